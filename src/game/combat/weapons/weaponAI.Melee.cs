namespace IronSaddle.Game;

// The bat and the axe.
public sealed partial class weaponAI
{
    const float HandRayLength = 0.3f;
    const int HitBonus = 100;

    // An opponent counts if it is no farther to the right than this, root to root.
    const float LeftHandLimit = -0.75f;
    const float RightHandLimit = 0.75f;

    static readonly Vector3 PopupOffset = new(0f, 2f, 4f);

    static readonly (Key Key, Swing Attack)[] SwingKeys =
    [
        (Key.Z, Swing.BatLeftAttack),
        (Key.X, Swing.BatRightAttack),
        (Key.N, Swing.axeLeftAttack),
        (Key.M, Swing.axeRightAttack),
    ];

    /// <summary>The swing under way; its button does nothing until it has ended.</summary>
    Swing? swing;

    /// <summary>This attack pose has not scored yet.</summary>
    bool callOnce = true;

    public required Sound batSound { get; init; }
    public required Sound axeSound { get; init; }

    protected override void OnPhysicsStep()
    {
        if (!isAttacking)
            return;
        CastHandRay(Arms.leftRaycast, LeftHandLimit);
        CastHandRay(Arms.rightRaycast, RightHandLimit);
    }

    void PressSwing(bool isLeft)
    {
        var wanted = new Swing(loadout.HasAxe, isLeft);
        if (swing == wanted || !loadout.HasAxe && !loadout.HasBat || Rider.unstability)
            return;
        Speaker.PlayOnce(wanted.IsAxe ? axeSound : batSound);
        BatAttack(wanted);
    }

    void BatAttack(Swing attack)
    {
        resetAll();
        swing = attack;
        turnPlayerOff();
        Clips.Restart(attack.Clip);
        After(Swing.DrawTime, ChangeBat);
        After(Swing.SheatheTime, ChangeBatBack);
        After(Swing.Duration(Clips), EndAttack);
    }

    void ChangeBat() => DrawMeleeWeapon(isDrawn: true);

    void ChangeBatBack() => DrawMeleeWeapon(isDrawn: false);

    void DrawMeleeWeapon(bool isDrawn)
    {
        if (swing is { } attack)
            Arms.Draw(attack, isDrawn);
    }

    void EndAttack()
    {
        turnPlayerOn();
        (swing, gunInUse) = (null, null);
    }

    void CastHandRay(SceneObject hand, float limit)
    {
        if (!callOnce || Cast(hand.Position, -Vector3.UnitY, HandRayLength, Layers.OpponentsMask) is not { } hit)
            return;
        var opponent = hit.Object.Root;
        var isInReach =
            opponent.IsNamed(ObjectNames.HeavierOpponent, ObjectNames.TallOpponent) && opponent.X - Object.X <= limit;
        if (!isInReach || opponent.Find<newLevelCrashed>() is not { } damage)
            return;
        callOnce = false;
        damage.opponentAttacked(swing is { IsAxe: false } ? WeaponNames.Bat : WeaponNames.Axe);
        Earnings.PayBonus(Rider, HitBonus, Rider.Parts.scorePopup, Object.Position + PopupOffset);
    }
}
