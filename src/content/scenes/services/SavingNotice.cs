namespace IronSaddle.Content;

/// <summary>Tells the player while the save cannot be written, as on a full disk, and what to do about it.</summary>
public sealed class SavingNotice : Behaviour
{
    public const string Name = "saving notice";

    const float Width = 300f;
    const float Height = 84f;

    // Under the race's distance, and between the garage's logo and its store, where no button lies.
    const float CentreY = 132f;

    readonly SceneObject card;

    SavingNotice(SceneObject canvas)
    {
        const float TextWidth = Width - 28f;
        card = canvas.Group(Name, Screen.Centre.X, CentreY).Hidden();
        card.Backing(Plate.Panel, 0f, 0f, Width, Height);
        card.Text("PROGRESS NOT SAVED", Theme.Caption.In(Theme.Amber), 0f, -23f, TextWidth);
        card.Text("The disk is full or cannot be written.", Theme.Body.Sized(15f), 0f, 0f, TextWidth);
        card.Text("Free some space, and saving resumes.", Theme.Body.Sized(15f), 0f, 21f, TextWidth);
    }

    public static void AddTo(SceneObject canvas) => canvas.Add(new SavingNotice(canvas));

    protected override void OnLateFrame() => card.Active = Store.IsFailingToSave;
}
