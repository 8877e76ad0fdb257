namespace IronSaddle.Game;

// The two deaths, and the ways back from them.
public abstract partial class RiderController
{
    /// <summary>The height at which the bike root is held while the rider lies on the road.</summary>
    public const float CrashHeight = 0.1f;

    /// <summary>Only models at least this large are mirrored to fall away from the road's edge.</summary>
    protected const float MirrorableScale = 1.5f;

    protected const float NearLeftEdge = 1.2f;

    const float ShadowLinger = 3f;
    const float RecoveryAhead = 130f;

    static readonly Vector3 RagdollOffset = new(0f, 0.5f, 1f);
    static readonly Vector3 RagdollThrow = new(0f, 0f, 20f);

    /// <summary>True for a second after a recovery, while the opponents are put back.</summary>
    public bool skipClicked;

    /// <summary>A death may start: there is one to a life.</summary>
    bool collideOnce = true;

    SceneObject? ragdoll;

    protected abstract bool MayOfferRevival { get; }
    protected abstract bool RecoversAhead { get; }

    /// <summary>Puts a fallen rider back on the road, though he still counts as dead.</summary>
    public void deathOn()
    {
        crashOn();
        Rig.flyoverStart = false;
        skipClicked = collideOnce = true;
        After(1f, skipp);
        if (RecoversAhead)
        {
            Object.LocalPosition = Vector3.Zero;
            Bike.Position = new(2.2f, -0.01882806f, heavyBikeTurns.hurdlePosition + RecoveryAhead);
        }
        SetSpeed(GameSpeed.Normal);
        Run(flash());
    }

    /// <summary>Stands a fallen rider up where he lies, though he still counts as dead.</summary>
    public void crashOn()
    {
        tiltControl.playerCrashed = true;
        Rig.Body.Constraints = Freeze.RotationZ;
        Rig.counter = 0;
        audioplayOnce = countonce = true;
        crash = false;
        shadowsOff();
        Clips.Play(ClipNames.Race);
        Parts.raceSound.Object.Active = true;
        ShowNitro(heavyBikeTurns.boostbool);
    }

    /// <summary>Starts a new life. The race's earnings are kept.</summary>
    public virtual void Revive()
    {
        if (Object.LocalScale.X <= -1f)
            Object.Mirror();
        OpenRace();
        Cancel(shadowsOff);
        shadowsOn();
        Run(flash());
        RiderMesh.Active = true;
        ragdoll?.Destroy();
        ragdoll = null;
        attackCount = 0;
        Status = new() { score = Status.score, cash = Store[Keys.Cash] };
        setTimeScale = crash = isAttacking = skipClicked = false;
        brakeOnce = collideOnce = countonce = audioplayOnce = punchOnce = attackOnce = true;
        After(Profile.SilenceAfterRevival, soundOn);
        Clips.Play(ClipNames.Race);
    }

    /// <summary>Thrown over the bars.</summary>
    protected virtual void playerDeath()
    {
        if (!collideOnce)
            return;
        Die(ClipNames.Death);
        SetSpeed(Profile.RagdollSpeed);
        if (!Specials.HasMines(Level))
            ThrowRagdoll();
        After(Profile.RagdollTime, revivalScreen);
    }

    /// <summary>Laid down with the bike.</summary>
    protected virtual void playerSurvivalDeath()
    {
        Silence();
        if (!collideOnce)
            return;
        if (Bike.X <= 1f)
            Bike.X += 0.15f;
        if (Bike.X <= NearLeftEdge && Object.LocalScale.X >= MirrorableScale)
            Object.Mirror();
        After(ShadowLinger, shadowsOff);
        Rig.Body.Constraints = Freeze.Rotation | Freeze.PositionY;
        Bike.Rotation = Quaternion.Identity;
        Bike.Y = CrashHeight;
        Clips[ClipNames.Survive].Speed = 1.7f;
        Die(ClipNames.Survive);
        crash = true;
        revivalScreen();
        SetSpeed(new(1f));
    }

    void Die(string clip)
    {
        // On the bike's source, since the rider's own is silenced by his death.
        PlayIfSoundIsOn(Bike.Get<SoundSource>(), Parts.deathSound);
        audioplayOnce = collideOnce = false;
        Status.isdead = heavyBikeTurns.isdead = true;
        Rig.counter = FatalHits;
        Rig.Body.Velocity = Rig.Body.AngularVelocity = Vector3.Zero;
        SetEngine(onGround: false, inAir: false);
        ShowNitro(false);
        Clips.Play(clip);
    }

    void ThrowRagdoll()
    {
        ragdoll = Scene.Spawn(Parts.Ragdoll, Object.Position + RagdollOffset, Rotations.Euler(Profile.RagdollTurn));
        ragdoll.Child(Profile.RagdollMesh).MainTexture = biker;
        RiderMesh.Active = false;
        var ragdoll_rigid = ragdoll.Child(ObjectNames.HipBone).Get<Body>();
        ragdoll_rigid.Velocity = RagdollThrow;
        ragdoll_rigid.AddForce(RagdollThrow);
        mainCamera.script.target = ragdoll_rigid.Object;
    }

    void revivalScreen()
    {
        if (!MayOfferRevival)
            return;
        endlessmodeGraphics.gameMode = RaceState.Revival;
        script.revivePlayer();
        Silence();
    }

    void skipp() => skipClicked = false;
}
