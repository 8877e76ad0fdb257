using System.Diagnostics;
using System.Text.Json;

namespace IronSaddle.Tests;

/// <summary>The shipped executable in a real window, played by key presses that go through the display server.</summary>
public sealed class RealWindowTests : IDisposable
{
    const string Title = "Iron Saddle";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    readonly string dataFolder = Directory.CreateTempSubdirectory("iron-saddle-window-").FullName;
    Process? game;

    string Log => File.Exists(LogPath) ? ReadShared(LogPath) : "";
    string LogPath => Path.Combine(dataFolder, "game.log");

    [Fact]
    public void Enter_alone_takes_a_first_launch_into_a_race_and_a_kill_leaves_a_readable_save()
    {
        if (!OperatingSystem.IsLinux())
            return;
        VirtualDisplay.StartIfNeeded();
        game = Launch();
        var window = Xdotool("search", "--sync", "--name", Title).Split('\n')[0];

        Press(window, "Return", until: () => Log.Contains($"scene: {SceneNames.Race}"));
        Thread.Sleep(TimeSpan.FromSeconds(8));
        foreach (var key in (string[])["Left", "a", "Right", "d", "Escape", "Escape"])
            Xdotool("key", "--window", window, key);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        game.Kill();
        game.WaitForExit();

        Assert.DoesNotContain("fault in", Log);
        using var save = JsonDocument.Parse(ReadShared(Path.Combine(dataFolder, "save.json")));
        Assert.Equal(GameMode.Missions.Number, save.RootElement.GetProperty(Keys.Mode.Name).GetInt32());
        Assert.Equal(1, save.RootElement.GetProperty(Keys.Level.Name).GetInt32());
    }

    public void Dispose()
    {
        if (game is { HasExited: false })
            game.Kill();
        game?.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    Process Launch()
    {
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "IronSaddle"))
        {
            ArgumentList = { "--data-dir", dataFolder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // No sound card is needed, and none is looked for.
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var process = Process.Start(command)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Presses a key once a second until something holds, as an impatient player would.</summary>
    void Press(string window, string key, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        while (!until())
        {
            Assert.True(clock.Elapsed < Patience, $"Pressing {key} led nowhere. The log says:\n{Log}");
            Assert.False(game!.HasExited, $"The game ended. The log says:\n{Log}");
            Xdotool("key", "--window", window, key);
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
    }

    static string Xdotool(params string[] arguments)
    {
        var command = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            command.ArgumentList.Add(argument);
        using var xdotool = Process.Start(command)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.True(
            xdotool.ExitCode == 0,
            $"xdotool {string.Join(' ', arguments)}: {xdotool.StandardError.ReadToEnd()}"
        );
        return output.Trim();
    }

    static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
