using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = IronSaddle.Platform.Texture;

namespace IronSaddle.Desktop;

/// <summary>The game cannot start on this machine. The message is one line that tells the player what to do.</summary>
public sealed class LaunchFailure(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Iron Saddle";

    /// <summary>
    /// How a desktop knows the window: the Wayland app id and the X11 class, the name of the Linux desktop entry and
    /// of its icon, and the macOS bundle's identifier.
    /// </summary>
    public const string AppId = "games.ironsaddle.IronSaddle";
    const int LeastWidth = 480;
    const int LeastHeight = 270;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    public GlWindow(bool isHidden = false)
    {
        // Before the window and the graphics driver take any memory of the C heap.
        NativeHeap.ShareArenas();
        NativeHeap.MapLargeBlocks();
        StartVideo();
        AskForOpenGl33();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(Title, (int)Screen.Width, (int)Screen.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // An empty window would stay behind the box that tells the player why.
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new LaunchFailure(NoOpenGl);
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        WaitsForDisplay = true;
    }

    public GL Gl { get; }

    /// <summary>The part of the window that shows the game, in pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Viewport.Letterboxed(width, height);
        }
    }

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public TimeSpan RefreshPeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            var rate = mode is null ? 0f : mode->refresh_rate;
            return TimeSpan.FromSeconds(1.0 / Math.Max(rate, Clock.FramesPerSecond));
        }
    }

    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public bool KeepsScreenAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>From a point of the window, in the units of <see cref="Size"/>, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var size = Size;
        return Screen.Centre + (point - size / 2f) / MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Texture icon)
    {
        using var picture = icon.Rasterise();
        var surface = SDL_CreateSurfaceFrom(
            picture.Width,
            picture.Height,
            SDL_PIXELFORMAT_RGBA32,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// What the player reads when the graphics driver offers no OpenGL 3.3. SDL's own reason says nothing a player can
    /// act on, and under some drivers only "Success".
    /// </summary>
    public const string NoOpenGl =
        "this computer's graphics driver offers no OpenGL 3.3, which the game draws with. Install the newest driver "
        + "for your graphics card from its maker, or, on a virtual machine, turn on its 3D acceleration.";

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_ID, AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // A finger must not arrive a second time, as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Looking for a Wayland session where there is none prints errors that would only puzzle the player.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchFailure("No display was found. Start the game from a graphical desktop session.");
    }

    static void AskForOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(window) & state) != 0;
}
