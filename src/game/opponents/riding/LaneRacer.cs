namespace IronSaddle.Game;

/// <summary>An opponent racer that picks lanes, and can be parked out of sight and sent back into the race.</summary>
public abstract class LaneRacer(RacerProfile profile) : OpponentRacer(profile)
{
    /// <summary>Within this distance along the road it closes in on the player; farther off it keeps its home lane.</summary>
    protected const float SideBySide = 3f;

    const float TooFarAhead = 170f;
    const float PulledBackLead = 130f;
    const float PulledBackTorque = 20f;

    /// <summary>True: it races the player. False: it is parked, and holds its distance.</summary>
    public bool FollowPlayer;

    /// <summary>Asks it to move to its home lane in its next frame.</summary>
    public bool isCrashed;

    /// <summary>Where the player is, as seen from this bike; "ahead" means in line.</summary>
    public bool playerLeftSide,
        playerRightSide,
        playerAhead;

    /// <summary>Upright and racing the player.</summary>
    public bool IsInTheRace => Object.Active && FollowPlayer && !itselfCrashed;

    protected abstract float StartLane { get; }
    protected abstract float HomeLane { get; }
    protected virtual float BoostLane => StartLane;
    protected override float ResetLane => HomeLane;
    protected virtual float StartDelay => 2f;
    protected virtual float OwnResetDelay => Profile.ResetDelay;

    /// <summary>How close to its new lane a swerve ends.</summary>
    protected virtual float SwerveTolerance => 0.5f;

    public void Park(float x, float z)
    {
        FollowPlayer = false;
        Object.PlaceAt(x, z);
    }

    public void FollowFrom(float x, float z)
    {
        FollowPlayer = true;
        Object.PlaceAt(x, z);
    }

    protected override void OnStart()
    {
        base.OnStart();
        xPosition = StartLane;
        Run(startFollow());
    }

    protected override void Ride()
    {
        KeepLane();
        GuardHeight(Profile.SafeHeight);
        Dodge();
        Settle(SwerveTolerance);
        RidePastDeadPlayer();
        GoHomeIfAsked();
        Race();
    }

    protected abstract void JoinRace();

    /// <summary>Starts a swerve, if something ahead calls for one.</summary>
    protected abstract void Dodge();

    /// <summary>Picks a lane beside the player, who is in line with this bike.</summary>
    protected virtual void ChooseLane() { }

    /// <summary>Edges toward the player, who is beside this bike.</summary>
    protected virtual void CloseIn() { }

    protected override void SteerWhileAhead()
    {
        if (Lead > SideBySide)
            xPosition = HomeLane;
        else if (!avoidCar)
            CloseIn();
        if (Lead > SideBySide || !avoidCar)
            Glide();
        GuardHeight(Profile.SafeHeight);
    }

    IEnumerator<Wait> startFollow()
    {
        yield return Wait.Seconds(StartDelay);
        JoinRace();
    }

    void KeepLane()
    {
        if (avoidCar)
            return;
        if (playerAhead)
            ChooseLane();
        Glide();
    }

    void GoHomeIfAsked()
    {
        if (!isCrashed)
            return;
        isCrashed = false;
        xPosition = HomeLane;
        Object.Position = new(HomeLane, DropHeight, Object.Z);
    }

    void Race()
    {
        if (PlayerIsDownButAlive)
            ScheduleReset(Profile.ResetDelay);
        else if (MayRace && FollowPlayer)
            Follow();
        else if (MayRace)
            (wheel_r.MotorTorque, Body.Velocity) = (wheel_r_player.MotorTorque, Rig.Body.Velocity);
        else if (itselfCrashed)
            LieDown();
        else if (DropBackFromBoost())
            xPosition = BoostLane;
    }

    void Follow()
    {
        KeepPace();
        if (Lead <= TooFarAhead)
            return;
        Object.Z = Bike.Z + PulledBackLead;
        wheel_r.MotorTorque = PulledBackTorque;
    }

    void LieDown()
    {
        wheel_r.MotorTorque = 0f;
        ScheduleReset(OwnResetDelay);
    }
}
