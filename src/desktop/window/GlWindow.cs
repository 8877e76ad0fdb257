using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace IronSaddle.Desktop;

/// <summary>The game cannot start on this machine. The message is one line that tells the player what to do.</summary>
public sealed class LaunchFailure(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Iron Saddle";

    readonly SDL_GLContextState* context;

    public GlWindow(bool isHidden = false)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(Title, (int)Screen.Width, (int)Screen.Height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new LaunchFailure($"OpenGL 3.3 is not available ({SDL_GetError()}). Update your graphics driver.");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The part of the window that shows the game: the largest 16:9 area that fits, in pixels.</summary>
    public Surface Surface
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Surface.Letterboxed(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchFailure("No display was found. Start the game from a graphical desktop session.");
    }
}
