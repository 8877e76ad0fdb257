namespace IronSaddle.Content;

/// <summary>Puts the ads, achievements and analytics into the scenes.</summary>
public static class SceneServices
{
    const string OverlayName = "services overlay";
    const int AboveEveryScreen = 1000;

    /// <summary>The ads manager and the overlay, which last from here on, and the first-run counters.</summary>
    public static void AddToSplash(Scene scene)
    {
        scene.Add("adsManager").Add(new AdsManager(scene.Engine.Services.Settings));
        scene.Add("firstRun").Add(new achievementsPreference());
        AddOverlayOnce(scene);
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
        // The delayed hook needs time to run, which it does behind the win panel only.
        winPanel.Add(new FAilpausecomp());
        lossPanel.Add(new Failpausecompe());
        scene.Add(AnalyticsMarkers.LevelStart());
        winPanel.AddChild(AnalyticsMarkers.LevelComplete());
        AddOverlayOnce(scene);
        return scene.Add("gameServices").Add(new gamePlayService());
    }

    // It outlives its scene, as an ad or an announcement does. A race that is started directly brings its own.
    static void AddOverlayOnce(Scene scene)
    {
        if (scene.Roots.Any(root => root.Name == OverlayName))
            return;
        var overlay = UiKit.Canvas(OverlayName, AboveEveryScreen);
        overlay.OutlivesScene = true;
        overlay.Group("ads").Add(new TestAdCards());
        AchievementToast.AddTo(overlay);
        SavingNotice.AddTo(overlay);
        scene.Add(overlay);
    }
}
