using System.Diagnostics;
using System.Runtime.InteropServices;
using IronSaddle.Desktop;
using SDL;

namespace IronSaddle.Playtest;

/// <summary>How fast, how lean and how quick to start the game is. Each measure rides a race with the autopilot.</summary>
static class Measures
{
    const double FrameLength = 1.0 / Clock.FramesPerSecond;

    /// <summary>The columns of the file that <see cref="Drawing"/> writes of each drawn frame, tab-separated.</summary>
    public const string FrameColumns =
        "level\tframe\tms\ttimed\tsteps\trules_ms\tdraw_ms\tpresent_ms\tcollections\tnew_gpu_objects\tnew_programs"
        + "\tnew_letters\tscene_scale";

    /// <summary>
    /// A drawn race in the desktop's own frame loop, without waiting for the display, at the detail that the game itself
    /// chooses for this device, and silent, as on a machine without a sound card.
    /// </summary>
    /// <param name="frames">Takes a line for each drawn frame: its time, and what happened in it, such as a collection
    /// or a picture, a program or a letter made for the first time.</param>
    public static DrawnRace Drawing(int level, double seconds, TextWriter? frames = null)
    {
        using var window = new GlWindow(isHidden: true) { WaitsForDisplay = false };
        using var renderer = new Renderer(window.Gl);
        using var race = TestRace.Start(GameMode.Missions.Number, level);
        race.Engine.IsWatched = true;
        // No sound driver has this name, so the speakers stay silent and nothing is mixed for them.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "none");
        using var speakers = new Speakers(race.Engine.Mixer, race.Engine.Log);
        var timer = new FrameTimer(race, renderer, window, level, frames);
        var layout = new ScreenLayout(Path.GetTempPath());
        new GameLoop(race.Engine, window, renderer, speakers, layout, timer).RunUntil(() =>
            timer.Seconds >= seconds || IsOver()
        );
        return timer.Figures();
    }

    /// <param name="Fps">Of the frames that neither had their stages timed nor lay next to one, each from its start to
    /// the start of the next.</param>
    /// <param name="MedianMs">Of the same frames, as is <paramref name="P99Ms"/>.</param>
    /// <param name="LogicMs">The median time that a drawn frame spends on the rules rather than on drawing.</param>
    /// <param name="StageMs">The median time of each <see cref="FrameStage"/>, and then of showing the frame.</param>
    /// <param name="Triangles">The median drawn by a frame, shadows and mirrors included; so too for models.</param>
    /// <param name="SceneScale">The median share of the window's width at which the 3D picture was drawn.</param>
    public sealed record DrawnRace(
        double Fps,
        double P99Ms,
        double MedianMs,
        double LogicMs,
        double[] StageMs,
        double Triangles,
        double Models,
        double SceneScale,
        bool IsLean
    );

    /// <summary>A race without a window, as fast as it goes.</summary>
    /// <returns>Game time over wall time, and the managed bytes that a logic frame allocates on average.</returns>
    public static (double Speed, double AllocatedBytes) Headless(int level, double gameSeconds)
    {
        using var race = TestRace.Start(GameMode.Missions.Number, level);
        race.Engine.IsWatched = false;
        var pilot = new Autopilot(race.Scene);
        race.Wait(2f);
        var frames = (int)(gameSeconds * Clock.FramesPerSecond);
        var (allocated, done) = (0L, 0);
        var start = Stopwatch.GetTimestamp();
        for (; done < frames && !IsOver(); done++)
        {
            pilot.Ride();
            var before = GC.GetAllocatedBytesForCurrentThread();
            race.Engine.RunFrame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var wall = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return (done * FrameLength / wall, (double)allocated / Math.Max(done, 1));
    }

    /// <summary>
    /// The milliseconds that loading the race scene takes, from the request to the end of its frame, in a game that
    /// has shown its splash for as long as a player sees it.
    /// </summary>
    public static double Loading(int level)
    {
        // A second of it, which is less than the splash lasts: the race comes next, without the menu between.
        using var game = TestRace.AtSplash(GameMode.Missions.Number, level);
        for (var frame = 0; frame < Clock.FramesPerSecond && game.Scene.Name == SceneNames.Splash; frame++)
            game.Step();
        var start = Stopwatch.GetTimestamp();
        game.Engine.LoadScene(SceneNames.Race);
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>From starting the game's executable to the log's word that its first frame, the splash, is drawn.</summary>
    public static double Starting(string executable)
    {
        VirtualDisplay.StartIfNeeded();
        var dataFolder = Directory.CreateTempSubdirectory("ironsaddle-bench");
        var log = Path.Combine(dataFolder.FullName, "game.log");
        var command = new ProcessStartInfo(executable, ["--data-dir", dataFolder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(command) ?? throw new PlaytestFailure($"{executable} did not start.");
        try
        {
            while (!HasDrawn(log))
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(start).TotalSeconds > 30)
                    throw new PlaytestFailure($"The game drew no first frame: {game.StandardError.ReadToEnd()}");
                Thread.Sleep(1);
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            // A polite end, so that the game saves and closes as a player's would.
            _ = kill(game.Id, signal: 15);
            if (!game.WaitForExit(10_000))
                game.Kill();
            dataFolder.Delete(recursive: true);
        }
    }

    public static string DesktopExecutable()
    {
        var tool = AppContext.BaseDirectory;
        var repository = Path.GetFullPath(Path.Combine(tool, "../../../../.."));
        var built = Path.Combine(repository, "src/desktop/bin/Release/net10.0/IronSaddle");
        return File.Exists(built) ? built : throw new PlaytestFailure($"Build the game first: {built} is missing.");
    }

    public static double Median(IEnumerable<double> values) => Percentile([.. values], 0.5);

    public static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }

    static bool IsOver() => TestRace.State is RaceState.LevelComplete or RaceState.GameOver;

    static bool HasDrawn(string log)
    {
        try
        {
            using var file = new FileStream(
                log,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(file).ReadToEnd().Contains("first frame drawn");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
