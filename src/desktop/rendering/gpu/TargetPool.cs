using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>Lends render targets for part of a frame, and frees those that are no longer asked for.</summary>
sealed class TargetPool(GL gl) : IDisposable
{
    /// <summary>Few, because dragging a window's edge asks for a new size in every frame.</summary>
    const int MostIdleFrames = 3;

    sealed class Entry(RenderTarget target)
    {
        public readonly RenderTexture Texture = new("borrowed", target.Viewport.Width, target.Viewport.Height);
        public readonly RenderTarget Target = target;
        public bool IsLent;
        public int IdleFrames;
    }

    readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public RenderTexture Borrow(int width, int height, int samples = 1)
    {
        var entry = FindFree(width, height, samples);
        if (entry is null)
            entries.Add(entry = new(new RenderTarget(gl, width, height, samples)));
        (entry.IsLent, entry.IdleFrames) = (true, 0);
        return entry.Texture;
    }

    public void Release(RenderTexture texture) => EntryOf(texture)!.IsLent = false;

    /// <summary>Null for a texture that is not from this pool.</summary>
    public RenderTarget? TargetOf(RenderTexture texture) => EntryOf(texture)?.Target;

    public void EndFrame()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (++entries[i].IdleFrames <= MostIdleFrames)
                continue;
            entries[i].Target.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose() => entries.ForEach(entry => entry.Target.Dispose());

    Entry? FindFree(int width, int height, int samples)
    {
        foreach (var entry in entries)
            if (
                !entry.IsLent
                && (entry.Texture.Width, entry.Texture.Height, entry.Target.Samples) == (width, height, samples)
            )
                return entry;
        return null;
    }

    Entry? EntryOf(RenderTexture texture)
    {
        foreach (var entry in entries)
            if (entry.Texture == texture)
                return entry;
        return null;
    }
}
