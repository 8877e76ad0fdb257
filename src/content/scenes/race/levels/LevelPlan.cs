namespace IronSaddle.Content;

/// <summary>Something that stands in a lane.</summary>
public enum Obstacle
{
    /// <summary>Costs a hit.</summary>
    Fence,

    /// <summary>Costs a hit.</summary>
    Barrel,

    /// <summary>Costs a hit, shield or not.</summary>
    Trestle,

    /// <summary>Costs a hit.</summary>
    SmallMine,

    /// <summary>Costs a hit anywhere but in the rightmost lane, whatever else its row says.</summary>
    Roadworks,

    /// <summary>Kills.</summary>
    Block,

    /// <summary>Kills.</summary>
    Driver,

    /// <summary>Kills.</summary>
    Mine,

    /// <summary>Kills.</summary>
    Axeman,

    Ramp,
    Crate,

    /// <summary>Blinds for a second, in every lane.</summary>
    Dust,
}

/// <summary>What lies on the road in one level. Obstacles stand in rows across it, and every row leaves a lane open.</summary>
/// <param name="Spacing">The distance between rows, wherever a mission's grid does not set it.</param>
/// <param name="Widest">The most lanes, of four, that a row blocks.</param>
/// <param name="Mix">The rows take these in turn.</param>
/// <param name="Supply">The pickup that the level has most of.</param>
public sealed record LevelPlan(float Spacing, int Widest, Obstacle[] Mix, Supply Supply)
{
    /// <summary>A ramp every 300, besides any in the mix.</summary>
    public bool Ramps { get; init; }

    /// <summary>How many of the town's 16 crossroads have a vehicle waiting.</summary>
    public int Crossings { get; init; }

    /// <summary>Extra boxes of ammunition, where shooting is the goal.</summary>
    public int Ammo { get; init; }

    /// <summary>
    /// Each row blocks one of the two middle lanes and leaves open the outer one beside it, so that a car that changes
    /// lanes crosses to the other middle lane. A rider lines up with any of them in time, whichever side his rival rides.
    /// </summary>
    public bool Middle { get; init; }

    /// <summary>A box of ammunition lies just past each car, so that every car destroyed pays for the next.</summary>
    public bool AmmoByCars { get; init; }
}
