/*
 * Walks a game through its menus and its garage, and has an Album save a picture at each stop.
 * Take hands the album two sequences with the names each one owes, and each sequence launches a
 * Playthrough of its own, so a failure in the menus does not cost the garage its pictures. Within
 * a sequence the steps lean on one another: a Tap counts on the panel that the step before left
 * open, and an exception loses the pictures still to come.
 */
namespace IronSaddle.Playtest;

/// <summary>Every screen and panel of the front end, reached from a first launch by clicks and keys alone.</summary>
static class FrontEndTour
{
    /// <summary>Long enough for a panel to slide in and for a showcase to come to rest.</summary>
    const float Settle = 0.8f;

    /// <summary>
    /// The names listed must match the names shot, as the album reports a listed name that was
    /// never taken as missed. With a name filter on the album, a sequence runs whole if any of its
    /// names match: "garage-map" skips Menu but plays Garage from its start.
    /// </summary>
    public static void Take(Album album)
    {
        album.Cover(
            [
                "splash",
                "menu-privacy",
                "menu-main",
                "menu-settings",
                "menu-profile",
                "help",
                "menu-daily-spin",
                "menu-wheel",
                "menu-tickets",
                "menu-supplies",
                "menu-quit",
                "loading-garage",
            ],
            () => Menu(album)
        );
        // The last two pictures lie beyond the garage, but are owed here because the same walk
        // leads on to them.
        album.Cover(
            [
                "garage-bikes",
                "garage-bikes-cruiser",
                "garage-bikes-outfits",
                "garage-melee",
                "garage-too-dear",
                "garage-guns",
                "garage-guns-shotgun",
                "garage-guns-launcher",
                "garage-outfits",
                "garage-modes",
                "garage-levels",
                "garage-level-details",
                "garage-map",
                "garage-map-mission",
                "loading-race",
                "race-intro",
            ],
            () => Garage(album)
        );
    }

    /// <summary>
    /// The caller owns the playthrough; both sequences hold it in a using, so that it ends even
    /// when a step throws.
    /// </summary>
    static Playthrough Launch()
    {
        var play = Playthrough.Launch();
        play.Engine.IsWatched = true;
        return play;
    }

    static void Shoot(this Album album, Playthrough play, string name, float settle = Settle)
    {
        play.Wait(settle);
        album.Take(play.Engine, name);
    }

    static void Menu(Album album)
    {
        using var play = Launch();
        // Shot before the wait for the main menu, which takes the splash's place.
        album.Shoot(play, "splash");
        play.UntilScene(SceneNames.MainMenu);
        album.Shoot(play, "menu-privacy", settle: 1.5f);
        play.Tap("Got it");
        album.Shoot(play, "menu-main");

        play.Tap("Settings");
        album.Shoot(play, "menu-settings");
        // A second tap on the same button closes the panel, so that Profile is tapped from the
        // plain menu.
        play.Tap("Settings");
        play.Tap("Profile");
        album.Shoot(play, "menu-profile");
        play.Tap("Profile");

        play.Tap("How to play");
        album.Shoot(play, "help");
        play.Tap("Close");

        play.Tap("Daily spin");
        album.Shoot(play, "menu-daily-spin");
        play.Tap("To the wheel");
        album.Shoot(play, "menu-wheel");
        play.Tap("Tickets");
        album.Shoot(play, "menu-tickets");
        play.Press(Key.Escape);
        play.Tap("Supplies");
        album.Shoot(play, "menu-supplies");
        // Play must be on offer again here, so that the next Escape brings up the question of
        // quitting and does not merely close a panel.
        play.BackToMenu();

        play.Press(Key.Escape);
        album.Shoot(play, "menu-quit");
        play.Tap("Stay");
        play.BackToMenu();

        play.Tap("Play");
        album.Shoot(play, "loading-garage", settle: 2f);
        play.UntilScene(SceneNames.Garage);
    }

    /// <summary>
    /// Gives Play up to a second to show before each press, so a menu that is already bare gets
    /// none; an Escape there would ask about quitting. After the fourth press it returns without
    /// looking again, and the caller's next step has to find out.
    /// </summary>
    static void BackToMenu(this Playthrough play)
    {
        for (var presses = 0; presses < 4 && !play.Within(1f, () => play.Offers("Play")); presses++)
            play.Press(Key.Escape);
    }

    static void Garage(Album album)
    {
        using var play = Launch();
        play.GoToGarage();
        album.Shoot(play, "garage-bikes", settle: 1.5f);
        play.Press(Key.Right);
        album.Shoot(play, "garage-bikes-cruiser");
        // Back from the cruiser to the first bike, whose outfits come next.
        play.Press(Key.Left);
        play.Tap("Outfit");
        album.Shoot(play, "garage-bikes-outfits");
        play.Tap("Paint");

        play.Tap("Next");
        album.Shoot(play, "garage-melee");
        play.Tap(Items.ButtonOf(Items.Axe));
        // The money of a first launch does not cover the axe, so this brings up the refusal that
        // is pictured, not a sale.
        play.Tap("Buy");
        album.Shoot(play, "garage-too-dear");
        play.Tap("OK");
        play.Tap("Cancel");
        play.Tap("Next");
        album.Shoot(play, "garage-guns");
        foreach (
            var (item, name) in (ReadOnlySpan<(string, string)>)
                [(Items.Shotgun, "shotgun"), (Items.Missile, "launcher")]
        )
        {
            play.Tap(Items.ButtonOf(item));
            album.Shoot(play, $"garage-guns-{name}");
            play.Tap("Cancel");
        }
        play.Tap("Next");
        album.Shoot(play, "garage-outfits");
        play.Tap("Next");
        album.Shoot(play, "garage-modes");

        play.Tap(GameMode.Missions.Name);
        album.Shoot(play, "garage-levels");
        play.Tap("level 1");
        album.Shoot(play, "garage-level-details");
        play.Tap("Levels");
        play.Tap("Mission map");
        album.Shoot(play, "garage-map", settle: 2f);
        play.ClickPlace(1);
        album.Shoot(play, "garage-map-mission");
        play.Tap("Ride");
        // A short settle, to catch the loading screen before the race replaces it.
        album.Shoot(play, "loading-race", settle: 0.1f);
        play.UntilScene(SceneNames.Race);
        album.Shoot(play, "race-intro", settle: 2f);
    }
}
