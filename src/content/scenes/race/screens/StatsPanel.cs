/*
 * Builds the sheet that lists three earnings, each with an amount and its cash, above a total
 * score. The figures start as empty labels, and nothing here works them out: other code writes
 * them through the properties. The root hangs from the canvas, not from a choice panel, so it has
 * to be shown and hidden separately.
 */
namespace IronSaddle.Content;

/// <summary>What the ride has earned. It stands beside the pause, win or loss panel.</summary>
public sealed class StatsPanel
{
    const float RowWidth = 344f;
    const float Left = -RowWidth / 2f;
    const float Right = RowWidth / 2f;
    const float RowPitch = 78f;

    public StatsPanel(SceneObject canvas)
    {
        // The canvas measures from its corner, so the screen's centre is added here; the choice
        // sheets need only the offset, as their root already stands there.
        var centre = Screen.Centre + new Vector2(ChoicePanel.Offset, 0f);
        Root = canvas.Panel("statsPanel", centre.X, centre.Y, ChoicePanel.Width, ChoicePanel.Height);
        Root.Hidden().Enters(fromX: 70f);
        Root.Text("THIS RIDE", Theme.Heading.Left(), Left + 4f, -164f, 220f);

        (Distance, DistanceCash) = Earning(0, "DISTANCE", Icons.Flag);
        (KnockDowns, KnockDownCash) = Earning(1, "KNOCK-DOWNS & BONUSES", Icons.Fist);
        (Coins, CoinCash) = Earning(2, "COINS", Icons.Coin);

        var total = Root.Group("score", 0f, 146f).Enters(fromX: 30f, delay: Delay(3));
        total.Backing(Plate.ChosenCard, 0f, 0f, RowWidth, 68f);
        total.Icon(Icons.Star, Left + 36f, 0f, 42f);
        total.Text("SCORE", Theme.Heading.Sized(24f).Left(), Left + 70f, 0f, 100f);
        Score = total.Text("", Theme.Title.Sized(38f).In(Theme.Amber).Right(), Right - 20f, 0f, 150f);
    }

    /// <summary>Hidden at first.</summary>
    public SceneObject Root { get; }

    public Label Distance { get; }
    public Label DistanceCash { get; }
    public Label KnockDowns { get; }
    public Label KnockDownCash { get; }
    public Label Coins { get; }
    public Label CoinCash { get; }
    public Label Score { get; }

    /// <summary>
    /// Rows come in one after another, from 0.08 for the first to 0.26 for the score.
    /// </summary>
    static float Delay(int row) => 0.08f + 0.06f * row;

    (Label Amount, Label Cash) Earning(int row, string caption, Texture icon)
    {
        var card = Root.Card(caption, 0f, -96f + RowPitch * row, RowWidth, 68f).Enters(fromX: 30f, delay: Delay(row));
        card.Icon(icon, Left + 36f, 0f, 42f);
        card.Text(caption, Theme.Caption.Sized(13f).Left(), Left + 70f, -15f, 140f);
        // Both are labels, so swapping them would still compile but put cash where the amount
        // belongs.
        return (
            card.Text("", Theme.Number.Left(), Left + 70f, 10f, 130f),
            card.Text("", Theme.Heading.In(Theme.Gold).Right(), Right - 20f, 0f, 112f)
        );
    }
}
