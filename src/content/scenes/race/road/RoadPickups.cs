namespace IronSaddle.Content;

static class RoadPickups
{
    const float FirstMagnetZ = -630f;

    /// <summary>Enough before the first car for the first shot at it.</summary>
    const float BeforeTheFirstCar = 12f;

    static readonly Dictionary<Supply, PickupKind> Looks = new()
    {
        [Supply.Clock] = PickupKind.Clock,
        [Supply.Missile] = PickupKind.Missile,
        [Supply.Ammo] = PickupKind.Ammo,
        [Supply.Shield] = PickupKind.Shield,
        [Supply.Boost] = PickupKind.Boost,
        [Supply.Life] = PickupKind.Life,
    };

    /// <summary>The five pickups that the rules place; a level that places fewer leaves the rest where they are put here.</summary>
    public static SceneObject[] Fixed(RaceScene race, LevelPlan plan) =>
        [
            Add(race, plan.Supply, lane: 1, z: -655f),
            Add(race, Supply.Life, lane: 2, z: -410f),
            Add(race, plan.Supply, lane: 1, z: -240f),
            Add(race, plan.Supply == Supply.Ammo ? Supply.Boost : Supply.Ammo, lane: 2, z: -70f),
            Add(race, plan.Supply == Supply.Clock ? Supply.Boost : Supply.Clock, lane: 2, z: 65f),
        ];

    public static void AddExtras(RaceScene race, Course course, LevelPlan plan)
    {
        if (Specials.CarsToDestroy(race.Mode.Number, race.Level) > 0)
            Add(race, Supply.Missile, lane: 0, z: 0f);

        // Two rows apart and between them, from the first stretch on, so that an empty gun is soon loaded. Where each
        // car pays for the next, they stand side by side in the middle lanes before the first one.
        var grid = race.Mode == GameMode.Missions ? TrackTables.Grid(race.Level) : null;
        var (first, spacing) = plan.AmmoByCars
            ? (Course.FirstZ - BeforeTheFirstCar, 0f)
            : (Course.FirstZ + 30f, 2f * (grid?.distance ?? plan.Spacing));
        var boxes = Enumerable
            .Range(0, plan.Ammo)
            .Select(box => Build(race, Supply.Ammo, lane: 2 - box % 2, first + box * spacing));
        RollingCourse.Fill(race.Scene.Add("ammunition"), boxes.Where(box => box.Z < course.LastZ));
    }

    public static SceneObject Magnet(RaceScene race)
    {
        var aura = race
            .Scene.Add(BikeEffects.MagnetAura())
            .With(new shieldPosition { bike = race.Player.Root })
            .Hidden();
        var magnet = Floating(PickupKind.Magnet, "magnet", lane: 2, FirstMagnetZ);
        return race
            .Scene.Add(magnet)
            .With(new magnetScript { magnetEffect = aura, audioSound = Sounds.Magnet })
            .Hidden();
    }

    public static SceneObject Add(RaceScene race, Supply supply, int lane, float z) =>
        race.Scene.Add(Build(race, supply, lane, z));

    public static boostercollision Rules(RaceScene race) =>
        new()
        {
            mainCamera = race.Cameras.Views,
            motionBlurScript = race.Cameras.Blur,
            audioSound = Sounds.Pickup,
        };

    /// <summary>A pickup that is yet to be put on the road.</summary>
    public static SceneObject Build(RaceScene race, Supply supply, int lane, float z) =>
        Floating(Looks[supply], supply.Name, lane, z).With(Rules(race));

    static SceneObject Floating(PickupKind kind, string name, int lane, float z)
    {
        var prop = Pickups.Build(kind);
        (prop.Root.Name, prop.Root.LocalPosition) = (name, new(Road.Lanes[lane], 0f, z));
        return prop.Root.With(new BoxCollider(prop.Size) { Center = prop.Centre, IsTrigger = true });
    }
}
