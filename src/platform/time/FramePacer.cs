namespace IronSaddle.Platform;

/// <summary>Runs as many logic frames as real time asks for, and says how far the picture lies between the last two.</summary>
/// <param name="beforeFrame">Called before each logic frame, for whoever is at the controls in the player's place.</param>
public sealed class FramePacer(Engine engine, Action? beforeFrame = null)
{
    const int MostFramesAtOnce = 6;
    const double FrameLength = 1.0 / Clock.FramesPerSecond;

    double owed;

    /// <summary>0 shows the frame before last, 1 the last frame.</summary>
    public float Blend => (float)(owed / FrameLength);

    public void Advance(double realSeconds)
    {
        owed += realSeconds;
        var due = (int)(owed / FrameLength);
        owed -= due * FrameLength;
        var frames = Math.Min(due, MostFramesAtOnce);
        engine.Clock.LetSlip((due - frames) * FrameLength);
        for (; frames > 0; frames--)
        {
            if (frames == 1)
                engine.Scene.RememberPoses();
            beforeFrame?.Invoke();
            engine.RunFrame();
        }
    }
}
