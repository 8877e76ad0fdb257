namespace IronSaddle.Content;

/// <summary>One recipe's meshes for the showroom, the race and the distance, each made on first use.</summary>
sealed class MeshGrades(Func<float, Mesh> makeAtDetail)
{
    const float RaceRange = 8f;

    readonly Lazy<Mesh> showroom = new(() => makeAtDetail(2.5f));
    readonly Lazy<Mesh> race = new(() => makeAtDetail(1f));
    readonly Lazy<Mesh> far = new(() => makeAtDetail(0.5f));

    /// <summary>Adds a child that draws the mesh on some bones, which must stand as it was modelled.</summary>
    public Model AddTo(SceneObject root, string name, Texture texture, SceneObject[] bones, bool isShowroom)
    {
        var (near, distant) = isShowroom ? (showroom, race) : (race, far);
        var model = new Model(near.Value, new() { Texture = texture })
        {
            FarMesh = distant.Value,
            DetailRange = RaceRange,
            IsShowpiece = isShowroom,
        };
        return root.AddChild(name).Add(model).Bind(bones);
    }
}
