/*
 * Plays one weapon swing at a time on a second rider model that stands in for the riding one. Each
 * attack method goes through Begin, which cancels the swing under way, swaps the models and sets
 * timers for drawing, sheathing and the end. The last timer swaps the models back and calls the
 * attacker's attackOn, which starts its cooldown. OnFrame cuts the swing short while the
 * attacker's unstability is set.
 */
namespace IronSaddle.Game;

/// <summary>Arms an opponent with a bat and an axe. No level of the game does.</summary>
public sealed class OpponentWeaponAI : RaceBehaviour
{
    Swing swing;

    /// <summary>The riding model's rider mesh.</summary>
    public required SceneObject normalPlayer { get; init; }

    /// <summary>The model that swings.</summary>
    public required SceneObject weaponisedPlayer { get; init; }

    public required MeleeWeapons Weapons { get; init; }

    public bool isAttacking { get; private set; }

    ClipPlayer Clips => weaponisedPlayer.Get<ClipPlayer>();

    /// <summary>
    /// Looked up afresh on each use; null when the child is missing, and then OnFrame and
    /// turnPlayerOn leave the attacker out.
    /// </summary>
    knockOutControl? Attacker =>
        Object
            .FindChild(
                Object.NameContainsAny(ObjectNames.TallOpponent)
                    ? ObjectNames.TallOpponent
                    : ObjectNames.HeavierOpponent
            )
            ?.Find<knockOutControl>();

    public void playerBatLeftAttack() => Begin(Swing.BatLeftAttack);

    public void playerBatRightAttack() => Begin(Swing.BatRightAttack);

    public void playerAxeLeftAttack() => Begin(Swing.axeLeftAttack);

    public void playerAxeRightAttack() => Begin(Swing.axeRightAttack);

    protected override void OnCreate()
    {
        Enabled = Level == Specials.ArmedOpponents;
        if (!Enabled)
            return;
        Weapons.Carry(bat: true, axe: true);
        Weapons.Rest(bat: true, axe: true);
    }

    protected override void OnStart() => Swing.SetClipSpeeds(Clips);

    protected override void OnFrame()
    {
        if (Attacker is not { unstability: true })
            return;
        CancelSwing();
        Pose(attacking: false);
    }

    void Begin(Swing next)
    {
        // Must come before the new timers, since CancelAll would drop them too. ChangeBat reads
        // the swing field only when it fires, so an old timer left running would act on the new
        // swing.
        CancelSwing();
        swing = next;
        Pose(attacking: true);
        weaponisedPlayer.Child(ObjectNames.RiderMesh).MainTexture = normalPlayer.MainTexture;
        After(Swing.DrawTime, ChangeBat);
        After(Swing.SheatheTime, ChangeBatBack);
        After(Swing.Duration(Clips), turnPlayerOn);
        Clips.Restart(swing.Clip);
    }

    void CancelSwing()
    {
        CancelAll();
        Weapons.Rest(bat: true, axe: true);
    }

    void ChangeBat() => Weapons.Draw(swing, isDrawn: true);

    void ChangeBatBack() => Weapons.Draw(swing, isDrawn: false);

    void turnPlayerOn()
    {
        Pose(attacking: false);
        Attacker?.attackOn();
    }

    void Pose(bool attacking)
    {
        weaponisedPlayer.Active = isAttacking = attacking;
        normalPlayer.Active = !attacking;
        Weapons.Carry(bat: !attacking, axe: !attacking);
    }
}
