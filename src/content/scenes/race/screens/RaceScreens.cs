namespace IronSaddle.Content;

/// <summary>All that a race shows over the road, back to front. It holds no rules: the race scene wires it to them.</summary>
public sealed class RaceScreens
{
    /// <param name="sideButtons">Where the side buttons stand now: a cockpit view moves them clear of its mirrors.</param>
    public RaceScreens(Func<SideButtons> sideButtons)
    {
        Dust = Root.Group("dust", Screen.Centre).With(new Image(DustSplatter.Picture, Screen.Area.Size)).Hidden();
        Hud = new(Root);
        Weapons = new(Hud.Root, sideButtons);
        LossWait = RaceBanners.WipedOut(Root);
        WonWait = RaceBanners.Finish(Root);
        Revival = new(Root);
        Pause = new(Root);
        GameOver = new(Root);
        LevelComplete = new(Root);
        Stats = new(Root);
    }

    public SceneObject Root { get; } = UiKit.Canvas("Race screens");
    public SceneObject Dust { get; }
    public RaceHud Hud { get; }
    public WeaponHud Weapons { get; }
    public SceneObject LossWait { get; }
    public SceneObject WonWait { get; }
    public RevivalPanel Revival { get; }
    public PausePanel Pause { get; }
    public GameOverPanel GameOver { get; }
    public LevelCompletePanel LevelComplete { get; }
    public StatsPanel Stats { get; }
}
