using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace IronSaddle.Tests;

/// <summary>The shipped executable in a real window, played by key presses that go through the display server.</summary>
[Collection(OwnProcesses.RealWindow)]
public sealed class RealWindowTests : IDisposable
{
    static readonly TimeSpan Patience = GameProcess.Patience;

    /// <summary>Far longer than the game takes to answer a key, even while it loads a scene.</summary>
    static readonly TimeSpan AskAgain = TimeSpan.FromSeconds(5);

    readonly GameProcess game = new("window");

    string Log => game.Log;

    [LinuxFact]
    public void EnterAloneTakesAFirstLaunchIntoARaceAndAKillLeavesAReadableSave()
    {
        var window = game.OpenWindow();

        Press(window, "Return", until: () => Log.Contains($"scene: {SceneNames.Race}"));
        WaitFor(() => SavedRace() == (GameMode.Missions.Number, 1), "the save to name the race");
        game.Kill();

        Assert.DoesNotContain("fault in", Log);
        // Read as the game reads it when it starts again: whole, with nothing set aside and no backup taken instead.
        var reports = new List<string>();
        using (var save = Store.Open(game.PathOf("save.json"), reports.Add))
            Assert.Equal((GameMode.Missions.Number, 1), (save[Keys.Mode], save[Keys.Level]));
        Assert.Empty(reports);
        // A player's log says what happened to the game, and none of the traces of the rules' working, such as those
        // of the ads that the menu asks for.
        Assert.Contains($"scene: {SceneNames.Race}", Log);
        Assert.DoesNotContain("HandleFailedToReceiveAd", Log);
    }

    [LinuxFact]
    public void AFirstCoinRunRiddenOnItsHelmetsReachesTheWinPanelAndNextKeepsTheWin()
    {
        var window = game.OpenWindow("--developer");
        var (helmets, balance, revivals) = RideAFirstCoinRunToTheLine(window);

        string[] texts = ["LEVEL", "COMPLETE", "NEXT", "THIS RIDE", "SCORE"];
        var shown = AwaitPicture(window, "win", texts);
        using (var picture = PictureOf(shown))
        {
            Assert.True(picture.Spread(Screen.Area) > 0.05f, "The win is drawn blank.");
            foreach (var text in texts)
                AssertDrawn(picture, shown, "win", text);
        }
        var score = shown.NumberBeside("SCORE");
        Click(window, shown.Widget("NEXT"));
        WaitFor(() => Log.Contains($"scene: {SceneNames.Garage}"), "Next to lead to the garage");
        WaitFor(() => SavedNumber(GameMode.CoinRun.Progress.Name) == 1, "the save to hold the first level as won");
        Assert.True(SavedNumber(Keys.Helmets.Name) == helmets - revivals, "The revivals were not paid for.");
        Assert.True(
            SavedNumber(Keys.Cash.Name) == balance + score,
            $"The win read SCORE {score}, and the save's balance went from {balance} to {SavedNumber(Keys.Cash.Name)}."
        );
        Assert.DoesNotContain("fault in", Log);
    }

    /// <summary>A crash or a power cut is the same to the save as signal 9.</summary>
    [LinuxFact]
    public void AKillASecondAfterTheLineKeepsTheWinAndItsMoney()
    {
        var window = game.OpenWindow("--developer");
        var (_, cash, _) = RideAFirstCoinRunToTheLine(window);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Kill();

        Assert.Equal(1, SavedNumber(GameMode.CoinRun.Progress.Name));
        // The first road is a little over a kilometre, which pays about 500.
        Assert.InRange(SavedNumber(Keys.Cash.Name) ?? 0, cash + 450, cash + 1500);
    }

    /// <returns>The helmets and the balance that the ride began with, and the helmets that it spent.</returns>
    (int Helmets, int Balance, int Revivals) RideAFirstCoinRunToTheLine(string window)
    {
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

        var riding = AwaitTexts(window, "ride", ["Esc"]);
        WaitFor(
            () => (riding = Report(window, withPicture: true)).Distance is not null,
            "the HUD to read out the distance"
        );
        using (var picture = PictureOf(riding))
            AssertRiding(window, riding, picture);

        var helmets = SavedNumber(Keys.Helmets.Name) ?? 0;
        var balance = SavedNumber(Keys.Cash.Name) ?? 0;
        var revivals = 0;
        var shown = new ScreenReport(0, "", "", []);
        clock.Restart();
        // The finish banner comes a few seconds after the line, and then the win panel, whose own patience begins there.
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
        return (helmets, balance, revivals);
    }

    /// <summary>A little longer than the first level takes, with the falls on the way.</summary>
    static readonly TimeSpan RideLength = TimeSpan.FromMinutes(4);

    /// <summary>A number that the save holds; nothing while it is not there, or not yet whole.</summary>
    int? SavedNumber(string key)
    {
        try
        {
            using var save = JsonDocument.Parse(game.Read("save.json"));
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
        try
        {
            using var save = JsonDocument.Parse(game.Read("save.json"));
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

    void WaitFor(Func<bool> condition, string what) => game.WaitFor(condition, what);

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

    [LinuxFact]
    public void EveryScreenOnTheWayIntoARaceAndBackShowsItsPanelWithItsButtonsAndTexts()
    {
        var window = game.OpenWindow("--developer");
        var lastPicture = (SKBitmap?)null;
        var shown = new ScreenReport(0, "", "", []);

        foreach (var (screen, key, texts) in Journey)
        {
            if (key?.StartsWith("click ") is true)
                Click(window, shown.Widget(key["click ".Length..]));
            else if (key is not null)
                Xdotool("key", "--window", window, key);
            shown = AwaitPicture(window, screen, texts);

            using (var onDisplay = Photograph(window))
                Assert.True(onDisplay.Spread(Screen.Area) > 0.05f, $"The {screen} is shown blank in the window.");
            using var picture = PictureOf(shown);
            Assert.True(picture.Spread(Screen.Area) > 0.05f, $"The {screen} is drawn blank.");
            foreach (var text in texts)
                AssertDrawn(picture, shown, screen, text);
            Assert.True(
                lastPicture is null || picture.Differs(lastPicture),
                $"The picture did not change from the screen before to the {screen}."
            );
            if (screen == "race")
                AssertRiding(window, shown, picture);
            else if (screen.StartsWith("race"))
                WaitFor(
                    () =>
                    {
                        var later = Report(window, withPicture: true);
                        using var laterPicture = PictureOf(later);
                        return laterPicture.Differs(picture);
                    },
                    $"the {screen} to move on"
                );
            lastPicture?.Dispose();
            lastPicture = picture.Copy();
        }
        lastPicture?.Dispose();
        Assert.DoesNotContain("fault in", Log);
        // A developer's log keeps the traces as well.
        Assert.Contains("HandleFailedToReceiveAd", Log);
    }

    [LinuxFact]
    public void AClickWhoseButtonComesStraightBackUpPressesEachButtonOnce()
    {
        // Under a window manager, which watches the clicks to move the focus, such a click reaches the game twice.
        var window = game.OpenWindow(withWindowManager: true, "--developer");
        AwaitTexts(window, "privacy", ["GOT IT"]);
        Xdotool("key", "--window", window, "Return");
        WaitFor(() => !Report(window).Shows("GOT IT"), "the privacy note to go");

        // Each click of the menu's own buttons opens or closes its drawer, and each of the switch turns it over.
        Click(window, AwaitTexts(window, "menu", ["PLAY"]).Widget(ButtonNamed("Settings")));
        var drawer = AwaitTexts(window, "settings", ["SOUND", "MUSIC"]);
        foreach (var soundOff in (int[])[1, 0, 1, 0])
        {
            Click(window, drawer.Widget("SOUND"));
            WaitFor(() => SavedNumber(Keys.SoundOff.Name) == soundOff, $"the sound switch to store {soundOff}");
        }
        Click(window, drawer.Widget(ButtonNamed("Profile")));
        var social = AwaitTexts(window, "profile", ["SIGN IN"]);
        WaitFor(() => !Report(window).Draws("SOUND"), "the settings to close as the profile opens");
        Click(window, social.Widget(ButtonNamed("Profile")));
        WaitFor(() => !Report(window).Draws("SIGN IN"), "the profile's drawer to close");
        Assert.DoesNotContain("fault in", Log);
    }

    static Func<ScreenReport.Drawn, bool> ButtonNamed(string name) =>
        widget => widget.kind == nameof(Button) && widget.name == name;

    [LinuxFact]
    public void AStartWithoutASoundCardLeavesTheTerminalQuiet()
    {
        game.LooksForSound = true;
        game.OpenWindow();
        WaitFor(() => Log.Contains("first frame drawn"), "the first frame");
        game.Kill();

        Assert.Contains("sound: ", Log);
        Assert.True(game.Terminal.Count == 0, $"The game wrote on the terminal:\n{string.Join('\n', game.Terminal)}");
    }

    [LinuxFact]
    public void ARaceThatLosesTheFocusOrIsMinimisedIsPausedWhenThePlayerComesBack()
    {
        var window = game.OpenWindow(withWindowManager: true, "--developer");
        Press(window, "Return", until: () => Log.Contains($"scene: {SceneNames.Race}"));
        // The riding HUD comes with the rider's control, and so does the pause.
        AwaitTexts(window, "race", ["Esc", "Space"]);

        var other = game.Launch("xterm", "-geometry", "60x20+200+200");
        WaitFor(() => Xdotool("getwindowfocus") != window, "another window to take the focus");
        var paused = AwaitTexts(window, "race under another window", ["PAUSED", "RESUME"]);
        other.Kill(entireProcessTree: true);
        WaitFor(() => Xdotool("getwindowfocus") == window, "the focus to come back to the game");
        // Two seconds of frames with the focus back, in which the race must still stand.
        var back = Report(window);
        while (back.frame < paused.frame + 2 * Clock.FramesPerSecond)
            back = Report(window);
        Assert.True(back.Shows("PAUSED"), $"The pause went with the focus back. The game drew:\n{back}");
        Assert.Equal(paused.Widget(RoadLeft).text, back.Widget(RoadLeft).text);
        AssertDrawn(window, "race with the focus back", "PAUSED");

        Xdotool("key", "--window", window, "Return");
        WaitFor(() => !Report(window).Shows("PAUSED"), "Return to resume the race");
        Xdotool("windowminimize", "--sync", window);
        Xdotool("windowactivate", "--sync", window);
        AwaitTexts(window, "race after a minimise", ["PAUSED", "RESUME"]);
        AssertDrawn(window, "race after a minimise", "PAUSED");
        Assert.DoesNotContain("fault in", Log);
    }

    /// <summary>The text of the road that is left to the finish, which stands still while the race does.</summary>
    static bool RoadLeft(ScreenReport.Drawn widget) => widget.text.EndsWith(" m");

    /// <summary>The text is drawn in a frame that the game writes with its picture.</summary>
    void AssertDrawn(string window, string screen, string text)
    {
        var shown = AwaitPicture(window, screen, [text]);
        using var picture = PictureOf(shown);
        AssertDrawn(picture, shown, screen, text);
    }

    [LinuxFact]
    public void AltEnterTurnsFullScreenOnAndOffAsF11DoesAndPressesNoButtonOfTheGame()
    {
        // Full screen is the window manager's to grant.
        var window = game.OpenWindow(withWindowManager: true, "--developer");
        AwaitTexts(window, "privacy", ["YOUR PRIVACY", "GOT IT"]);
        var windowed = WindowSize(window);
        var screen = WindowSize("-root");

        foreach (var keys in (string[])["alt+Return", "F11"])
        {
            Xdotool("key", "--window", window, keys);
            WaitFor(() => WindowSize(window) == screen, $"{keys} to fill the screen");
            Xdotool("key", "--window", window, keys);
            WaitFor(() => WindowSize(window) == windowed, $"{keys} to give the window back");
        }
        Assert.True(Report(window).Shows("GOT IT"), "Alt+Enter pressed the button of the privacy panel as well.");
    }

    /// <summary>The size of a window, or of the whole screen for "-root".</summary>
    (int Width, int Height) WindowSize(string window)
    {
        var lines = game.Run("xwininfo", window == "-root" ? ["-root"] : ["-id", window])
            .Split('\n')
            .Select(line => line.Trim())
            .ToArray();
        int Measure(string name) => int.Parse(lines.First(line => line.StartsWith(name + ":"))[(name.Length + 1)..]);
        return (Measure("Width"), Measure("Height"));
    }

    /// <summary>
    /// A text is drawn where the game says, in pixels that differ from what lies under it, and nothing covers it: the
    /// box of the pixels that it changes, which the game finds by drawing the frame without it, lies in its bounds and
    /// sits there as it is aligned.
    /// </summary>
    static void AssertDrawn(SKBitmap picture, ScreenReport shown, string screen, string text)
    {
        const float Leeway = 8f;
        var widget = shown.Widget(text);
        var (place, drawn) = (widget.Bounds, widget.drawn);
        Assert.True(
            picture.LooksLikeText(place),
            $"The {screen} is meant to show \"{text}\", but nothing like text is drawn there."
        );
        Assert.True(
            drawn is not null,
            $"The {screen} is meant to show \"{text}\" at {place}, but it changes no pixel: it is drawn in the colour "
                + "of what lies under it, or covered."
        );
        var box = drawn.Bounds;
        var (left, right) = (box.X - place.X, place.Right - box.Right);
        var aligned = widget.align switch
        {
            "Left" => left <= Leeway,
            "Right" => right <= Leeway,
            _ => MathF.Abs(left - right) <= 2f * Leeway,
        };
        var vertical = MathF.Max(Leeway, place.Height / 4f);
        Assert.True(
            left >= -Leeway
                && right >= -Leeway
                && box.Y >= place.Y - vertical
                && box.Bottom <= place.Bottom + vertical
                && aligned,
            $"The {screen} is meant to show \"{text}\" at {place}, aligned {widget.align}, but it is drawn at {box}."
        );
    }

    /// <summary>
    /// The 3D scene that the HUD leaves free shows a road with its sides, and moves on as the distance that the HUD
    /// counts does.
    /// </summary>
    void AssertRiding(string window, ScreenReport shown, SKBitmap picture)
    {
        var hud = shown.Hud;
        var fault = SceneLook.Fault(picture, hud);
        Assert.True(fault is null, $"In the race {fault}.");
        var distance = shown.Distance;
        Assert.True(distance is not null, $"The race shows no distance. It drew:\n{shown}");
        var later = shown;
        WaitFor(
            () => (later = Report(window, withPicture: true)).Distance != distance,
            $"the distance to count on from {distance}"
        );
        using var laterPicture = PictureOf(later);
        var moved = SceneLook.Moved(picture, laterPicture, hud);
        Assert.True(
            moved >= SceneLook.LeastMotion,
            $"The distance counted from {distance} to {later.Distance}, but only {moved:P1} of the 3D scene changed."
        );
    }

    /// <summary>Asks the game where it draws its widgets until those with these texts are all on the screen.</summary>
    ScreenReport AwaitTexts(string window, string screen, string[] texts)
    {
        var clock = Stopwatch.StartNew();
        var report = new ScreenReport(0, "", "", []);
        while (true)
        {
            Assert.False(game.Process.HasExited, $"The game ended. The log says:\n{Log}");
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

    /// <summary>
    /// Waits until the widgets with these texts are all on the screen, and then until a frame that shows them all is
    /// written with its picture.
    /// </summary>
    ScreenReport AwaitPicture(string window, string screen, string[] texts)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            AwaitTexts(window, screen, texts);
            var report = Report(window, withPicture: true);
            var missing = texts.Where(text => !report.Shows(text)).ToArray();
            if (missing.Length == 0)
                return report;
            Assert.True(
                clock.Elapsed < Patience,
                $"The {screen} never showed {string.Join(", ", missing)} in a frame with its picture. It drew:\n{report}"
            );
        }
    }

    /// <summary>Asks the game where it draws its widgets now, and with F10 for the picture of that frame too.</summary>
    ScreenReport Report(string window, bool withPicture = false)
    {
        var key = withPicture ? "F10" : "F9";
        var earlier = ReadLayout()?.frame ?? -1;
        // A key sent to the window can be lost, so the game is asked again now and then. One that has stopped
        // drawing never answers, however often it is asked.
        var asked = Stopwatch.StartNew();
        Xdotool("key", "--window", window, key);
        WaitFor(
            () =>
            {
                if (ReadLayout()?.frame > earlier)
                    return true;
                if (asked.Elapsed > AskAgain)
                {
                    Xdotool("key", "--window", window, key);
                    asked.Restart();
                }
                return false;
            },
            "the game to say where it draws its widgets"
        );
        return ReadLayout()!;
    }

    ScreenReport? ReadLayout() =>
        File.Exists(game.PathOf("layout.json"))
            ? JsonSerializer.Deserialize<ScreenReport>(game.Read("layout.json"))
            : null;

    void Click(string window, ScreenReport.Drawn widget)
    {
        var centre = widget.Bounds.Centre;
        Xdotool("mousemove", "--window", window, $"{(int)centre.X}", $"{(int)centre.Y}", "click", "1");
    }

    /// <summary>The picture of the frame that the report tells of, which the game wrote with it.</summary>
    SKBitmap PictureOf(ScreenReport report)
    {
        Assert.True(report.picture is not null, $"Frame {report.frame} was not written with its picture.");
        var path = game.PathOf(report.picture);
        var picture = File.Exists(path) ? SKBitmap.Decode(path) : null;
        Assert.True(picture is not null, $"The game wrote no picture of frame {report.frame}.");
        Assert.Equal(((int)Screen.Width, (int)Screen.Height), (picture.Width, picture.Height));
        return picture;
    }

    /// <summary>The window as the display server holds it, which is what the player sees.</summary>
    SKBitmap Photograph(string window)
    {
        var path = game.PathOf("window.png");
        game.Run("import", "-window", window, path);
        var picture = SKBitmap.Decode(path);
        Assert.Equal(((int)Screen.Width, (int)Screen.Height), (picture.Width, picture.Height));
        return picture;
    }

    /// <summary>What the game says it drew: its frame, its scene, and each widget with its place on the screen.</summary>
    sealed record ScreenReport(long frame, string scene, string? picture, ScreenReport.Drawn[] widgets)
    {
        public sealed record Box(float x, float y, float width, float height)
        {
            public Rect Bounds => new(x, y, width, height);
        }

        /// <param name="drawn">For a text, the box of the pixels that it changes in the picture.</param>
        public sealed record Drawn(
            string kind,
            string name,
            string text,
            float x,
            float y,
            float width,
            float height,
            float opacity,
            string align,
            Box? drawn
        )
        {
            public Rect Bounds => new(x, y, width, height);

            public bool IsOnScreen =>
                opacity > 0.95f && x >= 0f && y >= 0f && x + width <= Screen.Width && y + height <= Screen.Height;
        }

        /// <summary>The topmost widget with this text that is fully on the screen, and not faded.</summary>
        public Drawn Widget(string text) => widgets.Last(widget => widget.text == text && widget.IsOnScreen);

        public Drawn Widget(Func<Drawn, bool> which) => widgets.Last(widget => which(widget) && widget.IsOnScreen);

        public bool Shows(string text) => widgets.Any(widget => widget.text == text && widget.IsOnScreen);

        /// <summary>The number written on the same row as a caption, to its right.</summary>
        public int NumberBeside(string caption)
        {
            var label = Widget(caption);
            var row = label.y + label.height / 2f;
            return widgets
                .Where(widget =>
                    widget.IsOnScreen && widget.x > label.x && MathF.Abs(widget.y + widget.height / 2f - row) < 12f
                )
                .Select(widget => int.TryParse(widget.text, out var number) ? number : (int?)null)
                .OfType<int>()
                .Single();
        }

        /// <summary>Where the HUD and whatever else lies over the 3D scene are drawn.</summary>
        public IReadOnlyList<Rect> Hud =>
            [.. widgets.Where(widget => widget.opacity > 0f).Select(widget => widget.Bounds)];

        /// <summary>The distance ridden, as the HUD reads it out.</summary>
        public string? Distance =>
            widgets.FirstOrDefault(widget => widget.IsOnScreen && DistanceReadout.IsMatch(widget.text))?.text;

        static readonly System.Text.RegularExpressions.Regex DistanceReadout = new(@"^\d+ m$");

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

    public void Dispose() => game.Dispose();

    void Press(string window, string key, Func<bool> until) => game.Press(window, key, until);

    string Xdotool(params string[] arguments) => game.Xdotool(arguments);
}
