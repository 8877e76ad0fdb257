namespace IronSaddle.Content;

/// <summary>The whole game, ready for a host to run.</summary>
public static class GameScenes
{
    /// <summary>In build order.</summary>
    public static readonly IReadOnlyList<SceneRecipe> All =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.MainMenu, MenuScene.Build),
        new(SceneNames.Garage, GarageScene.Build),
        new(SceneNames.Race, RaceScene.Build),
    ];

    /// <summary>Makes an engine whose first frame loads the game's first scene.</summary>
    public static Engine Launch(Store store, int seed)
    {
        var engine = new Engine(All, store, seed);
        // On a keyboard the arrows tip the phone that the rules steer by.
        engine.Input.TiltKeys = (Key.Left, Key.Right);
        engine.LoadScene(0);
        return engine;
    }
}
