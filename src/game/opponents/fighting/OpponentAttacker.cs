namespace IronSaddle.Game;

/// <summary>The numbers in which the three attackers differ.</summary>
/// <param name="LeftOf">It starts out kicking toward +x if it stands left of this.</param>
/// <param name="Eye">Where the ray that looks for the player starts, for a look toward +x.</param>
/// <param name="MirrorableScale">Only a model at least this large is mirrored to face the player.</param>
public sealed record AttackerProfile(float LeftOf, Vector3 Eye, float Sight, float MirrorableScale, float KickTime)
{
    public static readonly AttackerProfile NarrowRoad = new(1.5f, new(0.1f, 0.2f, 0f), 0.35f, 1f, 0.916f);
    public static readonly AttackerProfile WideRoad = new(-1f, new(0.6f, 1f, 0f), 2f, 1.5f, 0.92f);
}

/// <summary>The body that the three attackers share, on an opponent's rider model: it kicks a player who rides beside it.</summary>
public abstract class OpponentAttacker(AttackerProfile profile) : RaceBehaviour
{
    const float FightRange = 10f;
    const float KickClipSpeed = 2f;

    /// <summary>Degrees a second.</summary>
    const float WheelSpin = 700f;

    /// <summary>This opponent rides on the player's left, and so kicks toward +x.</summary>
    public bool left;

    public bool crashed;
    public bool unstability;
    public bool isAttacking;

    /// <summary>A new kick may start.</summary>
    bool attackOnce = true;

    /// <summary>The running kick has not landed yet.</summary>
    bool callOnce = true;

    bool startRaceAnim;

    /// <summary>Where the kick's rays start.</summary>
    public required SceneObject leg { get; init; }

    public required SceneObject wheelFL { get; init; }
    public required SceneObject wheelRL { get; init; }
    public required Sound kickSound { get; init; }

    public ClipPlayer Clips => field ??= Object.Get<ClipPlayer>();

    protected virtual bool PlayerIsOutOfReach => Rig.IsOutOfTheFight;

    /// <summary>The way that this model's leg points.</summary>
    protected virtual Vector3 dirRaycast =>
        Object.NameContainsAny(ObjectNames.EndlessOpponent) ? -Vector3.UnitX : Vector3.UnitX;

    /// <summary>Ends the kick.</summary>
    public virtual void attackOn()
    {
        isAttacking = false;
        resetBools();
    }

    protected override void OnStart()
    {
        Clips[ClipNames.Attack].Speed = KickClipSpeed;
        Clips.Play(ClipNames.Idle);
        left = Object.X < profile.LeftOf;
        Speaker.Enabled = Store.SoundIsOn;
    }

    protected override void OnPhysicsStep()
    {
        if (startRaceAnim || crashed || isAttacking || unstability || !heavyBikeTurns.startRace)
            return;
        Clips.Play(ClipNames.Race);
        startRaceAnim = true;
    }

    protected override void OnFrame()
    {
        if (crashed || TimeStandsStill)
            return;
        if (handleArrow.start)
            SpinWheels();
        if (Rider.crash || Rider.Status.levelClear || PlayerIsOutOfReach)
            return;
        if (isAttacking)
            CastHitRays();
        else if (attackOnce && MathF.Abs(Lead) <= FightRange && SeesPlayer())
            StartAttack();
    }

    protected abstract void CastHitRays();

    /// <summary>Re-arms the attack.</summary>
    protected virtual void resetBools() => (attackOnce, callOnce, startRaceAnim) = (true, true, false);

    protected virtual void Strike()
    {
        if (Object.LocalScale.X * (left ? -1f : 1f) >= profile.MirrorableScale)
            Object.Mirror();
        Speaker.PlayOnce(kickSound);
        After(profile.KickTime, attackOn);
        Clips.Play(ClipNames.Attack);
    }

    protected virtual void HitPlayer(string? weaponName) => Rider.TakeBlow(weaponName);

    /// <summary>Hits the player if a ray reaches his bike while this model is within a window across from it.</summary>
    protected void Reach(
        SceneObject from,
        Vector3 direction,
        float length,
        (float Least, float Most) window,
        string? weaponName = null
    )
    {
        var across = Object.X - Bike.X;
        if (!callOnce || across < window.Least || across > window.Most)
            return;
        if (
            Cast(from.Position, direction, length, Layers.PlayerMask)?.RootNameContainsAny(ObjectNames.BikeRoot) != true
        )
            return;
        callOnce = false;
        HitPlayer(weaponName);
    }

    bool SeesPlayer()
    {
        var side = left ? 1f : -1f;
        var eye = Object.Position + profile.Eye * new Vector3(side, 1f, 1f);
        return Cast(eye, Vector3.UnitX * side, profile.Sight, Layers.PlayerMask) is { IsOnABike: true };
    }

    void StartAttack()
    {
        (attackOnce, isAttacking) = (false, true);
        Strike();
    }

    void SpinWheels()
    {
        wheelFL.Rotate(0f, 0f, WheelSpin * Clock.Delta);
        wheelRL.Rotate(0f, 0f, WheelSpin * Clock.Delta);
    }
}

/// <summary>A wide-road attacker that kicks to one side only.</summary>
public sealed class physicsControl() : OpponentAttacker(AttackerProfile.WideRoad)
{
    float distanceRange => Object.NameContainsAny(ObjectNames.TallOpponent) ? 2.15f : -1.78f;

    protected override void CastHitRays() => Reach(leg, dirRaycast, 0.5f, (float.NegativeInfinity, distanceRange));
}

/// <summary>A wide-road attacker that kicks to either side, even during the knock-down camera.</summary>
public sealed class NewopponentControl() : OpponentAttacker(AttackerProfile.WideRoad)
{
    static readonly (float, float) Window = (-2.25f, 2.25f);

    protected override bool PlayerIsOutOfReach => Rig.flyoverStart;

    protected override void CastHitRays()
    {
        Reach(leg, dirRaycast, 0.5f, Window);
        Reach(leg, -dirRaycast, 0.5f, Window);
    }
}
