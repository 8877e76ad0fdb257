/*
 * Lets tests measure what an effect shows: the effect draws itself here, and its quads are kept as
 * centres and widths to be read back.
 */
namespace IronSaddle.Tests;

/// <summary>A canvas, seen from far down -z, that notes the quads drawn on it.</summary>
sealed class EffectRecorder : IEffectCanvas
{
    readonly List<(Vector3 Centre, float Width)> quads = new(capacity: 256);

    public float FrameBlend { get; set; } = 1f;
    public Vector3 CameraPosition { get; set; } = new(0f, 0f, -50f);
    public Vector3 CameraRight => Vector3.UnitX;
    public Vector3 CameraUp => Vector3.UnitY;
    public Vector3 CameraForward => Vector3.UnitZ;

    /// <summary>
    /// Returns the one list that the next call clears and refills, so read or copy a result before
    /// asking again.
    /// </summary>
    public List<(Vector3 Centre, float Width)> QuadsOf(Effect effect)
    {
        quads.Clear();
        effect.Draw(this);
        return quads;
    }

    /// <summary>
    /// The midpoint of the diagonal from a to c is the centre, and the side from a to b is the
    /// width.
    /// </summary>
    public void Quad(
        Texture texture,
        Blend blend,
        in EffectCorner a,
        in EffectCorner b,
        in EffectCorner c,
        in EffectCorner d
    ) => quads.Add(((a.Position + c.Position) / 2f, Vector3.Distance(a.Position, b.Position)));
}
