namespace IronSaddle.Platform;

/// <summary>The glow of a lamp. It faces the camera, and stops shrinking with distance so that it shows from afar.</summary>
public sealed class Flare : Effect
{
    /// <summary>At this brightness a flare has exactly its size.</summary>
    public const float NormalBrightness = 0.25f;

    /// <summary>The share of its range over which it fades in.</summary>
    const float FadingShare = 0.3f;

    public Texture Texture { get; init; } = EffectShapes.Glow;

    /// <summary>Added light washes out against a bright background; painted light keeps its colour.</summary>
    public Blend Blend { get; init; } = Blend.Alpha;

    public Color Color { get; set; } = Color.White;

    /// <summary>0 is off; a brighter flare is larger.</summary>
    public float Brightness { get; set; } = NormalBrightness;

    /// <summary>Its width in the world.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>Its least width for each unit of distance; 0.02 is about ten screen units in a race.</summary>
    public float LeastApparentSize { get; init; } = 0.02f;

    /// <summary>How far it is drawn toward the camera, in its own widths, so that its lamp and the road do not cut it.</summary>
    public float Lift { get; init; } = 0.3f;

    public override IEnumerable<Texture> Pictures => [Texture];

    public override void Draw(IEffectCanvas canvas)
    {
        var centre = Object.ShownMatrix(canvas.FrameBlend).Translation;
        var toCamera = canvas.CameraPosition - centre;
        var distance = toCamera.Length();
        // A camera inside the glow, as in the cockpit under a shield, would see nothing else.
        if (Brightness <= 0f || canvas.Depth(centre) <= Size / 2f)
            return;
        var width = MathF.Max(Size, LeastApparentSize * distance) * MathF.Sqrt(Brightness / NormalBrightness);
        canvas.Sprite(
            Texture,
            Blend,
            centre + toCamera * MathF.Min(Lift * width / distance, 0.5f),
            canvas.CameraRight * width / 2f,
            canvas.CameraUp * width / 2f,
            Color.Fade(Maths.Clamp01((1f - distance / Range) / FadingShare))
        );
    }
}
