namespace IronSaddle.Game;

/// <summary>The helicopter: hovers ahead of the player and keeps the beat for its launcher.</summary>
public sealed class heliControls : Escort
{
    public const float StationLead = 50f;

    const float DriftRate = 20f;
    const float TickTime = 4f;
    const int TicksSkippedAfterRevival = 3;

    /// <summary>A shot is due.</summary>
    public static ref bool heliMove => ref Race.Now.heliMove;

    /// <summary>It is holding its fire after a revival.</summary>
    public static ref bool revive => ref Race.Now.heliRevive;

    /// <summary>Ticks skipped so far.</summary>
    int counter;

    /// <summary>The next tick is to be scheduled.</summary>
    bool resetOnce = true;

    protected override void OnCreate()
    {
        heliMove = revive = false;
        Speaker.Enabled = Store.SoundIsOn;
    }

    protected override void OnFrame()
    {
        if (!IsRacing || !handleArrow.start || !tiltControl.startTiltAfterCam)
        {
            Speaker.Pause();
            return;
        }
        if (!Speaker.IsPlaying)
            Speaker.Play();
        if (resetOnce)
            After(TickTime, resetBool);
        resetOnce = false;
        HoldStation(StationLead, DriftRate);
    }

    void resetBool()
    {
        resetOnce = true;
        heliMove = !revive;
        if (revive && ++counter >= TicksSkippedAfterRevival)
            (revive, counter) = (false, 0);
    }
}

/// <summary>The helicopter's launcher.</summary>
public sealed class heliMissileShoot : EnemyLauncher
{
    const float AimTime = 1f;

    public required Func<SceneObject> rocket1 { get; init; }

    /// <summary>A marker for the road.</summary>
    public required Func<SceneObject> target { get; init; }

    public Vector3 targetPos { get; private set; }

    public void revive()
    {
        HoldFire();
        (heliControls.heliMove, heliControls.revive) = (false, true);
    }

    /// <summary>Lays a marker on the road, far behind the helicopter.</summary>
    public void Target()
    {
        targetPos = new(Dice.Between(1.2f, 4.5f), 0.139f, Object.Z - 130f);
        Scene.Spawn(target, targetPos, Object.Rotation);
    }

    protected override void OnFrame()
    {
        if (!IsRaceOn || !heliControls.heliMove)
            return;
        heliControls.heliMove = false;
        ShootIn(AimTime);
    }

    protected override void Shoot()
    {
        HoldFire();
        if (IsRaceOn && Rider.IsFairGame)
            Launch(rocket1);
    }
}
