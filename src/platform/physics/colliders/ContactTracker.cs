namespace IronSaddle.Platform;

/// <summary>Finds which colliders have begun, kept on and ceased touching, and tells their objects' behaviours.</summary>
sealed class ContactTracker(Scene scene, ColliderGrid colliders)
{
    /// <summary>A body that rests on the ground may hover by a hair, and still touches it.</summary>
    static readonly Vector3 RestingGap = new(0f, 0.01f, 0f);

    enum Phase
    {
        Begin,
        Stay,
        End,
    }

    // A pair is unsure until it has been seen to overlap: one that met on the way may be apart already.
    readonly List<(Collider A, Collider B, bool IsSure)> pairs = [];
    readonly List<(Collider A, Collider B, Phase Phase)> news = [];

    public void Find()
    {
        var known = pairs.Count;
        foreach (var collider in colliders.Moved)
            if (collider.IsLive)
                FindNewPairs(collider);
        for (var i = known - 1; i >= 0; i--)
            Review(i);
    }

    public void Announce()
    {
        foreach (var (a, b, phase) in news)
        {
            // An earlier hook may have switched one off. Past this test, both sides hear of it.
            if (!a.IsLive || !b.IsLive)
                continue;
            if (HookFor(phase, a.IsTrigger || b.IsTrigger) is { } hook)
            {
                scene.Tell(a.Object, b, hook);
                scene.Tell(b.Object, a, hook);
            }
            if (phase != Phase.End)
                Shove.Between(a, b);
        }
        news.Clear();
    }

    /// <summary>Ends the pairs of a collider that was switched off, without a word to either side.</summary>
    public void Forget(Collider collider)
    {
        for (var i = pairs.Count - 1; i >= 0 && collider.Touching.Count > 0; i--)
            if (pairs[i].A == collider || pairs[i].B == collider)
                Part(i);
    }

    static Action<Behaviour, Collider>? HookFor(Phase phase, bool isTrigger) =>
        (phase, isTrigger) switch
        {
            (Phase.Begin, false) => static (listener, other) => listener.OnContact(other),
            (Phase.Stay, false) => static (listener, other) => listener.OnContactStay(other),
            (Phase.End, false) => static (listener, other) => listener.OnContactEnd(other),
            (Phase.Begin, true) => static (listener, other) => listener.OnTrigger(other),
            (Phase.End, true) => static (listener, other) => listener.OnTriggerEnd(other),
            _ => null,
        };

    static bool CanTouch(Collider a, Collider b) =>
        (!a.IsGround || b.IsLoose) && (!b.IsGround || a.IsLoose) && a.Object.Root != b.Object.Root;

    static bool StillTouch(Collider a, Collider b) =>
        a.IsGround || b.IsGround
            ? a.Hull.WasMetBy(b.Hull, a.IsGround ? RestingGap : -RestingGap)
            : a.Hull.Overlaps(b.Hull);

    void FindNewPairs(Collider a)
    {
        foreach (var b in colliders.Within(a.Extent))
        {
            var isLeftToOther = b.HasMoved && b.Order <= a.Order;
            if (isLeftToOther || !CanTouch(a, b) || a.Touching.Contains(b))
                continue;
            if (!a.Hull.WasMetBy(b.Hull, b.Travel - a.Travel))
                continue;
            a.Touching.Add(b);
            b.Touching.Add(a);
            pairs.Add((a, b, IsSure: false));
            news.Add((a, b, Phase.Begin));
        }
    }

    void Review(int index)
    {
        var (a, b, isSure) = pairs[index];
        var stays = (isSure && !a.HasMoved && !b.HasMoved) || StillTouch(a, b);
        news.Add((a, b, stays ? Phase.Stay : Phase.End));
        if (stays)
            pairs[index] = (a, b, IsSure: true);
        else
            Part(index);
    }

    void Part(int index)
    {
        var (a, b, _) = pairs[index];
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        pairs.RemoveAt(index);
    }
}
