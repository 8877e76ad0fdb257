namespace IronSaddle.Content;

/// <summary>Keeps a button where it is wanted, in screen units, and glides it there and to its size when that changes.</summary>
sealed class Tucking(Func<(Vector2 Spot, float Scale)> wanted) : Behaviour
{
    const float SharePerFrame = 0.1f;

    (Vector3 Offset, float Scale) from = (Vector3.Zero, 1f),
        to = (Vector3.Zero, 1f);
    float glide = 1f;

    protected override void OnLateFrame()
    {
        var (spot, scale) = wanted();
        var offset = Object.Parent!.ToLocal(new(spot, 0f));
        if (Vector3.DistanceSquared(offset, to.Offset) > 0.01f || scale != to.Scale)
            (from, to, glide) = ((Object.LocalPosition, Object.LocalScale.X), (offset, scale), 0f);
        glide = Maths.MoveToward(glide, 1f, SharePerFrame);
        var eased = Maths.Smooth(glide);
        Object.LocalPosition = Vector3.Lerp(from.Offset, to.Offset, eased);
        Object.LocalScale = new(Maths.Lerp(from.Scale, to.Scale, eased));
    }
}
