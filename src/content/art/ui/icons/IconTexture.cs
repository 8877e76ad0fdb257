using System.Collections.Concurrent;
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>A small square picture that is painted anew for each size it is shown at, and so is always sharp.</summary>
public class IconTexture(string name, Action<SKCanvas> paint) : Texture(name, Icons.Grid, Icons.Grid, paint)
{
    readonly ConcurrentDictionary<int, Texture> sizes = [];

    public override Texture ShownAt(Vector2 size) =>
        sizes.GetOrAdd(Math.Max(Maths.Round(size.Y), 1), static (side, icon) => icon.Resized(side, side), this);
}

/// <summary>A plain white icon, which takes its colour from a tint.</summary>
public sealed class Glyph(string name, Func<Figure> figure)
    : IconTexture(name, canvas => canvas.Fill(figure(), Color.White));
