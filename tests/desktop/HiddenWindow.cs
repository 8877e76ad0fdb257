using IronSaddle.Desktop;

namespace IronSaddle.Tests;

/// <summary>A window that nobody sees, with a lean renderer that draws into it as the game draws into its own.</summary>
sealed class HiddenWindow : IDisposable
{
    public HiddenWindow()
    {
        VirtualDisplay.StartIfNeeded();
        Window = new(isHidden: true) { WaitsForDisplay = false };
        Renderer = new(Window.Gl, RenderQuality.Lean);
    }

    public GlWindow Window { get; }
    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
