namespace IronSaddle.Game;

/// <summary>A bike that only shows off: it tears away through the traffic at the start, and is soon switched off.</summary>
public sealed class showBike : DrivenBike
{
    public const string RevvingClip = "idle boost";

    const float Lifetime = 15f;

    // Torque per frame.
    const float Throttle = 1.7f;
    const float EaseOff = -2f;

    /// <summary>Loses speed instead of gaining it.</summary>
    public bool reduce { get; init; }

    ClipPlayer Clips => Object.Children[3].Get<ClipPlayer>();

    protected override void OnStart()
    {
        base.OnStart();
        After(Lifetime, disable);
        Clips.Play(RevvingClip);
        if (Store.SoundIsOn)
            Speaker.PlaysOnWake = true;
        else
            Speaker.Pause();
    }

    protected override void Ride()
    {
        GuardHeight(RacerProfile.WideRoad.SafeHeight);
        SwerveWide(Swerve.RoundCars);
        Settle(closeEnough: 0.5f);
        if (!handleArrow.start)
            return;
        Clips.Play(ClipNames.Race);
        speedup();
    }

    void speedup() => wheel_r.MotorTorque += reduce ? EaseOff : Throttle;

    void disable() => Hide();
}
