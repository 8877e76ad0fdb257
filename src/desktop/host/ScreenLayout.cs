using System.Text.Json;

namespace IronSaddle.Desktop;

/// <summary>
/// A developer's tool: writes where each widget of the picture just shown lies, so that a check of the window's
/// picture knows where to look for a panel, its buttons and its texts.
/// </summary>
sealed class ScreenLayout(string dataFolder)
{
    public string Path { get; } = System.IO.Path.Combine(dataFolder, "layout.json");

    /// <summary>Replaces the file as a whole, so that a reader never sees half of it.</summary>
    public void Write(Engine engine)
    {
        var report = new
        {
            frame = engine.Clock.Frame,
            scene = engine.Scene.Name,
            widgets = engine
                .Ui.DrawnWidgets()
                .Select(widget => new
                {
                    kind = widget.Kind,
                    name = widget.Name,
                    text = widget.Text,
                    x = widget.Bounds.X,
                    y = widget.Bounds.Y,
                    width = widget.Bounds.Width,
                    height = widget.Bounds.Height,
                    opacity = widget.Opacity,
                }),
        };
        var draft = Path + ".new";
        try
        {
            File.WriteAllText(draft, JsonSerializer.Serialize(report));
            File.Move(draft, Path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            engine.Log.Write($"layout not written: {failure.Message}");
        }
    }
}
