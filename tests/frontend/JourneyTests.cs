/*
 * Plays whole trips across the menus, the garage, the map and the race, to catch what goes wrong
 * between them. Each test launches a playthrough, with a prepared store where it needs cash or an
 * open level, and moves on by keys and buttons as a player would. What one part leaves in the
 * store, the clock or the mixer is then checked in the next.
 */
namespace IronSaddle.Tests;

/// <summary>The front end and the race together, from a launch.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// Needs a race under way whose level is the one in the store. Once the tilt control has
    /// started, the bike is set 2 units before that level's finish, so the ride ends at once and
    /// the wait is for the result's Next button.
    /// </summary>
    static void Win(Playthrough play)
    {
        play.Until(() => tiltControl.startTiltAfterCam, seconds: 8f);
        var bike = play.Scene.FindTagged(Tags.Player)!;
        bike.Z = Road.FinishZ(play.Store[Keys.Level]) - 2f;
        play.Until(() => play.Offers("Next"), seconds: 15f);
    }

    [Fact]
    public void EnterAloneLeadsFromAFirstLaunchThroughOneMissionAfterAnother()
    {
        using var play = Playthrough.Launch();
        play.EnterUntilRace();
        Assert.Equal((GameMode.Missions.Number, 1), (play.Store[Keys.Mode], play.Store[Keys.Level]));

        Win(play);
        play.Press(Key.Enter);
        play.UntilScene(SceneNames.Garage);
        play.EnterUntilRace();

        Assert.Equal(2, play.Store[Keys.Level]);
    }

    [Fact]
    public void WhatWasBoughtIsWornInTheRace()
    {
        using var play = Playthrough.Launch(new Store { [Keys.Cash] = 40_000 });
        // The orange paint is bought with the cruiser on show.
        play.ChooseBike(bikeSelection.Cruiser);
        foreach (var item in (string[])["orange", "shirt10", "redBat"])
            Assert.True(play.Buy(item));

        play.StartLevel(GameMode.CoinRun, 1);
        play.Until(() => tiltControl.startTiltAfterCam, seconds: 8f);

        // Hidden models are left out, so an item that is merely present in the rider's tree does
        // not pass for worn. Superset lets the bike and rider wear other textures besides these
        // three.
        var worn = play.Scene.FindTagged(Tags.Player)!.AllInTree<Model>().Where(model => model.IsLive);
        Assert.Superset(
            new HashSet<Texture?> { Wardrobe.Named("harleyorange"), Wardrobe.Named("shirt10"), Wardrobe.LongBats[1] },
            worn.Select(model => model.Material.Texture).ToHashSet()
        );
    }

    [Theory]
    [InlineData("Garage", "Missions")]
    [InlineData("Home", "Play")]
    public void ARaceBegunOnTheMapAndLeftInAPauseEndsOnAWorkingScreen(string wayOut, string wayOn)
    {
        // Place 3 has to be unlocked, or Ride would start nothing from it.
        using var play = Playthrough.Launch(new Store { [Keys.LevelUnlocked(3)] = true });
        play.OpenMap();
        play.ClickPlace(3);
        play.Tap("Ride");
        Assert.Equal((SceneNames.Race, 3), (play.Scene.Name, play.Store[Keys.Level]));
        play.Until(() => tiltControl.startTiltAfterCam, seconds: 8f);
        play.Until(() => play.ButtonNamed("Pause") is not null, seconds: 1f);

        play.Press(Key.Escape);
        play.Tap(wayOut);

        Assert.True(play.Offers(wayOn));
        // A pause that left its mark on the clock or the volume would leave the next screen frozen
        // or mute.
        Assert.Equal((1f, 1f), (play.Clock.Scale, play.Engine.Mixer.Volume));
        play.GoToGarage();
        play.Press(Key.Escape);
        Assert.Equal(SceneNames.MainMenu, play.Scene.Name);
    }
}
