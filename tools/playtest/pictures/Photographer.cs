using IronSaddle.Desktop;
using SkiaSharp;

namespace IronSaddle.Playtest;

/// <summary>Takes pictures of any engine's present frame, through a hidden window. Use it on the thread that made it.</summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window;

    /// <param name="quality">Full detail unless given, whatever the device.</param>
    public Photographer(RenderQuality? quality = null)
    {
        VirtualDisplay.StartIfNeeded();
        window = new(isHidden: true);
        Renderer = new(window.Gl, quality ?? RenderQuality.Full);
    }

    public Renderer Renderer { get; }

    /// <summary>The share of a picture's size at which its 3D part is drawn, as on a device that cannot keep up.</summary>
    public float SceneScale { get; init; } = 1f;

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
        window.Dispose();
    }
}
