namespace IronSaddle.Content;

/// <summary>A rider on his bike, facing +z with the tyres on y = 0.</summary>
public sealed class RidingModel
{
    /// <summary>On the inner edge of the sole, so that a resting boot's ray falls short of a bike alongside.</summary>
    static readonly Vector3 BootPoint = new(-0.028f, -0.02f, 0.01f);

    static readonly Vector3 AboveTheTank = new(0f, 0.4f, 0f);

    internal RidingModel(RiderFamily family, string name, string riderMeshName, Clip[] clips, bool isShowroom = false)
    {
        var bike = family.Bike;
        Root = new(name);
        BikeBone = Root.AddChild(ObjectNames.BikeBone);
        var fork = BikeBone.AddChild(RiderFamily.ForkBone, bike.SteeringHead);
        FrontWheel = AddWheel(fork, "front wheel", bike.FrontAxle - bike.SteeringHead);
        RearWheel = AddWheel(BikeBone, "rear wheel", bike.RearAxle);
        Bike = family.BikeMeshes.AddTo(
            Root,
            bike.MeshName,
            bike.FirstPaint,
            [BikeBone, fork, FrontWheel, RearWheel],
            isShowroom
        );
        NitroLeft = BikeBone.AddChild("left exhaust", Limb.Flip(bike.ExhaustMouth));
        NitroRight = BikeBone.AddChild("right exhaust", bike.ExhaustMouth);

        (Rider, var bones) = family.Character.AddTo(Root, riderMeshName, Wardrobe.FirstOutfit, isShowroom);
        family.Poser.Arrange(bones, Stance.Riding);
        Hand = bones[(int)Bone.LeftHand].AddChild("hand", Physique.Fist);
        Leg = bones[(int)Bone.RightFoot].AddChild("leg", BootPoint);
        Axe = Root.AddChild("axe point", AboveTheTank);
        Bat = Root.AddChild("bat point", AboveTheTank);
        Clips = Root.Add(new ClipPlayer(clips));
    }

    public SceneObject Root { get; }
    public ClipPlayer Clips { get; }
    public Model Rider { get; }
    public Model Bike { get; }

    /// <summary>Carries the bike through every clip.</summary>
    public SceneObject BikeBone { get; }

    /// <summary>A positive turn about a wheel's own z rolls it forward. No clip moves the wheels.</summary>
    public SceneObject FrontWheel { get; }
    public SceneObject RearWheel { get; }

    /// <summary>The mouths of the exhausts, which blow toward -z.</summary>
    public SceneObject NitroLeft { get; }
    public SceneObject NitroRight { get; }

    /// <summary>The left fist, which punches.</summary>
    public SceneObject Hand { get; }

    /// <summary>The right boot, which kicks.</summary>
    public SceneObject Leg { get; }

    /// <summary>Where an opponent's weapon rays start. Both stay clear of a player alongside.</summary>
    public SceneObject Axe { get; }
    public SceneObject Bat { get; }

    static SceneObject AddWheel(SceneObject carrier, string name, Vector3 axle)
    {
        var holder = carrier.AddChild($"{name} axle", axle);
        holder.LocalEuler = new(0f, 90f, 0f);
        return holder.AddChild(name);
    }
}
