using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>How far the sun's light gets, over the ground just in front of the main camera.</summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>How many radii toward the sun something can stand and still throw its shadow. The model shader knows it too.</summary>
    const float CasterReach = 5f;

    /// <summary>The map's radius and how far ahead its middle lies, as shares of the shadow range.</summary>
    const float RadiusShare = 0.6f,
        LeadShare = 0.4f;

    readonly Gpu gpu;
    readonly GpuTexture depths;
    readonly Viewport viewport;
    Vector3 centre;
    float radius;

    public ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        var (gl, size) = (gpu.Gl, gpu.Quality.ShadowMapSize);
        depths = new(gl, size, size, GLEnum.DepthComponent16, GLEnum.DepthComponent);
        depths.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        viewport = new(gl.GenFramebuffer(), 0, 0, size, size);
        viewport.Bind(gl);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths.Id, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>From a place relative to the eye.</summary>
    public Matrix4x4 ToClip { get; private set; }

    float TexelSize => 2f * radius / viewport.Width;

    public void Aim(in View view, Atmosphere atmosphere)
    {
        var sun = atmosphere.SunDirection.Normalised();
        radius = atmosphere.ShadowRange * RadiusShare;
        centre = view.Forward * atmosphere.ShadowRange * LeadShare;
        var toLight = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            -sun,
            MathF.Abs(sun.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );
        // The map moves over the world by whole texels, or the edges of shadows would crawl.
        var eye = Vector3.Transform(view.Eye, toLight);
        var middle = Vector3.Round((eye + Vector3.Transform(centre, toLight)) / TexelSize) * TexelSize - eye;
        ToClip =
            toLight
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateOrthographicLeftHanded(2f * radius, 2f * radius, -CasterReach * radius, radius);
    }

    public void Draw(ReadOnlySpan<ModelToDraw> casters, in View view)
    {
        viewport.Bind(gpu.Gl);
        gpu.ClearDepth();
        // Pushed back by the width of the filter, so that a lit face cannot shadow itself.
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(1.5f, 4f);
        foreach (ref readonly var caster in casters)
        {
            gpu.SetState(DepthUse.TestAndWrite, blends: false, culls: !caster.Model.Material.IsDoubleSided);
            var program = gpu.Use("silhouette", caster.Skinning);
            program.Set("toClip", ToClip);
            caster.Draw(gpu, program, view);
        }
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
        depths.Bind(TextureSlot.ShadowMap);
    }

    /// <summary>Draws a caster once into a viewport that nobody sees, so that its program is built before a race needs it.</summary>
    public void Prepare(in ModelToDraw caster, in View view, Viewport hidden)
    {
        hidden.Bind(gpu.Gl);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.SetState(DepthUse.TestAndWrite, blends: false, culls: !caster.Model.Material.IsDoubleSided);
        var program = gpu.Use("silhouette", caster.Skinning);
        caster.Draw(gpu, program, view);
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
        Lend();
    }

    /// <summary>Binds the map where the programs with <see cref="Features.Shadowed"/> read it.</summary>
    public void Lend() => depths.Bind(TextureSlot.ShadowMap);

    public bool Reaches(Bounds bounds) => (bounds with { Centre = bounds.Centre - centre }).Distance < radius;

    /// <summary>Tells a program with the feature <see cref="Features.Shadowed"/> where the map lies.</summary>
    public void Describe(ShaderProgram program)
    {
        var clipToMap = Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);
        program.Set("toShadowMap", ToClip * clipToMap);
        program.Set("shadowTexel", TexelSize);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(viewport.Framebuffer);
        depths.Dispose();
    }
}
