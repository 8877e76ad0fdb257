using IronSaddle.Desktop;
using SkiaSharp;

namespace IronSaddle.Playtest;

/// <summary>
/// A window that nobody sees, with its renderer: it draws any engine's frames into the window as the game does, and
/// takes pictures of the present frame. Use it on the thread that made it.
/// </summary>
public sealed class Photographer : IDisposable
{
    /// <param name="quality">Full detail unless given, whatever the device.</param>
    public Photographer(RenderQuality? quality = null)
    {
        VirtualDisplay.StartIfNeeded();
        // It is never shown, so nothing waits for the display to take a frame.
        Window = new(isHidden: true) { WaitsForDisplay = false };
        Renderer = new(Window.Gl, quality ?? RenderQuality.Full);
    }

    public GlWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>The share of a picture's size at which its 3D part is drawn, as on a device that cannot keep up.</summary>
    public float SceneScale { get; init; } = 1f;

    /// <summary>Draws the engine's frame into the window, as the game does; true if anything had to be drawn.</summary>
    public bool Draw(Engine engine) => Renderer.Draw(engine, Window.Viewport);

    /// <summary>Readies on the GPU what the engine's frame will draw, without drawing it.</summary>
    public void Prepare(Engine engine) => Renderer.Prepare(engine, Window.Viewport);

    /// <param name="scale">Pixels per screen unit.</param>
    public SKBitmap Take(Engine engine, float scale = 1f) => Renderer.Capture(engine, scale, SceneScale);

    public void Save(Engine engine, string path, float scale = 1f)
    {
        using var picture = Take(engine, scale);
        Png.Save(picture, path);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
