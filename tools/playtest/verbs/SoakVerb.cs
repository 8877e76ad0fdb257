using System.CommandLine;

namespace IronSaddle.Playtest;

/// <summary>
/// <c>soak</c>: many races in one process, begun from the front end and left by every way out, as a long evening's
/// play would. After each it measures the memory and the GPU's objects, and it fails if either keeps growing.
/// </summary>
static class SoakVerb
{
    const int FramesBetweenPictures = Clock.FramesPerSecond;
    const float PictureScale = 0.5f;

    /// <summary>The races before this one warm the caches; growth is counted from it.</summary>
    const int SettledRace = 5;

    const long MostRssGrowth = 200L << 20;
    const long MostLateRssGrowth = 64L << 20;

    /// <summary>
    /// How much more managed heap a race may find than the same race a round before, at the least over the pairs: a
    /// round is fifteen races, so a leak of 70 KiB a race fails.
    /// </summary>
    const long MostHeapGrowthPerRound = 1L << 20;

    /// <summary>
    /// How many more GPU objects a race may find than the same race a round before, at the least over the pairs: a
    /// leak of one object every other race fails. Art that is made when the dice first ask for it grows a pair or two,
    /// never all of them.
    /// </summary>
    const int MostGpuGrowthPerRound = 8;

    /// <summary>Real seconds: a race that is still on after this is left by the pause menu.</summary>
    const float LongestRace = 240f;

    enum Exit
    {
        /// <summary>Ridden to its end, and left by the result panel.</summary>
        Finish,
        Restart,
        Garage,
        Home,

        /// <summary>Paused, resumed, and ridden to its end.</summary>
        Resume,
    }

    sealed record Leg(GameMode Mode, int Level, Exit Exit, bool ByMap = false);

    /// <param name="Place">Where the player stands when measured: a menu scene, or a race and its level.</param>
    /// <param name="OldScenesHeld">Scenes that were left, and that a full collection could not take.</param>
    sealed record Sample(
        int Race,
        string Ridden,
        string How,
        string Place,
        long Heap,
        long Rss,
        int GpuObjects,
        int OldScenesHeld
    );

    /// <summary>Remembers every scene that the game has had, without keeping any of them.</summary>
    sealed class SceneWatch
    {
        readonly List<WeakReference<Scene>> seen = [];

        public SceneWatch(Playthrough play) =>
            play.BeforeFrame += () =>
            {
                if (seen.Count == 0 || !seen[^1].TryGetTarget(out var last) || last != play.Scene)
                    seen.Add(new(play.Scene));
            };

        /// <summary>Call after a full collection.</summary>
        public int CountHeld(Scene present) => seen.Count(weak => weak.TryGetTarget(out var scene) && scene != present);
    }

    /// <summary>One round of legs, ridden again and again. Levels 8 and 13 to 16 of the missions are the explosive ones.</summary>
    static readonly Leg[] Round =
    [
        new(GameMode.Missions, 8, Exit.Finish),
        new(GameMode.Rivals, 1, Exit.Restart),
        new(GameMode.Rivals, 1, Exit.Garage),
        new(GameMode.Missions, 13, Exit.Garage),
        new(GameMode.CoinRun, 2, Exit.Finish),
        new(GameMode.Missions, 14, Exit.Home),
        new(GameMode.Rivals, 4, Exit.Resume),
        new(GameMode.Missions, 15, Exit.Restart),
        new(GameMode.Missions, 15, Exit.Finish),
        new(GameMode.Missions, 16, Exit.Finish),
        new(GameMode.Missions, 3, Exit.Home, ByMap: true),
        new(GameMode.CoinRun, 11, Exit.Garage),
        new(GameMode.Missions, 13, Exit.Finish),
        new(GameMode.Missions, 8, Exit.Home),
        new(GameMode.Rivals, 10, Exit.Finish),
    ];

    public static Command Command
    {
        get
        {
            var races = RaceOptions.Number("--races", "How many races to ride, one after another.", fallback: 50);
            var (bike, seed) = (RaceOptions.Bike(), RaceOptions.Seed());
            var command = new Command("soak", "Ride many races in one process, and watch memory and the GPU.")
            {
                races,
                bike,
                seed,
            };
            command.SetAction(flags =>
                Run(Math.Max(1, flags.GetValue(races)), flags.GetValue(bike), flags.GetValue(seed))
            );
            return command;
        }
    }

    static int Run(int races, int bike, int seed)
    {
        using var play = Playthrough.Launch(OpenedSave(), seed);
        using var photographer = new Photographer();
        var scenes = new SceneWatch(play);
        play.Engine.IsWatched = true;
        play.BeforeFrame += () =>
        {
            if (play.Clock.Frame % FramesBetweenPictures == 0)
                photographer.Take(play.Engine, PictureScale).Dispose();
        };
        play.GoToMenu();
        play.ChooseBike(bike);

        var samples = new List<Sample>();
        for (var race = 1; race <= races; race++)
        {
            var leg = Round[(race - 1) % Round.Length];
            if (play.Scene.Name != SceneNames.Race)
                Begin(play, leg);
            var ridden = $"mode {play.Store[Keys.Mode]} level {play.Store[Keys.Level]}";
            var how = Ride(play, leg, race);
            samples.Add(Measure(play, photographer, scenes, race, ridden, how));
            Console.WriteLine(Line(samples[^1]));
        }
        return Verdict(samples);
    }

    /// <summary>A save with every level open and a stock of charges, so that any leg can be ridden from the list.</summary>
    static Store OpenedSave()
    {
        var store = new Store { [Keys.Cash] = 5_000, [Keys.Ammos] = 40 };
        foreach (var mode in GameMode.All)
            store[mode.Progress] = mode.HighestProgress;
        foreach (var charges in (IntKey[])[Keys.Shields, Keys.Helmets, Keys.Boosts, Keys.Timers])
            store[charges] = 5;
        for (var level = 1; level <= GameMode.Missions.Levels; level++)
            store[Keys.LevelUnlocked(level)] = true;
        return store;
    }

    static void Begin(Playthrough play, Leg leg)
    {
        CloseAnyAd(play);
        if (!leg.ByMap)
        {
            play.StartLevel(leg.Mode, leg.Level);
            return;
        }
        play.OpenMap();
        play.ClickPlace(leg.Level);
        play.Tap("Ride");
        play.UntilScene(SceneNames.Race);
    }

    /// <summary>Rides the loaded race and leaves it; says how it went and by which way out.</summary>
    static string Ride(Playthrough play, Leg leg, int race)
    {
        var pilot = new Autopilot(play.Scene);
        play.BeforeFrame += pilot.Ride;
        try
        {
            play.Until(() => tiltControl.startTiltAfterCam, seconds: 10f);
            if (leg.Exit is Exit.Finish)
                return RideToTheEnd(play, race);

            // A good stretch of the road, different each time.
            var stretch = 15f + race * 7 % 25;
            play.Within(stretch, IsOver);
            if (IsOver() || !Pause(play))
                return RideToTheEnd(play, race);
            if (leg.Exit is Exit.Resume)
            {
                play.Tap("Resume");
                return "resumed, " + RideToTheEnd(play, race);
            }
            var button = leg.Exit switch
            {
                Exit.Restart => "Restart",
                Exit.Garage => "Garage",
                _ => "Home",
            };
            Leave(play, button);
            return $"paused at {stretch:0} s, {button}";
        }
        finally
        {
            play.BeforeFrame -= pilot.Ride;
        }
    }

    static string RideToTheEnd(Playthrough play, int race)
    {
        if (!play.Within(LongestRace, IsOver))
            return Pause(play) ? $"still on after {LongestRace:0} s, {Leave(play, "Home")}" : "stuck";
        var isWon = endlessmodeGraphics.gameMode == RaceState.LevelComplete;
        play.Until(() => play.Offers(isWon ? "Next" : "Retry"), seconds: 15f);
        var button = isWon
            ? "Next"
            : (race % 3) switch
            {
                0 => "Retry",
                1 => "Garage",
                _ => "Home",
            };
        return $"{(isWon ? "won" : "lost")}, {Leave(play, button)}";
    }

    static bool IsOver() => endlessmodeGraphics.gameMode is RaceState.LevelComplete or RaceState.GameOver;

    /// <summary>Presses the back key as soon as the rider may pause; false if the race ends first.</summary>
    static bool Pause(Playthrough play)
    {
        bool IsPaused() => endlessmodeGraphics.gameMode == RaceState.Pause;
        play.Within(
            seconds: 30f,
            () =>
            {
                if (endlessmodeGraphics.gameMode == RaceState.Idle)
                    play.Press(Key.Escape);
                return IsPaused() || IsOver();
            }
        );
        return IsPaused();
    }

    /// <summary>Clicks a way out of the race, and plays on until the scene it leads to is up.</summary>
    static string Leave(Playthrough play, string button)
    {
        CloseAnyAd(play);
        play.Tap(button);
        var scene = button switch
        {
            "Restart" or "Retry" => SceneNames.Race,
            "Home" => SceneNames.MainMenu,
            _ => SceneNames.Garage,
        };
        play.UntilScene(scene);
        return button;
    }

    static void CloseAnyAd(Playthrough play)
    {
        while (play.Offers("Close ad"))
            play.Tap("Close ad");
    }

    static Sample Measure(
        Playthrough play,
        Photographer photographer,
        SceneWatch scenes,
        int race,
        string ridden,
        string how
    )
    {
        play.Wait(1.5f);
        photographer.Take(play.Engine, PictureScale).Dispose();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        // This frame sees the collection, and frees the GPU's copies of whatever it took.
        photographer.Take(play.Engine, PictureScale).Dispose();
        var place =
            play.Scene.Name == SceneNames.Race
                ? $"race {play.Store[Keys.Mode]}/{play.Store[Keys.Level]}"
                : play.Scene.Name;
        var gpuObjects = photographer.Renderer.GpuObjectCount;
        return new(race, ridden, how, place, heap, Environment.WorkingSet, gpuObjects, scenes.CountHeld(play.Scene));
    }

    static string Line(Sample sample) =>
        $"race {sample.Race, 3}  {sample.Ridden, -19} {sample.How, -40} then {sample.Place, -18}"
        + $" heap {Mib(sample.Heap), 9}  rss {Mib(sample.Rss), 10}  gpu {sample.GpuObjects, 4}"
        + $"  old scenes held {sample.OldScenesHeld}";

    static string Mib(long bytes) => $"{bytes / (1024.0 * 1024.0):0.0} MiB";

    /// <summary>
    /// Warm caches are allowed to fill: art is made once, on its first use, and some of it only when the dice first
    /// ask for it. So each race after the settled one is compared with the same race a round before: the same leg, so
    /// the same scene at the same point. A cache fills once, and grows some pairs; a leak goes on, and grows every pair
    /// by all that a round leaked. So the least growth over the pairs is judged, for the managed heap and for the GPU's
    /// objects. The process as a whole is bounded more loosely, and a scene that was left must never be held.
    /// </summary>
    static int Verdict(List<Sample> samples)
    {
        var settled = samples[Math.Min(SettledRace, samples.Count) - 1];
        var (half, last) = (samples[Math.Max(settled.Race, samples.Count / 2) - 1], samples[^1]);
        Console.WriteLine(
            $"from race {settled.Race} to race {last.Race}: heap {Signed(last.Heap - settled.Heap)},"
                + $" rss {Signed(last.Rss - settled.Rss)}, gpu objects {last.GpuObjects - settled.GpuObjects:+0;-0;0}"
        );
        var faults = new List<string>();
        Bound("process", settled, last, sample => sample.Rss, MostRssGrowth);
        Bound("process", half, last, sample => sample.Rss, MostLateRssGrowth);

        var pairs = samples
            .Where(sample => sample.Race - Round.Length >= settled.Race)
            .Select(sample => (Before: samples[sample.Race - Round.Length - 1], After: sample))
            .ToArray();
        if (pairs.Length == 0)
            faults.Add(
                $"{samples.Count} races are too few to compare each with the same race a round before: "
                    + $"{SettledRace + Round.Length} are needed"
            );
        else
        {
            var heap = pairs.Select(pair => pair.After.Heap - pair.Before.Heap).ToArray();
            var gpu = pairs.Select(pair => pair.After.GpuObjects - pair.Before.GpuObjects).ToArray();
            Console.WriteLine(
                $"each race from race {pairs[0].After.Race} against the same race a round before: heap "
                    + string.Join(" ", heap.Select(Signed))
                    + ", gpu objects "
                    + string.Join(" ", gpu.Select(growth => $"{growth:+0;-0;0}"))
            );
            if (heap.Min() > MostHeapGrowthPerRound)
                faults.Add($"the managed heap grew by at least {Signed(heap.Min())} a round, in every race compared");
            if (gpu.Min() > MostGpuGrowthPerRound)
                faults.Add($"the GPU objects grew by at least {gpu.Min()} a round, in every race compared");
        }
        foreach (var held in samples.Where(sample => sample.OldScenesHeld > 0))
            faults.Add($"after race {held.Race}, {held.OldScenesHeld} scene(s) that were left are still held");

        foreach (var fault in faults)
            Console.WriteLine($"LEAK: {fault}");
        Console.WriteLine(faults.Count == 0 ? "flat" : "growing");
        return faults.Count == 0 ? 0 : 1;

        void Bound(string what, Sample from, Sample to, Func<Sample, long> bytes, long most)
        {
            if (bytes(to) - bytes(from) > most)
                faults.Add($"the {what} grew by {Signed(bytes(to) - bytes(from))} from race {from.Race} to {to.Race}");
        }
    }

    static string Signed(long bytes) => (bytes < 0 ? "-" : "+") + Mib(Math.Abs(bytes));
}
