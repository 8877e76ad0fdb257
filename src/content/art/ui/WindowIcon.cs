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
        using var helmet = Icons.Helmet.Rasterise(scale: 1.5f);
        canvas.DrawBitmap(helmet, (Side - helmet.Width) / 2f, (Side - helmet.Height) / 2f, SKSamplingOptions.Default);
    }
}
