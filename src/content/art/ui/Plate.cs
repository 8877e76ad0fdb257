/*
 * A plate pairs a painter with a margin, and Sized returns its texture for one width and height,
 * built by Make and kept in the plate's own dictionary. Make enlarges the texture by the margin on
 * each side and shifts the canvas, so a painter works in an area that starts at 0, 0 and can spill
 * a shadow or glow past it. The shared plates are static, so screens that ask for the same plate
 * and size get the same texture.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>A background that is painted to measure, once for each size that is asked for.</summary>
/// <param name="margin">The room round the plate that its shadow or glow needs.</param>
public sealed class Plate(string name, int margin, Action<SKCanvas, Rect> paint)
{
    /// <summary>A large steel sheet with cut corners and a hot top edge.</summary>
    public static readonly Plate Panel = new("panel", 16, PaintPanel);

    /// <summary>A tile on a panel or in a list.</summary>
    public static readonly Plate Card = new("card", 2, (canvas, area) => PaintCard(canvas, area, Theme.LightSteel));

    /// <summary>
    /// Its margin of 10, against the plain card's 2, makes room for the blurred glow round it.
    /// </summary>
    public static readonly Plate ChosenCard = new("chosen card", 10, PaintChosenCard);

    /// <summary>A dark slanted strip behind a figure or a few words.</summary>
    public static readonly Plate Chip = new("chip", 1, PaintChip);

    /// <summary>A plain white slanted strip, to be tinted: bars, tags and rules.</summary>
    public static readonly Plate Strip = new(
        "strip",
        0,
        (canvas, area) => canvas.Fill(Figure.Slanted(area, 2f), Color.White)
    );

    /// <summary>A plain white disc, to be tinted.</summary>
    public static readonly Plate Disc = new(
        "disc",
        1,
        (canvas, area) => canvas.Fill(Figure.Box(area, area.Height / 2f), Color.White)
    );

    public static readonly Plate Key = new("key", 2, PaintKey);
    public static readonly Plate Hot = ButtonFace("hot", Ink.Down(Theme.Amber, Theme.Orange), Theme.Gold);
    public static readonly Plate Cold = ButtonFace("cold", Ink.Down(Color.Hex(0x414B5E), Theme.Steel), Theme.Muted);

    /// <summary>Lies over a button's face while the pointer is on it.</summary>
    public static readonly Plate Highlight = new("highlight", 12, PaintHighlight);

    const float ButtonRounding = 6f;

    readonly ConcurrentDictionary<Vector2, Texture> sizes = [];

    /// <summary>
    /// Sizes match only when exactly equal, so 280 and 280.5 give two textures. Threads that race
    /// for a new size may each run Make, but all receive the one texture that is stored.
    /// </summary>
    public Texture Sized(float width, float height) => sizes.GetOrAdd(new(width, height), Make);

    static Plate ButtonFace(string name, Ink face, Color edge) =>
        new(
            name,
            8,
            (canvas, area) =>
            {
                var outline = Figure.Slanted(area, ButtonRounding);
                canvas.Fill(outline.Moved(0f, 3f), Color.Black.Fade(0.5f), blur: 2f);
                canvas.Solid(outline, face, rim: 1f);
                // Taking away a copy moved up by 4 leaves a strip along the bottom edge, which is
                // darkened as the button's thickness. The next line does the reverse for a bright
                // line of 1.5 along the top.
                canvas.Fill(outline - outline.Moved(0f, -4f), Color.Black.Fade(0.28f));
                canvas.Fill(outline - outline.Moved(0f, 1.5f), edge.Fade(0.8f));
            }
        );

    static void PaintPanel(SKCanvas canvas, Rect area)
    {
        const float Cut = 22f;
        // Only the top left and bottom right corners are cut. The path uses 0 for the left and top
        // edges, so it relies on the area starting there, as Make arranges.
        var sheet = Figure.Of($"M{Cut} 0H{area.Right}V{area.Bottom - Cut}L{area.Right - Cut} {area.Bottom}H0V{Cut}Z");
        canvas.Fill(sheet.Moved(0f, 4f), Color.Black.Fade(0.55f), blur: 5f);
        canvas.Fill(sheet, Ink.Down(Color.Hex(0x252B37, 0.96f), Color.Hex(0x11141B, 0.96f)));
        canvas.Stroke(sheet, Theme.LightSteel.Fade(0.7f), 1.5f);
        // The bar and stripes are plain shapes that would stick out at the cut corner, so they are
        // clipped to the sheet.
        canvas.Inside(
            sheet,
            () =>
            {
                canvas.Fill(Figure.Box(0f, 0f, area.Width, 5f), Ink.Across(Theme.Amber, Theme.Orange));
                for (var stripe = 1; stripe <= 3; stripe++)
                    canvas.Fill(
                        Figure.Slanted(new(area.Right - 14f - 20f * stripe, 5f, 24f, 56f)),
                        Ink.Down(Color.White.Fade(0.07f), Color.White.Fade(0f))
                    );
            }
        );
    }

    static void PaintCard(SKCanvas canvas, Rect area, Color edge)
    {
        canvas.Fill(Figure.Box(area, 8f), Ink.Down(Color.Hex(0x343C4C), Color.Hex(0x1F2530)));
        canvas.Stroke(Figure.Box(area, 8f), edge, 1.5f);
    }

    static void PaintChosenCard(SKCanvas canvas, Rect area)
    {
        canvas.Fill(Figure.Box(area, 8f), Theme.Orange, blur: 4f);
        // The card covers the middle of the glow, so only what bleeds past its edge remains
        // visible.
        PaintCard(canvas, area, Theme.Amber);
        canvas.Fill(Figure.Box(area, 8f), Ink.Down(Theme.Orange.Fade(0.04f), Theme.Orange.Fade(0.25f)));
    }

    static void PaintChip(SKCanvas canvas, Rect area)
    {
        canvas.Fill(Figure.Slanted(area, 5f), Theme.Night.Fade(0.76f));
        canvas.Stroke(Figure.Slanted(area, 5f), Color.White.Fade(0.2f), 1f);
    }

    static void PaintKey(SKCanvas canvas, Rect area)
    {
        canvas.Solid(Figure.Box(area, 5f), Color.Hex(0x8E98A9), rim: 1.5f);
        // The pale cap is 3 shorter than the grey body and shares its top, which leaves a lip
        // showing at the bottom.
        canvas.Fill(Figure.Box(area with { Height = area.Height - 3f }, 5f), Theme.Paper);
    }

    static void PaintHighlight(SKCanvas canvas, Rect area)
    {
        var outline = Figure.Slanted(area, ButtonRounding);
        canvas.Fill(outline.Thickened(4f), Theme.Amber, blur: 4f);
        canvas.Fill(outline, Color.White.Fade(0.14f));
        canvas.Stroke(outline, Theme.Gold, 2f);
    }

    /// <summary>
    /// Fractions round up so that the plate is not cropped: a width of 50.5 with a margin of 8
    /// gives 51 + 16 = 67 pixels. The margin is equal on all sides, so the plate stays in the
    /// middle of its picture.
    /// </summary>
    Texture Make(Vector2 size) =>
        new(
            $"{name} {size.X}x{size.Y}",
            (int)MathF.Ceiling(size.X) + 2 * margin,
            (int)MathF.Ceiling(size.Y) + 2 * margin,
            canvas =>
            {
                canvas.Translate(margin, margin);
                paint(canvas, new(0f, 0f, size.X, size.Y));
            }
        );
}
