namespace IronSaddle.Platform;

/// <summary>Something a scene object does or has. Override the hooks that matter; the others cost nothing.</summary>
public abstract class Behaviour
{
    /// <summary>The object that carries this behaviour.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Object?.Scene?.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a running scene.</summary>
    public bool IsLive { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    /// <summary>Hooks run in the order in which their behaviours were added to their objects.</summary>
    internal int Order { get; set; }

    protected Scene Scene => Object.Scene ?? throw new InvalidOperationException($"{Object.Name} is in no scene.");
    protected Engine Engine => Scene.Engine;
    protected Clock Clock => Engine.Clock;
    protected PhysicsWorld Physics => Scene.Physics;
    protected Store Store => Engine.Store;
    protected Input Input => Engine.Input;
    protected Dice Dice => Engine.Dice;
    protected Log Log => Engine.Log;
    protected Services Services => Engine.Services;

    /// <summary>Once, when the object is first active in a scene, even if this behaviour is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame, and after every creation hook of the scene.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>A solid collider on this object has begun to touch a solid one under another root.</summary>
    protected internal virtual void OnContact(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactEnd(Collider other) { }

    /// <summary>As <see cref="OnContact"/>, when either of the two is a trigger.</summary>
    protected internal virtual void OnTrigger(Collider other) { }

    protected internal virtual void OnTriggerEnd(Collider other) { }

    /// <summary>A pointer has gone down on a collider on this object, as seen through the main camera.</summary>
    protected internal virtual void OnPointerPress() { }

    /// <summary>After the frame hooks, delayed calls, animation and contacts.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnGui(Gui gui) { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The game is closing; the store is flushed afterwards.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Calls a method after some game time, even if the object is inactive by then.</summary>
    protected void After(float seconds, Action call) => Scene.Scheduler.Add(this, call, Wait.Seconds(seconds));

    /// <summary>Drops every pending delayed call of this method.</summary>
    protected void Cancel(Action call) => Scene.Scheduler.Cancel(this, call);

    protected void CancelAll() => Scene.Scheduler.CancelAll<Action>(this);

    /// <summary>Runs a routine up to its first wait. It ends early when the object is deactivated.</summary>
    protected void Run(IEnumerator<Wait> routine) => Scene.Scheduler.Resume(this, routine);

    protected internal void StopRoutines() => Scene.Scheduler.CancelAll<IEnumerator<Wait>>(this);
}
