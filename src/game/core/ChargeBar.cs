namespace IronSaddle.Game;

/// <summary>The bars of the boost and slow-motion buttons are full at the stock that the race began with.</summary>
static class ChargeBar
{
    /// <summary>A race that began with none empties the bar at a press.</summary>
    public static float ShareSpent(float startingStock) => 1f / MathF.Max(1f, startingStock);

    public static float ShareGained(float startingStock) => 1f / MathF.Max(1f, startingStock + 1f);
}
