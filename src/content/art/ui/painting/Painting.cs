using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The brush strokes from which every 2D picture is made.</summary>
public static class Painting
{
    /// <param name="blur">Softens the edge over about twice this many units, for a shadow or a glow.</param>
    public static void Fill(this SKCanvas canvas, Figure figure, Ink ink, float blur = 0f)
    {
        using var brush = new SKPaint { IsAntialias = true };
        using var softness = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        brush.MaskFilter = softness;
        Apply(canvas, figure, ink, brush);
    }

    public static void Stroke(this SKCanvas canvas, Figure figure, Ink ink, float width)
    {
        using var pen = Pen(width);
        Apply(canvas, figure, ink, pen);
    }

    /// <summary>Fills a figure inside a dark rim, which makes it read on any background.</summary>
    public static void Solid(this SKCanvas canvas, Figure figure, Ink ink, float rim = 2.5f)
    {
        canvas.Stroke(figure, Theme.Night, 2f * rim);
        canvas.Fill(figure, ink);
    }

    /// <summary>Whatever <paramref name="paint"/> does shows only inside the figure.</summary>
    public static void Inside(this SKCanvas canvas, Figure figure, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints something twice: as given, and mirrored about an upright axis.</summary>
    public static void BothSides(this SKCanvas canvas, float axisX, Action<SKCanvas> paint)
    {
        paint(canvas);
        canvas.Save();
        canvas.Scale(-1f, 1f, axisX, 0f);
        paint(canvas);
        canvas.Restore();
    }

    internal static SKPaint Pen(float width) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    static void Apply(SKCanvas canvas, Figure figure, Ink ink, SKPaint tool)
    {
        using var shader = ink.ShaderFor(figure);
        tool.Shader = shader;
        canvas.DrawPath(figure.Path, tool);
    }
}
