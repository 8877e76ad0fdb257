namespace IronSaddle.Content;

/// <summary>The show of a gunshot. Barrels and bullets point along +z.</summary>
public static class GunEffects
{
    public static readonly Vector3 ShellSize = new(0.012f, 0.012f, 0.03f);

    static readonly ParticleStyle Flash = new()
    {
        Texture = EffectTextures.Flash,
        Burst = 2,
        IsLocal = true,
        Life = (0.08f, 0.12f),
        Velocity = new(0f, 0f, 1f),
        Size = (0.14f, 0.2f),
        Growth = 1.6f,
        Spin = 200f,
        Colors = [Color.White, Theme.Gold, Theme.Orange.Fade(0f)],
    };

    static readonly ParticleStyle Smoke = new()
    {
        Texture = EffectTextures.Puff,
        Burst = 4,
        IsLocal = true,
        Life = (0.25f, 0.45f),
        Scatter = (0.1f, 0.3f),
        Gravity = -0.8f,
        Size = 0.05f,
        Growth = 2.8f,
        Spin = 120f,
        Colors = Emitters.Billowing(Color.Hex(0xDDDDDD, 0.5f)),
    };

    static readonly ParticleStyle Sparks = Impacts.Sparks with
    {
        Burst = 8,
        Velocity = new(0f, 0f, 4f),
        Scatter = (0.3f, 1f),
    };

    static readonly PropMesh Casing = new(mesh =>
        mesh.Tube(
            -Vector3.UnitZ * ShellSize / 2f,
            Vector3.UnitZ * ShellSize / 2f,
            ShellSize.X / 2f,
            Paint.Hex(0xFFC43A, 0.6f, 0.5f),
            sides: 6
        )
    );

    /// <summary>Goes off whenever it is activated, and is over in half a second.</summary>
    public static SceneObject MuzzleFlash() => Emitters.Of("muzzle flash", Smoke, Sparks, Flash);

    public static SceneObject Shell() => new SceneObject("shell").With(Casing.Model(castsShadow: false));

    /// <summary>
    /// A bullet, seen as the streak that it leaves when it is moved. The streak is laid relative to the root that
    /// the bullet flies under, so that one fired from a moving bike starts at the muzzle and not behind the rider.
    /// </summary>
    public static SceneObject Tracer() =>
        new SceneObject("tracer")
            .With(
                new Trail
                {
                    Color = Theme.Gold,
                    Blend = Blend.Alpha,
                    Seconds = 0.12f,
                    Width = 0.04f,
                    RidesWithRoot = true,
                }
            )
            .With(
                new Flare
                {
                    Color = Lamps.White,
                    Size = 0.07f,
                    LeastApparentSize = 0.012f,
                }
            );
}
