/*
 * Runs two scene props from OnStart alone: one waits on a timer, the other on a coroutine that
 * never finishes.
 */
namespace IronSaddle.Game;

/// <summary>Switches an object on shortly after the scene starts.</summary>
public sealed class activate : Behaviour
{
    const float Delay = 1.25f;

    public required SceneObject biker3 { get; init; }

    protected override void OnStart() => After(Delay, startBike);

    void startBike() => biker3.Active = true;
}

/// <summary>Blinks two lights together, for ever.</summary>
public sealed class flash : Behaviour
{
    const float Interval = 0.5f;

    public required SceneObject leftIndicator { get; init; }
    public required SceneObject rightIndicator { get; init; }

    protected override void OnStart() => Run(flashLights());

    IEnumerator<Wait> flashLights()
    {
        // Both lights start dark and change every half second, so a full blink takes one second;
        // the yield lets the frame go on.
        for (var lit = false; ; lit = !lit)
        {
            leftIndicator.Active = rightIndicator.Active = lit;
            yield return Wait.Seconds(Interval);
        }
    }
}
