namespace IronSaddle.Platform;

/// <summary>Reworks the picture of the camera on its object, after the scene is drawn and before the UI is.</summary>
public abstract class ImageEffect : Behaviour
{
    public abstract Shader Shader { get; }

    /// <summary>Decoration that a lean renderer leaves out.</summary>
    public virtual bool IsGarnish => false;

    /// <summary>Made from <see cref="Shader"/> on first use.</summary>
    protected Material Material => field ??= new() { Shader = Shader };

    /// <summary>Must end by handing a picture to <see cref="IImagePass.Output"/>.</summary>
    public abstract void Apply(IImagePass pass);
}

/// <summary>What an image effect works with. The renderer provides it.</summary>
public interface IImagePass
{
    /// <summary>The camera's picture so far.</summary>
    RenderTexture Source { get; }

    /// <summary>A spare picture of the source's size, with a depth buffer. Release it before the effect ends.</summary>
    RenderTexture Borrow();

    void Release(RenderTexture borrowed);

    /// <summary>Draws the solid models into a camera's target with one shader, from where the source was seen.</summary>
    void Render(Camera camera, Shader replacement, Color background);

    /// <summary>Copies a picture to the output, through the shader of a material if one is given.</summary>
    void Output(RenderTexture picture, Material? through = null);
}
