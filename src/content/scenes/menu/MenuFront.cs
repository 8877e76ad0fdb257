/*
 * Builds the resting menu under one group, Buttons, and keeps in properties the parts that
 * MainMenuScript has to show, hide or repaint. The constructor lays out the backdrop, the column,
 * the icon row and then the two drawers. Button clicks go to MainMenuScript through Runs, except
 * sign-in, which goes to a playservices component in the social drawer. Drawer buttons take their
 * places from the number of children already there, so the order of the calls sets the layout.
 */
namespace IronSaddle.Content;

/// <summary>What the menu shows at rest: the title, the column of buttons, and the two drawers under it.</summary>
sealed class MenuFront
{
    const float ColumnX = 270f;
    const float RowY = 640f;
    const float DrawerLeft = 345f;
    const float DrawerButtonWidth = 190f;
    const float DrawerButtonHeight = 46f;
    const string OpenClip = "open";

    public MenuFront(SceneObject canvas, Settings settings)
    {
        Buttons = canvas.Group("buttons");
        Buttons.Picture(Shades.Left, Shades.Left.Width / 2f, Screen.Centre.Y);
        Buttons.Picture(Logo.Picture, ColumnX + 10f, 150f, scale: 0.76f).Object.Enters(fromY: -30f);
        Cash = Buttons.Chip("cash", Icons.Cash, 1164f, 48f, width: 160f);

        // AddColumn builds the whole column and hands back the multiplayer button to hang the tag
        // on. The tag is 144 wide, so centred at 250 it starts at 178, just past the button's edge
        // at 173.
        MultiplayerNotice = ComingSoonTag(AddColumn(), 250f, 0f);
        SettingsIcon = AddIconRow().IconOf(Icons.Gear);

        // The closing clip is named by MainMenuScript's constant, so that the script and the
        // drawer agree on it.
        Settings = Drawer("settings", MainMenuScript.SettingsCloseClip);
        // The icon's image is kept because MenuScene passes it on together with the on and off
        // pictures.
        SoundIcon = DrawerButton(Settings, "Sound", Icons.SoundOn).Runs(m => m.soundFtn()).IconOf(Icons.SoundOn);
        MusicIcon = DrawerButton(Settings, "Music", Icons.MusicOn).Runs(m => m.musicFtn()).IconOf(Icons.MusicOn);

        Social = Drawer("social", MainMenuScript.SocialCloseClip);
        // Sign-in goes first and counts as one child. "Share" then takes the second place and
        // "More games" the third, or the second if there is no link to share.
        AddSignIn(Social);
        if (WebLinks.CanOpen(settings.ShareUrl))
            DrawerButton(Social, "Share", Icons.Forward).Runs(menu => menu.shareFtn());
        if (WebLinks.CanOpen(settings.MoreGamesUrl))
            DrawerButton(Social, "More games", Icons.Plus).Clicks().Runs(menu => menu.MoreGamesFtn());
    }

    public SceneObject Buttons { get; }
    public Label Cash { get; }
    public SceneObject MultiplayerNotice { get; }
    public SceneObject Settings { get; }
    public SceneObject Social { get; }
    public Image SettingsIcon { get; }
    public Image SoundIcon { get; }
    public Image MusicIcon { get; }

    /// <summary>Returns the multiplayer button.</summary>
    Button AddColumn()
    {
        // Each row starts a little further left, so that the column leans as its buttons do.
        SceneObject Row(int index, float y) =>
            Buttons.Group("row", ColumnX + (440f - y) * Theme.Lean, y).Enters(fromX: -80f, delay: 0.06f * index);

        // Rows are shifted in proportion to their distance from y = 440: this one by 114 times the
        // lean to one side, the last by 108 times to the other. The delay grows by 0.06 seconds a
        // row, up to 0.18.
        Row(0, 326f).PrimaryButton("Play", 0f, 0f, Icons.Play, 350f, 78f).Runs(menu => menu.playFtn());
        Row(1, 408f).SecondaryButton("How to play", 0f, 0f, Icons.Help, 346f).Runs(menu => menu.helpFtn());
        var multiplayer = Row(2, 478f).SecondaryButton("Multiplayer", 0f, 0f, Icons.Road, 346f);
        Row(3, 548f).SecondaryButton("Quit", 0f, 0f, Icons.Power, 346f).Runs(menu => menu.shopback());
        return multiplayer.Clicks().Runs(menu => menu.ComingSoonFtn(MainMenuScript.MultiplayerButton));
    }

    /// <summary>Returns the settings button.</summary>
    Button AddIconRow()
    {
        var row = Buttons.Group("icons", 0f, RowY).Enters(fromY: 40f, delay: 0.2f);
        var leaderboard = row.IconButton("Leaderboard", Icons.Trophy, 92f, 0f);
        // This tag is not kept in a property; the handler is told which button was pressed by the
        // name of its object.
        ComingSoonTag(leaderboard.Clicks().Runs(menu => menu.ComingSoonFtn(leaderboard.Object.Name)), 20f, 48f);
        row.IconButton("Profile", Icons.Helmet, 168f, 0f).Clicks().Runs(menu => menu.socialMediaFtn());
        return row.IconButton("Settings", Icons.Gear, 244f, 0f).Clicks().Runs(menu => menu.settingFtn());
    }

    static SceneObject ComingSoonTag(Button button, float x, float y)
    {
        // Starts hidden, so a tag stays out of sight until something activates it.
        var tag = button.Object.Group("coming soon", x, y).Enters(fromX: -12f).Hidden();
        tag.Backing(Plate.Strip, 0f, 0f, 144f, 28f).Tinted(Theme.Amber);
        tag.Text("COMING SOON", Theme.Caption.In(Theme.Night), 0f, 0f, 130f);
        return tag;
    }

    /// <summary>A row of buttons that unfolds from beside the icons.</summary>
    SceneObject Drawer(string name, string closeClip)
    {
        const float Seconds = 0.2f;
        // The origin is the drawer's left end and its buttons lie to the right of it, so
        // stretching the X scale from 0 to 1 unfolds them rightward.
        var drawer = Buttons.Group(name, DrawerLeft - 55f, RowY).Hidden();
        Clip Unfolding(string clip, float from, float to)
        {
            // Replaces the scale alone; position and rotation stay those of the drawer.
            Pose At(float time) =>
                Pose.Of(drawer) with
                {
                    Scale = new(Maths.Lerp(from, to, Maths.Smooth(time / Seconds)), 1f, 1f),
                };
            return new(clip, Seconds, [Track.Bake("", Seconds, At)]);
        }
        // Waking plays the opening clip, so activating the drawer is enough to unfold it. The
        // closing clip is the same movement with its ends swapped, and has to be asked for by
        // name.
        return drawer.With(
            new ClipPlayer(Unfolding(OpenClip, 0f, 1f), Unfolding(closeClip, 1f, 0f)) { PlaysOnWake = OpenClip }
        );
    }

    /// <summary>The button and the badge that replaces it share one slot of the drawer.</summary>
    static void AddSignIn(SceneObject drawer)
    {
        // Both widgets go in a group of their own so that the drawer counts them as one child.
        // Added directly, they would push the later buttons one place further right.
        var slot = drawer.Group("account");
        var signIn = DrawerButton(slot, "Sign in", Icons.Helmet)
            .Clicks()
            .Calls<playservices>(account => account.signInFtn());
        var name = slot.Chip("signed in", Icons.Tick, signIn.Object.LocalPosition.X, 0f, DrawerButtonWidth);
        // Chip returns a label, so the object to switch is reached through the label's parent. A
        // change in how Chip nests its text would change which object this is.
        slot.Add(
            new playservices
            {
                userName = name,
                signInBtn = signIn.Object,
                signOutBtn = name.Object.Parent!,
            }
        );
    }

    static Button DrawerButton(SceneObject drawer, string name, Texture icon)
    {
        // Counts the children before adding the new one. With a pitch of 194, the centres fall at
        // 97, 291 and 485.
        var x = (drawer.Children.Count + 0.5f) * (DrawerButtonWidth + 4f);
        return drawer.SecondaryButton(name, x, 0f, icon, DrawerButtonWidth, DrawerButtonHeight);
    }
}
