/*
 * Checks the main menu and what opens from it: the panels, the wheel, the quit dialog, the
 * settings drawer and the convoy that drives behind. InMenu launches a playthrough, with a
 * prepared store if one is given, and brings it to the menu. From there the tests tap buttons by
 * name and judge by which buttons are still on offer, by the store, and by the mixer. Some go on
 * into the garage or a race, to see that the menu's choices hold there too.
 */
namespace IronSaddle.Tests;

public sealed class MenuTests
{
    static Playthrough InMenu(Store? store = null)
    {
        var play = Playthrough.Launch(store);
        play.GoToMenu();
        return play;
    }

    [Fact]
    public void AFirstLaunchHandsOutStockButNeverTopsItUp()
    {
        // A count of 0 that is already stored must survive, while the counts missing from the
        // store receive their starting stock: hence 0 shields beside 1 ticket and 20 ammos.
        using var play = InMenu(new Store { [Keys.Shields] = 0 });
        IntKey[] stock = [Keys.Tickets, Keys.Shields, Keys.Helmets, Keys.Boosts, Keys.Timers, Keys.Ammos];
        Assert.Equal([1, 0, 3, 3, 3, 20], stock.Select(key => play.Store[key]));
    }

    [Fact]
    public void TheBalanceWearsOneIconOnEveryScreenAndTheCoinIconCountsOnlyCoins()
    {
        using var play = InMenu();
        // Each icon is fetched while its own scene is up, before the next call moves on to
        // another.
        var menuBalance = IconBeside(play.Scene.Require<MainMenuScript>().cashText);
        play.OpenLevelList(GameMode.Rivals);
        var garageBalance = IconBeside(play.Garage.weaponhandler.cash);
        play.StartLevel(GameMode.Rivals, 1);
        var flow = play.Scene.Require<endlessmodeGraphics>();
        var (coinsRidden, coinsInTheResult) = (IconBeside(flow.gamePlayCoins), IconBeside(flow.statsPanel.coins));

        // Same compares references, so the labels must share one texture object, not merely look
        // alike.
        Assert.Same(menuBalance, garageBalance);
        Assert.Same(coinsRidden, coinsInTheResult);
        Assert.NotSame(menuBalance, coinsRidden);
    }

    /// <summary>The picture that stands last before a text in its group: a chip's or a row's icon.</summary>
    static Texture IconBeside(Label label)
    {
        // Walks the siblings up to the label itself and takes the nearest picture before it: with
        // a plate, an icon and then the label, that is the icon. Siblings without an image or
        // sprite drop out, and Last throws if none is left, so a text without an icon fails the
        // test.
        var siblings = label.Object.Parent!.Children;
        var before = siblings.TakeWhile(sibling => sibling != label.Object);
        return before.Select(sibling => sibling.Find<Image>()?.Sprite).OfType<Texture>().Last();
    }

    [Theory]
    [InlineData("How to play")]
    [InlineData("Daily spin")]
    [InlineData("Daily spin", "To the wheel")]
    [InlineData("Daily spin", "To the wheel", "Tickets")]
    [InlineData("Daily spin", "To the wheel", "Supplies")]
    [InlineData("Daily spin", "To the wheel", "Spin")]
    [InlineData("Daily spin", "To the wheel", "Spin", "About tickets")]
    public void TheBackKeyLeadsOutOfEveryPanel(params string[] wayIn)
    {
        // With no tickets, Spin does not set the wheel turning, which would hold up the back key.
        using var play = InMenu(new Store { [Keys.Tickets] = 0 });
        foreach (var button in wayIn)
            play.Tap(button);
        Assert.False(play.Offers("Play"));

        // One press for each button tapped on the way in is the most allowed; a panel that closes
        // in fewer passes as well.
        for (var presses = 0; presses < wayIn.Length && !play.Offers("Play"); presses++)
            play.Press(Key.Escape);

        Assert.True(play.Offers("Play"));
    }

    [Fact]
    public void TheWheelCannotBeLeftUntilItStopsAndPaysNothing()
    {
        using var play = InMenu();
        // Back is tapped while the wheel still turns, and Escape follows. Spin still being on
        // offer shows that neither of them left the wheel.
        foreach (var button in (string[])["Daily spin", "To the wheel", "Spin", "Back"])
            play.Tap(button);
        play.Press(Key.Escape);
        Assert.True(play.Offers("Spin"));

        play.Until(() => !play.Scene.Require<SpinWheel>().IsMoving, seconds: 5f);
        play.Tap("Back");

        Assert.True(play.Offers("Play"));
        // A first launch hands out one ticket, and after the spin the store must show that one and
        // no cash.
        Assert.Equal((1, 0), (play.Store[Keys.Tickets], play.Store[Keys.Cash]));
    }

    [Fact]
    public void TheQuitDialogHoldsUpTheWayToTheGarage()
    {
        using var play = InMenu();
        // Play sets off for the garage, and Escape brings up the quit dialog before the scene has
        // changed.
        play.Tap("Play");
        play.Press(Key.Escape);
        // Longer than the way to the garage takes, in which the dialog must hold it up.
        play.Wait(6f);
        Assert.Equal((SceneNames.MainMenu, 0f), (play.Scene.Name, play.Engine.Mixer.Volume));

        play.Tap("Stay");
        Assert.Equal(1f, play.Engine.Mixer.Volume);
        play.UntilScene(SceneNames.Garage);
        // The first Escape goes from the garage back to the menu, the second opens the quit
        // dialog, and Enter confirms it.
        play.Press(Key.Escape);
        play.Press(Key.Escape);
        play.Press(Key.Enter);
        Assert.True(play.Engine.WantsToQuit);
    }

    [Fact]
    public void TheSwitchesSilenceTheMenuAndTheGarage()
    {
        using var play = InMenu();
        // The third press opens the drawer again while it is still closing.
        foreach (var button in (string[])["Settings", "Settings", "Settings"])
            play.Tap(button);
        play.Until(() => play.Scene.Find("settings")?.LocalScale.X == 1f, seconds: 1f, "the drawer to open");
        play.Tap("Music");
        play.Tap("Sound");
        Assert.DoesNotContain(play.Scene.All<SoundSource>(), source => source.IsPlaying);

        // Listening starts after both switches are off, so any sound begun on the way to the level
        // list lands in the list and fails the test.
        var heard = new List<Sound>();
        play.Engine.Mixer.Started += heard.Add;
        play.OpenLevelList(GameMode.Rivals);
        Assert.Empty(heard);
    }

    [Fact]
    public void TheShowcaseNeverRunsOutOfRoad()
    {
        using var play = InMenu();
        // The tree's root is what moves along the road, so its Z is held against the ends of the
        // landscape.
        var convoy = play.Scene.Require<animate>().Object.Root;
        // Two minutes of the menu, as long as a player might leave it.
        play.Wait(120f);
        Assert.InRange(convoy.Z, Landscape.FirstZ, Landscape.LastZ);
    }
}
