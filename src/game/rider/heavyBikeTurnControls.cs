/*
 * Fills in what RiderController leaves open for one rider: which touches, kicks and blows count,
 * how stunts are chosen and how he falls. Each frame first matches clips, engine and looks to the
 * race state, then lets the base class handle time, attacks and stunts. His status sits in one
 * static field, which the base resets in OnStart and writes through Status, and which the static
 * refs expose without an instance.
 */
namespace IronSaddle.Game;

/// <summary>The tall rider, on the Heavy.</summary>
public sealed class heavyBikeTurnControls(RiderParts parts) : RiderController(RiderProfile.Tall, parts)
{
    /// <summary>Degrees a frame, past the finish.</summary>
    const float CoastingWheelSpin = 80f;

    static readonly (string Clip, float Seconds)[] Stunts =
    [
        (ClipNames.Wheelie, RiderProfile.Tall.WheelieTime),
        (ClipNames.Stunt2, 2.16f),
        (ClipNames.Stunt4, 6.5f),
        (ClipNames.Stunt5, 3.167f),
    ];

    public static RiderStatus Shared;

    public static ref bool isdead => ref Shared.isdead;
    public static ref bool levelClear => ref Shared.levelClear;
    public static ref bool timeover => ref Shared.timeover;
    public static ref bool startGame => ref Shared.startGame;
    public static ref int score => ref Shared.score;
    public static ref int cash => ref Shared.cash;

    public override ref RiderStatus Status => ref Shared;

    /// <summary>The number of the last stunt, from 1.</summary>
    int stuntCount;

    protected override bool ReadsTouches => startGame && !isdead && !levelClear && tiltControl.startTiltAfterCam;
    protected override bool MayStartAttack => !Rig.IsOutOfTheFight;
    protected override bool KicksCount => desertLevel;
    protected override Sound PunchWhoosh => Parts.kickSound;
    /// <summary>
    /// From a counted hit until unstablebike ends the reeling, further blows are ignored; hurdles
    /// come through colliding, which does not ask this.
    /// </summary>
    protected override bool IgnoresBlows => base.IgnoresBlows || !countonce;
    protected override bool MayOfferRevival => IsRacing;
    protected override bool RecoversAhead => true;

    public void CrashPlayer(string? weaponName = null) => TakeBlow(weaponName);

    public void RevivalStart() => Revive();

    protected override void OnFrame()
    {
        // Called apart from the base, whose OnFrame returns early once he is down or the level is
        // won, when clips and engine must still follow.
        FollowRaceState();
        base.OnFrame();
    }

    protected override void OnContact(Collider other) => Log.Trace($"{other.Object.Name} {other.Tag}");

    protected override bool RefusedPressLeavesCockpit(bool isKick) => isKick;

    protected override void Coast()
    {
        base.Coast();
        if (IsRacing)
            SpinWheels(CoastingWheelSpin);
    }

    protected override void StartBraking()
    {
        base.StartBraking();
        Rig.Body.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// PlayStunt clears stuntbool, so a request made during a weapon attack stays set and is tried
    /// again next frame.
    /// </summary>
    protected override void TryStunt()
    {
        if (!desertLevel)
        {
            ShowNitro(false);
            PlayStunt(ClipNames.Wheelie, Profile.WheelieTime);
        }
        else if (!Weapons.isAttacking)
        {
            // Goes through 1 to 4 and round again: 0 gives 1, 3 gives 4, 4 gives 1. Boosting
            // forces the wheelie, and the next stunt without boost is then 2.
            stuntCount = heavyBikeTurns.boostbool ? 1 : stuntCount % Stunts.Length + 1;
            var (clip, seconds) = Stunts[stuntCount - 1];
            if (clip == ClipNames.Stunt2)
                FaceTheValley();
            PlayStunt(clip, seconds);
        }
    }

    protected override void Stumble(bool isFatal)
    {
        Rig.flyoverStart = true;
        // Reel clears audioplayOnce right after this, so another hurdle during the reeling does
        // not schedule the easing again.
        if (!isFatal && audioplayOnce)
            After(RecoveryDelay, setTime);
    }

    protected override void DieByWeapon() => playerDeath();

    protected override void playerDeath()
    {
        Log.Trace("Collided");
        Silence();
        shadowsOff();
        base.playerDeath();
    }

    protected override void playerSurvivalDeath()
    {
        Log.Trace("Here is the Player Collided");
        // A fresh fall ends with the base setting speed 1; this speed stays only if a death has
        // already begun and the base returns early.
        SetSpeed(Profile.RagdollSpeed);
        base.playerSurvivalDeath();
    }

    /// <summary>The second stunt is performed one way round on low ground and the other way on high.</summary>
    void FaceTheValley()
    {
        const float HighGround = 14.03454f;
        var facing = Object.LocalScale.X;
        // The sign of the X scale is the way he faces: at height 5 a scale of -1.5 is mirrored and
        // 1.5 is left alone, at height 15 the reverse.
        var turnsOnLowGround = Object.Y is > -5.495418f and < HighGround && facing <= -MirrorableScale;
        var turnsOnHighGround = Object.Y is >= HighGround and < 17.64518f && facing >= MirrorableScale;
        if (turnsOnLowGround || turnsOnHighGround)
            Object.Mirror();
    }
}
