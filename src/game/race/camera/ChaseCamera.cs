namespace IronSaddle.Game;

/// <summary>A camera that swings round behind a target and keeps it in sight.</summary>
public abstract class ChaseCamera : Behaviour
{
    /// <summary>The pitch, in degrees.</summary>
    public float Angle = 20f;

    /// <summary>Seconds that the yaw takes to follow.</summary>
    public float smooth = 0.3f;

    /// <summary>Negative puts the camera in front of the target.</summary>
    public float distance = 5f;

    float yVelocity;

    public required SceneObject target { get; set; }

    /// <summary>The layers that push the camera toward its target.</summary>
    public int lineOfSightMask { get; init; }

    /// <summary>Turns toward a yaw, and stands back from a point above the target.</summary>
    protected void Follow(float yaw, float haight, float side = 0f)
    {
        Object.Euler = new(Angle, Maths.DampAngle(Object.Euler.Y, yaw, ref yVelocity, smooth, Clock.Delta), 0f);
        var focus = target.Position + Vector3.UnitY * haight;
        var back = -Object.Forward;
        Object.Position = focus + Vector3.UnitX * side + back * AdjustLineOfSight(focus, back);
    }

    float AdjustLineOfSight(Vector3 focus, Vector3 direction) =>
        lineOfSightMask != 0 && Physics.Raycast(focus, direction, MathF.Abs(distance), lineOfSightMask, out var hit)
            ? hit.Distance
            : distance;
}

/// <summary>The race's chase camera; <see cref="PhycamViews"/> sets its framing.</summary>
public sealed class camFollow : ChaseCamera
{
    const float RagdollDistance = 0.75f;
    const float RagdollHeight = 0.25f;

    public float intendedHaight = 3f;
    public float intendedDistance = 3f;
    public float intendedxPosition;
    public float intendedBackAngle = 270f;

    /// <summary>The share of the way to its intended height that it covers each frame.</summary>
    public float lerpTime = 0.25f;

    /// <summary>The present height.</summary>
    public float haight = 3f;

    protected override void OnStart()
    {
        if (Scene.Name == SceneNames.WideRoad)
            (intendedHaight, intendedDistance, intendedxPosition) = (3f, 6f, 0f);
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0f)
            return;
        haight = Maths.Lerp(haight, intendedHaight, lerpTime);
        var followsRagdoll = target.NameContainsAny(ObjectNames.HipBone);
        var backAngle = target.LocalEuler.Z + intendedBackAngle;
        distance = followsRagdoll ? RagdollDistance : intendedDistance;
        if (followsRagdoll)
            Follow(backAngle, RagdollHeight);
        else
            Follow(backAngle, haight, intendedxPosition);
    }
}

/// <summary>A plain chase camera with a fixed framing.</summary>
public sealed class CameraSettings : ChaseCamera
{
    protected override void OnFrame() => Follow(target.Euler.Y, haight: 1f);
}
