/*
 * Builds two holder objects, one for level starts and one for completions, each with inactive
 * marker children and a behaviour that gets them in arrays by mode. The holder is made before its
 * behaviour because Marker attaches each child to it and reads its name.
 */
namespace IronSaddle.Content;

/// <summary>A marker for each mode and level, under the behaviour that picks the one to fire.</summary>
static class AnalyticsMarkers
{
    public static SceneObject LevelStart()
    {
        var holder = new SceneObject("level_start");
        return holder.With(
            new LevelStartAnalytics
            {
                Levelstart = Markers(holder, GameMode.Missions),
                Levelstarttwo = Markers(holder, GameMode.CoinRun),
                Levelstartone = [Marker(holder, GameMode.Rivals, level: 1)],
            }
        );
    }

    public static SceneObject LevelComplete()
    {
        var holder = new SceneObject("level_complete");
        return holder.With(
            new LevelCompleteAnalytics
            {
                LevelComplet = Markers(holder, GameMode.Missions),
                LevelComplettwo = Markers(holder, GameMode.CoinRun),
                LevelCompletthree = Markers(holder, GameMode.Rivals),
            }
        );
    }

    static SceneObject[] Markers(SceneObject holder, GameMode mode) =>
        [.. Enumerable.Range(1, mode.Levels).Select(level => Marker(holder, mode, level))];

    /// <summary>The event takes its name from the holder.</summary>
    static SceneObject Marker(SceneObject holder, GameMode mode, int level) =>
        holder
            .AddChild(new SceneObject("marker") { Active = false })
            .With(new AnalyticsTracker(holder.Name, $"mode={mode.Number} level={level}"));
}
