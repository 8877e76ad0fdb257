namespace IronSaddle.Platform;

/// <summary>Passes each new press that the UI does not cover to the object whose collider lies under it.</summary>
public static class PointerPresses
{
    internal static void Deliver(Scene scene)
    {
        foreach (var touch in scene.Engine.Input.Touches)
            if (touch is { Phase: TouchPhase.Began, IsKey: false } && ObjectAt(scene, touch.Position) is { } pressed)
                scene.Tell(pressed, touch, static (listener, _) => listener.OnPointerPress());
    }

    /// <summary>The object whose collider shows at a screen point, unless the UI covers it.</summary>
    public static SceneObject? ObjectAt(Scene scene, Vector2 point)
    {
        if (scene.MainCamera is not { } camera || scene.Engine.Ui.Covers(point))
            return null;
        var sight = camera.DirectionThrough(point);
        var isHit = scene.Physics.Raycast(camera.Object.Position, sight, camera.Far, camera.Layers, out var hit);
        return isHit ? hit.Object : null;
    }
}
