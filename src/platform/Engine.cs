namespace IronSaddle.Platform;

/// <summary>A scene that can be loaded. Its place in the engine's list is its build index.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);

/// <summary>Everything that outlives a scene. A host feeds it input, runs frames and draws its scene.</summary>
public sealed class Engine : IDisposable
{
    readonly IReadOnlyList<SceneRecipe> recipes;
    SceneRecipe? nextScene;

    public Engine(IReadOnlyList<SceneRecipe> scenes, Store store, int seed)
    {
        recipes = scenes;
        Store = store;
        Dice = new Dice(seed);
        LookDice = new Dice(~seed);
        Input = new Input(this);
        Ui = new UiSystem(this);
        Gui = new Gui(this);
        Services = new Services(Log);
        Scene = new Scene(this, "");
    }

    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public Mixer Mixer { get; } = new();
    public Store Store { get; }
    public Input Input { get; }
    public UiSystem Ui { get; }
    public Gui Gui { get; }
    public Scene Scene { get; private set; }

    /// <summary>A host that has a data folder and a browser replaces these before the first frame.</summary>
    public Services Services { get; set; }

    /// <summary>The random source of the rules: the same seed and inputs give the same race.</summary>
    public Dice Dice { get; }

    /// <summary>The random source of mere looks, which must never disturb the rules.</summary>
    public Dice LookDice { get; }

    /// <summary>The rules take their editor branches and see the raw keyboard.</summary>
    public bool IsDeveloper { get; set; }

    /// <summary>False when nobody watches, so that particles and other pure decoration can rest.</summary>
    public bool IsWatched { get; set; } = true;

    /// <summary>The version text of the graphics device; empty without a window.</summary>
    public string GraphicsDevice { get; set; } = "";

    /// <summary>The host saves these when it next draws.</summary>
    public Queue<ScreenCapture> WantedCaptures { get; } = [];

    public bool KeepsScreenAwake { get; set; }
    public bool WantsToQuit { get; private set; }

    /// <summary>Takes effect at the end of the frame; the last request wins.</summary>
    public void LoadScene(int buildIndex) => nextScene = recipes[buildIndex];

    public void LoadScene(string name) => nextScene = recipes.First(recipe => recipe.Name == name);

    public void Quit() => WantsToQuit = true;

    /// <summary>Runs one logic frame. What its rules change in the store reaches the disk together, or not at all.</summary>
    public void RunFrame()
    {
        Store.BeginChanges();
        try
        {
            Clock.BeginFrame();
            Input.BeginFrame();
            Services.AdBoard.BeginFrame();
            Ui.HandlePointers();
            Scene.RunFrame();
            if (nextScene is { } recipe)
                ChangeScene(recipe);
            Mixer.Update(Scene);
        }
        finally
        {
            Store.EndChanges();
        }
    }

    /// <summary>Ends the game: behaviours get their quit hook, and the store is flushed.</summary>
    public void Dispose()
    {
        Store.BeginChanges();
        try
        {
            Scene.AnnounceQuit();
            Scene.Unload();
        }
        finally
        {
            Store.EndChanges();
        }
        Store.Flush();
    }

    void ChangeScene(SceneRecipe recipe)
    {
        nextScene = null;
        Log.Write($"scene: {recipe.Name}");
        var next = new Scene(this, recipe.Name);
        Scene.HandOverLastingObjects(next);
        Scene.Unload();
        Ui.ForgetDestroyed();
        Scene = next;
        recipe.Build(next);
        next.Begin();
    }
}
