/*
 * Turns a hit by the player into earnings, sound, damage and a count of blows. OnTrigger filters
 * weapon contacts and passes the collider's name to opponentAttacked, which can also be called
 * directly. The scoreOnce flag limits pay to one hit until unstableBike sets it again.
 */
namespace IronSaddle.Game;

/// <summary>The damage handler of the real race's opponents: every attack of the player's arrives here.</summary>
public sealed class newLevelCrashed() : OpponentDamage(new([1f, 4.7f], [1f, 1f], ReturnBehind: 5f, ShadowDelay: 0.5f))
{
    /// <summary>The next hit pays.</summary>
    bool scoreOnce = true;

    public required Sound batHit { get; init; }
    public required Sound AxeHit { get; init; }

    protected override float ReturnDelay => Level is Specials.Ramps or Specials.Gangsters ? 0.5f : 3f;

    PhycamViews mainCam => field ??= Scene.Require<PhycamViews>();
    newLevelHarley NarrowRacer => (newLevelHarley)Racer;

    public void opponentAttacked(string weaponName)
    {
        var blow = Blow.Of(weaponName);
        if (scoreOnce)
            Earnings.PayForCombat(blow.Points);
        scoreOnce = false;
        if (CanBeDamaged && (blow.IsAxe || blow.IsBat))
            Rider.Voice.PlayOnce(blow.IsBat ? batHit : AxeHit);
        // Pay and sound come before this, so they don't depend on its answer; the counter, camera
        // and pistol shift do.
        if (!TakeDamage(blow.Damage))
            return;
        Store[blow.Counter]++;
        if (blow.ShowsCrashCamera)
            mainCam.oppoCrashCam();
        if (weaponName == WeaponNames.Pistol)
            FallAwayFromTheVerge();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.PlayerAttack)
            return;
        var weapons = other.Object.Root.Find<weaponAI>();
        // Either the weapon or the rider must be attacking; with no weaponAI found, only the rider
        // counts.
        if (weapons is not { isAttacking: true } && !Rider.isAttacking)
            return;
        opponentAttacked(other.Object.Name);
        weapons?.SwingLanded(Object);
    }

    protected override void unstableBike()
    {
        base.unstableBike();
        scoreOnce = true;
    }

    protected override void attacked()
    {
        NarrowRacer.attackedThroughGun = false;
        base.attacked();
    }

    void FallAwayFromTheVerge()
    {
        Log.Trace($"{Object.X}");
        if (Object.X is > 1f and < 4.6f)
            return;
        NarrowRacer.attackedThroughGun = true;
        // An X of 0.8 becomes 1.2 and 5 becomes 4.5, while 3 has already returned. The home lane
        // moves too, so gliding home doesn't undo the shift.
        Object.X = Racer.extendedxPosition = Object.X <= 1f ? 1.2f : 4.5f;
    }
}
