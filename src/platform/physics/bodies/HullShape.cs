using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace IronSaddle.Platform;

/// <summary>A hull as the solver sees it, on an unturned body that stands at the given point.</summary>
sealed class HullShape(Hull hull, Vector3 bodyPosition) : RigidBodyShape
{
    readonly JVector offset = hull.Centre - bodyPosition;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        hull.SupportMap(direction, out result);
        result += offset;
    }

    public override void GetCenter(out JVector point) => point = offset;
}
