namespace IronSaddle.Game;

// Drawing and firing the pistol, the shotgun and the launcher. Times are game seconds.
public sealed partial class weaponAI
{
    const float PistolClipSpeed = 2f;
    const float TallShotgunClipSpeed = 1.5f;

    /// <summary>The gun being fired; its button does nothing until that has ended.</summary>
    Gun? gunInUse;

    public required WeaponLauncher pistolControl { get; init; }
    public required WeaponLauncher shotgunControl { get; init; }

    /// <summary>The one missile, which every launch uses again.</summary>
    public required SceneObject rocket { get; init; }

    public required Sound missileSound { get; init; }

    float missileAnimLength => IsTall ? 0.8334f : Clips[ClipNames.Missile].Length / 2f;

    bool HasStock(Gun gun) => Store[gun.Stock] >= 1;

    void PressGun()
    {
        // Gangsters come too fast to wait for the knock-down camera: there the button cuts it short.
        if (Level == Specials.Gangsters)
            timeSet();
        else if (Rig.IsOutOfTheFight)
            return;
        if (loadout.Gun is { } gun && gunInUse != gun && HasStock(gun) && !Rider.unstability)
            Fire(gun);
    }

    void Fire(Gun gun)
    {
        resetAll();
        gunInUse = gun;
        turnPlayerOff();
        if (gun == Gun.Pistol)
            pistolAttack();
        else if (gun == Gun.Shotgun)
            shotgunAttack();
        else
            missileAttackFtn();
    }

    void pistolAttack()
    {
        var length = Clips[ClipNames.Pistol].Length / PistolClipSpeed;
        Clips.Restart(ClipNames.Pistol);
        After(0.3f, Changepistol);
        After(length / 2f, PistolFire);
        After(0.925f, ChangepistolBack);
        After(length, EndAttack);
    }

    void shotgunAttack()
    {
        // The next shot waits for the clip as it plays, which the tall rider's runs faster.
        var length = Clips[ClipNames.Shotgun].Length / (IsTall ? TallShotgunClipSpeed : 1f);
        Clips.Restart(ClipNames.Shotgun);
        After(IsTall ? 0.53333336f : 0.4f, Changepistol);
        After(length / 2f, ShotGunFire);
        After(1.4f, ChangepistolBack);
        After(length, EndAttack);
    }

    void missileAttackFtn()
    {
        if (HasStock(Gun.Launcher))
            Store[Keys.Missiles]--;
        Arms.missileInner.Active = true;
        Clips.Restart(ClipNames.Missile);
        After(missileAnimLength, missileDamage);
        After(Clips[ClipNames.Missile].Length, EndAttack);
    }

    void Changepistol() => Arms.Draw(gunInUse, isDrawn: true);

    void ChangepistolBack() => Arms.Draw(gunInUse, isDrawn: false);

    void PistolFire()
    {
        pistolControl.Shoot();
        pistolDamage(Gun.Pistol);
    }

    void ShotGunFire()
    {
        shotgunControl.Shoot();
        pistolDamage(Gun.Shotgun);
    }

    void missileDamage()
    {
        Arms.missileInner.Active = false;
        rocket.Position =
            Object.Position + (IsTall ? new Vector3(0f, 0.25f, 0.1f) : new Vector3(0.05f, 0.387f, 0.205f));
        rocket.Active = true;
        missileScript.enabled = true;
        Speaker.PlayOnce(missileSound);
        // Cars are destroyed by the missile itself, when it gets there.
        if (!Specials.HasCarHunt(Level))
            pistolDamage(Gun.Launcher);
    }
}
