/*
 * Turns the live scene into a flat list of sightings for one glance. Look empties the caller's
 * list, brings the camera view up to date, then runs three passes over hazards, enemies and
 * rewards. Each pass adds through Note, which takes a size given by hand, or NoteBody, which
 * measures the collider; both first ask IsInView. Velocity is left at zero in what is added.
 */
namespace IronSaddle.Playtest;

/// <summary>
/// Notes what is on the screen: only what the <see cref="Picture"/> shows, nothing beyond <see cref="Range"/>, and nothing
/// that a player could not tell.
/// </summary>
sealed class Eyes(Scene scene, SceneObject bike)
{
    public const float Range = 60f;

    /// <summary>A car is large and stands out on the tarmac: it can be told, lane and all, as far as the camera draws.</summary>
    const float CarRange = 100f;

    /// <summary>A rival this far behind still blocks the steering.</summary>
    const float Behind = 8f;

    /// <summary>A gangster and the sweep of his axe.</summary>
    static readonly Vector2 AxeSweep = new(0.45f, 0.5f);

    static readonly (string Tag, Sight Kind)[] Hazards =
    [
        (Tags.Barrel, Sight.Hurdle),
        (Tags.SmallMine, Sight.Hurdle),
        (Tags.Mine, Sight.Deadly),
        (Tags.LevelHurdle, Sight.Deadly),
        (Tags.Car, Sight.Deadly),
        (Tags.CrossingCar, Sight.Deadly),
    ];

    readonly Picture picture = new(scene);
    List<Sighting> seen = [];
    float bikeZ;

    /// <summary>
    /// The caller's own list is kept and refilled, so whatever it held from the last glance is
    /// lost.
    /// </summary>
    public void Look(List<Sighting> into)
    {
        (seen, bikeZ) = (into, bike.Z);
        seen.Clear();
        // Must come before the passes, since Shows judges by the camera taken in here.
        picture.Look();
        LookForHazards();
        LookForEnemies();
        LookForRewards();
    }

    void LookForHazards()
    {
        // Anything with a startMove counts as a Car whatever its tag says, which also gives it the
        // longer CarRange.
        foreach (var (tag, kind) in Hazards)
        foreach (var hazard in scene.Tagged(tag))
            NoteBody(startMove.Of(hazard) is null ? kind : Sight.Car, hazard);
        foreach (var roadworks in scene.Live<barrierFlew>())
            Note(Sight.Hurdle, roadworks.Object, new(barrierFlew.Reach, 1f));
        foreach (var gangster in scene.Tagged(Tags.Gangster))
            Note(Sight.Gangster, gangster, AxeSweep);
    }

    void LookForEnemies()
    {
        foreach (var rival in scene.Live<newLevelCrashed>())
            Note(rival.itself.crashed ? Sight.FallenRival : Sight.Rival, rival.Object, damage: rival.count);
        foreach (var jeep in scene.Tagged(Tags.Jeep))
        {
            // No size is given, so the half-size is zero and only the jeep's position counts.
            Note(Sight.Jeep, jeep);
            if (jeep.Child(DangerStrip.Name) is var strip && strip.Get<Model>().Enabled)
                Note(Sight.LineOfFire, strip, new(DangerStrip.Width / 2f, 0f));
        }
        foreach (var missile in scene.Live<heliMissileScript>())
            NoteBody(Sight.HomingMissile, missile.Object);
        foreach (var missile in scene.Live<missileRocket>())
            NoteBody(Sight.Deadly, missile.Object);
    }

    void LookForRewards()
    {
        foreach (var coin in scene.Live<coinManager>())
            if (coin.animationOnce)
                Note(Sight.Coin, coin.Object);
        // The object's name decides: one containing the ammo or missile supply's name is
        // Ammunition, any other a plain Pickup.
        foreach (var pickup in scene.Live<Collectable>())
            Note(
                pickup.Object.NameContainsAny(Supply.Ammo.Name, Supply.Missile.Name) ? Sight.Ammunition : Sight.Pickup,
                pickup.Object
            );
        foreach (var ramp in scene.Tagged(Tags.RampStart))
            Note(Sight.Ramp, ramp);
    }

    void Note(Sight kind, SceneObject thing, Vector2 halfSize = default, int damage = 0)
    {
        if (IsInView(thing))
            seen.Add(new(kind, thing, FromAbove(thing.Position), halfSize, damage));
    }

    /// <summary>
    /// Without an enabled collider nothing is noted, even if the thing is drawn.
    /// </summary>
    void NoteBody(Sight kind, SceneObject thing)
    {
        if (
            !IsInView(thing, kind == Sight.Car ? CarRange : Range)
            || thing.Find<Collider>() is not { Enabled: true } body
        )
            return;
        var (min, max) = body.Bounds;
        // Place is the collider's centre, not the object's position: bounds from 1 to 3 across
        // give X = 2 and a half-width of 1. Without a startMove the damage is 0.
        seen.Add(
            new(kind, thing, FromAbove(min + max) / 2f, FromAbove(max - min) / 2f, startMove.Of(thing)?.hitCounter ?? 0)
        );
    }

    /// <summary>
    /// Exactly 8 behind is out, exactly 60 ahead is in. The distance tests come first and spare the
    /// walk through the models.
    /// </summary>
    bool IsInView(SceneObject thing, float range = Range) =>
        thing.Z - bikeZ > -Behind && thing.Z - bikeZ <= range && picture.Shows(thing);

    static Vector2 FromAbove(Vector3 point) => new(point.X, point.Z);
}
