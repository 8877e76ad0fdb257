using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>How text looks. It is centred vertically in its area, and breaks at line feeds.</summary>
/// <param name="Size">The font size in screen units.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; } = FontWeight.Bold;
    public Align Align { get; init; } = Align.Centre;
    public bool IsItalic { get; init; }

    /// <summary>Extra screen units between letters.</summary>
    public float Spacing { get; init; }

    /// <summary>Breaks between words at the area's width. Text that does not wrap shrinks to fit instead.</summary>
    public bool Wraps { get; init; }

    /// <summary>The colour of a rim round the letters, which keeps them readable over the road.</summary>
    public Color Outline { get; init; } = Color.Clear;
}

public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>One picture, or one text, to draw on the screen.</summary>
/// <param name="Transform">From the space of <paramref name="Area"/> to the screen.</param>
/// <param name="Tint">Multiplies the picture, or the text and its outline.</param>
public readonly record struct DrawCommand(Rect Area, Matrix3x2 Transform, Color Tint)
{
    public Texture? Texture { get; init; }

    /// <summary>The share of the picture that is drawn.</summary>
    public float Fill { get; init; } = 1f;

    public FillMethod FillMethod { get; init; }

    /// <summary>A picture whose alpha, stretched over the same area, cuts this one to shape.</summary>
    public Texture? Mask { get; init; }

    public bool IsMirrored { get; init; }
    public string? Text { get; init; }
    public TextStyle? Style { get; init; }
}

/// <summary>What is to be drawn over the 3D picture, back to front.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Clear() => commands.Clear();
}
