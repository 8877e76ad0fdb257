/*
 * Fills and opens the summary from the caller's distance and total figures and from the static
 * race counters, read at the moment of the call. The labels then stay as they are until Show runs
 * again, and the caller closes the panel through Panel.
 */
namespace IronSaddle.Game;

/// <summary>The panel that sums up the race so far, beside the pause and result panels.</summary>
public sealed record RaceStats
{
    public required SceneObject Panel { get; init; }
    public required Label distance { get; init; }
    public required Label DistanceCash { get; init; }
    public required Label enemyHit { get; init; }
    public required Label enemyHitCash { get; init; }
    public required Label coins { get; init; }
    public required Label coinCash { get; init; }
    public required Label score { get; init; }

    public void Show(float kilometres, int distanceReward, int total)
    {
        Panel.Active = true;
        distance.Text = $"{Math.Round((double)kilometres, 2)} Km";
        DistanceCash.Text = Money.Text(distanceReward);
        enemyHit.Show(endlessmodeGraphics.crashedOpponent);
        // Bonuses have no row of their own, so they are added to the combat money.
        enemyHitCash.Text = Money.Text(heavyBikeTurns.opponentCrashedCash + heavyBikeTurns.bonusCash);
        coins.Show(heavyBikeTurns.coins);
        coinCash.Text = Money.Text(heavyBikeTurns.coinCash);
        score.Show(total);
    }
}
