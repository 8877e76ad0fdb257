using System.Runtime.InteropServices;
using SkiaSharp;

namespace IronSaddle.Desktop;

/// <summary>Breaks a text into lines and fits them into a width. One instance serves for text after text.</summary>
public sealed class TextLayout
{
    readonly Dictionary<(FontWeight, char), float> advances = [];
    readonly List<Line> lines = [];

    /// <param name="Width">In screen units, before any shrinking.</param>
    public readonly record struct Line(int Start, int End, float Width);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>1, or less if the widest line would not fit otherwise.</summary>
    public float Shrink { get; private set; }

    public void Arrange(string text, TextStyle style, float width)
    {
        lines.Clear();
        Shrink = 1f;
        for (var start = 0; start <= text.Length; start = lines[^1].End + 1)
        {
            lines.Add(NextLine(text, start, style, style.Wraps ? width : float.PositiveInfinity));
            if (width > 0f && lines[^1].Width * Shrink > width)
                Shrink = width / lines[^1].Width;
        }
    }

    /// <summary>From the start of a letter to the start of the next, in screen units.</summary>
    public float Advance(char letter, TextStyle style)
    {
        const float MeasuringSize = 256f;
        if (!advances.TryGetValue((style.Weight, letter), out var advance))
        {
            using var font = new SKFont(Typeface.Of(style.Weight), MeasuringSize)
            {
                LinearMetrics = true,
                Subpixel = true,
            };
            advances[(style.Weight, letter)] = advance = font.MeasureText([letter]) / MeasuringSize;
        }
        return advance * style.Size + style.Spacing;
    }

    Line NextLine(string text, int start, TextStyle style, float mostWidth)
    {
        Line? wholeWords = null;
        var (end, width) = (start, -style.Spacing);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                wholeWords = new(start, end, width);
            width += Advance(text[end], style);
            if (width > mostWidth && wholeWords is { } line)
                return line;
        }
        return new(start, end, width);
    }
}
