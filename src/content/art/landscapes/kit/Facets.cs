namespace IronSaddle.Content;

/// <summary>One ring of a rough, round shape, and the paint of the band that rises from it.</summary>
readonly record struct Tier(float Radius, float Y, Paint Paint);

/// <summary>The flat-shaded shapes that scenery is made of, with no triangle spent on a face that nobody sees.</summary>
static class Facets
{
    /// <summary>Walls and bands darken toward their foot, which seats them on the ground without a shadow.</summary>
    const float FootShade = 0.8f;

    /// <summary>A wall whose paint runs from its top edge to its foot; corners run clockwise from the top left.</summary>
    public static void Wall(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint top, Paint foot)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalised();
        var first = mesh.Point(a, normal, default, top);
        mesh.Point(b, normal, default, top);
        mesh.Point(c, normal, default, foot);
        mesh.Point(d, normal, default, foot);
        if (a != b)
            mesh.Face(first, first + 1, first + 2);
        if (c != d)
            mesh.Face(first, first + 2, first + 3);
    }

    /// <summary>A flat shape that is seen from both sides, such as a flag or a leaf.</summary>
    public static void Sheet(this MeshBuilder mesh, Paint paint, params Span<Vector3> corners)
    {
        mesh.Polygon(paint, corners);
        corners.Reverse();
        mesh.Polygon(paint, corners);
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint, Paint? top = null)
    {
        Vector3 across = new(size.X / 2f, 0f, 0f),
            along = new(0f, 0f, size.Z / 2f),
            up = new(0f, size.Y, 0f);
        ReadOnlySpan<Vector3> corners =
        [
            foot - across - along,
            foot + across - along,
            foot + across + along,
            foot - across + along,
        ];
        for (var i = 0; i < corners.Length; i++)
        {
            var (left, right) = (corners[i], corners[(i + 1) % corners.Length]);
            mesh.Wall(left + up, right + up, right, left, paint, paint.Shade(FootShade));
        }
        mesh.Floor(foot + up, size.X, size.Z, top ?? paint);
    }

    /// <summary>A square bar with open ends.</summary>
    public static void Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Paint paint)
    {
        var along = (to - from).Normalised();
        var across = Vector3.Cross(MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, along).Normalised();
        var up = Vector3.Cross(along, across);
        var (corner, next) = ((across + up) * thickness / 2f, (across - up) * thickness / 2f);
        for (var i = 0; i < 4; i++, (corner, next) = (next, -corner))
            mesh.Wall(to + corner, to + next, from + next, from + corner, paint, paint);
    }

    public static void Post(this MeshBuilder mesh, Vector3 foot, float height, float thickness, Paint paint) =>
        mesh.Beam(foot, foot + Vector3.UnitY * height, thickness, paint);

    /// <summary>A cable that hangs in a curve.</summary>
    public static void Cable(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag, float thickness, Paint paint)
    {
        const float Pieces = 4f;
        for (var i = 0; i < Pieces; i++)
            mesh.Beam(Hanging(from, to, sag, i / Pieces), Hanging(from, to, sag, (i + 1) / Pieces), thickness, paint);
    }

    /// <summary>A point on a hanging cable, for a <paramref name="t"/> from 0 to 1.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * (4f * sag * t * (1f - t));

    /// <summary>
    /// Rings stacked about the y axis and pushed out of true: rocks, peaks, tree crowns. A ring of radius 0 closes it.
    /// </summary>
    /// <param name="roughness">How far a corner strays, as a share of its ring's radius.</param>
    public static void Mound(
        this MeshBuilder mesh,
        Dice dice,
        int sides,
        float roughness,
        params ReadOnlySpan<Tier> tiers
    )
    {
        Span<Vector3> spokes = stackalloc Vector3[sides],
            below = stackalloc Vector3[sides],
            above = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Stray()) / sides);
            spokes[i] = new Vector3(cos, 0f, sin) * (1f + Stray());
        }
        for (var t = 0; t < tiers.Length; t++)
        {
            above.CopyTo(below);
            for (var i = 0; i < sides; i++)
            {
                var corner = spokes[i] * (1f + Stray() * 0.3f) + Vector3.UnitY * (Stray() * 0.25f);
                above[i] = corner * tiers[t].Radius + Vector3.UnitY * tiers[t].Y;
            }
            for (var i = 0; i < sides && t > 0; i++)
            {
                var (next, paint) = ((i + 1) % sides, tiers[t - 1].Paint.Shade(1f + Stray() * 0.2f));
                mesh.Wall(above[i], above[next], below[next], below[i], paint, paint.Shade(0.88f));
            }
        }

        float Stray() => dice.Between(-roughness, roughness);
    }
}
