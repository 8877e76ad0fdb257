namespace IronSaddle.Content;

/// <summary>Obstacles of one kind, side by side.</summary>
/// <param name="Z">Where the rider meets them.</param>
/// <param name="Lanes">The lanes they block, as indexes into <see cref="Road.Lanes"/>.</param>
/// <param name="HasAmmo">A box of ammunition lies just past each obstacle, for a rider who shot it out of his way.</param>
public sealed record Row(float Z, Obstacle Kind, int[] Lanes, int OpenLane, bool HasAmmo = false);

/// <summary>Works a level's plan out into rows. It is the same every time, so that a level can be learnt.</summary>
public sealed class Course
{
    /// <summary>Two seconds past the end of the intro; nothing hurts before it. The missions' grid counts from here.</summary>
    public const float FirstZ = -780f;

    public const float RampOrigin = Road.StartZ;

    const int LaneCount = 4;
    const float RunIn = 45f;
    const float RampSpacing = 300f;
    const float ClearBeforeRamp = 18f;
    const float ClearAfterRamp = 48f;
    const float ClearOfCrossroad = 36f;

    readonly LevelPlan plan;
    readonly Dice dice;
    int openLane = 2;
    int rowCount;

    public Course(GameMode mode, int level)
    {
        plan = Levels.Of(mode, level);
        dice = new(mode.Number * 100 + level);
        LastZ = Road.FinishZ(level) - RunIn;
        var grid = mode == GameMode.Missions ? TrackTables.Grid(level) : null;
        GridRows = [.. Enumerable.Range(0, grid?.totalPosition ?? 0).Select(_ => NextRow(FirstZ))];
        Rows = [.. PlacesFrom(FirstZ + (grid?.Length ?? 0f)).Select(NextRow)];
    }

    /// <summary>The rows that the rules deal out over a mission's grid, anew for each race.</summary>
    public IReadOnlyList<Row> GridRows { get; }

    /// <summary>The rows that stand where they say.</summary>
    public IReadOnlyList<Row> Rows { get; }

    public float LastZ { get; }

    IEnumerable<float> PlacesFrom(float start)
    {
        for (var z = start + MathF.Min(plan.Spacing, 70f); z <= LastZ; z += plan.Spacing)
        {
            while (IsTaken(z))
                z += 2f;
            if (z <= LastZ)
                yield return z;
        }
    }

    bool IsTaken(float z)
    {
        if (plan.Ramps && (z - RampOrigin + ClearBeforeRamp) % RampSpacing < ClearBeforeRamp + ClearAfterRamp)
            return true;
        return plan.Crossings > 0
            && Road.Crossroads.ToArray().Any(crossing => MathF.Abs(z - crossing) < ClearOfCrossroad);
    }

    Row NextRow(float z)
    {
        var kind = plan.Mix[rowCount++ % plan.Mix.Length];
        var before = openLane;
        if (kind == Obstacle.Roadworks)
            return new(z, kind, [0, 1, 2], openLane = LaneCount - 1);
        if (plan.Middle)
        {
            var middle = 1 + dice.Below(2);
            return new(z, kind, [middle], openLane = middle == 1 ? 0 : LaneCount - 1, plan.AmmoByCars);
        }

        // The open lane wanders, and the one just left is the first to be blocked, so the rider has to follow.
        var near = Enumerable.Range(0, LaneCount).Where(lane => Math.Abs(lane - before) is 1 or 2);
        openLane = dice.Pick([.. near]);
        var others = Enumerable.Range(0, LaneCount).Where(lane => lane != openLane && lane != before);
        int[] blocked = [before, .. others.OrderBy(_ => dice.Below(100)).Take(dice.Below(plan.Widest))];
        return new(z, kind, blocked, openLane);
    }
}
