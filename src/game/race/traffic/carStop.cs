namespace IronSaddle.Game;

/// <summary>On a child of a crossing vehicle: brakes it at the triggers laid on the road, to block the player's way.</summary>
public sealed class carStop : RaceBehaviour
{
    // The names of the road's triggers.
    public const string SkidMark = "carSound";
    public const string StopMark = "carStopper";
    public const string PartnerSkidMark = "oppositeCarSound";
    public const string PartnerStopMark = "oppositeCarStopper";

    const float WaitTime = 5f;

    bool stopOnce = true;
    bool playAudioOnce = true;

    /// <summary>It stops in front of the player.</summary>
    public required bool shouldStop { get; init; }

    public required SceneObject smoke { get; init; }

    /// <summary>A second puff of smoke, if it is to have one.</summary>
    public Func<SceneObject>? twoCars { get; init; }

    SceneObject Vehicle => Object.Parent!;
    bool IsWorthStopping => !Rider.crash && !Rider.Status.levelClear;

    protected override void OnTrigger(Collider other)
    {
        var mark = other.Object;
        if (mark.NameContainsAny(SkidMark) && playAudioOnce)
            playAudioOnce = !Skid();
        if (mark.NameContainsAny(PartnerSkidMark))
            Skid();
        if (mark.NameContainsAny(StopMark, PartnerStopMark) && stopOnce)
            ReachStopMark(isForPartner: mark.NameContainsAny(PartnerStopMark));
    }

    bool Skid()
    {
        if (!IsWorthStopping || !shouldStop)
            return false;
        smoke.Active = true;
        if (twoCars is not null)
            Vehicle.Children[0].AddChild(twoCars()).LocalPosition = Vector3.UnitY;
        return true;
    }

    void ReachStopMark(bool isForPartner)
    {
        stopOnce = false;
        if (!IsWorthStopping)
        {
            setValue();
            return;
        }
        After(WaitTime, setValue);
        var stops = shouldStop && Vehicle.Z > Bike.Z;
        if (isForPartner)
            HoldPartner(stops);
        else if (stops)
            (findTarget.carBrake, Vehicle.Get<isMove>().rotateTire) = (true, false);
        else if (!shouldStop)
            setValue();
    }

    void HoldPartner(bool stops)
    {
        if (stops && Vehicle.Parent!.Children[0].Find<oppositeCar>() is { } partner)
            partner.translate = partner.rotateTire = false;
    }

    static void setValue() => findTarget.carBrake = false;
}
