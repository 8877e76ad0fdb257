using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>
/// Keeps the last 3D scene drawn into the window while nothing in it moves, so that a paused race, a panel over a
/// stopped one or a still menu costs only what changes over it; and knows when the whole frame is the one already shown.
/// </summary>
sealed class StillFrame(Gpu gpu) : IDisposable
{
    readonly List<DrawCommand> shownOverlay = [];
    RenderTarget? kept;
    Viewport keptViewport;
    int? keptKey;
    bool isShown;

    /// <summary>The 3D scene of the present frame, if it is one that is kept.</summary>
    public int? Key { get; private set; }

    /// <summary>Whether the kept texture is the present frame's.</summary>
    public bool HasScene => kept is not null && Key is { } key && key == keptKey;

    /// <summary>
    /// Sums up what the main camera shows. Null while anything draws into a texture, or while game time moves an effect on.
    /// </summary>
    public void Look(Scene scene, Camera? main, Viewport viewport, float sceneScale) =>
        Key = viewport.Framebuffer == 0 ? KeyOf(scene, main, viewport, sceneScale) : null;

    /// <summary>Whether nothing has changed since the frame that the window shows.</summary>
    public bool IsShown(DrawList overlay) =>
        isShown && HasScene && overlay.Commands.SequenceEqual(CollectionsMarshal.AsSpan(shownOverlay));

    /// <summary>After the 3D scene is drawn into the window: keeps it, if it may be drawn again.</summary>
    public void Keep(Viewport viewport)
    {
        if (Key is null)
        {
            Release();
            return;
        }
        if (kept is null || (keptViewport.Width, keptViewport.Height) != (viewport.Width, viewport.Height))
        {
            Release();
            kept = new(gpu.Gl, viewport.Width, viewport.Height);
        }
        (keptViewport, keptKey) = (viewport, Key);
        Copy(viewport, kept.Viewport);
    }

    /// <summary>Draws the kept 3D scene into the window again.</summary>
    public void Restore(Viewport viewport) => Copy(kept!.Viewport, viewport);

    /// <summary>After the overlay: the window now shows this frame.</summary>
    public void Shown(DrawList overlay)
    {
        shownOverlay.Clear();
        foreach (ref readonly var command in overlay.Commands)
            shownOverlay.Add(command);
        isShown = true;
    }

    /// <summary>The window's contents were lost, as when it is uncovered: the next frame is drawn whatever it holds.</summary>
    public void Forget() => isShown = false;

    /// <summary>Lets go of a scene that has been left: its texture, and the panels shown over it.</summary>
    public void Leave()
    {
        Release();
        shownOverlay.Clear();
        isShown = false;
    }

    public void Dispose() => Release();

    void Release()
    {
        kept?.Dispose();
        (kept, keptKey) = (null, null);
    }

    void Copy(Viewport from, Viewport to)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            from.X,
            from.Y,
            from.X + from.Width,
            from.Y + from.Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
        to.Bind(gl);
    }

    // By the poses of now rather than those blended with the frame before: a pause never ends between two frames, and
    // the blend of a pose that stays put may differ in its last bit from frame to frame.
    static bool HasImageEffect(Camera camera)
    {
        foreach (var behaviour in camera.Object.Behaviours)
            if (behaviour is ImageEffect { IsLive: true })
                return true;
        return false;
    }

    static int? KeyOf(Scene scene, Camera? main, Viewport viewport, float sceneScale)
    {
        // Effects and image effects move on with game time, whether their objects move or not.
        var isTimeRunning = scene.Engine.Clock.Delta != 0f;
        if (isTimeRunning && (!scene.Live<Effect>().IsEmpty || main is not null && HasImageEffect(main)))
            return null;
        var key = new HashCode();
        key.Add(scene);
        key.Add(viewport);
        key.Add(sceneScale);
        if (main is not null)
        {
            key.Add(main.Object.Matrix);
            key.Add((main.FieldOfView, main.Near, main.Far, main.Layers));
        }
        key.Add(scene.Atmosphere);
        foreach (var camera in scene.Live<Camera>())
            if (camera.Target is not null)
                return null;
        foreach (var model in scene.Live<Model>())
        {
            key.Add(model);
            key.Add(model.Mesh);
            key.Add(model.Material);
            key.Add((model.Material.Tint, model.Material.Flash, model.Material.Texture));
            key.Add(model.Object.Matrix);
            foreach (var bone in model.Bones)
                key.Add(bone.Matrix);
        }
        foreach (var effect in scene.Live<Effect>())
        {
            key.Add(effect);
            key.Add(effect.Object.Position);
        }
        return key.ToHashCode();
    }
}
