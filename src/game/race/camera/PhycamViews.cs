/*
 * Picks the race camera's view and keeps the mirrors, health bar and follow script in step with
 * it. Show stores the view's number and changeCamView applies it. OnLateFrame then lets slow
 * motion, boost or plain racing adjust the result; when slow motion and boost overlap, the boost
 * is handled second and its tint wins. boostOn and isSlowed outlast the effects that set them, so
 * the plain frames afterwards know what still has to be undone.
 */
namespace IronSaddle.Game;

/// <summary>The race camera's views, and how a boost widens them.</summary>
public sealed partial class PhycamViews : RaceBehaviour
{
    // The mirror cameras' mounts on the bike, and the camera under each.
    public const string LeftCamMount = "Cube";
    /// <summary>
    /// Holds the right camera's mount despite its wording: rightCam finds the child object by this
    /// exact text.
    /// </summary>
    public const string RightCamMount = "leftCube";
    public const string MirrorLens = "Camera";

    const float BoostDistance = 2f;
    const float BoostLift = 0.1f;

    // Easing rates, per second.
    const float WidenRate = 2f;
    const float NarrowRate = 1.5f;

    static readonly Color orangeColor = new(0.88f, 0.51f, 0.05f, 0.3f);
    static readonly Color blueColor = new(0.29f, 0.5f, 0.99f, 0.2f);

    /// <summary>The number of the view; see <see cref="CameraView"/>.</summary>
    public static ref int counter => ref Race.Now.cameraView;

    /// <summary>Latched by a finish view, which no other may replace.</summary>
    bool levelClear;

    /// <summary>A boost or a slow motion changed the camera, and it is not yet back.</summary>
    bool boostOn,
        isSlowed;

    Color currentBlendColor = Color.Clear;

    /// <summary>In the cockpit or behind the visor.</summary>
    public static bool IsOnBoard => counter is CameraView.Cockpit or CameraView.Helmet;

    /// <summary>What the chase camera follows while the rider lives.</summary>
    public required SceneObject player { get; init; }

    public required camFollow script { get; init; }
    public required SceneObject healthBar { get; init; }
    public required SceneObject tiltPanel { get; init; }
    public required SceneObject heavyPanel { get; init; }
    public required SceneObject harleyPanel { get; init; }

    /// <summary>
    /// Looked up on first use, which is OnCreate, and kept; the bike must have its bone and mounts
    /// by then.
    /// </summary>
    public SceneObject leftCam => field ??= Rig.player.Child(ObjectNames.BikeBone).Child(LeftCamMount);
    public SceneObject rightCam => field ??= Rig.player.Child(ObjectNames.BikeBone).Child(RightCamMount);

    bool IsCruiser => Rider is turnLevelcontrols;

    /// <summary>Where the side buttons stand in this view.</summary>
    public SideButtons SideButtons =>
        counter != CameraView.Cockpit ? SideButtons.Riding
        : IsCruiser ? SideButtons.CruiserCockpit
        : SideButtons.HeavyCockpit;

    public void Show(int view)
    {
        counter = view;
        changeCamView();
    }

    /// <summary>Attacks and boosts are always seen from behind.</summary>
    public void LeaveCockpit()
    {
        if (IsOnBoard)
            Show(CameraView.NearChase);
    }

    public void startCameras() => Show(CameraView.FarChase);

    public void showCockpitView()
    {
        tiltPanel.Active = true;
        (IsCruiser ? harleyPanel : heavyPanel).Active = true;
    }

    public void changeCamView()
    {
        if (levelClear)
            return;
        // For a dead rider the script keeps the target it already has.
        if (!Rider.Status.isdead)
            script.target = player;
        leftCam.Active = rightCam.Active = counter == CameraView.Cockpit;
        healthBar.Active = !IsOnBoard;
        CameraView.Of(counter, Level, IsCruiser).ApplyTo(script);
        // Latches at once, so a second Show before the next late frame cannot replace the finish
        // view.
        levelClear = CameraView.FinishOrbits.Contains(counter);
    }

    protected override void OnCreate() => leftCam.Active = rightCam.Active = false;

    protected override void OnStart()
    {
        startedValue = Store[Keys.Timers];
        // Without charges there is no full bar to take shares from, so it starts empty.
        if (startedValue <= 0f)
            timerFG.Fill = 0f;
        // Sets the number only; the script gets no framing until changeCamView runs.
        counter = CameraView.NearChase;
    }

    protected override void OnLateFrame()
    {
        // Read before any Show below, so that a finished race refuses them. The finish line shows
        // its orbit in the same call that sets the status, before this copy can block it.
        levelClear = Rider.Status.levelClear;
        timerBG.Active = Rider.HasControl;
        if (Rider.IsDown)
            Show(CameraView.NearChase);
        if (slowingDown)
            ShowSlowMotion();
        if (heavyBikeTurns.boostbool)
            ShowBoost();
        if (!slowingDown && !heavyBikeTurns.boostbool)
            ShowPlainRace();
    }

    void ShowSlowMotion()
    {
        isSlowed = boostOn = true;
        currentBlendColor = blueColor;
        healthBar.Active = false;
    }

    void ShowBoost()
    {
        // Repeated on every boosted frame, so a boost overrides the speed of a slow motion whose
        // timer is still running.
        SetSpeed(GameSpeed.Normal);
        boostOn = true;
        currentBlendColor = orangeColor;
        if (!IsChasing)
            Show(CameraView.NearChase);
        if (!levelClear)
            EaseFraming(CameraView.Of(counter).Height + BoostLift, BoostDistance, WidenRate);
    }

    void ShowPlainRace()
    {
        currentBlendColor = Color.Clear;
        healthBar.Active = true;
        if (isSlowed)
        {
            // An even draw gives FarChase and an odd one the next number: 6 adds 0, 7 adds 1.
            // Before any draw randomCameras is 0.
            Show(CameraView.FarChase + randomCameras % 2);
            // Clearing boostOn too skips the gradual narrowing, since Show has just applied a
            // whole view.
            isSlowed = boostOn = false;
        }
        if (boostOn && IsChasing && !levelClear)
            NarrowAfterBoost();
    }

    void NarrowAfterBoost()
    {
        const float CloseEnough = 0.01f;
        var view = CameraView.Of(counter);
        EaseFraming(view.Height, view.Distance, NarrowRate);
        // Easing covers only a fraction of the gap each frame and may never land exactly, so
        // boostOn ends within a tolerance; the near view accepts 0.1 in distance.
        var slack = counter == CameraView.NearChase ? 0.1f : CloseEnough;
        boostOn =
            MathF.Abs(script.intendedDistance - view.Distance) > slack
            || MathF.Abs(script.intendedHaight - view.Height) > CloseEnough;
    }

    static bool IsChasing => counter is CameraView.FarChase or CameraView.NearChase;

    void EaseFraming(float height, float distance, float rate)
    {
        // At rate 2 and a 0.02 s frame this closes 4% of the remaining gap, so movement slows as
        // it nears the goal.
        script.intendedHaight = Maths.Lerp(script.intendedHaight, height, rate * Clock.Delta);
        script.intendedDistance = Maths.Lerp(script.intendedDistance, distance, rate * Clock.Delta);
    }
}
