namespace IronSaddle.Platform;

/// <summary>How a loose body slides and rebounds; both run from 0 to 1.</summary>
public sealed record Surface(float Friction, float Bounce);

/// <summary>A volume that rays hit and that raises contact and trigger hooks. It follows its object's pose and scale.</summary>
public abstract class Collider : Behaviour
{
    PhysicsWorld? world;

    /// <summary>The middle of the volume, in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>Bikes ride on it and loose bodies land on it. It touches nothing but loose bodies.</summary>
    public bool IsGround { get; init; }

    public Surface? Surface { get; set; }

    /// <summary>The nearest body up the tree.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Object; holder is not null; holder = holder.Parent)
                if (holder.Find<Body>() is { } body)
                    return body;
            return null;
        }
    }

    /// <summary>The corners of the box along the world's axes that encloses it.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var extent = Shape(Object.Matrix).Extent;
            return (extent.Min, extent.Max);
        }
    }

    internal Hull Hull { get; private set; }

    /// <summary>The way it has come since contacts were last sought, not counting jumps.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>Encloses the hull all along its travel.</summary>
    internal Extent Extent { get; private set; }

    internal List<Collider> Touching { get; } = [];
    internal List<Collider>? Cell { get; set; }
    internal bool IsStale { get; set; }
    internal bool HasMoved { get; set; }
    internal bool IsLoose { get; set; }

    /// <summary>Where the hull was when contacts were last sought; null if it has been switched on since.</summary>
    Vector3? lastCentre;

    protected internal override void OnEnable()
    {
        world = Physics;
        lastCentre = null;
        Object.PoseChanged += NoteChange;
        NoteChange();
        Body?.NoteNewShape();
    }

    protected internal override void OnDisable()
    {
        Object.PoseChanged -= NoteChange;
        world?.Remove(this);
        world = null;
        Body?.NoteNewShape();
    }

    internal abstract Hull Shape(in Matrix4x4 pose);

    internal void Measure()
    {
        // A hull that ends up this far from where its travel leads has jumped, and met nothing on the way.
        const float ShortestJump = 1f;

        Hull = Shape(Object.Matrix);
        var travel = Object.TravelInWorld;
        var hasJumped = lastCentre is { } last && Vector3.Distance(last + travel, Hull.Centre) > ShortestJump;
        Travel = hasJumped ? Vector3.Zero : travel;
        Extent = Hull.Extent.Stretched(-Travel);
    }

    internal void EndTravel()
    {
        HasMoved = false;
        Travel = Vector3.Zero;
        lastCentre = Hull.Centre;
    }

    private protected void NoteChange() => world?.Colliders.NoteChange(this);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    internal override Hull Shape(in Matrix4x4 pose) => new(pose, Center, size / 2f, radius: 0f);
}

public sealed class SphereCollider(float radius) : Collider
{
    internal override Hull Shape(in Matrix4x4 pose)
    {
        var scale = Hull.ScaleOf(pose);
        return new(pose, Center, Vector3.Zero, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A rod with round ends; its height includes them.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public CapsuleAxis Axis { get; init; } = CapsuleAxis.Y;

    public float Radius
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = radius;

    internal override Hull Shape(in Matrix4x4 pose)
    {
        var along = (int)Axis;
        var scale = Hull.ScaleOf(pose);
        var halfRod = Vector3.Zero.WithElement(along, MathF.Max(height / 2f - Radius, 0f));
        return new(pose, Center, halfRod, Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]));
    }
}
