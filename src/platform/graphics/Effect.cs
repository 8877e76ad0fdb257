namespace IronSaddle.Platform;

/// <summary>Something drawn as unlit, see-through quads after the models: particles, trails, glows, floating text.</summary>
public abstract class Effect : Visual
{
    /// <summary>Not drawn when its object is farther than this from the camera.</summary>
    public float Range { get; init; } = 120f;

    /// <summary>The pictures that it draws with, which the renderer readies before the scene's first frame.</summary>
    public abstract IEnumerable<Texture> Pictures { get; }

    public abstract void Draw(IEffectCanvas canvas);

    /// <summary>The game time that the picture shows, which lies between the last two frames.</summary>
    protected double ShownTime(IEffectCanvas canvas) => Clock.Now - (1f - canvas.FrameBlend) * Clock.Delta;
}

/// <summary>A corner of an effect's quad, in the world.</summary>
public readonly record struct EffectCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>What an effect draws on. The renderer provides one for each camera.</summary>
public interface IEffectCanvas
{
    /// <summary>How far the picture lies between the last two frames; see <see cref="SceneObject.ShownMatrix"/>.</summary>
    float FrameBlend { get; }

    Vector3 CameraPosition { get; }
    Vector3 CameraRight { get; }
    Vector3 CameraUp { get; }
    Vector3 CameraForward { get; }

    /// <summary>Adds a double-sided quad, corners in order round it. It is hidden by models, but not fogged.</summary>
    void Quad(Texture texture, Blend blend, in EffectCorner a, in EffectCorner b, in EffectCorner c, in EffectCorner d);
}
