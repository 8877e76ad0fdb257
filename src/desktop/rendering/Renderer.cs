using Silk.NET.OpenGL;
using SkiaSharp;

namespace IronSaddle.Desktop;

/// <summary>Draws an engine's present frame with OpenGL: the mirrors, the main camera, and the UI over them.</summary>
public sealed class Renderer : IDisposable
{
    readonly Gpu gpu;
    readonly QuadBatch batch;
    readonly ScenePass scenePass;
    readonly CameraPass cameraPass;
    readonly OverlayPass overlayPass;
    readonly DrawList overlay = new();
    Scene? drawnScene;

    /// <param name="quality">Null chooses by the kind of device.</param>
    public Renderer(GL gl, RenderQuality? quality = null)
    {
        DeviceName = gl.GetStringS(StringName.Renderer);
        DeviceVersion = gl.GetStringS(StringName.Version);
        gpu = new(gl, RenderQuality.For(DeviceName, quality));
        batch = new(gl);
        scenePass = new(gpu, batch);
        cameraPass = new(gpu, scenePass);
        overlayPass = new(gpu, batch);
    }

    public string DeviceName { get; }
    public string DeviceVersion { get; }
    public RenderQuality Quality => gpu.Quality;

    /// <summary>The meshes, textures and render targets that the GPU now holds.</summary>
    public int GpuObjectCount => gpu.ObjectCount;

    /// <summary>What the last frame drew, mirrors and shadows included.</summary>
    public (int Triangles, int Models) Drawn => scenePass.Drawn;

    /// <param name="blend">How far the picture lies between the last two logic frames.</param>
    public void Draw(Engine engine, Surface surface, float blend = 1f)
    {
        var scene = engine.Scene;
        scenePass.Drawn = default;
        foreach (var camera in scene.Live<Camera>())
            if (camera.Target is { } target)
                cameraPass.Draw(new View(camera, blend), gpu.TargetOf(target).Surface);

        surface.Bind(gpu.Gl);
        gpu.Clear(Color.Black);
        if (scene.MainCamera is { } main)
            cameraPass.Draw(new View(main, blend), surface);

        engine.Ui.Draw(overlay);
        overlayPass.Draw(overlay, surface);
        if (scene != drawnScene)
            LeaveLastScene(scene);
        gpu.EndFrame();
    }

    /// <summary>Draws the present frame at any size, away from the window.</summary>
    /// <param name="scale">Pixels per screen unit.</param>
    public SKBitmap Capture(Engine engine, float scale)
    {
        using var target = new RenderTarget(
            gpu.Gl,
            Maths.Round(Screen.Width * scale),
            Maths.Round(Screen.Height * scale)
        );
        Draw(engine, target.Surface);
        return target.ReadPixels();
    }

    /// <summary>Writes the screenshots that the game has asked for. One that cannot be written is logged.</summary>
    public void SaveRequestedCaptures(Engine engine)
    {
        while (engine.WantedCaptures.TryDequeue(out var wanted))
        {
            using var picture = Capture(engine, wanted.SizeFactor);
            try
            {
                Png.Save(picture, wanted.Path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                engine.Log.Write($"screenshot not saved: {failure.Message}");
            }
        }
    }

    public void Dispose()
    {
        overlayPass.Dispose();
        scenePass.Dispose();
        batch.Dispose();
        gpu.Dispose();
    }

    // The GPU's copies go with their originals, and right after a load is when a collection is least felt.
    void LeaveLastScene(Scene next)
    {
        var isFirst = drawnScene is null;
        drawnScene = next;
        if (!isFirst)
            GC.Collect();
    }
}
