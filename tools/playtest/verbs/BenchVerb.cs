using System.CommandLine;
using System.Diagnostics;
using IronSaddle.Desktop;

namespace IronSaddle.Playtest;

/// <summary><c>bench</c>: prints one figure a line, each the median of some runs on the busiest levels.</summary>
static class BenchVerb
{
    /// <summary>The air strike and the helicopter, the helicopter alone, and the jeep.</summary>
    static readonly int[] BusiestLevels = [Specials.AirStrike, 15, Specials.DestroyJeep];

    /// <summary>Each <see cref="FrameStage"/>, and then showing the finished frame.</summary>
    static readonly string[] StageNames =
    [
        .. Enum.GetNames<FrameStage>().Select(name => name.ToLowerInvariant()),
        "present",
    ];

    public static Command Command
    {
        get
        {
            var runs = RaceOptions.Number("--runs", "How many times each figure is measured.", fallback: 3);
            var seconds = RaceOptions.Number("--seconds", "How long each drawn race runs, in real seconds.", 15);
            var frames = new Option<string?>("--frames")
            {
                Description = "A file to write a line to for each drawn frame: its time, and what happened in it.",
            };
            var game = new Option<string?>("--game")
            {
                Description = "The program whose start is timed, such as a published one; by default the built game.",
            };
            var command = new Command("bench", "Measure the speed, memory and start-up of the game.")
            {
                runs,
                seconds,
                frames,
                game,
            };
            command.SetAction(flags =>
                Run(
                    Math.Max(1, flags.GetValue(runs)),
                    flags.GetValue(seconds),
                    flags.GetValue(frames),
                    flags.GetValue(game)
                )
            );
            return command;
        }
    }

    static int Run(int runs, int seconds, string? framesFile, string? game)
    {
        using var frames = framesFile is null ? null : new StreamWriter(framesFile);
        frames?.WriteLine(Measures.FrameColumns);
        var executable =
            game is null ? Measures.DesktopExecutable()
            : File.Exists(game) ? Path.GetFullPath(game)
            : throw new PlaytestFailure($"{game} is not there.");
        // The game makes all its sounds as it starts: its memory holds them, and no race waits for one. It rehearses
        // its physics then too, so that the first crash of a race does not wait for the solver to be compiled.
        Sounds.PrepareAll().Wait();
        PhysicsRehearsal.Run();
        var loads = Repeat(runs, () => Measures.Loading(BusiestLevels[0]));
        var starts = Repeat(runs, () => Measures.Starting(executable));

        var drawn = BusiestLevels.ToDictionary(
            level => level,
            level => Repeat(runs, () => Measures.Drawing(level, seconds, frames))
        );
        var headless = BusiestLevels.ToDictionary(
            level => level,
            level => Repeat(runs, () => Measures.Headless(level, 60))
        );
        foreach (var level in BusiestLevels)
        {
            double Drawn(Func<Measures.DrawnRace, double> figure) => Measures.Median(drawn[level].Select(figure));
            Console.Error.WriteLine(
                $"level {level}: {Drawn(run => run.Fps):F1} fps, p99 {Drawn(run => run.P99Ms):F1} ms "
                    + $"over a median of {Drawn(run => run.MedianMs):F1}, "
                    + $"rules {Drawn(run => run.LogicMs):F1} ms a frame, {Drawn(run => run.Triangles):F0} triangles "
                    + $"in {Drawn(run => run.Models):F0} draws ({(drawn[level][0].IsLean ? "lean" : "full")} detail, "
                    + $"3D at {Drawn(run => run.SceneScale):P0} of the width), "
                    + $"headless {Measures.Median(headless[level].Select(run => run.Speed)):F0}x, "
                    + $"{Measures.Median(headless[level].Select(run => run.AllocatedBytes)):F0} B a frame"
            );
            var stages = StageNames.Select((name, stage) => $"{name} {Drawn(run => run.StageMs[stage]):F1}");
            Console.Error.WriteLine(
                $"level {level} stages, ms: logic {Drawn(run => run.LogicMs):F1}, {string.Join(", ", stages)}"
            );
        }

        // The busiest level sets each figure: the slowest, the most wasteful.
        Print("fps", drawn.Values.Min(level => Measures.Median(level.Select(run => run.Fps))));
        Print("p99_ms", drawn.Values.Max(level => Measures.Median(level.Select(run => run.P99Ms))));
        Print(
            "p99_over_median",
            drawn.Values.Max(level => Measures.Median(level.Select(run => run.P99Ms / run.MedianMs)))
        );
        Print("headless_x", headless.Values.Min(level => Measures.Median(level.Select(run => run.Speed))));
        Print("alloc_bytes", headless.Values.Max(level => Measures.Median(level.Select(run => run.AllocatedBytes))));
        Print("rss_mib", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        Print("start_ms", Measures.Median(starts));
        // A player's first race also pays for the models and pictures that later loads find made.
        Print("load_ms", loads[0]);
        Print("load_warm_ms", Measures.Median(loads.Skip(runs > 1 ? 1 : 0)));
        return 0;
    }

    static List<T> Repeat<T>(int runs, Func<T> measure) => [.. Enumerable.Range(0, runs).Select(_ => measure())];

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.#}");
}
