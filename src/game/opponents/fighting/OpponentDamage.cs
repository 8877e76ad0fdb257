namespace IronSaddle.Game;

/// <summary>Where a damage handler parks its bike and brings it back, by the bike's place in the pair.</summary>
public sealed record ReturnLanes(float[] Parking, float[] Return, float ReturnBehind, float ShadowDelay);

/// <summary>The body that both damage handlers share: three points of damage, a fall, and a return.</summary>
public abstract class OpponentDamage(ReturnLanes lanes) : RaceBehaviour
{
    const int KnockDownDamage = 3;
    const float ParkBehind = 200f;

    // Game seconds from the knock-down.
    const float FallTime = 3f;
    const float ShadowEnd = 4.2f;

    /// <summary>Damage since the last knock-down.</summary>
    public int count;

    /// <summary>The next hit does damage.</summary>
    bool countonce = true;

    /// <summary>The rider model's attacker.</summary>
    public required knockOutControl itself { get; init; }

    /// <summary>0 for the left bike of the pair, 1 for the right.</summary>
    public required int OppobikeNo { get; init; }

    /// <summary>The health marker.</summary>
    public required SceneObject healthBar { get; init; }

    /// <summary>The marker at full health.</summary>
    public required Texture new13 { get; init; }

    /// <summary>The marker after one point of damage.</summary>
    public required Texture new9 { get; init; }

    /// <summary>The marker after two.</summary>
    public required Texture new1 { get; init; }

    /// <summary>The marker when knocked down.</summary>
    public required Texture new0 { get; init; }

    /// <summary>Shown during the fall.</summary>
    public required SceneObject shadow { get; init; }

    public required Sound crashSound { get; init; }
    public required Sound kickSound { get; init; }
    public required Sound punchSOund { get; init; }

    /// <summary>Raised by every hit that does damage, for its sparks.</summary>
    public event Action? Struck;

    protected PairRacer Racer => field ??= Object.Get<PairRacer>();
    protected bool CanBeDamaged => !itself.crashed && countonce;
    protected bool IsOfThePair => OppobikeNo is 0 or 1;

    /// <summary>Game seconds that it stays parked.</summary>
    protected abstract float ReturnDelay { get; }

    public void Heal(Texture marker) => (count, healthBar.MainTexture) = (0, marker);

    protected override void OnStart() => Heal(new13);

    /// <summary>Takes a hit, and says whether it knocked the opponent down.</summary>
    protected bool TakeDamage(int damage)
    {
        if (!CanBeDamaged)
            return false;
        PlayBareHandedHit();
        Wobble();
        count += damage;
        countonce = false;
        healthBar.MainTexture = count switch
        {
            1 => new9,
            2 => new1,
            _ => new0,
        };
        Struck?.Invoke();
        if (count < KnockDownDamage)
            return false;
        KnockDown();
        return true;
    }

    /// <summary>The end of the wobble.</summary>
    protected virtual void unstableBike()
    {
        itself.unstability = false;
        countonce = true;
        itself.attackOn();
    }

    /// <summary>The end of the fall.</summary>
    protected virtual void attacked()
    {
        Heal(new13);
        countonce = true;
        shadowsOff();
        itself.crashed = false;
        itself.Clips.Play(ClipNames.Race);
        After(ReturnDelay, reset);
        Racer.FollowPlayer = false;
        if (!IsOfThePair)
            return;
        Racer.Park(lanes.Parking[OppobikeNo], Bike.Z - ParkBehind);
        HandBackToRacer();
    }

    protected void HandBackToRacer()
    {
        (Racer.itselfCrashed, Racer.isCrashed) = (false, true);
        Racer.CancelOwnReset();
    }

    void PlayBareHandedHit()
    {
        if (Rider.Clips.IsPlaying(Rider.Profile.KickClip))
            Rider.Voice.PlayOnce(kickSound);
        else if (Rider.Clips.IsPlaying(ClipNames.Punch))
            Rider.Voice.PlayOnce(punchSOund);
    }

    void Wobble()
    {
        itself.unstability = true;
        itself.Clips.Play(ClipNames.Unstable);
        After(itself.Clips[ClipNames.Unstable].Length, unstableBike);
    }

    void KnockDown()
    {
        endlessmodeGraphics.crashedOpponent++;
        itself.crashed = Racer.itselfCrashed = true;
        itself.Clips.Play(ClipNames.Survive);
        PlayIfSoundIsOn(Speaker, crashSound);
        After(FallTime, attacked);
        After(lanes.ShadowDelay, shadowsOn);
        After(ShadowEnd, shadowsOff);
        count = 0;
    }

    void reset()
    {
        Racer.FollowPlayer = true;
        if (IsOfThePair)
            Racer.FollowFrom(lanes.Return[OppobikeNo], Bike.Z - lanes.ReturnBehind);
    }

    void shadowsOn() => shadow.Active = true;

    void shadowsOff() => shadow.Active = false;
}

/// <summary>The wide road's damage handler: three hits of any kind, and no score.</summary>
public sealed class level1Crashed() : OpponentDamage(new([-5f, 9f], [-5f, 9.4f], ReturnBehind: 10f, ShadowDelay: 1f))
{
    protected override float ReturnDelay => 5f;

    public void opponentAttacked() => TakeDamage(1);

    protected override void attacked()
    {
        base.attacked();
        HandBackToRacer();
    }
}
