namespace IronSaddle.Game;

/// <summary>Spins its object about its own y axis.</summary>
public sealed class rotate : Behaviour
{
    const float DegreesPerFrame = 10f;

    protected override void OnFrame() => Object.Rotate(0f, DegreesPerFrame, 0f);
}

/// <summary>Circles a target by sidestepping, looking down on it.</summary>
public sealed class rotateAround : Behaviour
{
    const float Pitch = 30.5f;

    public required SceneObject targetObj;

    /// <summary>Units a second.</summary>
    public int speed = 5;

    protected override void OnPhysicsStep()
    {
        Object.LookAt(targetObj.Position);
        Object.Translate(Vector3.UnitX * speed * Clock.Step);
        Object.Euler = Object.Euler with { X = Pitch };
    }
}

/// <summary>Swings its object round a target at a steady rate.</summary>
public sealed class Rotate1 : Behaviour
{
    public SceneObject? Target;

    /// <summary>Degrees a second.</summary>
    public float RotationFactor = 5f;

    protected override void OnLateFrame()
    {
        if (Target is { IsDestroyed: false })
            Object.RotateAround(Target.Position, Vector3.UnitY, RotationFactor * Clock.Delta);
    }
}
