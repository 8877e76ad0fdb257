namespace IronSaddle.Platform;

/// <summary>The ways in which physics may not move a body. A script's write to the pose overrides them.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>
/// Lets physics move its object. With a driving <see cref="Wheel"/> under it, it is a bike; any other body is loose,
/// and tumbles over the ground on its solid colliders.
/// </summary>
public sealed class Body : Behaviour
{
    Vector3 force;
    Vector3 torque;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Speed => Velocity.Length();
    public float Mass { get; set; } = 1f;

    /// <summary>How fast a loose body's speed dies away, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 25f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Only scripts move it.</summary>
    public bool IsKinematic { get; set; }

    public Freeze Constraints { get; set; }

    /// <summary>What a loose body turns about, in its object's space. Left at zero, it is the middle of its colliders.</summary>
    public Vector3 CenterOfMass { get; set; }

    internal Motion? Motion { get; set; }
    internal bool IsBike => Motion is BikeMotion;
    internal bool IsJointed { get; set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => this.force += force;

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        torque += Vector3.Cross(point - (Motion?.Centre ?? Object.Position), force);
    }

    protected internal override void OnDisable() => Physics.Release(this);

    /// <summary>Turns the waiting forces into speed. The turning radius is that of a ring as hard to spin as the body.</summary>
    internal void SpendForces(float seconds, float turningRadius)
    {
        Velocity += force * (seconds / Mass);
        AngularVelocity += torque * (seconds / (Mass * turningRadius * turningRadius));
        force = torque = Vector3.Zero;
    }

    /// <summary>A lone loose body starts afresh with the colliders it now has.</summary>
    internal void NoteNewShape()
    {
        if (Motion is LooseMotion && !IsJointed)
            Physics.Release(this);
    }

    internal bool IsFrozen(Freeze freeze) => (Constraints & freeze) != 0;
}
