using Silk.NET.OpenGL;
using SkiaSharp;

namespace IronSaddle.Desktop;

/// <param name="Size">The font size in pixels.</param>
/// <param name="Rim">How many pixels fatter than the letter it is, for an outline.</param>
/// <param name="Shift">The part of a pixel by which it lies to the right.</param>
readonly record struct GlyphShape(char Letter, FontWeight Weight, bool IsItalic, float Size, float Rim, float Shift);

/// <param name="Box">In pixels from the pen, which stands on the baseline.</param>
readonly record struct Glyph(Rect Box, Rect Patch);

/// <summary>One texture of letters, each painted when it is first wanted. When it is full it starts afresh.</summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    public const float LargestFont = 512f;
    const int Side = 2048;
    const int Padding = 2;
    const float ItalicSkew = -0.2f;

    readonly GL gl;
    readonly QuadBatch batch;
    readonly Dictionary<GlyphShape, Glyph> glyphs = [];
    int nextX,
        shelfY,
        shelfHeight;

    public GlyphAtlas(GL gl, QuadBatch batch)
    {
        (this.gl, this.batch) = (gl, batch);
        Texture = new(gl, Side, Side, GLEnum.R8, GLEnum.Red);
        foreach (var channel in (GLEnum[])[GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB, GLEnum.TextureSwizzleA])
            Texture.Set(channel, GLEnum.Red);
    }

    public GpuTexture Texture { get; }

    public int Count => glyphs.Count;

    public Glyph this[in GlyphShape shape] => glyphs.TryGetValue(shape, out var glyph) ? glyph : Add(shape);

    public void Dispose() => Texture.Dispose();

    Glyph Add(in GlyphShape shape)
    {
        using var font = new SKFont(Typeface.Of(shape.Weight), shape.Size, skewX: shape.IsItalic ? ItalicSkew : 0f);
        font.Hinting = SKFontHinting.None;
        using var outline = font.GetGlyphPath(font.GetGlyph(shape.Letter)) ?? new();
        var box = SKRectI.Ceiling(
            SKRect.Inflate(outline.Bounds, shape.Rim + Padding, shape.Rim + Padding),
            outwards: true
        );
        using var bitmap = Paint(outline, box, shape);
        var (x, y) = Reserve(box.Width, box.Height);
        Texture.Bind();
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            x,
            y,
            (uint)box.Width,
            (uint)box.Height,
            GLEnum.Red,
            GLEnum.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        // Letters go in top row first, and so lie upside down in the texture.
        var patch = new Rect((float)x / Side, 1f - (float)y / Side, (float)box.Width / Side, (float)-box.Height / Side);
        return glyphs[shape] = new(new(box.Left, box.Top, box.Width, box.Height), patch);
    }

    static SKBitmap Paint(SKPath outline, SKRectI box, in GlyphShape shape)
    {
        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = shape.Rim > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * shape.Rim,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(shape.Shift - box.Left, -box.Top);
        canvas.DrawPath(outline, ink);
        return bitmap;
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (nextX + width > Side)
            (nextX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Side)
        {
            batch.Flush();
            glyphs.Clear();
            (nextX, shelfY, shelfHeight) = (0, 0, 0);
        }
        shelfHeight = Math.Max(shelfHeight, height);
        nextX += width;
        return (nextX - width, shelfY);
    }
}
