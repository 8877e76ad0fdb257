/*
 * Models a motorcycle as shells, tubes and boxes added to a MeshBuilder, with z running forward, y
 * up and x out to the side. Frame builds the body, Fork the front end and Wheel either wheel, and
 * each adds its smaller parts only as the builder's level of detail allows. The axle, grip and
 * exhaust points are read again by some of the shapes, so changing one moves those shapes, while
 * parts given in plain coordinates stay where they are. The ribs of a shell are listed in rising
 * z, and neighbouring parts run into one another to hide their joints.
 */
namespace IronSaddle.Content;

/// <summary>The Heavy: a muscular sports bike with a high tail, a fat rear tyre and two upswept silencers.</summary>
sealed class HeavyBike : BikeDesign
{
    static readonly Paint Anodised = Livery.Plain(0xE0A93B, gloss: 0.8f);
    static readonly Paint Smoked = Livery.Plain(0x24344E, gloss: 0.68f);
    static readonly Paint Vinyl = Livery.Plain(0x25242A, gloss: 0.1f);

    public override string MeshName => ObjectNames.HeavyBikeMesh;
    public override Texture FirstPaint => Wardrobe.Named("heavyyellow")!;
    public override Vector3 FrontAxle => new(0f, 0.098f, 0.245f);
    public override Vector3 RearAxle => new(0f, 0.102f, -0.235f);
    public override Vector3 SteeringHead => new(0f, 0.325f, 0.145f);
    public override Vector3 ExhaustMouth => new(0.078f, 0.205f, -0.325f);

    public override Seating Seating { get; } =
        new()
        {
            Hips = new(0f, 0.3f, -0.1f),
            Lean = 40f,
            Grip = new(0.102f, 0.342f, 0.128f),
            Ankle = new(0.082f, 0.145f, -0.105f),
            Toes = new(0.15f, -0.4f, 1f),
            Knee = new(0.42f, 0f, 1f),
        };

    /// <summary>
    /// Typed by hand near the grip, the silencer's mouth, the tail's tip, the top of the screen and
    /// the foot of the fairing. Nothing derives them from the shapes, so a part that grows outward
    /// needs its point moved too.
    /// </summary>
    public override Vector3[] Extremities { get; } =
    [
        new(0.12f, 0.34f, 0.13f),
        new(0.1f, 0.2f, -0.32f),
        new(0.02f, 0.34f, -0.35f),
        new(0.04f, 0.41f, 0.17f),
        new(0.07f, 0.06f, 0f),
    ];

    protected override void Frame(MeshBuilder mesh)
    {
        Tank(mesh);
        Tail(mesh);
        Nose(mesh);
        Engine(mesh);
        // Parts in here are written for positive x only; those on the centre line stay outside, or
        // they would be drawn twice.
        mesh.BothSides(() =>
        {
            Swingarm(mesh);
            Exhaust(mesh);
            if (!mesh.IsCoarse)
                Fittings(mesh);
        });
    }

    protected override void Fork(MeshBuilder mesh)
    {
        // The mudguard spans z 0.185 to 0.318 about the axle at 0.245, but in fixed numbers: it
        // does not follow FrontAxle.
        mesh.Shell(
            Livery.Bodywork,
            8,
            new(0.185f, 0.17f, 0.182f, 0.04f),
            new(0.225f, 0.168f, 0.208f, 0.062f, 3f),
            new(0.275f, 0.182f, 0.206f, 0.056f, 3f),
            new(0.318f, 0.178f, 0.184f, 0.024f)
        );
        mesh.BothSides(() =>
        {
            // Bar and lever are placed from the rider's grip, so they stay in his hand if the
            // seating changes. The bar starts at x = 0, where its two halves meet, and ends at
            // 0.102 + 0.026 = 0.128.
            var grip = Seating.Grip;
            // The thick lower leg and the thin upper one share the point at 0.66; change it in
            // both, or the leg comes apart.
            mesh.Tube(OnFork(0.036f, -0.05f), OnFork(0.036f, 0.66f), 0.0115f, Anodised, sides: 6);
            mesh.Tube(OnFork(0.036f, 0.66f), OnFork(0.036f, 1.04f), 0.008f, Chrome, sides: 6);
            mesh.Tube(new(0f, 0.338f, 0.145f), grip + new Vector3(0.026f, 0f, -0.005f), 0.0065f, Black, sides: 5);
            if (!mesh.IsFine)
                return;
            mesh.Tube(
                grip + new Vector3(-0.03f, 0f, 0.014f),
                grip + new Vector3(0.025f, -0.004f, 0.03f),
                0.0025f,
                Alloy,
                sides: 4
            );
            mesh.Box(FrontAxle + new Vector3(0.03f, 0.008f, -0.044f), new(0.014f, 0.036f, 0.018f), Anodised);
        });
    }

    protected override void Wheel(MeshBuilder mesh, float radius, bool isFront)
    {
        // The tyre is 0.031 deep whatever the radius: a radius of 0.1 gives a rim of 0.069.
        var (rim, width) = (radius - 0.031f, isFront ? 0.05f : 0.082f);
        Tyre(mesh, radius, rim, width);
        // Each point is a radius and an offset along the axle. The edges stand 0.002 above the
        // rim, inside the tyre, and the middle dips 0.009 below it. A rear width of 0.082 puts the
        // edges at 0.034 to either side.
        Ring(
            mesh,
            Livery.BodyColor,
            18,
            new(rim + 0.002f, 0.42f * width),
            new(rim - 0.009f, 0f),
            new(rim + 0.002f, -0.42f * width)
        );
        Across(mesh, new(0.02f, 0f, 0f), isFront ? 0.046f : 0.034f, Alloy, 10);
        if (mesh.IsCoarse)
            return;
        // A box is placed by its middle, so a height of rim centred at rim / 2 reaches from the
        // axle to the rim.
        Radially(
            mesh,
            5,
            () => mesh.Box(new(0f, rim / 2f, 0f), new(0.012f, rim, 0.02f), Black, topScale: new(1f, 0.5f))
        );
        if (!mesh.IsFine)
            return;
        Across(mesh, new(0.021f, 0f, 0f), 0.028f, Black);
        Across(mesh, new(0.05f, 0f, 0f), 0.007f, Chrome, 4);
        // The holes lie midway between the black cover's edge at 0.028 and the disc's own, 0.046
        // in front and 0.034 behind, hence 0.037 and 0.031. Their x of 0.0205 keeps them proud of
        // the disc at 0.02.
        Radially(mesh, 12, () => Across(mesh, new(0.0205f, isFront ? 0.037f : 0.031f, 0f), 0.0022f, Soot, 3));
    }

    static void Tank(MeshBuilder mesh)
    {
        mesh.Shell(
            Livery.Bodywork,
            12,
            new(-0.06f, 0.24f, 0.28f, 0.06f, 2.6f),
            new(-0.025f, 0.235f, 0.325f, 0.095f, 2.8f),
            new(0.025f, 0.24f, 0.347f, 0.132f, 2.8f, Flare: 0.08f),
            new(0.08f, 0.245f, 0.342f, 0.14f, 2.8f),
            new(0.128f, 0.255f, 0.318f, 0.09f, 2.6f)
        );
        // The tank's top is at about 0.345 here, so the cap starts inside it and stands some 0.005
        // clear.
        if (mesh.IsFine)
            mesh.Tube(new(0f, 0.34f, 0.05f), new(0f, 0.3495f, 0.05f), 0.014f, Chrome);
    }

    static void Tail(MeshBuilder mesh)
    {
        // The seat runs on to z -0.04, past the tank's rear end at -0.06, which leaves no gap
        // between them.
        mesh.Shell(
            Vinyl,
            8,
            new(-0.18f, 0.25f, 0.292f, 0.085f, 3f),
            new(-0.13f, 0.235f, 0.272f, 0.108f, 3f),
            new(-0.04f, 0.235f, 0.274f, 0.07f, 3f)
        );
        mesh.Shell(
            Livery.Bodywork,
            12,
            new(-0.345f, 0.305f, 0.334f, 0.06f, 3f, Rake: -0.008f),
            new(-0.29f, 0.275f, 0.332f, 0.094f, 2.4f, Flare: 0.1f),
            new(-0.225f, 0.243f, 0.322f, 0.122f, 2.4f, Flare: 0.12f),
            new(-0.175f, 0.22f, 0.29f, 0.116f, 2.6f, Flare: 0.15f),
            new(-0.08f, 0.2f, 0.245f, 0.08f, 3f)
        );
        mesh.Box(new(0f, 0.317f, -0.346f), new(0.036f, 0.02f, 0.016f), TailLamp, topScale: new(1.6f, 1.2f));
        // Inside this block the plate is the origin. Its panel lies 0.001 behind the backing's
        // rear face, so that the two do not share a plane, and leaves a black border of 0.003 all
        // round.
        using (mesh.At(new(0f, 0.248f, -0.352f), new(20f, 0f, 0f)))
        {
            mesh.Box(new(0f, 0f, 0.003f), new(0.06f, 0.034f, 0.004f), Black);
            mesh.Panel(Vector3.Zero, 0.054f, 0.028f, Livery.Plate);
        }
        if (!mesh.IsCoarse)
            mesh.Extrude(
                0.02f,
                Black,
                new(-0.28f, 0.285f),
                new(-0.31f, 0.295f),
                new(-0.345f, 0.262f),
                new(-0.345f, 0.25f)
            );
    }

    static void Nose(MeshBuilder mesh)
    {
        mesh.Shell(
            Livery.Bodywork,
            12,
            new(0.15f, 0.235f, 0.325f, 0.168f, 3f),
            new(0.2f, 0.232f, 0.345f, 0.158f, 2.4f),
            new(0.26f, 0.238f, 0.318f, 0.12f, 2.2f),
            new(0.305f, 0.245f, 0.282f, 0.06f),
            Rib.Tip(0.322f, y: 0.256f)
        );
        // The screen's lower edge, from 0.31 down to 0.29, is sunk beneath the top of the nose so
        // that no slit shows.
        mesh.Shell(
            Smoked,
            8,
            new(0.178f, 0.31f, 0.392f, 0.096f, 2.4f, Flare: -0.15f, Rake: -0.012f),
            new(0.22f, 0.3f, 0.362f, 0.084f, 2.2f),
            new(0.272f, 0.29f, 0.312f, 0.036f)
        );
        mesh.BothSides(() =>
        {
            // Moving the origin to the lamp first makes it turn about its own middle; the mirrored
            // pass turns the other lamp the opposite way.
            using (mesh.At(new(0.036f, 0.276f, 0.276f), new(14f, -34f, 0f)))
                mesh.Ellipsoid(Vector3.Zero, new(0.016f, 0.014f, 0.04f), HeadLamp, 6);
            if (mesh.IsFine)
                mesh.Tube(
                    new(0.018f, 0.354f, 0.168f),
                    new(0.018f, 0.349f, 0.176f),
                    0.015f,
                    Livery.Plain(0xBFE9FF, glow: 0.8f)
                );
        });
    }

    static void Engine(MeshBuilder mesh)
    {
        mesh.Shell(
            Livery.Fairing,
            12,
            new(-0.075f, 0.05f, 0.085f, 0.09f, 4f),
            new(0.005f, 0.045f, 0.115f, 0.128f, 4f),
            new(0.075f, 0.048f, 0.25f, 0.148f, 4f, Flare: 0.1f, Rake: 0.02f),
            new(0.145f, 0.06f, 0.27f, 0.15f, 4f, Flare: 0.2f, Rake: 0.035f)
        );
        mesh.Box(new(0f, 0.16f, -0.02f), new(0.1f, 0.16f, 0.17f), Iron, topScale: new(0.8f, 0.9f));
        // The corners slope from z 0.172 at the top to 0.12 at the foot, to lean with the raked
        // front rib at 0.145. Change the two together.
        mesh.Polygon(
            Soot,
            new(0.05f, 0.24f, 0.172f),
            new(-0.05f, 0.24f, 0.172f),
            new(-0.04f, 0.085f, 0.12f),
            new(0.04f, 0.085f, 0.12f)
        );
        if (mesh.IsCoarse)
            return;
        Across(mesh, new(0.062f, 0.14f, -0.025f), 0.03f, Alloy);
        if (!mesh.IsFine)
            return;
        Across(mesh, new(0.065f, 0.14f, -0.025f), 0.018f, Black);
        Coil(mesh, new(0f, 0.14f, -0.135f), new(0f, 0.225f, -0.11f), 0.014f, Livery.BodyColor);
        // Fins 0.004 thick at steps of 0.01 leave gaps of 0.006, and being 0.108 wide they stick
        // out of the block, which is 0.1 at its widest.
        for (var fin = 0; fin < 4; fin++)
            mesh.Box(new(0f, 0.172f + 0.01f * fin, 0.025f), new(0.108f, 0.004f, 0.06f), Alloy);
    }

    void Swingarm(MeshBuilder mesh)
    {
        using (mesh.At(new(0.05f, 0f, 0f)))
        {
            // An extrusion's points are z and y, so the sideways place comes from the shift above.
            // The end follows the axle's z, but its heights, 0.092 and 0.112, are fixed about the
            // axle's present y of 0.102.
            mesh.Extrude(
                0.014f,
                Alloy,
                new(-0.08f, 0.11f),
                new(-0.08f, 0.155f),
                new(-0.15f, 0.15f),
                new(RearAxle.Z - 0.015f, 0.112f),
                new(RearAxle.Z - 0.015f, 0.092f)
            );
            mesh.Extrude(0.02f, Alloy, new(0.1f, 0.275f), new(0.1f, 0.235f), new(-0.075f, 0.185f), new(-0.09f, 0.22f));
        }
    }

    void Exhaust(MeshBuilder mesh)
    {
        Vector3 inlet = new(0.072f, 0.135f, -0.185f),
            along = ExhaustMouth - inlet;
        // The silencer is laid out in fractions of the line from inlet to mouth, so it stretches
        // when ExhaustMouth moves. Chrome covers the first 85 percent, and the iron end starts
        // slightly wider, 0.0235 against 0.023, to cover the seam.
        mesh.Pipe([inlet, inlet + along * 0.2f, inlet + along * 0.85f], [0.01f, 0.02f, 0.023f], Chrome);
        mesh.Tube(inlet + along * 0.85f, ExhaustMouth, 0.0235f, Iron, endRadius: 0.018f);
        if (mesh.IsCoarse)
            return;
        ExhaustBore(mesh, inlet, 0.012f);
        // Ends at the inlet with the silencer's first radius, 0.01, so that the two join without a
        // step.
        Bend(mesh, [new(0.035f, 0.068f, -0.06f), new(0.06f, 0.085f, -0.13f), inlet], 0.01f, Anodised, 5);
    }

    static void Fittings(MeshBuilder mesh)
    {
        Vector3 mirror = new(0.098f, 0.378f, 0.19f);
        mesh.Tube(new(0.055f, 0.32f, 0.21f), mirror, 0.003f, Black, sides: 3);
        mesh.Box(mirror, new(0.032f, 0.017f, 0.012f), Livery.BodyColor, topScale: new(1.15f, 0.6f));
        // The glass sits 0.0065 behind the middle of a housing 0.012 deep, so 0.0005 clear of its
        // rear face, toward the rider.
        mesh.Panel(mirror - new Vector3(0f, 0f, 0.0065f), 0.028f, 0.012f, Chrome);
        mesh.Box(new(0.038f, 0.275f, -0.33f), new(0.018f, 0.008f, 0.008f), Indicator);
        mesh.Tube(new(0.045f, 0.108f, -0.095f), new(0.1f, 0.108f, -0.095f), 0.005f, Alloy, sides: 4);
    }
}
