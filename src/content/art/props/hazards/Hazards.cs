/*
 * Builds the barriers, blocks, trestles, drums and cones, and holds the helpers that the crate and
 * the mines share. A public method passes its mesh through Lit, which makes the prop and hangs a
 * flashing beacon on it; the model method for that mesh draws the solid shape. Where a lamp is
 * modelled, one constant places both it and the beacon. Model methods ask IsNear whether to add
 * fine detail, so what sits behind that test is missing from the far mesh.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>What blocks the road. All of it is striped red, orange or yellow, and flashes.</summary>
public static partial class Hazards
{
    /// <summary>
    /// Shared by mesh and beacon, so that the light stays on its lamp when one is moved. The cone
    /// has no lamp of its own: its beacon hangs just above the tip, which is at 0.262.
    /// </summary>
    static readonly Vector3 BarrierLamp = new(0.33f, 0.43f, 0f),
        BlockLamp = new(0f, 0.35f, 0f),
        TrestleLamp = new(0.24f, 0.4f, 0f),
        BarrelLamp = new(0f, 0.37f, 0f),
        ConeLamp = new(0f, 0.27f, 0f);

    static readonly PropMesh BarrierMesh = new(ModelBarrier),
        BlockMesh = new(ModelBlock),
        TrestleMesh = new(ModelTrestle),
        BarrelMesh = new(ModelBarrel),
        ConeMesh = new(ModelCone);

    /// <summary>Two red and white boards across a lane.</summary>
    public static RoadProp Barrier()
    {
        var barrier = BarrierMesh.Lit("barrier", BarrierLamp, Lamps.Red);
        // Lit adds one beacon only, so the second is added here, offbeat to make the two ends
        // flash in turn.
        barrier.Root.Beacon(BarrierLamp with { X = -BarrierLamp.X }, Lamps.Red, isOffbeat: true);
        return barrier;
    }

    public static RoadProp ConcreteBlock() => BlockMesh.Lit("concrete block", BlockLamp, Lamps.Red);

    public static RoadProp Trestle() => TrestleMesh.Lit("trestle", TrestleLamp, Lamps.Orange);

    public static RoadProp Barrel() => BarrelMesh.Lit("oil drum", BarrelLamp, Lamps.Red);

    public static RoadProp Cone() => ConeMesh.Lit("cone", ConeLamp, Lamps.Orange);

    /// <summary>
    /// The beacon hangs on the prop's root, so it moves with the prop. The position is measured
    /// from the middle of the foot.
    /// </summary>
    static RoadProp Lit(this PropMesh mesh, string name, Vector3 lamp, Color color)
    {
        var prop = mesh.RoadProp(name);
        prop.Root.Beacon(lamp, color);
        return prop;
    }

    static void ModelBarrier(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            mesh.Box(new(BarrierLamp.X, 0.2f, 0f), new(0.035f, 0.4f, 0.02f), Steel);
            if (mesh.IsNear())
                mesh.Box(new(BarrierLamp.X, 0.02f, 0f), new(0.08f, 0.04f, 0.24f), Rubber, topScale: new(0.7f, 0.6f));
            LampHead(mesh, BarrierLamp, RedLamp);
        });
        // The boards are 0.03 thick and the posts 0.02, so the boards cover the posts on both
        // faces.
        Board(mesh, height: 0.32f, new(0.8f, 0.12f), WarningRed, WarningWhite);
        Board(mesh, height: 0.16f, new(0.8f, 0.12f), WarningRed, WarningWhite);
    }

    static void ModelBlock(MeshBuilder mesh)
    {
        var concrete = Paint.Hex(0xBDB9AE);
        mesh.Box(new(0f, 0.025f, 0f), new(0.78f, 0.05f, 0.28f), concrete.Shade(0.8f));
        // The slope narrows from 0.28 to 0.28 * 0.46 = 0.129 deep, which meets the wall above it
        // at 0.128. The three boxes stack without a gap at 0.05 and 0.13.
        mesh.Box(new(0f, 0.09f, 0f), new(0.78f, 0.08f, 0.28f), concrete, topScale: new(1f, 0.46f));
        mesh.Box(new(0f, 0.225f, 0f), new(0.78f, 0.19f, 0.128f), concrete);
        mesh.FrontAndBack(() =>
            mesh.Stripes(new(0f, 0.225f, -0.064f - Proud), new(0.74f, 0.15f), 7, Rubber, WarningYellow)
        );
        LampHead(mesh, BlockLamp, RedLamp);
        // The pads are 0.01 deeper than the base, so they show 0.005 at front and back.
        if (mesh.IsNear())
            mesh.BothSides(() => mesh.Box(new(0.22f, 0.017f, 0f), new(0.11f, 0.034f, 0.29f), Rubber));
    }

    static void ModelTrestle(MeshBuilder mesh)
    {
        // One leg, mirrored both ways, makes four. Shifting its top by 0.11 cancels its distance
        // from the middle, so front and back legs meet at the top.
        mesh.BothSides(() =>
            mesh.FrontAndBack(() =>
                mesh.Box(
                    new(TrestleLamp.X, 0.18f, -0.11f),
                    new(0.03f, 0.36f, 0.025f),
                    WarningWhite,
                    topShift: new(0f, 0.11f)
                )
            )
        );
        Board(mesh, height: 0.3f, new(0.66f, 0.13f), WarningOrange, WarningWhite, thickness: 0.09f);
        LampHead(mesh, TrestleLamp, AmberLamp);
        // The sign leans with the legs: they go 0.11 inward over a height of 0.36, which is about
        // 17 degrees. The panels below are placed in this tilted frame, Proud in front of the
        // disc, as the bar and dot of an exclamation mark.
        using var sign = mesh.At(new(0f, 0.125f, -0.085f), new(17f, 0f, 0f));
        mesh.Disc(Vector3.Zero, 0.115f, WarningOrange, sides: 4);
        mesh.Panel(new(0f, 0.018f, -Proud), 0.022f, 0.08f, Rubber);
        mesh.Panel(new(0f, -0.048f, -Proud), 0.022f, 0.022f, Rubber);
    }

    static void ModelBarrel(MeshBuilder mesh)
    {
        const float Radius = 0.13f;
        var drum = WarningRed with { Gloss = 0.3f };
        mesh.Lathe(drum, 12, [new(Radius, 0f), new(Radius, 0.12f)]);
        mesh.Lathe(WarningWhite, 12, [new(Radius, 0.12f), new(Radius, 0.22f)]);
        mesh.Lathe(drum, 12, [new(Radius, 0.22f), new(Radius, 0.34f)]);
        // The lid lies 0.005 below the rim at 0.34, which leaves a slight lip.
        mesh.Lathe(drum.Shade(0.7f), 12, [new(Radius, 0.335f), new(0f, 0.335f)]);
        LampHead(mesh, BarrelLamp, RedLamp);
        if (!mesh.IsNear())
            return;
        // The two middle hoops cover the colour changes at 0.12 and 0.22. The lowest starts at
        // 0.012 so that its lower edge rests on the road.
        foreach (var hoop in new[] { 0.012f, 0.115f, 0.225f, 0.335f })
            mesh.Lathe(
                drum.Shade(0.55f),
                12,
                [new(Radius, hoop - 0.012f), new(Radius + 0.009f, hoop), new(Radius - 0.003f, hoop + 0.012f)]
            );
        mesh.FrontAndBack(() => mesh.Disc(new(0f, 0.17f, -Radius - Proud / 2f), 0.04f, Rubber, sides: 4));
    }

    static void ModelCone(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 0.01f, 0f), new(0.19f, 0.02f, 0.19f), Rubber);
        // Each band begins at the radius and height where the one below ends, so the cone stays
        // closed from 0.02 up to its tip.
        mesh.Lathe(WarningOrange, 10, [new(0.075f, 0.02f), new(0.053f, 0.11f)]);
        mesh.Lathe(WarningWhite, 10, [new(0.053f, 0.11f), new(0.036f, 0.18f)]);
        mesh.Lathe(WarningOrange, 10, [new(0.036f, 0.18f), new(0.016f, 0.26f), new(0f, 0.262f)]);
    }

    /// <summary>
    /// Makes a board in the even colour and lays stripes over its front and back, so the edges stay
    /// plain. With seven stripes the odd colour falls at both ends. The height is that of the
    /// board's middle.
    /// </summary>
    static void Board(MeshBuilder mesh, float height, Vector2 size, Paint odd, Paint even, float thickness = 0.03f)
    {
        mesh.Box(new(0f, height, 0f), new(size, thickness), even);
        mesh.FrontAndBack(() => mesh.Stripes(new(0f, height, -thickness / 2f - Proud), size, count: 7, odd, even));
    }

    static void LampHead(MeshBuilder mesh, Vector3 centre, Paint lens)
    {
        // From afar the beacon alone stands for the lamp.
        if (!mesh.IsNear())
            return;
        using var lamp = mesh.At(centre);
        mesh.Tube(new(0f, 0f, -0.014f), new(0f, 0f, 0.014f), 0.036f, DarkTrim);
        // A lens on both faces lets the lamp be seen from either direction along the road.
        mesh.FrontAndBack(() => mesh.Disc(new(0f, 0f, -0.014f - Proud), 0.028f, lens, sides: 8));
    }
}
