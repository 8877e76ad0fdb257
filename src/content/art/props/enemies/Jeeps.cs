/*
 * Models the jeep as a list of body parts, four tyres and a rocket pod, and assembles them in two
 * ways. Build merges body and tyres into one mesh, with a bone for each wheel, and hangs the pod,
 * lamps, dust, hit flash and health marker on the root as separate objects. Wreck makes a loose
 * fragment of each part instead. Parts are modelled where they sit on the jeep, which is what lets
 * one modelling method serve both. The order of Hubs ties the wheel nodes to their bones.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>The armed jeep, which faces +z and rolls its own wheels.</summary>
/// <param name="Launcher">The rocket pod; its tubes point along its own +z.</param>
/// <param name="HitFlash">Switched off; it bursts each time it is activated.</param>
public sealed record Jeep(
    SceneObject Root,
    Vector3 Size,
    SceneObject Launcher,
    SceneObject HitFlash,
    Model HealthMarker
) : RoadProp(Root, Size);

/// <summary>Builds the armed jeep and its wreck from one set of parts.</summary>
public static class Jeeps
{
    const float WheelRadius = 0.16f;

    static readonly Paint Armour = Paint.Hex(0x66763A, gloss: 0.15f);
    /// <summary>
    /// Both the mesh and the objects added in Build use these points, so the pod stays on its post
    /// and the glow on its lens.
    /// </summary>
    static readonly Vector3 Mount = new(0f, 0.82f, -0.35f),
        TailLight = new(0.29f, 0.38f, -0.71f);

    /// <summary>
    /// Each hub is one wheel radius up, so the tyres touch the ground at y = 0. The order matters
    /// twice: it numbers the wheel bones, and entries 0 and 2 must stay the front and rear wheels
    /// on the +x side, because the mudguards are modelled there and mirrored.
    /// </summary>
    static readonly Vector3[] Hubs =
    [
        new(0.35f, WheelRadius, 0.45f),
        new(-0.35f, WheelRadius, 0.45f),
        new(0.35f, WheelRadius, -0.42f),
        new(-0.35f, WheelRadius, -0.42f),
    ];

    static readonly Action<MeshBuilder>[] BodyParts = [Tub, Bonnet, Cab, Tailgate];
    static readonly PropMesh Whole = new(ModelWhole),
        PodMesh = new(Pod);

    /// <summary>
    /// Nine meshes: four body parts, four tyres and the pod. The list reads BodyParts and Hubs
    /// while it is being initialised, and static fields initialise in textual order, so it has to
    /// stay below them. The pod is moved to Mount here because Pod models it round its own origin.
    /// </summary>
    static readonly PropMesh[] LooseParts =
    [
        .. BodyParts.Select(part => new PropMesh(part)),
        .. Hubs.Select(hub => new PropMesh(mesh => Tyre(mesh, hub))),
        new(mesh =>
        {
            using (mesh.At(Mount))
                Pod(mesh);
        }),
    ];

    public static Jeep Build()
    {
        var root = new SceneObject("jeep");
        // This query is lazy: the wheel nodes come into being only when the list for Bind is
        // filled on the next line. Going through it a second time would add four more wheels.
        var wheels = Hubs.Select(hub => root.AddChild("wheel", hub).With(new Spinning(Vector3.UnitX, 4f)));
        // The root is bone 0 and the wheels are bones 1 to 4, the numbers that ModelWhole gives
        // out.
        root.Add(Whole.Model()).Bind([root, .. wheels]);
        foreach (var side in new[] { -1f, 1f })
        {
            root.Lamp("tail light", TailLight with { X = side * TailLight.X }, Lamps.Red, size: 0.26f);
            // The beacon floats 0.01 above the amber lamp box, whose top is at 0.71. Only the +x
            // one is offbeat, so the pair flashes in turn.
            root.Beacon(new(side * 0.27f, 0.72f, 0.05f), Lamps.Amber, isOffbeat: side > 0f);
            root.AddChild(BikeEffects.TyreDust(width: 0.25f)).LocalPosition = new(side * 0.35f, 0.08f, -0.6f);
        }

        // The pod is kept out of the merged mesh so that it has a transform of its own. It is
        // modelled with its mouths toward +z, and the turn points them back, behind the jeep.
        var launcher = root.AddChild("launcher", Mount).With(PodMesh.Model());
        launcher.LocalEuler = FacingAhead;
        // The flash sits just behind the tailgate, and is left inactive so that it waits for its
        // first hit.
        var hitFlash = root.AddChild(Impacts.Blow());
        hitFlash.LocalScale = new(6f);
        (hitFlash.LocalPosition, hitFlash.Active) = (new(0f, 0.5f, -0.8f), false);
        var marker = HealthMarker.Build(width: 1.3f);
        root.AddChild(marker.Object).LocalPosition = new(0f, 1.4f, 0f);
        return new(root, new(0.8f, 0.7f, 1.5f), launcher, hitFlash, marker);
    }

    /// <summary>Blows up when it is activated, and burns on.</summary>
    public static Wreckage Wreck()
    {
        var root = new SceneObject("jeep wreck");
        var soot = new Material { Tint = new(0.55f, 0.46f, 0.44f) };
        root.AddChild(Blasts.Big(scale: 1.7f)).LocalPosition = new(0f, 0.5f, 0f);
        root.AddChild(Blasts.Fire()).LocalPosition = new(0f, 0.2f, 0f);
        // The soot material is shared by the fragments and darkens their paint, red least of all.
        return new(root, [.. LooseParts.Select(part => part.Fragment(root, "jeep part", soot))]);
    }

    static void ModelWhole(MeshBuilder mesh)
    {
        foreach (var part in BodyParts)
            part(mesh);
        foreach (var hub in Hubs)
        {
            // Raised before the tyre is modelled, so the first hub gets bone 1 and the body keeps
            // bone 0.
            mesh.Bone++;
            Tyre(mesh, hub);
        }
    }

    static void Tub(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 0.18f, 0f), new(0.52f, 0.1f, 1.3f), Rubber);
        mesh.Box(new(0f, 0.335f, -0.21f), new(0.66f, 0.23f, 0.92f), Armour);
        // The tub's top is at 0.335 + 0.115 = 0.45. Proud lifts the floor just off it, since two
        // surfaces in one plane would flicker.
        mesh.Floor(new(0f, 0.45f + Proud, -0.39f), 0.56f, 0.48f, DarkTrim);
        mesh.Tube(Mount with { Y = 0.45f }, Mount, 0.09f, Steel, endRadius: 0.04f);
        mesh.BothSides(() =>
        {
            Mudguard(mesh, Hubs[2]);
            using var door = mesh.At(new(0.33f + Proud, 0.34f, 0.02f), FacingRight);
            mesh.Stripes(Vector3.Zero, new(0.36f, 0.1f), count: 4, WarningRed, Rubber);
        });
    }

    static void Bonnet(MeshBuilder mesh)
    {
        // The outline is given as z and y, running forward from the windscreen's foot at z = 0.25
        // to the nose at 0.7.
        mesh.Extrude(
            0.54f,
            Armour,
            new(0.25f, 0.22f),
            new(0.25f, 0.45f),
            new(0.66f, 0.42f),
            new(0.7f, 0.38f),
            new(0.7f, 0.22f)
        );
        mesh.Box(new(0f, 0.21f, 0.73f), new(0.76f, 0.07f, 0.07f), DarkTrim);
        mesh.BothSides(() => Mudguard(mesh, Hubs[0]));
        // Panels and discs face -z until they are turned, so the grille and headlamps need this
        // frame to face forward. It holds to the end of the method; anything not meant to be
        // turned has to come before it.
        using var front = mesh.At(new(0f, 0.32f, 0.7f + Proud), FacingAhead);
        mesh.Panel(Vector3.Zero, 0.24f, 0.11f, Rubber);
        mesh.BothSides(() => mesh.Disc(new(0.195f, 0.005f, 0f), 0.045f, WhiteLamp));
    }

    static void Cab(MeshBuilder mesh)
    {
        // The corners lie on the sloping front edge of the cab outlined below, from (y 0.67, z
        // 0.15) to (y 0.45, z 0.25). Change both together, or the glass leaves the plate.
        Vector3[] screen =
        [
            new(0.3f, 0.67f, 0.15f),
            new(-0.3f, 0.67f, 0.15f),
            new(-0.3f, 0.45f, 0.25f),
            new(0.3f, 0.45f, 0.25f),
        ];
        mesh.Extrude(0.6f, Armour, new(-0.14f, 0.45f), new(-0.11f, 0.67f), new(0.15f, 0.67f), new(0.25f, 0.45f));
        mesh.BothSides(() =>
        {
            mesh.Inlay(screen, new(0.06f, 0.16f, 0.41f, 0.55f), Glass);
            // The cab's side is at x = 0.3, so this thin box shows as a window standing 0.004 out
            // from it.
            mesh.Box(new(0.3f, 0.585f, 0.02f), new(0.008f, 0.1f, 0.2f), Glass);
            mesh.Box(new(0.27f, 0.69f, 0.05f), new(0.06f, 0.04f, 0.06f), AmberLamp);
            mesh.Pipe(
                [new(0.28f, 0.66f, -0.11f), new(0.3f, 0.6f, -0.3f), new(0.3f, 0.44f, -0.62f)],
                [0.016f],
                DarkTrim,
                sides: 5
            );
        });
    }

    static void Tailgate(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 0.34f, -0.685f), new(0.68f, 0.24f, 0.03f), Armour.Shade(0.85f));
        mesh.Box(new(0f, 0.2f, -0.71f), new(0.8f, 0.1f, 0.06f), DarkTrim);
        // The bumper's rear face is at -0.71 - 0.03 = -0.74, and the stripes lie just behind it.
        mesh.Stripes(new(0f, 0.2f, -0.74f - Proud), new(0.8f, 0.1f), count: 8, WarningRed, WarningWhite);
        mesh.BothSides(() => mesh.Panel(TailLight, 0.07f, 0.11f, RedLamp));
        // The wheel's axle runs along x; a quarter turn about y points it backward, so that the
        // spare lies flat against the tailgate.
        using var spare = mesh.At(new(0f, 0.39f, -0.74f), new(0f, 90f, 0f));
        mesh.Wheel(Vector3.Zero, 0.13f, 0.08f, WarningRed);
    }

    /// <summary>
    /// The guard's underside is 0.31 up and the tyre's top 0.32, so it closes over the tyre. Its
    /// top is shortened to 0.68 of its length, which slopes both ends.
    /// </summary>
    static void Mudguard(MeshBuilder mesh, Vector3 hub) =>
        mesh.Box(
            hub + new Vector3(-0.005f, 0.18f, 0f),
            new(0.15f, 0.06f, 0.44f),
            Armour.Shade(0.7f),
            topScale: new(1f, 0.68f)
        );

    static void Tyre(MeshBuilder mesh, Vector3 hub)
    {
        // The scale mirrors the wheel on the -x side, so that the same face points outward on both
        // sides. A hub at x = 0 would get a scale of 0 and be flattened.
        using (mesh.At(hub, scale: new(MathF.Sign(hub.X), 1f, 1f)))
            mesh.Wheel(Vector3.Zero, WheelRadius, 0.14f, Armour);
    }

    static void Pod(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(0.16f, 0.14f, 0.24f), Steel);
        mesh.BothSides(() =>
        {
            mesh.Box(new(0.19f, 0.03f, 0f), new(0.22f, 0.24f, 0.44f), WarningRed);
            // The band is 0.005 larger than the red box on its sides, top and bottom, so it shows
            // all round.
            mesh.Box(new(0.19f, 0.03f, -0.02f), new(0.23f, 0.25f, 0.1f), DarkTrim);
            // Inside this turned frame -z points out of the mouth, which is why the warheads run
            // from 0 to -0.07.
            using var mouth = mesh.At(new(0.19f, 0.03f, 0.22f + Proud), FacingAhead);
            mesh.Panel(Vector3.Zero, 0.19f, 0.21f, Rubber);
            // Two heights, mirrored about the middle of the mouth, give four warheads in each box
            // and eight in the pod.
            foreach (var y in new[] { -0.05f, 0.05f })
                mesh.BothSides(() =>
                    mesh.Tube(
                        new(0.047f, y, 0f),
                        new(0.047f, y, -0.07f),
                        0.036f,
                        WarningYellow,
                        endRadius: 0.006f,
                        sides: 6
                    )
                );
        });
    }
}
