namespace IronSaddle.Game;

/// <summary>The jeep's launcher, which fires faster as the finish comes near. Times are game seconds.</summary>
public sealed class Rocketshoot : EnemyLauncher
{
    const float FirstInterval = 15f;
    const float WaitForFallenRider = 10f;
    const float RevivalPause = 13f;
    const float WaitAfterRevivalPause = 2f;

    /// <summary>The time between rockets.</summary>
    public static ref float shootRange => ref Race.Now.shootRange;

    /// <summary>The rider has been revived, and the next shot is to become a pause.</summary>
    public static ref bool jeepRevive => ref Race.Now.jeepRevive;

    public required jeepControl jeep { get; init; }
    public required Func<SceneObject> rocket { get; init; }
    public required Sound missileFireSound { get; init; }

    public void revive() => jeepRevive = true;

    protected override void OnCreate() => shootRange = FirstInterval;

    protected override void OnStart() => ShootIn(FirstInterval);

    protected override void OnFrame() => Object.LookAt(Bike.Position);

    protected override void Shoot()
    {
        HoldFire();
        if (jeepRevive)
        {
            After(RevivalPause, reviveOff);
            return;
        }
        shootRange = playerHealthBar.Remainingdistance switch
        {
            <= 700f => 2f,
            <= 1500f => 4f,
            _ => shootRange,
        };
        if (IsRaceOn && Rider.IsFairGame && jeep.health > 0)
        {
            Bike.Get<SoundSource>().PlayOnce(missileFireSound);
            Launch(rocket);
        }
        if (Rider.IsDown)
            ShootIn(WaitForFallenRider);
        else if (IsRaceOn)
            ShootIn(shootRange);
    }

    void reviveOff()
    {
        jeepRevive = false;
        ShootIn(WaitAfterRevivalPause);
    }
}

/// <summary>A rocket from the jeep. One that misses pays the player.</summary>
public sealed class RocketDestroy : RaceBehaviour
{
    const float Speed = 50f;
    const float Lifetime = 12f;
    const float PassedBy = 0.5f;
    const int DodgeReward = 50;

    /// <summary>A rocket has hit the player; all rockets hang in the air until the jeep has noticed.</summary>
    public static ref bool hit => ref Race.Now.rocketHit;

    protected override void OnCreate()
    {
        After(Lifetime, Object.Destroy);
        Object.LookAt(Bike.Position);
    }

    protected override void OnFrame()
    {
        if (Lead < -PassedBy)
        {
            Earnings.PayForCombat(DodgeReward);
            Object.Destroy();
        }
        else if (!hit)
            Object.Translate(Vector3.UnitZ * Speed * Clock.Delta);
    }

    protected override void OnContact(Collider other)
    {
        if (!other.IsPlayer)
            return;
        hit = true;
        Object.Destroy();
    }
}
