using System.Runtime.CompilerServices;

namespace IronSaddle.Desktop;

/// <summary>The GPU's copies of meshes or textures. Each is made on first use and lasts as long as its original.</summary>
sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOriginal, TCopy> copies = [];
    readonly List<(WeakReference Original, TCopy Copy)> owned = [];

    public int Count => owned.Count;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (copies.TryGetValue(original, out var copy))
                return copy;
            copies.Add(original, copy = upload(original));
            owned.Add((new(original), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies whose originals the garbage collector has taken.</summary>
    public void FreeOrphans() =>
        owned.RemoveAll(static entry =>
        {
            var isOrphan = !entry.Original.IsAlive;
            if (isOrphan)
                entry.Copy.Dispose();
            return isOrphan;
        });

    public void Clear()
    {
        owned.ForEach(entry => entry.Copy.Dispose());
        owned.Clear();
        copies.Clear();
    }

    public void Dispose() => Clear();
}
