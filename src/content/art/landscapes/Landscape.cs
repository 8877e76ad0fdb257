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

    const int BillboardEvery = 2;

    readonly Lazy<Mesh> backdrop;
    readonly Lazy<Placement[]> layout;

    private protected Landscape()
    {
        backdrop = new(() => MeshBuilder.Make(mesh => DrawSky(new(mesh, Atmosphere.Horizon))));
        layout = new(() => [.. LayOut()]);
    }

    /// <summary>In the order of the race's tracks.</summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [new DesertHighway(), new DuskTown(), new WoodedCanyon(), new DesertStorm(), new SnowyPass()];

    public abstract string Name { get; }
    public abstract Atmosphere Atmosphere { get; }

    /// <summary>The whole landscape, in place, without colliders. Only the first call models anything.</summary>
    public virtual SceneObject Build()
    {
        var root = new SceneObject(Name, new(Road.CentreX, 0f, 0f));
        root.AddChild(Skyline.Show(backdrop.Value));
        foreach (var (stretch, z, scaleZ) in layout.Value)
            root.AddChild(stretch.Show("stretch", new(0f, 0f, z), Atmosphere.FogEnd)).LocalScale = new(1f, 1f, scaleZ);
        return root;
    }

    private protected abstract void DrawSky(Skyline sky);

    private protected abstract IEnumerable<Placement> LayOut();

    /// <summary>
    /// Lays the legs end to end, starting over when they run out. A long leg alternates two takes of its recipe and
    /// turns them end for end, so that four stretches pass before one repeats.
    /// </summary>
    private protected static IEnumerable<Placement> Follow(Leg[] route, Sign[] adverts)
    {
        var steps = route.SelectMany(leg => Enumerable.Range(0, leg.Stretches).Select(index => (leg, index))).ToArray();
        var stretches = Stretch.ModelAll(steps.Select(step => new Take(step.leg.Recipe, step.index % 2)));
        var billboards = adverts.Select(Billboards.Stand).ToArray();
        var billboardCount = 0;
        for (var i = 0; FirstZ + i * Site.Length < LastZ; i++)
        {
            var (leg, index) = steps[i % steps.Length];
            var z = FirstZ + (i + 0.5f) * Site.Length;
            yield return new(stretches[new(leg.Recipe, index % 2)], z, index / 2 % 2 == 0 ? 1f : -1f);
            if (leg.HasBillboards && index % BillboardEvery == 0)
                yield return new(billboards[billboardCount++ % billboards.Length], z);
        }
    }

    /// <summary>A run of stretches of one kind. A landmark is a leg of one.</summary>
    private protected readonly record struct Leg(Action<Site> Recipe, int Stretches = 1, bool HasBillboards = false);

    /// <param name="Z">Of the stretch's middle.</param>
    /// <param name="ScaleZ">Fits it into a gap, or, at -1, turns it end for end.</param>
    private protected readonly record struct Placement(Stretch Stretch, float Z, float ScaleZ = 1f);
}
