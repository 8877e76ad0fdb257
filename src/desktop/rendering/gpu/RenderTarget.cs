using Silk.NET.OpenGL;
using SkiaSharp;

namespace IronSaddle.Desktop;

/// <summary>A picture with a depth buffer, to draw into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];
    readonly GpuTexture? picture;

    public RenderTarget(GL gl, int width, int height, int samples = 1)
    {
        this.gl = gl;
        Samples = samples;
        Surface = new(gl.GenFramebuffer(), 0, 0, width, height);
        // A target can be made in the middle of drawing into another.
        var interrupted = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindFramebuffer(GLEnum.Framebuffer, Surface.Framebuffer);
        AttachBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        if (samples > 1)
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        else
        {
            picture = new(gl, width, height, GLEnum.Rgba8, GLEnum.Rgba);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Id, 0);
        }
        gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 1f]);
        gl.BindFramebuffer(GLEnum.Framebuffer, interrupted);
    }

    public Surface Surface { get; }
    public int Samples { get; }
    public GpuTexture Picture => picture ?? throw new InvalidOperationException("Resolve the samples first.");

    /// <summary>Averages each pixel's samples into a target of the same size.</summary>
    public void ResolveInto(RenderTarget other)
    {
        var (width, height) = (Surface.Width, Surface.Height);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Surface.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.Surface.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public SKBitmap ReadPixels() => ReadPixels(gl, Surface, new(0, 0, Surface.Width, Surface.Height));

    /// <summary>
    /// The pixels of an area of a surface, counted from its top left, top row first; of the window's, those drawn and
    /// not yet shown.
    /// </summary>
    public static SKBitmap ReadPixels(GL gl, Surface surface, SKRectI area)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface.Bind(gl);
        gl.ReadPixels(
            surface.X + area.Left,
            surface.Y + surface.Height - area.Bottom,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        GpuTexture.FlipRows(bitmap);
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
        picture?.Dispose();
    }

    void AttachBuffer(GLEnum attachment, GLEnum storage)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        var samples = Samples > 1 ? (uint)Samples : 0;
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            samples,
            storage,
            (uint)Surface.Width,
            (uint)Surface.Height
        );
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffers[^1]);
    }
}
