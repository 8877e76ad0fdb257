namespace IronSaddle.Desktop;

/// <summary>Makes a camera's finished picture: the scene, smoothed, and then reworked by each image effect.</summary>
sealed class CameraPass(Gpu gpu, ScenePass scenePass) : IImagePass
{
    static readonly Dictionary<Shader, string> ShaderFiles = new() { [Shader.ScreenBlur] = "screen-blur" };

    readonly List<ImageEffect> effects = [];
    Surface output;

    public RenderTexture Source { get; private set; } = null!;

    public void Draw(Scene scene, in View view, Surface surface)
    {
        CollectEffects(view.Camera);
        if (effects.Count == 0 && gpu.Quality.Samples == 1)
        {
            scenePass.Draw(scene, view, surface);
            return;
        }
        Source = DrawSmoothed(scene, view, surface);
        for (var i = 0; i < effects.Count - 1; i++)
            Rework(effects[i]);
        output = surface;
        if (effects is [.., var last])
            last.Apply(this);
        else
            Output(Source);
        gpu.Pool.Release(Source);
    }

    public void Output(RenderTexture picture, Material? through = null)
    {
        output.Bind(gpu.Gl);
        gpu.SetState(DepthUse.Ignore, blends: false);
        gpu.Use(through?.Shader is { } shader ? ShaderFiles[shader] : "copy");
        gpu.TextureOf(picture).Bind();
        gpu.Cover();
    }

    void CollectEffects(Camera camera)
    {
        effects.Clear();
        foreach (var behaviour in camera.Object.Behaviours)
            if (behaviour is ImageEffect { IsLive: true } effect)
                effects.Add(effect);
    }

    RenderTexture DrawSmoothed(Scene scene, in View view, Surface size)
    {
        var drawn = gpu.Pool.Borrow(size.Width, size.Height, gpu.Quality.Samples);
        scenePass.Draw(scene, view, gpu.TargetOf(drawn).Surface);
        if (gpu.Quality.Samples == 1)
            return drawn;
        var smoothed = gpu.Pool.Borrow(size.Width, size.Height);
        gpu.TargetOf(drawn).ResolveInto(gpu.TargetOf(smoothed));
        gpu.Pool.Release(drawn);
        return smoothed;
    }

    void Rework(ImageEffect effect)
    {
        var reworked = gpu.Pool.Borrow(Source.Width, Source.Height);
        output = gpu.TargetOf(reworked).Surface;
        effect.Apply(this);
        gpu.Pool.Release(Source);
        Source = reworked;
    }
}
