namespace IronSaddle.Game;

/// <summary>The attacker of the real race's opponents. The player can parry it by attacking, or take it on the shield.</summary>
public sealed class knockOutControl() : OpponentAttacker(AttackerProfile.NarrowRoad)
{
    const float CoolDown = 0.3f;
    const float LegReach = 0.18f;
    const float WeaponReach = 0.5f;

    static readonly (float, float) LegWindow = (-0.45f, 0.43f);
    static readonly (float, float) WeaponWindow = (-2.2f, 0.5f);

    /// <summary>Swings the weapons of <see cref="weaponScript"/> instead of kicking. No level sets it.</summary>
    public bool weaponAttack;

    bool axeAttack;

    /// <summary>Where the weapons' rays start.</summary>
    public required SceneObject axe { get; init; }

    public required SceneObject bat { get; init; }

    OpponentWeaponAI weaponScript => Object.Root.Get<OpponentWeaponAI>();

    public override void attackOn()
    {
        isAttacking = false;
        After(CoolDown, resetBools);
    }

    protected override void resetBools()
    {
        base.resetBools();
        axeAttack = false;
    }

    protected override void Strike()
    {
        axeAttack = weaponAttack && left;
        if (!weaponAttack)
            base.Strike();
        else if (axeAttack)
            weaponScript.playerAxeRightAttack();
        else
            weaponScript.playerBatLeftAttack();
    }

    protected override void CastHitRays()
    {
        Reach(axe, -Vector3.UnitY, WeaponReach, WeaponWindow, axeAttack ? WeaponNames.Axe : WeaponNames.Bat);
        Reach(bat, -Vector3.UnitY, WeaponReach, WeaponWindow, WeaponNames.Bat);
        Reach(leg, dirRaycast, LegReach, LegWindow);
        Reach(leg, -dirRaycast, LegReach, LegWindow);
    }

    protected override void HitPlayer(string? weaponName)
    {
        if (Rider.isAttacking || Bike.Get<weaponAI>().isAttacking)
            return;
        Rig.isShieldedFtn();
        base.HitPlayer(weaponName);
    }
}
