namespace IronSaddle.Content;

/// <summary>The offer to ride on for a helmet, inside a ring that fills as the time to decide runs out.</summary>
public sealed class RevivalPanel
{
    const float RingRow = -58f;
    const float ButtonWidth = 320f;
    const float Rise = 50f;

    public RevivalPanel(SceneObject canvas)
    {
        Root = canvas.Group("revivalPanel", Screen.Centre).Hidden();
        Root.Dimmer(0.4f).Object.Enters();

        var sheet = Root.Panel("sheet", 0f, 0f, 420f, 480f).Enters(fromY: Rise);
        sheet.Text("RIDE ON?", Theme.Title, 0f, -186f, 340f);
        sheet.Picture(HudArt.CountdownRing, 0f, RingRow).Tinted(Theme.Amber);
        sheet.Icon(Icons.Helmet, 0f, RingRow - 18f, 72f);
        Helmets = sheet.Text("", Theme.Heading, 0f, RingRow + 38f, 90f);
        var advice = sheet.Text("", Theme.Body, 0f, 56f, 370f);
        Revive = sheet.PrimaryButton("Revive", 0f, 116f, Icons.Play, ButtonWidth);
        GiveUp = sheet.SecondaryButton("Give up", 0f, 186f, Icons.Close, ButtonWidth);
        sheet.Add(new Offer(this, advice, GiveUp.Face().KeyCap("Enter", ButtonWidth / 2f - 42f, -1f, height: 22f)));

        // The fill is the spent time: it puts out the bright ring beneath it.
        Countdown = Root.Group("countdown", 0f, RingRow)
            .Enters(fromY: Rise)
            .Add(new Image(HudArt.CountdownCover) { FillMethod = FillMethod.Radial, Fill = 0f });
    }

    /// <summary>Hidden at first.</summary>
    public SceneObject Root { get; }

    /// <summary>A direct child of <see cref="Root"/>.</summary>
    public Image Countdown { get; }

    public Label Helmets { get; }
    public Button Revive { get; }
    public Button GiveUp { get; }

    /// <summary>With no helmet to spend, says so, and hands the Enter key to the only choice left.</summary>
    sealed class Offer(RevivalPanel panel, Label advice, SceneObject giveUpKey) : Behaviour
    {
        protected override void OnEnable()
        {
            var hasHelmet = Store[Keys.Helmets] > 0;
            advice.Text = hasHelmet ? "Spend a helmet to get back up." : "No helmets left. Pick them up on the road.";
            advice.Tint = hasHelmet ? Color.White : Theme.Amber;
            panel.Revive.IsInteractable = hasHelmet;
            panel.Revive.Face().Child(UiKit.KeyCapName).Active = hasHelmet;
            panel.GiveUp.IsMain = giveUpKey.Active = !hasHelmet;
        }
    }
}
