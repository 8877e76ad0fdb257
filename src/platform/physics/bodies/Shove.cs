namespace IronSaddle.Platform;

/// <summary>The one push that a contact gives: a bike sends a loose prop flying, and rides on unhindered.</summary>
static class Shove
{
    // Shares of the speed at which the bike closes in. The prop outruns it, so that the player sees it go.
    const float Onward = 1.3f;
    const float Upward = 0.17f;
    const float Sideways = 0.1f;

    /// <summary>Radians a second for each unit a second.</summary>
    const float Spin = 0.6f;

    const float GentlestClosingSpeed = 1f;

    public static void Between(Collider a, Collider b)
    {
        if (a.IsGround || b.IsGround || a.Body is not { } first || b.Body is not { } second)
            return;
        if (first.IsBike && IsProp(b, second))
            Push(first, second);
        else if (second.IsBike && IsProp(a, first))
            Push(second, first);
    }

    static bool IsProp(Collider collider, Body body) =>
        !collider.IsTrigger && !body.IsBike && !body.IsKinematic && !body.IsJointed;

    static void Push(Body bike, Body prop)
    {
        var closing = bike.Velocity.Z - prop.Velocity.Z;
        if (closing < GentlestClosingSpeed)
            return;
        var side = prop.Object.X < bike.Object.X ? -1f : 1f;
        prop.Velocity += closing * new Vector3(side * Sideways, Upward, Onward);
        prop.AngularVelocity += closing * Spin * new Vector3(1f, side / 3f, -side / 2f);
    }
}
