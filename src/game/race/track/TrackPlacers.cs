namespace IronSaddle.Game;

/// <summary>Spreads the ramps along the road: the first two on fixed slots, the rest at random.</summary>
public sealed class rampManagment : Behaviour
{
    const int SlotCount = 25;
    const int WideSlots = 16;
    const float WideSpacing = 300f;
    const float NarrowSpacing = 250f;

    static readonly int[] FixedSlots = [12, 16];

    /// <summary>The ramps.</summary>
    public required IReadOnlyList<SceneObject> hurdles { get; init; }

    public required SceneObject hurdlesParent { get; init; }

    /// <summary>Where the slots are counted from.</summary>
    public required float zPosition { get; init; }

    protected override void OnStart()
    {
        var slots = new Slots(Enumerable.Range(1, SlotCount).Select(SlotZ));
        foreach (var (ramp, slot) in hurdles.Zip(FixedSlots))
            ramp.Z = slots.Take(slot)!.Value;
        slots.Scatter(hurdles.Skip(FixedSlots.Length), Dice);
        foreach (var ramp in hurdles)
            ramp.Y = 0f;
        hurdlesParent.Active = true;
    }

    float SlotZ(int number) =>
        zPosition + Math.Min(number, WideSlots) * WideSpacing + Math.Max(number - WideSlots, 0) * NarrowSpacing;
}

/// <summary>Gives each crossing vehicle a crossroad of its own, at random.</summary>
public sealed class chowkTrafficManagement : Behaviour
{
    /// <summary>The crossing vehicles.</summary>
    public required IReadOnlyList<SceneObject> hurdles { get; init; }

    protected override void OnCreate() => new Slots([.. Road.Crossroads]).Scatter(hurdles, Dice);
}

/// <summary>Hangs a marker under the anchor of the chosen level. The last anchor is never chosen.</summary>
public sealed class ringLocation : Behaviour
{
    static readonly Vector3 Offset = new(4.035f, 0f, 3.63f);

    public required IReadOnlyList<SceneObject> levels { get; init; }

    protected override void OnEnable()
    {
        var level = Store[Keys.Level];
        if (level < 1)
            return;
        if (level < levels.Count && Object.Parent != levels[level - 1])
            levels[level - 1].AddChild(Object);
        Object.LocalPosition = Offset;
    }
}
