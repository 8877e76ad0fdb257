namespace IronSaddle.Desktop;

/// <summary>
/// Chooses how finely the 3D scene is drawn, as a share of the window's width and height, so that a device which
/// cannot keep up with the display draws fewer pixels. The HUD and panels are always drawn at the window's own size.
/// </summary>
public sealed class SceneResolution
{
    /// <summary>From the finest to the coarsest. Below the last the scene would look soft to a player.</summary>
    public static readonly float[] Steps = [1f, 0.875f, 0.75f, 0.67f];

    /// <summary>Half a second of frames at the usual rate: a lone slow frame, such as a load's, moves nothing.</summary>
    const int FramesJudged = 30;

    /// <summary>
    /// Coarser when the typical frame overruns the budget by this share; finer only when the finer step, were all its
    /// time spent on pixels, would still leave this much room. The gap between the two keeps the choice from pumping.
    /// </summary>
    const double Overrun = 1.1,
        Room = 0.9;

    readonly double[] judged = new double[FramesJudged];
    int count;

    /// <summary>The time that a frame may take: the display's refresh.</summary>
    public TimeSpan Budget { get; set; } = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    public int Step { get; private set; }

    public float Scale => Steps[Step];

    /// <summary>Takes the time that a frame kept the game busy, from its start until it was shown.</summary>
    public void Observe(TimeSpan busy)
    {
        judged[count++] = busy.TotalMilliseconds;
        if (count < FramesJudged)
            return;
        count = 0;
        Array.Sort(judged);
        var typical = judged[FramesJudged / 2];
        var budget = Budget.TotalMilliseconds;
        if (typical > budget * Overrun && Step < Steps.Length - 1)
            Step++;
        else if (Step > 0 && typical * Area(Step - 1) / Area(Step) < budget * Room)
            Step--;
    }

    static double Area(int step) => Steps[step] * Steps[step];
}
