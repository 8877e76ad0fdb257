using System.CommandLine;
using System.Diagnostics;

namespace IronSaddle.Playtest;

/// <summary>
/// <c>monkey</c>: random keys, clicks and drags through every screen, from new, rich and mangled saves in turn, each a
/// file on the disk, which now and then fills up for a while. It tells each fault it sees once, and succeeds only if
/// there was none. A frame that does not end within <see cref="FrameLimit"/> ends the run as a fault.
/// </summary>
static class MonkeyVerb
{
    /// <summary>Game minutes on one save before play moves to the next, at most.</summary>
    const int LongestStay = 4;

    const string SceneLine = "scene: ";

    /// <summary>Twenty times the slowest frame, a scene's loading, on a busy machine.</summary>
    static readonly TimeSpan FrameLimit = TimeSpan.FromSeconds(5);

    /// <summary>Real seconds that the disk stays full. Play goes at a person's pace meanwhile, as the saver does.</summary>
    const float FullDiskSeconds = 2.5f;

    /// <summary>Real seconds within which the store tries to save a change, as it promises.</summary>
    const float SaveDelay = 1f;

    /// <summary>Real seconds after the disk is freed for a save that began on the full disk to fail.</summary>
    const float FreedDiskGrace = 1.5f;

    /// <summary>One launch in this many has a spell of full disk.</summary>
    const int FullDiskOdds = 2;

    public static Command Command
    {
        get
        {
            var seed = RaceOptions.Seed();
            var minutes = RaceOptions.Number("--minutes", "Game minutes to play, over all the saves.", fallback: 10);
            var watched = RaceOptions.Watched();
            var command = new Command("monkey", "Play at random, and look for faults.") { seed, minutes, watched };
            command.SetAction(flags => Run(flags.GetValue(seed), flags.GetValue(minutes), flags.GetValue(watched)));
            return command;
        }
    }

    sealed record Spree(Random Dice, Inspector Inspector, Watchdog Watchdog, bool IsWatched)
    {
        public HashSet<string> Lingered { get; } = [];

        public Errand.Aims Aims { get; } = new();

        /// <summary>The save being played, whose folder the run leaves behind on no account.</summary>
        public Save? Save { get; set; }
    }

    static int Run(int seed, int minutes, bool isWatched)
    {
        var dice = new Random(seed);
        var inspector = new Inspector();
        Spree? spree = null;
        using var watchdog = new Watchdog(
            FrameLimit,
            overrun =>
            {
                inspector.Tell("frame time", overrun);
                Console.WriteLine($"{inspector.Count} faults");
                spree?.Save?.Abandon();
            }
        );
        spree = new Spree(dice, inspector, watchdog, isWatched);
        var (played, total) = (0L, (long)minutes * 60 * Clock.FramesPerSecond);
        for (var visit = 0; played < total; visit++)
        {
            var kind = (SaveKind)(visit % Enum.GetValues<SaveKind>().Length);
            var stay = Math.Min(total - played, dice.Next(Clock.FramesPerSecond * 30, LongestStay * 3600));
            played += Play(Save.Make(kind, dice), stay, spree, played);
        }
        Console.WriteLine($"played: {inspector.TimeSpent}");
        var (shortfalls, shares) = Coverage.Judge(inspector.FramesIn);
        Console.WriteLine($"{inspector.Count} faults, {shortfalls} places short of their time; time in each: {shares}");
        return inspector.Count + shortfalls > 0 ? 1 : 0;
    }

    /// <summary>Plays on one save for a while. Quitting the game starts it again on the same save.</summary>
    /// <returns>The frames played.</returns>
    static long Play(Save save, long frames, Spree spree, long playedBefore)
    {
        using var _ = save;
        spree.Save = save;
        var played = 0L;
        while (played < frames)
            played += Launch(save, frames - played, spree, playedBefore + played);
        spree.Watchdog.Begin(() => $"closing the {save.Kind} save");
        foreach (var trouble in save.CloseAndReadBack())
            spree.Inspector.Tell($"file {save.Kind}", $"the save file does not keep what the game stored: {trouble}");
        spree.Watchdog.End();
        return played;
    }

    static long Launch(Save save, long frames, Spree spree, long playedBefore)
    {
        var (dice, inspector) = (spree.Dice, spree.Inspector);
        var name = save.Kind.ToString().ToLowerInvariant();
        var seed = dice.Next();
        Playthrough? play = null;
        try
        {
            play = Playthrough.Launch(save.Store, seed, spree.IsWatched);
        }
        catch (Exception failure)
        {
            inspector.Crash(failure);
            return 1;
        }
        var engine = play.Engine;
        var hands = new Mischief(engine, dice, spree.Lingered, spree.Aims);
        var disk = new DiskSpell(save, inspector, dice.Next(FullDiskOdds) == 0 ? dice.NextInt64(frames) : -1);
        inspector.Watch(engine, name, playedBefore);
        var scenes = new Dictionary<string, int>();
        engine.Log.LineWritten += line =>
        {
            if (line.StartsWith(SceneLine, StringComparison.Ordinal))
                scenes[line[SceneLine.Length..]] = scenes.GetValueOrDefault(line[SceneLine.Length..]) + 1;
        };
        try
        {
            // A player who set out to ride finishes the ride before moving to another save.
            while ((engine.Clock.Frame < frames || hands.IsOnAnErrand) && !engine.WantsToQuit)
            {
                hands.Act();
                disk.BeforeFrame(engine.Clock.Frame);
                inspector.BeforeFrame();
                spree.Watchdog.Begin(() =>
                    $"a frame in {engine.Scene.Name} (race state {endlessmodeGraphics.gameMode}), "
                    + $"after {hands.RecentInputs},"
                );
                engine.RunFrame();
                spree.Watchdog.End();
                inspector.AfterFrame();
            }
        }
        catch (Exception failure)
        {
            inspector.Crash(failure);
        }
        disk.End();
        var played = engine.Clock.Frame;
        hands.LetGo();
        play.Dispose();
        inspector.ReadFaults();
        var visited = string.Join(", ", scenes.Select(scene => $"{scene.Key} {scene.Value}"));
        var ending = engine.WantsToQuit ? ", then quit" : "";
        var spell = disk.WasFull ? ", with a spell of full disk" : "";
        Console.WriteLine($"{name} save: {played / Clock.FramesPerSecond} s, loaded {visited}{ending}{spell}");
        return Math.Max(1, played);
    }

    /// <summary>
    /// From one frame of a launch on, fills the save's disk as soon as the game next stores a change, and frees it a
    /// little later. It judges what the store tells of its file: a failure is due while the disk is full and a fault at
    /// any other time, and a change that the store has had time to try to save on the full disk must be told to have
    /// failed, not lost in silence.
    /// </summary>
    sealed class DiskSpell(Save save, Inspector inspector, long startFrame)
    {
        readonly Stopwatch clock = new();
        Dictionary<string, string>? stored;

        // What the store held a while before the disk is freed: what it has had time to try to save by then.
        Dictionary<string, string>? settled;
        bool wasTold;
        double freedAt = double.NegativeInfinity;

        public bool WasFull { get; private set; }

        double Now => clock.Elapsed.TotalSeconds;

        public void BeforeFrame(long frame)
        {
            if (!WasFull && startFrame >= 0 && frame >= startFrame && Save.CanFillDisk)
                FillOnChange();
            if (save.IsDiskFull)
            {
                // A person's pace, so that the saver, which counts real time, meets the full disk.
                Thread.Sleep(TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond));
                if (settled is null && Now >= FullDiskSeconds - SaveDelay)
                    settled = Save.Contents(save.Store);
                if (Now >= FullDiskSeconds)
                    Free();
            }
            Judge();
        }

        /// <summary>At the end of the launch: the disk has room again before the game is closed.</summary>
        public void End()
        {
            if (save.IsDiskFull)
                Free();
            Judge();
        }

        void FillOnChange()
        {
            var now = Save.Contents(save.Store);
            var isChanged = stored is not null && !now.SequenceEqual(stored);
            stored = now;
            if (!isChanged)
                return;
            // The saver may be writing just now; then the next change will do.
            try
            {
                save.FillDisk();
            }
            catch (IOException)
            {
                return;
            }
            // A store that is still failing from a spell before has told so already.
            (WasFull, wasTold) = (true, save.IsToldFailing);
            clock.Restart();
        }

        void Free()
        {
            Judge();
            // The saver may have taken the change just before the disk filled, and then nothing was lost; and a change
            // made in the last moments of the spell, which the saver is still gathering, is not yet due to fail.
            if (!wasTold && settled is not null && save.Differences(since: settled).Count > 0)
                inspector.Tell(
                    "silent save",
                    $"a change stood in the store for {SaveDelay} s with the disk full, and no failure to save it was told"
                );
            save.FreeDisk();
            freedAt = Now;
        }

        void Judge()
        {
            foreach (var report in save.TakeReports())
            {
                var isFailure = report.StartsWith("Cannot save", StringComparison.Ordinal);
                var isExpected = save.IsDiskFull || Now - freedAt < FreedDiskGrace;
                wasTold |= isFailure && save.IsDiskFull;
                save.IsToldFailing = isFailure;
                if (isFailure && !isExpected)
                    inspector.Tell("save failed", $"saving failed with room on the disk: {report}");
            }
        }
    }
}
