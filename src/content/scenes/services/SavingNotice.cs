namespace IronSaddle.Content;

/// <summary>
/// Tells the player while the save cannot be written, as on a full disk, and what to do about it; and, once, for a
/// while after the launch, what became of a damaged save and where the old file is kept.
/// </summary>
public sealed class SavingNotice : Behaviour
{
    public const string Name = "saving notice";
    public const string NewsName = "save news";

    /// <summary>Real seconds that the news of a damaged save stays, long enough to be read twice.</summary>
    public const float NewsSeconds = 15f;

    const float Width = 300f;
    const float Height = 84f;
    const float NewsWidth = 620f;
    const float NewsHeight = 104f;

    // Under the race's distance, and between the garage's logo and its store, where no button lies.
    const float CentreY = 132f;

    readonly SceneObject card;
    readonly Label problem;
    readonly Label remedy;
    readonly SceneObject news;
    readonly Label story;
    readonly Label kept;
    double? newsShownSince;

    SavingNotice(SceneObject canvas)
    {
        const float TextWidth = Width - 28f;
        card = canvas.Group(Name, Screen.Centre.X, CentreY).Hidden();
        card.Backing(Plate.Panel, 0f, 0f, Width, Height);
        card.Text("PROGRESS NOT SAVED", Theme.Caption.In(Theme.Amber), 0f, -23f, TextWidth);
        problem = card.Text("", Theme.Body.Sized(15f), 0f, 0f, TextWidth);
        remedy = card.Text("", Theme.Body.Sized(15f), 0f, 21f, TextWidth);

        const float NewsTextWidth = NewsWidth - 28f;
        news = canvas.Group(NewsName, Screen.Centre.X, CentreY).Hidden();
        news.Backing(Plate.Panel, 0f, 0f, NewsWidth, NewsHeight);
        news.Text("SAVE DAMAGED", Theme.Caption.In(Theme.Amber), 0f, -32f, NewsTextWidth);
        story = news.Text("", Theme.Body.Sized(15f), 0f, -9f, NewsTextWidth);
        news.Text("The old file is kept as:", Theme.Body.Sized(15f), 0f, 12f, NewsTextWidth);
        kept = news.Text("", Theme.Caption.Sized(13f), 0f, 33f, NewsTextWidth);
    }

    public static void AddTo(SceneObject canvas) => canvas.Add(new SavingNotice(canvas));

    protected override void OnLateFrame()
    {
        ShowNews();
        card.Active = Store.IsFailingToSave;
        (problem.Text, remedy.Text) = Store.IsBarredFromSaving
            ? ("The save cannot be read just now, so", "nothing is saved until the next start.")
            : ("The disk is full or cannot be written.", "Free some space, and saving resumes.");
        card.LocalPosition = card.LocalPosition with { Y = news.Active ? CentreY + NewsHeight : CentreY };
    }

    void ShowNews()
    {
        if (Store.AllNews.FirstOrDefault() is not { } told)
            return;
        newsShownSince ??= Clock.RealNow;
        (story.Text, kept.Text) = (told.Story, told.Kept);
        news.Active = Clock.RealNow - newsShownSince < NewsSeconds;
    }
}
