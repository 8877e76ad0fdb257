namespace IronSaddle.Content;

/// <summary>Hides a rival's health marker while a camera passes close by it, where it would fill half the screen.</summary>
sealed class MarkerFade(Model marker) : Behaviour
{
    /// <summary>The chase views keep farther off than this; the flyovers and the cockpit come nearer.</summary>
    const float Nearest = 0.8f;

    protected override void OnLateFrame() =>
        marker.Enabled =
            Scene.MainCamera is not { } camera || Vector3.Distance(camera.Object.Position, Object.Position) > Nearest;
}
