/*
 * Draws the colour pictures for pickups, prices and goals on squares of 64 units. Painted wraps a
 * paint method as a texture by handing over a delegate, so the inks and shapes are read when that
 * delegate runs. The paint methods build figures by union, intersection and mirroring, then lay
 * them down back to front. Silver, Red and Gleam are shared with the weapon icons of the same
 * partial class, so a change to them shows in both sets.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

// The coloured icons of things to win, buy and reach.
public static partial class Icons
{
    /// <summary>
    /// Static fields initialise in textual order within a file, so these inks stand ahead of the
    /// textures whose paint methods read them.
    /// </summary>
    static readonly Ink Silver = Ink.Down(Color.White, Color.Hex(0xAEB8C8));
    static readonly Ink Red = Ink.Down(Color.Hex(0xFF6B52), Color.Hex(0xC81E1E));
    static readonly Ink Blue = Ink.Down(Color.Hex(0x8FE3FF), Color.Hex(0x1C7FE0));
    static readonly Color Gleam = Color.White.Fade(0.65f);

    /// <summary>A coin on the road, and the count of them picked up.</summary>
    public static readonly Texture Coin = Painted("coin", PaintCoin);

    /// <summary>Money to spend: the balance, a price, a reward.</summary>
    public static readonly Texture Cash = Painted("cash", PaintCash);

    public static readonly Texture Helmet = Painted("helmet", canvas => PaintHelmet(canvas, Theme.Flame));
    public static readonly Texture Shield = Painted("shield", PaintShield);
    public static readonly Texture Clock = Painted("clock", PaintStopwatch);
    public static readonly Texture Flag = Painted("flag", PaintFlag);
    public static readonly Texture Car = Painted("car", PaintCar);
    public static readonly Texture Skull = Painted("skull", PaintSkull);
    public static readonly Texture Trophy = Painted("trophy", PaintTrophy);

    public static readonly Texture Boost = Painted(
        "boost",
        canvas => canvas.Solid("M40 4L11 37H28L22 60L53 25H35Z", Theme.Flame)
    );

    /// <summary>
    /// A five-pointed star of radius 28 reaches 28 up but only 22.7 down, so a centre at y 34 makes
    /// it span 6 to 56.7, close to the middle of the square.
    /// </summary>
    public static readonly Texture Star = Painted(
        "star",
        canvas => canvas.Solid(Figure.Star(32, 34, 28, 13, 5), Theme.Flame)
    );

    /// <summary>A full-face helmet that looks to the right.</summary>
    internal static void PaintHelmet(SKCanvas canvas, Ink paint)
    {
        var shell = Of("M6 36C4 18 17 7 32 7C46 7 55 17 57 30L59 47Q59 55 51 56L36 56L12 48Q7 44 6 36Z");
        canvas.Solid(shell, paint);
        // Intersecting with the shell trims the shadow band to the helmet's outline.
        canvas.Fill(Of("M4 41L37 52H62V60H4Z") & shell, Theme.Night.Fade(0.4f));
        canvas.Solid("M30 25L55 22L58 40Q42 41 31 35Q26 30 30 25Z", Ink.Down(Theme.LightSteel, Theme.Night), rim: 1.5f);
        canvas.Stroke("M40 28L51 27", Theme.Ice, 2.5f);
        canvas.Stroke("M13 27Q17 15 30 13", Gleam, 3f);
        canvas.Solid(Circle(24, 31, 2.5f), Silver, rim: 1f);
    }

    internal static void PaintSkull(SKCanvas canvas)
    {
        // Cranium and jaw are joined before painting so that the rim runs round the whole and not
        // between them.
        canvas.Solid(Oval(32, 27, 23, 21) + Box(19, 38, 26, 20, 5), Silver);
        canvas.Fill(Of("M16 26L29 30Q28 39 21 38Q15 36 16 26Z").Paired(Mid) + "M32 37L36 45H28Z", Theme.Night);
        canvas.Stroke("M26 51V58M32 51V58M38 51V58", Theme.Night, 2f);
    }

    /// <summary>
    /// Both sides are Grid, so a paint method can count on a square with its middle at (32, 32).
    /// </summary>
    static Texture Painted(string name, Action<SKCanvas> paint) => new(name, Grid, Grid, paint);

    static void PaintCoin(SKCanvas canvas)
    {
        var copper = Color.Hex(0xB86A08);
        canvas.Solid(Circle(32, 32, 27), Ink.Down(Color.Hex(0xFFF0A0), Color.Hex(0xE8940F)));
        canvas.Fill(Circle(32, 32, 21), Ink.Down(Color.Hex(0xF0A41A), Theme.Gold));
        canvas.Stroke(Circle(32, 32, 21), copper, 1.5f);
        canvas.Fill(Text("$", 32, 32, 35), copper.Shade(0.75f));
    }

    /// <summary>A banknote, so that money never looks like the coins that the road gives.</summary>
    static void PaintCash(SKCanvas canvas)
    {
        var ink = Color.Hex(0x1E6B34);
        canvas.Solid(Box(9, 10, 46, 28, 4), Ink.Down(Color.Hex(0x7FD89A), Color.Hex(0x3C9F5A)), rim: 1.5f);
        // Drawn second, this note hides the lower part of the one behind, which shows from y 10 to
        // 22.
        canvas.Solid(Box(5, 22, 54, 32, 4), Ink.Down(Color.Hex(0xA8F0BC), Color.Hex(0x4DB86C)), rim: 1.5f);
        canvas.Stroke(Box(10, 27, 44, 22, 2), ink, 1.5f);
        canvas.Fill(Circle(32, 38, 10), Color.Hex(0xE4FBEA));
        canvas.Fill(Text("$", 32, 38, 18), ink);
    }

    static void PaintShield(SKCanvas canvas)
    {
        var shield = Of("M32 5Q43 12 55 12C56 35 49 51 32 60C15 51 8 35 9 12Q21 12 32 5Z");
        // At 0.78 about (32, 31) the field runs from y 10.7 to 53.6 inside a shield from 5 to 60,
        // leaving about 6 units of silver at top and bottom.
        var field = shield.Scaled(0.78f, 32, 31);
        canvas.Solid(shield, Silver);
        canvas.Fill(field, Blue);
        canvas.Fill(field & Box(32, 0, 32, 64), Theme.Night.Fade(0.2f));
    }

    static void PaintStopwatch(SKCanvas canvas)
    {
        canvas.Solid(Box(24, 4, 16, 6, 2) + Box(29, 8, 6, 8) + Line("M47 19L52 14", 6), Silver);
        canvas.Solid(Circle(32, 37, 23), Blue);
        canvas.Fill(Circle(32, 37, 17), Theme.Paper);
        // The wedge starts at 12 o'clock and ends at (47, 45), 17 units from the centre like its
        // start and in nearly the same direction as the hand to (41, 42).
        canvas.Fill("M32 37V20A17 17 0 0 1 47 45Z", Theme.Ice.Fade(0.6f));
        canvas.Stroke("M32 25V37L41 42", Theme.Night, 4f);
    }

    static void PaintFlag(SKCanvas canvas)
    {
        var cloth = Of("M14 9C28 2 40 16 57 9V39C40 46 28 32 14 39Z");
        canvas.Solid(Line("M12 8V58", 5), Silver);
        canvas.Solid(cloth, Theme.Paper);
        // Rows start at 0 in even columns and at 1 in odd ones and step by 2, which darkens
        // alternate squares: rows 0 and 2, then row 1 alone.
        for (var column = 0; column < 4; column++)
        for (var row = column % 2; row < 3; row += 2)
        {
            // The cloth's lower edge is its upper edge moved down 30, so at a given x it fills t
            // to t + 30. For row 1 the copies fill t + 10 to t + 40 and t - 10 to t + 20; the
            // three share t + 10 to t + 20, a band that follows the wave.
            var band = (cloth & cloth.Moved(0, 10 * row)) & cloth.Moved(0, 10 * row - 20);
            canvas.Fill(band & Box(14 + 10.75f * column, 0, 10.75f, Grid), Theme.DarkSteel);
        }
    }

    static void PaintCar(SKCanvas canvas)
    {
        // Wheels go first so that the body, which ends at y 48, covers their tops and leaves 7
        // units showing.
        canvas.Solid(Box(9, 42, 11, 13, 3).Paired(Mid), Theme.LightSteel);
        canvas.Solid(Of("M19 12H45L52 28H12Z").Grown(2) + Box(5, 27, 54, 21, 6), Red);
        canvas.Solid("M21 16H43L47 27H17Z", Blue, rim: 1f);
        canvas.Fill(Box(9, 33, 11, 7, 3).Paired(Mid), Theme.Gold);
        canvas.Fill(Box(24, 36, 16, 7, 2), Theme.Night);
    }

    static void PaintTrophy(SKCanvas canvas)
    {
        // Handles come before the cup, which hides their inner ends.
        canvas.Solid(Line("M18 14H8Q7 29 21 32", 4).Paired(Mid), Theme.Amber);
        canvas.Solid("M16 6H48V20Q48 35 36 40V48L45 52V58H19V52L28 48V40Q16 35 16 20Z", Theme.Flame);
        canvas.Stroke("M22 12V21Q22 28 26 31", Gleam, 3f);
    }
}
