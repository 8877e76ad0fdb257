namespace IronSaddle.Content;

/// <summary>Puts the ads, achievements and analytics into the scenes.</summary>
public static class SceneServices
{
    /// <summary>The ads manager, which lasts from here on, and the first-run counters.</summary>
    public static void AddToSplash(Scene scene)
    {
        scene.Add("adsManager").Add(new AdsManager(scene.Engine.Services.Settings));
        scene.Add("firstRun").Add(new achievementsPreference());
    }

    /// <summary>The ad hooks of the race's panels, its analytics markers, and the reporter of its achievements.</summary>
    public static gamePlayService AddToRace(
        Scene scene,
        SceneObject pausePanel,
        SceneObject winPanel,
        SceneObject lossPanel
    )
    {
        pausePanel.Add(new pauselonda());
        winPanel.Add(new Failpausecompe());
        lossPanel.Add(new Failpausecompe());
        scene.Add(AnalyticsMarkers.LevelStart());
        winPanel.AddChild(AnalyticsMarkers.LevelComplete());
        return scene.Add("gameServices").Add(new gamePlayService());
    }
}
