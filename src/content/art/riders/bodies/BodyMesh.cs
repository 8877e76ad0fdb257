/*
 * Builds the skin of a whole figure as one mesh, each vertex marked with the bone it follows. Make
 * starts a builder at the wanted detail, and Build passes each body part to On, which sets the
 * builder's current bone and moves its origin to that bone's joint before the part is drawn. The
 * parts are therefore written from their own joint, and the paired ones for the right side only.
 * Once the mesh is finished, the jacket's vertices are shared out among the spine bones.
 */
namespace IronSaddle.Content;

/// <summary>Models a dressed figure round its skeleton at rest.</summary>
sealed class BodyMesh(MeshBuilder mesh, Physique build)
{
    /// <summary>Turns a shell to run upward, with its top line down the figure's back.</summary>
    public static readonly Vector3 Upward = new(-90f, 0f, 0f);

    /// <summary>Turns a shell to hang downward, with its top line down the figure's front.</summary>
    static readonly Vector3 Downward = new(90f, 0f, 0f);

    static readonly Paint Leather = OutfitSheet.Plain(0x26242A, gloss: 0.3f);
    static readonly Paint Sole = OutfitSheet.Plain(0x77716A);

    /// <summary>
    /// Grown from the same physique as the skeleton that Character hangs under a model, so the
    /// joints here agree with the bones that move the skin.
    /// </summary>
    readonly Skeleton skeleton = new(build);

    public static Mesh Make(Physique build, float detail)
    {
        var mesh = new MeshBuilder { Detail = detail };
        return new BodyMesh(mesh, build).Build();
    }

    Mesh Build()
    {
        On(Bone.Pelvis, Seat);
        On(Bone.Chest, Jacket);
        On(
            Bone.Head,
            () =>
            {
                // On has put the origin at the head's joint, whereas heads are modelled about the
                // middle of the skull.
                using (mesh.At(Physique.Skull))
                    build.Head(mesh);
            }
        );
        OnBoth(Bone.LeftUpperArm, Bone.RightUpperArm, UpperArm);
        OnBoth(Bone.LeftForearm, Bone.RightForearm, Forearm);
        OnBoth(Bone.LeftHand, Bone.RightHand, Glove);
        OnBoth(Bone.LeftThigh, Bone.RightThigh, Thigh);
        OnBoth(Bone.LeftCalf, Bone.RightCalf, Calf);
        OnBoth(Bone.LeftFoot, Bone.RightFoot, Boot);
        var stiff = mesh.Build();
        // Vertices are replaced one for one and in order, so the old indices still fit.
        return new([.. stiff.Vertices.Select(SharedAlongSpine)], stiff.Indices);
    }

    /// <summary>The jacket is one skin; its lower rings follow the lower bones, so that the back bends.</summary>
    Vertex SharedAlongSpine(Vertex vertex)
    {
        if (vertex.Bone != (byte)Bone.Chest)
            return vertex;
        // Steps down the enum from Chest through Waist to Pelvis, so those three must stay
        // adjacent and in that order. Their joints rest at y 0.085, 0.025 and 0: a vertex at 0.07
        // goes to the waist, and one at 0.014 to the pelvis, where the walk stops.
        var bone = Bone.Chest;
        while (bone > Bone.Pelvis && vertex.Position.Y < skeleton.RestPlaceOf(bone).Y)
            bone--;
        return vertex with { Bone = (byte)bone };
    }

    /// <summary>
    /// A side of -1 mirrors the shapes in x, for the left limbs. The bone must be set before the
    /// shapes run, since the builder holds it as state.
    /// </summary>
    void On(Bone bone, Action shapes, float side = 1f)
    {
        mesh.Bone = (int)bone;
        using (mesh.At(skeleton.RestPlaceOf(bone), scale: new(side, 1f, 1f)))
            shapes();
    }

    void OnBoth(Bone left, Bone right, Action shapes)
    {
        On(left, shapes, side: -1f);
        On(right, shapes);
    }

    void Seat()
    {
        // Girth adds flesh outside the hip joints: 0.068 + 0.046 = 0.114 wide for Tall, 0.084 +
        // 0.055 = 0.139 for Heavier.
        var (width, depth) = (2f * build.Hip + 0.046f * build.Girth, 0.04f * build.Girth);
        using (mesh.At(Vector3.Zero, Upward))
            mesh.Shell(
                OutfitSheet.Seat,
                10,
                new(-0.034f, -0.5f * depth, 0.6f * depth, 0.7f * width),
                new(-0.015f, -0.85f * depth, depth, width, 2.6f),
                new(0.008f, -0.85f * depth, depth, 0.96f * width, 2.6f),
                new(0.034f, -0.7f * depth, 0.6f * depth, 0.7f * width)
            );
    }

    void Jacket()
    {
        var (span, belly) = (2f * build.Shoulder, build.Belly);
        // Turned upward, a rib's z is height, its bottom the front and its top the back. A paunch
        // goes mostly forward: at y 0.042 a belly of 1 takes the front from 0.035 to 0.069, but
        // the back only from 0.034 to 0.041.
        Rib Ring(float y, float front, float back, float width, float paunch) =>
            new(y, -front - paunch * belly, back + 0.007f * belly, width * span + 0.9f * paunch * belly, 2.5f);

        // Undoes On's move to the chest, so that ring heights count from the hips, as the rest
        // heights in SharedAlongSpine do. It lasts to the end of the method and so holds for the
        // collar too.
        using var fromHips = mesh.At(-skeleton.RestPlaceOf(Bone.Chest), Upward);
        mesh.Shell(
            OutfitSheet.Jacket,
            16,
            Ring(0.014f, 0.038f, 0.043f, 0.82f, paunch: 0.016f),
            Ring(0.042f, 0.035f, 0.034f, 0.74f, paunch: 0.034f),
            Ring(0.07f, 0.038f, 0.035f, 0.8f, paunch: 0.032f),
            Ring(0.098f, 0.044f, 0.039f, 0.91f, paunch: 0.018f),
            Ring(0.126f, 0.046f, 0.042f, 1f, paunch: 0.008f),
            Ring(0.152f, 0.039f, 0.04f, 1.06f, paunch: 0.004f),
            Ring(0.172f, 0.027f, 0.03f, 0.86f, paunch: 0.002f),
            Ring(0.184f, 0.016f, 0.019f, 0.34f, paunch: 0f)
        );
        if (!mesh.IsCoarse)
            mesh.Shell(
                OutfitSheet.Trim,
                8,
                Rib.Round(0.176f, 0.029f * build.Girth),
                Rib.Round(0.194f, 0.023f * build.Girth, -0.003f)
            );
    }

    void UpperArm() => Limb(OutfitSheet.UpperArm, Physique.UpperArm, shoulder: 0.027f, muscle: 0.0235f, end: 0.0195f);

    /// <summary>
    /// Stops 0.012 short because Limb adds a rounded tip: 0.08 + 0.9 * 0.014 comes to about 0.092,
    /// the wrist.
    /// </summary>
    void Forearm() => Limb(OutfitSheet.Forearm, Physique.Forearm - 0.012f, shoulder: 0.02f, muscle: 0.02f, end: 0.014f);

    void Thigh() => Limb(OutfitSheet.Thigh, Physique.Thigh, shoulder: 0.031f, muscle: 0.031f, end: 0.024f);

    void Calf()
    {
        Limb(OutfitSheet.Calf, Physique.Calf - 0.03f, shoulder: 0.025f, muscle: 0.023f, end: 0.016f);
        // The boot's shaft scales in thickness only. It starts at 0.07, over the calf, which ends
        // inside it, and runs 0.005 past the ankle into the foot.
        using (mesh.At(Vector3.Zero, Downward, new(build.Girth, build.Girth, 1f)))
            mesh.Shell(Leather, 8, Rib.Round(0.07f, 0.0235f), Rib.Round(Physique.Calf + 0.005f, 0.0175f));
    }

    /// <summary>Both ends are rounded about their joints, so that no bend opens a gap.</summary>
    void Limb(Paint paint, float length, float shoulder, float muscle, float end)
    {
        (shoulder, muscle, end) = (shoulder * build.Girth, muscle * build.Girth, end * build.Girth);
        // Girth thickens a limb without moving its joints. An upper arm at girth 1 starts 0.026
        // above the shoulder, is thickest just below it, and ends 0.018 beyond the elbow, inside
        // the forearm.
        using (mesh.At(Vector3.Zero, Downward))
            mesh.Shell(
                paint,
                10,
                Rib.Tip(-0.95f * shoulder),
                Rib.Round(-0.6f * shoulder, 0.78f * shoulder),
                Rib.Round(0.06f * length, shoulder),
                Rib.Round(0.48f * length, muscle),
                Rib.Round(length, end),
                Rib.Tip(length + 0.9f * end)
            );
    }

    void Glove()
    {
        // The square root lets hands grow less than limbs: a girth of 1.35 makes them 1.16 times
        // as large.
        using var hanging = mesh.At(Vector3.Zero, Downward, new Vector3(MathF.Sqrt(build.Girth)));
        mesh.Shell(
            Leather,
            8,
            Rib.Round(-0.022f, 0.0205f),
            Rib.Round(0f, 0.0135f),
            new(0.016f, -0.019f, 0.02f, 0.033f, 3f),
            new(0.034f, -0.016f, 0.016f, 0.026f, 3f)
        );
        if (!mesh.IsCoarse)
            mesh.Box(new(0.015f, 0f, 0.02f), new(0.007f, 0.027f, 0.014f), OutfitSheet.Trim);
        if (mesh.IsFine)
            mesh.Ellipsoid(new(-0.008f, 0.018f, 0.018f), new(0.007f, 0.007f, 0.014f), Leather, 5);
    }

    void Boot()
    {
        // Only the width follows girth, so all figures' soles stay at the same height below the
        // ankle.
        using var broad = mesh.At(Vector3.Zero, scale: new(build.Girth, 1f, 1f));
        mesh.Shell(
            Leather,
            8,
            new(-0.023f, -0.025f, 0f, 0.026f, 3f),
            new(0f, -0.026f, 0.014f, 0.037f, 3f),
            new(0.036f, -0.026f, 0f, 0.038f, 3f),
            new(0.062f, -0.025f, -0.01f, 0.022f, 3f)
        );
        if (!mesh.IsCoarse)
            mesh.Box(new(0f, -0.027f, 0.018f), new(0.034f, 0.007f, 0.084f), Sole);
    }
}
