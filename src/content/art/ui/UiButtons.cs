/*
 * Builds each button in layers whose order matters. BareButton makes the clickable object and,
 * under it, a face that carries the UiGroup and ButtonFeel; PlateButton adds the plate and then
 * the highlight; the public makers put an icon, caption or key cap on top. They return the Button,
 * so OnClick can be chained, and whatever a caller adds under Face swells and sinks with it.
 */
namespace IronSaddle.Content;

/// <summary>The buttons of every screen. Each one's object bears the given name, and its look hangs under <see cref="Face"/>.</summary>
public static class UiButtons
{
    public const float StandardWidth = 280f;
    public const float StandardHeight = 56f;

    const string FaceName = "face";

    /// <summary>The hot button for what a player most likely wants. A main one answers to Enter, and says so.</summary>
    public static Button PrimaryButton(
        this SceneObject parent,
        string name,
        float x,
        float y,
        Texture? icon = null,
        float width = StandardWidth,
        float height = StandardHeight,
        string? caption = null,
        bool isMain = true
    )
    {
        var button = parent.PlateButton(name, Plate.Hot, x, y, width, height);
        button.IsMain = isMain;
        if (isMain)
            button.Face().KeyCap("Enter", width / 2f - 42f, -1f, height: 22f);
        // The key room keeps the caption off the key cap. At the standard width the cap is 45 wide
        // about x = 98, so it begins at 75.5, and the caption's room ends at 68.
        return button.Captioned(caption ?? name, icon, Theme.Night, keyRoom: isMain ? 54f : 0f);
    }

    public static Button SecondaryButton(
        this SceneObject parent,
        string name,
        float x,
        float y,
        Texture? icon = null,
        float width = StandardWidth,
        float height = StandardHeight,
        string? caption = null
    ) => parent.PlateButton(name, Plate.Cold, x, y, width, height).Captioned(caption ?? name, icon, Theme.Paper, 0f);

    public static Button IconButton(
        this SceneObject parent,
        string name,
        Texture icon,
        float x,
        float y,
        float size = 52f
    )
    {
        var button = parent.PlateButton(name, Plate.Cold, x, y, MathF.Round(size * 1.25f), size);
        button.Face().Icon(icon, 0f, -1f, size * 0.6f);
        return button;
    }

    /// <summary>A button with an empty face for the caller to fill, such as a card. It still swells and sinks.</summary>
    public static Button BareButton(this SceneObject parent, string name, float x, float y, float width, float height)
    {
        var button = parent.Group(name, x, y).Add(new Button(new(width, height)));
        var face = button.Object.Group(FaceName);
        // ButtonFeel sits on the face and not on the button's object, so the scaling leaves the
        // button's own size alone.
        face.Add(new ButtonFeel(button, face.Add(new UiGroup())));
        return button;
    }

    public static SceneObject Face(this Button button) => button.Object.Child(FaceName);

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    static Button PlateButton(
        this SceneObject parent,
        string name,
        Plate plate,
        float x,
        float y,
        float width,
        float height
    )
    {
        var button = parent.BareButton(name, x, y, width, height);
        var face = button.Face();
        face.Backing(plate, 0f, 0f, width, height);
        // Added straight after the plate, so it covers the plate but not the icon or caption that
        // come later.
        face.Get<ButtonFeel>().Highlight = face.Backing(Plate.Highlight, 0f, 0f, width, height);
        return button;
    }

    static Button Captioned(this Button button, string caption, Texture? icon, Color color, float keyRoom)
    {
        var (width, height) = (button.Size.X, button.Size.Y);
        var style = Theme.Heading.Sized(MathF.Round(height * 0.41f)).In(color);
        // These are the edges of the free room, measured from the button's centre. For a width of
        // 280 and a key room of 54 they are -122 and 68, so a caption without an icon gets 190,
        // centred at -27.
        var (left, right) = (18f - width / 2f, width / 2f - 18f - keyRoom);
        if (icon is null)
        {
            button.Face().Text(caption.ToUpperInvariant(), style, (left + right) / 2f, -1f, right - left);
            return button;
        }
        var iconSize = height * 0.52f;
        // A PlainIcon takes the caption's colour; any other texture keeps its own under a white
        // tint.
        button
            .Face()
            .Icon(icon, left + 4f + iconSize / 2f, -1f, iconSize)
            .Tinted(icon is PlainIcon ? color : Color.White);
        // Moves the caption's start past the icon. At a height of 56 that is 29.12 + 14, so -122
        // becomes -78.88 and the caption's width shrinks by as much.
        left += iconSize + 14f;
        button.Face().Text(caption.ToUpperInvariant(), style.Left(), left, -1f, right - left);
        return button;
    }
}
