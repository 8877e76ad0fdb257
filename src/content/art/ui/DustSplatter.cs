/*
 * Paints one picture: an oval wash of dust that grows denser outward, then 34 splats round the
 * centre, each a blurred blot with 26 drops. One dice runs through all of it, so adding or
 * reordering a draw moves everything painted after it.
 */
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>Dirt thrown over the whole screen: thick at the edges, and thin enough in the middle to steer by.</summary>
public static class DustSplatter
{
    const int Width = 640;
    const int Height = 360;

    static readonly Color Dust = Color.Hex(0xB8925E);
    static readonly Color Mud = Color.Hex(0x5C3F22);

    public static readonly Texture Picture = new("dust splatter", Width, Height, Paint);

    static void Paint(SKCanvas canvas)
    {
        var dice = new Dice(seed: 7);
        var centre = new Vector2(Width, Height) / 2f;
        canvas.Fill(
            Figure.Oval(centre.X, centre.Y, Width * 0.72f, Height * 0.72f),
            Ink.Outward(Dust.Fade(0.1f), Dust.Fade(0.3f), Dust.Fade(0.9f))
        );
        for (var splat = 0; splat < 34; splat++)
        {
            var reach = dice.Between(0.45f, 1.2f);
            // Multiplying by centre stretches the circle of directions into an ellipse: a reach of
            // 1 touches the picture's edges, and more goes past them.
            var spot = centre + centre * Figure.Direction(dice.Between(0f, 360f)) * reach;
            PaintSplat(canvas, dice, spot, reach * dice.Between(5f, 20f));
        }
    }

    static void PaintSplat(SKCanvas canvas, Dice dice, Vector2 centre, float radius)
    {
        var color = Color.Lerp(Mud, Dust, dice.Between(0f, 0.5f)).Fade(0.85f);
        canvas.Fill(Figure.Circle(centre.X, centre.Y, radius * 1.4f), color.Fade(0.4f), blur: radius / 2f);
        for (var drop = 0; drop < 26; drop++)
        {
            // The farther a drop flew, the smaller it is.
            var flight = dice.Between(0.3f, 1.5f);
            // Squaring the flight bunches drops near the blot: 0.3 lands at 0.09 of the radius,
            // 1.5 at 2.25.
            var spot = centre + Figure.Direction(dice.Between(0f, 360f)) * radius * flight * flight;
            canvas.Fill(Figure.Circle(spot.X, spot.Y, radius * 0.55f * MathF.Exp(-flight * flight)), color, blur: 0.5f);
        }
    }
}
