/*
 * Paints the daily wheel at full size and as two badges, with its pointer and a ticket. PaintWheel
 * does all three wheels in coordinates of 500 by 500, and Small scales the canvas so that the same
 * drawing fits a badge. Each layer covers part of the one before, from the tyre inwards to the
 * hub.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The daily wheel, which is a motorbike's: slices inside a tyre.</summary>
static class WheelArt
{
    public const int Slices = 8;

    const int Diameter = 500;
    const float Mid = Diameter / 2f;
    const int BadgeSize = 104;

    /// <summary>
    /// This must stay above Badge, which takes its value at once. Its length should divide Slices,
    /// or the last slice and the first may match.
    /// </summary>
    static readonly Color[] SliceColors = [Theme.Orange, Theme.Steel, Theme.Amber, Theme.LightSteel];

    public static readonly Texture Wheel = new("wheel", Diameter, Diameter, canvas => PaintWheel(canvas, SliceColors));
    public static readonly Texture Badge = Small("wheel badge", SliceColors);
    public static readonly Texture SpentBadge = Small("spent wheel badge", [Theme.Steel, Theme.LightSteel]);

    public static readonly Texture Pointer = new(
        "wheel pointer",
        64,
        72,
        canvas => canvas.Solid(Of("M10 10H54L32 60Z").Grown(3f), Theme.Chrome, rim: 4f)
    );

    public static readonly Texture Ticket = new("ticket", Icons.Grid, Icons.Grid, PaintTicket);

    static Texture Small(string name, Color[] colors) =>
        new(
            name,
            BadgeSize,
            BadgeSize,
            canvas =>
            {
                // 104 / 500 = 0.208, so a tyre of radius 244 comes out at about 51.
                canvas.Scale((float)BadgeSize / Diameter);
                PaintWheel(canvas, colors);
            }
        );

    static void PaintWheel(SKCanvas canvas, Color[] colors)
    {
        const int Treads = 40;
        const float SliceDegrees = 360f / Slices;
        canvas.Solid(Circle(Mid, Mid, 244f), Color.Hex(0x23262D), rim: 4f);
        for (var tread = 0; tread < Treads; tread++)
            canvas.Stroke(Of("M242 9L256 20L242 31").Turned(360f * tread / Treads, Mid, Mid), Theme.Night, 6f);
        canvas.Solid(Circle(Mid, Mid, 210f), Theme.Chrome, rim: 3f);
        for (var slice = 0; slice < Slices; slice++)
        {
            // The path is a wedge of 45 degrees centred on the top, since 198 * sin 22.5° = 75.8 =
            // 250 - 174.2. It fits eight slices only; another count needs a new path. Slice 0 lies
            // at the top.
            var wedge = Of("M250 250L174.2 67.1A198 198 0 0 1 325.8 67.1Z").Turned(slice * SliceDegrees, Mid, Mid);
            canvas.Solid(wedge, colors[slice % colors.Length], rim: 2f);
        }
        canvas.Fill(Circle(Mid, Mid, 198f), Ink.Outward(Theme.Night.Fade(0.55f), Color.Clear, Theme.Night.Fade(0.15f)));
        canvas.Solid(Circle(Mid, Mid, 46f), Theme.Chrome, rim: 4f);
        canvas.Solid(Star(Mid, Mid, 30f, 13f, 5), Theme.Flame, rim: 2f);
    }

    static void PaintTicket(SKCanvas canvas)
    {
        // The box runs from x = 5 to 59, and the circle mirrored about 32 bites a notch out of
        // both ends.
        var stub = Box(5, 17, 54, 30, 4) - Circle(5, 32, 6).Paired(32);
        canvas.Solid(stub.Turned(-18, 32, 32), Theme.Flame);
        canvas.Fill(Star(32, 32, 11, 4.6f, 5).Turned(-18, 32, 32), Theme.Night);
    }
}
