using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

/// <summary>
/// A named place in a scene, with children and behaviours. Trees can be built on their own and added to a scene later.
/// </summary>
public sealed partial class SceneObject(string name, Vector3 position = default)
{
    readonly List<SceneObject> children = [];
    readonly List<Behaviour> behaviours = [];

    public string Name { get; set; } = name;

    /// <summary>0 to 31; rays and cameras choose what they see by a mask of layers.</summary>
    public int Layer { get; set; }

    public string Tag
    {
        get;
        set
        {
            UpdateTagIndex(listed: false);
            field = value;
            UpdateTagIndex(listed: true);
        }
    } = "";

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshTree();
        }
    } = true;

    /// <summary>Switched on, as are all its ancestors, in a running scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this flag moves on into the next scene.</summary>
    public bool OutlivesScene { get; set; }

    public Scene? Scene { get; internal set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(behaviours);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name, localPosition));

    /// <summary>Hangs an object here, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.Join(Scene);
        return child;
    }

    /// <summary>Moves this object under another, or to the scene's roots, keeping its pose in the world.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        if (parent is null)
            Scene!.Add(this);
        else
            parent.AddChild(this);
        (Position, Rotation, LocalScale) = (worldPosition, worldRotation, worldScale / (parent?.Scale ?? Vector3.One));
    }

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Object = this;
        behaviour.Order = Platform.Scene.NextOrder();
        behaviours.Add(behaviour);
        Scene?.Refresh(behaviour);
        return behaviour;
    }

    /// <summary>Adds a behaviour and returns the object, for chaining.</summary>
    public SceneObject With(Behaviour behaviour) => Add(behaviour).Object;

    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T match)
                return match;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Follows a path of child names such as "arm/hand", active or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{path}\".");

    /// <summary>Whether this is that object or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor)
                return true;
        return false;
    }

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    public IEnumerable<T> AllInTree<T>()
        where T : class => Tree().SelectMany(member => member.behaviours).OfType<T>();

    /// <summary>Removes this object and its children at the end of the frame.</summary>
    public void Destroy() => Scene?.Doom(this);

    /// <summary>Removes this object after some game time.</summary>
    public void Destroy(float seconds) => Add(new Lifetime(seconds));

    public override string ToString() => Name;

    internal void Detach()
    {
        if (Parent is null)
            Scene?.RemoveRoot(this);
        else
            Parent.children.Remove(this);
        Parent = null;
        Invalidate();
    }

    internal void Join(Scene? scene)
    {
        if (Scene != scene)
            foreach (var member in Tree())
                member.Scene = scene;
        RefreshTree();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var member in Tree().ToArray())
        {
            member.IsDestroyed = true;
            foreach (var behaviour in member.behaviours)
                if (behaviour.IsCreated)
                    Scene!.Guard(behaviour, static b => b.OnDestroy());
        }
        Detach();
    }

    internal void SettleActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene?.IsRunning ?? false);
        if (active == IsActiveInScene)
            return;
        UpdateTagIndex(listed: false);
        IsActiveInScene = active;
        UpdateTagIndex(listed: true);
        foreach (var child in children)
            child.SettleActivity();
    }

    internal void RefreshBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (!IsActiveInScene && behaviours[i].IsCreated)
                behaviours[i].StopRoutines();
            Scene!.Refresh(behaviours[i]);
        }
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshBehaviours();
    }

    void RefreshTree()
    {
        var wasActive = IsActiveInScene;
        SettleActivity();
        if (wasActive != IsActiveInScene)
            RefreshBehaviours();
    }

    void UpdateTagIndex(bool listed)
    {
        if (!IsActiveInScene || Tag == "")
            return;
        if (listed)
            Scene!.AddTagged(this);
        else
            Scene!.RemoveTagged(this);
    }

    sealed class Lifetime(float seconds) : Behaviour
    {
        protected internal override void OnCreate() => After(seconds, Object.Destroy);
    }
}
