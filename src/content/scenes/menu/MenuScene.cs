/*
 * Assembles the menu scene: the ride behind, the canvas with its front and daily spin, the music,
 * and last the MainMenuScript that runs them. The front and the spin are built first because the
 * script's fields are filled from their properties. Clicks travel back the other way, through the
 * Runs extension that MenuFront and MenuDialogs use to reach the script.
 */
namespace IronSaddle.Content;

/// <summary>The main menu: its buttons and panels, over a ride through the desert.</summary>
static class MenuScene
{
    public static void Build(Scene scene)
    {
        MenuShowcase.AddTo(scene);
        var canvas = scene.Add(UiKit.Canvas("menu"));
        var front = new MenuFront(canvas, scene.Engine.Services.Settings);
        var spin = new DailySpin(canvas, front.Buttons);
        var music = scene.Add("music").Add(new SoundSource(Sounds.MenuMusic) { Loops = true });
        // This source has no sound of its own and shares the script's object, apart from the
        // looping music.
        var controller = scene.Add("mainMenu").With(new SoundSource());
        // The last four panels are built while this initialiser runs, from top to bottom, so
        // moving those lines changes the order in which they join the canvas.
        controller.Add(
            new MainMenuScript
            {
                clickSound = Sounds.Click,
                BgMusic = music,
                cashText = front.Cash,
                buttonPanel = front.Buttons,
                comingSoonPlayer = front.MultiplayerNotice,

                settingPanel = front.Settings,
                socialMediaPanel = front.Social,
                settingImage = front.SettingsIcon,
                selectedColor = Theme.Amber,
                soundBG = front.SoundIcon,
                soundOn = Icons.SoundOn,
                soundOff = Icons.SoundOff,
                musicBG = front.MusicIcon,
                musicOn = Icons.MusicOn,
                musicOff = Icons.MusicOff,

                dailyBonusBG = spin.Badge,
                bonusOn = WheelArt.Badge,
                bonusOff = WheelArt.SpentBadge,
                dailyBonusPanel = spin.Invitation,
                spinPanel = spin.WheelPanel,
                spinner = spin.Wheel,
                bottomBarPanel = spin.BottomBar,
                shoppanel = spin.Supplies,
                insufficientTicketPanel = spin.NoTicket,
                ticketStore = spin.TicketStore,

                helpScreenPanel = HelpPage.AddTo(canvas),
                progressPanel = MenuDialogs.Progress(canvas),
                policy = MenuDialogs.Privacy(canvas, scene.Engine.Services.Settings),
                quitPanel = MenuDialogs.Quit(canvas),
            }
        );
        if (scene.Engine.IsDeveloper)
            AddAdTests(canvas, front.Buttons);
    }

    /// <summary>
    /// Buttons are wired before the script has been added to the scene, so a handler takes the
    /// script as its argument instead of capturing it.
    /// </summary>
    public static Button Runs(this Button button, Action<MainMenuScript> handler) => button.Calls(handler);

    static void AddAdTests(SceneObject canvas, SceneObject buttons)
    {
        // The screen is built along with the menu, and the click merely activates it.
        var screen = AdTestScreen.AddTo(canvas);
        buttons
            .SecondaryButton("Ad tests", 1160f, 100f, Icons.Play, 160f, 40f)
            .Clicks()
            .OnClick(() => screen.Active = true);
    }
}
