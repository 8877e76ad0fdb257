using System.Globalization;

namespace IronSaddle.Game;

/// <summary>How an amount of money is written wherever it is shown: "$12,000".</summary>
public static class Money
{
    public static string Text(int amount) => "$" + amount.ToString("#,0", CultureInfo.InvariantCulture);
}
