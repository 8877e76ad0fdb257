namespace IronSaddle.Content;

/// <summary>What a bike wears and leaves behind. Each shows for as long as it is active.</summary>
public static class BikeEffects
{
    internal static readonly Color MagnetPink = Color.Hex(0xFF5CD6);

    /// <summary>The height of the middle of a bike with its rider.</summary>
    const float BikeMiddle = 0.28f;

    static readonly ParticleStyle Ripples = new()
    {
        Texture = EffectTextures.Ring,
        IsLocal = true,
        Rate = 3.5f,
        Life = 0.8f,
        Size = 0.8f,
        Growth = 0.3f,
        Colors = Emitters.Billowing(MagnetPink.Fade(0.8f)),
    };

    static readonly ParticleStyle Pulses = Ripples with
    {
        Rate = 1.2f,
        Size = 0.4f,
        Growth = 2f,
        Colors = Emitters.Billowing(Theme.Ice.Fade(0.5f)),
    };

    static readonly ParticleStyle Twinkles = new()
    {
        Texture = EffectTextures.Glint,
        IsLocal = true,
        Rate = 14f,
        Life = (0.3f, 0.5f),
        Box = new(0.55f, 0.55f, 0.7f),
        Size = (0.04f, 0.08f),
        Spin = 120f,
        Colors = Emitters.Billowing(Color.White),
    };

    static readonly ParticleStyle Afterburn = new()
    {
        IsLocal = true,
        Rate = 45f,
        Life = (0.1f, 0.2f),
        Velocity = new(0f, 0f, -2.6f),
        Scatter = (0f, 0.3f),
        Size = 0.045f,
        Stretch = 0.03f,
        Colors = [Color.White, Theme.Ice, Theme.Orange, Theme.Orange.Fade(0f)],
    };

    // Fumes and dust keep most of the bike's speed, or they would be behind the camera before they were seen.
    static readonly ParticleStyle Fumes = new()
    {
        Texture = EffectTextures.Puff,
        Rate = 45f,
        Life = (0.25f, 0.4f),
        Velocity = new(0f, 0.1f, -0.4f),
        Scatter = (0f, 0.1f),
        Carry = 0.94f,
        Size = 0.025f,
        Growth = 3.5f,
        Spin = 120f,
        Colors = Emitters.Billowing(Color.Hex(0xC9CCD2, 0.2f)),
    };

    static readonly ParticleStyle Dust = Fumes with
    {
        LeastSpeed = 3f,
        Velocity = new(0f, 0.3f, 0f),
        Scatter = (0f, 0.3f),
        Carry = 0.88f,
        Colors = Emitters.Billowing(Color.Hex(0xD8C8AC, 0.16f)),
    };

    /// <summary>A bubble round a bike whose origin, at tyre level, it shares.</summary>
    public static SceneObject Shield()
    {
        var shield = Emitters.Above(BikeMiddle, "shield bubble", Twinkles, Pulses);
        shield
            .AddChild("film", Vector3.UnitY * BikeMiddle)
            .Add(
                new Flare
                {
                    Texture = EffectTextures.Halo,
                    Color = Theme.Ice.Fade(0.85f),
                    Size = 0.82f,
                    Lift = 0.35f,
                }
            );
        return shield;
    }

    /// <summary>Rings that close in on a bike whose origin, at tyre level, it shares.</summary>
    public static SceneObject MagnetAura() =>
        Emitters.Above(BikeMiddle, "magnet aura", Ripples, Twinkles with { Colors = Emitters.Billowing(Theme.Gold) });

    /// <summary>A blue jet along -z, for the mouth of an exhaust pipe.</summary>
    public static SceneObject NitroFlame()
    {
        var nitro = Emitters.Of("nitro", Afterburn);
        nitro.AddChild(Flames.Nitro(length: 0.26f, radius: 0.022f));
        nitro.Lamp("glow", new(0f, 0f, -0.04f), Theme.Ice.Fade(0.6f), size: 0.16f);
        return nitro;
    }

    /// <summary>Thin fumes along -z, for the mouth of an exhaust pipe.</summary>
    public static SceneObject Exhaust() => Emitters.Of("exhaust", Fumes);

    /// <summary>For the foot of a tyre; it rises only while that is moving.</summary>
    public static SceneObject TyreDust(float width = 0.05f) => Emitters.Of("tyre dust", Dust with { Size = width });
}
