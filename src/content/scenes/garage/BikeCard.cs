namespace IronSaddle.Content;

/// <summary>
/// The name of the bike on show, and the arrows that lead to the other one. The two ride alike, so the card shows no
/// figures that would set them apart.
/// </summary>
sealed class BikeCard
{
    public BikeCard(SceneObject screen)
    {
        // Under the bike's name, which comes with the arrow to the other bike.
        screen.Group("name plate", 224f, 650f).With(new Image(Plate.Chip.Sized(368f, 92f)));

        // Each arrow shows only while the other bike is on show, so it can bring that bike's name along.
        Left = Arrow(screen, "Heavy", Icons.Back, Key.Left, 66f, garage => garage.previousBike());
        Right = Arrow(screen, "Cruiser", Icons.Forward, Key.Right, 730f, garage => garage.nextBike());
        Name(Right, "The Heavy", "Low, sharp and angry.");
        Name(Left, "The Cruiser", "Long, loud and laid back.");
    }

    public SceneObject Left { get; }
    public SceneObject Right { get; }

    static SceneObject Arrow(
        SceneObject screen,
        string to,
        Texture icon,
        Key key,
        float x,
        Action<storeBtnHandlers> turn
    )
    {
        var arrow = screen.Group($"to the {to}");
        var button = arrow.IconButton(to, icon, x, 360f, size: 60f).Clicks().Runs(turn);
        button.Object.Add(new Hotkey(key));
        arrow.Text(to.ToUpperInvariant(), Theme.Caption.In(Theme.Paper).Outlined(), x - 4f, 408f, 110f);
        return arrow;
    }

    static void Name(SceneObject parent, string title, string character)
    {
        var name = parent.Group("name", 74f, 650f).Enters(fromX: -20f);
        name.Text(title.ToUpperInvariant(), Theme.Title.Sized(36f).Left(), 0f, -12f, 290f);
        name.Text(character, Theme.Body.Sized(16f).In(Theme.Muted).Left(), 0f, 22f, 290f);
    }
}
