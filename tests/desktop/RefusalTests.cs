namespace IronSaddle.Tests;

/// <summary>
/// A game that cannot start says why on standard error, and in a box on the desktop for a player who never sees it.
/// Each case has an X server of its own, so that the only window on it is the game's.
/// </summary>
[Collection(OwnProcesses.Refusals)]
public sealed class RefusalTests : IDisposable
{
    readonly GameProcess game = new("refusal");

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
        game.StartDisplay();
        var refused = Launch(flags, openGlVersion is "" ? [] : [("MESA_GL_VERSION_OVERRIDE", openGlVersion)]);

        string[] shown = [];
        game.WaitFor(() => game.Errors.Any(line => line.Contains(reason)), "standard error to say why");
        game.WaitFor(() => (shown = VisibleWindows()).Length > 0, "a box to be shown");
        var box = Assert.Single(shown);
        Assert.False(refused.HasExited, "The box closed before the player had read it.");
        Assert.StartsWith("Iron Saddle cannot start: ", Assert.Single(game.Errors));

        // The box may be shown a moment before it listens for keys, so Return is pressed until it goes.
        game.WaitFor(
            () => game.TryRun("xdotool", "key", "--window", box, "Return") is var _ && refused.WaitForExit(500),
            "Return to close the box",
            gameMayEnd: true
        );
        Assert.Equal(1, refused.ExitCode);
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder));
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
        var refused = Launch(flags, [("DISPLAY", null)]);

        game.WaitFor(() => refused.HasExited, "the game to end, without a box that no one can see", gameMayEnd: true);
        refused.WaitForExit();
        Assert.Equal(1, refused.ExitCode);
        var line = Assert.Single(game.Errors);
        Assert.StartsWith("Iron Saddle cannot start: ", line);
        Assert.Contains(reason, line);
    }

    /// <summary>Two copies on one save would each write all of it over the other's.</summary>
    [LinuxFact]
    public void ASecondCopyOnTheSameFolderSaysTheGameIsRunningTouchesNothingAndACrashedOneBlocksNoLaunch()
    {
        game.StartDisplay();
        var first = game.Start([]);
        game.WaitFor(() => game.Log.Contains("scene: "), "the first copy to begin");
        var (firstLine, entries, windows) = (FirstLineOfTheLog(), Entries(), VisibleWindows());

        var second = game.Start([]);
        game.WaitFor(() => game.Errors.Any(line => line.Contains("already running")), "the second copy to say why");
        string[] boxes = [];
        game.WaitFor(() => (boxes = [.. VisibleWindows().Except(windows)]).Length > 0, "a box to be shown");
        game.WaitFor(
            () => game.TryRun("xdotool", "key", "--window", boxes[0], "Return") is var _ && second.WaitForExit(500),
            "Return to close the box",
            gameMayEnd: true
        );
        Assert.Equal(1, second.ExitCode);
        Assert.Equal(firstLine, FirstLineOfTheLog());
        Assert.Equal(entries, Entries());
        Assert.False(first.HasExited);

        // A kill leaves the lock to the system, which lets go of it with the process.
        first.Kill(entireProcessTree: true);
        first.WaitForExit();
        File.Move(game.PathOf("game.log"), game.PathOf("game.log.first"));
        game.Start([]);
        game.WaitFor(() => game.Log.Contains("scene: "), "the copy after a kill to begin");
    }

    /// <summary>A permission that the game's user lacks, as another program's lock or a broken disk gives too.</summary>
    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void ASaveThatCannotBeReadIsLeftAsItIsAndTheQuitSaysThatTheProgressWasNotSaved()
    {
        // Root reads whatever the permissions say, so the game is run as a user who does not.
        var isRoot = Environment.UserName == "root";
        var (save, backup) = (game.PathOf("save.json"), game.PathOf("save.json.bak"));
        File.WriteAllText(save, """{"cash": 12345}""");
        File.WriteAllText(backup, """{"cash": 11111}""");
        File.SetUnixFileMode(save, UnixFileMode.None);
        if (isRoot)
        {
            foreach (var entry in (string[])[game.DataFolder, save, backup])
                game.Run("chown", "nobody:nogroup", entry);
            game.RunsAsNobody = true;
        }
        game.StartDisplay();
        var running = game.Start([]);
        game.WaitFor(() => game.Errors.Any(line => line.Contains("left as it is")), "the game to say why");
        game.WaitFor(() => game.Log.Contains("scene: "), "the game to begin");
        var windows = VisibleWindows();

        game.Run("kill", "-TERM", $"{running.Id}");
        string[] boxes = [];
        game.WaitFor(() => (boxes = [.. VisibleWindows().Except(windows)]).Length > 0, "a box to be shown");
        Assert.Contains(game.Errors, line => line.StartsWith("The last changes were not saved to"));
        game.WaitFor(
            () => game.TryRun("xdotool", "key", "--window", boxes[0], "Return") is var _ && running.WaitForExit(500),
            "Return to close the box",
            gameMayEnd: true
        );
        Assert.Equal(
            ("""{"cash": 12345}""", """{"cash": 11111}""", UnixFileMode.None),
            (File.ReadAllText(save), File.ReadAllText(backup), File.GetUnixFileMode(save))
        );
        Assert.DoesNotContain(Entries(), entry => entry.Contains("damaged"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Without flags of its own, a case must not touch the player's own folder.</summary>
    System.Diagnostics.Process Launch(string[] flags, (string, string?)[] settings) =>
        game.Start(flags, withDataFolder: flags is [], settings);

    /// <summary>The windows that are shown, but for the root window, which always is.</summary>
    string[] VisibleWindows()
    {
        var root = game.TryRun("xdotool", "search", "--maxdepth", "0", "").Output;
        var shown = game.TryRun("xdotool", "search", "--onlyvisible", "").Output.Split('\n');
        return [.. shown.Where(window => window != "" && window != root)];
    }

    string[] Entries() => [.. Directory.GetFileSystemEntries(game.DataFolder).Order()];

    string FirstLineOfTheLog() => game.Log.Split('\n')[0];
}
