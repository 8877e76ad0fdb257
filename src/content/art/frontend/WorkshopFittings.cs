/*
 * Draws the garage's furniture from boxes, tubes and lathed profiles into whatever placement the
 * caller has set on the mesh builder. The methods keep no state and can be called more than once,
 * as the workshop does for its bench, board and drum. Parts that touch are matched by hand-set
 * numbers, so a changed height or depth has to be followed through its neighbours.
 */
namespace IronSaddle.Content;

/// <summary>What stands and hangs in the garage. Each has its foot at the origin and faces -z.</summary>
static class WorkshopFittings
{
    static readonly Paint Enamel = Paint.Hex(0xC42B22, gloss: 0.35f);
    static readonly Paint Chrome = Paint.Hex(0xC9D0DA, gloss: 0.5f);
    static readonly Paint Iron = Paint.Hex(0x2A2F39, gloss: 0.2f);
    static readonly Paint Rubber = Paint.Hex(0x25262B);
    static readonly Paint Wood = Paint.Hex(0x9A6A3C);
    static readonly Paint[] Cans = [Theme.Amber, Enamel, Color.Hex(0x2F6FC0), Theme.Muted, Theme.Orange];

    public static void ToolChest(MeshBuilder mesh)
    {
        // The body's underside is at 0.04, the top of the wheels, and its front is at z = -0.09,
        // where the drawers sit.
        mesh.Box(new(0f, 0.2f, 0f), new(0.34f, 0.32f, 0.18f), Enamel.Shade(0.6f));
        mesh.Box(new(0f, 0.366f, 0f), new(0.35f, 0.014f, 0.19f), Iron);
        // This gives five drawers, at 0.078, 0.139, 0.2, 0.261 and 0.322. Each is 0.053 high in a
        // step of 0.061, so 0.008 of the darker body shows between them.
        for (var y = 0.078f; y < 0.35f; y += 0.061f)
        {
            mesh.Box(new(0f, y, -0.09f), new(0.315f, 0.053f, 0.012f), Enamel);
            mesh.Box(new(0f, y + 0.012f, -0.1f), new(0.22f, 0.007f, 0.01f), Chrome);
        }
        mesh.BothSides(() => mesh.Tube(new(0.12f, 0.02f, -0.06f), new(0.14f, 0.02f, -0.06f), 0.02f, Rubber));
        Can(mesh, new(0.1f, 0.373f, 0f), 0.07f, Theme.Amber);
    }

    public static void TyreStack(MeshBuilder mesh)
    {
        // The step of 0.056 is the height of one tyre's profile, so each rests on the last. The
        // sine moves them by up to 0.012 sideways, which makes the stack uneven in the same way
        // each time.
        for (var tyre = 0; tyre < 5; tyre++)
            using (mesh.At(new(0.012f * MathF.Sin(2.4f * tyre), 0.056f * tyre, 0f)))
                mesh.Lathe(
                    Rubber,
                    16,
                    [
                        new(0.09f, 0f),
                        new(0.12f, 0.01f),
                        new(0.126f, 0.028f),
                        new(0.12f, 0.046f),
                        new(0.09f, 0.056f),
                        new(0.065f, 0.04f),
                    ]
                );
    }

    public static void OilDrum(MeshBuilder mesh)
    {
        var blue = Paint.Hex(0x2A5C9E, gloss: 0.3f);
        mesh.Tube(Vector3.Zero, new(0f, 0.28f, 0f), 0.095f, blue, sides: 14);
        // The band is 0.001 wider than the drum so that it shows, and the two middle hoops, wider
        // still, cover its edges.
        mesh.Tube(new(0f, 0.1f, 0f), new(0f, 0.18f, 0f), 0.096f, Theme.Muted, sides: 14);
        foreach (var y in (float[])[0.005f, 0.095f, 0.18f, 0.275f])
            mesh.Tube(new(0f, y, 0f), new(0f, y + 0.008f, 0f), 0.1f, blue.Shade(0.7f), sides: 14);
    }

    public static void Shelf(MeshBuilder mesh)
    {
        for (var board = 0; board < 2; board++)
        {
            var y = 0.17f * board;
            mesh.Box(new(0f, y, 0f), new(0.56f, 0.014f, 0.11f), Wood);
            // The lower board has six cans and the upper five, set 0.03 further along.
            for (var i = 0; i < 6 - board; i++)
                Can(
                    mesh,
                    new(-0.22f + 0.085f * i + 0.03f * board, y + 0.007f, 0f),
                    0.055f + 0.02f * ((i + board) % 3),
                    Cans[(2 * i + board) % Cans.Length]
                );
        }
    }

    public static void Bench(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 0.27f, 0f), new(0.95f, 0.025f, 0.26f), Wood);
        mesh.Box(new(0f, 0.08f, 0f), new(0.88f, 0.014f, 0.22f), Iron);
        mesh.BothSides(() => mesh.Box(new(0.43f, 0.13f, -0.1f), new(0.025f, 0.26f, 0.025f), Iron));
        mesh.Box(new(-0.22f, 0.135f, 0f), new(0.24f, 0.1f, 0.14f), Enamel);
        mesh.Box(new(0.2f, 0.145f, 0f), new(0.2f, 0.12f, 0.16f), Wood.Shade(1.2f));
        // The foot is at the bench's top: 0.27 + 0.0125, rounded up to 0.283.
        Can(mesh, new(0.38f, 0.283f, 0f), 0.08f, Theme.Orange);
    }

    /// <summary>Its origin is its middle. Spanners hang on it in order of size.</summary>
    public static void ToolBoard(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.95f, 0.32f, 0.016f), Color.Hex(0x2A3342));
        for (var i = 0; i < 12; i++)
        {
            // The lengths shrink towards the middle and grow again: 0.171 at both ends, 0.061 for
            // the two at i = 5 and 6. The longest ends at y = -0.061, inside the board's lower
            // edge at -0.16.
            var (top, length) = (
                new Vector3(-0.41f + 0.0745f * i, 0.11f, -0.014f),
                0.05f + 0.011f * MathF.Abs(i - 5.5f) * 2f
            );
            var steel = Chrome.Shade(0.55f);
            mesh.Box(top - Vector3.UnitY * length / 2f, new(0.011f, length, 0.004f), steel);
            // A short six-sided tube at either end makes the heads, standing out towards the
            // viewer.
            foreach (var end in (Vector3[])[top, top - Vector3.UnitY * length])
                mesh.Tube(end, end - Vector3.UnitZ * 0.004f, 0.013f, steel, sides: 6);
        }
    }

    public static void WeaponStand(MeshBuilder mesh)
    {
        mesh.Lathe(
            Iron,
            24,
            [
                new(0.17f, 0f),
                new(0.16f, 0.03f),
                new(0.07f, 0.05f),
                new(0.07f, 0.2f),
                new(0.19f, 0.24f),
                new(0.19f, 0.255f),
            ],
            faceted: true
        );
        // Each profile starts at the point where the last one ended, so the three paints meet
        // without a gap.
        mesh.Lathe(new Paint(Theme.Orange, Glow: 1f), 24, [new(0.19f, 0.255f), new(0.178f, 0.262f)]);
        mesh.Lathe(Color.Hex(0x8B909B), 24, [new(0.178f, 0.262f), new(0f, 0.262f)]);
    }

    /// <summary>
    /// The label is 0.001 wider than the tin and stops 0.008 short of both ends, where the metal
    /// shows. The height must therefore be more than 0.016.
    /// </summary>
    static void Can(MeshBuilder mesh, Vector3 foot, float height, Paint label)
    {
        mesh.Tube(foot, foot + Vector3.UnitY * height, 0.026f, Chrome.Shade(0.7f));
        mesh.Tube(foot + Vector3.UnitY * 0.008f, foot + Vector3.UnitY * (height - 0.008f), 0.027f, label);
    }
}
