using System.Diagnostics;
using System.Runtime.InteropServices;
using IronSaddle.Desktop;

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
    /// A drawn race as the desktop runs it, without waiting for the display, at the detail that the game itself
    /// chooses for this device.
    /// </summary>
    /// <param name="frames">Takes a line for each drawn frame: its time, and what happened in it, such as a collection
    /// or a picture, a program or a letter made for the first time.</param>
    public static DrawnRace Drawing(int level, double seconds, TextWriter? frames = null)
    {
        // One frame in so many has its stages timed, which costs it the overlap of the GPU's work: it is left out of
        // the figures, the frame rate among them, and so are the frames on either side of it. The one before is shown
        // at once, so that the timed frame has nothing of it left to finish, and the one after begins with nothing.
        const int FramesPerTimedFrame = 8;
        using var window = new GlWindow(isHidden: true) { WaitsForDisplay = false };
        using var renderer = new Renderer(window.Gl);
        using var race = Ridden(level, isWatched: true);
        var (engine, surface) = (race.Engine, window.Surface);
        var (frameTimes, logicTimes, presentTimes, triangles, models, scales) = (
            new List<double>(),
            new List<double>(),
            new List<double>(),
            new List<double>(),
            new List<double>(),
            new List<double>()
        );
        var stageTimes = Enum.GetValues<FrameStage>().Select(_ => new List<double>()).ToArray();
        // The game does this in a race's first frame, which is not one that a player rides through.
        renderer.Prepare(engine, surface);
        var (start, last, owed, frame) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp(), 0.0, 0);
        // From the start of each frame that neither was timed nor lay next to one to the start of the next: the game's
        // own frames.
        var (countedSeconds, countedFrames, isLeftOut) = (0.0, 0, true);
        var made = Made(renderer);
        // As in the game on a device that cannot keep up with the display, a frame is shown once the next has begun.
        var isShowDue = false;
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds && !IsOver())
        {
            var now = Stopwatch.GetTimestamp();
            var sinceLast = Stopwatch.GetElapsedTime(last, now);
            // The time since the last frame began is the last frame's.
            if (!isLeftOut)
            {
                (countedSeconds, countedFrames) = (countedSeconds + sinceLast.TotalSeconds, countedFrames + 1);
                frameTimes.Add(sinceLast.TotalMilliseconds);
            }
            if (isShowDue)
                renderer.Pace(sinceLast);
            owed += sinceLast.TotalSeconds;
            last = now;
            var isTimed = ++frame % FramesPerTimedFrame == 0;
            isLeftOut = frame % FramesPerTimedFrame is 0 or 1 or FramesPerTimedFrame - 1;
            var (logicStart, steps) = (Stopwatch.GetTimestamp(), 0);
            for (var due = Math.Min((int)(owed / FrameLength), 6); due > 0; due--, owed -= FrameLength, steps++)
            {
                if (due == 1)
                    engine.Scene.RememberPoses();
                race.Step();
            }
            logicTimes.Add(Stopwatch.GetElapsedTime(logicStart).TotalMilliseconds);
            owed = Math.Min(owed, FrameLength);
            var blend = (float)(owed / FrameLength);
            if (isShowDue)
            {
                renderer.DrawAhead(engine, blend);
                window.Present();
            }
            if (isTimed)
                renderer.Stages.Start();
            var drawStart = Stopwatch.GetTimestamp();
            isShowDue = renderer.Draw(engine, surface, blend);
            var presentStart = Stopwatch.GetTimestamp();
            // The frame before a timed one is shown at once, so that the timed frame has nothing of it left to finish.
            if (isTimed || (frame + 1) % FramesPerTimedFrame == 0)
            {
                window.Gl.Finish();
                window.Present();
                isShowDue = false;
            }
            var shown = Stopwatch.GetTimestamp();
            if (isTimed)
            {
                renderer.Stages.Stop();
                presentTimes.Add(Stopwatch.GetElapsedTime(presentStart).TotalMilliseconds);
                foreach (var (stage, times) in stageTimes.Index())
                    times.Add(renderer.Stages.Milliseconds[stage]);
            }
            if (!isShowDue)
                renderer.Pace(Stopwatch.GetElapsedTime(now, shown));
            if (frames is not null)
                made = WriteFrame(
                    frames,
                    renderer,
                    made,
                    $"{level}\t{frame}",
                    isTimed,
                    steps,
                    [now, logicStart, drawStart, presentStart, shown]
                );
            triangles.Add(renderer.Drawn.Triangles);
            models.Add(renderer.Drawn.Models);
            scales.Add(renderer.SceneScale);
        }
        return new(
            countedFrames / countedSeconds,
            Percentile(frameTimes, 0.99),
            Median(frameTimes),
            Median(logicTimes),
            [.. stageTimes.Select(Median), Median(presentTimes)],
            Median(triangles),
            Median(models),
            Median(scales),
            renderer.Quality.IsLean
        );
    }

    /// <summary>Writes a drawn frame's line of <see cref="FrameColumns"/>, and returns what has been made by its end.</summary>
    /// <param name="marks">When the frame started, its rules started, its drawing started, its showing started, and it
    /// was shown; or, for a frame that is shown once the next has begun, when its drawing ended, twice.</param>
    static int[] WriteFrame(
        TextWriter frames,
        Renderer renderer,
        int[] made,
        string levelAndFrame,
        bool isTimed,
        int steps,
        long[] marks
    )
    {
        string Between(int from, int to) => $"{Stopwatch.GetElapsedTime(marks[from], marks[to]).TotalMilliseconds:F2}";
        var counts = Made(renderer);
        frames.WriteLine(
            string.Join(
                '\t',
                levelAndFrame,
                Between(0, 4),
                isTimed ? 1 : 0,
                steps,
                Between(1, 2),
                Between(2, 3),
                Between(3, 4),
                string.Join('\t', counts.Zip(made, (after, before) => after - before)),
                renderer.SceneScale
            )
        );
        return counts;
    }

    /// <summary>The collections so far, and the GPU objects, programs and letters that the renderer has made.</summary>
    static int[] Made(Renderer renderer) =>
        [GC.CollectionCount(0), renderer.GpuObjectCount, renderer.ProgramCount, renderer.LetterCount];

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

    static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }

    static TestRace Ridden(int level, bool isWatched)
    {
        var race = TestRace.Start(GameMode.Missions.Number, level);
        race.Engine.IsWatched = isWatched;
        race.BeforeFrame += new Autopilot(race.Scene).Ride;
        return race;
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
