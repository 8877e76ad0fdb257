/*
 * Adapts RiderController to the heavier rider: the overrides add this bike's nitro, shadow, wheel
 * and sound handling around the base behaviour. The rider's state lives in the static Shared,
 * which is reached through Status on an instance and through the static refs from elsewhere. A car
 * crash goes on to the base only while heavyBikeTurns.isShielded is false.
 */
namespace IronSaddle.Game;

/// <summary>The heavier rider, on the Cruiser.</summary>
public sealed class turnLevelcontrols(RiderParts parts) : RiderController(RiderProfile.Heavier, parts)
{
    /// <summary>Degrees a second.</summary>
    const float WheelSpin = 700f;

    const int StuntBonus = 50;

    static readonly GameSpeed HurdleSpeed = new(0.3f, 0.006f);
    static readonly Vector3 PopupOffset = new(0f, 2f, 6f);

    /// <summary>
    /// Status and the static refs all alias this one field, so a write through any of them shows in
    /// the rest; the rig sets startGame this way while the bike can drive.
    /// </summary>
    public static RiderStatus Shared;

    public static ref bool isdead => ref Shared.isdead;
    public static ref bool levelClear => ref Shared.levelClear;
    public static ref bool timeover => ref Shared.timeover;
    public static ref bool startGame => ref Shared.startGame;
    public static ref int score => ref Shared.score;
    public static ref int cash => ref Shared.cash;

    public override ref RiderStatus Status => ref Shared;

    /// <summary>Takes the place of the shadow past the finish.</summary>
    public required SceneObject shadowLevelClear { get; init; }

    protected override bool ReadsTouches => startGame && !IsDown;
    protected override bool MayStartAttack => true;
    protected override bool KicksCount => true;
    protected override Sound PunchWhoosh => Parts.punchSound;
    protected override bool MayOfferRevival => true;
    protected override bool RecoversAhead => Scene.Name == SceneNames.Level5;

    public void crashPlayer(string? weaponName = null) => TakeBlow(weaponName);

    public void revivalStart() => Revive();

    /// <summary>
    /// Spends no charge: it reads the answer that ShieldAbsorbs left in isShielded, so the rig must
    /// ask the shield about a mine or rocket before calling this.
    /// </summary>
    public override void carCrash()
    {
        if (!heavyBikeTurns.isShielded)
            base.carCrash();
    }

    public override void Revive()
    {
        base.Revive();
        callOnce = true;
        leftPunchbool = leftAttackbool = false;
    }

    protected override void OnStart()
    {
        Clips[ClipNames.Race].Speed = 2f;
        Clips[ClipNames.Race].Loops = Clips[ClipNames.Boost].Loops = false;
        base.OnStart();
    }

    protected override void OnPhysicsStep()
    {
        FollowRaceState();
        // Repeated on every step without a boost, so the effect goes out however the boost ended.
        if (!heavyBikeTurns.boostbool)
            ShowNitro(false);
        base.OnPhysicsStep();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsActing)
            return;
        // Scaled by frame time: a frame of 0.02 seconds turns the wheels 14 degrees.
        SpinWheels(WheelSpin * Clock.Delta);
        // A dip to -0.03 is left alone; one to -0.06 is corrected.
        if (Object.LocalPosition.Y < -0.05f)
            Object.Y = 0.0294692f;
    }

    protected override bool RefusedPressLeavesCockpit(bool isKick) => !isKick;

    protected override void Coast()
    {
        base.Coast();
        ShowNitro(false);
        shadowLevelClear.Active = true;
        shadowsOff();
    }

    protected override void PullUp()
    {
        base.PullUp();
        Parts.rampSound.Object.Active = false;
    }

    protected override void gameover()
    {
        base.gameover();
        Parts.rampSound.Enabled = false;
    }

    protected override void TryStunt()
    {
        if (Weapons.isAttacking)
            return;
        ShowNitro(false);
        PlayStunt(ClipNames.Wheelie, Profile.WheelieTime);
    }

    protected override void stuntOn()
    {
        base.stuntOn();
        Earnings.PayBonus(this, StuntBonus, Parts.scorePopup, Object.Position + PopupOffset);
    }

    protected override void Stumble(bool isFatal)
    {
        if (isFatal)
            return;
        // A second stumble restarts the wait; otherwise the first timer would run setTime partway
        // through the new slow motion.
        Cancel(setTime);
        After(RecoveryDelay, setTime);
        SetSpeed(HurdleSpeed);
    }

    protected override void DieByWeapon() => playerSurvivalDeath();

    protected override void playerSurvivalDeath()
    {
        Log.Trace("Player Collided");
        // Decides only whether the scale is logged; the base handles the death either way.
        if (Bike.X <= NearLeftEdge)
            Log.Trace($"{Object.LocalScale.X}");
        base.playerSurvivalDeath();
    }
}
