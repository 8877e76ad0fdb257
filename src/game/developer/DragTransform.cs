namespace IronSaddle.Game;

/// <summary>Lets the mouse drag its object about, at the depth at which it was picked up.</summary>
public sealed class DragTransform : Behaviour
{
    protected override void OnPointerPress() => Run(Drag(Scene.MainCamera!));

    IEnumerator<Wait> Drag(Camera camera)
    {
        var depth = camera.ToScreen(Object.Position).Z;
        var offset = Object.Position - camera.ToWorld(Input.MousePosition, depth);
        while (Input.Mouse is { IsDown: true })
        {
            Object.Position = camera.ToWorld(Input.MousePosition, depth) + offset;
            yield return Wait.Frame;
        }
    }
}
