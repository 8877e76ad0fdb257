namespace IronSaddle.Content;

/// <summary>The skeleton and the meshes of one physique, which all its models share.</summary>
sealed class Character(Physique build)
{
    readonly MeshGrades meshes = new(detail => BodyMesh.Make(build, detail));

    public Physique Build => build;
    public Skeleton Skeleton { get; } = new(build);

    /// <summary>Hangs the bones, at rest, and the skin that follows them under a model's root.</summary>
    public (Model Skin, SceneObject[] Bones) AddTo(
        SceneObject root,
        string meshName,
        Texture outfit,
        bool isShowroom = false
    )
    {
        var bones = Skeleton.GrowUnder(root);
        return (meshes.AddTo(root, meshName, outfit, bones, isShowroom), bones);
    }
}
