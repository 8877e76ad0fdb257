using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>One panel of a square texture that holds several.</summary>
/// <param name="Area">In pixels.</param>
/// <param name="Units">The panel's size to whoever paints it.</param>
sealed record SheetPanel(Rect Area, Vector2 Units)
{
    public const int SheetSize = 512;

    /// <summary>Pixels that are painted but not used, so that neighbours do not bleed in at a distance.</summary>
    const float Gutter = 4f;

    public SheetPanel(float x, float y, float width, float height, float unitsAcross = 100f)
        : this(new(x, y, width, height), new(unitsAcross, 100f)) { }

    /// <summary>A paint that wraps a shape in this panel.</summary>
    public Paint Wrap(float gloss = 0f)
    {
        var used = Area.Inset(Gutter);
        return new(Color.White, gloss)
        {
            Patch = new(used.X / SheetSize, used.Y / SheetSize, used.Width / SheetSize, used.Height / SheetSize),
        };
    }

    /// <summary>The same for a shell that runs upward or forward: the panel's top then lies at its last rib.</summary>
    public Paint WrapUpright(float gloss = 0f)
    {
        var paint = Wrap(gloss);
        return paint with
        {
            Patch = new(paint.Patch.Right, paint.Patch.Bottom, -paint.Patch.Width, -paint.Patch.Height),
        };
    }

    /// <summary>A paint of the colour in the middle of this panel.</summary>
    public Paint Swatch(float gloss = 0f) =>
        new(Color.White, gloss) { Patch = Rect.Around(Area.Centre / SheetSize, Vector2.Zero) };

    /// <summary>Fills the panel, and lets <paramref name="details"/> paint on it in its own units.</summary>
    public void Paint(SKCanvas canvas, Ink ground, Action? details = null)
    {
        var (whole, used) = (Figure.Box(Area), Area.Inset(Gutter));
        canvas.Fill(whole, ground);
        canvas.Inside(
            whole,
            () =>
            {
                canvas.Translate(used.X, used.Y);
                canvas.Scale(used.Width / Units.X, used.Height / Units.Y);
                details?.Invoke();
            }
        );
    }
}
