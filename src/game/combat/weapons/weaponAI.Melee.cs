namespace IronSaddle.Game;

// The bat and the axe.
public sealed partial class weaponAI
{
    const int HitBonus = 100;

    // A blow pays its bonus if the opponent is no farther to the right than this, root to root: a swing to the left
    // pays for an opponent on the left only, one to the right for anyone within reach.
    const float LeftHandLimit = 0f;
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

    /// <summary>
    /// A weapon in hand has reached an opponent, and its damage handler has taken the blow. The first blow of a swing
    /// that lands on the side it was swung to pays a bonus.
    /// </summary>
    public void SwingLanded(SceneObject opponent)
    {
        if (!callOnce || swing is not { } attack)
            return;
        if (opponent.X - Object.X > (attack.IsLeft ? LeftHandLimit : RightHandLimit))
            return;
        callOnce = false;
        Earnings.PayBonus(Rider, HitBonus, Rider.Parts.scorePopup, Object.Position + PopupOffset);
    }
}
