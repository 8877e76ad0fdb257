namespace IronSaddle.Game;

/// <summary>The racer of the wide traffic road, which swerves round cars.</summary>
public sealed class followPlayer() : LaneRacer(RacerProfile.WideRoad)
{
    /// <summary>The home lane.</summary>
    public required float originlaXPosition { get; init; }

    protected override RacerSkin Skin => RacerSkin.Heavier;
    protected override float StartLane => -3.8f;
    protected override float HomeLane => originlaXPosition;
    protected override float BoostLane => -4f;
    protected override float ResetLane => -5f;
    protected override float StartDelay => 5f;

    protected override void OnStart()
    {
        base.OnStart();
        Log.Trace(Bike.Name);
    }

    protected override void JoinRace() => FollowFrom(HomeLane, Bike.Z - 400f);

    protected override void Dodge() => SwerveWide(Swerve.RoundCars);
}

/// <summary>The tall racer that keeps to the wide road's right edge.</summary>
public sealed class newlevelHeavy() : LaneRacer(RacerProfile.WideRoad)
{
    const float Lane = 8.5f;

    protected override string RiderModel => ObjectNames.TallOpponent;
    protected override RacerSkin Skin => RacerSkin.Tall;
    protected override float StartLane => Lane;
    protected override float HomeLane => Lane;

    protected override void JoinRace() => FollowFrom(Lane, Bike.Z - 5f);

    protected override void Dodge() => SwerveWide(Swerve.RoundHurdles);
}

/// <summary>The simplest racer: it keeps pace in one lane, and comes back in a random costume.</summary>
public sealed class enemy_movement() : OpponentRacer(RacerProfile.Endless)
{
    const float Lane = -3.8f;

    protected override RacerSkin Skin => oppoBikeNo == 1 ? RacerSkin.Tall : RacerSkin.Heavier;
    protected override float ResetLane => Object.X;

    int oppoBikeNo => Object.NameContainsAny(ObjectNames.EndlessOpponent) ? 1 : 0;

    /// <summary>Puts it far behind the player without slowing it.</summary>
    public void resetPos() => PlaceBehindPlayer(Object.X);

    protected override void OnStart()
    {
        base.OnStart();
        xPosition = Lane;
    }

    protected override void Ride()
    {
        RidePastDeadPlayer();
        if (PlayerIsDownButAlive)
            ScheduleReset(Profile.ResetDelay);
        else if (MayRace)
            KeepPace();
        else if (itselfCrashed)
            wheel_r.MotorTorque = 0f;
        else
            DropBackFromBoost();
        GuardHeight(Profile.SafeHeight);
    }

    protected override void SteerWhileAhead() => Object.X = Lane;

    protected override (int Rider, int Bike) NextCostume() => (Dice.Below(Costumes.Count), Dice.Below(Costumes.Count));
}
