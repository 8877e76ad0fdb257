/*
 * Builds the ramp from a dark wedge, a sloping deck with arrows, and a mast and lattice on each
 * side. ModelRamp models the upright parts first and then tilts the frame, so that the deck and
 * its markings can be laid out flat along the slope. The masts end where Build hangs its lamps.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>The jump ramp. It is an invitation, so it wears cool colours and steady lights.</summary>
public static class Ramps
{
    public const float Length = 2f,
        Height = 0.44f,
        Width = 0.8f;

    static readonly Paint Deck = Paint.Hex(0x1E63C8, glow: 0.3f);
    static readonly Paint Neon = Paint.Hex(0x6FF3FF, glow: 1f);
    /// <summary>
    /// The mast stands 0.02 outside the deck's edge and rises 0.3 above the lip.
    /// </summary>
    static readonly Vector3 MastTop = new(Width / 2f + 0.02f, Height + 0.3f, Length - 0.03f);
    static readonly PropMesh RampMesh = new(ModelRamp);

    /// <summary>Rises toward +z from its origin, the middle of its foot.</summary>
    public static SceneObject Build()
    {
        var ramp = new SceneObject("ramp deck").With(RampMesh.Model());
        ramp.Lamp("light", MastTop, Neon.Color, size: 0.22f);
        ramp.Lamp("light", MastTop with { X = -MastTop.X }, Neon.Color, size: 0.22f);
        return ramp;
    }

    static void ModelRamp(MeshBuilder mesh)
    {
        // The deck is as long as the slope, about 2.05, not the 2 it covers on the ground.
        var slope = MathF.Sqrt(Length * Length + Height * Height);
        mesh.Extrude(
            Width - 0.06f,
            DarkTrim,
            new(0.05f, 0f),
            new(Length - 0.02f, 0f),
            new(Length - 0.02f, Height - 0.02f)
        );
        mesh.BothSides(() => Frame(mesh));
        // A negative turn about x lifts the +z end, here by about 12.4 degrees. It holds to the
        // end of the method, so the wedge and frame have to come before it.
        using var incline = mesh.At(Vector3.Zero, new(-MathF.Atan2(Height, Length) * Maths.ToDegrees, 0f, 0f));
        // Sunk by half its thickness, the deck has its top surface running exactly from the origin
        // to the lip.
        mesh.Box(new(0f, -0.01f, slope / 2f), new(Width, 0.02f, slope), Deck);
        mesh.BothSides(() =>
        {
            mesh.Box(new(Width / 2f - 0.02f, 0.01f, slope / 2f), new(0.04f, 0.025f, slope), WarningWhite);
            // With these measures z takes 0.2, 0.75 and 1.3, so there are three arrows, the last
            // ending at 1.85. Each polygon is half an arrow, and its mirror image completes the
            // point up the slope.
            for (var z = 0.2f; z < slope - 0.5f; z += 0.55f)
                mesh.Polygon(
                    Neon,
                    new(0f, Proud, z + 0.55f),
                    new(0.29f, Proud, z + 0.22f),
                    new(0.29f, Proud, z),
                    new(0f, Proud, z + 0.33f)
                );
        });
    }

    /// <summary>The mast at the lip, and the lattice under one side of the deck.</summary>
    static void Frame(MeshBuilder mesh)
    {
        mesh.Tube(MastTop with { Y = 0f }, MastTop, 0.016f, Chrome, sides: 5);
        if (!mesh.IsNear())
            return;
        mesh.Sphere(MastTop, 0.03f, Neon, sides: 6);
        // Seven points from i = 2 to 8 make six struts. Even ones hang 0.03 below the slope, odd
        // ones stay near the ground: i = 2 gives y 0.08 and i = 3 gives 0.01. Starting at 0 would
        // put a point below the road.
        var zigzag = Enumerable
            .Range(2, 7)
            .Select(i => new Vector3(
                Width / 2f - 0.025f,
                i % 2 == 0 ? Height * i / 8f - 0.03f : 0.01f,
                Length * i / 8f - 0.03f
            ))
            .ToArray();
        // Pairing the list with itself, shifted by one, joins each point to the next.
        foreach (var (from, to) in zigzag.Zip(zigzag.Skip(1)))
            mesh.Tube(from, to, 0.012f, Chrome, sides: 4);
    }
}
