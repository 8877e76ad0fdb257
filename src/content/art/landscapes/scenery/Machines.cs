/*
 * Assembles tall landmarks from beams, boxes and Mound outlines, where a Mound is a list of
 * radius, height and paint from the bottom up. Most methods take a mesh and dice, so they can
 * serve as a Prop, while CableCar spans the road and takes the whole Site. The dice choose the
 * pose or colour at the time of drawing, which makes repeated machines differ. Rotor turns the
 * blades for both wind machines, and the lattice towers come from Buildings. Parts that move in
 * life are drawn here in one still pose.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>The tall works and contraptions that mark out one stretch of country from the next.</summary>
static class Machines
{
    public static void WindTurbine(MeshBuilder mesh, Dice dice)
    {
        const float Height = 7f;
        mesh.Mound(dice, 5, 0f, new(0.24f, -0.5f, Whitewash), new(0.11f, Height, Whitewash));
        mesh.Box(new(0f, Height, 0f), new(0.3f, 0.3f, 0.8f), Whitewash);
        // The hub lies at z -0.45, just ahead of the housing, whose front is at -0.4. Blades reach
        // 3.3 from a hub at 7, so a tip comes no lower than 3.7.
        Rotor(
            mesh,
            dice,
            new(0f, Height, -0.45f),
            blades: 3,
            [new(0f, 0f, 0f), new(-0.3f, 0.7f, 0f), new(0f, 3.3f, 0f), new(0.1f, 0.6f, 0f)]
        );
    }

    public static void WindPump(MeshBuilder mesh, Dice dice)
    {
        const float Height = 3f;
        Buildings.Lattice(mesh, Height, 0.5f, 0.06f, Timber);
        mesh.Sheet(SignalRed, new(0f, Height, 0f), new(0.7f, Height + 0.3f, 0.8f), new(0.7f, Height - 0.2f, 0.8f));
        Rotor(
            mesh,
            dice,
            new(0f, Height, -0.2f),
            blades: 12,
            [Vector3.Zero, new(-0.13f, 0.75f, 0f), new(0.13f, 0.75f, 0f)]
        );
    }

    /// <summary>A nodding oil pump.</summary>
    public static void PumpJack(MeshBuilder mesh, Dice dice)
    {
        var pivot = new Vector3(0f, 1.3f, 0f);
        mesh.Block(new(0f, -0.3f, 0f), new(2.4f, 0.42f, 0.7f), Concrete);
        foreach (var side in Site.Sides)
            mesh.Beam(new(side * 0.4f, 0f, 0f), pivot, 0.1f, Iron);
        mesh.Post(new(-1.1f, 0f, 0f), 1.1f, 0.03f, Iron);
        mesh.Block(new(0.85f, 0.1f, 0f), new(0.5f, 0.6f, 0.3f), Rust);
        // The beam and its head share a frame at the pivot and tilt as one. Up to 18 degrees
        // either way moves the head about 0.32 up or down, so each pump is caught at a different
        // point of its stroke.
        using (mesh.At(pivot, new(0f, 0f, dice.Between(-18f, 18f))))
        {
            mesh.Box(Vector3.Zero, new(2.1f, 0.15f, 0.14f), Iron);
            mesh.Box(
                new(-1.05f, -0.05f, 0f),
                new(0.34f, 0.65f, 0.18f),
                Paint.Hex(0xF2B226),
                new(0.5f, 1f),
                new(0.08f, 0f)
            );
        }
    }

    /// <summary>
    /// The outline starts at -0.8, below the ground, so that uneven soil shows no gap under the
    /// wide base.
    /// </summary>
    public static void StorageTank(MeshBuilder mesh, Dice dice) =>
        mesh.Mound(
            dice,
            10,
            0f,
            new(1.5f, -0.8f, Whitewash),
            new(1.5f, 1.2f, SignalRed),
            new(1.5f, 1.5f, Whitewash),
            new(1.5f, 1.9f, Steel),
            new(0f, 2.3f, Steel)
        );

    /// <summary>A banded chimney that burns off gas.</summary>
    public static void FlareStack(MeshBuilder mesh, Dice dice)
    {
        var flame = Paint.Hex(0xFFA53A, glow: 1f);
        mesh.Mound(
            dice,
            6,
            0f,
            new(0.35f, -0.5f, Steel),
            new(0.26f, 3.4f, SignalRed),
            new(0.24f, 4.1f, Whitewash),
            new(0.22f, 4.8f, Iron),
            new(0.2f, 5.2f, Iron)
        );
        // The flame starts at 5.2, where the stack ends. Change both heights together.
        mesh.Mound(dice, 5, 0.3f, new(0.1f, 5.2f, Bulb), new(0.3f, 5.55f, flame), new(0f, 6.4f, flame));
    }

    /// <summary>A radio mast with a red light on top.</summary>
    public static void Mast(MeshBuilder mesh, Dice dice)
    {
        Buildings.Lattice(mesh, 7f, 0.7f, 0.06f, SignalRed);
        mesh.Block(new(0f, 7f, 0f), new(0.25f), Paint.Hex(0xFF4A3A, glow: 1f));
    }

    public static void Balloon(MeshBuilder mesh, Dice dice)
    {
        Paint cloth = Paint.Hex(dice.Pick([0xE8452F, 0x2F8FE8, 0x8A4FD8]), glow: 0.35f),
            band = Paint.Hex(0xFFE27A, glow: 0.35f);
        // The lift applies to basket and cloth alike, so they stay joined. The basket's underside
        // is 0.475 below the frame, hence at least 3.5 above the ground.
        using (mesh.At(new(0f, dice.Between(4f, 7f), 0f)))
        {
            mesh.Box(new(0f, -0.35f, 0f), new(0.3f, 0.25f, 0.3f), Timber);
            mesh.Mound(
                dice,
                9,
                0f,
                new(0.15f, -0.1f, cloth),
                new(0.9f, 0.9f, band),
                new(1.2f, 1.5f, cloth),
                new(1.1f, 2.1f, band),
                new(0.65f, 2.6f, cloth),
                new(0f, 2.75f, cloth)
            );
        }
    }

    /// <summary>A cable car that climbs across the road.</summary>
    public static void CableCar(Site site)
    {
        Vector3 low = new(-9f, 6.9f, 0f),
            high = new(12f, 9f, 0f);
        // The frame drops to -1.5 and the lattice grows by 1.5, so its top still meets the cable
        // while its feet reach sloping ground. The low tower is 8.4 tall and ends at 6.9.
        foreach (var top in (ReadOnlySpan<Vector3>)[low, high])
            using (site.Scenery.At(top with { Y = -1.5f }))
                Buildings.Lattice(site.Scenery, top.Y + 1.5f, 0.8f, 0.2f, Iron);
        site.Scenery.Beam(low, high, 0.06f, Iron);
        // The outer cables run far past the towers, so that they do not seem to end beside the
        // road.
        site.Scenery.Beam(new(-60f, 0f, 0f), low, 0.06f, Iron);
        site.Scenery.Beam(high, new(45f, 15f, 0f), 0.06f, Iron);
        // Gives four cars, at 0.14, 0.38, 0.62 and 0.86 of the way. Each frame hangs 1.3 under the
        // cable and the post of 1.3 reaches back up to it.
        for (var t = 0.14f; t < 1f; t += 0.24f)
            using (site.Scenery.At(Vector3.Lerp(low, high, t) - Vector3.UnitY * 1.3f))
            {
                site.Scenery.Post(Vector3.Zero, 1.3f, 0.06f, Iron);
                site.Scenery.Box(Vector3.Zero, new(1.1f, 0.9f, 0.8f), SignalRed, new(0.85f));
                site.Scenery.Box(new(0f, 0.12f, 0f), new(0.8f, 0.32f, 0.82f), LitWindow);
            }
    }

    /// <summary>A fairground wheel, lit up.</summary>
    public static void BigWheel(MeshBuilder mesh, Dice dice)
    {
        const int Cars = 12;
        const float Radius = 3.6f;
        // The hub is at 4.5, which puts the lowest rim point at 0.9 and the underside of the
        // lowest car at 0.39, clear of the ground.
        var hub = new Vector3(0f, Radius + 0.9f, 0f);
        foreach (var side in Site.Sides)
            mesh.Beam(new(side * 1.8f, 0f, 0.3f), hub, 0.2f, Whitewash);
        for (var i = 0; i < Cars; i++)
        {
            mesh.Beam(hub, Rim(i), 0.07f, Paint.Hex(i % 2 == 0 ? 0x5CE8FF : 0xFFE9A8, glow: 1f));
            // Rim(12) is a full turn and lands on Rim(0), so the last piece closes the wheel
            // without wrapping the index.
            mesh.Beam(Rim(i), Rim(i + 1), 0.12f, Paint.Hex(0xFF5DA8, glow: 1f));
            // Cars are placed by their rim point but not turned with it, so they hang upright all
            // round.
            mesh.Box(
                Rim(i) - Vector3.UnitY * 0.3f,
                new(0.5f, 0.42f, 0.5f),
                dice.Pick([SignalRed, LitWindow, Whitewash])
            );
        }

        Vector3 Rim(int car) => hub + Rotations.Euler(0f, 0f, 360f * car / Cars).Apply(Vector3.UnitY * Radius);
    }

    /// <summary>
    /// Draws the blade outline once per blade, turned about the z axis through the hub. The outline
    /// must start at the origin and point along +y. One random start angle is shared, so the
    /// spacing stays even; three blades are 120 degrees apart.
    /// </summary>
    static void Rotor(MeshBuilder mesh, Dice dice, Vector3 hub, int blades, Span<Vector3> blade)
    {
        var start = dice.Between(0f, 360f);
        for (var i = 0; i < blades; i++)
            using (mesh.At(hub, new(0f, 0f, start + 360f * i / blades)))
                mesh.Sheet(Whitewash, blade);
    }
}
