/*
 * Builds the mode page from the Cards table: each entry becomes a button that passes its mode's
 * number to the garage, with a picture, a blurb and a progress bar. Progress is read from the
 * store while building, so the cards keep those figures until the page is built again.
 */
namespace IronSaddle.Content;

/// <summary>The choice of mode: a card for each, with the Missions in the middle.</summary>
static class ModeCards
{
    const int CardWidth = 368;
    const int CardHeight = 470;
    const int PictureHeight = 236;

    /// <summary>
    /// The order is the order on screen from left to right, and the placing counts on three
    /// entries. PicturedLevel must be a level of its mode.
    /// </summary>
    static readonly (GameMode Mode, int PicturedLevel, string Blurb)[] Cards =
    [
        (GameMode.Rivals, 1, "Two riders, one on each side of you, through storm and snow. The fight is the game."),
        (GameMode.Missions, 7, "The whole story: traffic, ramps, gangsters, mines, a rocket jeep and a helicopter."),
        (GameMode.CoinRun, 12, "No rivals. Follow the coins through ever thicker traffic, and fill your pockets."),
    ];

    public static SceneObject AddTo(SceneObject canvas, Store store)
    {
        var root = canvas.Group("modes").Hidden();
        root.Dimmer(strength: 0.72f);
        root.Headline("Ride", "Choose a mode");
        foreach (var (i, (mode, picturedLevel, blurb)) in Cards.Index())
        {
            // The cards stand 400 apart around the centre, with 32 between them, and start their
            // entrance 0, 0.06 and 0.12 in turn.
            var place = root.Group("card", Screen.Centre.X + (i - 1) * 400f, 366f).Enters(fromY: 50f, delay: 0.06f * i);
            var face = AddCard(place, mode, Briefings.PictureOf(mode, picturedLevel, CardWidth - 16, PictureHeight));
            face.Text(blurb, Theme.Paragraph.Sized(18f).Left(), -160f, 118f, 320f, lines: 3);
            AddProgress(face, mode.LevelsWon(store), mode.Levels);
        }
        root.SecondaryButton("Garage", 156f, 664f, Icons.Garage, 200f).Clicks().Runs(g => g.ReturnToBikePage());
        root.HomeButton().Runs(garage => garage.level_select_back());
        return root;
    }

    static SceneObject AddCard(SceneObject place, GameMode mode, Texture picture)
    {
        var card = place.BareButton(mode.Name, 0f, 0f, CardWidth, CardHeight).Clicks();
        // Set before the plate and the Enter key are chosen, as both depend on it.
        card.Runs(garage => garage.Modeselection(mode.Number)).IsMain = mode == GameMode.Missions;
        var face = card.Face();
        face.Backing(card.IsMain ? Plate.ChosenCard : Plate.Card, 0f, 0f, CardWidth, CardHeight);
        // Comes to -109, which puts the picture's top edge 8 below the card's.
        face.Picture(picture, 0f, (PictureHeight - CardHeight) / 2f + 8f);
        face.Text(mode.Name.ToUpperInvariant(), Theme.Title.Sized(38f).Left(), -160f, 48f, 250f);
        if (card.IsMain)
            face.KeyCap("Enter", 132f, 48f, height: 26f);
        return face;
    }

    static void AddProgress(SceneObject face, int won, int levels)
    {
        face.Text("LEVELS WON", Theme.Caption.Left(), -160f, 184f, 200f);
        face.Text($"{won} / {levels}", Theme.Number.Sized(20f).Right(), 160f, 182f, 120f);
        // Without the cast, whole division would leave the bar empty until the last win; 5 of 20
        // gives 0.25. The mode must have at least one level.
        face.Bar(Theme.Amber, 0f, 208f, 318f).Fill = (float)won / levels;
    }
}
