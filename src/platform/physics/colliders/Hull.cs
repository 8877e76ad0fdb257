using Jitter2.Collision;
using Jitter2.LinearMath;

namespace IronSaddle.Platform;

/// <summary>
/// A collider's volume in the world: a box with a rounded skin. A sphere is all skin, and a capsule's box is a line.
/// Its support map is relative to its centre, which keeps the tests precise far down the road.
/// </summary>
readonly struct Hull : ISupportMappable
{
    const float Tiny = 1e-12f;

    // From the centre to the middle of three faces of the box.
    readonly Vector3 right;
    readonly Vector3 up;
    readonly Vector3 forward;
    readonly float radius;

    public Hull(in Matrix4x4 pose, Vector3 localCentre, Vector3 halfSize, float radius)
    {
        Centre = Vector3.Transform(localCentre, pose);
        right = pose.X.AsVector3() * halfSize.X;
        up = pose.Y.AsVector3() * halfSize.Y;
        forward = pose.Z.AsVector3() * halfSize.Z;
        this.radius = radius;
    }

    public Vector3 Centre { get; }

    /// <summary>How far it reaches from its centre along each of the world's axes.</summary>
    public Vector3 Reach => Vector3.Abs(right) + Vector3.Abs(up) + Vector3.Abs(forward) + new Vector3(radius);

    public Extent Extent => new(Centre - Reach, Centre + Reach);

    public static Vector3 ScaleOf(in Matrix4x4 pose) => new(pose.X.Length(), pose.Y.Length(), pose.Z.Length());

    public bool Overlaps(in Hull other) =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Centre - Centre);

    /// <summary>Whether the other hull touched this one anywhere along the travel that has brought it where it is.</summary>
    public bool WasMetBy(in Hull other, Vector3 travel)
    {
        if (Overlaps(other))
            return true;
        var offset = other.Centre - Centre;
        return travel.LengthSquared() > Tiny
            && NarrowPhase.Sweep(this, other, JQuaternion.Identity, offset, -travel, out _, out _, out _, out var when)
            && when <= 1f;
    }

    /// <summary>Finds where a ray of unit direction enters. One that starts inside does not.</summary>
    public bool IsEnteredBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (radius == 0f)
            return IsBoxEnteredBy(origin - Centre, direction, out distance, out normal);
        var isHit = NarrowPhase.RayCast(this, origin - Centre, direction, out distance, out var outward);
        normal = outward;
        return isHit && distance > 0f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        var point = Toward(right, way) + Toward(up, way) + Toward(forward, way);
        result = radius > 0f && way != Vector3.Zero ? point + way * (radius / way.Length()) : point;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    static Vector3 Toward(Vector3 edge, Vector3 way) => Vector3.Dot(edge, way) < 0f ? -edge : edge;

    bool IsBoxEnteredBy(Vector3 origin, Vector3 direction, out float entry, out Vector3 normal)
    {
        (entry, normal) = (0f, Vector3.Zero);
        var exit = float.MaxValue;
        foreach (var face in (ReadOnlySpan<Vector3>)[right, up, forward])
        {
            var (start, rate, limit) = (Vector3.Dot(origin, face), Vector3.Dot(direction, face), face.LengthSquared());
            if (MathF.Abs(rate) < Tiny)
            {
                if (MathF.Abs(start) > limit)
                    return false;
                continue;
            }
            var side = MathF.CopySign(1f, rate);
            var near = (-side * limit - start) / rate;
            exit = MathF.Min(exit, (side * limit - start) / rate);
            if (near > entry)
                (entry, normal) = (near, -side * face);
        }
        normal = normal.Normalised();
        return entry > 0f && entry <= exit;
    }
}
