namespace IronSaddle.Game;

/// <summary>Guns are not aimed: they hit what is in the same band of the road. The borders run from right to left.</summary>
public sealed record FiringBands(float lane1, float lane2, float lane3)
{
    /// <summary>Halfway between the traffic lanes.</summary>
    public static readonly FiringBands Lanes = new(3.715f, 2.87f, 1.94f);

    /// <summary>A border belongs to the bands on both its sides.</summary>
    public bool ShareABand(float a, float b)
    {
        var (least, most) = (MathF.Min(a, b), MathF.Max(a, b));
        return least >= lane1 || least >= lane2 && most <= lane1 || least >= lane3 && most <= lane2 || most < lane3;
    }

    /// <summary>The left opponent is only safe across the leftmost border.</summary>
    public bool CoverLeftOpponent(float a, float b) => a >= lane3 == b >= lane3;

    /// <summary>The right opponent is only safe across the rightmost border.</summary>
    public bool CoverRightOpponent(float a, float b) => a <= lane1 == b <= lane1;
}
