/*
 * Hands the name of each hook to an optional callback. Tests compare these names as text, so
 * changing one breaks them.
 */
namespace IronSaddle.Tests;

/// <summary>Reports its hooks, and lets a test use what only behaviours can.</summary>
sealed class Probe(Action<string>? onHook = null) : Behaviour
{
    /// <summary>
    /// Hides the inherited member under the same name, and calls it through base because a plain
    /// call would come back here.
    /// </summary>
    public new void After(float seconds, Action call) => base.After(seconds, call);

    public new void Cancel(Action call) => base.Cancel(call);

    public new void Run(IEnumerator<Wait> routine) => base.Run(routine);

    protected override void OnCreate() => onHook?.Invoke("create");

    protected override void OnStart() => onHook?.Invoke("start");

    protected override void OnPhysicsStep() => onHook?.Invoke("step");

    protected override void OnFrame() => onHook?.Invoke("frame");

    protected override void OnLateFrame() => onHook?.Invoke("late");

    protected override void OnDestroy() => onHook?.Invoke("destroy");
}
