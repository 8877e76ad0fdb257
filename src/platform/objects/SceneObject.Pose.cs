namespace IronSaddle.Platform;

// Where an object is. Axes are left-handed: +x right, +y up, +z forward.
public sealed partial class SceneObject
{
    /// <summary>Anything that moves farther than this in one frame has jumped, and is not drawn on the way.</summary>
    const float LongestGlide = 3f;

    Vector3 localPosition = position;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    bool matrixIsStale = true;
    Matrix4x4 rememberedMatrix;
    long rememberedFrame = -1;
    Vector3 travel;

    /// <summary>Raised at the first change of the pose in the world since <see cref="Matrix"/> was last read.</summary>
    internal event Action? PoseChanged;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    /// <summary>A negative x mirrors the object and everything under it.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, exact unless a turned child hangs under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Z
    {
        get => Position.Z;
        set => Position = Position with { Z = value };
    }

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    /// <summary>From this object's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (matrixIsStale)
                RebuildMatrix();
            return ref matrix;
        }
    }

    /// <summary>The way that it and its ancestors have travelled since contacts were last sought.</summary>
    internal Vector3 TravelInWorld => Parent is null ? travel : travel + Parent.TravelInWorld;

    /// <summary>Travels along the object's own axes. Unlike a write to the position, it touches what lies on the way.</summary>
    public void Translate(Vector3 localOffset) => Move(Rotation.Apply(localOffset));

    /// <summary>Travels along the world's axes, touching what lies on the way.</summary>
    public void Move(Vector3 offset)
    {
        NoteTravel(offset);
        Position += offset;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(pitch, yaw, roll));

    public void RotateAround(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = centre + turn.Apply(Position - centre);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Subtracting first keeps the precision that a full inverse would lose far from the origin.
        Matrix4x4.Invert(Matrix with { Translation = Vector3.Zero }, out var inverse);
        return Vector3.Transform(worldPoint - Position, inverse);
    }

    /// <summary>The pose to draw: between that of the frame before (0) and the present one (1).</summary>
    public Matrix4x4 ShownMatrix(float blend)
    {
        ref readonly var now = ref Matrix;
        var isFresh = rememberedFrame == Scene?.Engine.Clock.Frame - 1;
        if (!isFresh || Vector3.Distance(rememberedMatrix.Translation, now.Translation) > LongestGlide)
            return now;
        var shown = Matrix4x4.Lerp(rememberedMatrix, now, blend);
        // Blending a fast spin or a mirror flip would shrink the object, so those only blend their place.
        return TurnedFar(rememberedMatrix, now) ? now with { Translation = shown.Translation } : shown;
    }

    internal void NoteTravel(Vector3 offset)
    {
        if (Scene is null || offset == Vector3.Zero)
            return;
        if (travel == Vector3.Zero)
            Scene.Physics.NoteTraveller(this);
        travel += offset;
    }

    internal void ForgetTravel() => travel = Vector3.Zero;

    internal void RememberPose()
    {
        rememberedMatrix = Matrix;
        rememberedFrame = Scene!.Engine.Clock.Frame;
    }

    static bool TurnedFar(in Matrix4x4 before, in Matrix4x4 after)
    {
        const float Cosine = 0.9f;
        return Vector4.Dot(before.X, after.X) < Cosine * after.X.LengthSquared()
            || Vector4.Dot(before.Y, after.Y) < Cosine * after.Y.LengthSquared();
    }

    void RebuildMatrix()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = localPosition;
        if (Parent is not null)
            matrix *= Parent.Matrix;
        matrixIsStale = false;
    }

    void Invalidate()
    {
        // A stale object's children are all stale already, since rebuilding one rebuilds its ancestors.
        if (matrixIsStale)
            return;
        matrixIsStale = true;
        PoseChanged?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }
}
