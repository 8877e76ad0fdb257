using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace IronSaddle.Tests;

/// <summary>The shipped executable in a real window, played by key presses that go through the display server.</summary>
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests : IDisposable
{
    const string Title = "Iron Saddle";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>Far longer than the game takes to answer a key, even while it loads a scene.</summary>
    static readonly TimeSpan AskAgain = TimeSpan.FromSeconds(5);
    const int MostSeconds = 600;

    readonly string dataFolder = Directory.CreateTempSubdirectory("iron-saddle-window-").FullName;
    Process? game;

    string Log => File.Exists(LogPath) ? ReadShared(LogPath) : "";
    string LogPath => Path.Combine(dataFolder, "game.log");
    string LayoutPath => Path.Combine(dataFolder, "layout.json");

    [Fact]
    public void EnterAloneTakesAFirstLaunchIntoARaceAndAKillLeavesAReadableSave()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var window = StartGame();

        Press(window, "Return", until: () => Log.Contains($"scene: {SceneNames.Race}"));
        WaitFor(() => SavedRace() == (GameMode.Missions.Number, 1), "the save to name the race");
        foreach (var key in (string[])["Left", "a", "Right", "d", "Escape", "Escape"])
            Xdotool("key", "--window", window, key);
        game.Kill(entireProcessTree: true);
        game.WaitForExit();

        Assert.DoesNotContain("fault in", Log);
        Assert.Equal((GameMode.Missions.Number, 1), SavedRace());
    }

    [Fact]
    public void AFirstCoinRunRiddenOnItsHelmetsReachesTheWinPanelAndNextKeepsTheWin()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var window = StartGame("--developer");
        // The coin run's first road has the fewest hurdles: a rider who goes straight on falls once or twice.
        var clock = Stopwatch.StartNew();
        // Return would choose the mode that it offers first, so the presses stop as soon as the modes begin to come in.
        while (!Report(window).Draws("CHOOSE A MODE"))
        {
            Assert.True(clock.Elapsed < Patience, $"Pressing Return never led to the modes. The log says:\n{Log}");
            Xdotool("key", "--window", window, "Return");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
        Click(window, AwaitTexts(window, "modes", ["COIN RUN"]).Widget("COIN RUN"));
        AwaitTexts(window, "levels", ["CHOOSE A LEVEL", "COIN RUN"]);
        Press(window, "Return", until: () => Log.Contains($"scene: {SceneNames.Race}"));

        var helmets = SavedNumber(Keys.Helmets.Name) ?? 0;
        var revivals = 0;
        var shown = new ScreenReport(0, "", []);
        clock.Restart();
        // The finish banner comes first, and then the win panel, whose own patience begins there.
        while (!shown.Shows("FINISH") && !shown.Shows("COMPLETE"))
        {
            Assert.True(clock.Elapsed < RideLength, $"No finish in {RideLength}, after {revivals} revivals.");
            Assert.False(shown.Shows("GAME OVER"), $"The race was lost after {revivals} of {helmets} helmets.");
            if (shown.Shows("REVIVE"))
            {
                Assert.True(++revivals <= helmets, $"A revival was offered with all {helmets} helmets spent.");
                Xdotool("key", "--window", window, "Return");
                WaitFor(() => !Report(window).Shows("REVIVE"), "the revival to take the rider back on the road");
            }
            Thread.Sleep(500);
            shown = Report(window);
        }

        string[] texts = ["LEVEL", "COMPLETE", "NEXT", "THIS RIDE"];
        shown = AwaitTexts(window, "win", texts);
        using (var picture = Photograph(window))
        {
            Assert.True(picture.Spread(Screen.Area) > 0.05f, "The win is drawn blank.");
            foreach (var text in texts)
                Assert.True(
                    picture.LooksLikeText(shown.Widget(text).Bounds),
                    $"The win is meant to show \"{text}\", but nothing like text is drawn there."
                );
        }
        Click(window, shown.Widget("NEXT"));
        WaitFor(() => Log.Contains($"scene: {SceneNames.Garage}"), "Next to lead to the garage");
        WaitFor(() => SavedNumber(GameMode.CoinRun.Progress.Name) == 1, "the save to hold the first level as won");
        Assert.True(SavedNumber(Keys.Helmets.Name) == helmets - revivals, "The revivals were not paid for.");
        Assert.DoesNotContain("fault in", Log);
    }

    /// <summary>A little longer than the first level takes, with the falls on the way.</summary>
    static readonly TimeSpan RideLength = TimeSpan.FromMinutes(4);

    /// <summary>A number that the save holds; nothing while it is not there, or not yet whole.</summary>
    int? SavedNumber(string key)
    {
        try
        {
            using var save = JsonDocument.Parse(ReadShared(Path.Combine(dataFolder, "save.json")));
            return save.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>The mode and level that the save holds; nothing while it is not there, or not yet whole.</summary>
    (int Mode, int Level)? SavedRace()
    {
        var path = Path.Combine(dataFolder, "save.json");
        try
        {
            using var save = JsonDocument.Parse(ReadShared(path));
            return (
                save.RootElement.GetProperty(Keys.Mode.Name).GetInt32(),
                save.RootElement.GetProperty(Keys.Level.Name).GetInt32()
            );
        }
        catch (Exception failure) when (failure is IOException or JsonException or KeyNotFoundException)
        {
            return null;
        }
    }

    void WaitFor(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}. The log says:\n{Log}");
            Assert.False(game!.HasExited, $"The game ended. The log says:\n{Log}");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// The screens that a new player passes on the way into a race and back, each with texts that its panel must show.
    /// A screen is reached by its key, or by time when it has none.
    /// </summary>
    static readonly (string Screen, string? Key, string[] Texts)[] Journey =
    [
        ("splash", null, ["WARMING UP"]),
        ("privacy", null, ["YOUR PRIVACY", "GOT IT"]),
        ("menu", "Return", ["PLAY", "HOW TO PLAY", "QUIT", "DAILY SPIN"]),
        ("keys", "Return", ["KNOW YOUR KEYS", "STEER", "PUNCH"]),
        ("bike page", "Return", ["THE HEAVY", "PAINT", "NEXT"]),
        ("melee page", "Return", ["MELEE WEAPONS", "OLD BAT", "AXE", "NEXT"]),
        ("gun page", "Return", ["GUNS", "PISTOL", "SHOTGUN"]),
        ("outfit page", "Return", ["OUTFITS", "ROOKIE"]),
        ("modes", "Return", ["CHOOSE A MODE", "RIVALS", "MISSIONS", "COIN RUN"]),
        ("levels", "Return", ["CHOOSE A LEVEL", "MISSIONS", "FIRST BLOOD"]),
        ("briefing", "Return", ["LEVEL 1", "FIRST BLOOD", "LEVELS"]),
        ("race intro", "Return", ["FIRST BLOOD", "STEER", "Esc"]),
        // The buttons of the riding HUD come once the intro is over, and with them the pause.
        ("race", null, ["Esc", "A", "Z", "X", "D", "Space"]),
        ("pause", "Escape", ["PAUSED", "RESUME", "RESTART", "HOME", "THIS RIDE", "SCORE"]),
        // Riding straight on, the rider soon meets a hurdle too many.
        ("revival", "Escape", ["REVIVE", "GIVE UP"]),
        ("loss", null, ["GAME OVER", "RETRY", "HOME", "THIS RIDE"]),
        ("menu again", "click HOME", ["PLAY", "HOW TO PLAY", "QUIT"]),
    ];

    [Fact]
    public void EveryScreenOnTheWayIntoARaceAndBackShowsItsPanelWithItsButtonsAndTexts()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var window = StartGame("--developer");
        var lastPicture = (SKBitmap?)null;
        var shown = new ScreenReport(0, "", []);

        foreach (var (screen, key, texts) in Journey)
        {
            if (key?.StartsWith("click ") is true)
                Click(window, shown.Widget(key["click ".Length..]));
            else if (key is not null)
                Xdotool("key", "--window", window, key);
            shown = AwaitTexts(window, screen, texts);

            using var picture = Photograph(window);
            Assert.True(picture.Spread(Screen.Area) > 0.05f, $"The {screen} is drawn blank.");
            foreach (var text in texts)
                Assert.True(
                    picture.LooksLikeText(shown.Widget(text).Bounds),
                    $"The {screen} is meant to show \"{text}\", but nothing like text is drawn there."
                );
            Assert.True(
                lastPicture is null || picture.Differs(lastPicture),
                $"The picture did not change from the screen before to the {screen}."
            );
            if (screen.StartsWith("race"))
                WaitFor(
                    () =>
                    {
                        using var later = Photograph(window);
                        return later.Differs(picture);
                    },
                    $"the {screen} to move on"
                );
            lastPicture?.Dispose();
            lastPicture = picture.Copy();
        }
        lastPicture?.Dispose();
        Assert.DoesNotContain("fault in", Log);
    }

    /// <summary>Asks the game where it draws its widgets until those with these texts are all on the screen.</summary>
    ScreenReport AwaitTexts(string window, string screen, string[] texts)
    {
        var clock = Stopwatch.StartNew();
        var report = new ScreenReport(0, "", []);
        while (true)
        {
            Assert.False(game!.HasExited, $"The game ended. The log says:\n{Log}");
            report = Report(window);
            var missing = texts.Where(text => !report.Shows(text)).ToArray();
            if (missing.Length == 0)
                break;
            Assert.True(
                clock.Elapsed < Patience,
                $"The {screen} never showed {string.Join(", ", missing)} on the screen. It drew:\n{report}"
            );
            Thread.Sleep(200);
        }
        return report;
    }

    /// <summary>Asks the game where it draws its widgets now.</summary>
    ScreenReport Report(string window)
    {
        var earlier = ReadLayout()?.frame ?? -1;
        // A key sent to the window can be lost, so the game is asked again now and then. One that has stopped
        // drawing never answers, however often it is asked.
        var asked = Stopwatch.StartNew();
        Xdotool("key", "--window", window, "F9");
        WaitFor(
            () =>
            {
                if (ReadLayout()?.frame > earlier)
                    return true;
                if (asked.Elapsed > AskAgain)
                {
                    Xdotool("key", "--window", window, "F9");
                    asked.Restart();
                }
                return false;
            },
            "the game to say where it draws its widgets"
        );
        return ReadLayout()!;
    }

    /// <summary>The game's own window: the window of a game that a test before has ended may not be gone yet.</summary>
    string FindWindow()
    {
        var children = $"/proc/{game!.Id}/task/{game.Id}/children";
        WaitFor(() => File.Exists(children) && File.ReadAllText(children).Trim() != "", "the game to start");
        var pid = File.ReadAllText(children).Trim().Split(' ')[0];
        return Xdotool("search", "--sync", "--onlyvisible", "--all", "--pid", pid, "--name", Title).Split('\n')[0];
    }

    ScreenReport? ReadLayout() =>
        File.Exists(LayoutPath) ? JsonSerializer.Deserialize<ScreenReport>(ReadShared(LayoutPath)) : null;

    void Click(string window, ScreenReport.Drawn widget)
    {
        var centre = widget.Bounds.Centre;
        Xdotool("mousemove", "--window", window, $"{(int)centre.X}", $"{(int)centre.Y}", "click", "1");
    }

    /// <summary>The window as the display server holds it, which is what the player sees.</summary>
    SKBitmap Photograph(string window)
    {
        var path = Path.Combine(dataFolder, "window.png");
        Run("import", "-window", window, path);
        var picture = SKBitmap.Decode(path);
        Assert.Equal(((int)Screen.Width, (int)Screen.Height), (picture.Width, picture.Height));
        return picture;
    }

    /// <summary>What the game says it drew: its frame, its scene, and each widget with its place on the screen.</summary>
    sealed record ScreenReport(long frame, string scene, ScreenReport.Drawn[] widgets)
    {
        public sealed record Drawn(
            string kind,
            string name,
            string text,
            float x,
            float y,
            float width,
            float height,
            float opacity
        )
        {
            public Rect Bounds => new(x, y, width, height);

            public bool IsOnScreen =>
                opacity > 0.95f && x >= 0f && y >= 0f && x + width <= Screen.Width && y + height <= Screen.Height;
        }

        /// <summary>The topmost widget with this text that is fully on the screen, and not faded.</summary>
        public Drawn Widget(string text) => widgets.Last(widget => widget.text == text && widget.IsOnScreen);

        public bool Shows(string text) => widgets.Any(widget => widget.text == text && widget.IsOnScreen);

        /// <summary>Whether a widget with this text is drawn at all, even on its way in.</summary>
        public bool Draws(string text) => widgets.Any(widget => widget.text == text);

        public override string ToString() =>
            string.Join(
                '\n',
                widgets
                    .Where(widget => widget.text != "")
                    .Select(widget => $"  {widget.text} at ({widget.x}, {widget.y}), opacity {widget.opacity}")
            );
    }

    public void Dispose()
    {
        if (game is { HasExited: false })
            game.Kill(entireProcessTree: true);
        game?.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>Starts the game on the unseen display and finds its window.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(game))]
    string StartGame(params string[] flags)
    {
        VirtualDisplay.StartIfNeeded();
        game = Launch(flags);
        return FindWindow();
    }

    Process Launch(params string[] options)
    {
        // A game that outlived a test run that was cut short would hold on to its display, so its life is capped.
        var command = new ProcessStartInfo("timeout")
        {
            ArgumentList =
            {
                "--kill-after=10",
                $"{MostSeconds}",
                Path.Combine(AppContext.BaseDirectory, "IronSaddle"),
                "--data-dir",
                dataFolder,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // No sound card is needed, and none is looked for.
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var option in options)
            command.ArgumentList.Add(option);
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

    static string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    static string Run(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            command.ArgumentList.Add(argument);
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(
            process.ExitCode == 0,
            $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}"
        );
        return output.Trim();
    }

    static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
