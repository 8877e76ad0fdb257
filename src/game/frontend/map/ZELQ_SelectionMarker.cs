namespace IronSaddle.Game;

/// <summary>Notes where the pin that marks the chosen place stands when it first appears.</summary>
public sealed class ZELQ_SelectionMarker : Behaviour
{
    public required SceneObject SelectionModelTrans;

    public Vector3 initPos { get; private set; }

    protected override void OnStart() => initPos = SelectionModelTrans.LocalPosition;
}
