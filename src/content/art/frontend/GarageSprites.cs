/*
 * Paints the garage's pictures in code. The fixed ones are static fields, while price tags are
 * made when first asked for and then kept. Badge and RideFace each settle a size and hand over to
 * Lettered, which lays a slanted plate, then the caption, then an icon if there is one. Frame and
 * Marker are plates instead, whose paint code is given the area to fill.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The garage's badges, gauges and buttons: whatever its rules show by swapping one picture for another.</summary>
static class GarageSprites
{
    const int BadgeWidth = 86;
    const int BadgeHeight = 24;
    const int RideWidth = 400;
    const int RideHeight = 64;

    /// <summary>A white rim, to be tinted, for the tile that is picked.</summary>
    public static readonly Plate Frame = new(
        "frame",
        10,
        (canvas, area) =>
        {
            // The soft glow goes down first, so that the crisp rim stays sharp on top of it.
            canvas.Fill(Box(area, 8f).Thickened(4f), Color.White.Fade(0.7f), blur: 3f);
            canvas.Stroke(Box(area, 8f), Color.White, 3f);
        }
    );

    /// <summary>A pale plate, to be tinted, that shows as a rim round the level tile in front of it.</summary>
    public static readonly Plate Marker = new(
        "marker",
        1,
        (canvas, area) => canvas.Fill(Box(area, 10f), Color.White.Shade(0.72f))
    );

    public static readonly Texture Owned = Badge("OWNED", Theme.Night.Fade(0.6f), Theme.Success, size: 13f);
    /// <summary>
    /// The arrow's tip, at y 32, is scaled to 17.6 and moved to 31.6, about the middle of a button
    /// 64 high.
    /// </summary>
    public static readonly Texture RideButton = RideFace(
        "RIDE",
        Ink.Down(Theme.Amber, Theme.Orange),
        Theme.Night,
        28f,
        // The play arrow that every other ride button wears before its caption.
        Of("M18 11L53 32L18 53Z").Grown(3).Scaled(0.55f, 0f, 0f).Moved(124f, 14f)
    );
    public static readonly Texture LockedButton = RideFace("LOCKED: WIN THE ONE BEFORE", Theme.Steel, Theme.Muted, 18f);
    public static readonly Texture FoldedMap = new("folded map", 140, 112, PaintFoldedMap);

    /// <summary>
    /// Keyed by the text on the tag. Entries are not removed, so each different price holds on to
    /// one texture.
    /// </summary>
    static readonly ConcurrentDictionary<string, Texture> PriceTags = [];

    /// <summary>
    /// Two threads that miss together may both make a badge, but GetOrAdd hands both of them the
    /// one that was stored.
    /// </summary>
    public static Texture PriceTag(string price) =>
        PriceTags.GetOrAdd(price, _ => Badge(price, Theme.Flame, Theme.Night, size: 15f));

    static Texture Badge(string text, Ink plate, Color letters, float size) =>
        Lettered(text, BadgeWidth, BadgeHeight, plate, letters, size);

    static Texture RideFace(string text, Ink plate, Color letters, float size, Figure? icon = null) =>
        Lettered(text, RideWidth, RideHeight, plate, letters, size, icon);

    static Texture Lettered(
        string text,
        int width,
        int height,
        Ink plate,
        Color letters,
        float size,
        Figure? icon = null
    ) =>
        new(
            text,
            width,
            height,
            canvas =>
            {
                canvas.Fill(Slanted(new(0f, 0f, width, height), 4f), plate);
                // Caption and icon lean by the same half height, so their slants match.
                canvas.Fill(Text(text, width / 2f, height / 2f, size).Leaning(height / 2f), letters);
                if (icon is not null)
                    canvas.Fill(icon.Leaning(height / 2f), letters);
            }
        );

    static void PaintFoldedMap(SKCanvas canvas)
    {
        // The sheet bends at x 49 and 91. The shaded middle panel below repeats those four
        // corners, so move them together.
        var sheet = Of("M8 20L49 8L91 20L132 8V92L91 104L49 92L8 104Z");
        canvas.Solid(sheet, Color.Hex(0x3BA6C8), rim: 3f);
        canvas.Fill(
            "M18 62Q14 34 42 28Q66 22 84 32Q118 20 122 50Q126 86 92 90Q66 78 46 86Q20 92 18 62Z",
            Color.Hex(0xEDBB72)
        );
        canvas.Fill("M19 52Q20 32 42 28Q62 24 74 28Q66 52 44 50Q30 48 19 52Z", Color.Hex(0x62A24C));
        canvas.Stroke("M32 76Q34 52 54 60T84 68Q104 70 104 50", Theme.Steel, 4f);
        // The shade comes after the land and the route, to darken them along with the paper, but
        // before the two markers, which stay bright at the ends of the route.
        canvas.Fill("M49 8L91 20V104L49 92Z", Color.Black.Fade(0.14f));
        canvas.Solid(Circle(32, 76, 4), Theme.Success, rim: 2f);
        canvas.Solid(Of("M104 52L94 34A11.5 11.5 0 1 1 114 34Z") - Circle(104, 28, 4), Theme.Danger, rim: 2f);
    }
}
