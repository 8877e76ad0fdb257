using SkiaSharp;

namespace IronSaddle.Platform;

/// <summary>A display colour with straight alpha, each part 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Red in the lowest byte, alpha in the highest; parts beyond 0..1 are clamped.</summary>
    public uint Packed => ToByte(R) | (uint)ToByte(G) << 8 | (uint)ToByte(B) << 16 | (uint)ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Fade(float factor) => this with { A = A * factor };

    static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255f + 0.5f);
}
