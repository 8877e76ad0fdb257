/*
 * Takes one camera's view from scene to viewport. Draw either lets the scene pass write straight
 * to the viewport or has it fill a pooled texture, Source, which the camera's live image effects
 * then rework in turn. Each effect is handed this object and can call back into Borrow, Render,
 * Output and Release. Output writes to wherever the output field points, so that field is set
 * before each effect is applied.
 */
namespace IronSaddle.Desktop;

/// <summary>Makes a camera's finished texture: the scene, smoothed, and then reworked by each image effect.</summary>
sealed class CameraPass(Gpu gpu, ScenePass scenePass) : IImagePass
{
    static readonly Dictionary<Shader, string> ShaderFiles = new()
    {
        [Shader.ScreenBlur] = "screen-blur",
        [Shader.MotionBlur] = "motion-blur",
    };

    /// <summary>How much a texture stretched over the window is sharpened: enough to keep small print legible.</summary>
    const float StretchedSharpness = 0.25f;

    readonly List<ImageEffect> effects = [];
    readonly VelocityPass velocityPass = new(gpu);
    View view;
    Viewport output;

    public RenderTexture Source { get; private set; } = null!;

    /// <summary>Lets go of the scene last drawn, which has been left.</summary>
    public void Forget()
    {
        (view, Source) = (default, null!);
        effects.Clear();
        scenePass.Forget();
    }

    /// <param name="scale">The share of the viewport's width and height at which the scene is drawn, before it is
    /// stretched over the viewport.</param>
    public void Draw(in View seenFrom, Viewport viewport, float scale = 1f)
    {
        view = seenFrom;
        CollectEffects(view.Camera);
        // At least one pixel each way: a width of 1 at a scale of 0.25 would otherwise round to 0.
        var (width, height) =
            scale < 1f
                ? (Math.Max(1, Maths.Round(viewport.Width * scale)), Math.Max(1, Maths.Round(viewport.Height * scale)))
                : (viewport.Width, viewport.Height);
        var softensEdges = width * height <= gpu.Quality.MostSoftenedPixels;
        // The scene goes straight to the viewport only when nothing has to read it back as a
        // texture: no effect, no resolve, no softening, no stretching.
        if (effects.Count == 0 && gpu.Quality.Samples == 1 && !softensEdges && scale >= 1f)
        {
            scenePass.Draw(view, viewport);
            return;
        }
        Source = DrawResolved(width, height);
        // The last effect is left out, since it writes to the viewport and not to another texture.
        // With no effects the bound is -1 and nothing runs.
        for (var i = 0; i < effects.Count - 1; i++)
            Rework(effects[i]);
        // Set only after the loop, because Rework points output at its own textures.
        output = viewport;
        if (effects is [.., var last])
            last.Apply(this);
        else if (softensEdges)
            SoftenEdges();
        else
            Output(Source);
        gpu.Pool.Release(Source);
        gpu.Stages.Mark(FrameStage.Effects);
    }

    public RenderTexture Borrow() => gpu.Pool.Borrow(Source.Width, Source.Height);

    public void Release(RenderTexture borrowed) => gpu.Pool.Release(borrowed);

    public void Render(Camera camera, Shader replacement, Color background)
    {
        if (replacement != Shader.MotionVectors)
            throw new ArgumentException($"\"{replacement.Name}\" cannot draw models.", nameof(replacement));
        // Keeps the rest of the view being drawn and swaps in the effect's camera, whose Target
        // must be set.
        velocityPass.Draw(view with { Camera = camera }, gpu.TargetOf(camera.Target!).Viewport, background);
    }

    public void Output(RenderTexture texture, Material? through = null)
    {
        if (through is null)
            gpu.Use("copy");
        else
            Use(through);
        Cover(texture);
    }

    void SoftenEdges()
    {
        var program = gpu.Use("soft-edges");
        program.Set("pixel", Vector2.One / Source.Size);
        program.Set("sharpness", Source.Width < output.Width ? StretchedSharpness : 0f);
        Cover(Source);
    }

    void Cover(RenderTexture texture)
    {
        output.Bind(gpu.Gl);
        gpu.SetState(DepthUse.Ignore, blends: false);
        gpu.TextureOf(texture).Bind();
        gpu.Cover();
    }

    void Use(Material material)
    {
        // A shader missing from ShaderFiles throws here.
        var program = gpu.Use(ShaderFiles[material.Shader!]);
        var slot = TextureSlot.Extra;
        foreach (var (name, texture) in material.Textures)
        {
            gpu.TextureOf(texture).Bind(slot);
            program.Set(name, slot++);
        }
    }

    void CollectEffects(Camera camera)
    {
        effects.Clear();
        foreach (var behaviour in camera.Object.Behaviours)
            if (behaviour is ImageEffect { IsLive: true } effect && !(effect.IsGarnish && gpu.Quality.IsLean))
                effects.Add(effect);
    }

    RenderTexture DrawResolved(int width, int height)
    {
        var drawn = gpu.Pool.Borrow(width, height, gpu.Quality.Samples);
        scenePass.Draw(view, gpu.TargetOf(drawn).Viewport);
        if (gpu.Quality.Samples == 1)
            return drawn;
        // The multisampled texture goes back to the pool once it is resolved, and the caller has
        // to release the one returned.
        var smoothed = gpu.Pool.Borrow(width, height);
        gpu.TargetOf(drawn).ResolveInto(gpu.TargetOf(smoothed));
        gpu.Pool.Release(drawn);
        return smoothed;
    }

    void Rework(ImageEffect effect)
    {
        var reworked = Borrow();
        output = gpu.TargetOf(reworked).Viewport;
        effect.Apply(this);
        // The old Source is released only now, as the effect may read it while writing the new
        // one.
        gpu.Pool.Release(Source);
        Source = reworked;
    }
}
