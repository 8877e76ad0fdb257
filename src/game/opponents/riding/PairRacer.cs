namespace IronSaddle.Game;

/// <summary>One of the two opponents that flank the player.</summary>
public abstract class PairRacer(RacerProfile profile) : LaneRacer(profile)
{
    /// <summary>The home lane.</summary>
    public float extendedxPosition = -4.85f;

    /// <summary>It may take a step toward the player.</summary>
    bool xOnce = true;

    /// <summary>Which of the pair it is: 0 rides on the player's left, 1 on the right.</summary>
    public required int isleft { get; init; }

    /// <summary>1 has the tall rider's meshes, 0 the heavier rider's; any other never changes its costume.</summary>
    public int oppoBikeID { get; init; }

    /// <summary>The lane at the start and during a boost.</summary>
    public float intendedxPosition { get; init; } = -3.8f;

    protected override float StartLane => intendedxPosition;
    protected override float HomeLane => extendedxPosition;

    protected override RacerSkin? Skin =>
        oppoBikeID switch
        {
            0 => RacerSkin.Heavier,
            1 => RacerSkin.Tall with { Model = ObjectNames.HeavierOpponent },
            _ => null,
        };

    /// <summary>Takes one step to a new lane, and then no other for a while.</summary>
    protected void StepTo(float lane, float pause)
    {
        if (!xOnce)
            return;
        xOnce = false;
        xPosition = lane;
        After(pause, resetXonce);
    }

    protected bool MayStep => xOnce;

    /// <summary>Whether a ray to the right has met something that leaves no room on that side of the player.</summary>
    protected static bool LeavesNoRoom(Collider beside) =>
        beside.IsOnABike || beside.Tag.Contains(Tags.LevelHurdle) || beside.Tag.Contains(Tags.Car);

    void resetXonce() => xOnce = true;
}
