namespace IronSaddle.Content;

/// <summary>Fades its object in and slides it home each time it is shown. It counts real time, so it plays in a pause.</summary>
sealed class Entrance(UiGroup group, Vector3 offset, float delay) : Behaviour
{
    const float Seconds = 0.28f;

    Vector3 home;
    float age;

    protected override void OnCreate() => home = Object.LocalPosition;

    protected override void OnEnable() => Show(-delay);

    protected override void OnLateFrame()
    {
        if (age < Seconds)
            Show(age + Clock.FrameLength);
    }

    void Show(float newAge)
    {
        age = Engine.IsWatched ? newAge : Seconds;
        var remaining = MathF.Pow(1f - Maths.Clamp01(age / Seconds), 3f);
        Object.LocalPosition = home + offset * remaining;
        group.Tint = Color.White.Fade(1f - remaining);
    }
}
