namespace IronSaddle.Content;

// Shapes with flat faces. Corners always run clockwise as seen from outside.
public sealed partial class MeshBuilder
{
    static readonly Vector2[] QuadUvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];

    /// <summary>A convex face. A quad that starts at its top left shows the paint's patch upright.</summary>
    public void Polygon(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area == Vector3.Zero)
            return;
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
            Point(corners[i], Vector3.Normalize(area), corners.Length == 4 ? QuadUvs[i] : new(0.5f), paint);
        for (var i = 2; i < corners.Length; i++)
            Face(first, first + i - 1, first + i);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public void Floor(Vector3 centre, float width, float length, Paint paint)
    {
        Vector3 across = new(width / 2f, 0f, 0f),
            along = new(0f, 0f, length / 2f);
        Polygon(
            paint,
            centre - across + along,
            centre + across + along,
            centre + across - along,
            centre - across - along
        );
    }

    /// <summary>An upright rectangle that faces -z, as a sign faces the rider.</summary>
    public void Panel(Vector3 centre, float width, float height, Paint paint)
    {
        Vector3 across = new(width / 2f, 0f, 0f),
            up = new(0f, height / 2f, 0f);
        Polygon(paint, centre - across + up, centre + across + up, centre + across - up, centre - across - up);
    }

    /// <param name="topScale">Narrows the top in x and z, for a roof or a wedge.</param>
    /// <param name="topShift">Slides the top in x and z.</param>
    public void Box(Vector3 centre, Vector3 size, Paint paint, Vector2? topScale = null, Vector2 topShift = default)
    {
        Vector2 half = new(size.X / 2f, size.Z / 2f),
            topHalf = half * (topScale ?? Vector2.One);
        Vector3[] Level(Vector2 middle, Vector2 reach, float y) =>
            [
                .. QuadUvs.Select(uv =>
                    centre
                    + new Vector3(middle.X + (uv.X * 2f - 1f) * reach.X, y, middle.Y + (1f - uv.Y * 2f) * reach.Y)
                ),
            ];
        Prism(Level(topShift, topHalf, size.Y / 2f), Level(Vector2.Zero, half, -size.Y / 2f), paint);
    }

    /// <summary>A convex side view, given as (z, y) points in either order, pulled out to a width in x.</summary>
    public void Extrude(float width, Paint paint, params ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var turn = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        if (turn > 0f)
            Array.Reverse(points);
        Vector3[] Side(float x) => [.. points.Select(point => new Vector3(x, point.Y, point.X))];
        Prism(Side(width / 2f), Side(-width / 2f), paint);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>Two matching convex faces and the walls between; both run clockwise as seen from above the top.</summary>
    public void Prism(Vector3[] top, Vector3[] bottom, Paint paint)
    {
        Polygon(paint, top);
        Polygon(paint, [.. Enumerable.Reverse(bottom)]);
        for (var i = 0; i < top.Length; i++)
        {
            var next = (i + 1) % top.Length;
            Polygon(paint, top[next], top[i], bottom[i], bottom[next]);
        }
    }
}
