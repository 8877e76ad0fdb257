/*
 * Models the pickups from tubes, plates, lathes and ellipsoids. Each public method takes the
 * MeshBuilder that a PropMesh hands to its modelling function, and Pickups pairs each one with a
 * kind and a halo colour. A method only adds geometry round the origin, about which the finished
 * item spins. Solid parts start inside their neighbours so that no gap shows, while flat details
 * are stacked in steps of Proud.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>The things that can be picked up, each about 0.36 across and centred on the origin.</summary>
static class PickupShapes
{
    static readonly Paint Silver = Bright(0xE9EEF6),
        Brass = Bright(0xFFC43A),
        Ink = Paint.Hex(0x161A24, gloss: 0.6f);

    public static void Stopwatch(MeshBuilder mesh)
    {
        mesh.Tube(new(0f, 0f, -0.035f), new(0f, 0f, 0.035f), 0.15f, Bright(0x8552F0), sides: 16);
        mesh.Tube(new(0f, 0.14f, 0f), new(0f, 0.18f, 0f), 0.018f, Silver, sides: 6);
        mesh.Tube(new(0f, 0.18f, 0f), new(0f, 0.205f, 0f), 0.042f, Silver);
        // The button starts 0.141 from the centre, inside the case's radius of 0.15, and ends at
        // 0.191, so no gap opens at the rim.
        mesh.Tube(new(0.1f, 0.1f, 0f), new(0.135f, 0.135f, 0f), 0.022f, Silver, sides: 6);
        mesh.FrontAndBack(() =>
        {
            // The dial lies Proud in front of the case and the hands twice that, because faces at
            // one depth would flicker through each other.
            mesh.Disc(new(0f, 0f, -0.035f - Proud), 0.118f, WhiteLamp, sides: 16);
            foreach (var (angle, length) in new[] { (0f, 0.105f), (-120f, 0.08f) })
                using (mesh.At(new(0f, 0f, -0.035f - 2f * Proud), new(0f, 0f, angle)))
                    mesh.Panel(new(0f, length / 2f - 0.01f, 0f), 0.022f, length, Ink);
        });
    }

    public static void Missile(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, new(-50f, 90f, 0f)))
            Missiles.ModelBody(mesh, length: 0.44f, radius: 0.055f, Silver, Bright(0x12B896));
    }

    public static void Cartridges(MeshBuilder mesh)
    {
        mesh.Box(new(0f, -0.07f, 0f), new(0.31f, 0.06f, 0.1f), Bright(0x5C8A24));
        for (var i = -1; i <= 1; i++)
        {
            using var place = mesh.At(new(0.1f * i, 0f, 0f));
            // Profile points are radius and height. The case starts at radius 0 to close its base,
            // and ends at 0.032, the radius at which the bullet begins.
            mesh.Lathe(
                Brass,
                8,
                [new(0f, -0.15f), new(0.044f, -0.15f), new(0.042f, 0.04f), new(0.032f, 0.06f)],
                faceted: true
            );
            mesh.Lathe(Bright(0xE0814A), 8, [new(0.032f, 0.06f), new(0.026f, 0.115f), new(0f, 0.165f)]);
        }
    }

    public static void Shield(MeshBuilder mesh)
    {
        Vector2[] half = [new(0f, 0.16f), new(0.15f, 0.13f), new(0.145f, 0f), new(0.09f, -0.11f), new(0f, -0.19f)];
        var field = Bright(0x1C8CF0);
        mesh.BothSides(() =>
        {
            mesh.Plate(0.04f, Silver, half);
            mesh.Plate(0.065f, field, [.. half.Select(point => point * 0.78f)]);
            // BothSides runs this action twice and the change outlives the first run, so the
            // mirrored half of the field gets 0.75 of the brightness.
            field = field.Shade(0.75f);
        });
    }

    public static void Bolt(MeshBuilder mesh)
    {
        var yellow = Bright(0xFFE22E);
        mesh.Plate(0.06f, yellow, new(0.07f, 0.21f), new(-0.13f, -0.035f), new(0.005f, -0.035f));
        // Both signs of each point are flipped. That is a half turn, not a mirror image, so the
        // corners keep their winding.
        mesh.Plate(0.06f, yellow, new(-0.07f, -0.21f), new(0.13f, 0.035f), new(-0.005f, 0.035f));
    }

    public static void Helmet(MeshBuilder mesh)
    {
        var shell = Bright(0xFF9A1E);
        using var inProfile = mesh.At(Vector3.Zero, new(0f, -90f, 0f));
        mesh.Lathe(
            shell,
            12,
            [
                new(0.125f, -0.12f),
                new(0.15f, -0.04f),
                new(0.148f, 0.04f),
                new(0.115f, 0.115f),
                new(0.06f, 0.152f),
                new(0f, 0.16f),
            ]
        );
        // The shell's profile begins at radius 0.125, which leaves it open below; this slightly
        // wider ring covers that edge.
        mesh.Tube(new(0f, -0.135f, 0f), new(0f, -0.115f, 0f), 0.128f, Ink, sides: 12);
        mesh.Ellipsoid(new(0f, 0.015f, -0.05f), new(0.158f, 0.08f, 0.135f), Ink, sides: 14);
        mesh.Ellipsoid(new(0f, -0.085f, -0.07f), new(0.112f, 0.052f, 0.118f), shell, sides: 8);
        mesh.Ellipsoid(new(0f, 0.02f, 0.008f), new(0.055f, 0.15f, 0.152f), Silver, sides: 12);
    }

    public static void Magnet(MeshBuilder mesh)
    {
        const float Reach = 0.11f,
            Radius = 0.048f;
        // Seven points, 30 degrees apart, run from (-0.11, 0) through the bottom (0, -0.11) to
        // (0.11, 0), where the straight arms carry on upward.
        var bend = Enumerable.Range(0, 7).Select(i => new Vector3(Figure.Direction(180f + 30f * i) * Reach, 0f));
        mesh.Pipe([new(-Reach, 0.08f, 0f), .. bend, new(Reach, 0.08f, 0f)], [Radius], Bright(0xF02D78));
        mesh.BothSides(() => mesh.Tube(new(Reach, 0.08f, 0f), new(Reach, 0.16f, 0f), Radius, Silver));
    }

    static Paint Bright(int rgb) => Paint.Hex(rgb, gloss: 0.4f, glow: 0.5f);
}
