using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

/// <summary>
/// The live colliders, filed by where they start along z, as the world is one long road. Only those whose pose has
/// changed are measured again, so one that stands still costs nothing.
/// </summary>
sealed class ColliderGrid
{
    const float CellLength = 4f;

    /// <summary>A power of two; the cells wrap round, so any z has one.</summary>
    const int CellCount = 1024;

    readonly List<Collider>?[] cells = new List<Collider>?[CellCount];
    readonly List<Collider> oversized = [];
    readonly List<Collider> stale = [];
    readonly List<Collider> moved = [];
    readonly List<Collider> found = [];

    public event Action<Collider>? GroundMoved;

    /// <summary>Those that have moved, changed or been switched on since <see cref="EndTravel"/>.</summary>
    public ReadOnlySpan<Collider> Moved
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(moved);
        }
    }

    public void NoteChange(Collider collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    public static void Remove(Collider collider)
    {
        collider.Cell?.Remove(collider);
        collider.Cell = null;
    }

    /// <summary>The colliders whose extent overlaps this one; valid until the next search.</summary>
    public ReadOnlySpan<Collider> Within(in Extent extent)
    {
        Refresh();
        found.Clear();
        Collect(oversized, extent);
        var first = CellAt(extent.Min.Z - CellLength);
        var count = Math.Min((long)CellAt(extent.Max.Z) - first + 1, CellCount);
        for (var i = 0; i < count; i++)
            if (cells[(first + i) & (CellCount - 1)] is { } cell)
                Collect(cell, extent);
        return CollectionsMarshal.AsSpan(found);
    }

    public void EndTravel()
    {
        foreach (var collider in moved)
            collider.EndTravel();
        moved.Clear();
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.IsLive)
                File(collider);
        }
        stale.Clear();
    }

    static int CellAt(float z) => (int)MathF.Floor(z / CellLength);

    void File(Collider collider)
    {
        collider.Measure();
        var (min, max) = collider.Extent;
        var cell = max.Z - min.Z > CellLength ? oversized : cells[CellAt(min.Z) & (CellCount - 1)] ??= [];
        if (cell != collider.Cell)
        {
            Remove(collider);
            cell.Add(collider);
            collider.Cell = cell;
        }
        if (!collider.HasMoved)
            moved.Add(collider);
        collider.HasMoved = true;
        if (collider.IsGround)
            GroundMoved?.Invoke(collider);
    }

    void Collect(List<Collider> cell, in Extent extent)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(cell))
            if (collider.Extent.Overlaps(extent))
                found.Add(collider);
    }
}
