namespace IronSaddle.Desktop;

/// <summary>
/// A camera at the moment that is drawn. All that is drawn is placed relative to its eye, because a float is too
/// coarse for smooth shading a thousand units down the road.
/// </summary>
readonly struct View
{
    public View(Camera camera, float blend)
    {
        var pose = camera.Object.ShownMatrix(blend);
        (Camera, Blend, Eye) = (camera, blend, pose.Translation);
        Forward = pose.Z.AsVector3().Normalised();
        Right = Vector3.Cross(pose.Y.AsVector3(), Forward).Normalised();
        Up = Vector3.Cross(Forward, Right);
        ToView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Forward, Up);
    }

    public Camera Camera { get; init; }

    /// <summary>How far the picture lies between the last two frames.</summary>
    public float Blend { get; }

    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }

    /// <summary>From a place relative to the eye, to the camera's own axes.</summary>
    public Matrix4x4 ToView { get; }

    /// <summary>From a place relative to the eye; depth runs from 0 to 1.</summary>
    public Matrix4x4 ToClip => ToView * Camera.Projection;

    public Scene Scene => Camera.Object.Scene!;

    public bool Sees(Behaviour visual) => (Camera.Layers >> visual.Object.Layer & 1) != 0;
}
