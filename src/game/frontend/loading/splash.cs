namespace IronSaddle.Game;

/// <summary>Keeps the screen awake from the first scene on, and notes where the splash screen's bar stands.</summary>
public sealed class splash : Behaviour
{
    public required SceneObject percentBG;

    public float xPosition { get; private set; }
    public bool loadingbar { get; private set; }

    public void LoadMenu() => loadingbar = true;

    protected override void OnStart()
    {
        Engine.KeepsScreenAwake = true;
        xPosition = percentBG.LocalPosition.X;
        LoadMenu();
    }
}
