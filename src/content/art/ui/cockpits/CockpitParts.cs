/*
 * Draws the shaded pieces that the two saddle views share, as extension methods on the canvas.
 * Tube, Moulding and Bolt are the basics, each a solid outline with lighter or darker detail
 * painted over it. HandOnGrip builds a lever, grip and arm out of Tube and Moulding, while Dial
 * paints the speed scale from plain circles, strokes and lettering. Later paint covers earlier
 * paint, so the order of calls decides what lies in front. The class keeps no state beyond its
 * constant measures and inks.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>What both cockpits are made of. Sided parts are the left ones.</summary>
static class CockpitParts
{
    /// <summary>
    /// The cockpits' fixed coordinates are centred on 640, as in Box(522, 586, 236, 60, 24), so
    /// they line up with this axis only while the screen is 1280 units wide.
    /// </summary>
    public const float Axis = Screen.Width / 2f;

    public static readonly Ink Plastic = Ink.Down(Color.Hex(0x3A414F), Color.Hex(0x14171E));
    public static readonly Ink Alloy = Ink.Down(Color.Hex(0xC3CBD8), Color.Hex(0x626C7E));

    const int TopSpeed = 240;
    const int RedLine = 190;

    /// <summary>A round bar, lit from above.</summary>
    public static void Tube(this SKCanvas canvas, Figure centreLine, float width, Color metal)
    {
        var tube = centreLine.Thickened(width);
        canvas.Solid(tube, metal.Shade(0.45f), rim: 1.5f);
        canvas.Inside(
            tube,
            () =>
            {
                // For a width of 24 the lit band is 14.4 wide and sits 1.9 right and 3.4 up. Its
                // far edge lies 0.46 of the width from the centre line, short of the tube's own
                // edge at 0.5, so a dark border remains, widest below.
                canvas.Fill(
                    centreLine.Moved(width * 0.08f, -width * 0.14f).Thickened(width * 0.6f),
                    metal,
                    width * 0.08f
                );
                canvas.Stroke(centreLine.Moved(width * 0.14f, -width * 0.22f), Color.White.Fade(0.65f), width * 0.14f);
            }
        );
    }

    /// <summary>A moulded part with light on its upper edge.</summary>
    public static void Moulding(this SKCanvas canvas, Figure part, Ink ink)
    {
        canvas.Solid(part, ink, rim: 1.5f);
        // Taking away the same shape moved 3 units down leaves a sliver along the upper edges;
        // vertical sides get none.
        canvas.Fill(part - part.Moved(0f, 3f), Color.White.Fade(0.28f));
    }

    public static void Bolt(this SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Solid(Circle(x, y, radius), Theme.Chrome, rim: 1f);
        // Equal outer and inner radii turn the six corners of a three-pointed star into a regular
        // hexagon.
        canvas.Fill(Star(x, y, radius * 0.5f, radius * 0.5f, 3), Theme.Steel);
    }

    /// <summary>A scale for a needle that hangs straight down at rest and turns one degree per Km/h.</summary>
    public static void Dial(this SKCanvas canvas, Vector2 pivot, float radius, int numberEvery, Color face, Color print)
    {
        var (x, y) = (pivot.X, pivot.Y);
        canvas.Solid(Circle(x, y, radius + 8f), Theme.Chrome, rim: 2f);
        canvas.Solid(Circle(x, y, radius), Ink.Outward(face, face, face.Shade(0.7f)), rim: 1.5f);
        // Angles run clockwise from 3 o'clock, so rest is at 90. The red band starts at 90 + 190 =
        // 280 and sweeps 50, ending at 330 with the last mark.
        canvas.Stroke(Arc(x, y, radius - 5f, 90f + RedLine, TopSpeed - RedLine), Theme.Danger, 5f);
        for (var speed = 0; speed <= TopSpeed; speed += 10)
        {
            var outward = Direction(90f + speed);
            // Marks come every 10, so numberEvery should be a multiple of 10: 60 gives 0, 60, 120,
            // 180 and 240. Zero would throw.
            var isNumbered = speed % numberEvery == 0;
            var (from, to) = (pivot + outward * radius * (isNumbered ? 0.86f : 0.91f), pivot + outward * (radius - 2f));
            canvas.Stroke($"M{from.X} {from.Y}L{to.X} {to.Y}", print, isNumbered ? 2.5f : 1.2f);
            var place = pivot + outward * radius * 0.67f;
            if (isNumbered)
                canvas.Fill(Text($"{speed}", place.X, place.Y, 6f + radius * 0.09f), print);
        }
        canvas.Solid(Circle(x, y, radius * 0.11f), Theme.Danger, rim: 1.5f);
    }

    /// <summary>A grip with its lever, and the rider's gloved hand and sleeve, centred on the fist.</summary>
    public static void HandOnGrip(this SKCanvas canvas, float x, float y, float degrees, Color leather, Color trim)
    {
        // Moving before turning makes the angle act about the fist, which becomes the origin for
        // the shapes below. Restore must match Save, or later parts would be drawn shifted and
        // tilted.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Tube("M84 -34L52 -50Q0 -58 -74 -46", 9f, Theme.Muted);
        canvas.Moulding(Box(-92, -15, 20, 30, 7), Alloy);
        canvas.Moulding(Box(-78, -19, 146, 38, 8), Plastic);
        canvas.Moulding(Box(62, -38, 38, 66, 9), Plastic);
        canvas.Solid(Box(72, -8, 18, 12, 3), Theme.Danger, rim: 1f);
        canvas.Solid(Box(72, 10, 18, 8, 3), Theme.Muted, rim: 1f);
        PaintArm(canvas, leather, trim);
        canvas.Restore();
    }

    static void PaintArm(SKCanvas canvas, Color leather, Color trim)
    {
        var hide = Ink.Down(leather.Shade(1.45f), leather.Shade(0.75f));
        var sleeve = Of("M-52 66L28 76Q52 130 44 190L50 320H-110Q-104 190 -80 130Q-70 92 -52 66Z");
        canvas.Solid(sleeve, Ink.Across(Theme.Night, Theme.Steel, Theme.DarkSteel));
        canvas.Stroke("M-34 84Q-62 170 -70 316", trim, 9f);
        canvas.Stroke("M-16 104Q10 100 32 116M-28 150Q8 138 40 160M-14 196Q14 188 38 202", Theme.Night.Fade(0.7f), 3f);

        canvas.Solid("M24 4Q52 2 66 20Q72 36 56 38Q40 36 22 52Z", hide, rim: 2f);
        // Fingers stand edge to edge at -56, -31, -6 and 19, the middle two 6 units higher.
        for (var finger = 0; finger < 4; finger++)
            canvas.Solid(Box(-56 + 25 * finger, finger is 1 or 2 ? -40 : -34, 25, 50, 12), hide, rim: 2f);
        // The back of the hand follows the fingers to cover their lower ends, and the cuff comes
        // last to hide the seam with the sleeve.
        canvas.Solid("M-57 -8Q-8 -26 45 -10Q46 30 26 62L-44 56Q-62 26 -57 -8Z", hide, rim: 2f);
        for (var knuckle = 0; knuckle < 4; knuckle++)
            canvas.Moulding(Oval(-42 + 24 * knuckle, knuckle is 1 or 2 ? -9 : -4, 9, 8), trim);
        canvas.Stroke("M-32 14L-26 44M-6 12L-8 46M20 14L10 46", Theme.Night.Fade(0.45f), 2f);
        canvas.Moulding(Of("M-50 54L32 62L34 82L-62 72Z").Grown(3f), hide);
    }
}
