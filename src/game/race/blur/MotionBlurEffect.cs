/*
 * Draws the motion of the registered objects into a borrowed velocity picture, then blurs the
 * camera's image with it. Apply depends on its order: PreMotionRender puts the motion materials
 * on, the hidden camera renders, and PostMotionRender puts the regular ones back before anything
 * is output. Objects join and leave the shared set as their ObjectBlur is enabled and disabled.
 */
namespace IronSaddle.Game;

/// <summary>Blurs each <see cref="ObjectBlur"/> along its motion. Its camera also needs a <see cref="CameraInfo"/>.</summary>
public sealed class MotionBlurEffect : ImageEffect
{
    public enum Output
    {
        Full = 0,
        Velocity = 1,
        Original = 2,
    }

    /// <summary>
    /// Fills the velocity picture wherever no object is drawn, so those pixels count as still.
    /// </summary>
    public static readonly Color ZeroMotion = new(127f / 255f, 0.5f, 127f / 255f, 0.5f);

    static ref HashSet<ObjectBlur>? m_blurObjects => ref Lasting.Now.blurObjects;

    public Output mode = Output.Full;
    Camera m_velocityCamera = null!;

    /// <summary>
    /// Made on first use and kept in Lasting.Now, so an object can register before any effect
    /// exists.
    /// </summary>
    public static HashSet<ObjectBlur> BlurObjects => m_blurObjects ??= [];

    public override Shader Shader => Shader.MotionBlur;
    public override bool IsGarnish => true;

    public static void RegisterObject(ObjectBlur blur) => BlurObjects.Add(blur);

    public static void DeregisterObject(ObjectBlur blur) => BlurObjects.Remove(blur);

    public override void Apply(IImagePass pass)
    {
        foreach (var blur in BlurObjects)
            blur.PreMotionRender();
        var velocity = pass.Borrow();
        RenderVelocity(pass, velocity);
        foreach (var blur in BlurObjects)
            blur.PostMotionRender();
        WriteOutput(pass, velocity);
        pass.Release(velocity);
    }

    protected override void OnCreate()
    {
        var hidden = new SceneObject("Velocity Camera (Auto-generated)") { Active = false };
        m_velocityCamera = Object.AddChild(hidden).Add(new Camera());
    }

    void RenderVelocity(IImagePass pass, RenderTexture target)
    {
        // Copied for every render, so the velocity picture lines up with the main one even after
        // the view has changed.
        m_velocityCamera.CopyFrom(Object.Get<Camera>());
        m_velocityCamera.Target = target;
        pass.Render(m_velocityCamera, MotionVectorMaterialFactory.MotionVectorShader, background: ZeroMotion);
        // Lets go of the borrowed texture, which Apply releases after the output.
        m_velocityCamera.Target = null;
    }

    void WriteOutput(IImagePass pass, RenderTexture velocity)
    {
        if (mode == Output.Full)
        {
            Material.Textures["_Velocity"] = velocity;
            pass.Output(pass.Source, Material);
        }
        else
            pass.Output(mode == Output.Velocity ? velocity : pass.Source);
    }
}
