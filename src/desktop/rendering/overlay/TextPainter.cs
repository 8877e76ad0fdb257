using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>Draws a text from letters painted at the size that they have in pixels.</summary>
sealed class TextPainter(GL gl, QuadBatch batch) : IDisposable
{
    // Shares of the font size.
    const float LineHeight = 1.25f;
    const float CapitalHeight = 0.727f;
    const float RimWidth = 0.075f;

    /// <summary>The places within a pixel at which a letter can start, which keeps small text evenly spaced.</summary>
    const float ShiftsPerPixel = 3f;

    readonly GlyphAtlas atlas = new(gl, batch);
    readonly TextLayout layout = new();

    public int LetterCount => atlas.Count;

    /// <summary>The figures that a label which counts shows in turn, such as a score, a speed or a clock.</summary>
    const string Figures = "0123456789";

    public void Draw(in DrawCommand command, in OverlayCanvas canvas)
    {
        if (ShapeOf(command, canvas, out var isExact) is not { } shape)
            return;
        var style = command.Style!;
        if (style.Outline.A > 0f)
            DrawLines(command, canvas, RimmedOf(shape), style.Outline, isExact);
        DrawLines(command, canvas, shape, style.Color, isExact);
    }

    /// <summary>
    /// Paints the figures in the command's style and size, at each place within a pixel, so that a number which
    /// changes in the middle of a race finds its letters painted. A text that holds a number, such as a speed with
    /// its unit, has all its letters painted so, since they move along as the number grows.
    /// </summary>
    public void PrepareFigures(in DrawCommand command, in OverlayCanvas canvas)
    {
        if (ShapeOf(command, canvas, out var isExact) is not { } shape)
            return;
        var text = command.Text!;
        var letters = text.AsSpan().IndexOfAny(Figures) >= 0 ? Figures + text : Figures;
        var shifts = isExact ? (int)ShiftsPerPixel : 1;
        GlyphShape[] kinds = command.Style!.Outline.A > 0f ? [shape, RimmedOf(shape)] : [shape];
        foreach (var kind in kinds)
        foreach (var letter in letters)
            for (var shift = 0; shift < shifts && !char.IsWhiteSpace(letter); shift++)
                _ = atlas[kind with { Letter = letter, Shift = shift / ShiftsPerPixel }];
    }

    public void Dispose() => atlas.Dispose();

    /// <summary>The letters' shape, save the letter itself; null for text too small to draw.</summary>
    GlyphShape? ShapeOf(in DrawCommand command, in OverlayCanvas canvas, out bool isExact)
    {
        var style = command.Style!;
        layout.Arrange(command.Text!, style, command.Area.Width);
        var pixelSize = style.Size * layout.Shrink * canvas.ToPixels.Y.Length();
        isExact = canvas.IsPlain && pixelSize <= GlyphAtlas.LargestFont;
        if (pixelSize < 1f)
            return null;
        // Text that grows or turns makes do with a few sizes, or each frame would paint new letters.
        var size = isExact ? pixelSize : MathF.Min(NextStandardSize(pixelSize), GlyphAtlas.LargestFont);
        return new GlyphShape(' ', style.Weight, style.IsItalic, size, Rim: 0f, Shift: 0f);
    }

    static GlyphShape RimmedOf(GlyphShape shape) => shape with { Rim = MathF.Max(1f, shape.Size * RimWidth) };

    static float NextStandardSize(float size) => MathF.Pow(2f, MathF.Ceiling(3f * MathF.Log2(size)) / 3f);

    void DrawLines(in DrawCommand command, in OverlayCanvas canvas, GlyphShape shape, Color color, bool isExact)
    {
        var (style, area) = (command.Style!, command.Area);
        var fontSize = style.Size * layout.Shrink;
        var packed = QuadCorner.Premultiplied(color * command.Tint);
        var baseline = area.Centre.Y + fontSize * (CapitalHeight - LineHeight * (layout.Lines.Length - 1)) / 2f;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(area.X + Indent(style.Align, area.Width - line.Width * layout.Shrink), baseline);
            foreach (var letter in command.Text.AsSpan(line.Start..line.End))
            {
                if (letter != ' ')
                    DrawLetter(canvas, shape with { Letter = letter }, pen, fontSize / shape.Size, packed, isExact);
                pen.X += layout.Advance(letter, style) * layout.Shrink;
            }
            baseline += fontSize * LineHeight;
        }
    }

    static float Indent(Align align, float room) =>
        align switch
        {
            Align.Left => 0f,
            Align.Centre => room / 2f,
            _ => room,
        };

    void DrawLetter(
        in OverlayCanvas canvas,
        GlyphShape shape,
        Vector2 pen,
        float unitsPerPixel,
        uint color,
        bool isExact
    )
    {
        if (isExact)
        {
            var pixel = Vector2.Transform(pen, canvas.ToPixels);
            var x = MathF.Round(pixel.X * ShiftsPerPixel);
            var whole = MathF.Floor(x / ShiftsPerPixel);
            shape = shape with { Shift = (x - whole * ShiftsPerPixel) / ShiftsPerPixel };
            pen += (new Vector2(whole, MathF.Round(pixel.Y)) - pixel) * unitsPerPixel;
        }
        var (box, patch) = atlas[shape];
        var (corner, size) = (pen + new Vector2(box.X, box.Y) * unitsPerPixel, box.Size * unitsPerPixel);
        canvas.Draw(atlas.Texture, new(corner.X, corner.Y, size.X, size.Y), patch, color);
    }
}
