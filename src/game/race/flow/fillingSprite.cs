namespace IronSaddle.Game;

/// <summary>The revival countdown: fills its image in real time, and loses the race when it is full.</summary>
public sealed class fillingSprite : Behaviour
{
    const float CountdownSeconds = 10f;

    static ref double _lastframetime => ref Race.Now.revivalLastFrameTime;

    /// <summary>The share of the countdown that has run.</summary>
    float adder;

    bool reset;

    public required Label Helmets { get; init; }
    public required endlessmodeGraphics gameOverMode { get; init; }

    /// <summary>Makes the next countdown start afresh.</summary>
    public void revivalStart() => reset = true;

    protected override void OnStart() => _lastframetime = Clock.RealNow;

    protected override void OnFrame()
    {
        if (endlessmodeGraphics.gameMode != RaceState.Revival)
            return;
        Helmets.Show(Math.Max(0, Store[Keys.Helmets]), suffix: "X");
        if (reset)
            (_lastframetime, adder, reset) = (Clock.RealNow, 0f, false);
        var deltaTime = (float)(Clock.RealNow - _lastframetime) / CountdownSeconds;
        _lastframetime = Clock.RealNow;
        adder = MathF.Min(adder + deltaTime, 1f);
        refill();
        if (adder < 1f)
            return;
        gameOverMode.Lose();
        Object.Parent!.Active = false;
    }

    void refill() => Object.Get<Image>().Fill = adder;
}
