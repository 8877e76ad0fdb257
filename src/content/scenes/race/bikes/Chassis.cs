namespace IronSaddle.Content;

/// <summary>What the physics sees of any bike: a root with its body and collider, on two wheels.</summary>
public sealed class Chassis
{
    /// <summary>The wheels hang under a holder this small, since the rules seat them in a far larger model's units.</summary>
    const float WheelHolderScale = 0.22f;

    public Chassis(SceneObject root, Vector3 size, float gain = 1f)
    {
        Root = root;
        root.Add(new Body { Constraints = Freeze.Rotation });
        root.Add(new BoxCollider(size) { Center = Vector3.UnitY * size.Y / 2f });
        root.Add(new SoundSource());
        CentreOfMass = root.AddChild("COM", new(0f, 0.1f, 0f));
        var wheels = root.AddChild("wheels");
        wheels.LocalScale = new(WheelHolderScale);
        Front = wheels.AddChild("front", new(0f, 0.475f, 1.09f)).Add(new Wheel());
        Rear = wheels.AddChild("rear", new(0f, 0.475f, -1.09f)).Add(new Wheel { Drives = true, Gain = gain });
    }

    public SceneObject Root { get; }
    public SceneObject CentreOfMass { get; }
    public Wheel Front { get; }
    public Wheel Rear { get; }
}
