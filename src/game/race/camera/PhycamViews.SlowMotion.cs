namespace IronSaddle.Game;

// The player's slow motion, and the knock-down moment.
public sealed partial class PhycamViews
{
    // Game seconds.
    const float SlowMotionTime = 2f;
    const float KnockDownTime = 0.5f;
    const float WaveOutTime = 0.1f;

    const float WaveSpeed = 1.7f;

    /// <summary>The player's slow motion is running.</summary>
    public static ref bool slowingDown => ref Race.Now.slowingDown;

    /// <summary>The slow-motion charges that the race began with, which make a full bar.</summary>
    public static ref float startedValue => ref Race.Now.slowMotionStartedValue;

    /// <summary>The last draw for the knock-down view; it also picks the view after a slow motion.</summary>
    int randomCameras;

    public required SceneObject timerBG { get; init; }
    public required Image timerFG { get; init; }
    public required newLevelHarley leftbike { get; init; }
    public required newLevelHarley rightbike { get; init; }

    /// <summary>How long the on-board view lasts after a knock-down.</summary>
    float cameraSwitchTime => Level == Specials.Gangsters ? 2f : 6f;

    /// <summary>The knock-down moment.</summary>
    public void oppoCrashCam()
    {
        if (Rig.flyoverStart)
            return;
        heavyBikeTurns.jumpAnim = Rig.isJumping = true;
        Rider.Clips[ClipNames.Wave].Speed = WaveSpeed;
        Rider.Clips.Play(ClipNames.Wave);
        After(KnockDownTime, changeBack);
        SetSpeed(GameSpeed.SlowMotion);
    }

    void PressSlowMotion()
    {
        var isBusy = Rig.IsOutOfTheFight || slowingDown || heavyBikeTurns.boostbool || Clock.Scale != 1f;
        if (isBusy || Store[Keys.Timers] < 1)
            return;
        Store[Keys.BoostOrTimerUsed]++;
        Store[Keys.Timers]--;
        Store.Flush();
        timerFG.Fill -= ChargeBar.ShareSpent(startedValue);
        Show(CameraView.SlowMotion);
        slowDownCamera();
    }

    void slowDownCamera()
    {
        SetSpeed(GameSpeed.SlowMotion);
        slowingDown = true;
        After(SlowMotionTime, adjustCam);
    }

    /// <summary>Ends any slow motion.</summary>
    void adjustCam()
    {
        slowingDown = false;
        currentBlendColor = Color.Clear;
        SetSpeed(GameSpeed.Normal);
    }

    void changeBack()
    {
        Cancel(adjustCam);
        adjustCam();
        Run(cam11View());
    }

    IEnumerator<Wait> cam11View()
    {
        yield return Wait.Seconds(WaveOutTime);
        heavyBikeTurns.jumpAnim = false;
        if (!leftbike.IsInTheRace && !rightbike.IsInTheRace && !Rig.flyoverStart)
        {
            if (!IsOnBoard)
            {
                randomCameras = Dice.Below(10);
                Show(randomCameras % 2 == 0 ? CameraView.Cockpit : CameraView.Helmet);
            }
            yield return Wait.Seconds(cameraSwitchTime);
        }
        Rig.isJumping = false;
        Show(CameraView.NearChase);
    }
}
