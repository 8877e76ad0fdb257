namespace IronSaddle.Playtest;

/// <summary>A race entered directly, with what a new player has after a first visit to the garage.</summary>
public sealed class TestRace(Func<Engine> launch) : Playthrough(launch)
{
    public heavyBikeTurns Rig => Bike.Get<heavyBikeTurns>();
    public SceneObject Bike => Scene.FindTagged(Tags.Player)!;
    public RiderController Rider => Rig.Rider;
    public weaponAI Weapons => Bike.Get<weaponAI>();
    public endlessmodeGraphics Flow => Scene.Require<endlessmodeGraphics>();

    /// <summary>The opponents that take part, from left to right.</summary>
    public IReadOnlyList<newLevelHarley> Opponents => [.. Scene.All<newLevelHarley>().Where(racer => racer.IsLive)];

    public static string State => endlessmodeGraphics.gameMode;

    /// <param name="prepare">Changes the save before the race is loaded.</param>
    /// <param name="store">The save to use, in place of one in memory.</param>
    public static TestRace Start(
        int mode = 3,
        int level = 1,
        int bike = bikeSelection.Heavy,
        int seed = 1,
        Action<Store>? prepare = null,
        Store? store = null
    ) =>
        new(() =>
        {
            store ??= new();
            EquipNewPlayer(store);
            (store[Keys.Mode], store[Keys.Level], bikeSelection.bikeCount) = (mode, level, bike);
            prepare?.Invoke(store);
            var engine = GameScenes.Launch(store, seed);
            engine.LoadScene(SceneNames.Race);
            return engine;
        });

    /// <summary>The same save as <see cref="Start"/>, with the game left on its splash, as a player first sees it.</summary>
    public static TestRace AtSplash(int mode, int level) =>
        new(() =>
        {
            var store = new Store();
            EquipNewPlayer(store);
            (store[Keys.Mode], store[Keys.Level], bikeSelection.bikeCount) = (mode, level, bikeSelection.Heavy);
            return GameScenes.Launch(store, seed: 1);
        });

    /// <summary>The shortest race, with no opponents and nothing on the road.</summary>
    public static TestRace OnEmptyRoad(int bike = bikeSelection.Heavy, Action<Store>? prepare = null) =>
        Start(mode: 2, level: 1, bike, prepare: prepare).ClearRoad();

    /// <summary>Takes everything off the road that could be run into or picked up, other than the opponents.</summary>
    public TestRace ClearRoad()
    {
        var obstacles = Scene.All<Collider>().Where(collider => collider.Object.Name != ObjectNames.Ground);
        foreach (var root in obstacles.Select(collider => collider.Object.Root).Distinct().ToArray())
            if (root != Bike && root.Find<newLevelHarley>() is null)
                root.Active = false;
        return this;
    }

    public bool IsLevelWith(newLevelHarley rival) => MathF.Abs(rival.Object.Z - Bike.Z) < 0.4f;

    public bool IsWithinReach(newLevelHarley rival) =>
        IsLevelWith(rival) && MathF.Abs(rival.Object.X - Bike.X) < 0.495f;

    /// <summary>Steers toward an opponent until he is within reach.</summary>
    public void CloseIn(newLevelHarley rival)
    {
        var toward = rival.Object.X < Bike.X ? Key.Left : Key.Right;
        Hold(toward);
        Until(() => IsWithinReach(rival), seconds: 5f);
        Hold(toward, isDown: false);
    }

    /// <summary>Puts the bike somewhere on the road, at the speed it has.</summary>
    public void PlaceBike(float x, float? z = null) =>
        Bike.PlaceAt(Bike.Get<tiltControl>().z_position = x, z ?? Bike.Z);

    /// <summary>Waits out the intro.</summary>
    public TestRace PastIntro()
    {
        Until(() => tiltControl.startTiltAfterCam, seconds: 7f);
        Wait(0.5f);
        return this;
    }

    static void EquipNewPlayer(Store store)
    {
        foreach (var charges in (IntKey[])[Keys.Shields, Keys.Helmets, Keys.Boosts, Keys.Timers])
            store[charges] = 3;
        store[Keys.Ammos] = 20;
        (store[Keys.BikeColor], store[Keys.ShirtColor]) = ("yellow", "shirt1");
    }
}
