namespace IronSaddle.Game;

/// <summary>How fast the race runs.</summary>
/// <param name="Step">The physics step; null leaves it as it is.</param>
public readonly record struct GameSpeed(float Scale, float? Step = null)
{
    public static readonly GameSpeed Normal = new(1f, Clock.NormalStep);
    public static readonly GameSpeed SlowMotion = new(0.2f, 0.004f);

    /// <summary>Takes effect unless time stands still: only the race flow may end a pause or a loss.</summary>
    public void ApplyTo(Clock clock)
    {
        if (clock.Scale == 0f)
            return;
        clock.Scale = Scale;
        clock.Step = Step ?? clock.Step;
    }
}
