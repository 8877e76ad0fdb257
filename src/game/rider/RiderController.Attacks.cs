/*
 * Turns touches on two screen areas into attacks and lands them on opponents. The physics step
 * runs ReadTouches, which only records accepted presses. The next active frame casts the rays of
 * an attack under way and then starts the recorded ones, so a new attack is first tested a frame
 * later. Timers end each attack and re-arm the presses, while callOnce limits an attack to one
 * landing.
 */
namespace IronSaddle.Game;

// The punch to the left and the kick to the right.
public abstract partial class RiderController
{
    const float PunchTime = 1f;

    // How far across the road an opponent must be, root to root.
    const float NearestPunch = -0.35f;
    const float FarthestKick = 0.5f;

    static readonly Vector3 ToeOffset = new(0.1f, 0f, 0f);

    /// <summary>A punch or a kick is under way.</summary>
    public bool isAttacking;

    /// <summary>A press of that area is accepted.</summary>
    protected bool punchOnce = true,
        attackOnce = true;

    /// <summary>A press waits for the next frame.</summary>
    protected bool leftPunchbool,
        leftAttackbool;

    /// <summary>This attack has not landed yet.</summary>
    protected bool callOnce = true;

    protected abstract bool ReadsTouches { get; }
    protected abstract bool MayStartAttack { get; }
    protected abstract bool KicksCount { get; }
    protected abstract Sound PunchWhoosh { get; }

    PhycamViews mainCamera => field ??= Scene.Require<PhycamViews>();

    /// <summary>Whether a press leaves the cockpit even though its attack has not been re-armed.</summary>
    protected abstract bool RefusedPressLeavesCockpit(bool isKick);

    void ReadTouches()
    {
        if (!ReadsTouches)
            return;
        // Accepts runs even if a press is already waiting, because |= does not short-circuit, and
        // a refused press leaves the waiting one alone.
        foreach (var touch in Input.Touches)
        {
            if (!touch.IsDown)
                leftPunchbool = leftAttackbool = false;
            else if (Rig.IsOutOfTheFight || Weapons.isAttacking)
                continue;
            else if (Profile.PunchArea.Contains(touch.Position))
                leftPunchbool |= Accepts(ref punchOnce, isKick: false);
            else if (Profile.KickArea.Contains(touch.Position))
                leftAttackbool |= Accepts(ref attackOnce, isKick: true);
        }
    }

    bool Accepts(ref bool armed, bool isKick)
    {
        if (armed || RefusedPressLeavesCockpit(isKick))
            mainCamera.LeaveCockpit();
        if (!armed)
            return false;
        armed = false;
        // Re-arms both areas, even if the press is dropped before its attack starts and punchOn or
        // attackOn never runs.
        After(isKick ? Profile.KickTime : PunchTime, setter);
        return true;
    }

    void setter() => punchOnce = attackOnce = true;

    void StartPressedAttacks()
    {
        if (leftPunchbool && MayStartAttack)
            StartAttack(ClipNames.Punch, PunchWhoosh, PunchTime, punchOn);
        if (leftAttackbool && MayStartAttack)
            StartAttack(Profile.KickClip, Parts.kickSound, Profile.KickTime, attackOn);
        // A press that MayStartAttack refused is dropped here, not kept for later.
        leftPunchbool = leftAttackbool = false;
    }

    void StartAttack(string clip, Sound whoosh, float seconds, Action end)
    {
        // Until the end action clears this, TakeBlow ignores blows and the race clip is not played
        // over the attack.
        isAttacking = true;
        Voice.PlayOnce(whoosh);
        Voice.PlayOnce(Parts.grunt);
        Clips.Restart(clip);
        After(seconds, end);
    }

    void punchOn() => (isAttacking, callOnce, punchOnce) = (false, true, true);

    void attackOn() => (isAttacking, callOnce, attackOnce) = (false, true, true);

    void CastAttackRays()
    {
        if (!isAttacking)
            return;
        // Offsets to the left are negative: with the bike at X 1, an opponent at 0.6 is at -0.4
        // and is hit, while one at 0.8 is not.
        if (OpponentAt(Parts.hand.Position, -Vector3.UnitX) is { } left && left.X - Bike.X <= NearestPunch)
            Land(left, WeaponNames.Punch, counts: true);
        if (OpponentAt(Parts.leg.Position + ToeOffset, Vector3.UnitX) is { } right && right.X - Bike.X <= FarthestKick)
            Land(right, WeaponNames.Kick, KicksCount);
    }

    SceneObject? OpponentAt(Vector3 origin, Vector3 direction) =>
        Cast(origin, direction, Profile.Reach, Layers.OpponentsMask) is { } hit
        && hit.RootNameContainsAny(Profile.Opponents)
            ? hit.Object.Root
            : null;

    void Land(SceneObject opponent, string weaponName, bool counts)
    {
        if (callOnce && counts)
            opponent.Find<newLevelCrashed>()?.opponentAttacked(weaponName);
        // Spent even if the hit did not count, so this attack cannot land later; punchOn or
        // attackOn restores it.
        callOnce = false;
    }
}
