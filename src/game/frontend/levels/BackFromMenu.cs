namespace IronSaddle.Game;

/// <summary>Opens the garage on the choice of mode when the player comes from a race. It starts before the garage does.</summary>
public sealed class BackFromMenu : Behaviour
{
    public required SceneObject bikeSelectionCanvas;
    public required SceneObject bikeSelectionModel;
    public required SceneObject levelSelectionMode;

    protected override void OnStart()
    {
        if (!bikeSelection.backToMode)
            return;
        bikeSelectionModel.Active = bikeSelectionCanvas.Active = false;
        Clock.Scale = 1f;
        levelSelectionMode.Active = true;
        storeBtnHandlers.levelSelectionActive = true;
    }
}
