namespace IronSaddle.Platform;

/// <summary>Game time. A logic frame is always 1/60 s of real time, however fast the window is drawn.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float NormalStep = 0.02f;

    /// <summary>Game seconds per real second; a change takes effect with the next frame.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Game seconds per physics step.</summary>
    public float Step { get; set; } = NormalStep;

    /// <summary>Game seconds covered by this frame; 0 while time stands still.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since launch, including those that a stalled host let slip.</summary>
    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Called by the host for real time that passed without logic frames.</summary>
    public void LetSlip(double seconds) => RealNow += seconds;

    internal void BeginFrame()
    {
        Frame++;
        Delta = FrameLength * Scale;
        Now += Delta;
        RealNow += 1.0 / FramesPerSecond;
    }
}
