/*
 * Defers the choice of shader until a figure is painted: an ink holds a function from bounds to
 * shader, so one ink fits figures of different sizes. ShaderFor runs that function with the
 * figure's bounds, and Painting.Apply puts the result on its paint and disposes it after the draw,
 * so each call has to make a new shader.
 */
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>What a figure is painted with: one colour, or an even run of colours over the figure's bounds.</summary>
public sealed class Ink
{
    readonly Func<Rect, SKShader> shade;

    Ink(Func<Rect, SKShader> shade) => this.shade = shade;

    public static implicit operator Ink(Color color) => new(_ => SKShader.CreateColor(color));

    /// <summary>
    /// Both points have x = 0, so the colour changes only with height.
    /// </summary>
    public static Ink Down(params Color[] colors) => new(area => Run(new(0f, area.Y), new(0f, area.Bottom), colors));

    public static Ink Across(params Color[] colors) => new(area => Run(new(area.X, 0f), new(area.Right, 0f), colors));

    /// <summary>From the centre outward.</summary>
    public static Ink Outward(params Color[] colors) =>
        new(area =>
            SKShader.CreateRadialGradient(
                SKPoint.Empty,
                1f,
                Stops(colors),
                null,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(area.Width / 2f, area.Height / 2f, area.Centre.X, area.Centre.Y)
            )
        );

    internal SKShader ShaderFor(Figure figure) => shade(figure.Bounds);

    static SKShader Run(SKPoint from, SKPoint to, Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, Stops(colors), SKShaderTileMode.Clamp);

    static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}
