namespace IronSaddle.Game;

/// <summary>A bar that fills with game time, not with any real loading, and then asks for the next scene.</summary>
public abstract class LoadingBar : Behaviour
{
    const float Full = 100f;

    public required Image loadingbar;

    /// <summary>Percent per second.</summary>
    public required float speed;

    /// <summary>Percent.</summary>
    public float currentamount;

    protected override void OnFrame()
    {
        if (currentamount < Full)
            currentamount += speed * Clock.Delta;
        else
            OnFull();
        loadingbar.Fill = currentamount / Full;
    }

    protected abstract void OnFull();
}

/// <summary>The splash screen's bar, which leads to the main menu.</summary>
public sealed class LoadingSplash : LoadingBar
{
    protected override void OnFull() => Engine.LoadScene(SceneNames.MainMenu);
}

/// <summary>The garage's bar, which leads to the race.</summary>
public sealed class loadingsmenu : LoadingBar
{
    // Whether the race has been asked for.
    bool Check;

    protected override void OnStart() => Clock.Scale = 1f;

    protected override void OnFull()
    {
        if (!Check)
            Engine.LoadScene(SceneNames.RaceIndex);
        Check = true;
    }
}
