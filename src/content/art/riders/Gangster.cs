/*
 * Builds the axe-wielding brute and bakes his two moves, an idle taunt and a chop. The character,
 * poser and clips are static, so they are made once and shared by each gangster that Build
 * returns. Build adds the body, poses its bones, puts the axe in the right hand and hangs the hips
 * from a turned and enlarged stand. Stances are written for a figure that faces +z, and the stand
 * turns them toward the rider.
 */
namespace IronSaddle.Content;

/// <param name="Axe">Runs along its own +z from the fist.</param>
public sealed record GangsterModel(SceneObject Root, ClipPlayer Clips, Model Body, SceneObject Axe);

/// <summary>The brute who waits in the road with an axe. He stands on y = 0 and faces the oncoming rider, toward -z.</summary>
public static class Gangster
{
    /// <summary>Larger than life, to be seen from afar.</summary>
    internal const float Size = 1.2f;

    /// <summary>
    /// Multiplies with the scale of the stand that carries the bones: 1.35 * 1.2 = 1.62 in all.
    /// </summary>
    const float AxeSize = 1.35f;

    internal static readonly Character Character = new(Physique.Brute);

    static readonly Seating Astride = new()
    {
        Hips = new(0f, 0.28f, 0f),
        Lean = 6f,
        Grip = new(0.13f, 0.29f, 0.06f),
        Ankle = new(0.085f, 0.031f, 0f),
        Toes = new(0.4f, 0f, 1f),
        Knee = new(0.4f, 0f, 1f),
    };

    internal static readonly Poser Poser = new(Character.Skeleton, Astride);

    static readonly Stance Waiting = new()
    {
        RightHand = new(new(0.5f, -0.2f, 0.4f), Front: new(0.25f, 1f, 0f), Along: new(1f, 0f, 0.4f)),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Character,
    /// Astride, Poser and Waiting, which the baking uses.
    /// </summary>
    static readonly Clip[] Clips = Poser.Bake([Taunt(), Chop()]);

    public static GangsterModel Build()
    {
        var root = new SceneObject("gangster");
        var (body, bones) = Character.AddTo(root, gangsters.BodyMesh, Wardrobe.Gangster);
        Poser.Arrange(bones, Waiting);
        var axe = bones[(int)Bone.RightHand].AddChild(WeaponArt.Axe());
        (axe.LocalPosition, axe.LocalScale) = (Physique.Fist, new(AxeSize));

        // The root stays unturned and unscaled for the collider that it will carry.
        var stand = root.AddChild("stand");
        // Moves the whole skeleton under the stand, so that its turn and scale reach the bones and
        // the axe but not the root.
        stand.AddChild(bones[(int)Bone.Hips]);
        (stand.LocalEuler, stand.LocalScale) = (new(0f, 180f, 0f), new(Size));
        return new(root, root.Add(new ClipPlayer(Clips)), body, axe);
    }

    static Move Taunt()
    {
        var brandishing = new Stance
        {
            Hips = new(0.012f, -0.012f, 0f),
            Chest = new(-4f, 0f, 6f),
            RightHand = new(new(0.5f, 0.65f, 0.15f), Front: new(-0.2f, 1f, -0.2f), Along: new(1f, 0f, 0.4f)),
            LeftHand = new(-0.45f, -0.2f, 0.45f),
        };
        // Starts and ends on the same stance, so the loop closes without a jump. He raises the axe
        // in 0.55 and lowers it in 0.65.
        return new(ClipNames.Idle, new(0f, Waiting), new(0.55f, brandishing), new(1.2f, Waiting)) { Loops = true };
    }

    static Move Chop()
    {
        var raised = new Stance
        {
            Chest = new(-18f, 25f, 0f),
            RightHand = new(new(0.15f, 0.85f, -0.15f), Front: new(0f, 0.3f, -1f), Along: Vector3.UnitY),
            LeftHand = new(-0.4f, 0.2f, 0.7f),
        };
        // Keeps the left hand of the raised stance; only the chest and the axe hand move in this
        // part of the swing.
        var falling = raised with
        {
            Chest = new(8f, 0f, 0f),
            RightHand = new(new(0f, 0.55f, 0.78f), new(0f, 1f, 0.4f), Vector3.UnitZ),
        };
        // The chest has now swung from -18 to 34 degrees of lean and from 25 to -22 of twist,
        // while the right hand drops from 0.85 to -0.35.
        var struck = new Stance
        {
            Hips = new(0f, -0.045f, 0.02f),
            Chest = new(34f, -22f, 0f),
            RightHand = new(new(-0.15f, -0.35f, 0.88f), Front: new(-0.1f, -0.15f, 1f), Along: -Vector3.UnitY),
            LeftHand = new(-0.5f, -0.4f, -0.5f),
        };
        // The wind-up takes 0.32 and the blow only 0.22, quickening through the fall and slowing
        // into the hit. The struck stance is given twice to hold it for 0.1. Both ends are
        // Waiting, which is also where the taunt starts and ends.
        return new(
            ClipNames.Attack,
            new(0f, Waiting),
            new(0.32f, raised),
            new(0.44f, falling, Pace.Quickening),
            new(0.54f, struck, Pace.Slowing),
            new(0.64f, struck),
            new(0.83f, Waiting)
        );
    }
}
