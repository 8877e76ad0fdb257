namespace IronSaddle.Game;

/// <summary>The flanking opponent of the real race, on the narrow road. This file is its choice of lane.</summary>
public sealed partial class newLevelHarley() : PairRacer(RacerProfile.NarrowRoad)
{
    /// <summary>The outermost lanes that it rides in.</summary>
    public const float LeftEdge = 0.95f,
        RightEdge = 4.75f;

    // Lanes, as x across the road in road units, like the edges. The homes of the left and the right bike.
    const float LeftHome = 1.2f;
    const float RightHome = 4.5f;

    /// <summary>Left of this, a bike is outside the lanes between the homes.</summary>
    const float LeftVerge = 1f;

    /// <summary>A player right of this has taken the right bike's home, which it then keeps to.</summary>
    const float RightVerge = 4.45f;

    /// <summary>Where the right bike waits while the player rides outside its home.</summary>
    const float OutsideRightHome = 4.7f;

    /// <summary>Right of this, and close to the player on his left, it cuts in right behind his shoulder.</summary>
    const float RightShoulder = 4.8f;

    /// <summary>Right of this, with nothing beside it, it passes on the left.</summary>
    const float RightHalf = 4f;

    // The lanes in which it passes an obstacle with a roomy gap, or a tight one.
    const float RoomyLeft = 1.1f;
    const float TightLeft = 0.8f;
    const float TightRight = 4.9f;

    /// <summary>How far ahead of the player it joins the race.</summary>
    public const float StartLead = 30f;

    /// <summary>How far beside the player, or an obstacle, it aims to pass.</summary>
    const float Gap = 0.5f;

    const float TightGap = 0.4f;
    const float SwerveSight = 25f;
    const float RampSight = 30f;
    const float RampStep = 0.15f;
    const float FallBack = 5f;

    /// <summary>Shot down at the road's edge: it holds its home lane.</summary>
    public bool attackedThroughGun;

    protected override float Ceiling => Level == Specials.Ramps ? 7f : base.Ceiling;
    protected override float OwnResetDelay => Level == Specials.Gangsters ? 0.5f : base.OwnResetDelay;
    protected override float SwerveTolerance => 0.1f;

    string ObstacleTag =>
        Level switch
        {
            Specials.Mines => Tags.Mine,
            Specials.SmallMines => Tags.SmallMine,
            _ => Tags.LevelHurdle,
        };

    protected override void Ride()
    {
        if (attackedThroughGun)
            xPosition = extendedxPosition;
        base.Ride();
    }

    protected override void JoinRace() => FollowFrom(intendedxPosition, Bike.Z + StartLead);

    protected override void ChooseLane()
    {
        var apart = MathF.Abs(Lead);
        if (tiltControl.twoBiker && apart >= SideBySide)
            xPosition = LaneOfThePair(Bike.X, Object.X);
        else if (!tiltControl.twoBiker && apart >= 2f)
            xPosition = Bike.X + (PassesOnTheLeft() ? -Gap : Gap);
    }

    protected override void Dodge()
    {
        if (avoidCar || Level == Specials.Gangsters)
            return;
        if (Level == Specials.Ramps)
            SteerOntoRamp();
        else
            SwerveNarrow();
    }

    protected override void CloseIn()
    {
        if (!MayStep || !playerLeftSide && !playerRightSide)
            return;
        var toward = playerLeftSide ? -1f : 1f;
        var gap = (Bike.X - Object.X) * toward;
        if (Object.X >= (playerLeftSide ? RightShoulder : RightHome))
            StepTo(Bike.X - TightGap, pause: 1.5f);
        else if (gap >= 1f)
            StepTo(xPosition + toward * 0.4f, pause: 1.5f);
        else if (gap >= 0.6f)
            StepTo(xPosition + toward * 0.15f, pause: 1f);
        else if (gap >= 0.53f)
            StepTo(xPosition + toward * 0.1f, pause: 1f);
        else if (gap > (playerLeftSide ? 0.49f : 0.47f))
            StepTo(xPosition + toward * 0.05f, pause: 1f);
        else if (gap is > 0.01f and < 0.3f)
            BackOff(xPosition - toward * 0.1f);
    }

    void BackOff(float lane)
    {
        if (lane < LeftEdge)
            xPosition = extendedxPosition;
        else
            StepTo(lane <= RightEdge ? lane : xPosition, pause: 1f);
    }

    float LaneOfThePair(float playerX, float x) =>
        (isleft, playerX, x) switch
        {
            (1, > RightHome, _) => OutsideRightHome,
            (1, >= RightVerge, _) => extendedxPosition,
            (1, _, > RightHome) => RightEdge,
            (1, _, > LeftVerge and < RightHome) => playerX + Gap,
            (1, _, < LeftVerge) => playerX - Gap,
            (0, <= LeftHome, _) => extendedxPosition,
            (0, _, > RightEdge or (> LeftVerge and < RightHome)) => playerX - Gap,
            (0, _, < LeftVerge) => playerX + Gap,
            _ => xPosition,
        };

    bool PassesOnTheLeft() =>
        Cast(Object.Position + new Vector3(0.6f, 0.1f, 0f), Vector3.UnitX, Gap, Layers.AllMask) is { } beside
            ? LeavesNoRoom(beside) || beside.Tag.Contains(Tags.Mine)
            : Object.X > RightHalf;

    bool RiderIsBeside(float side, float reach) =>
        Cast(Object.Position + new Vector3(0.1f, 0.2f, 0f), Vector3.UnitX * side, reach, layerMask)
            is { IsOnABike: true };

    SceneObject? GetRamp() => GetTarget(Tags.RampStart, RampSight);

    void SteerOntoRamp()
    {
        if (!IsInTheRace || playerAhead || GetRamp() is not { } ramp || Object.X - ramp.X is >= -0.1f and < 0.1f)
            return;
        avoidCar = true;
        var toward = MathF.Sign(ramp.X - Object.X);
        if (!RiderIsBeside(toward, Gap))
            xPosition += toward * RampStep;
        else if (toward < 0)
            Log.Trace("bikeHit");
    }

    void SwerveNarrow()
    {
        if (GetTarget(ObstacleTag, SwerveSight) is not { } obstacle || MathF.Abs(Object.X - obstacle.X) > Gap)
            return;
        avoidCar = true;
        var side = Object.X >= obstacle.X ? 1f : -1f;
        if (LanePast(obstacle.X, RiderIsBeside(side, TightGap) ? -side : side) is { } lane)
            xPosition = lane;
        else
            Object.Z -= FallBack;
    }

    /// <summary>The lane that passes an obstacle on one side, if the road has room for it.</summary>
    static float? LanePast(float obstacleX, float side)
    {
        var (roomy, tight) = (obstacleX + side * Gap, obstacleX + side * TightGap);
        if (side > 0f ? roomy <= RightHome : roomy >= RoomyLeft)
            return roomy;
        return (side > 0f ? tight <= TightRight : tight >= TightLeft) ? tight : null;
    }
}
