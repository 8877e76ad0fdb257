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
                var share = (float)i / skirts;
                var (radius, hem) = (0.9f - 0.72f * share, 0.5f + share * (Height - 0.7f));
                var tip = MathF.Min(Height, hem + Height * 1.45f / skirts);
                Tier rim = new(radius, hem, green.Shade(0.9f + share * 0.5f)),
                    point = new(0f, tip, green);
                if (snow is { } white)
                    mesh.Mound(dice, 5, 0.16f, rim, new(radius * 0.76f, Maths.Lerp(hem, tip, 0.22f), white), point);
                else
                    mesh.Mound(dice, 6, 0.16f, rim, point);
            }
        };

    public static Prop Broadleaf(params Color[] foliage) =>
        (mesh, dice) =>
        {
            var leaves = dice.Pick(foliage);
            mesh.Mound(dice, 4, 0f, new(0.12f, -0.2f, Bark), new(0.06f, 1.3f, Bark));
            using (mesh.At(new(0f, 1.85f, 0f)))
                Crown(mesh, dice, 0.8f, leaves);
            using (mesh.At(new(0.5f, 1.3f, 0.1f)))
                Crown(mesh, dice, 0.5f, leaves.Shade(0.88f));
        };

    public static Prop Bush(params Color[] foliage) =>
        (mesh, dice) =>
        {
            var leaves = dice.Pick(foliage);
            mesh.Mound(
                dice,
                5,
                0.3f,
                new(0.2f, -0.04f, leaves.Shade(0.8f)),
                new(0.25f, 0.14f, leaves),
                new(0f, 0.28f, leaves)
            );
        };

    /// <summary>A few blades of grass, or a spiky desert plant.</summary>
    public static Prop Tuft(params Color[] colors) =>
        (mesh, dice) =>
        {
            var color = dice.Pick(colors);
            for (var blade = 0; blade < 4; blade++)
            {
                var tip = new Vector3((blade - 1.5f) * 0.07f, dice.Between(0.1f, 0.2f), dice.Between(-0.08f, 0.08f));
                var root = new Vector3(tip.X * 0.3f, -0.01f, 0f);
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
        mesh.Beam(new(0.05f, 1.38f, 0f), top, 0.1f, Paint.Hex(0xA58258));
        for (var i = 0; i < Fronds; i++)
            using (mesh.At(top, new(dice.Between(-20f, 15f), 360f * i / Fronds, 0f)))
            {
                var green = Paint.Hex(0x4C9A45, glow: 0.25f).Shade(dice.Between(0.8f, 1.15f));
                Vector3 left = new(-0.17f, 0.2f, 0.5f),
                    right = new(0.17f, 0.2f, 0.5f);
                mesh.Sheet(green, Vector3.Zero, left, right);
                mesh.Sheet(green, left, new(0f, -0.25f, 1.1f), right);
            }
    }

    static void Crown(MeshBuilder mesh, Dice dice, float radius, Color leaves) =>
        mesh.Mound(
            dice,
            6,
            0.2f,
            new(0f, -radius * 0.8f, leaves.Shade(0.85f)),
            new(radius, -radius * 0.3f, leaves),
            new(radius * 0.75f, radius * 0.55f, leaves.Shade(1.12f)),
            new(0f, radius * 0.9f, leaves)
        );

    /// <summary>Lit like the ground that it grows from, on both sides.</summary>
    static void Blade(MeshBuilder mesh, Vector3 tip, Vector3 root, Vector3 across, Color color)
    {
        var first = mesh.Point(tip, Vector3.UnitY, default, color);
        mesh.Point(root + across, Vector3.UnitY, default, color.Shade(0.7f));
        mesh.Point(root - across, Vector3.UnitY, default, color.Shade(0.7f));
        mesh.Face(first, first + 1, first + 2);
        mesh.Face(first, first + 2, first + 1);
    }
}
