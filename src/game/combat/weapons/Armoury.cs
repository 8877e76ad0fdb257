/*
 * Switches the weapon copies on a rider's riding and attack models on and off to match a loadout.
 * The constructor looks them up once and settles between long and plain bats. After that Carry
 * sets the riding model, PutAway brings the attack model to its resting state, and Draw moves one
 * weapon between rest and hand. Axes and bats go through MeleeWeapons, while guns and trails are
 * switched here.
 */
namespace IronSaddle.Game;

/// <summary>Finds every copy of every weapon on a rider's two models, and shows the ones that are due.</summary>
sealed class Armoury
{
    readonly MeleeWeapons melee;
    /// <summary>
    /// Normal copies are on the riding model, Weaponised ones at rest on the attack model, and
    /// Inner ones in its hands. The launcher has no copy in hand, only its missile.
    /// </summary>
    readonly SceneObject pistolNormal,
        shotgunNormal,
        missileNormal;
    readonly SceneObject pistolWeaponised,
        shotGunWeaponised,
        missileWeaponised;
    readonly SceneObject pistolInner,
        shotgunInner;
    readonly Trail SimpleTrail,
        batLeftTrail,
        axeRightTrail,
        batRightTrail;
    readonly SceneObject[] longBats;

    public Armoury(SceneObject riding, SceneObject attack, WeaponPaths paths, bool hasLongBat)
    {
        // This must come first: the trails and the bats in hand are looked up below the objects
        // that melee holds.
        melee = MeleeWeapons.On(riding, attack, paths, hasLongBat);
        pistolNormal = riding.Child(WeaponPaths.RidingPistol);
        shotgunNormal = riding.Child(WeaponPaths.Shotgun);
        missileNormal = riding.Child(WeaponPaths.RidingLauncher);
        pistolWeaponised = attack.Child(paths.Pistol);
        shotGunWeaponised = attack.Child(WeaponPaths.Shotgun);
        missileWeaponised = attack.Child(paths.Launcher);
        pistolInner = attack.Child(paths.PistolInHand);
        shotgunInner = attack.Child(paths.ShotgunInHand);
        missileInner = attack.Child(paths.Missile);
        leftRaycast = attack.Child(WeaponPaths.LeftRaycast);
        rightRaycast = attack.Child(WeaponPaths.RightRaycast);

        SimpleTrail = melee.axeLeftInner.Child(WeaponPaths.LeftAxeTrail).Get<Trail>();
        axeRightTrail = melee.axeRightInner.Child(WeaponPaths.RightAxeTrail).Get<Trail>();
        batLeftTrail = melee.batLeftInner.Child(paths.LeftBat.Trail).Get<Trail>();
        batRightTrail = melee.batRightInner.Child(paths.RightBat.Trail).Get<Trail>();

        longBats =
        [
            riding.Child(WeaponPaths.LongBat),
            attack.Child(WeaponPaths.LongBat),
            melee.batLeftInner.Child(WeaponPaths.LongBatInHand),
            melee.batRightInner.Child(WeaponPaths.LongBatInHand),
        ];
        // Zip stops at the shorter list, so a bat added to one list needs a partner in the other,
        // or it keeps whatever state it already had.
        SceneObject[] plainBats =
        [
            riding.Child(WeaponPaths.Bat),
            attack.Child(WeaponPaths.Bat),
            melee.batLeftInner.Child(paths.LeftBat.Plain),
            melee.batRightInner.Child(paths.RightBat.Plain),
        ];
        foreach (var (longBat, plainBat) in longBats.Zip(plainBats))
            (longBat.Active, plainBat.Active) = (hasLongBat, !hasLongBat);
    }

    /// <summary>The missile that sits in the launcher until it is released.</summary>
    public SceneObject missileInner { get; }

    public SceneObject leftRaycast { get; }
    public SceneObject rightRaycast { get; }

    public void PaintLongBats(Texture paint)
    {
        foreach (var bat in longBats)
            bat.MainTexture = paint;
    }

    /// <summary>Shows these weapons, or none, on the riding model.</summary>
    public void Carry(Loadout? loadout)
    {
        // A null loadout fails both patterns and gives a null gun, which matches none of the
        // three, so the model carries nothing.
        melee.Carry(loadout is { HasBat: true }, loadout is { HasAxe: true });
        ShowOnly(loadout?.Gun, pistolNormal, shotgunNormal, missileNormal);
    }

    /// <summary>Empties the attack model's hands, and shows these weapons in their rest places.</summary>
    public void PutAway(Loadout loadout)
    {
        // A swing broken off before its Draw with false would otherwise leave its trail on.
        SimpleTrail.Enabled = batLeftTrail.Enabled = axeRightTrail.Enabled = batRightTrail.Enabled = false;
        melee.Rest(loadout.HasBat, loadout.HasAxe);
        ShowOnly(loadout.Gun, pistolWeaponised, shotGunWeaponised, missileWeaponised);
        pistolInner.Active = shotgunInner.Active = missileInner.Active = false;
    }

    public void Draw(Swing swing, bool isDrawn)
    {
        // A left axe swing picks SimpleTrail, a right bat swing batRightTrail.
        var (left, right) = swing.IsAxe ? (SimpleTrail, axeRightTrail) : (batLeftTrail, batRightTrail);
        (swing.IsLeft ? left : right).Enabled = isDrawn;
        melee.Draw(swing, isDrawn);
    }

    /// <summary>
    /// The copy in hand and the copy at rest are set to opposite states, so the gun is not seen
    /// twice. A launcher or null changes nothing here: the launcher stays where PutAway showed it,
    /// and missileInner is left to the caller.
    /// </summary>
    public void Draw(Gun? gun, bool isDrawn)
    {
        if (gun == Gun.Pistol)
            (pistolInner.Active, pistolWeaponised.Active) = (isDrawn, !isDrawn);
        else if (gun == Gun.Shotgun)
            (shotgunInner.Active, shotGunWeaponised.Active) = (isDrawn, !isDrawn);
    }

    static void ShowOnly(Gun? gun, SceneObject pistol, SceneObject shotgun, SceneObject launcher) =>
        (pistol.Active, shotgun.Active, launcher.Active) = (gun == Gun.Pistol, gun == Gun.Shotgun, gun == Gun.Launcher);
}
