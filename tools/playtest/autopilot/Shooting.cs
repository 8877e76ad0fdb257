namespace IronSaddle.Playtest;

/// <summary>Lines up with whatever the level wants shot, and fires when the shot will count.</summary>
sealed class Shooting(Awareness rider, Steering steering, Hands hands)
{
    const int CarHealth = 3;
    const float Eagerness = 8f;

    /// <summary>Game seconds that are needed to see a shot fail, and still steer round the target.</summary>
    const float TimeToVeer = 0.45f;

    /// <summary>The first shot is timed to land this far inside the gun's range.</summary>
    const float RangeMargin = 1.5f;

    /// <summary>Game seconds from the press to the hit, and from one press to the next.</summary>
    static readonly Dictionary<Gun, (float Delay, float Cycle)> Timings = new()
    {
        [Gun.Pistol] = (0.5f, 1f),
        [Gun.Shotgun] = (1f, 2f),
        [Gun.Launcher] = (1f, 2f),
    };

    readonly Gun? gun = Loadout.From(rider.Stock).Gun;
    Sighting? target;

    /// <summary>The target, while there is no need to steer round it yet.</summary>
    public SceneObject? Quarry => target?.Object;

    Sight? Wanted =>
        weaponAI.noOfCarsHit > 0 ? Sight.Car
        : rider.Level == Specials.DestroyJeep ? Sight.Jeep
        : rider.Level == Specials.Gangsters ? Sight.Gangster
        : null;

    public void Plan()
    {
        target =
            Wanted is { } kind && gun is not null && rider.NearestAhead(kind) is { } next && CanFinish(gun, next)
                ? next
                : null;
        if (target is { } quarry)
            steering.Seek(new(quarry.X, By: 1f, Eagerness));
    }

    public void Act()
    {
        if (gun is null || target is not { } quarry || !rider.MayAttack)
            return;
        var delay = Timings[gun].Delay;
        var then = quarry.After(delay);
        var isInRange = rider.LeadOf(then) - rider.Speed * delay < gun.Range - RangeMargin;
        if (isInRange && rider.TimeTo(quarry) > delay && FiringBands.Lanes.ShareABand(then.X, steering.XIn(delay)))
            hands.Tap(Control.Gun);
    }

    bool CanFinish(Gun gun, in Sighting quarry)
    {
        if (rider.Rig.IsOutOfTheFight && quarry.Kind != Sight.Gangster)
            return false;
        var shots =
            quarry.Kind == Sight.Car && gun.CarDamage > 0
                ? (CarHealth - quarry.Damage + gun.CarDamage - 1) / gun.CarDamage
                : 1;
        // The shot under way, or one that has not been seen to land yet, may be the first of them.
        var stock = rider.Stock[gun.Stock] + (rider.Weapons.isAttacking ? 1 : 0);
        var time = MathF.Max(0, shots - 2) * Timings[gun].Cycle + (shots > 1 ? Timings[gun].Delay : 0f);
        return stock >= shots && rider.TimeTo(quarry) > time + TimeToVeer;
    }
}
