namespace IronSaddle.Game;

/// <summary>The revival countdown: fills its image in real time, and loses the race when it is full.</summary>
public sealed class fillingSprite : Behaviour
{
    const float CountdownSeconds = 10f;

    /// <summary>With no helmet to spend there is nothing to decide: long enough to read why, and no more.</summary>
    const float NoHelmetSeconds = 2.5f;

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
        // The countdown holds while the player is away from the window.
        var seconds = Store[Keys.Helmets] > 0 ? CountdownSeconds : NoHelmetSeconds;
        var deltaTime = Input.IsAway ? 0f : (float)(Clock.RealNow - _lastframetime) / seconds;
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
