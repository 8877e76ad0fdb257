/*
 * Owns a framebuffer with a depth buffer and a colour attachment, which is a texture for a single
 * sample and a renderbuffer for several. A target with several samples can't be used as a texture,
 * so it is first resolved into one that has a single sample. Pixels can also be read back into a
 * bitmap, from a target or from any other viewport.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace IronSaddle.Desktop;

/// <summary>A texture with a depth buffer, to draw into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];
    readonly GpuTexture? texture;

    public RenderTarget(GL gl, int width, int height, int samples = 1)
    {
        this.gl = gl;
        Samples = samples;
        Viewport = new(gl.GenFramebuffer(), 0, 0, width, height);
        // A target can be made in the middle of drawing into another.
        var interrupted = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindFramebuffer(GLEnum.Framebuffer, Viewport.Framebuffer);
        // Depth and colour get the same number of samples, which a complete framebuffer requires.
        AttachBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        if (samples > 1)
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        else
        {
            texture = new(gl, width, height, GLEnum.Rgba8, GLEnum.Rgba);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Id, 0);
        }
        // New storage has undefined contents, so the colour starts as opaque black. Depth is not
        // cleared here and is left to whoever draws.
        gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 1f]);
        // Binds the earlier drawing framebuffer for reading as well as for drawing.
        gl.BindFramebuffer(GLEnum.Framebuffer, interrupted);
    }

    public Viewport Viewport { get; }
    public int Samples { get; }
    public GpuTexture Texture => texture ?? throw new InvalidOperationException("Resolve the samples first.");

    /// <summary>Averages each pixel's samples into a target of the same size.</summary>
    public void ResolveInto(RenderTarget other)
    {
        // Both targets must have the same size, as OpenGL doesn't scale while it resolves samples.
        // Afterwards this one stays bound for reading and the other for drawing.
        var (width, height) = (Viewport.Width, Viewport.Height);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Viewport.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.Viewport.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public SKBitmap ReadPixels() => ReadPixels(gl, Viewport, new(0, 0, Viewport.Width, Viewport.Height));

    /// <summary>
    /// The pixels of an area of a viewport, counted from its top left, top row first; of the window's, those drawn and
    /// not yet shown.
    /// </summary>
    public static SKBitmap ReadPixels(GL gl, Viewport viewport, SKRectI area)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Leaves this framebuffer and viewport bound, so a caller in the middle of drawing must
        // bind its own again.
        viewport.Bind(gl);
        // OpenGL counts rows from the bottom. In a viewport 600 high at Y 0, an area from 10 to
        // 110 starts at row 0 + 600 - 110 = 490.
        gl.ReadPixels(
            viewport.X + area.Left,
            viewport.Y + viewport.Height - area.Bottom,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        GpuTexture.FlipRows(bitmap);
        // The caller owns the bitmap and disposes of it.
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Viewport.Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
        texture?.Dispose();
    }

    void AttachBuffer(GLEnum attachment, GLEnum storage)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        // A count of 0 asks for ordinary storage without multisampling.
        var samples = Samples > 1 ? (uint)Samples : 0;
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            samples,
            storage,
            (uint)Viewport.Width,
            (uint)Viewport.Height
        );
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffers[^1]);
    }
}
