namespace IronSaddle.Platform;

/// <summary>
/// A camera at the moment that is drawn. All that is drawn is placed relative to its eye, because a float is too
/// coarse for smooth shading a thousand units down the road.
/// </summary>
public readonly struct View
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

    /// <summary>The volume that it draws.</summary>
    public Frustum Volume => Frustum.Of(ToClip);

    /// <summary>
    /// Whether it draws a model: one that is live, on a layer that it sees, near enough, and not wholly outside
    /// <paramref name="volume"/>. The renderer draws by this rule, and whoever judges by the screen sees by it.
    /// </summary>
    /// <param name="volume">This view's <see cref="Volume"/>, worked out once for many models.</param>
    /// <param name="bounds">Where the model lies; nothing for a backdrop, which is drawn round the camera.</param>
    public bool Shows(Model model, in Frustum volume, out Bounds bounds)
    {
        bounds = default;
        if (!model.IsLive || !Sees(model))
            return false;
        if (model.IsBackdrop)
            return true;
        bounds = Bounds.Of(model, this);
        return bounds.Distance <= model.Range && bounds.Touches(volume);
    }

    public bool Shows(Model model) => Shows(model, Volume, out _);

    /// <summary>The part of the screen that a box covers, or the whole screen if the box reaches behind the eye.</summary>
    public Rect OnScreen(in Bounds bounds)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var toClip = ToClip;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2f - Vector3.One;
            var clip = Vector4.Transform(new Vector4(bounds.Centre + sign * bounds.Reach, 1f), toClip);
            if (clip.W <= Camera.Near)
                return Screen.Area;
            var onScreen = new Vector2(clip.X / clip.W + 1f, 1f - clip.Y / clip.W) / 2f * Screen.Area.Size;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Screen.Area.Size));
        return new(min.X, min.Y, MathF.Max(0f, max.X - min.X), MathF.Max(0f, max.Y - min.Y));
    }
}
