namespace IronSaddle.Content;

/// <summary>The paints and small shapes that props share.</summary>
static class PropShapes
{
    /// <summary>How far a marking stands off its surface, so that the two never flicker.</summary>
    public const float Proud = 0.004f;

    /// <summary>Just above the paint on the road.</summary>
    public const float DecalHeight = 0.01f;

    public static readonly Paint Rubber = Paint.Hex(0x1B1C20);
    public static readonly Paint DarkTrim = Paint.Hex(0x2C2F36, gloss: 0.15f);
    public static readonly Paint Steel = Paint.Hex(0x7C8591, gloss: 0.4f);
    public static readonly Paint Chrome = Paint.Hex(0xD5DAE2, gloss: 0.8f);
    public static readonly Paint Glass = Paint.Hex(0x1D3348, gloss: 0.7f);
    public static readonly Paint RedLamp = Paint.Hex(0xFF2A1C, glow: 1f);
    public static readonly Paint AmberLamp = Paint.Hex(0xFFA81E, glow: 1f);
    public static readonly Paint WhiteLamp = Paint.Hex(0xFFF6D8, glow: 1f);

    // Warning paints glow a little, like reflective film, so that they show at dusk and in a storm.
    public static readonly Paint WarningRed = Paint.Hex(0xE8271C, glow: 0.4f);
    public static readonly Paint WarningOrange = Paint.Hex(0xFF6A14, glow: 0.4f);
    public static readonly Paint WarningYellow = Paint.Hex(0xFFC61E, glow: 0.4f);
    public static readonly Paint WarningWhite = Paint.Hex(0xF6F3EC, glow: 0.4f);

    /// <summary>Euler angles that turn a shape which faces -z to face another way.</summary>
    public static readonly Vector3 FacingRight = new(0f, -90f, 0f),
        FacingAhead = new(0f, 180f, 0f),
        FacingUp = new(90f, 0f, 0f);

    /// <summary>Euler angles that lay a lathed shape's y axis along +z.</summary>
    public static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    /// <summary>False while a far mesh is built, which leaves out the small things.</summary>
    public static bool IsNear(this MeshBuilder mesh) => mesh.Detail >= 1f;

    /// <summary>Adds the shapes as written and again turned half round.</summary>
    public static void FrontAndBack(this MeshBuilder mesh, Action shapes) => mesh.Around(2, shapes);

    /// <summary>Repeats the shapes evenly round the y axis.</summary>
    public static void Around(this MeshBuilder mesh, int count, Action shapes)
    {
        for (var i = 0; i < count; i++)
            using (mesh.At(Vector3.Zero, new(0f, 360f * i / count, 0f)))
                shapes();
    }

    /// <summary>A regular polygon that faces -z and shows the paint's patch upright.</summary>
    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, int sides = 10)
    {
        var corners = new int[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            var uv = new Vector2(1f + sin, 1f - cos) / 2f;
            corners[i] = mesh.Point(centre + new Vector3(sin, cos, 0f) * radius, -Vector3.UnitZ, uv, paint);
        }
        for (var i = 2; i < sides; i++)
            mesh.Face(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>A convex front view, given as (x, y) points, pulled out to a thickness in z.</summary>
    public static void Plate(this MeshBuilder mesh, float thickness, Paint paint, params ReadOnlySpan<Vector2> outline)
    {
        using (mesh.At(Vector3.Zero, new(0f, 90f, 0f)))
            mesh.Extrude(thickness, paint, outline);
    }

    /// <summary>A panel of slanted warning stripes that faces -z.</summary>
    public static void Stripes(this MeshBuilder mesh, Vector3 centre, Vector2 size, int count, Paint odd, Paint even)
    {
        Vector3 Corner(int step, float up) =>
            centre + new Vector3((Maths.Clamp01((float)step / count) - 0.5f) * size.X, up * size.Y / 2f, 0f);
        for (var i = 0; i <= count; i++)
            mesh.Polygon(i % 2 == 0 ? even : odd, Corner(i, 1f), Corner(i + 1, 1f), Corner(i, -1f), Corner(i - 1, -1f));
    }

    /// <summary>A patch on a face whose corners run from its top left; the area is in shares of that face.</summary>
    public static void Inlay(this MeshBuilder mesh, Vector3[] face, Rect area, Paint paint)
    {
        var lift = Vector3.Cross(face[2] - face[0], face[3] - face[1]).Normalised() * Proud;
        Vector3 At(float u, float v) =>
            Vector3.Lerp(Vector3.Lerp(face[0], face[1], u), Vector3.Lerp(face[3], face[2], u), v) + lift;
        mesh.Polygon(
            paint,
            At(area.X, area.Y),
            At(area.Right, area.Y),
            At(area.Right, area.Bottom),
            At(area.X, area.Bottom)
        );
    }

    /// <summary>A road wheel on the x axis, with its hubcap toward +x.</summary>
    public static void Wheel(this MeshBuilder mesh, Vector3 hub, float radius, float width, Paint cap)
    {
        var half = Vector3.UnitX * width / 2f;
        if (!mesh.IsNear())
        {
            FarWheel(mesh, hub, radius, width);
            return;
        }
        mesh.Tube(hub - half, hub + half, radius, Rubber, sides: 12);
        using var side = mesh.At(hub + half, FacingRight);
        mesh.Disc(new(0f, 0f, -Proud / 2f), radius * 0.64f, cap);
        mesh.Disc(new(0f, 0f, -Proud), radius * 0.34f, DarkTrim, sides: 5);
    }

    /// <summary>Just the outer wall, and a cross of flat treads that shows from ahead and behind however it is turned.</summary>
    static void FarWheel(MeshBuilder mesh, Vector3 hub, float radius, float width)
    {
        using var centred = mesh.At(hub);
        for (var pitch = 0f; pitch < 360f; pitch += 90f)
            using (mesh.At(Vector3.Zero, new(pitch, 0f, 0f)))
                mesh.Panel(Vector3.Zero, width, 2f * radius, Rubber);
        using (mesh.At(Vector3.UnitX * width / 2f, FacingRight))
            mesh.Disc(Vector3.Zero, radius, Rubber, sides: 6);
    }
}
