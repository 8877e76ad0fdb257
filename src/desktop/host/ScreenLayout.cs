using System.Text.Json;
using System.Text.Json.Serialization;

namespace IronSaddle.Desktop;

/// <summary>
/// A developer's tool: writes where each widget of the frame just drawn lies, and when asked, beside it that frame's own
/// picture, so that a check of the picture knows where to look for a panel, its buttons and its texts, and what the 3D
/// scene shows around them. Each text then also gets the box that its pixels are drawn in, which the check holds
/// against its place.
/// </summary>
sealed class ScreenLayout(string dataFolder)
{
    public string Path { get; } = System.IO.Path.Combine(dataFolder, "layout.json");

    /// <summary>The pictures of the last two layouts: a reader of the one before the last still finds its picture.</summary>
    readonly Queue<string> pictures = [];

    /// <summary>
    /// Replaces the file as a whole, so that a reader never sees half of it; with a renderer and the viewport that it
    /// has just drawn into, writes the picture that it names first.
    /// </summary>
    public void Write(Engine engine, (Renderer Renderer, Viewport Viewport)? drawn)
    {
        var widgets = engine.Ui.DrawnWidgets();
        var texts = Enumerable
            .Range(0, widgets.Count)
            .Where(place => widgets[place] is { Text: not "", Opacity: > 0f })
            .Select(place => (place, widgets[place].Bounds))
            .ToArray();
        var (picture, inks) = drawn is { } given ? given.Renderer.Look(engine, given.Viewport, texts) : (null, []);
        var inkOf = texts.Zip(inks).ToDictionary(pair => pair.First.place, pair => pair.Second);
        var pictureName = picture is null ? null : $"frame-{engine.Clock.Frame}.png";
        var report = new LayoutReport(
            engine.Clock.Frame,
            engine.Scene.Name,
            pictureName,
            [
                .. widgets.Select(
                    (widget, place) =>
                        new WidgetPlace(
                            widget.Kind,
                            widget.Name,
                            widget.Text,
                            widget.Bounds.X,
                            widget.Bounds.Y,
                            widget.Bounds.Width,
                            widget.Bounds.Height,
                            widget.Opacity,
                            widget.Align.ToString(),
                            inkOf.GetValueOrDefault(place) is { } ink
                                ? new InkBox(ink.X, ink.Y, ink.Width, ink.Height)
                                : null
                        )
                ),
            ]
        );
        var draft = Path + ".new";
        try
        {
            if (picture is not null)
                using (picture)
                    Png.Save(picture, System.IO.Path.Combine(dataFolder, pictureName!));
            File.WriteAllText(draft, JsonSerializer.Serialize(report, LayoutJson.Default.LayoutReport));
            File.Move(draft, Path, overwrite: true);
            if (pictureName is null)
                return;
            if (!pictures.Contains(pictureName))
                pictures.Enqueue(pictureName);
            if (pictures.Count > 2)
                File.Delete(System.IO.Path.Combine(dataFolder, pictures.Dequeue()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            engine.Log.Write($"layout not written: {failure.Message}");
        }
    }
}

/// <param name="picture">The file beside it that holds the picture of this frame, when it was asked for.</param>
record LayoutReport(long frame, string scene, string? picture, WidgetPlace[] widgets);

/// <param name="drawn">
/// For a text in a layout with a picture, the box of the pixels that it changes; none when it changes none.
/// </param>
record WidgetPlace(
    string kind,
    string name,
    string text,
    float x,
    float y,
    float width,
    float height,
    float opacity,
    string align,
    InkBox? drawn
);

record InkBox(float x, float y, float width, float height);

[JsonSerializable(typeof(LayoutReport))]
partial class LayoutJson : JsonSerializerContext;
