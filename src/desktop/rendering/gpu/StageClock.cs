using System.Diagnostics;
using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>The parts of a drawn frame, in the order that they come.</summary>
public enum FrameStage
{
    Shadows,
    Scene,
    Effects,
    Overlay,
}

/// <summary>
/// Times each stage of the frames that it is asked to. The GPU is made to finish each stage before the next begins,
/// which costs some of its overlap, so only a sample of frames should be timed.
/// </summary>
public sealed class StageClock(GL gl)
{
    readonly double[] milliseconds = new double[Enum.GetValues<FrameStage>().Length];
    long mark;

    /// <summary>Whether the frame being drawn is timed.</summary>
    public bool IsTiming { get; private set; }

    /// <summary>The time of each stage of the last timed frame.</summary>
    public ReadOnlySpan<double> Milliseconds => milliseconds;

    public void Start()
    {
        Array.Clear(milliseconds);
        IsTiming = true;
        gl.Finish();
        mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Gives the time since the last mark to a stage.</summary>
    public void Mark(FrameStage stage)
    {
        if (!IsTiming)
            return;
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        milliseconds[(int)stage] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
    }

    public void Stop() => IsTiming = false;
}
