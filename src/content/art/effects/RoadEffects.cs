namespace IronSaddle.Content;

/// <summary>Smoke and dust that hang over the road. Their origin is on the ground.</summary>
public static class RoadEffects
{
    static readonly ParticleStyle Skid = new()
    {
        Texture = EffectTextures.Puff,
        Burst = 6,
        Rate = 40f,
        Duration = 0.9f,
        Life = (0.7f, 1.3f),
        Box = new(0.6f, 0.1f, 1.1f),
        Scatter = (0.1f, 0.6f),
        Drag = 2f,
        Gravity = -1.1f,
        Size = (0.2f, 0.32f),
        Growth = 2.6f,
        Spin = 50f,
        Colors = Emitters.Billowing(Color.Hex(0xECEAE6, 0.7f)),
    };

    static readonly ParticleStyle Drift = Skid with
    {
        Burst = 0,
        Rate = 9f,
        Duration = float.PositiveInfinity,
        Life = (1.6f, 2.4f),
        Box = new(4.5f, 0.3f, 2f),
        Velocity = new(0.7f, 0.2f, 0f),
        Drag = 0f,
        Gravity = 0f,
        Size = (0.7f, 1f),
        Growth = 1.8f,
        Colors = Emitters.Billowing(Color.Hex(0xDDB77E, 0.45f)),
    };

    /// <summary>The cloud of a vehicle that brakes hard; it dies away by itself.</summary>
    public static SceneObject TyreSmoke() => Emitters.Above(0.15f, "tyre smoke", Skid);

    /// <summary>Sand that blows across the whole road.</summary>
    public static SceneObject DustDrift() => Emitters.Above(0.65f, "dust drift", Drift);
}
