namespace IronSaddle.Content;

/// <summary>A dialog: the object that shows and hides it, and the sheet in its middle that takes its buttons.</summary>
readonly record struct Dialog(SceneObject Root, SceneObject Sheet)
{
    public const float ButtonsY = 104f;
}

/// <summary>The pieces and the wiring that the splash screen, the menu and the garage share.</summary>
static class FrontEndKit
{
    /// <summary>Binds a button to the scene's one <typeparamref name="T"/>, which is made after the widgets it needs.</summary>
    public static Button Calls<T>(this Button button, Action<T> handler)
        where T : class => button.OnClick(() => handler(button.Object.Scene!.Require<T>()));

    /// <summary>Gives a click to a button whose handler makes no sound of its own.</summary>
    public static Button Clicks(this Button button) => button.Calls<FrontEndScreen>(screen => screen.btnClicksound());

    /// <summary>The picture on a button that was made with an icon.</summary>
    public static Image IconOf(this Button button, Texture icon) => button.Face().Child(icon.Name).Get<Image>();

    /// <summary>A hidden, modal sheet with a picture, a title and a few lines of text.</summary>
    public static Dialog Dialog(this SceneObject canvas, string name, Texture icon, string title, string text)
    {
        var root = canvas.Group(name).Hidden();
        root.Dimmer();
        var sheet = root.Panel("sheet", Screen.Centre.X, Screen.Centre.Y, 640f, 310f).Enters(fromY: 30f);
        sheet.Icon(icon, -232f, -48f, 104f).Tinted(icon is PlainIcon ? Theme.Amber : Color.White);
        sheet.Text(title.ToUpperInvariant(), Theme.Heading.Sized(32f).Left(), -156f, -102f, 440f);
        sheet.Text(text, Theme.Paragraph.Left(), -156f, -18f, 436f, lines: 5);
        return new(root, sheet);
    }

    /// <summary>A screen's name in its top left corner, under a few small words.</summary>
    public static Label Headline(this SceneObject screen, string over, string title)
    {
        var headline = screen.Group("headline", 56f, 0f).Enters(fromX: -30f);
        headline.Text(over.ToUpperInvariant(), Theme.Caption.In(Theme.Amber).Left(), 2f, 38f, 500f);
        return headline.Text(title.ToUpperInvariant(), Theme.Title.Left(), 0f, 72f, 520f);
    }

    /// <summary>Covers the screen with the title over a sunset, and returns the bar to fill.</summary>
    public static Image LoadingScreen(this SceneObject parent, string caption)
    {
        parent.Picture(Postcards.Sunset, Screen.Centre.X, Screen.Centre.Y).BlocksPointer = true;
        parent.Picture(Logo.Picture, Screen.Centre.X, 150f, scale: 0.9f).Object.Enters(fromY: -40f);
        return parent.LoadingBar(caption, 684f);
    }

    /// <summary>A few words over the bar to fill.</summary>
    public static Image LoadingBar(this SceneObject parent, string caption, float y)
    {
        parent.Text(caption, Theme.Heading.Sized(20f).Outlined(), Screen.Centre.X, y - 28f, 560f);
        var bar = parent.Bar(Theme.Amber, Screen.Centre.X, y, 560f, 12f);
        bar.Fill = 0f;
        return bar;
    }
}
