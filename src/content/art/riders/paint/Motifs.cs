/*
 * Builds the figures for jackets, back emblems and helmets in the 200 by 100 units of
 * OutfitSheet's jacket and helmet panels. Symmetrical figures are drawn as a left half and
 * mirrored by Paired, while rows come from Repeated, which numbers its pieces from 0. Figures are
 * then joined with + and cut with -, from left to right, so the order of the terms matters. Colour
 * is left to whoever paints them.
 */
namespace IronSaddle.Content;

/// <summary>The figures that outfits are designed from, on a panel 200 by 100 whose middle is the wearer's back.</summary>
static class Motifs
{
    /// <summary>
    /// The mirror line, and also half the way round the wearer, which OverTheCrown uses to turn
    /// angles into units.
    /// </summary>
    const float Spine = 100f;

    // Jacket patterns.
    public static Figure Yoke => Paired("M-5 -5H100V30L62 18 30 24 -5 18Z") + Flanks;
    public static Figure Flanks => Paired("M38 40H62Q74 64 76 95H30Z");
    public static Figure Chevrons =>
        Paired("M0 22L50 2 100 24V32L50 10 0 30Z") + Paired("M0 80L50 60 100 82V90L50 68 0 88Z");
    public static Figure Braces =>
        Paired("M70 -5H78V95H70Z") + Paired("M20 -5H28V95H20Z") + Figure.Box(-5f, 74f, 210f, 8f);
    public static Figure Rockers => Figure.Line("M78 27Q100 13 122 27M82 80Q100 88 118 80", 8f);
    /// <summary>
    /// Not paired, because it slants over the back: from 56 to 84 at the top edge to 122 to 150 at
    /// 95 down.
    /// </summary>
    public static Figure Sash => Figure.Of("M56 -5H84L150 95H122Z") + Figure.Of("M-5 30L40 -5H56L-5 52Z");
    public static Figure Ribs =>
        Repeated(5, i => Figure.Line($"M96 {26 + 13 * i}Q76 {18 + 13 * i} 60 {32 + 12 * i}M4 {30 + 12 * i}H32", 4.5f))
            .Paired(Spine);
    public static Figure Claws =>
        Repeated(
            5,
            i => Paired($"M20 {14 + 16 * i}Q55 {2 + 16 * i} 86 {18 + 16 * i}Q55 {13 + 16 * i} 20 {22 + 16 * i}Z")
        );
    /// <summary>
    /// Five flames, each 40 wide, fill the 200 units. A flame starts and ends at height 84, so
    /// neighbours join without a step.
    /// </summary>
    public static Figure Blaze => Repeated(5, i => Flame.Moved(40f * i, 0f));
    /// <summary>
    /// Even columns sit at 16 and odd ones at 21, which makes two staggered rows; the same again
    /// from 76. The even count of 40 keeps the alternation going where the panel's edges meet.
    /// </summary>
    public static Figure Chequers =>
        Repeated(40, i => Figure.Box(5f * i, 16f + i % 2 * 5f, 5f, 5f) + Figure.Box(5f * i, 76f + i % 2 * 5f, 5f, 5f));

    // Back emblems.
    public static Figure Horseshoe =>
        Figure.Line("M89 38Q80 52 86 64Q100 80 114 64Q120 52 111 38", 8f)
        + Paired("M82 34H93V41H82Z")
        + Figure.Star(Spine, 54f, 8f, 3.4f, 5);
    public static Figure Wings =>
        Paired("M97 50Q88 34 68 34L74 42H84L76 45 80 51H88L83 54 88 60 97 60Z")
        + Figure.Of("M100 38L105 52 100 74 95 52Z");
    /// <summary>
    /// The cuts for eyes, nose and teeth come last, since a shape added after them would fill them
    /// in.
    /// </summary>
    public static Figure Skull =>
        Figure.Oval(Spine, 46f, 15f, 14f)
        + Figure.Box(91f, 54f, 18f, 14f, 3f)
        - Paired("M89 44L98 48Q96 55 90 52Z")
        - Figure.Of("M100 53L102.5 59H97.5Z")
        - Paired("M96 63H97.5V69H96Z");
    public static Figure Bolt => Figure.Of("M108 26L85 57H97L91 82 116 47H103Z");
    public static Figure Star => Figure.Star(Spine, 52f, 21f, 8.5f, 5);
    public static Figure Spade => Paired("M100 28Q92 40 85 47Q78 58 87 63Q94 65 98 59L94 73H100Z");
    public static Figure Crown => Paired("M100 32L92 50 80 38 85 62H100Z") + Figure.Box(85f, 65f, 30f, 5f);
    /// <summary>
    /// The inner disc is added after the cut of radius 13, which would otherwise remove it.
    /// </summary>
    public static Figure Target =>
        Figure.Circle(Spine, 52f, 19f) - Figure.Circle(Spine, 52f, 13f) + Figure.Circle(Spine, 52f, 7f);
    public static Figure Horns => Paired("M100 44H92Q82 42 82 28Q72 48 90 54L95 74H100Z");
    public static Figure Cross => Figure.Line("M86 36L114 68M114 36L86 68", 8f);

    // Helmet graphics.
    public static Figure Stripe => OverTheCrown(0.011f);
    /// <summary>
    /// Leaves two stripes 0.012 wide with a gap of 0.01 between them.
    /// </summary>
    public static Figure TwinStripes => OverTheCrown(0.017f) - OverTheCrown(0.005f);
    public static Figure Halo => Figure.Box(-5f, 38f, 210f, 10f) + Figure.Box(-5f, 53f, 210f, 4f);
    public static Figure Rays => Repeated(9, i => Figure.Of($"M{25 * i - 12} -5H{25 * i + 12}L{25 * i} 72Z"));
    public static Figure ChequeredBand =>
        Repeated(
            20,
            i => Figure.Box(10f * i, 36f + i % 2 * 12f, 10f, 12f) + Figure.Box(10f * i, 60f + i % 2 * 12f, 10f, 12f)
        );

    /// <summary>Three tongues that rise from the bottom edge, 40 wide.</summary>
    public static Figure Flame =>
        Figure.Of("M0 105V84Q8 76 3 60Q14 68 13 80Q22 70 17 46Q31 60 27 80Q35 76 34 64Q42 74 40 84V105Z");

    public static Figure Number(string digits) => Figure.Text(digits, Spine, 52f, 38f);

    public static Figure Repeated(int count, Func<int, Figure> piece) =>
        Figure.Together(Enumerable.Range(0, count).Select(piece));

    static Figure Paired(string pathData) => Figure.Of(pathData).Paired(Spine);

    /// <summary>A band of even width from nape to brow, which on the panel must spread as the helmet narrows.</summary>
    static Figure OverTheCrown(float halfWidth)
    {
        const float Radius = 0.041f;
        const float WidestAt = 58f;
        float Spread(float y)
        {
            // The helmet's radius at this height, taken as a quarter sine: 0 at the crown and the
            // full 0.041 at 58.
            var ring = Radius * MathF.Sin(Maths.Progress(0f, WidestAt, y) * MathF.PI / 2f);
            // The angle that the half width takes up on that ring, with a half turn as 100 units.
            // For 0.011 this gives about 8.7 at 58 down and 12.4 at 29. Near the crown the ring is
            // narrower than the band, or 0, and the limit of 1 holds the result at 50, a quarter
            // turn.
            return MathF.Asin(MathF.Min(1f, halfWidth / ring)) * Spine / MathF.PI;
        }
        var edge = Enumerable.Range(-1, 54).Select(step => new Vector2(Spread(2f * step), 2f * step)).ToArray();
        // Down one edge and back up its mirror image; without the reversal the outline would cross
        // itself.
        var band = Figure.Polygon([.. edge, .. Enumerable.Reverse(edge).Select(point => point with { X = -point.X })]);
        // The copy at 100 runs up the back. Those at 0 and 200 each show one half of the band at
        // the front.
        return Repeated(3, i => band.Moved(Spine * i, 0f));
    }
}
