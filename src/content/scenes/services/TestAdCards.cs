/*
 * Redraws the whole set of cards each time the ad board reports a change, and between changes only
 * moves the progress bar. Rebuild reads the board afresh, so the cards hold no ad state of their
 * own; clicks go back to the board or the banner.
 */
namespace IronSaddle.Content;

/// <summary>Draws whatever is on the ad board as plain cards, which nobody could take for part of the game.</summary>
public sealed class TestAdCards : Behaviour
{
    const float Rim = 2f;

    static readonly TextStyle Lettering = new(18f, Theme.Night);

    SceneObject? cards;
    Image? progress;

    AdBoard Board => Services.AdBoard;

    protected override void OnEnable() => Board.Changed += Rebuild;

    protected override void OnDisable() => Board.Changed -= Rebuild;

    protected override void OnFrame() => progress?.Fill = Board.Played;

    static void AddBanner(SceneObject parent, BannerCard banner)
    {
        var size = banner.Area.Size;
        var card = parent.Group("test banner", banner.Area.Centre).With(new Button(size, banner.Follow));
        AddSheet(card, size);
        card.Text($"Test banner  {banner.Caption}", Lettering, 0f, 0f, size.X);
    }

    static void AddSheet(SceneObject card, Vector2 size)
    {
        card.Add(new Image(Texture.White, size) { Tint = Theme.LightSteel });
        // The paper is 4 smaller each way, 756 by 416 on a 760 by 420 card, so the steel sheet
        // added before it shows as a rim of 2.
        card.Add(new Image(Texture.White, size - new Vector2(2f * Rim)) { Tint = Theme.Paper });
    }

    void Rebuild()
    {
        // Hidden as well as destroyed, so that the old cards do not show beside the new ones.
        // Clearing progress keeps OnFrame from filling a bar that went with them.
        cards?.Hidden().Destroy();
        (cards, progress) = (Object.Group("test cards"), null);
        foreach (var banner in Board.Banners)
            AddBanner(cards, banner);
        if (Board.FullScreen is { } ad)
            AddFullScreen(cards, ad);
    }

    void AddFullScreen(SceneObject parent, FullScreenCard ad)
    {
        parent.Dimmer(strength: 1f);
        var card = parent.Group(ad.Title, Screen.Centre);
        AddSheet(card, new(760f, 420f));
        card.Text(ad.Title, Lettering.Sized(44f), 0f, -90f, 700f);
        card.Text(ad.Caption, Lettering.In(Theme.LightSteel), 0f, -35f, 700f);
        // An ad without a running time gets no bar, and progress stays null.
        if (ad.Seconds > 0f)
            progress = card.Bar(Theme.Ice, 0f, 30f, 480f);
        // This only tells the board; the card itself goes with the next Rebuild.
        card.PrimaryButton("Close ad", 0f, 130f).OnClick(Board.CloseFullScreen).IsBack = true;
    }
}
