namespace IronSaddle.Content;

/// <summary>
/// Hides a rival's health marker while a camera passes close by it, where it would fill half the screen, and while it
/// would show under a piece of the HUD, which keeps its place whatever the rivals do.
/// </summary>
sealed class MarkerFade(Model marker, SceneObject hud) : Behaviour
{
    /// <summary>The chase views keep farther off than this; the flyovers and the cockpit come nearer.</summary>
    const float Nearest = 0.8f;

    /// <summary>Screen units kept clear round the bar, for the blend of two frames in which it is drawn.</summary>
    const float Margin = 6f;

    readonly Vector2[] seen = new Vector2[HealthMarker.Corners.Length];

    // After every behaviour has moved its widgets and the cameras for this frame.
    protected override void OnGui(Gui gui) =>
        marker.Enabled =
            Scene.MainCamera is not { } camera
            || Vector3.Distance(camera.Object.Position, Object.Position) > Nearest && !IsUnderTheHud(camera);

    bool IsUnderTheHud(Camera camera)
    {
        for (var i = 0; i < seen.Length; i++)
        {
            var point = camera.ToScreen(Object.ToWorld(HealthMarker.Corners[i]));
            if (point.Z <= camera.Near)
                return false;
            seen[i] = point.AsVector2();
        }
        return Engine.Ui.Overlaps(Rect.Bounding(seen).Inset(-Margin), hud);
    }
}
