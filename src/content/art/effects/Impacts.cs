namespace IronSaddle.Content;

/// <summary>What shows where something is struck or taken. Each goes off whenever it is activated.</summary>
public static class Impacts
{
    internal static readonly ParticleStyle Sparks = new()
    {
        Burst = 16,
        IsLocal = true,
        Life = (0.15f, 0.35f),
        Scatter = (1f, 2.6f),
        Drag = 2.5f,
        Gravity = 4f,
        Size = 0.025f,
        Stretch = 0.05f,
        Colors = [Color.White, Theme.Gold, Theme.Orange, Theme.Orange.Fade(0f)],
    };

    static readonly ParticleStyle Star = new()
    {
        Texture = EffectTextures.ComicStar,
        Burst = 1,
        IsLocal = true,
        Life = 0.24f,
        Size = 0.14f,
        Growth = 2.3f,
        Spin = 90f,
        Colors = [Color.White, .. Emitters.Fading(Color.White)],
    };

    // A coin is taken at full speed, so its glints are thrown along the road to stay in view.
    static readonly ParticleStyle Glints = new()
    {
        Texture = EffectTextures.Glint,
        Burst = 7,
        Life = (0.2f, 0.3f),
        Velocity = new(0f, 1.2f, 19f),
        Scatter = (0.6f, 1.4f),
        Size = (0.1f, 0.18f),
        Growth = 0.5f,
        Spin = 200f,
        Colors = [Color.White, Theme.Gold, Theme.Gold.Fade(0f)],
    };

    static readonly ParticleStyle Chips = new()
    {
        Texture = EffectTextures.Shard,
        Burst = 18,
        Life = (0.4f, 0.8f),
        Velocity = new(0f, 1.6f, 10f),
        Scatter = (1f, 2.5f),
        Gravity = 7f,
        Size = (0.03f, 0.07f),
        Spin = 800f,
        Colors = Emitters.Fading(Color.Hex(0xD9A05B)),
    };

    /// <summary>A comic star and sparks, which travel with whatever carries them.</summary>
    public static SceneObject Blow() => Emitters.Of("impact", Sparks, Star);

    public static SceneObject HitSparks() => Emitters.Of("sparks", Sparks);

    public static SceneObject CoinSparkle() => Emitters.Of("sparkle", Glints);

    internal static SceneObject Splinters() => Emitters.Of("splinters", Chips);
}
