namespace IronSaddle.Platform;

/// <summary>Draws a mesh at its object. Disable it to hide the mesh and leave the object active.</summary>
public sealed class Model(Mesh mesh, Material? material = null) : Visual
{
    public const int MostBones = 32;

    SceneObject[] bones = [];
    Matrix4x4[] toBone = [];

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? new();

    /// <summary>A simpler mesh for a distance, for mirrors and for the shadow map.</summary>
    public Mesh? FarMesh { get; init; }

    /// <summary>How near its bounds must be for the full mesh to be drawn. A lean renderer shortens it.</summary>
    public float DetailRange { get; init; } = 15f;

    /// <summary>Not drawn when its bounds are farther than this. A lean renderer keeps it as it is.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    /// <summary>Decoration that a lean renderer leaves out.</summary>
    public bool IsGarnish { get; init; }

    /// <summary>Its full mesh is too fine for a lean renderer, which draws the far one at any distance.</summary>
    public bool IsShowpiece { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Sky, clouds or skyline: drawn round the camera, behind everything else, in scene order.</summary>
    public bool IsBackdrop { get; init; }

    public ReadOnlySpan<SceneObject> Bones => bones;

    /// <summary>Ties the mesh to bones, which must now stand in the pose that it was modelled in.</summary>
    public Model Bind(IEnumerable<SceneObject> skeleton)
    {
        bones = [.. skeleton];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MostBones);
        toBone = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].Matrix, out var worldToBone);
            toBone[i] = Object.Matrix * worldToBone;
        }
        return this;
    }

    /// <summary>From the mesh to the world, for the vertices of one bone.</summary>
    public Matrix4x4 ShownBoneMatrix(int bone, float blend) => toBone[bone] * bones[bone].ShownMatrix(blend);

    internal override void RememberPose()
    {
        base.RememberPose();
        foreach (var bone in bones)
            bone.RememberPose();
    }
}
