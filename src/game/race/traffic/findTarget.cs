namespace IronSaddle.Game;

/// <summary>On the player's bike: sends the nearest crossing vehicle over the road as the player comes up.</summary>
public sealed class findTarget : RaceBehaviour
{
    public const float Range = 25f;

    const float BoostSpeed = 70f;
    const float FreezeDelay = 2f;

    /// <summary>A vehicle is being pushed.</summary>
    public static bool startmove;

    /// <summary>That vehicle is standing on its brakes.</summary>
    public static bool carBrake;

    isMove? carScript;

    protected override void OnStart() => startmove = carBrake = false;

    protected override void OnFrame()
    {
        if (!IsRacing || !handleArrow.start)
            return;
        if (NearestAhead(Tags.CrossingCar)?.Parent is not { } target_obj)
        {
            carBrake = false;
            return;
        }
        carScript = target_obj.Get<isMove>();
        var isInRange = DistanceTo(target_obj) <= Range;
        if (isInRange && !startmove)
            After(FreezeDelay, Freez);
        startmove = isInRange;
        if (!startmove)
            return;
        carScript.MakeHeard();
        if (!carBrake)
            carScript.Push(heavyBikeTurns.boostbool ? BoostSpeed : CrossingVehicle.Speed);
    }

    void Freez()
    {
        if (!Rider.crash)
            Rig.Body.Constraints = Freeze.RotationX | Freeze.RotationZ;
        Log.Trace("Freez X,Z is running");
    }
}
