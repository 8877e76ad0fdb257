namespace IronSaddle.Content;

/// <summary>
/// The pieces of a screen. Each hangs a new object under its parent, centred at (x, y) from it, with y downward.
/// </summary>
public static class UiKit
{
    public const string KeyCapName = "key cap";

    const float LineHeight = 1.4f;

    /// <summary>The root of a screen, with its origin at the top left.</summary>
    public static SceneObject Canvas(string name, int depth = 0) => new SceneObject(name).With(new UiLayer(depth));

    public static SceneObject Group(this SceneObject parent, string name, float x = 0f, float y = 0f) =>
        parent.AddChild(name, new(x, y, 0f));

    public static SceneObject Group(this SceneObject parent, string name, Vector2 centre) =>
        parent.Group(name, centre.X, centre.Y);

    /// <summary>Switches an object off, for whatever a screen shows only later.</summary>
    public static SceneObject Hidden(this SceneObject node)
    {
        node.Active = false;
        return node;
    }

    public static T Tinted<T>(this T widget, Color tint)
        where T : Widget
    {
        widget.Tint = tint;
        return widget;
    }

    public static Image Picture(
        this SceneObject parent,
        Texture texture,
        float x = 0f,
        float y = 0f,
        float scale = 1f
    ) => parent.Group(texture.Name, x, y).Add(new Image(texture, texture.Size * scale));

    public static Image Icon(this SceneObject parent, Texture icon, float x, float y, float size) =>
        parent.Picture(icon, x, y, size / icon.Height);

    public static Image Backing(this SceneObject parent, Plate plate, float x, float y, float width, float height) =>
        parent.Picture(plate.Sized(width, height), x, y);

    /// <summary>Text that starts, ends or is centred at x, as its style aligns it. It shrinks or wraps to the width.</summary>
    public static Label Text(
        this SceneObject parent,
        string text,
        TextStyle style,
        float x,
        float y,
        float width,
        int lines = 1
    )
    {
        var centre = style.Align switch
        {
            Align.Left => x + width / 2f,
            Align.Right => x - width / 2f,
            _ => x,
        };
        return parent.Group("text", centre, y).Add(new Label(text, style, new(width, lines * LineHeight * style.Size)));
    }

    /// <summary>A steel sheet to put things on; clicks do not pass through it.</summary>
    public static SceneObject Panel(
        this SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height
    ) => parent.Group(name, x, y).With(new Image(Plate.Panel.Sized(width, height)) { BlocksPointer = true });

    public static SceneObject Card(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.Group(name, x, y).With(new Image(Plate.Card.Sized(width, height)));

    /// <summary>An icon and a figure on a dark strip, such as the player's cash. The strip is the label's parent.</summary>
    public static Label Chip(this SceneObject parent, string name, Texture icon, float x, float y, float width = 140f)
    {
        var chip = parent.Group(name, x, y).With(new Image(Plate.Chip.Sized(width, 40f)));
        chip.Icon(icon, 26f - width / 2f, 0f, 32f);
        return chip.Text("0", Theme.Number, 16f, 0f, width - 62f);
    }

    /// <summary>A slanted track, and on it the image to fill. The track is the image's parent.</summary>
    public static Image Bar(this SceneObject parent, Color color, float x, float y, float width, float height = 10f)
    {
        var track = parent.Backing(Plate.Strip, x, y, width + 4f, height + 4f).Tinted(Theme.Night.Fade(0.8f));
        track.Object.Backing(Plate.Strip, 0f, 0f, width, height).Tinted(Color.White.Fade(0.2f));
        return track.Object.Backing(Plate.Strip, 0f, 0f, width, height).Tinted(color);
    }

    /// <summary>A key of the keyboard, as wide as its caption needs.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string caption, float x, float y, float height = 24f)
    {
        var isWord = caption.Length > 1;
        var width = isWord ? MathF.Round(height * (0.5f + 0.31f * caption.Length)) : height;
        var cap = parent.Group(KeyCapName, x, y).With(new Image(Plate.Key.Sized(width, height)));
        cap.Text(caption, new(height * (isWord ? 0.52f : 0.64f), Theme.Night), 0f, -1.5f, width);
        return cap;
    }

    /// <summary>Darkens, and blocks, all that was drawn before it. Full-screen layers are costly: for modal panels only.</summary>
    public static Image Dimmer(this SceneObject parent, float strength = 0.6f)
    {
        var dimmer = parent.Group("dimmer");
        dimmer.Position = new(Screen.Centre, 0f);
        return dimmer.Add(
            new Image(Texture.White, Screen.Area.Size) { Tint = Theme.Night.Fade(strength), BlocksPointer = true }
        );
    }

    /// <summary>Makes an object fade in and slide home from an offset whenever it is shown.</summary>
    public static SceneObject Enters(this SceneObject node, float fromX = 0f, float fromY = 0f, float delay = 0f) =>
        node.With(new Entrance(node.Add(new UiGroup()), new(fromX, fromY, 0f), delay));
}
