using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>The order in which models are drawn. The sky comes after the solids, so that it fills only what is left.</summary>
enum Stage
{
    Solid,
    Backdrop,
    Decal,
    SeeThrough,
}

/// <summary>A model that a view is to draw, with the mesh chosen for its distance.</summary>
readonly record struct ModelToDraw(Model Model, Mesh Mesh, Bounds Bounds, Stage Stage, float Rank)
    : IComparable<ModelToDraw>
{
    public Features Skinning => Model.Bones.IsEmpty ? Features.None : Features.Skinned;

    public int CompareTo(ModelToDraw other) => Stage != other.Stage ? Stage - other.Stage : Rank.CompareTo(other.Rank);

    /// <summary>Poses and draws the mesh with the program in use, which must have the features of <see cref="Skinning"/>.</summary>
    public void Draw(Gpu gpu, ShaderProgram program, in View view)
    {
        const int RowsPerBone = 3;
        var bones = Math.Max(1, Model.Bones.Length);
        Span<Vector4> rows = stackalloc Vector4[RowsPerBone * bones];
        for (var bone = 0; bone < bones; bone++)
        {
            var pose = Model.Bones.IsEmpty
                ? Model.Object.ShownMatrix(view.Blend)
                : Model.ShownBoneMatrix(bone, view.Blend);
            if (Stage != Stage.Backdrop)
                pose.Translation -= view.Eye;
            pose = Matrix4x4.Transpose(pose);
            var first = RowsPerBone * bone;
            (rows[first], rows[first + 1], rows[first + 2]) = (pose.X, pose.Y, pose.Z);
        }
        var isMirrored = Vector3.Dot(Vector3.Cross(rows[0].AsVector3(), rows[1].AsVector3()), rows[2].AsVector3()) < 0f;
        gpu.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("poseRows", rows);
        gpu.MeshOf(Mesh).Draw();
    }
}
