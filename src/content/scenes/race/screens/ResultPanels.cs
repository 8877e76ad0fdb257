/*
 * Lays out the menus that stop a ride: paused, lost and won. The base constructor makes a hidden
 * root in the middle of the screen, dims what lies behind and slides in a sheet on the left; each
 * derived constructor then fills that sheet with a headline and buttons. Nothing here reacts to a
 * press: the buttons are handed out as properties for other code to wire up and the roots for it
 * to show.
 */
namespace IronSaddle.Content;

/// <summary>The left sheet of a pair, with a headline and the ways on. The stats panel is the right one.</summary>
public abstract class ChoicePanel
{
    public const float Width = 400f;
    public const float Height = 420f;

    /// <summary>From the middle of the screen to the middle of either sheet.</summary>
    public const float Offset = Width / 2f + 12f;

    protected const float ButtonWidth = 320f;

    const float BottomRow = 152f;
    const float RowPitch = 70f;

    protected ChoicePanel(SceneObject canvas, string name, float dimming)
    {
        Root = canvas.Group(name, Screen.Centre).Hidden();
        Root.Dimmer(dimming).Object.Enters();
        // With its middle at -212, the sheet spans -412 to -12. The stats sheet mirrors it at
        // +212, which leaves a gap of 24 between the two.
        Sheet = Root.Panel("sheet", -Offset, 0f, Width, Height).Enters(fromX: -70f);
    }

    /// <summary>Hidden at first.</summary>
    public SceneObject Root { get; }

    protected SceneObject Sheet { get; }

    /// <summary>
    /// Counts upwards from the lowest button, while y grows downwards: row 0 lies at 152 and row 3
    /// at 152 - 210 = -58. A panel with fewer choices thus keeps its last one at the same height.
    /// </summary>
    protected static float Row(int fromBottom) => BottomRow - RowPitch * fromBottom;

    protected void Headline(string text, Color color, float y) =>
        Sheet.Text(text, Theme.Title.In(color), 0f, y, Width - 56f);

    protected Button MainChoice(string name, Texture icon, int row) =>
        Sheet.PrimaryButton(name, 0f, Row(row), icon, ButtonWidth);

    protected Button Choice(string name, Texture icon, int row) =>
        Sheet.SecondaryButton(name, 0f, Row(row), icon, ButtonWidth);
}

public sealed class PausePanel : ChoicePanel
{
    public PausePanel(SceneObject canvas)
        : base(canvas, "pausePanel", dimming: 0.55f)
    {
        Headline("PAUSED", Theme.Paper, -144f);
        Resume = MainChoice("Resume", Icons.Play, row: 3);
        Restart = Choice("Restart", Icons.Restart, row: 2);
        Garage = Choice("Garage", Icons.Garage, row: 1);
        Home = Choice("Home", Icons.Home, row: 0);
    }

    public Button Resume { get; }
    public Button Restart { get; }
    public Button Garage { get; }
    public Button Home { get; }
}

public sealed class GameOverPanel : ChoicePanel
{
    public GameOverPanel(SceneObject canvas)
        : base(canvas, "gameOverPanel", dimming: 0.55f)
    {
        Sheet.Icon(Icons.Skull, 0f, -144f, 80f);
        Headline("GAME OVER", Theme.Danger, -68f);
        Retry = MainChoice("Retry", Icons.Restart, row: 2);
        Garage = Choice("Garage", Icons.Garage, row: 1);
        Home = Choice("Home", Icons.Home, row: 0);
    }

    public Button Retry { get; }
    public Button Garage { get; }
    public Button Home { get; }
}

/// <summary>The win. Its one way on is Next, since that is what records the progress.</summary>
public sealed class LevelCompletePanel : ChoicePanel
{
    public LevelCompletePanel(SceneObject canvas)
        : base(canvas, "levelCompletePanel", dimming: 0.3f)
    {
        Sheet.Picture(HudArt.Sunburst, 0f, -94f);
        Sheet.Icon(Icons.Trophy, 0f, -94f, 136f).Object.Enters(fromY: 30f, delay: 0.2f);
        Headline("LEVEL", Theme.Paper, 20f);
        Headline("COMPLETE", Theme.Amber, 68f);

        // Next hangs from a group of its own, not straight from the sheet as the shared helpers
        // would have it, so the group can be hidden without touching the headline or the notices.
        Buttons = Sheet.Group("levelclearButtons");
        Next = Buttons.PrimaryButton("Next", 0f, Row(0), Icons.Next, ButtonWidth);
        ComingSoon = Notice("comingSoonButton", "MORE ROADS COMING SOON");
        NextLevel = Notice("nextLevelPanel", "THE NEXT LEVEL IS OPEN");
    }

    public SceneObject Buttons { get; }
    public Button Next { get; }
    public SceneObject ComingSoon { get; }
    public SceneObject NextLevel { get; }

    SceneObject Notice(string name, string text)
    {
        // Both notices take this same spot, 44 above the middle of Next, so only one of them can
        // be shown at a time without overlapping.
        var notice = Sheet.Group(name, 0f, 108f);
        notice.Text(text, Theme.Caption, 0f, 0f, ButtonWidth);
        return notice.Hidden();
    }
}
