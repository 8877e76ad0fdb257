namespace IronSaddle.Game;

/// <summary>The body that both riders share. This file starts the race and keeps clips and engine in step with it.</summary>
public abstract partial class RiderController(RiderProfile profile, RiderParts parts) : RaceBehaviour
{
    protected const float AttackClipSpeed = 2f;
    protected const float StartSilence = 1.5f;

    const float StartDelay = 0.05f;
    const int BlinkSteps = 9;
    const float BlinkStep = 0.05f;

    /// <summary>Lying on the road after the third blow.</summary>
    public bool crash;

    /// <summary>Asks for a stunt.</summary>
    public bool stuntbool;

    bool isStunting;
    bool brakeOnce = true;

    /// <summary>Time is easing back to normal after a hit.</summary>
    bool setTimeScale;

    Texture? biker;

    public RiderProfile Profile { get; } = profile;
    public RiderParts Parts { get; } = parts;

    /// <summary>The class-wide fields of this rider's family.</summary>
    public abstract ref RiderStatus Status { get; }

    public ClipPlayer Clips => field ??= Object.Get<ClipPlayer>();

    /// <summary>The rider's own sound source, which is switched off by a death.</summary>
    public SoundSource Voice => Speaker;

    public SceneObject shadow => Parts.shadow;
    public SceneObject RiderMesh => field ??= Object.Child(ObjectNames.RiderMesh);
    public bool IsDown => Status.isdead || crash;

    /// <summary>Upright and still racing, with the intro over: the HUD's buttons are shown.</summary>
    public bool HasControl => handleArrow.start && tiltControl.startTiltAfterCam && !IsDown && !Status.levelClear;

    /// <summary>Upright and short of the finish: enemies may fire.</summary>
    public bool IsFairGame => !IsDown && !Status.HasFinished;

    /// <summary>Only the real race scene has an intro, and the full round of stunts.</summary>
    protected bool desertLevel => Scene.Name == SceneNames.Race;

    protected bool IsActing => Status.startGame && !IsDown && !Status.levelClear;
    protected weaponAI Weapons => field ??= Bike.Get<weaponAI>();

    endlessmodeGraphics script => field ??= Scene.Find(ObjectNames.RaceFlow)!.Get<endlessmodeGraphics>();
    SceneObject BikeMesh => Object.Child(Profile.BikeMesh);

    public void shadowsOn() => shadow.Active = true;

    public void shadowsOff() => shadow.Active = false;

    protected override void OnStart()
    {
        Engine.KeepsScreenAwake = true;
        Status = new() { score = Store[Keys.Cash], cash = Store[Keys.Cash] };
        Clips[ClipNames.Punch].Speed = Clips[Profile.KickClip].Speed = AttackClipSpeed;
        Clips.Play(Profile.FirstClip);
        After(StartDelay, starting);
        After(StartSilence, soundOn);
        dressCode();
    }

    protected override void OnPhysicsStep()
    {
        Status.startGame |= handleArrow.start;
        ReadTouches();
    }

    protected override void OnFrame()
    {
        if (!IsActing || TimeStandsStill)
            return;
        RecoverTimeScale();
        CastAttackRays();
        StartPressedAttacks();
        if (stuntbool)
            TryStunt();
    }

    /// <summary>Brings clips, engine and looks in line with the state of the race.</summary>
    protected void FollowRaceState()
    {
        if (IsActing && !isAttacking && !unstability && !Status.timeover)
            Ride();
        if (Status.timeover)
            PullUp();
        if (Status.levelClear)
            Coast();
        if (Status.isdead)
            LieDead();
    }

    protected virtual void Coast() => SetEngine(onGround: false, inAir: true);

    protected virtual void PullUp()
    {
        Parts.raceSound.Object.Active = false;
        if (brakeOnce)
            StartBraking();
    }

    protected virtual void StartBraking()
    {
        brakeOnce = false;
        Clips.Play(ClipNames.Brake);
        After(Clips[ClipNames.Brake].Length, gameover);
    }

    protected virtual void gameover()
    {
        script.Lose();
        Silence();
    }

    protected abstract void TryStunt();

    protected void PlayStunt(string clip, float seconds)
    {
        isStunting = true;
        stuntbool = false;
        Clips.Play(clip);
        After(seconds, stuntOn);
    }

    /// <summary>Ends a stunt.</summary>
    protected virtual void stuntOn()
    {
        RelightNitro();
        isStunting = false;
    }

    protected void ShowNitro(bool shown) => Parts.nitroLeft.Active = Parts.nitroRight.Active = shown;

    protected void SpinWheels(float degrees)
    {
        Parts.frontWheel.Rotate(0f, 0f, degrees);
        Parts.rearWheel.Rotate(0f, 0f, degrees);
    }

    protected void setTime() => setTimeScale = true;

    void starting()
    {
        if (!desertLevel)
            return;
        OpenRace();
        Status.startGame = true;
        Scene.Find(ObjectNames.IntroCamera)!.Get<startAnimation>().startanimating();
    }

    void OpenRace()
    {
        Rig.Body.Constraints = Freeze.RotationZ;
        handleArrow.start = heavyBikeTurns.startRace = true;
    }

    void dressCode()
    {
        RiderMesh.MainTexture = biker = Parts.Textures(Store[Keys.ShirtColor]);
        BikeMesh.MainTexture = Parts.Textures(Profile.PaintPrefix + Store[Keys.BikeColor]);
    }

    void soundOn() => Voice.Enabled = Parts.raceSound.Enabled = Parts.rampSound.Enabled = Store.SoundIsOn;

    protected void Silence() => Voice.Enabled = Parts.raceSound.Enabled = false;

    void SetEngine(bool onGround, bool inAir) =>
        (Parts.raceSound.Object.Active, Parts.rampSound.Object.Active) = (onGround, inAir);

    void RelightNitro()
    {
        if (heavyBikeTurns.boostbool && !IsDown)
            ShowNitro(true);
    }

    void Ride()
    {
        var grounded = Parts.front.IsGrounded && Parts.rear.IsGrounded;
        var boosting = heavyBikeTurns.boostbool;
        SetEngine(grounded, inAir: !grounded);
        if (!boosting)
            ShowNitro(false);
        if (isStunting || heavyBikeTurns.jumpAnim)
            return;
        Clips.Play(boosting ? ClipNames.Boost : ClipNames.Race);
        ShowNitro(boosting);
        var pitch = boosting ? Profile.Pitch.Boost : Profile.Pitch.Race;
        Parts.raceSound.Pitch = PhycamViews.slowingDown ? Profile.Pitch.SlowMotion : pitch;
    }

    void LieDead()
    {
        SetEngine(onGround: false, inAir: false);
        // The ragdoll stands in for him, unless he went down with the bike.
        RiderMesh.Active = crash || Specials.HasMines(Level);
    }

    void RecoverTimeScale()
    {
        const float Share = 0.1f;
        if (!setTimeScale)
            return;
        var eased = new GameSpeed(Maths.Lerp(Clock.Scale, 1f, Share), Maths.Lerp(Clock.Step, Clock.NormalStep, Share));
        setTimeScale = eased.Scale < 0.985f || eased.Step < 0.0195f;
        SetSpeed(setTimeScale ? eased : GameSpeed.Normal);
    }

    /// <summary>Blinks rider and bike, and the weapons that he carries with them, or those would hang in the air.</summary>
    IEnumerator<Wait> flash()
    {
        Model[] shown = [.. Object.AllInTree<Model>().Where(model => model.Enabled)];
        for (var step = 0; step < BlinkSteps; step++)
        {
            foreach (var model in shown)
                model.Enabled = step % 2 == 1;
            yield return Wait.Seconds(BlinkStep);
        }
        foreach (var model in shown)
            model.Enabled = true;
    }
}
