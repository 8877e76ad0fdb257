namespace IronSaddle.Platform;

public sealed class Label(string text, TextStyle style, Vector2 size) : Widget(size)
{
    (int Value, string Prefix, string Suffix)? shownNumber;

    public string Text
    {
        get;
        set => (field, shownNumber) = (value, null);
    } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Shows a number; cheap enough for every frame, since the text is built only when it changes.</summary>
    public void Show(int value, string prefix = "", string suffix = "")
    {
        if (shownNumber == (value, prefix, suffix))
            return;
        Text = $"{prefix}{value}{suffix}";
        shownNumber = (value, prefix, suffix);
    }

    protected internal override void Draw(DrawList list, Color groupTint) =>
        list.Add(new(Area, Transform, Tint * groupTint) { Text = Text, Style = Style });
}
