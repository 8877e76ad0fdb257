/*
 * Draws the blows and weapons a rider fights with as colour pictures. Compact ones go straight
 * through Painted, while long ones pass through Diagonal, which turns the canvas before it calls
 * the paint method. Bat and axe each reuse one paint method for their right- and left-pointing
 * textures. The paint methods layer shapes back to front and borrow Silver, Red and Gleam from the
 * item icons.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

// The coloured icons of what a rider fights with.
public static partial class Icons
{
    static readonly Ink Wood = Ink.Down(Color.Hex(0xF2C384), Color.Hex(0xB06F32));
    static readonly Ink Leather = Ink.Down(Color.Hex(0xD98A45), Color.Hex(0x94501F));

    public static readonly Texture Fist = Painted("fist", PaintFist);
    public static readonly Texture Boot = Painted("boot", PaintBoot);
    public static readonly Texture Bat = Diagonal("bat", PaintBat);
    public static readonly Texture Axe = Diagonal("axe", PaintAxe);
    public static readonly Texture BatLeft = Diagonal("bat left", PaintBat, pointsLeft: true);
    public static readonly Texture AxeLeft = Diagonal("axe left", PaintAxe, pointsLeft: true);
    public static readonly Texture Pistol = Painted("pistol", PaintPistol);
    public static readonly Texture Shotgun = Diagonal("shotgun", PaintShotgun);
    public static readonly Texture Missile = Diagonal("missile", PaintMissile);
    public static readonly Texture Ammo = Painted("ammo", PaintCartridges);

    /// <summary>Long things are drawn lying level and then turned, which gives them the square's diagonal.</summary>
    static Texture Diagonal(string name, Action<SKCanvas> paint, bool pointsLeft = false) =>
        Painted(
            name,
            canvas =>
            {
                // Canvas transforms act on points in reverse order, so the picture is turned first
                // and mirrored after. The level right end (64, 32) goes to (54.6, 9.4) and, with
                // pointsLeft, on to (9.4, 9.4). With the two calls swapped it would point to the
                // lower left instead.
                canvas.Scale(pointsLeft ? -1f : 1f, 1f, Mid, Mid);
                canvas.RotateDegrees(-45f, Mid, Mid);
                paint(canvas);
            }
        );

    static void PaintFist(SKCanvas canvas)
    {
        var skin = Ink.Down(Color.Hex(0xFFD9B0), Color.Hex(0xE8A06A));
        canvas.Solid(Box(19, 49, 28, 11, 2), Red);
        canvas.Solid("M10 24H55V36Q54 46 46 50H20Q10 45 10 36Z", skin);
        ReadOnlySpan<float> knuckleTops = [9, 6, 8, 12];
        // Each height is 32 minus the finger's top, so fingers of unequal length all end at y 32,
        // over the hand that starts at 24. A pitch of 11.5 and a width of 10 leave gaps of 1.5.
        for (var finger = 0; finger < knuckleTops.Length; finger++)
            canvas.Solid(Box(11 + 11.5f * finger, knuckleTops[finger], 10, 32 - knuckleTops[finger], 5), skin, rim: 2f);
        // The thumb goes on last so that it crosses in front of the fingers.
        canvas.Solid("M7 31Q7 26 13 27L33 29Q38 30 37 35Q36 39 31 39H22Q21 44 15 44Q8 40 7 31Z", skin, rim: 2f);
    }

    static void PaintBoot(SKCanvas canvas)
    {
        canvas.Solid("M11 6H34L33 27Q38 35 50 37Q59 39 59 50H9Q7 40 12 31Z", Leather);
        canvas.Solid("M8 50H60V56H30L24 53V58H8Z", Silver, rim: 2f);
        canvas.Fill("M47 37Q59 38 59 48H44Q43 41 47 37Z", Silver);
        canvas.Stroke("M26 14H33M26 21H33M28 30L34 27M34 36L38 32", Theme.Night, 2.5f);
    }

    static void PaintBat(SKCanvas canvas)
    {
        // Pictures for Diagonal may run below 0 and past 64, because the diagonal is 90.5 units
        // long. The half circle of radius 7.5 ends at x 69.5, which turns to about (58.5, 5.5).
        canvas.Solid(Of("M-2 29.5H18L48 24.5H62A7.5 7.5 0 0 1 62 39.5H48L18 34.5H-2Z"), Wood);
        canvas.Solid(Box(-2, 29, 19, 6) + Box(-5, 27, 4, 10, 2), Red, rim: 2f);
        canvas.Stroke("M42 28.5H62", Gleam, 2f);
    }

    static void PaintAxe(SKCanvas canvas)
    {
        canvas.Solid(Line("M0 30H60", 6), Wood);
        canvas.Solid("M43 21H55V35Q56 42 61 48Q49 57 34 49Q42 43 43 35Z", Red);
        // The silver edge repeats the head's lower curve from (61, 48) to (34, 49), so a change to
        // one must be made to both.
        canvas.Fill("M58 44L61 48Q49 57 34 49L38 45Q48 50 58 44Z", Silver);
    }

    static void PaintPistol(SKCanvas canvas)
    {
        canvas.Solid(Line("M25 38H33Q38 37 38 28", 2.5f), Silver, rim: 2f);
        canvas.Solid("M12 27H28L22 54H7Q6 50 8 46Z", Leather);
        canvas.Solid(Box(7, 15, 52, 13, 2) + Box(52, 12, 4, 5) + Box(10, 12, 5, 5), Silver);
        canvas.Stroke("M13 19V24M17 19V24M21 19V24M33 20H43", Theme.Steel, 2f);
    }

    static void PaintShotgun(SKCanvas canvas)
    {
        canvas.Solid(Line("M20 38Q27 41 28 33", 2), Silver, rim: 1.5f);
        // The muzzle's upper corner (70, 26) turns to about (54.6, 0.9), so a longer barrel would
        // leave the square.
        canvas.Solid(Box(18, 26, 52, 4.5f, 1) + Box(18, 26, 16, 9, 1) + Box(30, 31.5f, 34, 3), Silver);
        canvas.Solid(Of("M18 27V35L12 36L-1 43L-4 31L10 30Z") + Box(39, 31, 17, 7, 3), Leather, rim: 2f);
    }

    static void PaintMissile(SKCanvas canvas)
    {
        canvas.Fill("M12 26Q2 26 -9 32Q2 38 12 38Z", Ink.Across(Theme.Orange, Theme.Gold));
        // The body is painted after the fins and hides their middle.
        canvas.Solid("M28 25L15 16H9L13 32L9 48H15L28 39Z", Red);
        canvas.Solid(Box(13, 24.5f, 37, 15, 2), Silver);
        canvas.Solid("M50 24.5Q61 25 68 32Q61 39 50 39.5Z", Red);
        canvas.Fill(Box(40, 24.5f, 4, 15), Theme.Amber);
    }

    static void PaintCartridges(SKCanvas canvas)
    {
        // Rounds start at 8, 26 and 44, and 62 ends the loop. Each is 12 wide, so the row spans 8
        // to 56 and is centred on 32.
        for (var x = 8f; x < 50f; x += 18f)
        {
            // The bullet reaches down to 26, one unit below the top of the case, so the case drawn
            // over it leaves no gap.
            canvas.Solid(Of("M1 26Q0 14 6 6Q12 14 11 26Z").Moved(x, 0), Leather, rim: 2f);
            canvas.Solid(Box(x, 25, 12, 33, 1), Ink.Across(Theme.Gold, Theme.Gold, Color.Hex(0xD18A12)), rim: 2f);
            canvas.Fill(Box(x, 51, 12, 2), Theme.Night);
        }
    }
}
