namespace IronSaddle.Content;

/// <summary>The garage in 3D: the bike on its turntable, the weapon on its stand, and a camera that follows the page.</summary>
sealed class GarageStage
{
    const float WeaponLength = 0.42f;

    /// <summary>A weapon this long shows at <see cref="WeaponLength"/>; a shorter one shows smaller, but not in full proportion.</summary>
    const float LongWeapon = 0.3f;

    // By page. Each looks to the right of its subject, which so stays clear of the lists.
    static readonly (Vector3 Eye, Vector3 Target)[] Views =
    [
        (new(0.12f, 0.42f, -1.44f), new(0.31f, 0.245f, 0f)),
        (Workshop.Display + new Vector3(0.3f, 0.12f, -0.85f), Workshop.Display + new Vector3(0.18f, -0.03f, 0f)),
        (Workshop.Display + new Vector3(0.02f, 0.12f, -0.85f), Workshop.Display + new Vector3(0.18f, -0.03f, 0f)),
        (new(0.14f, 0.5f, -1.24f), new(0.26f, 0.31f, 0f)),
        (new(0f, 0.62f, -1.6f), new(0f, 0.42f, 0f)),
    ];

    readonly SceneObject stand;
    readonly Dictionary<Ware, SceneObject> weapons = [];

    public GarageStage(Scene scene)
    {
        scene.Atmosphere = Workshop.Light;
        scene.Add(Workshop.Build());
        scene.Add("camera").With(new Camera { FieldOfView = 36f, Far = 12f }).Add(new PageCamera());

        var turntable = scene.Add("turntable").With(Workshop.Turntable());
        turntable.LocalEuler = new(0f, 108f, 0f);
        turntable.Add(new Turning(degreesPerSecond: 10f));
        Bikes = turntable.AddChild("bikes", new(0f, Workshop.TurntableHeight, 0f));
        Heavy = Bikes.AddChild(ShowBike(RiderKind.Tall));
        Cruiser = Bikes.AddChild(ShowBike(RiderKind.Heavier));

        stand = scene.Add("weapon stand", Workshop.Display).With(new Turning(degreesPerSecond: 32f));
    }

    public SceneObject Bikes { get; }
    public SceneObject Heavy { get; }
    public SceneObject Cruiser { get; }

    /// <summary>Puts a weapon on the stand, side on. Any other item shows on the bike or the rider.</summary>
    public void Present(Ware ware)
    {
        if (ware.Model is not { } build)
            return;
        if (!weapons.ContainsKey(ware))
            weapons[ware] = stand.AddChild(Mounted(build()));
        foreach (var (each, model) in weapons)
            model.Active = each == ware;
        stand.LocalEuler = new(0f, 60f, 0f);
    }

    static SceneObject ShowBike(RiderKind kind)
    {
        var model = Riders.Showroom(kind);
        model.Rider.Object.Name = storeBtnHandlers.RiderMesh;
        return model.Root.With(new Idling(model.Clips));
    }

    /// <summary>Centres a weapon, raises its tip, and brings it near the size of the others: a pistol stays smaller.</summary>
    static SceneObject Mounted(SceneObject weapon)
    {
        var mesh = weapon.AllInTree<Model>().First().Mesh;
        var length = 2f * mesh.Radius;
        var shown = MathF.Sqrt(MathF.Min(length / LongWeapon, 1f));
        var mount = new SceneObject("mount")
        {
            // A smaller weapon sinks toward the stand rather than float above it.
            LocalPosition = new(0f, -(1f - shown) * WeaponLength * 0.4f, 0f),
            LocalEuler = new(-20f, 0f, 0f),
            LocalScale = new(WeaponLength / length * shown),
        };
        mount.AddChild(weapon).LocalPosition = -mesh.Centre;
        return mount;
    }

    sealed class Idling(ClipPlayer clips) : Behaviour
    {
        protected override void OnEnable() => clips.Play(ClipNames.Idle);
    }

    sealed class Turning(float degreesPerSecond) : Behaviour
    {
        protected override void OnFrame() => Object.Rotate(0f, degreesPerSecond * Clock.Delta, 0f);
    }

    sealed class PageCamera : Behaviour
    {
        const float GlidePerSecond = 7f;

        Vector3 target;

        storeBtnHandlers Garage => field ??= Scene.Require<storeBtnHandlers>();

        protected override void OnStart() => Approach(1f);

        protected override void OnLateFrame() => Approach(GlidePerSecond * Clock.Delta);

        void Approach(float share)
        {
            var view = Views[Garage.counter];
            Object.Position = Maths.Lerp(Object.Position, view.Eye, share);
            target = Maths.Lerp(target, view.Target, share);
            Object.LookAt(target);
        }
    }
}
