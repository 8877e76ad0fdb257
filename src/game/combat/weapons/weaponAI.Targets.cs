/*
 * Decides what a shot hits and applies the result. pistolDamage first tries the level's own target
 * (a car, the jeep or a gangster), then the opponents on the left and right, so one shot may
 * strike several. A hit needs both a suitable distance and a firing band that Bands accepts. Cars
 * end in DestroyCar, either through explodeCar or by the touch of missileScript, and each one
 * lowers noOfCarsHit, which the HUD shows.
 */
namespace IronSaddle.Game;

// What a shot hits is decided as it is fired; the bullets are only a show.
public sealed partial class weaponAI
{
    const float NearestTarget = 1f;
    const float NearestOpponent = 5f;
    /// <summary>
    /// Added to the gun's range for opponents only: the pistol's 40 reaches an opponent 50 ahead,
    /// but a car no farther than 40.
    /// </summary>
    const float ExtraOpponentRange = 10f;
    const float WarningTime = 1f;

    static readonly Rect WarningArea = new(
        0.4f * Screen.Width,
        0.3f * Screen.Height,
        0.3f * Screen.Width,
        0.5f * Screen.Width
    );

    bool outOfRange;

    public required newLevelCrashed leftBike { get; init; }
    public required newLevelCrashed rightBike { get; init; }
    public required FiringBands Bands { get; init; }
    public required cameraShake cameraShakeScript { get; init; }
    public required Sound explosionSound { get; init; }
    public required Sound carHitSound { get; init; }

    /// <summary>Blows up the car that a collider belongs to, unless it is a wreck already or no car at all.</summary>
    public bool DestroyCar(SceneObject col)
    {
        // An existing wreck gives false, so it is not counted again and the missile that touched
        // it flies on.
        if (startMove.Of(col) is not { missileHit: false } car)
            return false;
        // Stays at zero if more cars are wrecked than the level asks for.
        noOfCarsHit = Math.Max(0, noOfCarsHit - 1);
        Speaker.PlayOnce(explosionSound);
        Log.Trace(col.Parent!.Name);
        car.BecomeWreck(col.Parent);
        cameraShakeScript.Shake(amount: 0.1f, seconds: 0.1f);
        return true;
    }

    /// <summary>The hit scan of any gun.</summary>
    void pistolDamage(Gun gun)
    {
        if (Specials.HasCarHunt(Level))
            ShootAtCar(gun);
        else if (Level == Specials.DestroyJeep)
            ShootAtJeep(gun);
        else if (Level == Specials.Gangsters)
            ShootAtGangster(gun);
        if (IsInRange(leftBike.Object, gun) && Bands.CoverLeftOpponent(leftBike.Object.X, Object.X))
            leftBike.opponentAttacked(gun.Name);
        if (IsInRange(rightBike.Object, gun) && Bands.CoverRightOpponent(rightBike.Object.X, Object.X))
            rightBike.opponentAttacked(gun.Name);
    }

    bool IsInRange(SceneObject opponent, Gun gun)
    {
        // Measured along Z alone. An opponent behind gives a negative number and fails the lower
        // limit.
        var ahead = opponent.Z - Object.Z;
        return opponent.Active && ahead >= NearestOpponent && ahead <= gun.Range + ExtraOpponentRange;
    }

    SceneObject? GetCars() => NearestAhead(Tags.LevelHurdle);

    SceneObject? GetGangster() => NearestAhead(Tags.Gangster);

    void ShootAtCar(Gun gun)
    {
        if (GetCars() is not { } target_obj)
            return;
        Log.Trace($"{target_obj.Name} {target_obj.Tag}");
        if (Hits(gun, DistanceTo(target_obj), target_obj.X))
            explodeCar(target_obj, gun);
    }

    void ShootAtJeep(Gun gun)
    {
        // Set before onFire runs, and also when the shot misses.
        jeepControl.gunName = gun.Name;
        if (Scene.FindTagged(Tags.Jeep) is { } jeep && Hits(gun, DistanceTo(jeep), jeep.X))
            jeep.Get<jeepControl>().onFire();
    }

    void ShootAtGangster(Gun gun)
    {
        // The distance is taken to the gangster's parent, but the band from the gangster's own X.
        if (GetGangster() is not { } gangster || !Hits(gun, DistanceTo(gangster.Parent!), gangster.X))
            return;
        gangster.Get<gangsters>().gangsterDeath();
        mainCamera.oppoCrashCam();
    }

    /// <summary>Whether a shot reaches the level's target; one that falls short brings a warning.</summary>
    bool Hits(Gun gun, float distance, float targetX)
    {
        // Only a target too far away brings the warning. With the pistol's range of 40, a distance
        // of 45 warns and misses, 1 or less misses silently, and exactly 40 still hits if the
        // bands agree.
        if (distance > gun.Range)
            Run(outofRangeWarning());
        return distance > NearestTarget && distance <= gun.Range && Bands.ShareABand(targetX, Object.X);
    }

    void explodeCar(SceneObject col, Gun gun)
    {
        if (startMove.Of(col) is not { } car)
            return;
        // A true result finishes the car; otherwise only the hit is heard. The pistol deals 1 and
        // the shotgun 2. The launcher's 0 does not arrive here, because missileDamage skips the
        // scan on car hunts.
        if (car.TakeShot(gun.CarDamage))
            DestroyCar(col);
        else
            Speaker.PlayOnce(carHitSound);
    }

    IEnumerator<Wait> outofRangeWarning()
    {
        outOfRange = true;
        yield return Wait.Seconds(WarningTime);
        outOfRange = false;
    }
}
