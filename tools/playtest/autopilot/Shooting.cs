namespace IronSaddle.Playtest;

/// <summary>
/// Lines up with whatever the level wants shot, and fires when the shot will count. It keeps its own tally of the shots
/// that it has fired at a target, until it should have seen them land.
/// </summary>
sealed class Shooting(Awareness rider, Steering steering, Hands hands)
{
    const int CarHealth = 3;
    const float Eagerness = 8f;

    /// <summary>Game seconds from the last shot to the crash it would not prevent: enough to steer out of the lane.</summary>
    const float TimeToVeer = 0.2f;

    /// <summary>The shot is timed to land this far inside the gun's range.</summary>
    const float RangeMargin = 0.5f;

    /// <summary>Half the bike's length, and some room for error.</summary>
    const float Nose = 0.5f;

    /// <summary>Game seconds between a shot landing and the rider seeing that it has.</summary>
    const float SeenAfter = 0.35f;

    /// <summary>Game seconds ahead that the rider plans his shots.</summary>
    const float Foresight = 5f;

    /// <summary>Game seconds between glances, at which the rider acts.</summary>
    const float Glance = Awareness.FramesPerGlance / (float)Clock.FramesPerSecond;

    /// <summary>Cars set off at this pace as the rider comes this near.</summary>
    const float CarPace = newLevelCarMove.normalSpeed,
        CarWakes = startMove.WakeRange;

    /// <summary>The missile's speed along the road, and how long it flies.</summary>
    const float MissileSpeed = 30f,
        MissileFlight = 2f;

    /// <summary>Game seconds from the press to the shot, and from one press to the next, as a player learns them.</summary>
    readonly record struct Timing(float Delay, float Cycle);

    readonly Gun? gun = Loadout.From(rider.Stock).Gun;

    /// <summary>When each shot fired at the target should have been seen to land.</summary>
    readonly List<double> shotsAtTarget = [];
    readonly List<Sighting> ahead = [];
    Sighting? target;
    SceneObject? aimedAt;
    double lastPress = double.NegativeInfinity;

    /// <summary>The target, while there is no need to steer round it yet.</summary>
    public SceneObject? Quarry => target?.Object;

    Sight? Wanted =>
        weaponAI.noOfCarsHit > 0 ? Sight.Car
        : rider.Level == Specials.DestroyJeep ? Sight.Jeep
        : rider.Level == Specials.Gangsters ? Sight.Gangster
        : null;

    Timing Times =>
        gun == Gun.Pistol ? new(0.54f, 1.08f)
        : gun == Gun.Shotgun ? new(0.8f, 1.6f)
        : new(0.8334f, 1.667f);

    /// <summary>On a car hunt the missile itself has to get there; it destroys what it touches.</summary>
    bool IsFlying => gun == Gun.Launcher && Specials.HasCarHunt(rider.Level);

    double Now => rider.Now;

    /// <summary>Cars are the goal, and there is a gun to destroy them with.</summary>
    public bool IsHunting => gun is not null && Wanted == Sight.Car;

    /// <summary>
    /// Picks the first target that can still be finished. The guns hit only the nearest, so one further on is worth
    /// lining up with while the nearer ones are passed.
    /// </summary>
    public void Plan()
    {
        target = null;
        if (Wanted is not { } kind || gun is null)
            return;
        ahead.Clear();
        foreach (var thing in rider.Things)
            if (thing.Kind == kind && rider.LeadOf(thing) > 0f)
                ahead.Add(thing);
        ahead.Sort((a, b) => a.Z.CompareTo(b.Z));
        if ((ahead.Count > 0 ? ahead[0].Object : null) != aimedAt)
        {
            aimedAt = ahead.Count > 0 ? ahead[0].Object : null;
            shotsAtTarget.Clear();
        }
        var cleared = 0f;
        foreach (var next in ahead)
        {
            if (ShotsNeeded(next) > 0 ? CanFinish(next, cleared) : IsShotUnderWay)
            {
                target = next;
                steering.Seek(new(next.X, By: 1f, Eagerness));
                return;
            }
            cleared = MathF.Max(cleared, TimeUntil(next, lead: 0f));
        }
    }

    public void Act()
    {
        if (gun is null || target is not { } quarry || quarry.Object != aimedAt || !rider.MayShoot)
            return;
        if (ShotsNeeded(quarry) <= 0)
            return;
        var delay = Times.Delay;
        var lead = LeadIn(quarry, delay);
        var flight = FlightTo(lead);
        var isInRange = lead <= Reach - RangeMargin && lead > quarry.HalfSize.Y + Nose;
        if (isInRange && IsInLine(quarry.After(delay + flight), steering.XIn(delay)) && hands.Tap(Control.Gun))
        {
            lastPress = Now;
            shotsAtTarget.Add(Now + delay + flight + SeenAfter);
        }
    }

    /// <summary>A gun hits whatever shares the bike's band; a flying missile has to strike the car's body.</summary>
    bool IsInLine(in Sighting quarry, float x) =>
        IsFlying ? MathF.Abs(quarry.X - x) < quarry.HalfSize.X : FiringBands.Lanes.ShareABand(quarry.X, x);

    /// <summary>How far ahead a shot still counts.</summary>
    float Reach => IsFlying ? (MissileSpeed - CarPace) * MissileFlight - 5f : gun!.Range;

    bool IsShotUnderWay => Now < lastPress + Times.Delay && shotsAtTarget.Count > 0;

    /// <summary>Game seconds from the shot to the hit, for a quarry this far ahead.</summary>
    float FlightTo(float lead) => IsFlying ? MathF.Max(lead, 0f) / (MissileSpeed - CarPace) : 0f;

    int ShotsNeeded(in Sighting quarry)
    {
        var unseen = quarry.Object == aimedAt ? shotsAtTarget.Count(seen => seen > Now) : 0;
        var perShot = quarry.Kind == Sight.Car && !IsFlying ? gun!.CarDamage : CarHealth;
        var health = quarry.Kind == Sight.Car ? CarHealth - quarry.Damage : 1;
        return quarry.Kind == Sight.Car ? (health - unseen * perShot + perShot - 1) / perShot : health - unseen;
    }

    /// <summary>How far ahead the quarry will be some game seconds from now. A car that stands sets off when woken.</summary>
    float LeadIn(in Sighting quarry, float seconds)
    {
        var lead = rider.LeadOf(quarry);
        if (quarry.Kind != Sight.Car || quarry.Velocity.Y >= CarPace / 2f)
            return lead - (rider.Speed - quarry.Velocity.Y) * seconds;
        var asleep = Math.Clamp((lead - CarWakes) / rider.Speed, 0f, seconds);
        return lead - rider.Speed * asleep - (rider.Speed - CarPace) * (seconds - asleep);
    }

    /// <summary>A gun is free at the first glance after its last shot has ended.</summary>
    float Cycle => MathF.Ceiling(Times.Cycle / Glance - 0.01f) * Glance;

    /// <summary>Game seconds until the quarry is this far ahead; infinite if that is not soon.</summary>
    float TimeUntil(in Sighting quarry, float lead)
    {
        for (var seconds = 0f; seconds < Foresight; seconds += Glance)
            if (LeadIn(quarry, seconds) <= lead)
                return seconds;
        return float.PositiveInfinity;
    }

    /// <param name="cleared">Game seconds until nothing nearer stands in the way of the shots.</param>
    bool CanFinish(in Sighting quarry, float cleared)
    {
        var shots = ShotsNeeded(quarry);
        if (rider.Rig.IsOutOfTheFight && quarry.Kind != Sight.Gangster)
            return false;
        if (rider.Stock[gun!.Stock] < shots)
            return false;
        // The jeep keeps ahead: there is nothing to run into.
        if (quarry.Kind == Sight.Jeep)
            return true;
        var gunFree = MathF.Max(0f, (float)(lastPress + Cycle - Now));
        var firstShot = MathF.Max(gunFree + Times.Delay, cleared + Glance);
        while (LeadIn(quarry, firstShot) > Reach - RangeMargin && firstShot < Foresight)
            firstShot += Glance;
        var lastShot = firstShot + (shots - 1) * Cycle;
        lastShot += FlightTo(LeadIn(quarry, lastShot));
        var closing = MathF.Max(
            rider.Speed - MathF.Max(quarry.Velocity.Y, quarry.Kind == Sight.Car ? CarPace : 0f),
            1f
        );
        var contact = (LeadIn(quarry, lastShot) - quarry.HalfSize.Y - Nose) / closing;
        return contact > TimeToVeer;
    }
}
