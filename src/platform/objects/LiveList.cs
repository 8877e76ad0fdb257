using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

/// <summary>
/// The live behaviours of one kind, in scene order. Changes are applied at the next read, so a hook may switch
/// objects on and off while the list is being walked.
/// </summary>
abstract class LiveList
{
    public abstract void Notice(Behaviour changed);
}

sealed class LiveList<T>(Func<T, bool>? wanted = null) : LiveList
    where T : Behaviour
{
    static readonly Comparer<T> SceneOrder = Comparer<T>.Create(static (a, b) => a.Order - b.Order);

    readonly List<T> items = [];
    readonly List<T> changes = [];

    public ReadOnlySpan<T> Items
    {
        get
        {
            if (changes.Count > 0)
                ApplyChanges();
            return CollectionsMarshal.AsSpan(items);
        }
    }

    public override void Notice(Behaviour changed)
    {
        if (changed is not T item || wanted?.Invoke(item) == false)
            return;
        changes.Add(item);
    }

    void ApplyChanges()
    {
        foreach (var item in changes)
        {
            var index = items.BinarySearch(item, SceneOrder);
            if (item.IsLive && index < 0)
                items.Insert(~index, item);
            else if (!item.IsLive && index >= 0)
                items.RemoveAt(index);
        }
        changes.Clear();
    }
}
