using System.Diagnostics;

namespace IronSaddle.Desktop;

/// <summary>Reads the devices, runs the logic frames that are due, and draws; over and over.</summary>
/// <param name="hooks">Told of each frame's stages, and asked when to show it, as by the bench.</param>
sealed class GameLoop(
    Engine engine,
    GlWindow window,
    Renderer renderer,
    Speakers speakers,
    ScreenLayout layout,
    IFrameHooks? hooks = null
)
{
    static readonly TimeSpan SuspendedNap = TimeSpan.FromMilliseconds(50);

    readonly WindowEvents events = new(window, engine);
    readonly FramePacer pacer = new(engine, hooks is null ? null : hooks.BeforeLogicFrame);
    long frameStart;

    /// <summary>A frame has been drawn and not yet shown.</summary>
    bool isShowDue;

    public void RunUntil(Func<bool> isOver)
    {
        events.PictureLost += renderer.Invalidate;
        engine.GraphicsDevice = renderer.DeviceVersion;
        engine.RunFrame();
        Draw();
        Show();
        engine.Log.Write("first frame drawn");
        frameStart = Stopwatch.GetTimestamp();
        while (!isOver())
        {
            events.Handle();
            speakers.IsPaused = window.IsMinimised;
            window.KeepsScreenAwake = engine.KeepsScreenAwake && !window.IsMinimised;
            // A game that is minimised first runs a frame that sees it, so that a race is paused before it sleeps.
            if (window.IsMinimised && !engine.Input.HasUnseenFocusLoss)
                Suspend();
            else
                RunFrame();
        }
    }

    void RunFrame()
    {
        var sinceLast = StartFrame();
        // The last frame, shown only as this one began, kept the game busy all that time.
        if (isShowDue)
            renderer.Pace(sinceLast);
        hooks?.RulesStarting();
        pacer.Advance(sinceLast.TotalSeconds);
        hooks?.RulesDone();
        Draw();
        renderer.FrameBudget = window.RefreshPeriod;
        // A frame that keeps up with the display is shown at once. One that cannot is shown once the next has begun,
        // so that the driver fills in the next one's shadows while it finishes this one, instead of after.
        if (hooks?.ShowsAtOnce() ?? (Spare() > TimeSpan.Zero))
        {
            Show();
            hooks?.Shown();
            renderer.Pace(Stopwatch.GetElapsedTime(frameStart));
            RestIfEarly();
        }
    }

    void Suspend()
    {
        Show();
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
        if (isShowDue)
        {
            renderer.DrawAhead(engine, pacer.Blend);
            Show();
        }
        // A layout with a picture has the picture of the frame that it tells of, so that frame is drawn even if it
        // is like the one shown.
        var (wantsLayout, wantsPicture) = (events.WantsLayout, events.WantsPicture);
        (events.WantsLayout, events.WantsPicture) = (false, false);
        if (wantsPicture)
            renderer.Invalidate();
        hooks?.Drawing();
        // A frame like the one shown is not presented again, and the time waits instead.
        isShowDue = renderer.Draw(engine, window.Viewport, pacer.Blend);
        if (wantsLayout)
            layout.Write(engine, wantsPicture ? (renderer, window.Viewport) : null);
    }

    void Show()
    {
        if (isShowDue)
            window.Present();
        isShowDue = false;
    }

    // Not every driver waits for the display, and then the game would draw frames that nobody sees.
    void RestIfEarly()
    {
        var spare = Spare();
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    /// <summary>The time left of this frame's share of the display's refresh.</summary>
    TimeSpan Spare()
    {
        const double ShortestShareOfRefresh = 0.9;
        return window.RefreshPeriod * ShortestShareOfRefresh - Stopwatch.GetElapsedTime(frameStart);
    }
}
