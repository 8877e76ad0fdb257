using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>A flat outline to paint. Write one as SVG path data, or make one from simple shapes with + and -.</summary>
public sealed class Figure(SKPath path)
{
    public SKPath Path { get; } = path;

    public Rect Bounds => Path.TightBounds is var box ? new(box.Left, box.Top, box.Width, box.Height) : default;

    public static implicit operator Figure(string pathData) => Of(pathData);

    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Figure operator &(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    public static Figure Of(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not a path: {pathData}"));

    /// <summary>Many figures that do not overlap, as one. Far quicker than adding them up.</summary>
    public static Figure Together(IEnumerable<Figure> figures) =>
        Build(path =>
        {
            foreach (var figure in figures)
                path.AddPath(figure.Path);
        });

    /// <summary>A thick stroke with round ends, as a shape that can be filled.</summary>
    public static Figure Line(string pathData, float width) => Of(pathData).Thickened(width);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float x, float y, float width, float height, float rounding = 0f) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), rounding, rounding));

    public static Figure Box(Rect area, float rounding = 0f) => Box(area.X, area.Y, area.Width, area.Height, rounding);

    /// <summary>A box that leans like italic type and still fits its area.</summary>
    public static Figure Slanted(Rect area, float rounding = 0f)
    {
        var shift = area.Height * Theme.Lean;
        return Box(area.X + shift / 2f, area.Y, area.Width - shift, area.Height, rounding).Leaning(area.Centre.Y);
    }

    /// <summary>An open arc; angles run clockwise from 3 o'clock.</summary>
    public static Figure Arc(float x, float y, float radius, float start, float sweep) =>
        Build(path => path.AddArc(new(x - radius, y - radius, x + radius, y + radius), start, sweep));

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        Of($"M{string.Join(' ', corners.Select(corner => $"{corner.X} {corner.Y}"))}Z");

    public static Figure Star(float x, float y, float outer, float inner, int points) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(i => new Vector2(x, y) + Direction(180f * i / points - 90f) * (i % 2 == 0 ? outer : inner))
        );

    /// <summary>Bold lettering, centred on a point.</summary>
    public static Figure Text(string text, float x, float y, float size)
    {
        using var font = new SKFont(Typeface.Of(FontWeight.Bold), size);
        var letters = new Figure(font.GetTextPath(text, SKPoint.Empty));
        return letters.Moved(x - letters.Bounds.Centre.X, y - letters.Bounds.Centre.Y);
    }

    /// <summary>The unit step at an angle, clockwise from 3 o'clock.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Figure Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float factor, float x, float y) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    public Figure Mirrored(float axisX) => Transformed(SKMatrix.CreateScale(-1f, 1f, axisX, 0f));

    /// <summary>This figure together with its mirror image.</summary>
    public Figure Paired(float axisX) => this + Mirrored(axisX);

    public Figure Leaning(float pivotY) =>
        Transformed(SKMatrix.CreateSkew(-Theme.Lean, 0f)).Moved(Theme.Lean * pivotY, 0f);

    /// <summary>The band that a round pen of this width leaves along the outline.</summary>
    public Figure Thickened(float width)
    {
        using var pen = Painting.Pen(width);
        return new(pen.GetFillPath(Path, resScale: 4f));
    }

    /// <summary>Larger all round, with rounded corners.</summary>
    public Figure Grown(float margin) => this + Thickened(2f * margin);

    static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    Figure Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }
}
