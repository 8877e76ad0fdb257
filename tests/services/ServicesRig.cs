namespace IronSaddle.Tests;

/// <summary>A scene with what the splash screen adds of the services, and the log that it writes.</summary>
sealed class ServicesRig : Playthrough
{
    ServicesRig(Func<Engine> launch, List<string> lines)
        : base(launch) => Lines = lines;

    public List<string> Lines { get; }
    public Services Services => Engine.Services;
    public AdBoard Board => Services.AdBoard;
    public AdsManager Ads => Scene.Require<AdsManager>();

    public static ServicesRig Start(Func<Log, Services> services, Action<Scene>? add = null) =>
        Start([new("test", scene => Build(scene, add))], services);

    public static ServicesRig Start(Settings settings, bool isOnline = true, Action<Scene>? add = null) =>
        Start(log => new(log) { Settings = settings, IsOnline = isOnline }, add);

    public static ServicesRig Start(IReadOnlyList<SceneRecipe> scenes, Func<Log, Services> services)
    {
        List<string> lines = [];
        var rig = new ServicesRig(Launch, lines);
        rig.Step();
        return rig;

        Engine Launch()
        {
            var engine = new Engine(scenes, new Store(), seed: 1);
            engine.Log.LineWritten += lines.Add;
            engine.Log.TraceWritten += lines.Add;
            engine.Services = services(engine.Log);
            engine.LoadScene(0);
            return engine;
        }
    }

    /// <summary>The rest of each line of the log that starts with this.</summary>
    public IEnumerable<string> LinesAfter(string start) =>
        Lines.Where(line => line.StartsWith(start)).Select(line => line[start.Length..]);

    /// <summary>Whether a label on the screen has this text.</summary>
    public bool Shows(string text) => Scene.All<Label>().Any(label => label.IsLive && label.Text == text);

    static void Build(Scene scene, Action<Scene>? add)
    {
        SceneServices.AddToSplash(scene);
        add?.Invoke(scene);
    }
}
