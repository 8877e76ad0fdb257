namespace IronSaddle.Game;

/// <summary>At its start, activates the analytics marker of the level being raced. Entry i stands for level i + 1.</summary>
public abstract class LevelAnalytics : Behaviour
{
    protected abstract IReadOnlyList<SceneObject> MarkersOf(GameMode mode);

    protected override void OnStart()
    {
        if (GameMode.Of(Store[Keys.Mode]) is not { } mode)
            return;
        var markers = MarkersOf(mode);
        for (var i = 0; i < markers.Count; i++)
            markers[i].Active = Store[Keys.Level] == i + 1;
    }
}

/// <summary>Marks the start of a level. Of the Rivals levels only the first is marked.</summary>
public sealed class LevelStartAnalytics : LevelAnalytics
{
    public required IReadOnlyList<SceneObject> Levelstart;
    public required IReadOnlyList<SceneObject> Levelstarttwo;
    public required IReadOnlyList<SceneObject> Levelstartone;

    protected override IReadOnlyList<SceneObject> MarkersOf(GameMode mode) =>
        mode == GameMode.Missions ? Levelstart
        : mode == GameMode.CoinRun ? Levelstarttwo
        : [Levelstartone[0]];
}

/// <summary>Marks a level as won, so its object must first become active at the win.</summary>
public sealed class LevelCompleteAnalytics : LevelAnalytics
{
    public required IReadOnlyList<SceneObject> LevelComplet;
    public required IReadOnlyList<SceneObject> LevelComplettwo;
    public required IReadOnlyList<SceneObject> LevelCompletthree;

    protected override IReadOnlyList<SceneObject> MarkersOf(GameMode mode) =>
        mode == GameMode.Missions ? LevelComplet
        : mode == GameMode.CoinRun ? LevelComplettwo
        : LevelCompletthree;
}
