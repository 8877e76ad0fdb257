namespace IronSaddle.Playtest;

/// <summary>What a player takes something on the road for.</summary>
enum Sight
{
    /// <summary>Costs a hit.</summary>
    Hurdle,

    /// <summary>Kills.</summary>
    Deadly,

    Car,
    Gangster,
    Rival,
    FallenRival,
    Jeep,

    /// <summary>The strip of road that lights up before the jeep fires.</summary>
    LineOfFire,

    HomingMissile,
    Coin,
    Pickup,
    Ammunition,
    Ramp,
}

/// <summary>Something seen, from above: in each vector X runs across the road and Y along it.</summary>
/// <param name="Damage">The hits that it has been seen to take.</param>
readonly record struct Sighting(Sight Kind, SceneObject Object, Vector2 Place, Vector2 HalfSize, int Damage = 0)
{
    public Vector2 Velocity { get; init; }

    public float X => Place.X;
    public float Z => Place.Y;

    public Sighting After(float seconds) => this with { Place = Place + Velocity * seconds };
}
