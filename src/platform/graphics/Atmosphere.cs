namespace IronSaddle.Platform;

/// <summary>A scene's light, sky and fog.</summary>
public sealed record Atmosphere
{
    /// <summary>Points toward the sun.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.5f, 0.75f, -0.4f).Normalised();

    public Color Sunlight { get; init; } = new(0.75f, 0.7f, 0.6f);

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; init; } = new(0.5f, 0.55f, 0.65f);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color GroundLight { get; init; } = new(0.35f, 0.3f, 0.27f);

    public Color Zenith { get; init; } = Color.Hex(0x3F7FD6);

    /// <summary>The sky at the horizon, which is also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE0EE);

    public float FogStart { get; init; } = 30f;
    public float FogEnd { get; init; } = 160f;

    /// <summary>How much of the sunlight a shadow takes away; 0 draws no shadows.</summary>
    public float ShadowStrength { get; init; } = 0.85f;

    /// <summary>How far in front of the camera shadows are drawn.</summary>
    public float ShadowRange { get; init; } = 14f;
}
