/*
 * Builds the menu's three overlays on the canvas and returns the root of each, which MenuScene
 * hands to MainMenuScript. Privacy and Quit share the Dialog helper and send their buttons to that
 * script's handlers. Progress is put together by hand and starts hidden, with a loading bar that
 * TimedFill fills by the clock.
 */
namespace IronSaddle.Content;

/// <summary>The menu's privacy notice, its quit dialog, and the wait on the way to the garage.</summary>
static class MenuDialogs
{
    public static SceneObject Privacy(SceneObject canvas, Settings settings)
    {
        var (root, sheet) = canvas.Dialog(
            "privacy",
            Icons.Shield,
            "Your privacy",
            "Nothing leaves this machine. Iron Saddle never goes online: your progress and settings are kept in its "
                + "own folder on this computer, and are sent to nobody."
        );
        // Without an address that can be opened this button is left out, and "Got it" keeps its
        // place on the right.
        if (WebLinks.CanOpen(settings.PrivacyPolicyUrl))
            sheet.SecondaryButton("Read the policy", -146f, Dialog.ButtonsY).Clicks().Runs(m => m.privacyPolicy());
        sheet.PrimaryButton("Got it", 146f, Dialog.ButtonsY, Icons.Tick).Clicks().Runs(menu => menu.disablepp());
        return root;
    }

    public static SceneObject Quit(SceneObject canvas)
    {
        var (root, sheet) = canvas.Dialog(
            "quit",
            Icons.Helmet,
            "Leaving already?",
            "Your money, your gear and your progress are saved. The road will be here when you get back."
        );
        sheet.SecondaryButton("Stay", -146f, Dialog.ButtonsY, Icons.Back).Runs(menu => menu.NoQuit());
        sheet.PrimaryButton("Quit game", 146f, Dialog.ButtonsY, Icons.Power).Runs(menu => menu.YesQuit());
        // The picture is looked up by its texture's name, so this must stay the same icon that was
        // given to the dialog above.
        var icon = sheet.Child(Icons.Helmet.Name).Get<Image>();
        root.Add(
            new changeQuitIcon
            {
                QRZicon = icon,
                icon1 = Icons.Helmet,
                icon2 = Icons.Skull,
            }
        );
        return root.With(new QuitAds());
    }

    /// <summary>The wait is long enough to learn the keys in.</summary>
    public static SceneObject Progress(SceneObject canvas)
    {
        var root = canvas.Group("progress").Hidden();
        root.Dimmer(strength: 0.9f);
        var sheet = root.Panel("keys", Screen.Centre.X, 320f, 1060f, 400f).Enters(fromY: 30f);
        sheet.Text("KNOW YOUR KEYS", Theme.Title.Sized(36f), 0f, -152f, 800f);
        HelpPage.AddControls(sheet, top: -78f);
        // The bar takes its pace from the script's own constant and measures no loading.
        root.Add(new TimedFill(root.LoadingBar("OPENING THE GARAGE", 610f), MainMenuScript.SecondsToGarage));
        return root.With(new loadingad());
    }

    sealed class TimedFill(Image bar, float seconds) : Behaviour
    {
        /// <summary>
        /// Each frame adds its share of the wait: a frame of 0.02 seconds in a wait of 4 adds
        /// 0.005.
        /// </summary>
        protected override void OnFrame() => bar.Fill += Clock.Delta / seconds;
    }
}
