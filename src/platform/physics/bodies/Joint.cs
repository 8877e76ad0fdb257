using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace IronSaddle.Platform;

/// <summary>
/// Hangs the body of its object from another, at its object's origin. Limits are degrees from the pose in which the
/// doll first moves. A doll takes off as one, at the velocity of the body that all the others hang from.
/// </summary>
public abstract class Joint : Behaviour
{
    public required Body Parent { get; init; }

    /// <summary>In its object's space.</summary>
    public required Vector3 Axis { get; init; }

    /// <summary>The body at the top of the chain of joints.</summary>
    internal Body Hip => Parent.Object.Find<Joint>()?.Hip ?? Parent;

    private protected Vector3 WorldAxis => Vector3.TransformNormal(Axis, Object.Matrix).Normalised();

    internal void Connect(World world, RigidBody parent, RigidBody own)
    {
        world.CreateConstraint<BallSocket>(parent, own).Initialize(Object.Position);
        Limit(world, parent, own);
    }

    private protected abstract void Limit(World world, RigidBody parent, RigidBody own);
}

/// <summary>A shoulder, hip, waist or neck. Its axis runs along the limb.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>How far the limb can swing in any direction.</summary>
    public float Cone { get; init; } = 45f;

    /// <summary>How far it can turn about its axis, either way.</summary>
    public float Twist { get; init; } = 20f;

    private protected override void Limit(World world, RigidBody parent, RigidBody own)
    {
        var axis = WorldAxis;
        world.CreateConstraint<ConeLimit>(parent, own).Initialize(axis, AngularLimit.FromDegree(0f, Cone));
        world.CreateConstraint<TwistAngle>(parent, own).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/// <summary>An elbow or knee. It turns about its axis, in the sense of <see cref="Rotations.About"/>.</summary>
public sealed class HingeJoint : Joint
{
    public required float Min { get; init; }
    public required float Max { get; init; }

    private protected override void Limit(World world, RigidBody parent, RigidBody own) =>
        world.CreateConstraint<HingeAngle>(parent, own).Initialize(WorldAxis, AngularLimit.FromDegree(Min, Max));
}
