/*
 * Each late frame, places its object the given distance behind the target, along the target's own
 * forward axis, and turns it to face the target.
 */
namespace IronSaddle.Game;

/// <summary>A camera that stays straight behind its target.</summary>
public sealed class missionCamera : Behaviour
{
    const string UsualTarget = "CamHelper";

    public SceneObject? target;
    public required int distance;

    protected override void OnStart() => target ??= Scene.Find(UsualTarget);

    protected override void OnLateFrame()
    {
        // Without a live target the camera stays where it last stood.
        if (target is not { IsDestroyed: false })
            return;
        Object.Position = target.Position - target.Forward * distance;
        Object.LookAt(target.Position);
    }
}
