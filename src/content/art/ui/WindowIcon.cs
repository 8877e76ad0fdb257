using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The game's face in a task bar: a helmet on a tile of flame.</summary>
public static class WindowIcon
{
    const int Side = 128;

    public static readonly Texture Picture = new("window icon", Side, Side, Paint);

    static void Paint(SKCanvas canvas)
    {
        canvas.Solid(Figure.Box(6f, 6f, Side - 12f, Side - 12f, rounding: 26f), Theme.Flame, rim: 4f);
        // The helmet is painted at the size it is shown, so that the large icons of a desktop stay sharp.
        const float helmetScale = 1.5f;
        var sharpness = canvas.TotalMatrix.ScaleX;
        using var helmet = Icons.Helmet.Rasterise(helmetScale * sharpness);
        var size = Icons.Helmet.Size * helmetScale;
        var corner = (new Vector2(Side) - size) / 2f;
        canvas.DrawBitmap(helmet, SKRect.Create(corner.X, corner.Y, size.X, size.Y), SKSamplingOptions.Default);
    }
}
