/*
 * Paints the pictures for particles, flares and surfaces once each, as static textures. Painted
 * enlarges a grid of 64 units to the size in pixels, and the Paint methods draw on that grid in
 * layers, from back to front. The white pictures hold their shape in their opacity, so a
 * material's tint or a particle's colours can dye them. The warning sign and the comic star bring
 * colours of their own, which a tint other than white would change.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The pictures that effects are made of. Most are white, to be tinted where they are used.</summary>
public static class EffectTextures
{
    /// <summary>Every picture is drawn on a square of this many units.</summary>
    const float Grid = 64f,
        Mid = Grid / 2f;

    /// <summary>
    /// Static fields are set from top to bottom, so these two stay above the pictures that use
    /// them. Unseen is white without opacity, not clear black, so that a fade toward it does not
    /// turn grey.
    /// </summary>
    static readonly Color White = Color.White,
        Unseen = Color.White.Fade(0f);

    /// <summary>A billow of smoke, dust or fire.</summary>
    public static readonly Texture Puff = Painted("puff", PaintPuff);

    /// <summary>A four-pointed glint.</summary>
    public static readonly Texture Glint = Painted("glint", canvas => PaintRays(canvas, points: 4, inner: 5f));

    /// <summary>The ragged flash of a shot or a blast.</summary>
    public static readonly Texture Flash = Painted("flash", canvas => PaintRays(canvas, points: 7, inner: 11f));

    public static readonly Texture Shard = Painted("shard", canvas => canvas.Fill("M8 26L38 8L58 34L30 56Z", White));
    public static readonly Texture Ring = Painted("ring", canvas => PaintRim(canvas, inside: 0f));

    /// <summary>A ring with a faint film inside, like a soap bubble.</summary>
    public static readonly Texture Halo = Painted("halo", canvas => PaintRim(canvas, inside: 0.75f), sharpness: 4);

    /// <summary>A column of light that fades upward.</summary>
    public static readonly Texture Shaft = Painted(
        "shaft",
        canvas => canvas.Fill(Box(16, 0, 32, 60), Ink.Down(Unseen, White.Fade(0.45f), White), blur: 5f)
    );

    public static readonly Texture Chevrons = Painted(
        "chevrons",
        canvas => canvas.Stroke("M8 28L32 8L56 28M8 56L32 36L56 56", White, 9f)
    );

    public static readonly Texture CrossHairs = Painted("cross-hairs", PaintCrossHairs);
    public static readonly Texture WarningSign = Painted("warning sign", PaintWarningSign);
    public static readonly Texture ComicStar = Painted("comic star", PaintComicStar, sharpness: 4);

    /// <summary>A see-through surface that shows its own colour.</summary>
    internal static Material Glowing(Texture? texture, Color tint) =>
        new()
        {
            Texture = texture,
            Tint = tint,
            Blend = Blend.Alpha,
            IsLit = false,
            IsFogged = false,
        };

    /// <summary>Light that falls on the road.</summary>
    internal static Material OnRoad(Texture texture, Color? tint = null) =>
        new()
        {
            Texture = texture,
            Tint = tint ?? White,
            Blend = Blend.Alpha,
            IsLit = false,
            IsDecal = true,
        };

    /// <summary>
    /// With the usual sharpness of 2 a picture is 128 pixels a side, and with 4 it is 256. The
    /// canvas is scaled by the same factor, so the paint code keeps to grid units either way.
    /// </summary>
    static Texture Painted(string name, Action<SKCanvas> paint, int sharpness = 2) =>
        new(
            name,
            (int)Grid * sharpness,
            (int)Grid * sharpness,
            canvas =>
            {
                canvas.Scale(sharpness);
                paint(canvas);
            }
        );

    static void PaintPuff(SKCanvas canvas)
    {
        var shading = Ink.Down(White, White.Shade(0.8f));
        for (var lobe = 0; lobe < 7; lobe++)
        {
            // Distance and radius vary from lobe to lobe to make the outline uneven. Lobe 5
            // reaches furthest, 16 + 12 = 28 units from the middle, which leaves 4 of the 32 for
            // the blur.
            var centre = new Vector2(Mid) + Direction(360f * lobe / 7f) * (14f + lobe % 2 * 2f);
            canvas.Fill(Circle(centre.X, centre.Y, 10f + lobe % 3), shading, blur: 1.6f);
        }
        // The lobes stop short of the middle, so this disc closes the hole between them.
        canvas.Fill(Circle(Mid, Mid, 16f), White, blur: 3f);
    }

    static void PaintRays(SKCanvas canvas, int points, float inner)
    {
        canvas.Fill(Circle(Mid, Mid, 24f), Ink.Outward(White, White.Fade(0.35f), Unseen));
        // A smaller inner radius makes thinner spikes. The tips reach 31 of the 32 units, well
        // past the glow of 24.
        canvas.Fill(Star(Mid, Mid, 31f, inner, points), White, blur: 0.5f);
    }

    /// <summary>
    /// With 0 for the inside, the gradient is wholly clear and just the rim shows. With 0.75 the
    /// film thickens from nothing at the middle through about 0.09 and 0.25 to 0.75 at the rim.
    /// </summary>
    static void PaintRim(SKCanvas canvas, float inside)
    {
        canvas.Fill(
            Circle(Mid, Mid, 27f),
            Ink.Outward(Unseen, Unseen, White.Fade(inside / 8f), White.Fade(inside / 3f), White.Fade(inside))
        );
        canvas.Fill(Circle(Mid, Mid, 27f).Thickened(3f), White.Fade(0.8f), blur: 1.4f);
        canvas.Stroke(Circle(Mid, Mid, 27f), White, 1.2f);
    }

    static void PaintCrossHairs(SKCanvas canvas)
    {
        canvas.Fill(Circle(Mid, Mid, 26f), White.Fade(0.3f));
        canvas.Stroke(Circle(Mid, Mid, 26f), White, 4f);
        // The ticks stop at 20 and start again at 44, which keeps them clear of the dot in the
        // middle.
        canvas.Stroke("M32 3V20M32 44V61M3 32H20M44 32H61", White, 4f);
        canvas.Fill(Circle(Mid, Mid, 5f), White);
    }

    static void PaintWarningSign(SKCanvas canvas)
    {
        canvas.Solid(Of("M32 9L57 53H7Z").Grown(2f), Theme.Danger);
        canvas.Fill(Line("M32 22V38", 7f) + Circle(Mid, 47.5f, 4f), White);
    }

    static void PaintComicStar(SKCanvas canvas)
    {
        // Points of a seven-pointed star are about 51 degrees apart, so a turn of 24 puts the
        // smaller star's points in the gaps, slightly off centre.
        var star = Star(Mid, Mid, 29f, 15f, points: 7) + Star(Mid, Mid, 23f, 13f, points: 7).Turned(24f, Mid, Mid);
        canvas.Solid(star, Theme.Orange, rim: 1.2f);
        canvas.Fill(star.Scaled(0.76f, Mid, Mid), Theme.Gold);
        canvas.Fill(star.Scaled(0.42f, Mid, Mid), White);
    }
}
