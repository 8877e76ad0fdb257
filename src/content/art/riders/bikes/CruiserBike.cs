/*
 * Gives the measurements and shapes that BikeDesign asks of a bike. MakeMesh calls Frame, Fork and
 * then Wheel twice, having set the bone that each moves with, and these split the work among the
 * smaller shape methods. The same code serves three grades of mesh: coarse ones drop small parts,
 * fine ones add some, and those between are neither IsCoarse nor IsFine. RidingModel places its
 * bones by the same axles and steering head, so mesh and bones agree.
 */
namespace IronSaddle.Content;

/// <summary>The Cruiser: long and low, with a raked fork, high bars, a V-twin, saddlebags and plenty of chrome.</summary>
sealed class CruiserBike : BikeDesign
{
    static readonly Paint Hide = Livery.Plain(0x5E3620, gloss: 0.15f);
    static readonly Paint Whitewall = Livery.Plain(0xECE8DC);

    public override string MeshName => ObjectNames.CruiserMesh;
    /// <summary>
    /// Looked up when read, not when the bike is constructed. The name must stay in
    /// Wardrobe.Liveries, since a missing one gives null here.
    /// </summary>
    public override Texture FirstPaint => Wardrobe.Named("harleyyellow")!;
    public override Vector3 FrontAxle => new(0f, 0.1f, 0.285f);
    public override Vector3 RearAxle => new(0f, 0.095f, -0.235f);
    /// <summary>
    /// From here to the front axle the fork drops 0.21 and runs 0.145 forward, a rake of about 35
    /// degrees.
    /// </summary>
    public override Vector3 SteeringHead => new(0f, 0.31f, 0.14f);
    public override Vector3 ExhaustMouth => new(0.082f, 0.092f, -0.35f);

    /// <summary>
    /// Handlebar builds on Grip and Cradle on Ankle, so changing either moves metal as well as
    /// limbs.
    /// </summary>
    public override Seating Seating { get; } =
        new()
        {
            Hips = new(0f, 0.245f, -0.11f),
            Lean = 8f,
            Grip = new(0.114f, 0.385f, 0.075f),
            Ankle = new(0.084f, 0.115f, 0.085f),
            Toes = new(0.25f, 0.55f, 1f),
            Knee = new(0.5f, 1f, 0.5f),
        };

    /// <summary>
    /// Set by hand near the bar end, saddlebag, exhaust mouth, rear rail and footboard, in that
    /// order. They don't follow the shapes, so move them together: the bar ends at x = 0.114 +
    /// 0.022 = 0.136, and its point here is at 0.135.
    /// </summary>
    public override Vector3[] Extremities { get; } =
    [
        new(0.135f, 0.39f, 0.07f),
        new(0.11f, 0.17f, -0.25f),
        new(0.1f, 0.085f, -0.35f),
        new(0.03f, 0.27f, -0.27f),
        new(0.11f, 0.08f, 0.1f),
    ];

    protected override void Frame(MeshBuilder mesh)
    {
        Tank(mesh);
        Saddle(mesh);
        RearFender(mesh);
        Engine(mesh);
        // Shapes inside are given for the right side only.
        mesh.BothSides(() =>
        {
            Exhaust(mesh);
            Saddlebag(mesh);
            if (!mesh.IsCoarse)
                Cradle(mesh);
        });
    }

    protected override void Fork(MeshBuilder mesh)
    {
        // Reaches 75 degrees behind the top of the wheel but only 45 ahead.
        Fender(mesh, FrontAxle, radius: 0.112f, width: 0.056f, from: -75f, to: 45f);
        Lamp(mesh, new(0f, 0.285f, 0.225f), 0.03f);
        mesh.BothSides(() =>
        {
            // Shares outside 0 to 1 carry the leg past both ends: -0.04 starts it 0.0084 above the
            // steering head. At x = 0.034 with a radius of at most 0.0105, it just clears the
            // tyre, whose half width is 0.021.
            mesh.Tube(OnFork(0.034f, -0.04f), OnFork(0.034f, 1.03f), 0.008f, Chrome, endRadius: 0.0105f, sides: 6);
            Handlebar(mesh);
            if (mesh.IsFine)
                Lamp(mesh, new(0.056f, 0.258f, 0.212f), 0.014f);
        });
        if (!mesh.IsCoarse)
            mesh.Box(SteeringHead, new(0.088f, 0.012f, 0.03f), Chrome);
    }

    protected override void Wheel(MeshBuilder mesh, float radius, bool isFront)
    {
        // The front rim comes to 0.1 - 0.026 = 0.074 and the rear to 0.095 - 0.034 = 0.061, under
        // a tyre nearly twice as wide.
        var (rim, width) = isFront ? (radius - 0.026f, 0.042f) : (radius - 0.034f, 0.08f);
        Tyre(mesh, radius, rim, width);
        // The points run toward -x, the reverse of an outer surface, so the rim faces the hub.
        Ring(
            mesh,
            Chrome,
            18,
            new(rim + 0.002f, 0.42f * width),
            new(rim - 0.008f, 0f),
            new(rim + 0.002f, -0.42f * width)
        );
        Across(mesh, new(0.024f, 0f, 0f), 0.02f, Chrome, 6);
        if (mesh.IsCoarse)
            return;
        // Counted per side, so a fine wheel has 28 spokes. A middling front wheel makes do with 8
        // thicker ones, and a middling rear wheel has none.
        var (spokes, thickness) = mesh.IsFine ? (14, 0.0012f) : (4, 0.003f);
        mesh.BothSides(() =>
        {
            if (isFront || mesh.IsFine)
                Radially(
                    mesh,
                    spokes,
                    () =>
                        mesh.Tube(new(0.016f, 0f, 0.016f), new(0f, rim - 0.005f, -0.014f), thickness, Chrome, sides: 3)
                );
            // Lies slightly outside the tyre's wall; flush with it or deeper, it would be hidden.
            if (mesh.IsFine)
                Ring(mesh, Whitewall, 18, new(rim + 0.012f, 0.512f * width), new(rim + 0.002f, 0.45f * width));
        });
    }

    /// <summary>
    /// Each rib gives z, bottom, top and width, from back to front. The tip closes the nose just
    /// behind the steering head.
    /// </summary>
    static void Tank(MeshBuilder mesh)
    {
        mesh.Shell(
            Livery.Bodywork,
            12,
            new(-0.06f, 0.208f, 0.232f, 0.036f),
            new(-0.015f, 0.21f, 0.272f, 0.088f, 2.3f),
            new(0.04f, 0.217f, 0.303f, 0.126f, 2.3f),
            new(0.09f, 0.228f, 0.312f, 0.124f, 2.3f),
            new(0.122f, 0.244f, 0.302f, 0.08f),
            Rib.Tip(0.134f, y: 0.275f)
        );
        // The cap starts below the tank's top, about 0.308 here, so that no gap shows under it.
        if (!mesh.IsCoarse)
            mesh.Tube(new(0f, 0.3f, 0.066f), new(0f, 0.317f, 0.062f), 0.017f, Chrome);
    }

    static void Saddle(MeshBuilder mesh)
    {
        mesh.Shell(
            Hide,
            8,
            new(-0.195f, 0.22f, 0.25f, 0.08f, 3f),
            new(-0.17f, 0.19f, 0.243f, 0.128f, 3f),
            new(-0.115f, 0.18f, 0.214f, 0.13f, 3f),
            new(-0.04f, 0.195f, 0.224f, 0.05f, 3f)
        );
        // The base rises to 0.195, into the seat's underside, which hides the join.
        mesh.Shell(
            Livery.BodyColor,
            8,
            new(-0.135f, 0.135f, 0.19f, 0.08f, 4f),
            new(-0.1f, 0.11f, 0.195f, 0.098f, 4f),
            new(-0.055f, 0.118f, 0.195f, 0.08f, 4f)
        );
    }

    void RearFender(MeshBuilder mesh)
    {
        Fender(mesh, RearAxle, radius: 0.122f, width: 0.104f, from: -88f, to: 40f);
        // The half turn makes the lens, which Lamp faces toward +z, look backward.
        using (mesh.At(new(0f, 0.192f, -0.325f), new(0f, 180f, 0f)))
            Lamp(mesh, new(0f, 0f, 0.02f), 0.016f, TailLamp);
        using (mesh.At(new(0f, 0.145f, -0.359f), new(14f, 0f, 0f)))
        {
            mesh.Box(new(0f, 0f, 0.005f), new(0.058f, 0.033f, 0.008f), Chrome);
            // The plate stands 0.001 behind the box's rear face, so the two surfaces don't
            // coincide.
            mesh.Panel(Vector3.Zero, 0.052f, 0.027f, Livery.Plate);
        }
        if (mesh.IsCoarse)
            return;
        mesh.BothSides(() =>
        {
            // Ends at x = 0, where the two mirrored halves meet in one hoop.
            Bend(
                mesh,
                [new(0.05f, 0.16f, -0.235f), new(0.036f, 0.255f, -0.265f), new(0f, 0.272f, -0.27f)],
                0.004f,
                Chrome,
                4
            );
            mesh.Ellipsoid(new(0.05f, 0.172f, -0.338f), new(0.009f, 0.009f, 0.012f), Indicator, 5);
        });
    }

    /// <summary>A mudguard that wraps a wheel between two angles, counted forward from the top.</summary>
    static void Fender(MeshBuilder mesh, Vector3 axle, float radius, float width, float from, float to)
    {
        var steps =
            mesh.IsFine ? 18
            : mesh.IsCoarse ? 3
            : 6;
        var sides =
            mesh.IsFine ? 20
            : mesh.IsCoarse ? 6
            : 8;
        // The section is a closed solid, not a thin sheet, and swallows the top of the tyre. At
        // the front it spans 0.076 to 0.112 from the axle, around a wheel of radius 0.1.
        var section = new Rib(0f, radius - 0.036f, radius, width, Squareness: 3f);
        Vector3[] RingAt(int step)
        {
            // Turning the upright section about the axle sweeps the arc. The front's 120 degrees
            // take 18 steps of under 7 degrees on a fine mesh and 3 of 40 on a coarse one.
            var turn = Rotations.Euler(Maths.Lerp(from, to, (float)step / steps), 0f, 0f);
            var round = Enumerable.Range(0, sides).Select(i => Figure.Direction(360f * i / sides - 90f));
            return [.. round.Select(direction => axle + turn.Apply(section.PointToward(direction)))];
        }
        mesh.Skin([.. Enumerable.Range(0, steps + 1).Select(RingAt)], Livery.Bodywork, capped: true);
    }

    /// <summary>A chrome bowl whose lens, at the given place, faces +z.</summary>
    static void Lamp(MeshBuilder mesh, Vector3 lens, float radius, Paint? light = null)
    {
        // Within this frame the lens has radius 1, so one shape fits all lamps: at radius 0.03 the
        // bowl is 0.054 deep.
        using var unit = mesh.At(lens, scale: new(radius));
        mesh.Hoop(Chrome, 8, Rib.Tip(-1.8f), Rib.Round(-1f, 0.85f), Rib.Round(0f, 1f));
        mesh.Hoop(light ?? HeadLamp, 8, Rib.Round(0f, 1f), Rib.Tip(0.35f));
    }

    void Handlebar(MeshBuilder mesh)
    {
        var grip = Seating.Grip;
        // Measured from the grip, so that the bar passes through the rider's fist wherever Seating
        // puts it.
        Vector3 shoulder = new(0.078f, grip.Y + 0.002f, grip.Z + 0.022f),
            mirror = new(0.1f, grip.Y + 0.046f, grip.Z + 0.035f);
        Bend(
            mesh,
            [
                SteeringHead with
                {
                    Y = 0.322f,
                },
                new(0.045f, 0.325f, 0.138f),
                shoulder,
                grip + new Vector3(0.022f, 0f, -0.01f),
            ],
            0.0055f,
            Chrome,
            5
        );
        if (mesh.IsCoarse)
            return;
        mesh.Tube(shoulder, mirror, 0.002f, Chrome, sides: 3);
        mesh.Ellipsoid(mirror, new(0.016f, 0.012f, 0.004f), Chrome, 6);
    }

    static void Engine(MeshBuilder mesh)
    {
        Vector3 crank = new(0f, 0.095f, 0.025f);
        Across(mesh, crank with { X = 0.048f }, 0.042f, Chrome);
        mesh.Box(new(0f, 0.085f, -0.06f), new(0.085f, 0.06f, 0.13f), Iron);
        // Each cylinder is modelled upright on the crank, then tilted, which makes a V of 52
        // degrees.
        foreach (var bank in (float[])[-26f, 26f])
            using (mesh.At(crank, new(bank, 0f, 0f)))
                Cylinder(mesh);
        if (!mesh.IsCoarse)
            Across(mesh, new(0.056f, 0.178f, crank.Z), 0.022f, Chrome);
    }

    static void Cylinder(MeshBuilder mesh)
    {
        // Starts at 0.03, inside the crankcase's radius of 0.042, so the join is hidden.
        mesh.Tube(new(0f, 0.03f, 0f), new(0f, 0.105f, 0f), 0.028f, Black, sides: 6);
        mesh.Box(new(0f, 0.114f, 0f), new(0.07f, 0.02f, 0.058f), Chrome, topScale: new(0.8f, 0.8f));
        var fins =
            mesh.IsFine ? 7
            : mesh.IsCoarse ? 0
            : 3;
        // Spacing and thickness both shrink as fins are added, so the stack keeps its look: 3 fins
        // stand 0.018 apart, 7 under 0.008. With none, the loop never runs.
        for (var fin = 0; fin < fins; fin++)
            mesh.Box(new(0f, 0.05f + 0.054f * fin / fins, 0f), new(0.068f, 0.02f / fins, 0.06f), Alloy);
    }

    void Exhaust(MeshBuilder mesh)
    {
        Vector3 silencer = new(0.078f, 0.066f, -0.13f);
        mesh.Pipe([silencer with { Z = -0.1f }, silencer, ExhaustMouth], [0.01f, 0.015f, 0.019f], Chrome);
        if (mesh.IsCoarse)
            return;
        ExhaustBore(mesh, silencer, 0.014f);
        // Ends inside the silencer, which is wider there at 0.015 against 0.0095.
        Bend(
            mesh,
            [new(0.025f, 0.18f, 0.085f), new(0.056f, 0.145f, 0.1f), new(0.064f, 0.07f, 0.06f), silencer],
            0.0095f,
            Chrome,
            5
        );
    }

    static void Saddlebag(MeshBuilder mesh)
    {
        // Lasts to the end of the method, so the bag, straps and buckles are all centred on x = 0
        // here.
        using var beside = mesh.At(new(0.078f, 0f, 0f));
        mesh.Shell(
            Hide,
            8,
            new(-0.31f, 0.125f, 0.178f, 0.036f, 4f),
            new(-0.285f, 0.1f, 0.192f, 0.052f, 4f),
            new(-0.21f, 0.1f, 0.195f, 0.052f, 4f),
            new(-0.185f, 0.12f, 0.188f, 0.04f, 4f)
        );
        if (mesh.IsCoarse)
            return;
        foreach (var z in (float[])[-0.272f, -0.223f])
        {
            // Wider than the bag, 0.056 against 0.052, and slightly higher, so the strap shows on
            // the outside.
            mesh.Box(new(0f, 0.17f, z), new(0.056f, 0.054f, 0.008f), Black, topScale: new(0.8f, 1f));
            if (mesh.IsFine)
                mesh.Box(new(0.027f, 0.15f, z), new(0.004f, 0.012f, 0.012f), Chrome);
        }
    }

    void Cradle(MeshBuilder mesh)
    {
        // Belongs to the frame's bone, so it stays put when the fork turns. It ends at x = 0.048,
        // just outside the rear tyre's half width of 0.04.
        Bend(
            mesh,
            [
                OnFork(0.008f, 0.12f),
                new(0.032f, 0.06f, 0.115f),
                new(0.045f, 0.05f, -0.12f),
                RearAxle with
                {
                    X = 0.048f,
                },
            ],
            0.007f,
            Black,
            4
        );
        // The footboard sits a little below and ahead of the ankle, tilted to carry the boot.
        using (mesh.At(Seating.Ankle + new Vector3(0f, -0.022f, 0.03f), new(-28f, 0f, 0f)))
            mesh.Box(new(-0.012f, 0f, 0f), new(0.066f, 0.005f, 0.05f), Chrome);
    }
}
