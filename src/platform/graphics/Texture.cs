using SkiaSharp;

namespace IronSaddle.Platform;

/// <summary>A picture, painted by code when it is first drawn.</summary>
public class Texture(string name, int width, int height, Action<SKCanvas> paint)
{
    public static readonly Texture White = new("white", 1, 1, canvas => canvas.Clear(SKColors.White));

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Repeats beyond 0..1 instead of clamping.</summary>
    public bool Tiles { get; init; }

    /// <summary>False for a palette, whose cells must never bleed into each other.</summary>
    public bool IsFiltered { get; init; } = true;

    /// <summary>On screen, a margin of this many units keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>Premultiplied RGBA, top row first. A scale above 1 paints it sharper, for a large window.</summary>
    public SKBitmap Rasterise(float scale = 1f)
    {
        var (pixelsAcross, pixelsDown) = ((int)MathF.Ceiling(Width * scale), (int)MathF.Ceiling(Height * scale));
        var bitmap = new SKBitmap(pixelsAcross, pixelsDown, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale((float)pixelsAcross / Width, (float)pixelsDown / Height);
        paint(canvas);
        return bitmap;
    }

    public override string ToString() => Name;
}

/// <summary>A picture that a camera draws.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height, _ => { });
