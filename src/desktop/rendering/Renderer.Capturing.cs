using SkiaSharp;

namespace IronSaddle.Desktop;

// The frame read back: screenshots, and what each widget of a frame changes.
public sealed partial class Renderer
{
    /// <summary>Draws the present frame at any size, away from the window.</summary>
    /// <param name="scale">Pixels per screen unit.</param>
    /// <param name="sceneScale">The share of the texture's size at which its 3D part is drawn, as a slow device would.</param>
    public SKBitmap Capture(Engine engine, float scale, float sceneScale = 1f)
    {
        using var target = new RenderTarget(
            gpu.Gl,
            Maths.Round(Screen.Width * scale),
            Maths.Round(Screen.Height * scale)
        );
        Draw(engine, target.Viewport, blend: 1f, sceneScale);
        return target.ReadPixels();
    }

    /// <summary>
    /// What the frame just drawn into the viewport shows, read back before it is shown; and for each of these widgets,
    /// given by their place in <see cref="UiSystem.DrawnWidgets"/> and their bounds, the box of pixels in screen units
    /// that drawing it changes near its bounds: the frame drawn again away from the window without it, compared with
    /// the frame drawn whole. Nothing for a widget that changes no pixel, as one drawn in its background's colour or
    /// under another.
    /// </summary>
    public (SKBitmap Picture, Rect?[] Drawn) Look(
        Engine engine,
        Viewport viewport,
        IReadOnlyList<(int Place, Rect Bounds)> widgets
    )
    {
        // Far more than any fault of placing that a player would notice.
        const float Reach = 64f;
        var picture = RenderTarget.ReadPixels(gpu.Gl, viewport, new(0, 0, viewport.Width, viewport.Height));
        using var scene = new RenderTarget(gpu.Gl, viewport.Width, viewport.Height);
        using var frame = new RenderTarget(gpu.Gl, viewport.Width, viewport.Height);
        DrawScene(engine.Scene, scene.Viewport, blend: 1f, resolution.Scale);
        var list = new DrawList();
        var everything = new SKRectI(0, 0, viewport.Width, viewport.Height);
        using var whole = DrawOver(-1, everything);
        var drawn = new Rect?[widgets.Count];
        for (var each = 0; each < widgets.Count; each++)
        {
            var (place, bounds) = widgets[each];
            var pixels = SKRect.Create(
                bounds.X * viewport.Scale,
                bounds.Y * viewport.Scale,
                bounds.Width * viewport.Scale,
                bounds.Height * viewport.Scale
            );
            pixels.Inflate(Reach, Reach);
            var near = SKRectI.Intersect(everything, SKRectI.Round(pixels));
            if (near.IsEmpty)
                continue;
            using var without = DrawOver(place, near);
            if (Changed(whole, without, near) is { } changed)
                drawn[each] = new Rect(
                    changed.Left / viewport.Scale,
                    changed.Top / viewport.Scale,
                    changed.Width / viewport.Scale,
                    changed.Height / viewport.Scale
                );
        }
        return (picture, drawn);

        SKBitmap DrawOver(int leftOut, SKRectI area)
        {
            scene.ResolveInto(frame);
            engine.Ui.Draw(list, leftOut);
            overlayPass.Draw(list, frame.Viewport);
            return RenderTarget.ReadPixels(gpu.Gl, frame.Viewport, area);
        }
    }

    /// <summary>
    /// The box of the pixels of an area of a texture that differ plainly from another texture of that area alone: by
    /// more than what a text whose colour is all but its background's would change.
    /// </summary>
    static SKRectI? Changed(SKBitmap whole, SKBitmap part, SKRectI area)
    {
        const int Plain = 24;
        var a = whole.GetPixelSpan();
        var b = part.GetPixelSpan();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < area.Height; y++)
        for (var x = 0; x < area.Width; x++)
        {
            var (one, other) = (((y + area.Top) * whole.Width + x + area.Left) * 4, (y * part.Width + x) * 4);
            if (
                Math.Abs(a[one] - b[other]) <= Plain
                && Math.Abs(a[one + 1] - b[other + 1]) <= Plain
                && Math.Abs(a[one + 2] - b[other + 2]) <= Plain
            )
                continue;
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
        }
        return right < 0
            ? null
            : new SKRectI(left + area.Left, top + area.Top, right + 1 + area.Left, bottom + 1 + area.Top);
    }

    /// <summary>Writes the screenshots that the game has asked for. One that cannot be written is logged.</summary>
    public void SaveRequestedCaptures(Engine engine)
    {
        while (engine.WantedCaptures.TryDequeue(out var wanted))
        {
            using var bitmap = Capture(engine, wanted.SizeFactor);
            try
            {
                Png.Save(bitmap, wanted.Path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                engine.Log.Write($"screenshot not saved: {failure.Message}");
            }
        }
    }
}
