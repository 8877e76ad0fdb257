/*
 * Builds limp figures in three stages: a character's mesh and bones are hung on a new root, the
 * bones are posed, and the posed bones get bodies and joints. Tall and Heavier go through Rider,
 * Gangster takes its own path, and both end in Loosen. There the hips become the one body without
 * a joint; chest and thighs hang from them, head and upper arms from the chest, and each lower
 * limb from its upper one.
 */
namespace IronSaddle.Content;

/// <summary>Templates of limp, jointed figures. The child "Bip01" carries the body that takes the rest along.</summary>
public static class Ragdolls
{
    const float LimbRadius = 0.026f;

    public static SceneObject Tall() =>
        Rider(RiderKind.Tall, ObjectNames.RiderMesh, spawnTurn: Rotations.Euler(270f, 90f, 0f));

    public static SceneObject Heavier() =>
        Rider(RiderKind.Heavier, ObjectNames.HeavierRiderMesh, spawnTurn: Rotations.Euler(0f, 90f, 0f));

    public static SceneObject Gangster()
    {
        var root = new SceneObject("gangster ragdoll");
        var (_, bones) = Content.Gangster.Character.AddTo(root, gangsters.BodyMesh, Wardrobe.Gangster);
        Loosen(bones, Content.Gangster.Poser, CrashMoves.BlownBack, spawnTurn: Rotations.Euler(0f, 90f, 0f));
        // Scaling the root lets Loosen use the same lengths for the gangster as for the riders.
        root.LocalScale = new(Content.Gangster.Size);
        return root;
    }

    static SceneObject Rider(RiderKind kind, string meshName, Quaternion spawnTurn)
    {
        var (root, family) = (new SceneObject("ragdoll"), RiderFamily.Of(kind));
        var (_, bones) = family.Character.AddTo(root, meshName, Wardrobe.FirstOutfit);
        Loosen(bones, family.Poser, CrashMoves.Diving, spawnTurn);
        return root;
    }

    /// <param name="spawnTurn">How the rules turn a new copy; the figure is turned back by as much.</param>
    static void Loosen(SceneObject[] bones, Poser poser, Stance start, Quaternion spawnTurn)
    {
        // The pose comes first, because the next step multiplies the hip rotation that it leaves.
        // With q as the spawn turn, a copy turned by q ends at q * conjugate(q) * pose, which is
        // the pose itself.
        poser.Arrange(bones, start);
        var hipBone = bones[(int)Bone.Hips];
        (hipBone.LocalPosition, hipBone.LocalRotation) = (
            Vector3.Zero,
            Quaternion.Conjugate(spawnTurn) * hipBone.LocalRotation
        );

        // The three balls weigh 2.4 and the four limbs 0.75 each, so a whole figure weighs 5.4.
        var hips = Ball(hipBone, mass: 1f, radius: 0.045f, new(0f, 0.01f, 0f));
        var chest = Ball(bones[(int)Bone.Chest], mass: 1f, radius: 0.05f, new(0f, 0.035f, 0f));
        var head = Ball(bones[(int)Bone.Head], mass: 0.4f, radius: 0.043f, Physique.Skull);
        chest.Object.Add(
            new BallJoint
            {
                Parent = hips,
                Axis = Vector3.UnitY,
                Cone = 22f,
                Twist = 15f,
            }
        );
        head.Object.Add(
            new BallJoint
            {
                Parent = chest,
                Axis = Vector3.UnitY,
                Cone = 30f,
                Twist = 40f,
            }
        );

        // Limbs start partly bent, so that each hinge has some way to open and more to close.
        foreach (var arm in (Bone[])[Bone.LeftUpperArm, Bone.RightUpperArm])
            AddLimb(bones[(int)arm], bones[(int)arm + 1], chest, Physique.UpperArm, cone: 85f, hinge: (-95f, 25f));
        // Adding one to the bone's number gives the lower limb, so the enum must keep it right
        // after the upper one. Knees fold the opposite way to elbows, hence the wide side of the
        // range is positive here and negative for the arms.
        foreach (var leg in (Bone[])[Bone.LeftThigh, Bone.RightThigh])
            AddLimb(bones[(int)leg], bones[(int)leg + 1], hips, Physique.Thigh, cone: 50f, hinge: (-35f, 70f));
    }

    static void AddLimb(
        SceneObject upper,
        SceneObject lower,
        Body trunk,
        float length,
        float cone,
        (float Min, float Max) hinge
    )
    {
        var upperBody = Rod(upper, mass: 0.45f, length);
        Rod(lower, mass: 0.3f, length + LimbRadius);
        upper.Add(
            new BallJoint
            {
                Parent = trunk,
                Axis = -Vector3.UnitY,
                Cone = cone,
                Twist = 25f,
            }
        );
        lower.Add(
            new HingeJoint
            {
                Parent = upperBody,
                Axis = Vector3.UnitX,
                Min = hinge.Min,
                Max = hinge.Max,
            }
        );
    }

    /// <summary>
    /// Returns the body, which a joint needs as its Parent; the body's Object leads back to the
    /// bone.
    /// </summary>
    static Body Ball(SceneObject bone, float mass, float radius, Vector3 centre) =>
        bone.With(new SphereCollider(radius) { Center = centre }).Add(new Body { Mass = mass });

    /// <summary>
    /// A limb runs down its bone's -y from the joint at the origin, so the capsule's centre lies
    /// half a length below.
    /// </summary>
    static Body Rod(SceneObject bone, float mass, float length) =>
        bone.With(new CapsuleCollider(LimbRadius, length) { Center = new(0f, -length / 2f, 0f) })
            .Add(new Body { Mass = mass });
}
