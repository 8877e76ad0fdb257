namespace IronSaddle.Content;

/// <summary>A vehicle that faces +z. Its indicators and spotlights start switched off.</summary>
public sealed record Car(SceneObject Root, Vector3 Size) : RoadProp(Root, Size)
{
    /// <summary>Front right, front left, rear right, rear left; each spins about its own x.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    public required CarLights Left { get; init; }
    public required CarLights Right { get; init; }
}

/// <summary>The lights of one side of a vehicle.</summary>
/// <param name="Spotlight">Arrows on the road that show which way it is pulling out.</param>
public sealed record CarLights(Flare Tail, SceneObject Indicator, SceneObject Spotlight);

/// <summary>The traffic, and what is left of it.</summary>
public static class Cars
{
    /// <summary>The kinds that fit a lane; the rest are for crossroads.</summary>
    public static readonly IReadOnlyList<CarKind> LaneKinds =
    [
        CarKind.Saloon,
        CarKind.Hatchback,
        CarKind.Pickup,
        CarKind.Van,
        CarKind.Taxi,
    ];

    static readonly int[] Colors = [0xD5362B, 0x2B74D9, 0xE9E6DE, 0x1FA58A, 0xEE7D22, 0x8A4FC9];
    const int TaxiYellow = 0xFFC321;

    static readonly Dictionary<(CarKind, int), PropMesh> Meshes = [];
    static readonly Dictionary<CarKind, PropMesh> BurntMeshes = [];

    static readonly PropMesh Arrows = new(mesh =>
    {
        using var road = mesh.At(new(0.66f, PropShapes.DecalHeight, -0.4f), new(0f, 90f, 0f));
        mesh.Floor(Vector3.Zero, 1f, 0.6f, Lamps.Amber.Fade(0.8f));
    });

    /// <summary>The nth car of the lanes: neighbours differ in kind and in colour.</summary>
    public static CarKind KindAt(int index) => LaneKinds[index % LaneKinds.Count];

    /// <param name="colour">Any number from 0 up; the colours repeat.</param>
    public static Car Build(CarKind kind, int colour)
    {
        var shape = Coachwork.Of(kind);
        var root = new SceneObject(kind.ToString());
        SceneObject[] wheels = [.. Axle(root, shape.Hub(isFront: true)), .. Axle(root, shape.Hub(isFront: false))];
        root.Add(MeshOf(kind, kind == CarKind.Taxi ? TaxiYellow : Colors[colour % Colors.Length]).Model())
            .Bind([root, .. wheels]);
        return new(root, shape.Size)
        {
            Wheels = wheels,
            Left = Lights(root, shape, side: -1f),
            Right = Lights(root, shape, side: 1f),
        };
    }

    /// <summary>A vehicle for a side road. It is seen from the side, so it also carries lamps that flash there.</summary>
    public static Car Crossing(CarKind kind, int colour)
    {
        var (car, shape) = (Build(kind, colour), Coachwork.Of(kind));
        car.Root.Lamp("headlights", shape.Headlight with { X = 0f }, Lamps.White, size: 0.45f);
        car.Root.Beacon(new(0f, shape.Size.Y + 0.03f, shape.Cabin.Front - shape.Rake.Front - 0.1f), Lamps.Amber);
        return car;
    }

    /// <summary>Blows up when it is activated, and burns on.</summary>
    public static SceneObject Wreck(CarKind kind)
    {
        if (!BurntMeshes.TryGetValue(kind, out var burnt))
            BurntMeshes[kind] = burnt = new(mesh => Burn(mesh, kind));
        var wreck = new SceneObject("wreck").With(burnt.Model());
        wreck.AddChild(Blasts.Big(scale: 1.35f)).LocalPosition = new(0f, 0.4f, 0f);
        wreck.AddChild(Blasts.Fire()).LocalPosition = new(0f, 0.4f, 0f);
        return wreck;
    }

    static PropMesh MeshOf(CarKind kind, int rgb) =>
        Meshes.TryGetValue((kind, rgb), out var known)
            ? known
            : Meshes[(kind, rgb)] = new(mesh => new CarModeller(mesh, kind, Paint.Hex(rgb, gloss: 0.35f)).Build());

    /// <summary>The same vehicle, sooty, dull and slumped to one side.</summary>
    static void Burn(MeshBuilder mesh, CarKind kind)
    {
        var whole = MeshBuilder.Make(rusty => new CarModeller(rusty, kind, Paint.Hex(0xB8947E)).Build(), mesh.Detail);
        var dull = new Mesh([.. whole.Vertices.Select(vertex => vertex with { Gloss = 0, Glow = 0 })], whole.Indices);
        using (mesh.At(new(0f, -0.03f, 0f), new(3f, 14f, 7f), new(1f, 0.88f, 1f)))
            mesh.Add(dull, tint: new(0.46f, 0.44f, 0.44f));
    }

    static SceneObject[] Axle(SceneObject root, Vector3 hub) =>
        [root.AddChild("wheel", hub), root.AddChild("wheel", hub with { X = -hub.X })];

    static CarLights Lights(SceneObject root, Coachwork shape, float side)
    {
        var lamp = shape.TailLight * new Vector3(side, 1f, 1f);
        var tail = new Flare
        {
            Color = Lamps.Red,
            Size = 0.26f,
            LeastApparentSize = 0.02f,
        };
        root.AddChild("tail light", lamp).Add(tail);
        var indicator = root.Lamp(
            "indicator",
            lamp + new Vector3(side * 0.08f, -0.02f, 0f),
            Lamps.Amber,
            size: 0.45f
        ).Object;
        var spotlight = root.AddChild("spotlight")
            .With(Arrows.Model(EffectTextures.OnRoad(EffectTextures.Chevrons), castsShadow: false));
        spotlight.LocalScale = new(side, 1f, 1f);
        indicator.Active = spotlight.Active = false;
        return new(tail, indicator, spotlight);
    }
}
