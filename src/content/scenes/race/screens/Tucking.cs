namespace IronSaddle.Content;

/// <summary>Shrinks its object and slides it aside for as long as it would be in the way.</summary>
sealed class Tucking(Func<bool> isInTheWay, Vector3 aside) : Behaviour
{
    const float SharePerFrame = 0.1f;
    const float TuckedScale = 0.55f;

    float tucked;

    protected override void OnLateFrame()
    {
        tucked = Maths.MoveToward(tucked, isInTheWay() ? 1f : 0f, SharePerFrame);
        var eased = Maths.Smooth(tucked);
        Object.LocalPosition = aside * eased;
        Object.LocalScale = new(Maths.Lerp(1f, TuckedScale, eased));
    }
}
