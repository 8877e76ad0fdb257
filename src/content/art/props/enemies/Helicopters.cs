/*
 * Builds the gunship as two branches under one root. The craft branch sways, is turned half round
 * and enlarged, and carries the lamps and both spinning rotor nodes; the launcher hangs straight
 * from the root, so none of that reaches it. The airframe is a single mesh whose parts are tagged
 * with bone numbers, and Build binds those numbers to scene nodes by their order. The numbers in
 * ModelAirframe and the list in Build must therefore change together.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>The gunship round its origin. The root is unturned, and the nose points back down the road at the rider.</summary>
/// <param name="Launcher">Under the nose, with its +z toward the rider.</param>
public sealed record Helicopter(SceneObject Root, SceneObject Launcher);

/// <summary>Builds the gunship, far larger than life, since it is only ever seen from 50 away.</summary>
public static class Helicopters
{
    const float Enlargement = 1.9f,
        RotorRadius = 2.1f;

    static readonly Paint Hull = Paint.Hex(0x3B4350, gloss: 0.3f);
    /// <summary>
    /// Points in craft space, before the enlargement, with the nose toward +z. The mesh and the
    /// scene nodes share them, so moving a hub moves its blades and its spin axis together. TailHub
    /// lies 0.1 to the side so that the blades clear the fin, which reaches only 0.03 from the
    /// middle.
    /// </summary>
    static readonly Vector3 Mast = new(0f, 0.72f, 0f),
        TailHub = new(0.1f, 0.5f, -2.3f),
        WingTip = new(1.2f, -0.04f, 0f);

    /// <summary>
    /// The blur is a flat square 4.41 wide over blades that span 4.2, so its halo reaches just past
    /// their tips.
    /// </summary>
    static readonly PropMesh Airframe = new(ModelAirframe),
        Blur = new(mesh => mesh.Floor(Mast, 2.1f * RotorRadius, 2.1f * RotorRadius, Color.White));

    public static Helicopter Build()
    {
        var root = new SceneObject("helicopter");
        // The sway has a node of its own, because the craft below it holds a fixed turn and scale.
        var craft = root.AddChild("sway")
            .With(new Swaying(new(0f, 16f, 9f), bob: 0.15f, hertz: 0.3f))
            .AddChild("craft");
        var rotor = craft.AddChild("rotor", Mast).With(new Spinning(Vector3.UnitY, 3.3f));
        var tailRotor = craft.AddChild("tail rotor", TailHub).With(new Spinning(Vector3.UnitX, 5f));
        // The order is the contract with ModelAirframe: bone 0 is the craft, 1 the rotor, 2 the
        // tail rotor.
        craft.Add(new Model(Airframe.Near, new() { IsFogged = false })).Bind([craft, rotor, tailRotor]);
        craft.Add(
            new Model(Blur.Near, EffectTextures.Glowing(EffectTextures.Halo, Theme.Steel.Fade(0.5f)))
            {
                CastsShadow = false,
            }
        );
        craft.Beacon(WingTip, Lamps.Red);
        craft.Beacon(WingTip with { X = -WingTip.X }, Lamps.Red, isOffbeat: true);
        craft.Lamp("searchlight", new(0f, -0.3f, 1.3f), Lamps.White, size: 0.9f);
        (craft.LocalEuler, craft.LocalScale) = (new(14f, 180f, 0f), new(Enlargement));

        // These are root units, untouched by the enlargement. The nose tip lies 1.3 * 1.9 = 2.47
        // from the middle before the craft is tilted, so -2.4 puts the launcher about as far out.
        var launcher = root.AddChild("launcher", new(0f, -0.4f, -2.4f));
        launcher.LocalEuler = FacingAhead;
        return new(root, launcher);
    }

    static void ModelAirframe(MeshBuilder mesh)
    {
        Fuselage(mesh);
        Tail(mesh);
        mesh.BothSides(() =>
        {
            mesh.Tube(new(0.3f, 0.36f, -0.6f), new(0.3f, 0.36f, 0.25f), 0.13f, Steel, endRadius: 0.16f);
            ArmedWing(mesh);
            Skid(mesh);
        });
        // What was modelled up to here stays on bone 0 and moves with the craft; only the blades
        // below may go on a spinning bone.
        mesh.Bone = 1;
        using (mesh.At(Mast))
            Rotor(mesh, blades: 4, RotorRadius);
        mesh.Bone = 2;
        // Rotor lays its blades round the y axis. The quarter turn about z brings that axis onto
        // x, about which Build spins the tail rotor.
        using (mesh.At(TailHub, new(0f, 0f, -90f)))
            Rotor(mesh, blades: 3, radius: 0.45f);
    }

    static void Fuselage(MeshBuilder mesh)
    {
        mesh.Loft(
            Hull,
            12,
            new(new(0f, 0.15f, -2.35f), 0.1f, 0.14f),
            new(new(0f, 0.1f, -0.95f), 0.3f, 0.34f),
            new(new(0f, 0f, -0.45f), 0.8f, 0.84f, 3f),
            new(new(0f, -0.02f, 0.45f), 0.86f, 0.84f, 3f),
            new(new(0f, -0.16f, 0.95f), 0.64f, 0.48f, 3f)
        );
        // The first ring repeats the last ring of the hull, so the red nose joins it without a
        // gap.
        mesh.Loft(
            WarningRed,
            12,
            new(new(0f, -0.16f, 0.95f), 0.64f, 0.48f, 3f),
            new(new(0f, -0.21f, 1.3f), 0.26f, 0.2f)
        );
        mesh.Ellipsoid(new(0f, 0.16f, 0.56f), new(0.33f, 0.3f, 0.5f), Paint.Hex(0x63C4F0, gloss: 0.8f, glow: 0.4f));
        mesh.Tube(new(0f, 0.35f, 0f), Mast, 0.14f, Hull, endRadius: 0.05f, sides: 6);
    }

    static void Tail(MeshBuilder mesh)
    {
        // The outline is given as z and y, and the fin's thickness runs across x.
        mesh.Extrude(0.06f, WarningRed, new(-1.95f, 0.15f), new(-2.3f, 0.8f), new(-2.52f, 0.8f), new(-2.36f, 0.1f));
        mesh.Box(new(0f, 0.16f, -1.9f), new(0.9f, 0.04f, 0.22f), WarningRed);
    }

    static void ArmedWing(MeshBuilder mesh)
    {
        // Centred on 0.78 and 0.84 wide, the wing runs from x = 0.36 to 1.2, which is WingTip.X,
        // where the beacon sits.
        mesh.Box(WingTip with { X = 0.78f }, new(0.84f, 0.08f, 0.42f), Hull);
        mesh.Tube(new(0.72f, -0.24f, -0.3f), new(0.72f, -0.24f, 0.36f), 0.17f, WarningRed);
        mesh.Tube(new(0.72f, -0.24f, 0.36f), new(0.72f, -0.24f, 0.38f), 0.12f, Rubber);
        using (mesh.At(new(1.08f, -0.17f, 0.05f)))
            Missiles.ModelBody(mesh, length: 0.8f, radius: 0.07f, WarningWhite, WarningRed);
    }

    static void Skid(MeshBuilder mesh)
    {
        mesh.Pipe(
            [new(0.48f, -0.7f, -0.6f), new(0.48f, -0.7f, 0.7f), new(0.48f, -0.6f, 0.9f)],
            [0.04f],
            DarkTrim,
            sides: 5
        );
        foreach (var z in new[] { -0.35f, 0.45f })
            mesh.Tube(new(0.28f, -0.35f, z), new(0.48f, -0.7f, z), 0.035f, DarkTrim, sides: 4);
    }

    static void Rotor(MeshBuilder mesh, int blades, float radius) =>
        mesh.Around(
            blades,
            () =>
            {
                // The dark part covers 0 to 0.86 of the radius and the yellow tip 0.86 to 1, so
                // they meet exactly at any radius.
                mesh.Box(new(0.43f * radius, 0f, 0f), new(0.86f * radius, 0.04f, 0.16f), Rubber);
                mesh.Box(new(0.93f * radius, 0f, 0f), new(0.14f * radius, 0.04f, 0.16f), WarningYellow);
            }
        );
}
