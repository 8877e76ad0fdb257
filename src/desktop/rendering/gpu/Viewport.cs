using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>Where a texture goes: a rectangle of pixels in a framebuffer, counted from the bottom left.</summary>
public readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Scale => Height / Screen.Height;

    /// <summary>The largest area of the screen's shape in the middle of a window.</summary>
    public static Viewport Letterboxed(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max(1, Maths.Round(Screen.Width * scale));
        var height = Math.Max(1, Maths.Round(Screen.Height * scale));
        return new(Framebuffer: 0, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
