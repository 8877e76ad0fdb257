namespace IronSaddle.Content;

/// <summary>A cross-section of a lofted shape.</summary>
/// <param name="Squareness">2 is an ellipse; 4 and more approach a rounded rectangle.</param>
public readonly record struct Section(Vector3 Centre, float Width, float Height, float Squareness = 2f);

// Shapes skinned over rings. Their texture runs round the ring in u, and from first ring to last in v.
public sealed partial class MeshBuilder
{
    /// <summary>A body through cross-sections that stand square to z, in rising z, closed at both ends.</summary>
    public void Loft(Paint paint, int sides, params Section[] sections)
    {
        Vector3[] Ring(Section s) =>
            [
                .. Circle(sides)
                    .Select(p => s.Centre + new Vector3(Square(p.X, s) * s.Width, Square(p.Y, s) * s.Height, 0f) / 2f),
            ];
        Skin([.. sections.Select(Ring)], paint, capped: true);

        static float Square(float part, Section s) =>
            MathF.CopySign(MathF.Pow(MathF.Abs(part), 2f / s.Squareness), part);
    }

    /// <summary>A straight rod, a cone if its radii differ.</summary>
    public void Tube(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        float? endRadius = null,
        int sides = 8,
        bool faceted = false
    ) => Pipe([from, to], [radius, endRadius ?? radius], paint, sides, faceted);

    /// <summary>A rod that bends through points, with one radius for all or one for each.</summary>
    public void Pipe(Vector3[] path, float[] radii, Paint paint, int sides = 8, bool faceted = false)
    {
        var rings = new Vector3[path.Length][];
        var across = Rotations.Looking(path[1] - path[0]).Apply(Vector3.UnitX);
        for (var i = 0; i < path.Length; i++)
        {
            var (centre, radius) = (path[i], radii[Math.Min(i, radii.Length - 1)]);
            var along = (
                (path[Math.Min(i + 1, path.Length - 1)] - centre).Normalised()
                + (centre - path[Math.Max(i - 1, 0)]).Normalised()
            ).Normalised();
            var up = Vector3.Cross(along, across).Normalised();
            across = Vector3.Cross(up, along);
            rings[i] = [.. Circle(sides).Select(p => centre + (across * p.X + up * p.Y) * radius)];
        }
        Skin(rings, paint, capped: true, faceted);
    }

    /// <summary>A profile of (radius, y) points, running upward on the outside, turned about the y axis.</summary>
    public void Lathe(Paint paint, int sides, Vector2[] profile, bool faceted = false) =>
        Skin(
            [.. profile.Select(at => Circle(sides).Select(p => new Vector3(p.X * at.X, at.Y, -p.Y * at.X)).ToArray())],
            paint,
            capped: false,
            faceted
        );

    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int sides = 10, bool faceted = false)
    {
        var bands = Math.Max(2, Sides(sides) * 3 / 5);
        var angles = Enumerable.Range(0, bands + 1).Select(band => MathF.PI * band / bands);
        using (At(centre, scale: radii))
            Lathe(paint, sides, [.. angles.Select(angle => new Vector2(MathF.Sin(angle), -MathF.Cos(angle)))], faceted);
    }

    public void Sphere(Vector3 centre, float radius, Paint paint, int sides = 10) =>
        Ellipsoid(centre, new Vector3(radius), paint, sides);

    /// <summary>Covers rings of equal size; each runs clockwise as seen from the side that the rings advance to.</summary>
    public void Skin(Vector3[][] rings, Paint paint, bool capped, bool faceted = false)
    {
        if (faceted)
            SkinWithFacets(rings, paint);
        else
            SkinSmoothly(rings, paint);
        if (!capped)
            return;
        Polygon(paint, [.. Enumerable.Reverse(rings[0])]);
        Polygon(paint, rings[^1]);
    }

    void SkinWithFacets(Vector3[][] rings, Paint paint)
    {
        var count = rings[0].Length;
        for (var r = 1; r < rings.Length; r++)
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            Polygon(paint, [.. new[] { rings[r - 1][i], rings[r - 1][next], rings[r][next], rings[r][i] }.Distinct()]);
        }
    }

    void SkinSmoothly(Vector3[][] rings, Paint paint)
    {
        var (first, count) = (vertices.Count, rings[0].Length);
        for (var r = 0; r < rings.Length; r++)
        for (var i = 0; i <= count; i++)
            Point(
                rings[r][i % count],
                SmoothNormal(rings, r, i % count),
                new((float)i / count, r / (rings.Length - 1f)),
                paint
            );

        for (var r = 1; r < rings.Length; r++)
        for (var i = 0; i < count; i++)
        {
            var (behind, here) = (first + (r - 1) * (count + 1) + i, first + r * (count + 1) + i);
            if (!IsPoint(rings[r - 1]))
                Face(behind, behind + 1, here + 1);
            if (!IsPoint(rings[r]))
                Face(behind, here + 1, here);
        }
    }

    static Vector3 SmoothNormal(Vector3[][] rings, int r, int i)
    {
        var (before, after) = (rings[Math.Max(r - 1, 0)], rings[Math.Min(r + 1, rings.Length - 1)]);
        var ring =
            !IsPoint(rings[r]) ? rings[r]
            : IsPoint(before) ? after
            : before;
        var round = ring[(i + 1) % ring.Length] - ring[(i + ring.Length - 1) % ring.Length];
        var along = (after[i] - rings[r][i]).Normalised() + (rings[r][i] - before[i]).Normalised();
        return Vector3.Cross(round.Normalised(), along).Normalised();
    }

    static bool IsPoint(Vector3[] ring) => Vector3.DistanceSquared(ring[0], ring[ring.Length / 2]) < 1e-12f;

    int Sides(int sides) => Math.Max(Math.Min(sides, 4), (int)(sides * Detail));

    /// <summary>Starts at the bottom, so that a texture's seam lies out of sight.</summary>
    IEnumerable<Vector2> Circle(int sides)
    {
        var count = Sides(sides);
        return Enumerable
            .Range(0, count)
            .Select(i => MathF.SinCos(MathF.Tau * i / count))
            .Select(a => new Vector2(a.Sin, -a.Cos));
    }
}
