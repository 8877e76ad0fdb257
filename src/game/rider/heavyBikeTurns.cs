namespace IronSaddle.Game;

/// <summary>The bike rig, for either bike: chooses the rider, drives the rear wheel and holds the run's counters.</summary>
public sealed partial class heavyBikeTurns : RaceBehaviour
{
    // Rear-wheel torques.
    public const int currentPower = 150;
    public const int boost_power = 165;
    const int RestingTorque = 20;
    const int StartingTorque = 40;
    const int BrakeMargin = 150;

    // The shove that gets a revived bike going.
    const float FirstPush = 500f;
    const float LaterPush = 150f;
    const int LaterPushes = 3;
    const float PushInterval = 0.33f;

    /// <summary>The bike may accelerate and steer.</summary>
    public static bool startRace;

    public static bool isdead;
    public static bool boostbool;

    /// <summary>A jump or a wave is playing, which the rider's own clips must not replace.</summary>
    public static bool jumpAnim;

    public static int motor_power;
    public static float speed_now;
    public static int score;
    public static int coins;
    public static int coinCash;
    public static int opponentCrashedCash;

    /// <summary>What the race's bonuses paid: landed swings, gangsters, stunts.</summary>
    public static int bonusCash;

    /// <summary>Hits taken in this life; 3 is dead.</summary>
    public int counter;

    /// <summary>In a ramp jump, or just after a hurdle hit.</summary>
    public bool flyoverStart;

    /// <summary>The knock-down camera is running.</summary>
    public bool isJumping;

    bool playerdead;
    bool crash;
    bool velocityOnce = true;

    public required heavyBikeTurnControls heavyBikeScript { get; init; }
    public required turnLevelcontrols harleyBikescript { get; init; }
    public required Wheel wheel_r { get; init; }
    public required SceneObject COM { get; init; }

    /// <summary>The shadows of the two bikes, apart from their riders': hidden during a fly-over.</summary>
    public required SceneObject heavyBike_shadow { get; init; }
    public required SceneObject harleyBike_shadow { get; init; }

    public SceneObject tallguy => heavyBikeScript.Object;
    public SceneObject fatguy => harleyBikescript.Object;

    public new RiderController Rider =>
        field ??= bikeSelection.bikeCount == bikeSelection.Cruiser ? harleyBikescript : heavyBikeScript;

    /// <summary>The model of the rider who rides in this race.</summary>
    public SceneObject player => Rider.Object;

    public Body Body => field ??= Object.Get<Body>();

    /// <summary>Nobody can attack, or be attacked, during a jump or the knock-down camera.</summary>
    public bool IsOutOfTheFight => flyoverStart || isJumping;

    PhycamViews mainCamera => field ??= Scene.Require<PhycamViews>();
    tiltControl Steering => field ??= Object.Get<tiltControl>();

    public void revivalStart()
    {
        After(1f, Freez);
        camshakeScript.Enabled = false;
        explosion.Active = false;
        BeginLife();
        startRace = true;
        tiltControl.startTiltAfterCam = true;
        Object.Rotation = Quaternion.Identity;
        Body.AddForce(Vector3.UnitZ * FirstPush);
        Run(setVelocity());
    }

    protected override void OnCreate()
    {
        LastRace.Forget();
        tallguy.Active = Rider == heavyBikeScript;
        fatguy.Active = Rider == harleyBikescript;
    }

    protected override void OnStart()
    {
        Store.SetIfMissing(Keys.SingleLevelScore, 0);
        score = coins = coinCash = opponentCrashedCash = bonusCash = 0;
        activateShield = false;
        isShielded = Specials.HasShield(Level);
        SetShield(isShielded ? FullShield : 0);
        BeginLife();
        startRace = false;
        motor_power = currentPower;
        Body.CenterOfMass = COM.LocalPosition;
        Rider.Clips[ClipNames.Jump].Speed = RestingJumpSpeed;
    }

    protected override void OnPhysicsStep()
    {
        (playerdead, crash) = (Rider.Status.isdead, Rider.crash);
        if (velocityOnce && handleArrow.start)
        {
            wheel_r.MotorTorque = speed_now = StartingTorque;
            velocityOnce = false;
        }
        if (!CanDrive)
            return;
        motor_power = boostbool ? boost_power : currentPower;
        heavyBikeTurnControls.startGame = turnLevelcontrols.startGame = true;
    }

    protected override void OnFrame()
    {
        TendShield();
        Drive();
        ProbeRoadAhead();
        ScheduleEndOfFlyover();
    }

    bool CanDrive => startRace && !playerdead && !crash;

    void Drive()
    {
        if (!CanDrive || !IsRacing)
        {
            wheel_r.BrakeTorque = wheel_r.MotorTorque + BrakeMargin;
            return;
        }
        speed_now = Body.Speed;
        wheel_r.BrakeTorque = 0f;
        wheel_r.MotorTorque = Maths.MoveToward(wheel_r.MotorTorque, motor_power, 1f);
    }

    void BeginLife()
    {
        velocityOnce = once = Ramponce = rampOnce = true;
        isdead = flyoverStart = boostbool = false;
        counter = 0;
        Body.IsKinematic = false;
        wheel_r.MotorTorque = speed_now = RestingTorque;
    }

    IEnumerator<Wait> setVelocity()
    {
        for (var push = 0; push < LaterPushes; push++)
        {
            Body.AddForce(Vector3.UnitZ * LaterPush);
            yield return Wait.Seconds(PushInterval);
        }
    }

    void Freez()
    {
        Body.Constraints = Freeze.RotationX | Freeze.RotationZ;
        Log.Trace("Freez X and Z is running");
    }
}
