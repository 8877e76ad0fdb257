namespace IronSaddle.Game;

// A life of three hits.
public abstract partial class RiderController
{
    public const int FatalHits = 3;

    /// <summary>Game seconds of a hurdle's slow motion before time starts to ease back.</summary>
    protected const float RecoveryDelay = 0.1f;

    /// <summary>Reeling from a hit.</summary>
    public bool unstability;

    /// <summary>A hit may be counted.</summary>
    protected bool countonce = true;

    /// <summary>The sounds of a hit or a death may play.</summary>
    protected bool audioplayOnce = true;

    int attackCount;

    /// <summary>Raised by every hit that gets through, for its sparks.</summary>
    public event Action? Hurt;

    protected virtual bool IgnoresBlows => isAttacking || !IsFairGame || heavyBikeTurns.isShielded;

    /// <summary>A hit by a hurdle.</summary>
    public void colliding()
    {
        if (!IsFairGame)
            return;
        CountHit();
        var isFatal = attackCount >= FatalHits;
        Stumble(isFatal);
        if (isFatal)
            playerDeath();
        else
            Reel(Parts.hurdleHit);
    }

    /// <summary>A hit that kills at once.</summary>
    public virtual void carCrash()
    {
        if (!IsFairGame)
            return;
        attackCount = FatalHits;
        Hurt?.Invoke();
        playerDeath();
    }

    /// <summary>A hit by an opponent: a kick, or the weapon named.</summary>
    public void TakeBlow(string? weaponName = null)
    {
        if (IgnoresBlows)
            return;
        if (CountHit() && weaponName is not null)
            CountWeapon(weaponName);
        if (attackCount < FatalHits)
            Reel(Parts.hitSound);
        else if (weaponName is null)
            playerSurvivalDeath();
        else
            DieByWeapon();
    }

    /// <summary>What else a hurdle does to this rider.</summary>
    protected abstract void Stumble(bool isFatal);

    protected abstract void DieByWeapon();

    bool CountHit()
    {
        Hurt?.Invoke();
        if (!countonce)
            return false;
        AddDamage(1);
        countonce = false;
        return true;
    }

    void CountWeapon(string weaponName)
    {
        if (attackCount >= FatalHits)
            return;
        if (weaponName.Contains(WeaponNames.Bat))
            AddDamage(1);
        else if (weaponName.Contains(WeaponNames.Axe))
            AddDamage(2);
    }

    void AddDamage(int hits)
    {
        attackCount += hits;
        Rig.counter++;
    }

    void Reel(Sound impact)
    {
        unstability = true;
        if (audioplayOnce)
        {
            Voice.PlayOnce(impact);
            Voice.PlayOnce(Parts.hitgrunt);
            audioplayOnce = false;
        }
        Clips.Restart(ClipNames.Unstable);
        After(Clips[ClipNames.Unstable].Length, unstablebike);
    }

    void unstablebike() => (audioplayOnce, countonce, unstability) = (true, true, false);
}
