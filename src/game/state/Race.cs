namespace IronSaddle.Game;

/// <summary>
/// The state of one race, which its parts share under their own class-wide names (such as
/// <see cref="heavyBikeTurns.boostbool"/>). A race scene makes a new one before anything of it is made, and drops it
/// when it is left, so nothing of one race is seen by the next. What lasts across scenes is in <see cref="Lasting"/>.
/// </summary>
public sealed class Race
{
    /// <summary>The race being played, or a blank one between races.</summary>
    public static Race Now { get; private set; } = new();

    /// <summary>Makes the record of a race that is about to be built.</summary>
    public static void Begin() => Now = new();

    /// <summary>Drops the record of the race that was left.</summary>
    public static void End() => Now = new();

    // The rider controllers (their six class-wide flags and counts each).
    public RiderStatus tallRider;
    public RiderStatus heavyRider;

    // The bike rig.
    public bool startRace;
    public bool isdead;
    public bool boostbool;
    public bool jumpAnim;
    public int motor_power;
    public float speed_now;
    public int score;
    public int coins;
    public int coinCash;
    public int opponentCrashedCash;
    public int bonusCash;
    public float hurdlePosition;
    public bool isShielded;
    public bool shieldOn;
    public bool activateShield;

    // Steering.
    public bool startTiltAfterCam;
    public bool playerCrashed;

    // The race flow and its HUD.
    public string gameMode = RaceState.Idle;
    public int crashedOpponent;
    public double revivalLastFrameTime;
    public float Remainingdistance;

    // The cameras, slow motion and the blur's matrices.
    public int cameraView = CameraView.NearChase;
    public bool slowingDown;
    public float slowMotionStartedValue;
    public Matrix4x4 ViewMatrix;
    public Matrix4x4 ProjectionMatrix;
    public Matrix4x4 ViewProjectionMatrix;
    public Matrix4x4 PrevViewMatrix;
    public Matrix4x4 PrevProjectionMatrix;
    public Matrix4x4 PrevViewProjMatrix;

    // Pickups, traffic and the scene's fire.
    public bool magnetOn;
    public bool startmove;
    public bool carBrake;
    public SoundSource? fireAudioSource;

    // Weapons.
    public float weaponStartedValue;
    public bool missileEnabled;

    // Enemies.
    public float shootRange;
    public bool jeepRevive;
    public bool rocketHit;
    public string gunName = "";
    public bool towardPlayer;
    public bool heliMove;
    public bool heliRevive;
}
