using System.Runtime;
using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>Draws an engine's present frame with OpenGL: the mirrors, the main camera, and the UI over them.</summary>
public sealed partial class Renderer : IDisposable
{
    readonly Gpu gpu;
    readonly QuadBatch batch;
    readonly ScenePass scenePass;
    readonly CameraPass cameraPass;
    readonly OverlayPass overlayPass;
    readonly DrawList overlay = new();
    readonly SceneResolution resolution = new();
    readonly StillFrame still;
    bool drewScene;
    int sceneStart;
    long shadowsAheadOf = -1;
    Scene? drawnScene,
        preparedScene;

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
        still = new(gpu);
    }

    public string DeviceName { get; }
    public string DeviceVersion { get; }
    public RenderQuality Quality => gpu.Quality;

    /// <summary>Times the stages of the frames between its start and its stop.</summary>
    public StageClock Stages => gpu.Stages;

    /// <summary>The meshes, textures and render targets that the GPU now holds.</summary>
    public int GpuObjectCount => gpu.ObjectCount;

    /// <summary>The shader programs built so far, one for each way of drawing that a frame has asked for.</summary>
    public int ProgramCount => gpu.ProgramCount;

    /// <summary>The letters painted so far, one for each size, style and place within a pixel that a text asked for.</summary>
    public int LetterCount => overlayPass.LetterCount;

    /// <summary>What the last frame drew, mirrors and shadows included.</summary>
    public (int Triangles, int Models) Drawn => scenePass.Drawn;

    /// <summary>The share of the window's width and height at which the 3D scene is now drawn.</summary>
    public float SceneScale => resolution.Scale;

    /// <summary>The time that a frame may take, which is the display's refresh.</summary>
    public TimeSpan FrameBudget
    {
        set => resolution.Budget = value;
    }

    /// <summary>Takes the time that the last frame kept the game busy, which decides how finely the next are drawn.</summary>
    public void Pace(TimeSpan busy)
    {
        // A frame that drew no scene says nothing of what one costs.
        if (drewScene)
            resolution.Observe(busy);
    }

    /// <summary>Draws a frame for the window, with the 3D scene as finely as the device keeps up with.</summary>
    /// <param name="blend">How far the frame lies between the last two logic frames.</param>
    /// <returns>False when the frame is the one that the window already shows, and there is nothing to present.</returns>
    public bool Draw(Engine engine, Viewport viewport, float blend = 1f) =>
        Draw(engine, viewport, blend, resolution.Scale);

    /// <summary>
    /// Begins the next frame before the last one is shown, with the one part of it that the last frame's texture does
    /// not wait for: its shadows, which the driver then fills in while it finishes the last frame, rather than the next
    /// frame waiting for them. <see cref="Draw"/> with the same blend draws the rest. Nothing, unless the last frame
    /// drew the same scene.
    /// </summary>
    public void DrawAhead(Engine engine, float blend)
    {
        if (!drewScene || engine.Scene != drawnScene || engine.Scene.MainCamera is not { } main)
            return;
        scenePass.DrawShadowsAhead(new View(main, blend));
        shadowsAheadOf = engine.Clock.Frame;
    }

    /// <summary>The window's contents were lost, as when it is uncovered or restored, and the next frame must be drawn.</summary>
    public void Invalidate() => still.Forget();

    /// <summary>
    /// Readies the GPU for the scene before it is ridden: all its models, shown or not yet, the textures of its models
    /// and effects, those of the widgets that it names in <see cref="Scene.ReadiedWidgets"/>, the letters of its
    /// numbers, and its programs; and its texture once drawn into the viewport, which the next frame draws over before
    /// it is shown. The first frame of a scene does it if nobody did before.
    /// </summary>
    public void Prepare(Engine engine, Viewport viewport)
    {
        var scene = engine.Scene;
        if (scene != drawnScene)
            LeaveLastScene();
        if (scene == preparedScene || scene.MainCamera is not { } main)
            return;
        preparedScene = scene;
        FreeTexturesItDoesNotName(engine);
        var view = new View(main, blend: 1f);
        using (var hidden = new RenderTarget(gpu.Gl, 4, 4))
            scenePass.Prepare(view, hidden.Viewport);
        // A texture of its own, the window's size, would raise the peak of memory for one frame's sake.
        cameraPass.Draw(view, viewport, resolution.Scale);
        engine.Ui.DrawReadied(overlay);
        overlayPass.Prepare(overlay, viewport);
        engine.Ui.Draw(overlay);
        overlayPass.Prepare(overlay, viewport);
        gpu.FreeTexturesUnusedSince(sceneStart);
        gpu.EndReadying();
        gpu.Gl.Finish();
    }

    /// <summary>
    /// Frees the textures of the last scene that this one does not name before its own are painted, so that the two
    /// sets are never held at once. One that it names in a way not looked at here is only painted again.
    /// </summary>
    void FreeTexturesItDoesNotName(Engine engine)
    {
        foreach (var model in engine.Scene.All<Model>())
            if (model.Material.Texture is { } texture)
                gpu.Keep(texture);
        foreach (var effect in engine.Scene.All<Effect>())
        foreach (var texture in effect.Pictures)
            gpu.Keep(texture);
        engine.Ui.DrawReadied(overlay);
        KeepSprites();
        engine.Ui.Draw(overlay);
        KeepSprites();
        overlay.Clear();
        // The sizes at which its sprites are shown are known only once they are drawn.
        gpu.FreeTexturesUnusedSince(sceneStart, bySize: false);
        NativeHeap.Trim();

        void KeepSprites()
        {
            foreach (ref readonly var command in overlay.Commands)
            {
                if (command.Texture is { } texture)
                    gpu.Keep(texture);
                if (command.Mask is { } mask)
                    gpu.Keep(mask);
            }
        }
    }

    bool Draw(Engine engine, Viewport viewport, float blend, float sceneScale)
    {
        // The world has moved on since they were drawn, as after a frame that stood still.
        if (engine.Clock.Frame != shadowsAheadOf)
            scenePass.LetShadowsAheadGo();
        Prepare(engine, viewport);
        var scene = engine.Scene;
        engine.Ui.Draw(overlay);
        still.Look(scene, scene.MainCamera, viewport, sceneScale);
        if (still.IsShown(overlay))
        {
            drewScene = false;
            return false;
        }
        scenePass.Drawn = default;
        drewScene = !still.HasScene;
        if (drewScene)
            DrawScene(scene, viewport, blend, sceneScale);
        else
        {
            viewport.Bind(gpu.Gl);
            gpu.Clear(Color.Black);
            still.Restore(viewport);
        }
        overlayPass.Draw(overlay, viewport);
        gpu.Stages.Mark(FrameStage.Overlay);
        if (viewport.Framebuffer == 0)
            still.Shown(overlay);
        gpu.EndFrame();
        if (scene != drawnScene)
        {
            // What the new scene painted and compiled on its first frame is done with, and so are the textures of
            // the last scene that it did not show, and the triangles of the meshes that can be modelled again. The
            // large objects are moved together once, or their holes would stay committed for the whole scene.
            drawnScene = scene;
            gpu.FreeTexturesUnusedSince(sceneStart);
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect();
            NativeHeap.Trim();
        }
        return true;
    }

    void DrawScene(Scene scene, Viewport viewport, float blend, float sceneScale)
    {
        foreach (var camera in scene.Live<Camera>())
            if (camera.Target is { } target)
                cameraPass.Draw(new View(camera, blend), gpu.TargetOf(target).Viewport);

        viewport.Bind(gpu.Gl);
        gpu.Clear(Color.Black);
        if (scene.MainCamera is { } main)
            cameraPass.Draw(new View(main, blend), viewport, sceneScale);
        if (viewport.Framebuffer == 0)
            still.Keep(viewport);
    }

    public void Dispose()
    {
        still.Dispose();
        overlayPass.Dispose();
        scenePass.Dispose();
        batch.Dispose();
        gpu.Dispose();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Frees the GPU's copies of what the scene left behind before the next is readied, so that the two are never
    /// held at once. The copies go with their originals, and right after a load is when a collection is least felt.
    /// The textures that outlive the scene, as those of the menus do, stay only until the next scene is readied or
    /// has drawn its first frame without them.
    /// </summary>
    void LeaveLastScene()
    {
        if (drawnScene is null)
            return;
        (drawnScene, preparedScene) = (null, null);
        sceneStart = gpu.Frame;
        overlay.Clear();
        still.Leave();
        cameraPass.Forget();
        GC.Collect();
        gpu.FreeOrphans();
        NativeHeap.Trim();
    }
}
