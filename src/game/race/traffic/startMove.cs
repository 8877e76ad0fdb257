namespace IronSaddle.Game;

/// <summary>
/// The root of a traffic car, turned to face -z: decides when it may drive, and takes its damage. Its first child is
/// the body, which holds the collider, and its second the wreck.
/// </summary>
public sealed class startMove : RaceBehaviour
{
    public const float WakeRange = 40f;

    const int FatalHits = 3;
    const float StopShortOfFinish = 2f;

    // The tail lights' brightness, and its rise per frame as the player comes up.
    const float Dim = 0.15f;
    const float Bright = 0.33f;
    const float Brightening = 0.01f;

    public required SceneObject finishLine { get; init; }

    /// <summary>The two tail lights.</summary>
    public required Flare laser { get; init; }

    public required Flare subtle { get; init; }

    /// <summary>Raised by a shot that hits it, for the sparks.</summary>
    public event Action? Shot;

    public bool startMoving { get; private set; }
    public int hitCounter { get; private set; }

    /// <summary>It has been destroyed, by whatever weapon.</summary>
    public bool missileHit { get; private set; }

    /// <summary>The car that a collider's object belongs to, if it belongs to one.</summary>
    public static startMove? Of(SceneObject collider) => collider.Parent?.Parent?.Find<startMove>();

    /// <summary>Takes a gun's damage, and says whether the car has had enough.</summary>
    public bool TakeShot(int damage)
    {
        hitCounter += damage;
        Shot?.Invoke();
        return hitCounter >= FatalHits;
    }

    public void BecomeWreck(SceneObject body) =>
        (missileHit, Object.Children[1].Active, body.Active) = (true, true, false);

    protected override void OnFrame()
    {
        var lead = Lead;
        var brightness = lead is >= -0.5f and <= 10f ? MathF.Min(laser.Brightness + Brightening, Bright) : Dim;
        laser.Brightness = subtle.Brightness = brightness;
        startMoving = !missileHit && lead <= WakeRange && finishLine.Z - Object.Z > StopShortOfFinish;
    }
}

/// <summary>A touch from the player ends a car's lane change.</summary>
public sealed class laneChangeCollision : Behaviour
{
    protected override void OnContact(Collider other)
    {
        if (other.Tag.Contains(Tags.Player))
            Object.Parent!.Get<newLevelCarMove>().StopLaneChange();
    }
}

/// <summary>A car that is run into from behind by other traffic is thrown out of the way.</summary>
public sealed class carCollision : Behaviour
{
    const float ThrowDistance = 65f;
    const float HideDelay = 5f;

    /// <summary>Whether this is a car or a barrel, which traffic clears out of its way.</summary>
    public static bool IsClearable(Collider other) => other.IsTraffic && other.Object.NameContainsAny("Car", "barrel");

    public static void Throw(SceneObject body) => body.Position -= body.Forward * ThrowDistance;

    protected override void OnContact(Collider other)
    {
        if (!IsClearable(other) || Object.Z <= other.Object.Z)
            return;
        Throw(Object.Parent!);
        After(HideDelay, HideBody);
    }

    void HideBody() => Object.Parent!.Active = false;
}
