/*
 * Runs one ramp jump at a time, from the trigger or short forward ray that finds the ramp to the
 * landing. TryRampJump leads to RampStarted, which starts the clip, the slow motion and a fly-over
 * camera; boolFalse undoes them on a timer. ScheduleEndOfFlyover adds a later call of boolFalse,
 * so that flyoverStart also ends when position_ramp raised it without a jump. After a jump starts,
 * rampOnce and Ramponce stay false until boolFalse or BeginLife sets them again.
 */
namespace IronSaddle.Game;

// The ramp jump, with its slow motion and fly-over camera.
public sealed partial class heavyBikeTurns
{
    const string RampName = "Ramp";
    const float RampRayLength = 0.3f;
    const float LatestTakeOff = 0.2f;
    const float SlowestTakeOff = 10f;
    const float TakeOffPush = 20f;
    const float RestingJumpSpeed = 0.5f;
    const float TakeOffJumpSpeed = 2.5f;

    // Game seconds.
    const float JumpClipTime = 0.35f;
    const float FlightTime = 1.15f;
    const float LongestFlyover = 1.25f;

    static readonly Vector3 RampRayOrigin = new(0f, 0.07f, 0.5f);
    static readonly GameSpeed FlightSpeed = new(0.3f);

    /// <summary>The end of the present fly-over has yet to be scheduled.</summary>
    bool once;

    /// <summary>A ramp may start a jump.</summary>
    bool rampOnce;

    /// <summary>No jump is under way.</summary>
    bool Ramponce;

    public required SoundSource yahoo { get; init; }

    public void RampStarted()
    {
        if (!Ramponce)
            return;
        flyoverStart = Steering.flyoverStart = true;
        rampJumpStart();
        // Set at once, because Drive moves the torque by only 1 a frame toward motor_power.
        wheel_r.MotorTorque = motor_power = currentPower;
        if (Body.Speed < SlowestTakeOff)
            Body.AddForce(Vector3.UnitZ * TakeOffPush);
        SetSpeed(FlightSpeed);
        mainCamera.Show(Dice.Pick(CameraView.Flyovers));
        ShowShadows(false);
        // A graze may already have scheduled boolFalse; left pending, it would end this jump
        // early.
        Cancel(boolFalse);
        After(FlightTime, boolFalse);
        Ramponce = false;
    }

    void ProbeForRamp()
    {
        var ahead = Cast(Object.Position + RampRayOrigin, Vector3.UnitZ, RampRayLength, layerMask);
        // A ramp at z 10 launches a bike at 10.1, but not one at 10.3.
        if (ahead is not null && ahead.RootNameContainsAny(RampName) && Object.Z - ahead.Object.Z <= LatestTakeOff)
            TryRampJump();
    }

    void TryRampJump()
    {
        if (!rampOnce)
            return;
        RampStarted();
        rampOnce = false;
    }

    void rampJumpStart()
    {
        yahoo.Play();
        Rider.Clips[ClipNames.Jump].Speed = TakeOffJumpSpeed;
        Rider.Clips.Play(ClipNames.Jump);
        After(JumpClipTime, rampJump);
        jumpAnim = true;
    }

    void rampJump()
    {
        jumpAnim = false;
        Rider.Clips[ClipNames.Jump].Speed = RestingJumpSpeed;
        if (!isdead)
            Rider.Clips.Play(ClipNames.Race);
    }

    void ScheduleEndOfFlyover()
    {
        if (!flyoverStart || !once)
            return;
        After(LongestFlyover, boolFalse);
        once = false;
    }

    /// <summary>Ends the fly-over.</summary>
    void boolFalse()
    {
        if (boostbool)
            motor_power = boost_power;
        // boolFalse can run twice for one jump, after 1.15 and about 1.25 seconds; the second run
        // finds flyoverStart down and leaves camera and speed alone.
        if (flyoverStart)
        {
            rampOnce = true;
            mainCamera.Show(CameraView.NearChase);
            SetSpeed(new(1f));
        }
        flyoverStart = Steering.flyoverStart = false;
        once = Ramponce = true;
        ShowShadows(true);
    }

    void ShowShadows(bool shown) => heavyBike_shadow.Active = harleyBike_shadow.Active = shown;
}
