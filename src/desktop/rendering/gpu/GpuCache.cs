using System.Runtime.CompilerServices;

namespace IronSaddle.Desktop;

/// <summary>
/// The GPU's copies of meshes or textures. Each is made on first use and lasts as long as its original, or until it
/// has gone unused for a while that the owner names.
/// </summary>
/// <param name="clock">The frame that a copy asked for is used in.</param>
sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload, Func<int>? clock = null) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOriginal, Held> copies = [];
    readonly List<Held> owned = [];

    public int Count => owned.Count;

    public IEnumerable<TCopy> Copies => owned.Select(held => held.Copy);

    /// <summary>Adds up a number over the copies, as of the sizes that each holds.</summary>
    public int Sum(Func<TCopy, int> count)
    {
        var sum = 0;
        foreach (var held in owned)
            sum += count(held.Copy);
        return sum;
    }

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!copies.TryGetValue(original, out var held))
            {
                held = new(new(original), upload(original));
                copies.Add(original, held);
                owned.Add(held);
            }
            held.LastUsed = clock?.Invoke() ?? 0;
            return held.Copy;
        }
    }

    /// <summary>Counts the copy of the original, if there is one, as used by this frame, without making one.</summary>
    public void Keep(TOriginal original)
    {
        if (copies.TryGetValue(original, out var held))
            held.LastUsed = clock?.Invoke() ?? 0;
    }

    /// <summary>Frees the copies whose originals the garbage collector has taken.</summary>
    public void FreeOrphans() => Free(static held => !held.Original.IsAlive);

    /// <summary>Frees the copies that no frame has asked for since the given one, whose originals may come back.</summary>
    public void FreeUnusedSince(int frame) => Free(held => held.LastUsed < frame);

    public void Clear()
    {
        owned.ForEach(held => held.Copy.Dispose());
        owned.Clear();
        copies.Clear();
    }

    public void Dispose() => Clear();

    void Free(Predicate<Held> isDone) =>
        owned.RemoveAll(held =>
        {
            if (!isDone(held))
                return false;
            if (held.Original.Target is TOriginal original)
                copies.Remove(original);
            held.Copy.Dispose();
            return true;
        });

    sealed class Held(WeakReference original, TCopy copy)
    {
        public WeakReference Original { get; } = original;
        public TCopy Copy { get; } = copy;
        public int LastUsed { get; set; }
    }
}
