/*
 * Builds the level sheet once and hidden: a briefing page for each level of the three modes, a
 * strip of facts for each mission number, a notice and a loading screen. AddTo hands these to one
 * leveldetails component on the root, which also receives the click on Ride. The pages lie on top
 * of each other in the same place on the sheet, so showing one calls for hiding the one before it.
 */
namespace IronSaddle.Content;

/// <summary>The briefing of the chosen level, the button that starts it, and the wait for the race.</summary>
static class LevelDetails
{
    /// <summary>
    /// Briefings draw their texture at this size, and the layout counts on it: centred on PictureX,
    /// the picture runs from -526 to 34, which leaves 32 units before the text at TextX.
    /// </summary>
    const int PictureWidth = 560;
    const int PictureHeight = 330;
    const float PictureX = -246f;
    const float PictureY = -76f;
    const float TextX = 66f;
    const float TextWidth = 450f;
    const float ButtonsY = 206f;
    const float LoadingSeconds = 1.2f;

    /// <summary>
    /// The arrays are filled from level 1 up, so level n sits at index n - 1. The loading screen is
    /// hung on the root after the sheet, and therefore lies over it.
    /// </summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var root = canvas.Group("level details").Hidden();
        root.Dimmer(strength: 0.78f);
        var sheet = root.Panel("sheet", Screen.Centre.X, Screen.Centre.Y, 1110f, 540f).Enters(fromY: 30f);
        sheet.SecondaryButton("Levels", -426f, ButtonsY, Icons.Back, 200f).Clicks().Runs(g => g.crossclick());
        var play = sheet.PrimaryButton("Ride", 350f, ButtonsY, Icons.Play, 340f, 68f).Clicks();
        return root.With(
            new leveldetails
            {
                details = PerLevel(GameMode.Missions, level => Facts(sheet, level)),
                description = PerLevel(GameMode.Missions, level => Briefing(sheet, GameMode.Missions, level)),
                twodes = PerLevel(GameMode.CoinRun, level => Briefing(sheet, GameMode.CoinRun, level)),
                threedes = PerLevel(GameMode.Rivals, level => Briefing(sheet, GameMode.Rivals, level)),
                newtwxt = sheet.Text("", Theme.Body.Sized(16f).In(Theme.Muted).Left(), TextX, 124f, TextWidth),
                cominsoon = ComingSoon(sheet),
                playbtn = play.Calls<leveldetails>(details => details.playloading()).Object,
                Loading = Loading(root),
            }
        );
    }

    /// <summary>
    /// The spread builds the whole array at once. Each page is hidden here, so the builders passed
    /// in need not do it.
    /// </summary>
    static SceneObject[] PerLevel(GameMode mode, Func<int, SceneObject> build) =>
        [.. Enumerable.Range(1, mode.Levels).Select(level => build(level).Hidden())];

    /// <summary>The level's number, its length, and what the distance alone pays.</summary>
    static SceneObject Facts(SceneObject sheet, int level)
    {
        var facts = sheet.Group($"facts {level}");
        facts.Text($"LEVEL {level}", Theme.Caption.Sized(17f).In(Theme.Amber).Left(), TextX + 2f, -226f, TextWidth);
        // Length and pay come from the same distance. A road of 2345 units reads "2.35 Km", since
        // halves round away from zero, and the pay is half the units, with a plus because it
        // counts the distance alone.
        var length = Road.FinishZ(level) - Road.StartZ;
        facts.Chip("length", Icons.Flag, PictureX - 192f, 124f, 176f).Text = Length(length);
        facts.Chip("pay", Icons.Cash, PictureX - 6f, 124f, 176f).Text = $"{Money.Text(Maths.Round(length / 2f))}+";
        if (Specials.HasShield(level))
            facts.Chip("shield", Icons.Shield, PictureX + 186f, 124f, 188f).Text = "Shielded";
        return facts;
    }

    /// <summary>The way to the finish line, written as the result panel writes the way ridden.</summary>
    public static string Length(float units) =>
        $"{Math.Round((decimal)units / 1000m, 2, MidpointRounding.AwayFromZero)} Km";

    static SceneObject Briefing(SceneObject sheet, GameMode mode, int level)
    {
        var (title, _, goal, advice) = Briefings.Of(mode, level);
        var page = Page(sheet, title, Briefings.PictureOf(mode, level, PictureWidth, PictureHeight));
        // Backings are placed by their centre and left-aligned text by its left edge, hence the
        // half width. The strip is 8 wider than the text column, so it stands out 4 on each side.
        page.Backing(Plate.Strip, TextX + TextWidth / 2f, -116f, TextWidth + 8f, 46f).Tinted(Theme.Orange.Fade(0.22f));
        page.Icon(Icons.Target, TextX + 26f, -116f, 28f).Tinted(Theme.Amber);
        page.Text(goal, Theme.Heading.Sized(21f).In(Theme.Gold).Left(), TextX + 52f, -116f, TextWidth - 64f);
        page.Text(advice, Theme.Paragraph.Sized(22f).Left(), TextX, 2f, TextWidth, lines: 6);
        return page;
    }

    /// <summary>
    /// Hides its own page, because it does not pass through PerLevel.
    /// </summary>
    static SceneObject ComingSoon(SceneObject sheet)
    {
        var page = Page(sheet, "Coming soon", Postcards.OpenRoad(PictureWidth, PictureHeight));
        const string Notice = "You have beaten every rival on this road. Try the Missions or the Coin Run.";
        page.Text(Notice, Theme.Paragraph.Sized(22f).Left(), TextX, -96f, TextWidth, lines: 3);
        return page.Hidden();
    }

    static SceneObject Page(SceneObject sheet, string title, Texture picture)
    {
        var page = sheet.Group(title);
        page.Picture(picture, PictureX, PictureY);
        page.Text(title.ToUpperInvariant(), Theme.Title.Left(), TextX, -184f, TextWidth);
        return page;
    }

    static SceneObject Loading(SceneObject root)
    {
        var loading = root.Group("loading").Hidden();
        var bar = loading.LoadingScreen("STARTING YOUR ENGINE");
        // The speed comes to about 83.3, at which a count to 100 takes the 1.2 seconds of
        // LoadingSeconds.
        return loading
            .With(new loadingsmenu { loadingbar = bar, speed = 100f / LoadingSeconds })
            .With(new LoadigInterstitilal());
    }
}
