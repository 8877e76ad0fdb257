namespace IronSaddle.Content;

/// <summary>Explosions and fire. Each goes off whenever it is activated, and looks the same whichever way it is turned.</summary>
public static class Blasts
{
    static readonly Color Soot = Color.Hex(0x35302E);

    static readonly ParticleStyle Fireball = new()
    {
        Texture = EffectTextures.Puff,
        Burst = 14,
        Life = (0.4f, 0.75f),
        Scatter = (1.2f, 4f),
        Drag = 6f,
        Gravity = -6f,
        Size = (0.35f, 0.55f),
        Growth = 1.8f,
        Spin = 120f,
        Colors =
        [
            Color.Hex(0xFFFBD8),
            Color.Hex(0xFFCE2E),
            Color.Hex(0xFF7A14),
            Color.Hex(0xC8341A, 0.85f),
            Soot.Fade(0f),
        ],
    };

    static readonly ParticleStyle Smoke = Fireball with
    {
        Burst = 8,
        Life = (1f, 1.6f),
        Scatter = (1.5f, 3.5f),
        Drag = 4.5f,
        Gravity = -4f,
        Growth = 2.4f,
        Spin = 40f,
        Colors = Emitters.Billowing(Soot.Fade(0.85f)),
    };

    static readonly ParticleStyle Debris = new()
    {
        Texture = EffectTextures.Shard,
        Burst = 16,
        Life = (0.6f, 1f),
        Scatter = (2.5f, 5f),
        Gravity = 7f,
        Size = (0.05f, 0.12f),
        Spin = 700f,
        Colors = Emitters.Fading(Soot.Shade(0.6f)),
    };

    static readonly ParticleStyle Embers = Impacts.Sparks with
    {
        Burst = 22,
        IsLocal = false,
        Life = (0.35f, 0.8f),
        Scatter = (4f, 8f),
        Size = 0.08f,
    };

    static readonly ParticleStyle Glare = new()
    {
        Texture = EffectTextures.Flash,
        Burst = 1,
        Life = 0.14f,
        Size = 1f,
        Growth = 1.8f,
        Spin = 60f,
        Colors = [Color.White, Color.Hex(0xFFE680), Color.Hex(0xFF9A28, 0f)],
    };

    static readonly ParticleStyle Tongues = Fireball with
    {
        Burst = 0,
        Rate = 34f,
        Box = new(0.32f, 0.05f, 0.9f),
        Scatter = (0f, 0.3f),
        Drag = 1f,
        Gravity = -4f,
        Size = (0.3f, 0.48f),
        Growth = 0.45f,
    };

    static readonly ParticleStyle Plume = Smoke with
    {
        Burst = 0,
        Rate = 7f,
        Life = (1.6f, 2.2f),
        Scatter = (0f, 0.4f),
        Drag = 2f,
        Gravity = -2.4f,
    };

    /// <summary>The blast of a car, a mine or a missile. Its particles are all on the object itself.</summary>
    public static SceneObject Big(float scale = 1f)
    {
        var blast = Emitters.Of("explosion", Smoke, Fireball, Debris, Embers, Glare);
        blast.LocalScale = new(scale);
        return blast;
    }

    public static SceneObject Small() => Big(scale: 0.55f);

    /// <summary>Flames under a column of smoke, for a wreck.</summary>
    public static SceneObject Fire() => Emitters.Of("fire", Plume, Tongues);

    /// <summary>The flash of a launch, which stays where it went off.</summary>
    public static SceneObject Flash(float width) =>
        Emitters.Of("flash", Glare with { Size = width / Glare.Growth, Life = 0.3f });
}
