namespace IronSaddle.Content;

/// <summary>The country that a race runs through: its light, its skyline, the road and all that stands beside it.</summary>
public abstract class Landscape
{
    /// <summary>The scenery covers at least this much road, so that no camera sees its end.</summary>
    public const float FirstZ = -1056f,
        LastZ = 1400f;

    /// <summary>Nothing stands nearer the road's middle than this, unless it is above <see cref="Headroom"/>.</summary>
    public const float Clearance = 2.55f;

    /// <summary>The helicopter and the cameras fly below this.</summary>
    public const float Headroom = 5f;

    readonly Lazy<Mesh> backdrop;
    Lazy<Placement[]> layout;

    private protected Landscape()
    {
        backdrop = new(() => MeshBuilder.Make(mesh => DrawSky(new(mesh, Atmosphere.Horizon))));
        layout = Unmodelled();
    }

    /// <summary>In the order of the race's tracks.</summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [new DesertHighway(), new DuskTown(), new WoodedCanyon(), new DesertStorm(), new SnowyPass()];

    public abstract string Name { get; }
    public abstract Atmosphere Atmosphere { get; }

    /// <summary>The landscape of the next race, modelled while the splash was up: the menu's own leaves it be.</summary>
    static Landscape? coming;

    /// <summary>Models all that <see cref="Build"/> shows, without showing it, for the next race.</summary>
    public void Prepare()
    {
        coming = this;
        _ = (backdrop.Value, layout.Value);
    }

    /// <summary>
    /// The whole landscape, in place, without colliders. Only the first call models anything, until another landscape
    /// is built: a scene shows one, and the others' stretches are let go, with their copies on the GPU, all but those
    /// of the next race.
    /// </summary>
    /// <param name="isForRace">
    /// False for a scene that only shows the country, as the menu does, which leaves the next race's be. A race is the
    /// next race: once it is built, a country that the splash modelled for another is let go too.
    /// </param>
    public virtual SceneObject Build(bool isForRace = true)
    {
        if (isForRace || coming == this)
            coming = null;
        foreach (var other in All)
            if (other != this && other != coming && other.layout.IsValueCreated)
                other.layout = other.Unmodelled();
        var root = new SceneObject(Name, new(Road.CentreX, 0f, 0f));
        root.AddChild(Skyline.Show(backdrop.Value));
        foreach (var (stretch, z, scaleZ) in layout.Value)
            root.AddChild(stretch.Show("stretch", new(0f, 0f, z), Atmosphere.FogEnd)).LocalScale = new(1f, 1f, scaleZ);
        return root;
    }

    Lazy<Placement[]> Unmodelled() => new(() => [.. LayOut()]);

    private protected abstract void DrawSky(Skyline sky);

    private protected abstract IEnumerable<Placement> LayOut();

    /// <summary>
    /// Lays the legs end to end, starting over when they run out. A long leg alternates two takes of its recipe and
    /// turns them end for end, so that four stretches pass before one repeats.
    /// </summary>
    private protected static IEnumerable<Placement> Follow(Leg[] route, Sign[] adverts)
    {
        var steps = route
            .SelectMany(leg => Enumerable.Range(0, leg.Stretches).Select(index => new Step(leg, index)))
            .ToArray();
        var stretches = Stretch.ModelAll(steps.Select(step => step.Take));
        var billboards = adverts.Select(Billboards.Stand).ToArray();
        var billboardCount = 0;
        for (var i = 0; FirstZ + i * Site.Length < LastZ; i++)
        {
            var step = steps[i % steps.Length];
            var z = FirstZ + (i + 0.5f) * Site.Length;
            yield return new(stretches[step.Take], z, step.IsTurned ? -1f : 1f);
            if (step.HasBillboard)
                yield return new(billboards[billboardCount++ % billboards.Length], z);
        }
    }

    /// <summary>A run of stretches of one kind. A landmark is a leg of one; turning would mirror its signs.</summary>
    private protected sealed record Leg(Action<Site> Recipe, int Stretches = 1, bool HasBillboards = false);

    /// <param name="Z">Of the stretch's middle.</param>
    /// <param name="ScaleZ">Fits it into a gap, or, at -1, turns it end for end.</param>
    private protected sealed record Placement(Stretch Stretch, float Z, float ScaleZ = 1f);

    /// <summary>One stretch of a leg.</summary>
    sealed record Step(Leg Leg, int Index)
    {
        public Take Take => new(Leg.Recipe, Index % 2);
        public bool IsTurned => Index / 2 % 2 == 1;
        public bool HasBillboard => Leg.HasBillboards && Index % 2 == 0;
    }
}
