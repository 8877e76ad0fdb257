namespace IronSaddle.Game;

/// <summary>A race scene's record: made before anything of the race is, and dropped when the scene is left.</summary>
public sealed class LastRace : Behaviour
{
    /// <summary>Call first when building a race scene.</summary>
    public static void Begin(Scene scene)
    {
        Race.Begin();
        // The first object of a scene is the last to be destroyed, so what the others do as they go is still dropped.
        scene.Add(new SceneObject(nameof(LastRace))).Add(new LastRace());
    }

    protected override void OnDestroy() => Race.End();
}
