using System.Text.Json;
using System.Text.Json.Serialization;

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
        var report = new LayoutReport(
            engine.Clock.Frame,
            engine.Scene.Name,
            [
                .. engine
                    .Ui.DrawnWidgets()
                    .Select(widget => new WidgetPlace(
                        widget.Kind,
                        widget.Name,
                        widget.Text,
                        widget.Bounds.X,
                        widget.Bounds.Y,
                        widget.Bounds.Width,
                        widget.Bounds.Height,
                        widget.Opacity
                    )),
            ]
        );
        var draft = Path + ".new";
        try
        {
            File.WriteAllText(draft, JsonSerializer.Serialize(report, LayoutJson.Default.LayoutReport));
            File.Move(draft, Path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            engine.Log.Write($"layout not written: {failure.Message}");
        }
    }
}

record LayoutReport(long frame, string scene, WidgetPlace[] widgets);

record WidgetPlace(string kind, string name, string text, float x, float y, float width, float height, float opacity);

[JsonSerializable(typeof(LayoutReport))]
partial class LayoutJson : JsonSerializerContext;
