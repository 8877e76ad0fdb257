/*
 * Builds the hidden help page from two tables, one for controls and one for rules, set on the same
 * three columns through ColumnX. AddControls is public and takes its sheet and top edge from the
 * caller, so the control cards can also be placed on another sheet, which must be about as wide as
 * this one.
 */
namespace IronSaddle.Content;

/// <summary>The help page: the controls, and the three things that a new rider must know.</summary>
static class HelpPage
{
    /// <summary>
    /// ColumnX takes column 1 as the middle, so a change here needs a change there too.
    /// </summary>
    const int Columns = 3;
    const float ColumnWidth = 334f;
    const float RowHeight = 96f;

    /// <summary>
    /// Nine entries fill three rows. A tenth would start a row at y 118 on the help page and run
    /// into the rules at 134. The captions are read once, when the table is created.
    /// </summary>
    static readonly (Texture Icon, string Action, string Effect, string[] Keys)[] Controls =
    [
        (Icons.Road, "Steer", "Change lane", ["←", "→"]),
        (Icons.Fist, "Punch", "Hits on your left", [Control.Punch.Caption]),
        (Icons.Boot, "Kick", "Hits on your right", [Control.Kick.Caption]),
        (Icons.Boost, "Boost", "A burst of speed", [Control.Boost.Caption]),
        (Icons.Bat, "Swing", "Left or right", [Control.SwingLeft.Caption, Control.SwingRight.Caption]),
        (Icons.Pistol, "Fire", "Up your lane", [Control.Gun.Caption]),
        (Icons.Clock, "Slow time", "For tight spots", [Control.SlowMotion.Caption]),
        (Icons.Shield, "Shield", "On some levels", [Control.Shield.Caption]),
        (Icons.Pause, "Pause", "Or go back", ["Esc"]),
    ];

    /// <summary>
    /// One rule to a column. A fourth would be centred at x 668, outside the sheet, whose edge is
    /// at 530.
    /// </summary>
    static readonly (Texture Icon, string Text)[] Rules =
    [
        (Icons.Flag, "Reach the finish to win. Some levels ask for more: read the briefing."),
        (Icons.Helmet, "Three blows or one crash put you down. A helmet gets you back up."),
        (Icons.Cash, "Distance, coins and blows all pay. Spend the money in the garage."),
    ];

    public static SceneObject AddTo(SceneObject canvas)
    {
        var root = canvas.Group("help").Hidden();
        root.Dimmer();
        var sheet = root.Panel("sheet", Screen.Centre.X, Screen.Centre.Y, 1060f, 620f).Enters(fromY: 30f);
        sheet.Text("HOW TO PLAY", Theme.Title.Sized(40f).Left(), -494f, -258f, 600f);
        AddControls(sheet, top: -170f);
        for (var i = 0; i < Rules.Length; i++)
        {
            var rule = sheet.Group("rule", ColumnX(i), 134f);
            rule.Icon(Rules[i].Icon, -126f, 0f, 48f);
            rule.Text(Rules[i].Text, Theme.Paragraph.Sized(17f).Left(), -86f, 0f, 240f, lines: 3);
        }
        const string Footnote = "The mouse works too: click the buttons on screen.\nF11 switches to full screen.";
        sheet.Text(Footnote, Theme.Body.Sized(16f).In(Theme.Muted).Left(), -494f, 250f, 600f, lines: 2);
        sheet.PrimaryButton("Close", 356f, 250f, Icons.Tick).Clicks().Runs(menu => menu.closehelpFtn());
        return root.With(new HelpScreenAds());
    }

    /// <summary>A card for each control, in three rows from <paramref name="top"/> down.</summary>
    public static void AddControls(SceneObject sheet, float top)
    {
        foreach (var (i, (icon, action, effect, keys)) in Controls.Index())
        {
            // Whole division gives the row before it is multiplied: entry 5 is column 2, row 1, so
            // with a top of -170 it stands at (334, -74). The cards are 14 apart both ways.
            var card = sheet.Card(action, ColumnX(i % Columns), top + i / Columns * RowHeight, ColumnWidth - 14f, 82f);
            card.Icon(icon, -120f, 0f, icon is PlainIcon ? 42f : 54f);
            card.Text(action.ToUpperInvariant(), Theme.Heading.Sized(22f).Left(), -80f, -13f, 150f);
            card.Text(effect, Theme.Body.Sized(16f).In(Theme.Muted).Left(), -80f, 15f, 150f);
            // Centres the keys around 108: one key stands there, two stand at 87 and 129. The
            // division must be by 2f, as whole division would put the pair at 108 and 150.
            for (var k = 0; k < keys.Length; k++)
                card.KeyCap(keys[k], 108f + 42f * (k - (keys.Length - 1) / 2f), 0f, height: 36f);
        }
    }

    static float ColumnX(int column) => (column - 1) * ColumnWidth;
}
