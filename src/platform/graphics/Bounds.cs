namespace IronSaddle.Platform;

/// <summary>A box along the world's axes, relative to the eye.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Reach)
{
    /// <summary>From the eye to the nearest point.</summary>
    public float Distance => Vector3.Max(Vector3.Abs(Centre) - Reach, Vector3.Zero).Length();

    public static Bounds Of(Model model, in View view)
    {
        if (!model.Bones.IsEmpty)
            return OfSkeleton(model, view);
        var pose = model.Object.ShownMatrix(view.Blend);
        var half = (model.Mesh.Max - model.Mesh.Min) / 2f;
        var reach = Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z;
        return new(Vector3.Transform(model.Mesh.Centre, pose) - view.Eye, reach.AsVector3());
    }

    /// <summary>False if it lies wholly beyond one side of the volume that this matrix projects.</summary>
    public bool Touches(in Frustum frustum)
    {
        foreach (var side in frustum)
            if (Vector4.Dot(side, new(Centre, 1f)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), Reach) < 0f)
                return false;
        return true;
    }

    // A ragdoll's bones leave their model's object far behind.
    static Bounds OfSkeleton(Model model, in View view)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var bone in model.Bones)
            (min, max) = (Vector3.Min(min, bone.Position), Vector3.Max(max, bone.Position));
        var margin = model.Mesh.Radius * model.Object.Matrix.Y.Length();
        return new((min + max) / 2f - view.Eye, (max - min) / 2f + new Vector3(margin));
    }
}

/// <summary>The six planes round the volume that a matrix projects, facing inward.</summary>
[System.Runtime.CompilerServices.InlineArray(6)]
public struct Frustum
{
    Vector4 side;

    public static Frustum Of(in Matrix4x4 toClip)
    {
        var axes = Matrix4x4.Transpose(toClip);
        var frustum = new Frustum();
        ReadOnlySpan<Vector4> sides =
        [
            axes.Z,
            axes.W - axes.Z,
            axes.W + axes.X,
            axes.W - axes.X,
            axes.W + axes.Y,
            axes.W - axes.Y,
        ];
        sides.CopyTo(frustum);
        return frustum;
    }
}
