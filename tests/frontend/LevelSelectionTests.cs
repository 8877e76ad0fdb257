/*
 * Checks the garage's way from the modes through the level list and details to a ride, and the
 * mission map beside it. Tests either launch afresh or come in through BackFromRace, which
 * imitates the state that a race leaves behind. They then tap or drag their way on and read the
 * result from the screen: the tiles' colours, the live labels, the open screens and the buttons on
 * offer. Progress is written into the store before the launch, so that a test can begin with
 * levels already won.
 */
namespace IronSaddle.Tests;

public sealed class LevelSelectionTests
{
    /// <summary>A letter for each tile on show: g for green, o for orange, a dot for locked.</summary>
    static string Tiles(Playthrough play) =>
        string.Concat(
            play.Scene.Require<level_selectiontwo>()
                .btns.Where(tile => tile.IsLive)
                .Select(tile =>
                    !tile.IsInteractable ? '.'
                    : tile.Object.Children[0].Get<Image>().Tint == level_selectiontwo.green ? 'g'
                    : 'o'
                )
        );

    /// <summary>
    /// Labels that are not live are skipped, so a text left on a closed screen can neither satisfy
    /// nor spoil a check.
    /// </summary>
    static string[] TextsOnScreen(Playthrough play) =>
        [.. play.Scene.All<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    /// <summary>
    /// Names the open ones among five screens, in the order of the array. A test that expects a
    /// single name thereby also proves the other four closed.
    /// </summary>
    static string[] OpenScreens(Playthrough play)
    {
        var garage = play.Garage;
        SceneObject[] screens =
        [
            garage.bikeCanvas,
            garage.modepanel,
            garage.levelselectionnew,
            garage.leveldetails,
            garage.Map,
        ];
        return [.. screens.Where(screen => screen.Active).Select(screen => screen.Name)];
    }

    /// <summary>Arrives as from a race's menu button, or from its Next button, with time stopped and the sound off.</summary>
    static Playthrough BackFromRace(Store store, bool byNext)
    {
        var play = Playthrough.Launch(store);
        (bikeSelection.backToMode, endlessmodeGraphics.levelselection) = (true, byNext);
        (play.Clock.Scale, play.Engine.Mixer.Volume) = (0f, 0f);
        // The two flags are static and so outlive the change of scene; they have to be set before
        // the garage loads. The step gives the garage a frame to act on them.
        play.Engine.LoadScene(SceneNames.Garage);
        play.Step();
        return play;
    }

    /// <summary>
    /// Progress counts the levels won: 4 gives four green tiles, an orange one for level 5 and dots
    /// for the rest. With 15 of 16 won the last tile is orange, and it takes the mode's finished
    /// mark, not more progress, to turn it green.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, "o...............")]
    [InlineData(2, 15, 0, "gggggggggggggggo")]
    [InlineData(2, 15, 1, "gggggggggggggggg")]
    [InlineData(1, 4, 0, "ggggo......")]
    public void TheListOpensTheLevelsWonAndTheNext(int modeNumber, int progress, int finished, string tiles)
    {
        var mode = GameMode.Nearest(modeNumber);
        using var play = Playthrough.Launch(new Store { [mode.Progress] = progress, [mode.AllGreen] = finished });
        play.OpenLevelList(mode);
        Assert.Equal(tiles, Tiles(play));
    }

    /// <summary>
    /// Mode 1 leads on to 3, and 3 to 2, so the next mode is not simply the next number.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 2)]
    public void FinishingAModeMovesTheListOnToAnother(int finished, int next)
    {
        using var play = BackFromRace(new Store { [Keys.Mode] = finished, [Keys.ModeSwitch] = finished }, byNext: true);
        // ModeSwitch held the finished mode's number and has to be back at 0 once the list has
        // moved on.
        Assert.Equal((next, 0), (play.Store[Keys.Mode], play.Store[Keys.ModeSwitch]));
        Assert.Contains(GameMode.Nearest(next).Name.ToUpperInvariant(), TextsOnScreen(play));
    }

    [Fact]
    public void TheDetailsShowOnlyWhatBelongsToTheChosenLevel()
    {
        // Full progress in each mode opens all the levels, so that the loop below can tap any of
        // them.
        var store = new Store();
        foreach (var mode in GameMode.All)
            store[mode.Progress] = mode.HighestProgress;
        using var play = Playthrough.Launch(store);
        play.OpenLevelList(GameMode.Rivals);
        play.Tap($"level {leveldetails.ComingSoonLevel}");
        Assert.False(play.Offers("Ride"));

        var levels = GameMode.All.SelectMany(mode => Enumerable.Range(1, mode.Levels).Select(level => (mode, level)));
        // The titles serve as keys, and ToDictionary throws on a repeated key, so two levels with
        // the same title would fail the test here.
        var titles = levels.ToDictionary(each => Briefings.Of(each.mode, each.level).Title.ToUpperInvariant());
        foreach (var (title, (mode, level)) in titles)
        {
            play.OpenLevelList(mode);
            play.Tap($"level {level}");
            var texts = TextsOnScreen(play);
            // Of all the texts on screen, the filter keeps those that are some level's title or
            // the coming-soon notice. Exactly one may remain, which shows that nothing lingers
            // from the level opened before.
            Assert.Equal([title], texts.Where(text => titles.ContainsKey(text) || text == "COMING SOON"));
            Assert.Equal(mode == GameMode.Rivals, texts.Any(text => text.StartsWith("Carefully!")));
            // The length said is the ride's, as the result panel would write it on the finish line.
            var ride = (Road.FinishZ(level) + 1f - Road.StartZ) / 1000f;
            // Rounding does not pad with zeros: a ride of 1500 units reads "1.5 Km", not "1.50
            // Km".
            Assert.Contains($"{Math.Round((double)ride, 2)} Km", texts);
            Assert.True(play.Offers("Ride"));
        }
    }

    /// <summary>
    /// Without Next the race leads back to the modes, with it to the level list, and the remaining
    /// arguments are the buttons tapped from there. In the case that ends with Ride, the details
    /// must still be open afterwards and still give way to the back key.
    /// </summary>
    [Theory]
    [InlineData(false, "modes")]
    [InlineData(true, "level list")]
    [InlineData(true, "level details", "level 1")]
    [InlineData(true, "level details", "level 1", "Ride")]
    [InlineData(true, "Map", "Mission map")]
    public void AfterARaceOneScreenShowsAndTheBackKeyLeadsToTheBike(bool byNext, string screen, params string[] wayOn)
    {
        using var play = BackFromRace(new Store { [Keys.Mode] = GameMode.Missions.Number }, byNext);
        foreach (var button in wayOn)
            play.Tap(button);
        Assert.Equal([screen], OpenScreens(play));
        // BackFromRace stopped the clock and muted the mixer, so these ones show that the garage
        // has undone both.
        Assert.Equal((1f, 1f), (play.Clock.Scale, play.Engine.Mixer.Volume));

        play.Press(Key.Escape);
        // The pattern matches a list of exactly one name, so the wait ends when the bike's screen
        // is open and the others have closed.
        play.Until(() => OpenScreens(play) is ["store"], seconds: 2f);
        Assert.True(play.Offers("Next") && play.Garage.heavyBike.IsActiveInScene);

        play.Press(Key.Escape);
        Assert.Equal(SceneNames.MainMenu, play.Scene.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMapFollowsADragAsFarAsItsEdge(bool isDeveloper)
    {
        using var play = Playthrough.Launch();
        play.Engine.IsDeveloper = isDeveloper;
        play.OpenMap();
        var camera = play.Scene.MainCamera!.Object;
        var start = camera.Position;

        play.Drag(new(900f, 300f), new(700f, 400f));
        // The map glides on after the finger lifts, and the distance is that of the whole glide.
        play.Wait(2f);
        // The drag went 200 units sideways and 100 along the other axis, so the second range is
        // about half of the first: 0.0065 to 0.01 of the world for each unit of the screen.
        Assert.InRange(camera.X - start.X, 1.3f, 2f);
        Assert.InRange(camera.Z - start.Z, 0.6f, 1f);

        // Each of these drags is 1180 units long, nearly six times the first, to push the camera
        // against its limit.
        for (var drags = 0; drags < 4; drags++)
            play.Drag(new(1200f, 200f), new(20f, 200f));
        var edge = play.Scene.Require<TM>().rightside;
        play.Until(() => MathF.Abs(camera.LocalPosition.X - edge) <= 0.02f, seconds: 2f);
        // Held there, not only passing.
        play.Wait(0.5f);
        Assert.Equal(edge, camera.LocalPosition.X, tolerance: 0.02f);
    }

    /// <summary>
    /// Looks through everything beneath the button for a key cap, and counts it only while it is
    /// active in the scene.
    /// </summary>
    static bool WearsEnter(Button button) =>
        button.Object.Tree().Any(part => part.Name == UiKit.KeyCapName && part.IsActiveInScene);

    /// <summary>Enter presses the main button on show, so each one says so, as far as the map's open places.</summary>
    [Fact]
    public void EveryMainButtonOnTheWayToARaceWearsTheEnterKey()
    {
        using var play = Playthrough.Launch();
        // There may be no main button while one screen gives way to the next, so this waits for it
        // rather than looking once. The place is passed on to name the screen in a failure.
        void ShowsEnter(string where) =>
            play.Until(() => play.Engine.Ui.MainButton is { } main && WearsEnter(main), seconds: 2f, where);

        play.UntilScene(SceneNames.MainMenu);
        ShowsEnter("the privacy notice");
        play.Tap("Got it");
        ShowsEnter("the menu");
        play.Tap("Play");
        play.UntilScene(SceneNames.Garage);
        // ModePage is left out of the loop because the last Next already leads there, and the
        // modes are checked on their own below.
        for (var page = storeBtnHandlers.BikePage; page < storeBtnHandlers.ModePage; page++)
        {
            ShowsEnter($"garage page {page}");
            play.Tap("Next");
        }
        ShowsEnter("the modes");
        play.Tap(GameMode.Missions.Name);
        ShowsEnter("the level list");
        play.Tap("level 1");
        ShowsEnter("the level details");

        play.OpenMap();
        // Place 3 is locked in a fresh game: its panel has a Ride button, but Enter must not claim
        // to press it.
        play.ClickPlace(3);
        play.Until(() => play.Offers("Ride"), seconds: 2f);
        Assert.False(WearsEnter(play.ButtonNamed("Ride")!), "Enter rides nowhere from a locked place");
        play.Tap("Close");
        play.Until(() => play.Offers("Levels"), seconds: 2f);
        play.ClickPlace(1);
        ShowsEnter("an open place on the map");
        Assert.Equal("Ride", play.Engine.Ui.MainButton!.Object.Name);
    }

    [Fact]
    public void ALockedPlaceStartsNothingAndItsPanelClosesEveryWay()
    {
        using var play = Playthrough.Launch();
        play.OpenMap();
        // The key, the panel's own button, and a click well away from the panel's buttons.
        Action[] waysOut =
        [
            () => play.Press(Key.Escape),
            () => play.Tap("Close"),
            () => play.Click(new Vector2(40f, 200f)),
        ];
        // All three rounds share one playthrough, so each way out must leave the map fit to open
        // the same place again. Ride is tapped first each time, to show that it does not start a
        // race.
        foreach (var close in waysOut)
        {
            play.ClickPlace(3);
            play.Tap("Ride");
            close();
            play.Until(
                () => play.Offers("Levels") && !play.Offers("Ride") && play.Scene.Require<TM>().Enabled,
                seconds: 1.5f
            );
        }
    }
}
