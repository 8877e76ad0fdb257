namespace IronSaddle.Game;

/// <summary>Pays the player for what happens in a race.</summary>
public static class Earnings
{
    const int CoinValue = 10;

    // Far beyond 0..1, so it shows as full yellow.
    static readonly Color PopupColour = new(253f, 246f, 0f, 255f);

    public static void PayForCoin()
    {
        heavyBikeTurns.coins++;
        heavyBikeTurns.coinCash += CoinValue;
        Pay(CoinValue);
    }

    /// <summary>For a blow that landed or a rocket that missed.</summary>
    public static void PayForCombat(int points)
    {
        heavyBikeTurns.opponentCrashedCash += points;
        Pay(points);
    }

    /// <summary>A bonus, announced by a floating number; the result lists it with what fighting paid.</summary>
    public static void PayBonus(RiderController rider, int points, Func<SceneObject> popup, Vector3 position)
    {
        heavyBikeTurns.bonusCash += points;
        rider.Status.Earn(points);
        var text = rider.Object.Scene!.Spawn(popup, position).AllInTree<FloatingText>().First();
        (text.Text, text.Color) = ($"+{points}", PopupColour);
    }

    static void Pay(int points)
    {
        heavyBikeTurns.score += points;
        heavyBikeTurnControls.Shared.Earn(points);
        turnLevelcontrols.Shared.Earn(points);
    }
}
