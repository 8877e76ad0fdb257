using System.Diagnostics;

namespace IronSaddle.Desktop;

/// <summary>Reads the devices, runs the logic frames that are due, and draws; over and over.</summary>
sealed class GameLoop(Engine engine, GlWindow window, Renderer renderer, Speakers speakers, ScreenLayout layout)
{
    static readonly TimeSpan SuspendedNap = TimeSpan.FromMilliseconds(50);

    readonly WindowEvents events = new(window, engine);
    readonly FramePacer pacer = new(engine);
    long frameStart;

    public void RunUntil(Func<bool> isOver)
    {
        events.PictureLost += renderer.Invalidate;
        engine.GraphicsDevice = renderer.DeviceVersion;
        engine.RunFrame();
        Draw();
        engine.Log.Write("first frame drawn");
        frameStart = Stopwatch.GetTimestamp();
        while (!isOver())
        {
            events.Handle();
            speakers.IsPaused = window.IsMinimised;
            window.KeepsScreenAwake = engine.KeepsScreenAwake && !window.IsMinimised;
            if (window.IsMinimised)
                Suspend();
            else
                RunFrame();
        }
    }

    void RunFrame()
    {
        pacer.Advance(StartFrame().TotalSeconds);
        Draw();
        renderer.FrameBudget = window.RefreshPeriod;
        renderer.Pace(Stopwatch.GetElapsedTime(frameStart));
        RestIfEarly();
    }

    void Suspend()
    {
        Thread.Sleep(SuspendedNap);
        StartFrame();
    }

    /// <summary>Returns the time since the last frame started.</summary>
    TimeSpan StartFrame()
    {
        var last = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(last, frameStart);
    }

    void Draw()
    {
        renderer.SaveRequestedCaptures(engine);
        // A frame like the one shown is not presented again, and the time waits instead.
        if (renderer.Draw(engine, window.Surface, pacer.Blend))
            window.Present();
        if (events.WantsLayout)
        {
            events.WantsLayout = false;
            layout.Write(engine);
        }
    }

    // Not every driver waits for the display, and then the game would draw frames that nobody sees.
    void RestIfEarly()
    {
        const double ShortestShareOfRefresh = 0.9;
        var spare = window.RefreshPeriod * ShortestShareOfRefresh - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }
}
