namespace IronSaddle.Content;

/// <summary>A figure's bones, parents first. Each limb's bones follow one another from the trunk outward.</summary>
enum Bone
{
    Hips,
    Pelvis,
    Waist,
    Chest,
    Neck,
    Head,
    LeftClavicle,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightClavicle,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftCalf,
    LeftFoot,
    RightThigh,
    RightCalf,
    RightFoot,
}

/// <summary>The bones of a physique. At rest it stands with its hips at the origin and every limb along -y.</summary>
sealed class Skeleton(Physique build)
{
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    readonly (string Name, Bone? Parent, Vector3 Offset)[] links =
    [
        (ObjectNames.HipBone, null, Vector3.Zero),
        ("Bip01 Pelvis", Bone.Hips, Vector3.Zero),
        ("Bip01 Spine", Bone.Pelvis, new(0f, 0.025f, 0f)),
        ("Bip01 Spine1", Bone.Waist, new(0f, 0.06f, 0f)),
        ("Bip01 Neck", Bone.Chest, new(0f, 0.09f, 0f)),
        ("Bip01 Head", Bone.Neck, new(0f, 0.02f, 0.006f)),
        ("Bip01 L Clavicle", Bone.Neck, new(0f, -0.022f, 0f)),
        ("Bip01 L UpperArm", Bone.LeftClavicle, new(-build.Shoulder, 0f, 0f)),
        ("Bip01 L Forearm", Bone.LeftUpperArm, new(0f, -Physique.UpperArm, 0f)),
        ("Bip01 L Hand", Bone.LeftForearm, new(0f, -Physique.Forearm, 0f)),
        ("Bip01 R Clavicle", Bone.Neck, new(0f, -0.022f, 0f)),
        ("Bip01 R UpperArm", Bone.RightClavicle, new(build.Shoulder, 0f, 0f)),
        ("Bip01 R Forearm", Bone.RightUpperArm, new(0f, -Physique.UpperArm, 0f)),
        ("Bip01 R Hand", Bone.RightForearm, new(0f, -Physique.Forearm, 0f)),
        ("Bip01 L Thigh", Bone.Pelvis, new(-build.Hip, -0.005f, 0f)),
        ("Bip01 L Calf", Bone.LeftThigh, new(0f, -Physique.Thigh, 0f)),
        ("Bip01 L Foot", Bone.LeftCalf, new(0f, -Physique.Calf, 0f)),
        ("Bip01 R Thigh", Bone.Pelvis, new(build.Hip, -0.005f, 0f)),
        ("Bip01 R Calf", Bone.RightThigh, new(0f, -Physique.Thigh, 0f)),
        ("Bip01 R Foot", Bone.RightCalf, new(0f, -Physique.Calf, 0f)),
    ];

    public string NameOf(Bone bone) => links[(int)bone].Name;

    public Bone? ParentOf(Bone bone) => links[(int)bone].Parent;

    /// <summary>From the parent's joint to this one.</summary>
    public Vector3 OffsetOf(Bone bone) => links[(int)bone].Offset;

    public Vector3 RestPlaceOf(Bone bone) =>
        OffsetOf(bone) + (ParentOf(bone) is { } parent ? RestPlaceOf(parent) : Vector3.Zero);

    /// <summary>Hangs the bones under a model's root, at rest, and returns them in the order of <see cref="Bone"/>.</summary>
    public SceneObject[] GrowUnder(SceneObject root)
    {
        var bones = new SceneObject[links.Length];
        foreach (var (index, (name, parent, offset)) in links.Index())
            bones[index] = (parent is null ? root : bones[(int)parent]).AddChild(name, offset);
        return bones;
    }
}
