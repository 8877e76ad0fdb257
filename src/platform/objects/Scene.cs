using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

/// <summary>The objects of one screen or race, the ways to find them, and the frame that runs them.</summary>
public sealed partial class Scene
{
    readonly List<SceneObject> roots = [];
    readonly List<SceneObject> readiedWidgets = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];
    readonly Dictionary<Type, LiveList> byType = [];
    readonly List<LiveList> liveLists;
    readonly Hook stepHook = new(b => b.OnPhysicsStep, b => b.OnPhysicsStep());
    readonly Hook frameHook = new(b => b.OnFrame, b => b.OnFrame());
    readonly Hook lateHook = new(b => b.OnLateFrame, b => b.OnLateFrame());
    readonly Hook guiHook;
    readonly Action runStepHooks;

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        Scheduler = new Scheduler(engine);
        Physics = new PhysicsWorld(this);
        runStepHooks = RunStepHooks;
        guiHook = new(b => b.OnGui, b => b.OnGui(engine.Gui.ResetState()));
        liveLists = [stepHook.Listeners, frameHook.Listeners, lateHook.Listeners, guiHook.Listeners];
    }

    public Engine Engine { get; }
    public string Name { get; }
    public PhysicsWorld Physics { get; }
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>
    /// The trees whose widgets the renderer paints before the first frame, however hidden: those that come up in the
    /// middle of a ride, such as the HUD, where a stalled frame is felt. The rest, such as a menu's many screens or
    /// the panels that come up as a ride stops, are painted when first shown, and hold no memory before.
    /// </summary>
    public IReadOnlyList<SceneObject> ReadiedWidgets => readiedWidgets;

    /// <summary>Has the widgets under the object painted before the first frame; see <see cref="ReadiedWidgets"/>.</summary>
    public void ReadyWidgetsUnder(SceneObject root) => readiedWidgets.Add(root);

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The live camera that draws to the screen with the highest priority.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Live<Camera>())
                if (camera.Target is null && (best is null || camera.Priority > best.Priority))
                    best = camera;
            return best;
        }
    }

    internal Scheduler Scheduler { get; private set; }

    /// <summary>Adds a finished tree of objects as a root. In a running scene its creation hooks run at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Detach();
        roots.Add(root);
        root.Join(this);
        return root;
    }

    public SceneObject Add(string name, Vector3 position = default) => Add(new SceneObject(name, position));

    /// <summary>Makes an object from a template and adds it at a pose.</summary>
    public SceneObject Spawn(Func<SceneObject> template, Vector3 position, Quaternion? rotation = null)
    {
        var copy = template();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? Quaternion.Identity;
        return Add(copy);
    }

    /// <summary>The first active object of this name. It searches the whole scene, so keep what it finds.</summary>
    public SceneObject? Find(string name) => AllObjects().FirstOrDefault(o => o.IsActiveInScene && o.Name == name);

    /// <summary>The active objects with this tag; cheap enough for every frame.</summary>
    public ReadOnlySpan<SceneObject> Tagged(string tag) =>
        byTag.TryGetValue(tag, out var objects) ? CollectionsMarshal.AsSpan(objects) : [];

    public SceneObject? FindTagged(string tag) => Tagged(tag) is [var first, ..] ? first : null;

    /// <summary>Every behaviour of a type, active or not. It searches the whole scene, so keep what it finds.</summary>
    public IEnumerable<T> All<T>()
        where T : class => roots.SelectMany(root => root.AllInTree<T>());

    /// <summary>The scene's one behaviour of a type, for references that run in a circle and so cannot be wired.</summary>
    public T Require<T>()
        where T : class
    {
        foreach (var root in roots)
            if (FirstInTree<T>(root) is { } found)
                return found;
        throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");
    }

    /// <summary>The live behaviours of a type, in scene order; cheap enough for every frame.</summary>
    public ReadOnlySpan<T> Live<T>()
        where T : Behaviour
    {
        if (!byType.TryGetValue(typeof(T), out var list))
        {
            byType[typeof(T)] = list = new LiveList<T>();
            liveLists.Add(list);
            NoticeAll<T>(list);
        }
        return ((LiveList<T>)list).Items;
    }

    /// <summary>Notes where everything visible is, so that the next frame can be drawn as a blend from here.</summary>
    public void RememberPoses()
    {
        foreach (var visual in Live<Visual>())
            visual.RememberPose();
    }

    internal void RunFrame()
    {
        RunStarts();
        PointerPresses.Deliver(this);
        Physics.Advance(Engine.Clock, runStepHooks);
        RunStarts();
        frameHook.Run(Engine.Log);
        Scheduler.RunDue();
        RunStarts();
        foreach (var player in Live<ClipPlayer>())
            player.Advance();
        Physics.ReportContacts(Engine.Clock);
        lateHook.Run(Engine.Log);
        Engine.Gui.Clear();
        guiHook.Run(Engine.Log);
        DestroyDoomed();
    }

    void RunStepHooks()
    {
        stepHook.Run(Engine.Log);
        Engine.Input.NotePhysicsStep();
    }

    // Walks the tree by hand: the first look for a type can come in the middle of a race, and should not make garbage.
    void NoticeAll<T>(LiveList list)
        where T : Behaviour
    {
        foreach (var root in roots)
            NoticeInTree<T>(root, list);
    }

    static T? FirstInTree<T>(SceneObject node)
        where T : class
    {
        if (node.Find<T>() is { } found)
            return found;
        for (var i = 0; i < node.Children.Count; i++)
            if (FirstInTree<T>(node.Children[i]) is { } below)
                return below;
        return null;
    }

    static void NoticeInTree<T>(SceneObject node, LiveList list)
        where T : Behaviour
    {
        foreach (var behaviour in node.Behaviours)
            if (behaviour is T)
                list.Notice(behaviour);
        for (var i = 0; i < node.Children.Count; i++)
            NoticeInTree<T>(node.Children[i], list);
    }

    IEnumerable<SceneObject> AllObjects() => roots.SelectMany(root => root.Tree());
}
