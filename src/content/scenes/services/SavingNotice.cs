namespace IronSaddle.Content;

/// <summary>Tells the player while the save cannot be written, as on a full disk, and what to do about it.</summary>
public sealed class SavingNotice : Behaviour
{
    public const string Name = "saving notice";

    const float Width = 600f;
    const float Height = 62f;

    // Below the race's distance and the garage's tabs, where no button lies.
    const float CentreY = 122f;

    readonly SceneObject card;

    SavingNotice(SceneObject canvas)
    {
        const float TextWidth = Width - 40f;
        card = canvas.Group(Name, Screen.Centre.X, CentreY).Hidden();
        card.Backing(Plate.Panel, 0f, 0f, Width, Height);
        card.Text("YOUR PROGRESS IS NOT BEING SAVED", Theme.Caption.In(Theme.Amber), 0f, -13f, TextWidth);
        card.Text(
            "The disk is full or cannot be written. Free some space: saving goes on by itself.",
            Theme.Body.Sized(16f),
            0f,
            11f,
            TextWidth
        );
    }

    public static void AddTo(SceneObject canvas) => canvas.Add(new SavingNotice(canvas));

    protected override void OnLateFrame() => card.Active = Store.IsFailingToSave;
}
