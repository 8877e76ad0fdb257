namespace IronSaddle.Platform;

/// <summary>A beam of light between two points of the world.</summary>
public sealed class Line : Effect
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; set; } = 0.02f;
    public Color Color { get; set; } = Color.White;

    public override IEnumerable<Texture> Pictures => [EffectShapes.Beam];

    public override void Draw(IEffectCanvas canvas)
    {
        var (middle, half) = ((From + To) / 2f, (To - From) / 2f);
        canvas.Sprite(EffectShapes.Beam, Blend.Additive, middle, half, canvas.Across(middle, half) * Width / 2f, Color);
    }
}
