/*
 * Grows plants from a few low-sided solids, with the dice varying colour, size and lean. Pine,
 * Broadleaf, Bush and Tuft are factories: they keep the given colours and return a Prop that rolls
 * anew on each call, so one stored Prop yields many different plants. Saguaro, DeadTree and Palm
 * already have that signature and can be passed directly. Stems start a little below zero to hide
 * the joint with the ground. Crown and Blade are helpers that draw into the caller's current
 * frame.
 */
namespace IronSaddle.Content;

/// <summary>Trees, cacti and undergrowth. Each one drawn is a little different.</summary>
static class Plants
{
    static readonly Paint Bark = Paint.Hex(0x654530);

    /// <summary>A conical tree of several skirts; a snow colour lies on the top of each.</summary>
    public static Prop Pine(Color needles, Color? snow = null, int skirts = 3) =>
        (mesh, dice) =>
        {
            const float Height = 3.4f;
            var green = needles.Shade(dice.Between(0.8f, 1.2f));
            mesh.Mound(dice, 3, 0f, new(0.14f, -0.2f, Bark), new(0.08f, 0.7f, Bark));
            for (var i = 0; i < skirts; i++)
            {
                // The cast keeps the division from rounding to zero. Shares run from 0 up to just
                // under 1, so the top skirt still has some width.
                var share = (float)i / skirts;
                // With four skirts the radii are 0.9, 0.72, 0.54 and 0.36, and the hems lie at
                // 0.5, 1.175, 1.85 and 2.525.
                var (radius, hem) = (0.9f - 0.72f * share, 0.5f + share * (Height - 0.7f));
                // Each skirt rises 4.93 / skirts while hems are only 2.7 / skirts apart, so a tip
                // always hides inside the next skirt. With four, the first tip is at 1.73, above
                // the second hem at 1.175. The cap holds the last one, which would reach 3.76, to
                // the height of 3.4.
                var tip = MathF.Min(Height, hem + Height * 1.45f / skirts);
                Tier rim = new(radius, hem, new(green.Shade(0.9f + share * 0.5f), Glow: 0.2f)),
                    point = new(0f, tip, green);
                if (snow is { } white)
                    mesh.Mound(dice, 5, 0.16f, rim, new(radius * 0.66f, Maths.Lerp(hem, tip, 0.3f), white), point);
                else
                    mesh.Mound(dice, 6, 0.24f, rim, point);
            }
        };

    public static Prop Broadleaf(params Color[] foliage) =>
        (mesh, dice) =>
        {
            // One pick serves the whole tree, and the two side crowns only shade it, so colours
            // never mix within a tree. An empty list would leave nothing to pick from.
            var leaves = dice.Pick(foliage);
            mesh.Mound(dice, 3, 0f, new(0.14f, -0.2f, Bark), new(0.07f, 1.3f, Bark));
            // The main crown reaches down to about 1.19, so it covers the top of the trunk at 1.3.
            Crown(mesh, dice, new(0f, 1.85f, 0f), 0.78f, leaves, sides: 6);
            Crown(mesh, dice, new(0.52f, 1.25f, 0.1f), 0.52f, leaves.Shade(0.9f), sides: 4);
            Crown(mesh, dice, new(-0.45f, 1.35f, -0.25f), 0.48f, leaves.Shade(1.08f), sides: 4);
        };

    /// <summary>A large clump and a small one.</summary>
    public static Prop Bush(params Color[] foliage) =>
        (mesh, dice) =>
        {
            var leaves = dice.Pick(foliage);
            mesh.Mound(
                dice,
                5,
                0.25f,
                new(0.22f, -0.05f, leaves),
                new(0.16f, 0.18f, leaves.Shade(1.1f)),
                new(0f, 0.27f, leaves)
            );
            using (mesh.At(new(0.2f, -0.04f, 0f)))
                mesh.Mound(dice, 4, 0.25f, new(0.19f, 0f, leaves.Shade(1.15f)), new(0f, 0.21f, leaves));
        };

    /// <summary>A few blades of grass, or a spiky desert plant.</summary>
    public static Prop Tuft(params Color[] colors) =>
        (mesh, dice) =>
        {
            var color = dice.Pick(colors);
            for (var blade = 0; blade < 4; blade++)
            {
                var tip = new Vector3((blade - 1.5f) * 0.07f, dice.Between(0.1f, 0.2f), dice.Between(-0.08f, 0.08f));
                // The root keeps 0.3 of the tip's offset, so blades fan out from a tight base. The
                // outer tips are at -0.105 and 0.105, their roots at about -0.03 and 0.03.
                var root = new Vector3(tip.X * 0.3f, -0.01f, 0f);
                // Odd and even blades are skewed opposite ways, so they are not all seen edge-on
                // from one direction.
                Blade(mesh, tip, root, new(0.018f, 0f, blade % 2 * 0.03f - 0.015f), color);
            }
        };

    public static void Saguaro(MeshBuilder mesh, Dice dice)
    {
        var skin = Paint.Hex(0x5B9150).Shade(dice.Between(0.85f, 1.1f));
        Limb(0.12f, -0.1f, 1.8f);
        foreach (var side in Site.Sides)
        {
            var elbow = new Vector3(side * 0.36f, dice.Between(0.6f, 1.05f), 0f);
            mesh.Beam(new(0f, elbow.Y - 0.12f, 0f), elbow + new Vector3(side * 0.02f, 0.03f, 0f), 0.12f, skin);
            // Limb draws into the current frame, so inside this block its heights count from the
            // elbow and not from the ground.
            using (mesh.At(elbow))
                Limb(0.085f, -0.03f, dice.Between(0.35f, 0.65f));
        }

        void Limb(float radius, float foot, float top) =>
            mesh.Mound(
                dice,
                5,
                0f,
                new(radius, foot, skin),
                new(radius, top - radius * 0.8f, skin.Shade(1.2f)),
                new(0f, top, skin)
            );
    }

    public static void DeadTree(MeshBuilder mesh, Dice dice)
    {
        var wood = Paint.Hex(0x5C4B40);
        var fork = new Vector3(0.08f, 0.8f, 0f);
        mesh.Beam(new(0f, -0.1f, 0f), fork, 0.13f, wood);
        // Three boughs leave the fork, one to each side and one in the middle, and each ends in a
        // thinner twig that starts exactly at its bend.
        for (var i = -1; i <= 1; i++)
        {
            var bend = fork + new Vector3(i * 0.4f, dice.Between(0.3f, 0.7f), dice.Between(-0.3f, 0.3f));
            mesh.Beam(fork, bend, 0.075f, wood);
            mesh.Beam(bend, bend + new Vector3(dice.Between(-0.3f, 0.3f), 0.5f, 0f), 0.04f, wood);
        }
    }

    public static void Palm(MeshBuilder mesh, Dice dice)
    {
        const int Fronds = 7;
        var top = new Vector3(0.25f, 2.7f, 0f);
        mesh.Beam(new(0f, -0.1f, 0f), new(0.05f, 1.4f, 0f), 0.12f, Paint.Hex(0x94734E));
        // The upper trunk begins at 1.38, a little below the end of the lower piece, so no gap
        // opens at the bend.
        mesh.Beam(new(0.05f, 1.38f, 0f), top, 0.1f, Paint.Hex(0xA58258));
        for (var i = 0; i < Fronds; i++)
            using (mesh.At(top, new(dice.Between(-20f, 15f), 360f * i / Fronds, 0f)))
            {
                var green = Paint.Hex(0x4C9A45, glow: 0.25f).Shade(dice.Between(0.8f, 1.15f));
                Vector3 left = new(-0.17f, 0.2f, 0.5f),
                    right = new(0.17f, 0.2f, 0.5f);
                mesh.Sheet(green, Vector3.Zero, left, right);
                // This second sheet shares the edge from left to right, at 0.2 high, and falls to
                // -0.25, which makes the frond rise and then droop.
                mesh.Sheet(green, left, new(0f, -0.25f, 1.1f), right);
            }
    }

    /// <summary>Leaves glow a little, as the sun shines through them.</summary>
    static void Crown(MeshBuilder mesh, Dice dice, Vector3 centre, float radius, Color color, int sides)
    {
        var leaves = new Paint(color, Glow: 0.2f);
        // The outline below is for a radius of about 1 and the frame scales it, so one shape
        // serves crowns of all sizes. The random tilt and turn hide the repetition.
        using (mesh.At(centre, new(dice.Between(-25f, 25f), dice.Between(0f, 360f), 0f), new(radius)))
            mesh.Mound(
                dice,
                sides,
                0.15f,
                new(0f, -0.85f, leaves),
                new(1f, -0.35f, leaves),
                new(0.85f, 0.5f, leaves.Shade(1.1f)),
                new(0f, 0.95f, leaves)
            );
    }

    /// <summary>Lit like the ground that it grows from, on both sides.</summary>
    static void Blade(MeshBuilder mesh, Vector3 tip, Vector3 root, Vector3 across, Color color)
    {
        // The three points must be added one after another, because the faces count on from the
        // first index. Normals point straight up to match the lighting of flat ground.
        var first = mesh.Point(tip, Vector3.UnitY, default, color);
        mesh.Point(root + across, Vector3.UnitY, default, color.Shade(0.7f));
        mesh.Point(root - across, Vector3.UnitY, default, color.Shade(0.7f));
        mesh.Face(first, first + 1, first + 2);
        // The same corners in the opposite order make the blade visible from behind as well.
        mesh.Face(first, first + 2, first + 1);
    }
}
