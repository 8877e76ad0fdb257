namespace IronSaddle.Platform;

// How behaviours are created, enabled, started, disabled and destroyed.
public sealed partial class Scene
{
    static int nextOrder;

    readonly Queue<Behaviour> unstarted = [];
    readonly Queue<SceneObject> doomed = [];

    /// <summary>False while the scene is being built: no hook runs until every object is in place.</summary>
    internal bool IsRunning { get; private set; }

    internal static int NextOrder() => Interlocked.Increment(ref nextOrder);

    internal void Begin()
    {
        IsRunning = true;
        // Every object learns that it is active before any hook runs, so that creation hooks can look each other up.
        var built = roots.ToArray();
        foreach (var root in built)
            root.SettleActivity();
        foreach (var root in built)
            root.RefreshBehaviours();
        RunStarts();
    }

    /// <summary>Brings a behaviour in line with its own switch and its object's, running the hooks that are due.</summary>
    internal void Refresh(Behaviour behaviour)
    {
        if (behaviour.Object.IsActiveInScene && !behaviour.IsCreated)
        {
            behaviour.IsCreated = true;
            Guard(behaviour, static b => b.OnCreate());
        }
        var live = behaviour.Object.IsActiveInScene && behaviour.Enabled;
        if (live == behaviour.IsLive)
            return;
        behaviour.IsLive = live;
        foreach (var list in liveLists)
            list.Notice(behaviour);
        if (live && !behaviour.IsStarted)
            unstarted.Enqueue(behaviour);
        Guard(behaviour, live ? static b => b.OnEnable() : static b => b.OnDisable());
    }

    /// <summary>Runs a hook; an exception is logged and the frame goes on.</summary>
    internal void Guard(Behaviour behaviour, Action<Behaviour> hook) =>
        Guard(behaviour, hook, static (b, call) => call(b));

    internal void Guard<T>(Behaviour behaviour, T argument, Action<Behaviour, T> hook)
    {
        try
        {
            hook(behaviour, argument);
        }
        catch (Exception exception)
        {
            Engine.Log.Fault(behaviour.Object.Name, exception);
        }
    }

    /// <summary>Runs a hook on each live behaviour of an object, including those that the hook adds to it.</summary>
    internal void Tell<T>(SceneObject target, T argument, Action<Behaviour, T> hook)
    {
        for (var i = 0; i < target.Behaviours.Length; i++)
            if (target.Behaviours[i] is { IsLive: true } listener)
                Guard(listener, argument, hook);
    }

    internal void AddTagged(SceneObject tagged)
    {
        if (!byTag.TryGetValue(tagged.Tag, out var objects))
            byTag[tagged.Tag] = objects = [];
        objects.Add(tagged);
    }

    internal void RemoveTagged(SceneObject tagged) => byTag[tagged.Tag].Remove(tagged);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Doom(SceneObject target) => doomed.Enqueue(target);

    internal void AnnounceQuit()
    {
        foreach (var behaviour in All<Behaviour>().Where(b => b.IsCreated).ToArray())
            Guard(behaviour, static b => b.OnQuit());
    }

    /// <summary>Moves the objects that outlive a load, with their delayed calls, into the next scene.</summary>
    internal void HandOverLastingObjects(Scene next)
    {
        next.Scheduler = Scheduler;
        foreach (var behaviour in unstarted.Where(b => b.Object.Root.OutlivesScene))
            next.unstarted.Enqueue(behaviour);
        foreach (var root in roots.FindAll(root => root.OutlivesScene))
        {
            roots.Remove(root);
            next.roots.Add(root);
            foreach (var lasting in root.Tree())
                lasting.Scene = next;
            foreach (var list in next.liveLists)
            foreach (var behaviour in root.AllInTree<Behaviour>())
                list.Notice(behaviour);
            foreach (var tagged in root.Tree().Where(o => o.IsActiveInScene && o.Tag != ""))
                next.AddTagged(tagged);
        }
    }

    internal void Unload()
    {
        while (roots.Count > 0)
            roots[^1].DestroyNow();
        Scheduler.ForgetDestroyed();
        Physics.Close();
    }

    void RunStarts()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsLive || behaviour.IsStarted)
                continue;
            behaviour.IsStarted = true;
            Guard(behaviour, static b => b.OnStart());
        }
    }

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
