namespace IronSaddle.Content;

/// <summary>
/// One box of falling drops, repeated through the whole world. Only the copy in front of the camera is drawn, so the
/// weather is there at once after a cut, and the bike rides through it at any speed.
/// </summary>
sealed class Precipitation : Effect
{
    /// <summary>Drops fade out between these depths, so that none blots out the view.</summary>
    const float FullyShownDepth = 1.1f,
        HiddenDepth = 0.4f;

    static readonly Vector3 Box = new(9f, 4f, 9f);

    readonly Vector3[] drops;

    public Precipitation(int count)
    {
        var dice = new Dice(count);
        drops = new Vector3[count];
        foreach (ref var drop in drops.AsSpan())
            drop = Box * new Vector3(dice.Between(0f, 1f), dice.Between(0f, 1f), dice.Between(0f, 1f));
        Range = float.PositiveInfinity;
    }

    public required Texture Texture { get; init; }
    public required Color Color { get; init; }
    public required Vector3 Velocity { get; init; }
    public required float Width { get; init; }

    /// <summary>Of a streak along the fall; 0 draws round flakes.</summary>
    public float Length { get; init; }

    /// <summary>How far each flake swings from side to side.</summary>
    public float Sway { get; init; }

    public override IEnumerable<Texture> Pictures => [Texture];

    public override void Draw(IEffectCanvas canvas)
    {
        var time = (float)ShownTime(canvas);
        var corner = canvas.CameraPosition + canvas.CameraForward * (Box.Z * 0.45f) - Box / 2f;
        corner.Y = MathF.Max(corner.Y, 0f);
        for (var i = 0; i < drops.Length; i++)
        {
            var offset = drops[i] + Velocity * time + Vector3.UnitX * (Sway * MathF.Sin(2f * time + i)) - corner;
            DrawDrop(canvas, corner + offset - Box * Vector3.Round(offset / Box, MidpointRounding.ToNegativeInfinity));
        }
    }

    void DrawDrop(IEffectCanvas canvas, Vector3 place)
    {
        var visibility = Maths.Progress(HiddenDepth, FullyShownDepth, canvas.Depth(place));
        if (visibility == 0f)
            return;
        var (along, across) =
            Length > 0f
                ? (Velocity.Normalised() * Length, canvas.Across(place, Velocity))
                : (canvas.CameraRight * Width, canvas.CameraUp);
        canvas.Sprite(Texture, Blend.Alpha, place, along / 2f, across * Width / 2f, Color.Fade(visibility));
    }
}
