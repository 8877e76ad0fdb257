namespace IronSaddle.Platform;

/// <summary>Where a ray first enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

// Rays. They see every collider as it stands at that moment, triggers included.
public sealed partial class PhysicsWorld
{
    /// <summary>The upward part of the normal of the steepest face that a bike can ride on.</summary>
    const float SteepestGround = 0.7f;

    /// <summary>Finds the nearest collider on one of the mask's layers. One that holds the origin is ignored.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, int layerMask, out RayHit hit) =>
        Cast(origin, direction.Normalised(), length, layerMask, onlyGround: false, out hit);

    internal bool FindGround(Vector3 above, float depth, out RayHit hit) =>
        Cast(above, -Vector3.UnitY, depth, layerMask: ~0, onlyGround: true, out hit);

    bool Cast(Vector3 origin, Vector3 direction, float length, int layerMask, bool onlyGround, out RayHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;
        foreach (var collider in Colliders.Within(Extent.OfLine(origin, direction * length)))
        {
            if ((layerMask & (1 << collider.Object.Layer)) == 0 || (onlyGround && !collider.IsGround))
                continue;
            if (!collider.Hull.IsEnteredBy(origin, direction, out var distance, out var normal) || distance > length)
                continue;
            if (onlyGround && normal.Y <= SteepestGround)
                continue;
            hit = new(collider, origin + direction * distance, normal, distance);
            length = distance;
        }
        return hit.Collider is not null;
    }
}
