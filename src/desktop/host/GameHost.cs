using IronSaddle.Content;

namespace IronSaddle.Desktop;

/// <summary>Puts the game together with this machine's files, window and sound card, and runs it to its end.</summary>
static class GameHost
{
    public static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "IronSaddle"
        );

    public static void Play(string dataFolder, bool isDeveloper)
    {
        using var signals = new QuitSignals();
        // The window comes before the files, so that a launch that fails leaves them as they were.
        using var window = new GlWindow();
        using var renderer = new Renderer(window.Gl);
        var early = new List<string>();
        // Before anything in the folder is touched, the log least of all, which a second copy would clear.
        using var folder = FolderLock.Take(dataFolder, early.Add);
        using var log = new LogFile(Path.Combine(dataFolder, "game.log"));
        early.ForEach(log.Complain);
        using var save = Store.Open(Path.Combine(dataFolder, "save.json"), log.Complain);
        using var profile = Store.Open(Path.Combine(dataFolder, "profile.json"), log.Complain);
        save.Cover(profile);
        using (var engine = GameScenes.Launch(save, seed: Random.Shared.Next()))
        {
            engine.IsDeveloper = isDeveloper;
            engine.Log.LineWritten += log.Write;
            // The log that a player reads, or sends along with a question, says what happened to the game; the traces
            // of the rules' working are for a developer.
            if (isDeveloper)
                engine.Log.TraceWritten += log.Write;
            engine.Log.Write($"graphics: {renderer.DeviceName}, {(renderer.Quality.IsLean ? "lean" : "full")} detail");
            engine.Services = DesktopServices.Open(SettingsFile.Read(dataFolder, log.Complain), profile, engine.Log);
            _ = Sounds.PrepareAll();
            Task.Run(PhysicsRehearsal.Run);
            using var speakers = new Speakers(engine.Mixer, engine.Log);
            window.SetIcon(WindowIcon.Picture);
            new GameLoop(engine, window, renderer, speakers, new(dataFolder)).RunUntil(() =>
                signals.HasArrived || engine.WantsToQuit
            );
        }
        // The last changes, such as a win recorded as the game closed, have been handed to the stores by now.
        var lost = new[] { save.Close(), profile.Close() }.OfType<string>().ToArray();
        if (lost.Length > 0)
            RefusalBox.Show($"{string.Join(". ", lost)}. The game's log names them.");
    }
}
