namespace IronSaddle.Playtest;

/// <summary>
/// Watches random play for faults: exceptions in hooks, positions that are not numbers, a rider off the road or under
/// it, stock or money that play drives below zero, money from nowhere or gone for no purchase, a purchase that costs
/// other than its tag, motion in a pause, and screens with no way on.
/// Each fault is told once, with where and when it happened.
/// </summary>
sealed class Inspector
{
    /// <summary>Real seconds with nothing to click before a screen counts as a dead end.</summary>
    const float DeadEndSeconds = 30f;

    /// <summary>Frames between searches of the whole scene for positions that are not numbers.</summary>
    const int FramesPerSearch = 10;

    /// <summary>How far past the road's edge, or below its surface, the bike may be.</summary>
    const float EdgeMargin = 0.05f;

    const float LowestBike = -0.3f;
    const float LowestBody = -0.5f;

    /// <summary>The distance reward, which a race pays on top of what the rider earned.</summary>
    const float RewardPerUnit = 0.5f;

    static readonly IntKey[] Stock = [Keys.Cash, Keys.Money, .. Save.Stock];

    /// <summary>What the garage gives away, which becomes owned at no cost.</summary>
    static readonly string[] Free = [Items.FreeColour, Items.FreeOutfit, Items.FreeBat, Items.Pistol];

    readonly HashSet<string> told = [];
    readonly Readouts readouts;
    readonly SortedDictionary<string, long> framesIn = [];
    readonly Dictionary<IntKey, int> stock = [];
    readonly List<(SceneObject Object, Vector3 Position)> stillLife = [];
    readonly HashSet<string> owned = [];
    readonly List<string> bought = [];

    Engine engine = null!;
    string save = "";
    long playedBefore;
    int faultsRead;
    Scene? scene;
    bool wasPaused;
    long framesWithNoWayOn;

    // The garage before the frame: the balance, and the price tag on show.
    int balanceBefore;
    string tagBefore = "";

    // The race that is being watched: what the balance was at its start, and what the rider has earned since.
    heavyBikeTurns? rig;
    storeBtnHandlers? garage;
    int raceBalance;
    int earned;
    int lastScore;
    float farthest;

    public Inspector() => readouts = new((kind, what) => Tell($"readout {kind}", what));

    public int Count => told.Count;

    /// <summary>The frames played in each scene, and in each state of the race.</summary>
    public IReadOnlyDictionary<string, long> FramesIn => framesIn;

    /// <summary>Where the time went: each scene, and each state of the race.</summary>
    public string TimeSpent =>
        string.Join(", ", framesIn.Select(place => $"{place.Key} {place.Value / Clock.FramesPerSecond / 60f:0.0} min"));

    /// <summary>Starts watching a new launch.</summary>
    /// <param name="played">Frames already played on other saves.</param>
    public void Watch(Engine watched, string saveName, long played)
    {
        (engine, save, playedBefore, faultsRead, scene, rig, garage) = (watched, saveName, played, 0, null, null, null);
        foreach (var key in Stock)
            stock[key] = engine.Store[key];
        owned.Clear();
        owned.UnionWith(Save.Wares.Where(engine.Store.Owns));
    }

    public void BeforeFrame()
    {
        wasPaused = IsPaused;
        balanceBefore = engine.Store[Keys.Cash];
        tagBefore = garage is { weaponhandler.priceText: { IsLive: true } tag } ? tag.Text : "";
    }

    public void AfterFrame()
    {
        ReadFaults();
        framesIn[Place] = framesIn.GetValueOrDefault(Place) + 1;
        // What a frame did is judged by the scene that it began in.
        CheckPurchases();
        CheckStock();
        if (rig is not null)
            CheckRace();
        if (engine.Scene != scene)
            Arrive();
        CheckPause();
        CheckWayOn();
        readouts.Read(engine);
        if (engine.Clock.Frame % FramesPerSearch == 0)
            CheckNumbers();
    }

    /// <summary>For a failure that escapes the frame itself.</summary>
    public void Crash(Exception exception) => Tell($"crash {exception.GetType().Name}", $"the frame threw {exception}");

    public void ReadFaults()
    {
        for (; faultsRead < engine.Log.Faults.Count; faultsRead++)
        {
            var fault = engine.Log.Faults[faultsRead];
            var lines = fault.Split('\n', StringSplitOptions.TrimEntries);
            var place = lines.Skip(1).FirstOrDefault(line => line.StartsWith("at ")) ?? "";
            Tell($"exception {lines[0]} {place}", $"{lines[0]} {place}");
        }
    }

    string Place =>
        rig is not null ? $"race {endlessmodeGraphics.gameMode}"
        : garage?.levelselection.Active == true ? "mission map"
        : scene?.Name ?? "launch";

    bool IsPaused => rig is not null && endlessmodeGraphics.gameMode == RaceState.Pause;

    void Arrive()
    {
        scene = engine.Scene;
        (framesWithNoWayOn, wasPaused) = (0, false);
        stillLife.Clear();
        rig = scene.Name == SceneNames.Race ? scene.All<heavyBikeTurns>().FirstOrDefault() : null;
        garage = scene.All<storeBtnHandlers>().FirstOrDefault();
        if (rig is null)
            return;
        (raceBalance, earned, lastScore, farthest) = (engine.Store[Keys.Cash], 0, rig.Rider.Status.score, rig.Object.Z);
        if (lastScore > raceBalance)
            Tell("money rider", $"the rider starts with ${lastScore} of a balance of ${raceBalance}");
    }

    /// <summary>Outside a race, the balance moves only when something is bought, and then by the price on its tag.</summary>
    void CheckPurchases()
    {
        bought.Clear();
        foreach (var ware in Save.Wares)
            if (engine.Store.Owns(ware) && owned.Add(ware) && !Free.Contains(ware))
                bought.Add(ware);
        if (rig is not null)
            return;
        var (now, paid) = (engine.Store[Keys.Cash], balanceBefore - engine.Store[Keys.Cash]);
        var tag = int.TryParse(tagBefore.Replace("$", "").Replace(",", ""), out var price)
            ? $"${price}"
            : $"\"{tagBefore}\"";
        if (bought.Count > 0 && paid == 0)
            Tell(
                "free purchase",
                $"{string.Join(", ", bought)} became owned, tagged {tag}, and the balance stayed ${now}"
            );
        else if (bought.Count == 1 && paid != price)
            Tell(
                "purchase price",
                $"{bought[0]} tagged {tag} cost ${paid}: the balance went from ${balanceBefore} to ${now}"
            );
        else if (bought.Count == 0 && paid != 0)
            Tell(
                "money front end",
                $"the balance went from ${balanceBefore} to ${now} outside a race, with nothing bought"
            );
    }

    void CheckStock()
    {
        foreach (var key in Stock)
        {
            var (before, now) = (stock[key], engine.Store[key]);
            if (now < 0 && now < before)
                Tell($"negative {key.Name}", $"\"{key.Name}\" fell from {before} to {now}");
            stock[key] = now;
        }
    }

    void CheckRace()
    {
        var bike = rig!.Object;
        var score = rig.Rider.Status.score;
        earned += Math.Max(0, score - lastScore);
        lastScore = score;
        farthest = MathF.Max(farthest, bike.Z);
        if (engine.Store[Keys.Cash] < raceBalance)
            Tell(
                "money lost in a race",
                $"the balance fell from ${raceBalance} at the start of the race to ${engine.Store[Keys.Cash]}"
            );
        var ceiling = raceBalance + earned + Maths.Round((farthest - Road.StartZ) * RewardPerUnit) + 1;
        if (engine.Store[Keys.Cash] > ceiling)
            Tell(
                "money race",
                $"the balance is ${engine.Store[Keys.Cash]}, but ${raceBalance} at the start and ${earned} earned since, "
                    + $"with the distance, make at most ${ceiling}"
            );
        if (!IsNumber(bike.Position))
            return;
        if (bike.X < Road.LeftEdge - EdgeMargin || bike.X > Road.RightEdge + EdgeMargin)
            Tell("off the road", $"the bike is off the road at x {bike.X:0.00}, z {bike.Z:0}");
        if (bike.Y < LowestBike)
            Tell("under the road", $"the bike is under the road at y {bike.Y:0.00}, z {bike.Z:0}");
        // Thrown off, the rider, a rival or a wreck may land beside the road, but nothing sinks through it.
        foreach (var body in scene!.Live<Body>())
        {
            var place = body.Object.Position;
            if (IsNumber(place) && place.X is > Road.LeftEdge and < Road.RightEdge && place.Y < LowestBody)
            {
                Tell(
                    $"sunk {body.Object.Name}",
                    $"\"{Path(body.Object)}\" has sunk through the road to y {place.Y:0.00}"
                );
                break;
            }
        }
    }

    void CheckPause()
    {
        if (!(wasPaused && IsPaused))
        {
            stillLife.Clear();
            return;
        }
        if (stillLife.Count == 0)
        {
            foreach (var model in scene!.Live<Model>())
                stillLife.Add((model.Object, model.Object.Position));
            if (scene.MainCamera is { } camera)
                stillLife.Add((camera.Object, camera.Object.Position));
            return;
        }
        foreach (var (thing, position) in stillLife)
            if (!thing.IsDestroyed && Vector3.Distance(thing.Position, position) > 1e-4f)
            {
                Tell("pause", $"\"{Path(thing)}\" moves in the pause");
                stillLife.Clear();
                return;
            }
    }

    void CheckWayOn()
    {
        framesWithNoWayOn = engine.Ui.ReachableButtons().Any() ? 0 : framesWithNoWayOn + 1;
        if (framesWithNoWayOn == (long)(DeadEndSeconds * Clock.FramesPerSecond))
            Tell(
                $"dead end {scene!.Name} {endlessmodeGraphics.gameMode}",
                $"nothing to click for {DeadEndSeconds} s (race state {endlessmodeGraphics.gameMode})"
            );
    }

    void CheckNumbers()
    {
        foreach (var root in scene!.Roots)
        foreach (var thing in root.Tree())
            if (thing.IsActiveInScene && !IsNumber(thing.Position))
            {
                Tell($"number {thing.Name}", $"\"{Path(thing)}\" is at {thing.Position}");
                return;
            }
    }

    static bool IsNumber(Vector3 position) =>
        float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z);

    static string Path(SceneObject thing) => thing.Parent is { } parent ? $"{Path(parent)}/{thing.Name}" : thing.Name;

    /// <summary>Tells a fault of this kind, unless one was told before.</summary>
    public void Tell(string kind, string what)
    {
        if (!told.Add(kind))
            return;
        Console.WriteLine($"fault {told.Count} at {When()} on the {save} save, in {Where()}: {what}");
    }

    string When()
    {
        var seconds = (playedBefore + engine.Clock.Frame) / Clock.FramesPerSecond;
        return $"{seconds / 60}:{seconds % 60:00}";
    }

    string Where()
    {
        var name = engine.Scene.Name;
        return rig is null
            ? name
            : $"{name}, mode {engine.Store[Keys.Mode]} level {engine.Store[Keys.Level]}, {endlessmodeGraphics.gameMode}";
    }
}
