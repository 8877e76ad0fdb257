namespace IronSaddle.Playtest;

/// <summary>
/// Rides one race as a person would: it sees what a player sees, reacts as late, and only ever presses keys.
/// What it can win, a player can.
/// </summary>
public sealed class Autopilot
{
    readonly Awareness rider;
    readonly Hands hands;
    readonly Steering steering;
    readonly Dodging dodging;
    readonly Fighting fighting;
    readonly Shooting shooting;
    readonly Collecting collecting;
    int frames;

    /// <param name="race">The race scene, already loaded.</param>
    public Autopilot(Scene race)
    {
        rider = new(race);
        hands = new(race.Engine);
        steering = new(rider, hands);
        dodging = new(rider, steering, hands);
        fighting = new(rider, steering, hands);
        shooting = new(rider, steering, hands);
        collecting = new(rider, steering);
    }

    /// <summary>To be called before every frame of its race.</summary>
    public void Ride()
    {
        var isThinking = frames++ % Awareness.FramesPerGlance == 0;
        if (isThinking)
            rider.TakeAGlance();
        if (!rider.Rig.Rider.HasControl || endlessmodeGraphics.gameMode != RaceState.Idle)
        {
            WaitToRide();
            return;
        }
        if (isThinking)
        {
            Plan();
            Act();
        }
        steering.Steer();
    }

    void Plan()
    {
        steering.Reconsider();
        shooting.Plan();
        dodging.Plan(shooting.Quarry);
        fighting.Plan();
        collecting.Plan();
        steering.ChooseLine();
    }

    void Act()
    {
        dodging.Act();
        shooting.Act();
        fighting.Act(shooting.IsHunting);
    }

    void WaitToRide()
    {
        hands.LetGo();
        // Enter revives, or with no helmet left gives up.
        if (endlessmodeGraphics.gameMode == RaceState.Revival)
            hands.Tap(Key.Enter);
    }
}
