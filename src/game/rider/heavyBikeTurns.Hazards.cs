namespace IronSaddle.Game;

// What the bike runs into, and the shield that takes some of it.
public sealed partial class heavyBikeTurns
{
    /// <summary>A barrier of this name cannot hit twice.</summary>
    public const string SelfDisablingBarrier = "barrier hurdle";

    const int FullShield = 3;
    const int layerMask = Layers.OpponentsMask | 1 << Layers.RampsAndGangsters;
    const float GangsterRayLength = 1f;
    const float StruckGangsterRadius = 0.4f;
    const float BarrierSlowMotionTime = 0.25f;
    const float NudgeSpeed = 15f;

    static readonly Vector3 GangsterRayOrigin = new(0f, 0.5f, 0.75f);

    /// <summary>The z of the last hazard that hit the bike.</summary>
    public static ref float hurdlePosition => ref Race.Now.hurdlePosition;

    /// <summary>The last hit that asked the shield was absorbed.</summary>
    public static ref bool isShielded => ref Race.Now.isShielded;

    public static ref bool shieldOn => ref Race.Now.shieldOn;

    /// <summary>Asks the rig to raise the shield in its next frame.</summary>
    public static ref bool activateShield => ref Race.Now.activateShield;

    public required cameraShake camshakeScript { get; init; }
    public required SceneObject explosion { get; init; }
    public required SceneObject shieldEffect { get; init; }
    public required Sound explosionSound { get; init; }

    public int shieldCounter { get; private set; }

    bool CanBeHit => handleArrow.start && !isdead && !crash;

    /// <summary>Asks the shield about one hit; afterwards <see cref="isShielded"/> says whether it was absorbed.</summary>
    public void isShieldedFtn() => ShieldAbsorbs(charges: 1);

    public void turnShieldOn() => SetShield(FullShield);

    protected override void OnTrigger(Collider other)
    {
        if (!CanBeHit)
            return;
        if (other.Tag == Tags.RampStart)
            TryRampJump();
        else if (other.Tag == Tags.Barrel)
            RunThroughBarrier(other);
        else if (IsFatal(other.Tag) || other.Tag.Contains(Tags.CrossingCar) || other.Tag.Contains(Tags.Hurdle))
            Suffer(other, fatally: true);
    }

    protected override void OnContact(Collider other)
    {
        if (!CanBeHit)
            return;
        if (other.Tag == Tags.Mine)
            HitMine(other);
        else if (other.Tag == Tags.SmallMine)
            HitSmallMine(other);
        else if (other.Tag == Tags.Barrel)
            HitBarrel(other);
        else if (other.Tag == Tags.Rocket)
            HitRocket(other);
        else if (IsFatal(other.Tag) && !ShieldAbsorbs(charges: 1))
            Suffer(other, fatally: true);
    }

    static bool IsFatal(string tag) =>
        tag is Tags.Car or Tags.LevelHurdle or Tags.Gangster || tag.Contains(Tags.GangsterAttack);

    void TendShield()
    {
        if (activateShield)
            turnShieldOn();
        activateShield = false;
        // The hit that took the last charge has been absorbed by now; it must not protect from the next.
        isShielded &= shieldOn;
    }

    void SetShield(int charges)
    {
        shieldCounter = charges;
        shieldEffect.Active = shieldOn = charges > 0;
    }

    bool ShieldAbsorbs(int charges)
    {
        isShielded = shieldOn;
        SetShield(Math.Max(0, shieldCounter - charges));
        return isShielded;
    }

    void ProbeRoadAhead()
    {
        if (!CanBeHit)
            return;
        ProbeForGangster();
        ProbeForRamp();
    }

    void ProbeForGangster()
    {
        var ahead = Cast(Object.Position + GangsterRayOrigin, Vector3.UnitZ, GangsterRayLength, layerMask);
        if (ahead is null || !ahead.Tag.Contains(Tags.Gangster) && !ahead.Tag.Contains(Tags.GangsterAttack))
            return;
        ahead.Object.Find<CapsuleCollider>()?.Radius = StruckGangsterRadius;
        Rider.carCrash();
    }

    void RunThroughBarrier(Collider barrier)
    {
        hurdlePosition = barrier.Object.Z;
        SetSpeed(GameSpeed.SlowMotion);
        After(BarrierSlowMotionTime, adjustCam);
        Rider.colliding();
    }

    void adjustCam() => SetSpeed(GameSpeed.Normal);

    void HitMine(Collider mine)
    {
        mine.Enabled = false;
        if (ShieldAbsorbs(FullShield))
            return;
        explosion.Active |= BlowUp(mine);
        Suffer(mine, fatally: true);
    }

    void HitSmallMine(Collider mine)
    {
        mine.Enabled = false;
        BlowUp(mine);
        if (!ShieldAbsorbs(charges: 1))
            Suffer(mine, fatally: false);
    }

    void HitBarrel(Collider barrel)
    {
        if (ShieldAbsorbs(charges: 1))
            return;
        hurdlePosition = barrel.Object.Z;
        // Untagged, not switched off: a barrier without its collider would fall through the road as it flies.
        if (barrel.Object.Name == SelfDisablingBarrier)
            barrel.Object.Tag = "";
        Rider.colliding();
    }

    void HitRocket(Collider rocket)
    {
        if (ShieldAbsorbs(FullShield))
            return;
        if (Level == Specials.OutlastJeep)
        {
            PlayIfSoundIsOn(Speaker, explosionSound);
            explosion.Active = true;
        }
        Suffer(rocket, fatally: true);
    }

    /// <summary>Mines only go off on their own levels; says whether this one did.</summary>
    bool BlowUp(Collider mine)
    {
        if (!Specials.HasMines(Level))
            return false;
        PlayIfSoundIsOn(Speaker, explosionSound);
        camshakeScript.Shake(amount: 0.2f, seconds: 0.1f);
        Mines.ShowBlast(mine);
        return true;
    }

    void Suffer(Collider hazard, bool fatally)
    {
        hurdlePosition = hazard.Object.Z;
        if (fatally)
            Rider.carCrash();
        else
            Rider.colliding();
        if (hazard.IsTraffic)
            hazard.Object.Parent?.Translate(-Vector3.UnitZ * NudgeSpeed * Clock.Delta);
    }
}
