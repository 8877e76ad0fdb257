using System.Collections.Concurrent;
using System.Diagnostics;

namespace IronSaddle.Tests;

/// <summary>
/// A game that cannot start says why on standard error, and in a box on the desktop for a player who never sees it.
/// Each case has an X server of its own, so that the only window on it is the game's.
/// </summary>
[Collection(OwnProcesses.Refusals)]
public sealed class RefusalTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<string> errors = new();
    readonly List<Process> started = [];
    readonly string dataFolder = Directory.CreateTempSubdirectory("iron-saddle-refusal-").FullName;

    [LinuxTheory]
    [InlineData("Unrecognized command or argument '--bogus'. Run with --help to see the options.", "", "--bogus")]
    // Mesa, which draws on the test's X server, can be told to offer no more than OpenGL 3.0.
    [InlineData(IronSaddle.Desktop.GlWindow.NoOpenGl, "3.0")]
    public void ARefusalIsShownAloneInABoxThatWaitsForThePlayerAndOnStandardError(
        string reason,
        string openGlVersion,
        params string[] flags
    )
    {
        var display = StartServer();
        var game = Launch(display, openGlVersion, flags);

        string[] shown = [];
        Until(() => errors.Any(line => line.Contains(reason)), "Standard error did not say why.", game);
        Until(() => (shown = VisibleWindows(display)).Length > 0, "No box was shown.", game);
        var box = Assert.Single(shown);
        Assert.False(game.HasExited, "The box closed before the player had read it.");
        Assert.StartsWith("Iron Saddle cannot start: ", Assert.Single(errors));

        // The box may be shown a moment before it listens for keys, so Return is pressed until it goes.
        Until(
            () => Run("xdotool", display, "key", "--window", box, "Return") is var _ && game.WaitForExit(500),
            "Return did not close the box."
        );
        Assert.Equal(1, game.ExitCode);
        Assert.Empty(Directory.GetFileSystemEntries(dataFolder));
    }

    [Fact]
    public void ALongReasonIsBrokenBetweenWordsIntoLinesThatABoxCanShowWhole()
    {
        var line = "Iron Saddle cannot start: " + IronSaddle.Desktop.GlWindow.NoOpenGl;

        var wrapped = IronSaddle.Desktop.RefusalBox.Wrapped(line);

        Assert.All(wrapped.Split('\n'), part => Assert.InRange(part.Length, 1, 72));
        Assert.Equal(line, wrapped.Replace('\n', ' '));
    }

    [LinuxTheory]
    [InlineData("Unrecognized command or argument '--bogus'.", "--bogus")]
    [InlineData("--data-dir needs the name of a folder.", "--data-dir", "")]
    [InlineData("--data-dir names a file, /etc/passwd, where a folder is needed.", "--data-dir", "/etc/passwd")]
    [InlineData("No display was found.")]
    public void WithoutADesktopTheRefusalIsOnStandardErrorAndTheGameEndsAtOnce(string reason, params string[] flags)
    {
        var game = Launch(display: null, openGlVersion: "", flags);

        Until(() => game.HasExited, "The game waited for a box that no one can see.");
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        var line = Assert.Single(errors);
        Assert.StartsWith("Iron Saddle cannot start: ", line);
        Assert.Contains(reason, line);
    }

    /// <summary>Two copies on one save would each write all of it over the other's.</summary>
    [LinuxFact]
    public void ASecondCopyOnTheSameFolderSaysTheGameIsRunningTouchesNothingAndACrashedOneBlocksNoLaunch()
    {
        var display = StartServer();
        var log = Path.Combine(dataFolder, "game.log");
        var first = Launch(display, openGlVersion: "", []);
        Until(
            () => File.Exists(log) && File.ReadAllText(log).Contains("scene: "),
            "The first copy never began.",
            first
        );
        var (firstLine, entries, windows) = (File.ReadLines(log).First(), Entries(), VisibleWindows(display));

        var second = Launch(display, openGlVersion: "", []);
        Until(() => errors.Any(line => line.Contains("already running")), "The second copy did not say why.", second);
        string[] boxes = [];
        Until(() => (boxes = [.. VisibleWindows(display).Except(windows)]).Length > 0, "No box was shown.", second);
        Until(
            () => Run("xdotool", display, "key", "--window", boxes[0], "Return") is var _ && second.WaitForExit(500),
            "Return did not close the box."
        );
        Assert.Equal(1, second.ExitCode);
        Assert.Equal(firstLine, File.ReadLines(log).First());
        Assert.Equal(entries, Entries());
        Assert.False(first.HasExited);

        // A kill leaves the lock to the system, which lets go of it with the process.
        first.Kill();
        first.WaitForExit();
        File.Move(log, log + ".first");
        var third = Launch(display, openGlVersion: "", []);
        Until(
            () => File.Exists(log) && File.ReadAllText(log).Contains("scene: "),
            "The copy after a kill never began.",
            third
        );
    }

    /// <summary>A permission that the game's user lacks, as another program's lock or a broken disk gives too.</summary>
    [LinuxFact]
    public void ASaveThatCannotBeReadIsLeftAsItIsAndTheQuitSaysThatTheProgressWasNotSaved()
    {
        // Root reads whatever the permissions say, so the game is run as a user who does not.
        var isRoot = Environment.UserName == "root";
        // Without setpriv to become such a user, there is nothing to try.
        if (!OperatingSystem.IsLinux() || isRoot && !File.Exists("/usr/bin/setpriv"))
            return;
        var (save, backup) = (Path.Combine(dataFolder, "save.json"), Path.Combine(dataFolder, "save.json.bak"));
        File.WriteAllText(save, """{"cash": 12345}""");
        File.WriteAllText(backup, """{"cash": 11111}""");
        File.SetUnixFileMode(save, UnixFileMode.None);
        if (isRoot)
            foreach (var entry in (string[])[dataFolder, save, backup])
                Run("chown", display: "", "nobody:nogroup", entry);
        var display = StartServer();
        var game = Launch(display, openGlVersion: "", [], asNobody: isRoot);
        Until(() => errors.Any(line => line.Contains("left as it is")), "The game did not say why.", game);
        var log = Path.Combine(dataFolder, "game.log");
        Until(() => File.Exists(log) && File.ReadAllText(log).Contains("scene: "), "The game never began.", game);
        var windows = VisibleWindows(display);

        Run("kill", display: "", "-TERM", $"{game.Id}");
        string[] boxes = [];
        Until(() => (boxes = [.. VisibleWindows(display).Except(windows)]).Length > 0, "No box was shown.", game);
        Assert.Contains(errors, line => line.StartsWith("The last changes were not saved to"));
        Until(
            () => Run("xdotool", display, "key", "--window", boxes[0], "Return") is var _ && game.WaitForExit(500),
            "Return did not close the box."
        );
        Assert.Equal(
            ("""{"cash": 12345}""", """{"cash": 11111}""", UnixFileMode.None),
            (File.ReadAllText(save), File.ReadAllText(backup), File.GetUnixFileMode(save))
        );
        Assert.DoesNotContain(Entries(), entry => entry.Contains("damaged"));
    }

    string[] Entries() => [.. Directory.GetFileSystemEntries(dataFolder).Order()];

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(dataFolder, recursive: true);
    }

    Process Launch(string? display, string openGlVersion, string[] flags, bool asNobody = false)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "IronSaddle");
        var command = new ProcessStartInfo(asNobody ? "setpriv" : game)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The process stays the game's own: the tool becomes it.
        if (asNobody)
            foreach (var argument in (string[])["--reuid=nobody", "--regid=nogroup", "--clear-groups", game])
                command.ArgumentList.Add(argument);
        // Without flags of its own, a case must not touch the player's own folder.
        foreach (var flag in flags is [] ? ["--data-dir", dataFolder] : flags)
            command.ArgumentList.Add(flag);
        command.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null)
            command.Environment.Remove("DISPLAY");
        else
            command.Environment["DISPLAY"] = display;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (openGlVersion != "")
            command.Environment["MESA_GL_VERSION_OVERRIDE"] = openGlVersion;
        var process = Process.Start(command)!;
        started.Add(process);
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                errors.Enqueue(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    string StartServer()
    {
        var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -nolisten tcp -screen 0 1280x720x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(command)!;
        started.Add(server);
        server.BeginErrorReadLine();
        return $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The windows that are shown, but for the root window, which always is.</summary>
    static string[] VisibleWindows(string display)
    {
        var root = Run("xdotool", display, "search", "--maxdepth", "0", "").Output;
        var shown = Run("xdotool", display, "search", "--onlyvisible", "").Output.Split('\n');
        return [.. shown.Where(window => window != "" && window != root)];
    }

    static (int Status, string Output) Run(string program, string display, params string[] arguments)
    {
        var command = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            command.ArgumentList.Add(argument);
        command.Environment["DISPLAY"] = display;
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }

    void Until(Func<bool> condition, string complaint, Process? mustRun = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"{complaint} Standard error says:\n{string.Join('\n', errors)}");
            Assert.False(
                mustRun is { HasExited: true },
                $"The game ended. Standard error says:\n{string.Join('\n', errors)}"
            );
            Thread.Sleep(100);
        }
    }
}
