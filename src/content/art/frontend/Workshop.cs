/*
 * Builds the garage as a fixed room, made of a shell, furniture and a lit sign, and a separate
 * platter that can be turned without the room. The shell's floor and bricks go through LitQuad,
 * which paints the lamps' light into them, while the furniture is left to the scene's own light.
 * Shell and furniture are made at the first Build and then shared. The room is open towards -z,
 * with its wall at WallZ.
 */
namespace IronSaddle.Content;

/// <summary>The garage's room, round a turntable at the origin, with a stand for weapons to its left.</summary>
static class Workshop
{
    public const float TurntableHeight = 0.03f;

    const float WallZ = 1.35f;
    const float WallHeight = 1.5f;
    const float LeftX = -3.2f;
    const float RightX = 3.2f;
    const float Tile = 0.2f;

    /// <summary>Where a weapon floats over its stand.</summary>
    public static readonly Vector3 Display = new(-1.75f, 0.44f, 0.35f);

    /// <summary>The spots that the lamps light; everything darkens away from them.</summary>
    static readonly Vector3[] Pools = [new(0f, 0f, 0.1f), new(-0.1f, 0.6f, WallZ), Display with { Y = 0.4f, Z = 0.9f }];

    static readonly Paint Steel = Paint.Hex(0x3A414E, gloss: 0.3f);
    static readonly Paint Neon = new(Theme.Orange, Glow: 1f);

    static readonly Lazy<Mesh> Shell = new(() => MeshBuilder.Make(DrawShell));
    static readonly Lazy<Mesh> Furniture = new(() => MeshBuilder.Make(Furnish));
    /// <summary>
    /// It hangs 0.03 in front of the bricks, which keeps the logo from flickering against them.
    /// </summary>
    static readonly Mesh Sign = MeshBuilder.Make(mesh =>
        mesh.Panel(new(-0.7f, 0.52f, WallZ - 0.03f), 0.5f, 0.2f, Color.White)
    );
    static readonly Mesh Platter = MeshBuilder.Make(DrawPlatter);

    public static Atmosphere Light { get; } =
        new()
        {
            SunDirection = new Vector3(-0.35f, 0.8f, -0.55f).Normalised(),
            Sunlight = new(0.85f, 0.76f, 0.62f),
            SkyLight = new(0.46f, 0.5f, 0.62f),
            GroundLight = new(0.42f, 0.3f, 0.22f),
            Zenith = Color.Hex(0x8A93A8),
            Horizon = Color.Hex(0x0E1017),
            FogStart = 2f,
            FogEnd = 6.5f,
            ShadowRange = 3.6f,
        };

    public static SceneObject Build() =>
        new SceneObject("workshop")
            .With(new Model(Shell.Value) { CastsShadow = false })
            .With(new Model(Furniture.Value))
            .With(
                new Model(
                    Sign,
                    new()
                    {
                        Texture = Logo.Picture,
                        Blend = Blend.Alpha,
                        IsLit = false,
                    }
                )
                {
                    CastsShadow = false,
                }
            );

    public static Model Turntable() => new(Platter) { CastsShadow = false };

    static void DrawShell(MeshBuilder mesh)
    {
        var dice = new Dice(1);
        LayFloor(mesh);
        LayBricks(mesh, dice);
        // The strip covers the line where the painted bricks end: 4 courses * 0.075 = 0.3.
        mesh.Box(new(0f, 0.3f, WallZ), new(RightX - LeftX, 0.012f, 0.03f), Neon);
        // This ring and the glowing one inside it stay still. They end at radius 0.455, where the
        // platter begins, so it can turn without a gap.
        mesh.Lathe(Steel, 48, [new(0.52f, 0f), new(0.5f, 0.018f), new(0.47f, 0.018f)]);
        mesh.Lathe(Neon, 48, [new(0.47f, 0.018f), new(0.455f, 0.024f)]);
    }

    static void LayFloor(MeshBuilder mesh)
    {
        // Columns run from wall end to wall end, 6.4 / 0.2 = 32 of them. The 13 rows start at the
        // wall and come forward 2.6, to z = -1.25.
        for (var column = 0; LeftX + column * Tile < RightX; column++)
        for (var row = 0; row < 13; row++)
        {
            var color = Color.Hex((column + row) % 2 == 0 ? 0x6A6C74 : 0x4A4C55);
            var (x, z) = (LeftX + column * Tile, WallZ - row * Tile);
            LitQuad(mesh, color, Vector3.UnitY, new(x, 0f, z), Vector3.UnitX * Tile, -Vector3.UnitZ * Tile);
        }
    }

    static void LayBricks(MeshBuilder mesh, Dice dice)
    {
        const float Length = 0.2f;
        const float Course = 0.075f;
        const float Joint = 0.007f;
        const int PaintedCourses = 4;
        // This dark sheet lies 0.005 behind the bricks and shows between them as mortar.
        mesh.Panel(new(0f, WallHeight / 2f, WallZ + 0.005f), RightX - LeftX, WallHeight, Color.Hex(0x1B1718));
        // Courses count from 1 because a brick hangs down from its top edge. Odd courses start
        // half a brick, 0.1, further in, so the upright joints do not line up.
        for (var course = 1; course * Course <= WallHeight; course++)
        for (var x = LeftX + course % 2 * Length / 2f; x < RightX; x += Length)
        {
            var color = Color.Hex(course <= PaintedCourses ? 0x3C4658 : 0x8E4A38).Shade(dice.Between(0.8f, 1.1f));
            // Each brick is drawn smaller than its share by the joint, 0.193 by 0.068. The last
            // vector is negative and so points down.
            LitQuad(
                mesh,
                color,
                -Vector3.UnitZ,
                new(x, course * Course, WallZ),
                Vector3.UnitX * (Length - Joint),
                Vector3.UnitY * (Joint - Course)
            );
        }
    }

    /// <summary>A rectangle with the lamps' light painted into its corners, since a scene has no light but its sun.</summary>
    static void LitQuad(MeshBuilder mesh, Color color, Vector3 normal, Vector3 topLeft, Vector3 across, Vector3 down)
    {
        int Corner(Vector3 point)
        {
            // The nearest pool alone decides. At a pool the colour is shaded by 0.3 + 0.8 = 1.1,
            // and from 1.35 away by 0.3, so dark places keep some colour.
            var light = 1f - Maths.Smooth(Pools.Min(pool => Vector3.Distance(pool, point)) / 1.35f);
            return mesh.Point(point, normal, default, color.Shade(0.3f + 0.8f * light));
        }
        // The corners go round the rectangle in order, and both triangles share a and c. The
        // colours blend between corners, so a large rectangle would lose a pool that falls in its
        // middle.
        var (a, b, c, d) = (
            Corner(topLeft),
            Corner(topLeft + across),
            Corner(topLeft + across + down),
            Corner(topLeft + down)
        );
        mesh.Face(a, b, c);
        mesh.Face(a, c, d);
    }

    static void DrawPlatter(MeshBuilder mesh)
    {
        const int Bolts = 18;
        mesh.Lathe(Steel, 48, [new(0.455f, 0.02f), new(0.45f, TurntableHeight), new(0.4f, TurntableHeight)]);
        mesh.Lathe(Color.Hex(0x8B909B), 48, [new(0.4f, TurntableHeight), new(0f, TurntableHeight)]);
        // The bolts sit 20 degrees apart on the rim between radius 0.4 and 0.45, raised by 0.001
        // to keep clear of it. The rest of the platter is round, so they are what shows that it
        // turns.
        for (var bolt = 0; bolt < Bolts; bolt++)
            using (mesh.At(Vector3.Zero, new(0f, 360f * bolt / Bolts, 0f)))
                mesh.Floor(new(0f, TurntableHeight + 0.001f, 0.425f), 0.07f, 0.024f, Theme.Amber);
    }

    /// <summary>
    /// Every piece is drawn round its own origin and placed by this table, and the using block ends
    /// one placement before the next begins. The stand takes its foot from Display, so weapon and
    /// stand move together; its top at 0.262 leaves the weapon's point 0.178 above it.
    /// </summary>
    static void Furnish(MeshBuilder mesh)
    {
        (Action<MeshBuilder> Draw, Vector3 Foot, float Yaw)[] pieces =
        [
            (WorkshopFittings.ToolChest, new(-1.0f, 0f, 1.12f), -8f),
            (WorkshopFittings.TyreStack, new(0.52f, 0f, 1.1f), 0f),
            (WorkshopFittings.OilDrum, new(0.82f, 0f, 1.12f), 0f),
            (WorkshopFittings.Shelf, new(0.66f, 0.44f, WallZ - 0.06f), 0f),
            (WorkshopFittings.Bench, new(1.6f, 0f, 1.18f), 0f),
            (WorkshopFittings.ToolBoard, new(1.6f, 0.53f, WallZ - 0.02f), 0f),
            (WorkshopFittings.Bench, new(-1.85f, 0f, 1.18f), 0f),
            (WorkshopFittings.ToolBoard, new(-1.85f, 0.53f, WallZ - 0.02f), 0f),
            (WorkshopFittings.OilDrum, new(-2.5f, 0f, 1.1f), 40f),
            (WorkshopFittings.WeaponStand, Display with { Y = 0f }, 0f),
        ];
        foreach (var (draw, foot, yaw) in pieces)
            using (mesh.At(foot, new(0f, yaw, 0f)))
                draw(mesh);
    }
}
