using System.Diagnostics;
using IronSaddle.Desktop;

namespace IronSaddle.Playtest;

/// <summary>
/// Times the frames that the game's own loop runs of a race, which the autopilot rides. One frame in so many has its
/// stages timed, which costs it the overlap of the GPU's work: it is left out of the figures, the frame rate among them,
/// and so are the frames on either side of it. The one before is shown at once, so that the timed frame has nothing of
/// it left to finish, and the one after begins with nothing. Every other frame is shown once the next has begun, as in
/// the game on a device that cannot keep up with the display.
/// </summary>
/// <param name="frames">Takes a line of <see cref="Measures.FrameColumns"/> for each frame.</param>
sealed class FrameTimer(TestRace race, Renderer renderer, GlWindow window, int level, TextWriter? frames) : IFrameHooks
{
    const int FramesPerTimedFrame = 8;

    readonly Autopilot pilot = new(race.Scene);
    readonly List<double> frameTimes = [],
        logicTimes = [],
        presentTimes = [],
        triangles = [],
        models = [],
        scales = [];
    readonly List<double>[] stageTimes = [.. Enum.GetValues<FrameStage>().Select(_ => new List<double>())];

    /// <summary>When the frame started, its rules started, its drawing started, its showing started, and it was shown;
    /// or, for a frame that is shown once the next has begun, when its drawing ended, twice.</summary>
    readonly long[] marks = new long[5];

    /// <summary>The collections so far, and the GPU objects, programs and letters made by the end of the last frame.</summary>
    int[] made = [];

    long start;
    int frame,
        steps;

    /// <summary>From the start of each frame that neither was timed nor lay next to one to the start of the next: the
    /// game's own frames.</summary>
    (double Seconds, int Frames) counted;
    bool isLeftOut = true;

    /// <summary>Since the first frame that the loop ran after the one that readied the race's scene.</summary>
    public double Seconds => frame == 0 ? 0 : Stopwatch.GetElapsedTime(start).TotalSeconds;

    bool IsTimed => frame > 0 && frame % FramesPerTimedFrame == 0;

    public Measures.DrawnRace Figures() =>
        new(
            counted.Frames / counted.Seconds,
            Measures.Percentile(frameTimes, 0.99),
            Measures.Median(frameTimes),
            Measures.Median(logicTimes),
            [.. stageTimes.Select(Measures.Median), Measures.Median(presentTimes)],
            Measures.Median(triangles),
            Measures.Median(models),
            Measures.Median(scales),
            renderer.Quality.IsLean
        );

    public void RulesStarting()
    {
        var now = Stopwatch.GetTimestamp();
        if (frame == 0)
            (start, made) = (now, Made(renderer));
        else if (!isLeftOut)
        {
            // The time since the last frame began is the last frame's.
            var last = Stopwatch.GetElapsedTime(marks[0], now);
            counted = (counted.Seconds + last.TotalSeconds, counted.Frames + 1);
            frameTimes.Add(last.TotalMilliseconds);
        }
        frame++;
        isLeftOut = frame % FramesPerTimedFrame is 0 or 1 or FramesPerTimedFrame - 1;
        (marks[0], marks[1], steps) = (now, now, 0);
    }

    public void BeforeLogicFrame()
    {
        pilot.Ride();
        steps++;
    }

    public void RulesDone()
    {
        logicTimes.Add(Stopwatch.GetElapsedTime(marks[1]).TotalMilliseconds);
        if (race.Engine.Log.Faults.Count > 0)
            throw new PlaytestFailure(race.Engine.Log.Faults[0]);
    }

    public void Drawing()
    {
        // The loop's first frame readies the race's scene, and is not one that a player rides through.
        if (frame == 0)
            return;
        if (IsTimed)
            renderer.Stages.Start();
        marks[2] = Stopwatch.GetTimestamp();
    }

    public bool ShowsAtOnce()
    {
        marks[3] = Stopwatch.GetTimestamp();
        // The frame before a timed one is shown at once, so that the timed frame has nothing of it left to finish.
        if (!IsTimed && (frame + 1) % FramesPerTimedFrame != 0)
        {
            marks[4] = marks[3];
            Ended();
            return false;
        }
        window.Gl.Finish();
        return true;
    }

    public void Shown()
    {
        marks[4] = Stopwatch.GetTimestamp();
        if (IsTimed)
        {
            renderer.Stages.Stop();
            presentTimes.Add(Stopwatch.GetElapsedTime(marks[3], marks[4]).TotalMilliseconds);
            foreach (var (stage, times) in stageTimes.Index())
                times.Add(renderer.Stages.Milliseconds[stage]);
        }
        Ended();
    }

    void Ended()
    {
        if (frames is not null)
            WriteFrame(frames);
        triangles.Add(renderer.Drawn.Triangles);
        models.Add(renderer.Drawn.Models);
        scales.Add(renderer.SceneScale);
    }

    void WriteFrame(TextWriter frames)
    {
        string Between(int from, int to) => $"{Stopwatch.GetElapsedTime(marks[from], marks[to]).TotalMilliseconds:F2}";
        var counts = Made(renderer);
        frames.WriteLine(
            string.Join(
                '\t',
                level,
                frame,
                Between(0, 4),
                IsTimed ? 1 : 0,
                steps,
                Between(1, 2),
                Between(2, 3),
                Between(3, 4),
                string.Join('\t', counts.Zip(made, (after, before) => after - before)),
                renderer.SceneScale
            )
        );
        made = counts;
    }

    static int[] Made(Renderer renderer) =>
        [GC.CollectionCount(0), renderer.GpuObjectCount, renderer.ProgramCount, renderer.LetterCount];
}
