/*
 * Draws its textures in code, each from a paint method handed to a Texture. Round pictures go
 * through Centred, which puts the origin in the middle, so their painters measure from 0, 0; the
 * badge and the health gauge are painted from the top left corner. Ring adds the sizing for plain
 * circles, and the four health gauges share one painter that is given the number of hits.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The pictures of the race's buttons, gauges and panels.</summary>
public static class HudArt
{
    /// <summary>The diameter of a round race button.</summary>
    public const float PadSize = 80f;

    const float PadRadius = PadSize / 2f;
    const float CountdownRadius = 76f;
    /// <summary>
    /// Sets both the number of cells and the hit count that brings the skull. Health lists its
    /// gauges by hand from 0 to 3 hits, so the two must change together.
    /// </summary>
    const int HitsToUnseat = 3;

    public static readonly Texture Pad = Centred("pad", 86, PaintPad);
    public static readonly Texture PadGlow = Centred("pad glow", 112, PaintPadGlow);
    public static readonly Texture Badge = new("badge", 44, 28, PaintBadge);
    public static readonly Texture Sunburst = Centred("sunburst", 220, PaintSunburst);
    public static readonly Texture ChargeRing = Ring("charge ring", PadRadius - 3f, 5f, Color.White);
    public static readonly Texture CountdownRing = Ring("countdown ring", CountdownRadius, 11f, Color.White);
    /// <summary>
    /// Shares the countdown ring's radius but is 2 wider, so it overlaps that ring by 1 on either
    /// side.
    /// </summary>
    public static readonly Texture CountdownCover = Ring("countdown cover", CountdownRadius, 13f, Theme.Steel);

    /// <summary>The health gauge after no hit, one, two, and when dead.</summary>
    public static readonly IReadOnlyList<Texture> Health =
    [
        HealthGauge(hits: 0, Theme.Success),
        HealthGauge(hits: 1, Theme.Amber),
        HealthGauge(hits: 2, Theme.Danger),
        HealthGauge(hits: 3, Theme.Danger),
    ];

    /// <summary>Left-aligned, which in its wide rectangle brings it to the middle of the screen.</summary>
    public static readonly TextStyle OutOfRange = Theme.Heading.Sized(32f).In(Theme.Amber).Left().Outlined();

    static Texture Centred(string name, int size, Action<SKCanvas> paint) =>
        new(
            name,
            size,
            size,
            canvas =>
            {
                canvas.Translate(size / 2f, size / 2f);
                paint(canvas);
            }
        );

    /// <summary>
    /// The stroke reaches only half its width beyond the radius, so the side leaves some room. The
    /// charge ring, of radius 37 and width 5, gets a side of 84: its stroke ends 39.5 from the
    /// centre, and the edge is at 42.
    /// </summary>
    static Texture Ring(string name, float radius, float width, Color color) =>
        Centred(name, 2 * (int)(radius + width), canvas => canvas.Stroke(Circle(0, 0, radius), color, width));

    static Texture HealthGauge(int hits, Color color) =>
        new($"health {hits}", 216, 64, canvas => PaintHealth(canvas, hits, color));

    static void PaintHealth(SKCanvas canvas, int hits, Color color)
    {
        var track = Slanted(new(36, 16, 176, 34), 5);
        canvas.Fill(track, Theme.Night.Fade(0.76f));
        canvas.Stroke(track, Color.White.Fade(0.2f), 1f);
        // Cells go dark from the right: after one hit, cells 0 and 1 are lit and cell 2 is faint.
        // A step of 46 for a width of 45 leaves a gap of 1.
        for (var cell = 0; cell < HitsToUnseat; cell++)
            canvas.Fill(
                Slanted(new(66 + 46 * cell, 23, 45, 20), 2),
                cell < HitsToUnseat - hits ? Ink.Down(color.Shade(1.2f), color.Shade(0.75f)) : Color.White.Fade(0.14f)
            );

        if (hits == HitsToUnseat)
        {
            Icons.PaintSkull(canvas);
            return;
        }
        Icons.PaintHelmet(canvas, Ink.Down(color.Shade(1.25f), color.Shade(0.8f)));
        if (hits >= 1)
            canvas.Stroke("M33 7L29 13L34 17L31 22", Theme.Night, 2f);
        // Cracks add up, so the second hit's crack is drawn together with the first.
        if (hits >= 2)
            canvas.Stroke("M6 33L14 35L16 41L23 41L26 49M14 35L18 30", Theme.Night, 2f);
    }

    static void PaintPad(SKCanvas canvas)
    {
        canvas.Fill(Circle(0, 0, PadRadius), Ink.Outward(Theme.LightSteel.Fade(0.9f), Theme.DarkSteel.Fade(0.85f)));
        canvas.Stroke(Circle(0, 0, PadRadius - 3f), Theme.Night.Fade(0.7f), 6f);
        canvas.Stroke(Circle(0, 0, PadRadius + 0.5f), Ink.Down(Color.White.Fade(0.8f), Theme.Muted.Fade(0.4f)), 1.5f);
    }

    static void PaintPadGlow(SKCanvas canvas)
    {
        canvas.Fill(Circle(0, 0, PadRadius + 3f), Theme.Orange, blur: 4f);
        canvas.Fill(Circle(0, 0, PadRadius), Ink.Outward(Theme.Gold, Theme.Orange));
        canvas.Stroke(Circle(0, 0, PadRadius), Theme.Gold, 2.5f);
    }

    static void PaintBadge(SKCanvas canvas)
    {
        canvas.Fill(Slanted(new(1, 2, 42, 24), 5), Theme.Night);
        canvas.Stroke(Slanted(new(1, 2, 42, 24), 5), Theme.Amber, 1.5f);
    }

    static void PaintSunburst(SKCanvas canvas)
    {
        var light = Ink.Outward(Theme.Amber.Fade(0.7f), Theme.Orange.Fade(0.3f), Theme.Orange.Fade(0f));
        // The outline crosses itself at the centre, so one figure holds two wedges that point
        // opposite ways.
        var oppositeRays = Of("M-15 -108H15L-15 108H15Z");
        // Six turns of a double ray make twelve rays. A full circle would paint each ray twice,
        // and the translucent light would come out stronger.
        for (var angle = 0f; angle < 180f; angle += 30f)
            canvas.Inside(oppositeRays.Turned(angle, 0, 0), () => canvas.Fill(Circle(0, 0, 108), light));
        canvas.Fill(Circle(0, 0, 90), light);
    }
}
