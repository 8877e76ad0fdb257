using SkiaSharp;

namespace IronSaddle.Platform;

/// <summary>A line of outlined text that stands in the world and faces the camera.</summary>
public sealed class FloatingText : Effect
{
    /// <summary>In texels: each letter is painted on a square of its own.</summary>
    const int CellSize = 96;

    const float FontSize = 72f,
        Baseline = 72f,
        OutlineWidth = 12f;

    static readonly Dictionary<char, Letter> Letters = [];

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The height of the line, which scales with the object.</summary>
    public float Height { get; set; } = 0.5f;

    public override IEnumerable<Texture> Pictures => Text.Select(character => LetterFor(character).Picture);

    public override void Draw(IEffectCanvas canvas)
    {
        var height = Height * Object.Scale.Y;
        var (right, up) = (canvas.CameraRight * height, canvas.CameraUp * height);
        var pen = Object.ShownMatrix(canvas.FrameBlend).Translation;
        foreach (var character in Text)
            pen -= right * LetterFor(character).Advance / 2f;
        foreach (var character in Text)
        {
            var (picture, advance) = LetterFor(character);
            canvas.Sprite(picture, Blend.Alpha, pen + right * advance / 2f, right / 2f, up / 2f, Color);
            pen += right * advance;
        }
    }

    static Letter LetterFor(char character) =>
        Letters.TryGetValue(character, out var letter) ? letter : Letters[character] = Cut(character.ToString());

    static Letter Cut(string character)
    {
        using var font = Font();
        var picture = new Texture($"letter {character}", CellSize, CellSize, canvas => Paint(canvas, character));
        return new(picture, (font.MeasureText(character) + OutlineWidth / 4f) / CellSize);
    }

    static void Paint(SKCanvas canvas, string character)
    {
        using var font = Font();
        using var face = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Hex(0x1C1418),
            IsStroke = true,
            StrokeWidth = OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(character, CellSize / 2f, Baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(character, CellSize / 2f, Baseline, SKTextAlign.Center, font, face);
    }

    static SKFont Font() => new(Typeface.Of(FontWeight.Bold), FontSize);

    /// <param name="Advance">In line heights.</param>
    readonly record struct Letter(Texture Picture, float Advance);
}
