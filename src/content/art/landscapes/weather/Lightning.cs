namespace IronSaddle.Content;

/// <summary>Now and then shows one of its bolts and lights up the scene: one soft pulse, never a strobe.</summary>
sealed class Lightning(Atmosphere gloom, SceneObject[] bolts) : Behaviour
{
    const float FlashSeconds = 0.4f;
    const float ShortestLull = 3.5f,
        LongestLull = 8f;
    const int FadeSteps = 8;

    readonly Atmosphere[] flashes =
    [
        .. Enumerable.Range(0, FadeSteps).Select(step => Lit(gloom, (float)step / FadeSteps)),
    ];
    SceneObject bolt = bolts[0];
    float lullLeft = ShortestLull;
    float flashLeft;

    protected override void OnFrame()
    {
        if (!Engine.IsWatched)
            return;
        lullLeft -= Clock.Delta;
        if (lullLeft <= 0f)
            Strike();
        if (flashLeft > 0f)
            Fade();
    }

    void Strike()
    {
        bolt = Engine.LookDice.Pick(bolts);
        lullLeft = Engine.LookDice.Between(ShortestLull, LongestLull);
        flashLeft = FlashSeconds;
    }

    void Fade()
    {
        flashLeft -= Clock.Delta;
        bolt.Active = flashLeft > 0f;
        Scene.Atmosphere = flashes[Math.Clamp((int)(flashLeft / FlashSeconds * FadeSteps), 0, FadeSteps - 1)];
    }

    // The horizon keeps its colour, since the skyline is painted to melt into it.
    static Atmosphere Lit(Atmosphere gloom, float flash) =>
        gloom with
        {
            SkyLight = Color.Lerp(gloom.SkyLight, new(0.95f, 0.98f, 1.2f), flash),
            Zenith = Color.Lerp(gloom.Zenith, Color.Hex(0x8C96D0), flash),
        };
}
