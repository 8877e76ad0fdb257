namespace IronSaddle.Content;

/// <summary>The recipe of a prop's mesh. Its near and far versions are built on first use, and shared.</summary>
sealed class PropMesh(Action<MeshBuilder> recipe)
{
    const float FarDetail = 0.6f;

    /// <summary>Beyond this, a prop is a few pixels behind its own lights.</summary>
    const float DrawnRange = 110f;

    public Mesh Near => field ??= MeshBuilder.Make(recipe);
    public Vector3 Size => Near.Max - Near.Min;

    Mesh Far => field ??= MeshBuilder.Make(recipe, FarDetail);

    public Model Model(Material? material = null, bool castsShadow = true, float range = DrawnRange) =>
        new(Near, material)
        {
            FarMesh = Far,
            Range = range,
            CastsShadow = castsShadow,
        };

    public RoadProp RoadProp(string name) => new(new SceneObject(name).With(Model()), Size);

    /// <summary>Hangs the mesh under a parent, where it was modelled, as a piece that can tumble about its middle.</summary>
    public Fragment Fragment(SceneObject parent, string name, Material? material = null)
    {
        var piece = parent.AddChild(name, Near.Centre);
        piece.AddChild("shape", -Near.Centre).Add(Model(material));
        return new(piece, Size);
    }
}
