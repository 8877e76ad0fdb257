namespace IronSaddle.Content;

/// <summary>The first thing on screen: the title over a sunset, while a short bar fills.</summary>
static class SplashScene
{
    const float Seconds = 1.6f;

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(UiKit.Canvas("splash"));
        var bar = canvas.LoadingScreen("WARMING UP");
        canvas.Add(new LoadingSplash { loadingbar = bar, speed = 100f / Seconds });
        canvas.Add(new splash { percentBG = bar.Object.Parent! });
        canvas.Add(new RaceWarmUp());
        SceneServices.AddToSplash(scene);
    }
}
