using Silk.NET.OpenGL;
using Texture = IronSaddle.Platform.Texture;

namespace IronSaddle.Desktop;

/// <summary>A texture of the UI, painted anew for each size at which it is shown, so that it is always sharp.</summary>
sealed class SpriteSizes(GL gl, RenderQuality quality) : IDisposable
{
    const float LongestSide = 4096f;

    readonly Dictionary<float, Shown> byScale = [];

    public int Count => byScale.Count;

    /// <param name="scale">Pixels per unit of the texture's own size.</param>
    /// <param name="frame">The frame that it is shown in.</param>
    public GpuTexture At(Texture texture, float scale, int frame)
    {
        // Going up to the next step keeps the number of copies small when a size keeps changing.
        var step = scale <= 1f ? 0.125f : 0.25f;
        scale = MathF.Max(step, MathF.Ceiling(scale / step - 0.01f) * step);
        scale = MathF.Min(scale, LongestSide / Math.Max(texture.Width, texture.Height));
        if (!byScale.TryGetValue(scale, out var shown))
        {
            // A texture that grows or shrinks on the screen is shown at each size only for a moment: the size that
            // it showed last frame, and not yet in this one, is done with. Sizes that were readied and wait to be
            // shown are kept.
            Free(last => last.Frame == frame - 1);
            // Painted at the size that it is shown, or a step above, it is never shrunk by half: smaller copies of
            // it would only hold a third as much memory again.
            byScale[scale] = shown = new(GpuTexture.Paint(gl, texture, scale, quality, shrinks: false));
        }
        shown.Frame = frame;
        return shown.Copy;
    }

    /// <summary>Frees the sizes not shown since the given frame.</summary>
    public void FreeUnshownSince(int frame) => Free(shown => shown.Frame < frame);

    public void Dispose() => Free(_ => true);

    void Free(Predicate<Shown> isDone)
    {
        foreach (var (scale, shown) in byScale)
            if (isDone(shown))
            {
                shown.Copy.Dispose();
                byScale.Remove(scale);
            }
    }

    sealed class Shown(GpuTexture copy)
    {
        public GpuTexture Copy { get; } = copy;
        public int Frame { get; set; }
    }
}
