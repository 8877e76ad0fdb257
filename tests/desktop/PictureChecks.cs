using SkiaSharp;

namespace IronSaddle.Tests;

/// <summary>
/// Looks at a picture of the screen, one pixel per screen unit, as a player would: for text where a label lies, for
/// something other than one flat colour, and for change. None of it depends on the exact pixels of the 3D scene.
/// </summary>
static class PictureChecks
{
    static float Brightness(SKColor color) => (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue) / 255f;

    /// <summary>How far the brightness of a region strays from its mean, on a coarse grid.</summary>
    public static float Spread(this SKBitmap picture, Rect area)
    {
        var samples = new List<float>();
        for (var y = (int)area.Y; y < (int)area.Bottom; y += 8)
        for (var x = (int)area.X; x < (int)area.Right; x += 8)
            samples.Add(Brightness(picture.GetPixel(x, y)));
        var mean = samples.Average();
        return MathF.Sqrt(samples.Average(sample => (sample - mean) * (sample - mean)));
    }

    /// <summary>How far apart two colours are, in the channel where they differ most.</summary>
    static float Step(SKColor one, SKColor other) =>
        Math.Max(
            Math.Abs(one.Red - other.Red),
            Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))
        ) / 255f;

    /// <summary>
    /// Text is many sharp steps of colour along a row: more than a flat panel, a gradient or a blurred road has. A step
    /// of hue counts as one of brightness does, since red letters on a slate panel differ little in brightness.
    /// </summary>
    public static bool LooksLikeText(this SKBitmap picture, Rect bounds)
    {
        var (steps, pixels) = (0, 0);
        for (var y = Math.Max(0, (int)bounds.Y); y < Math.Min(picture.Height, (int)bounds.Bottom); y++)
        for (var x = Math.Max(1, (int)bounds.X); x < Math.Min(picture.Width, (int)bounds.Right); x++)
        {
            pixels++;
            if (Step(picture.GetPixel(x, y), picture.GetPixel(x - 1, y)) > 0.25f)
                steps++;
        }
        return pixels > 0 && steps >= Math.Max(4, pixels / 100);
    }

    public static bool Differs(this SKBitmap picture, SKBitmap other)
    {
        var changed = 0;
        for (var y = 0; y < picture.Height; y += 4)
        for (var x = 0; x < picture.Width; x += 4)
            if (MathF.Abs(Brightness(picture.GetPixel(x, y)) - Brightness(other.GetPixel(x, y))) > 0.1f)
                changed++;
        return changed > 100;
    }
}
