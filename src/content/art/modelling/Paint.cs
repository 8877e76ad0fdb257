namespace IronSaddle.Content;

/// <summary>The finish of a surface. A plain colour converts to a matt paint.</summary>
/// <param name="Gloss">0 is matt, 1 chrome.</param>
/// <param name="Glow">0 is lit by sun and sky, 1 shows its own colour, like a lamp.</param>
public readonly record struct Paint(Color Color, float Gloss = 0f, float Glow = 0f)
{
    /// <summary>The part of the model's texture that each shape is wrapped in.</summary>
    public Rect Patch { get; init; } = Rect.Unit;

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Hex(int rgb, float gloss = 0f, float glow = 0f) => new(Color.Hex(rgb), gloss, glow);

    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };
}
