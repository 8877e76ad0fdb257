using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = IronSaddle.Platform.Texture;

namespace IronSaddle.Desktop;

/// <summary>A texture in the GPU's memory: premultiplied, bottom row first.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    /// <summary>Leaves the new texture bound, smoothly filtered and clamped.</summary>
    public GpuTexture(GL gl, int width, int height, GLEnum storage, GLEnum format, nint pixels = 0)
    {
        this.gl = gl;
        Id = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)storage,
            (uint)width,
            (uint)height,
            0,
            format,
            GLEnum.UnsignedByte,
            (void*)pixels
        );
        SetFilter(GLEnum.Linear, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Id { get; }

    /// <param name="shrinks">
    /// Whether it is drawn much smaller than it is painted, as a model's texture is far away, and needs smaller copies
    /// of itself to stay smooth.
    /// </param>
    public static GpuTexture Paint(GL gl, Texture texture, float scale, RenderQuality quality, bool shrinks = true)
    {
        using var bitmap = texture.Rasterise(scale);
        FlipRows(bitmap);
        var copy = new GpuTexture(gl, bitmap.Width, bitmap.Height, GLEnum.Rgba8, GLEnum.Rgba, bitmap.GetPixels());
        if (texture.Tiles)
            copy.SetWrap(GLEnum.Repeat);
        if (texture.IsFiltered && shrinks)
            copy.AddMipmaps(quality);
        else if (!texture.IsFiltered)
            copy.SetFilter(GLEnum.Nearest, GLEnum.Nearest);
        return copy;
    }

    /// <summary>Turns a texture from top row first to bottom row first, or back.</summary>
    public static void FlipRows(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        Span<byte> spare = new byte[bitmap.RowBytes];
        for (
            int top = 0, bottom = pixels.Length - spare.Length;
            top < bottom;
            top += spare.Length, bottom -= spare.Length
        )
        {
            pixels.Slice(top, spare.Length).CopyTo(spare);
            pixels.Slice(bottom, spare.Length).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }

    public void Bind(TextureSlot slot = TextureSlot.Texture)
    {
        gl.ActiveTexture(GLEnum.Texture0 + (int)slot);
        gl.BindTexture(GLEnum.Texture2D, Id);
    }

    /// <summary>Sets a parameter of this texture, which must be the one bound last.</summary>
    public void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    public void Dispose() => gl.DeleteTexture(Id);

    void AddMipmaps(RenderQuality quality)
    {
        gl.GenerateMipmap(GLEnum.Texture2D);
        SetFilter(quality.IsLean ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear, GLEnum.Linear);
        if (quality.Anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, (float)quality.Anisotropy);
    }

    void SetFilter(GLEnum shrinking, GLEnum growing)
    {
        Set(GLEnum.TextureMinFilter, shrinking);
        Set(GLEnum.TextureMagFilter, growing);
    }

    void SetWrap(GLEnum wrap)
    {
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
    }
}

/// <summary>The texture units. A shader's sampler takes its unit by bearing the same name.</summary>
enum TextureSlot
{
    Texture,
    Mask,
    ShadowMap,

    /// <summary>This and those after it hold the textures that a material names.</summary>
    Extra,
}
