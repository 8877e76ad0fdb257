namespace IronSaddle.Game;

/// <summary>The chosen level's panel. Each time it is shown, it shows what belongs to that level and nothing else.</summary>
public sealed class leveldetails : Behaviour
{
    /// <summary>The Rivals list ends with a level that is only announced.</summary>
    public const int ComingSoonLevel = 11;

    const string DesertLine = "Carefully! Race with the danger Opponents in Desert Area";
    const string SnowLine = "Carefully! Drive and Race with the  Opponents in Snow Area";

    /// <summary>What each level number means in any mode.</summary>
    public required SceneObject[] details;

    /// <summary>The briefings of the Missions.</summary>
    public required SceneObject[] description;

    /// <summary>The briefings of the Coin Run.</summary>
    public required SceneObject[] twodes;

    /// <summary>The briefings of the Rivals.</summary>
    public required SceneObject[] threedes;

    public required SceneObject playbtn;
    public required SceneObject Loading;
    public required SceneObject cominsoon;
    public required Label newtwxt;

    public void playloading()
    {
        playbtn.Active = false;
        Loading.Active = true;
        ShowOnly(description, level: null);
    }

    protected override void OnEnable()
    {
        var (mode, level) = (GameMode.Of(Store[Keys.Mode]), Store[Keys.Level]);
        ShowOnly(details, level);
        ShowOnly(description, mode == GameMode.Missions ? level : null);
        ShowOnly(twodes, mode == GameMode.CoinRun ? level : null);
        ShowOnly(threedes, mode == GameMode.Rivals ? level : null);
        cominsoon.Active = mode == GameMode.Rivals && level == ComingSoonLevel;
        playbtn.Active = !cominsoon.Active;
        newtwxt.Object.Active = mode == GameMode.Rivals && !cominsoon.Active;
        newtwxt.Text = level % 2 == 1 ? DesertLine : SnowLine;
    }

    // Backing out while the bar fills calls the race off.
    protected override void OnDisable() => Loading.Active = false;

    static void ShowOnly(SceneObject[] perLevel, int? level)
    {
        for (var j = 0; j < perLevel.Length; j++)
            perLevel[j].Active = j + 1 == level;
    }
}
