namespace IronSaddle.Platform;

/// <summary>Looks along its object's +z.</summary>
public sealed class Camera : Visual
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 200f;

    /// <summary>The mask of the layers it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Of the cameras that draw to the screen, only the one with the highest priority is shown.</summary>
    public int Priority { get; set; }

    /// <summary>Draws into this picture instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far);

    /// <summary>Screen units per world unit, at a depth of 1.</summary>
    float Focus => Screen.Height / 2f / MathF.Tan(FieldOfView * Maths.ToRadians / 2f);

    /// <summary>Takes on every setting of another camera.</summary>
    public void CopyFrom(Camera other) =>
        (FieldOfView, Near, Far, Layers, Priority, Target) = (
            other.FieldOfView,
            other.Near,
            other.Far,
            other.Layers,
            other.Priority,
            other.Target
        );

    /// <summary>Screen x and y, and in z the depth in front of the camera, which is negative behind it.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Object.Rotation).Apply(point - Object.Position);
        return new(Screen.Centre + new Vector2(local.X, -local.Y) * Focus / local.Z, local.Z);
    }

    public Vector3 ToWorld(Vector2 screenPoint, float depth) => Object.Position + Sight(screenPoint) * depth;

    /// <summary>The direction of the ray through a screen point.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint) => Sight(screenPoint).Normalised();

    Vector3 Sight(Vector2 screenPoint)
    {
        var offset = (screenPoint - Screen.Centre) / Focus;
        return Object.Rotation.Apply(new(offset.X, -offset.Y, 1f));
    }
}
