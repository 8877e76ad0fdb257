namespace IronSaddle.Game;

/// <summary>The body that all five opponent racers share: keeping pace with the player, falling and coming back.</summary>
public abstract class OpponentRacer(RacerProfile profile) : DrivenBike
{
    /// <summary>A bike that is put back is dropped from this height.</summary>
    protected const float DropHeight = 0.2f;

    const float ResetBehind = 100f;
    const float HoldingBrake = 1000f;
    const float RidePastTorque = 30f;

    // How it drops back from a boosting player, per frame.
    const float BoostTorqueLoss = 2f;
    const float BoostSpeedLoss = 0.5f;
    const float LeastBoostTorque = 15f;

    /// <summary>This opponent is down.</summary>
    public bool itselfCrashed;

    /// <summary>A return behind the player may be scheduled.</summary>
    protected bool resetOnce = true;

    float own_vel_magnitude;

    /// <summary>Set for good the first time it is ahead and no faster than the player.</summary>
    bool flag;

    int costume;

    public required Wheel wheel_r_player { get; init; }

    /// <summary>The textures of rider and bike that it comes back in.</summary>
    public required IReadOnlyList<(Texture biker, Texture bike)> Costumes { get; init; }

    protected RacerProfile Profile { get; } = profile;

    /// <summary>Null keeps the costume it has.</summary>
    protected abstract RacerSkin? Skin { get; }

    protected abstract float ResetLane { get; }
    protected bool PlayerIsDownButAlive => Rider.crash && !Rider.Status.isdead;
    protected bool MayRace => handleArrow.start && !Rider.IsDown && !itselfCrashed && !heavyBikeTurns.boostbool;

    /// <summary>Puts the bike at a standstill far behind the player, in a new costume.</summary>
    public void resetPosition()
    {
        PlaceBehindPlayer(ResetLane);
        Halt();
        (wheel_r.MotorTorque, wheel_r.BrakeTorque) = (0f, HoldingBrake);
    }

    /// <summary>Called off once its damage handler has taken the fall over, so that it is not sent back a second time.</summary>
    public void CancelOwnReset()
    {
        Cancel(resetPosition);
        resetOnce = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!Rider.skipClicked)
            return;
        Cancel(resetPosition);
        resetPosition();
    }

    protected override void Fall(float seconds)
    {
        base.Fall(seconds);
        itselfCrashed = true;
    }

    protected override void setPos()
    {
        itselfCrashed = false;
        base.setPos();
        ChangeCostume();
    }

    /// <summary>Moves across the road while it is ahead of the player.</summary>
    protected abstract void SteerWhileAhead();

    protected virtual (int Rider, int Bike) NextCostume()
    {
        var next = costume;
        costume = (costume + 1) % Costumes.Count;
        return (next, next);
    }

    protected void ChangeCostume()
    {
        var (bikerCostume, bikeCostume) = NextCostume();
        if (Skin is not { } skin)
            return;
        var model = Object.Child(skin.Model);
        model.Child(skin.RiderMesh).MainTexture = Costumes[bikerCostume].biker;
        model.Child(skin.BikeMesh).MainTexture = Costumes[bikeCostume].bike;
    }

    protected void PlaceBehindPlayer(float lane)
    {
        Object.Position = new(lane, DropHeight, Bike.Z - ResetBehind);
        ChangeCostume();
    }

    protected void Halt() => Body.Velocity = Body.AngularVelocity = Vector3.Zero;

    protected void ScheduleReset(float seconds)
    {
        if (resetOnce)
            After(seconds, resetPosition);
        resetOnce = false;
    }

    protected void RidePastDeadPlayer()
    {
        if (handleArrow.start && Rider.Status.isdead && !itselfCrashed && !heavyBikeTurns.boostbool)
            wheel_r.MotorTorque = RidePastTorque;
    }

    protected void KeepPace()
    {
        resetOnce = true;
        wheel_r.BrakeTorque = 0f;
        if (Lead < -Profile.TrailingSlack)
            speed_up();
        else if (Lead > 0f)
            adopt_player_speed();
    }

    /// <summary>Lets a boosting player get away, and says whether it did.</summary>
    protected bool DropBackFromBoost()
    {
        if (!heavyBikeTurns.boostbool || wheel_r.MotorTorque <= LeastBoostTorque || own_vel_magnitude <= 0f)
            return false;
        SlowDown(BoostTorqueLoss, BoostSpeedLoss);
        return true;
    }

    void speed_up() => wheel_r.MotorTorque += Profile.CatchUpTorque;

    void adopt_player_speed()
    {
        var player_vel_magnitude = Rig.Body.Speed;
        own_vel_magnitude = Body.Speed;
        flag |= own_vel_magnitude <= player_vel_magnitude;
        if (flag)
            MatchSpeed(player_vel_magnitude);
        else if (wheel_r.MotorTorque > 0f)
            SlowDown(Profile.EaseOff.Torque, Profile.EaseOff.Speed);
        SteerWhileAhead();
    }

    void MatchSpeed(float playerSpeed)
    {
        if (Lead < Profile.SnapGap)
        {
            Object.Z = Bike.Z;
            RideAt(playerSpeed * Profile.SnapFactor);
            return;
        }
        wheel_r.MotorTorque = wheel_r_player.MotorTorque;
        RideAt(playerSpeed * Profile.player_patchup_speed);
    }

    void SlowDown(float torque, float speed)
    {
        wheel_r.MotorTorque -= torque;
        RideAt(own_vel_magnitude -= speed);
    }

    void RideAt(float speed) => Body.Velocity = Body.Velocity.Normalised() * speed;
}
