/*
 * Turns what the bike touches into a fall, a hop or a ride up a ramp. During the race, obstacles
 * count through OnTrigger on the open-road levels and through OnContact on the others, and both
 * lead to CrashOrHop, which lets IsNear decide. setPos remounts at once if the player is up;
 * otherwise it sets isLeftDown, and RemountIfLeftDown does it later.
 */
namespace IronSaddle.Game;

// What it runs into: in the player's sight it crashes, out of sight it just hops past.
public sealed partial class newLevelHarley
{
    const float QuickRemountDelay = 0.5f;
    const float QuickRemountAhead = 1.5f;
    const float RemountShove = 50f;
    const float HopLength = 3f;

    const Freeze OnRamp = Freeze.PositionX | Freeze.RotationY | Freeze.RotationZ;

    /// <summary>Its remount came while the player was down, and waits for him.</summary>
    bool isLeftDown;

    public required Sound explosionSound { get; init; }

    /// <summary>
    /// Reaches farther back than ahead: a lead of -5 counts as near, a lead of 2 does not.
    /// </summary>
    bool IsNear => FollowPlayer && Lead is <= 1.5f and > -7f;
    bool IsOnOpenRoad => Level is Specials.Ramps or Specials.Gangsters;

    public void RemountIfLeftDown()
    {
        if (isLeftDown)
            Remount();
    }

    protected override void OnContact(Collider other)
    {
        // Stands before the race check, so a car knocks it down even while the race is paused or
        // over.
        if (other.Tag == Tags.Car)
            Fall(QuickRemountDelay);
        if (!IsRacing)
            return;
        if (Level is 5 or 6 or 8 or 9 or 10 && (IsObstacle(other) || other.Tag is Tags.CrossingCar or Tags.Rocket))
            CrashOrHop();
        if (Specials.HasMines(Level) && other.Tag is Tags.Mine or Tags.SmallMine)
            HitMine(other);
        if (!IsOnOpenRoad && IsObstacle(other))
            CrashOrHop();
    }

    protected override void OnTrigger(Collider other)
    {
        if (IsOnOpenRoad && IsRacing && IsObstacle(other))
            CrashOrHop();
        if (other.Tag != Tags.RampStart)
            return;
        // Leaves only the rotation about x free, so that the bike can pitch with the ramp; a
        // second later resetConstraints levels it and locks that too.
        Body.Constraints = OnRamp;
        After(1f, resetConstraints);
    }

    protected override void setPos()
    {
        isLeftDown = Rider.IsDown;
        if (!isLeftDown)
            Remount();
    }

    static bool IsObstacle(Collider other) => other.Tag is Tags.LevelHurdle or Tags.Car or Tags.Barrel;

    void HitMine(Collider mine)
    {
        // Far from the player the mine gives no blast or sound, but the bike still hops past it.
        if (IsNear)
        {
            Mines.ShowBlast(mine);
            PlayIfSoundIsOn(Speaker, explosionSound);
        }
        CrashOrHop();
    }

    void CrashOrHop()
    {
        if (!IsNear)
        {
            Object.Z += HopLength;
            return;
        }
        Fall(QuickRemountDelay);
        resetOnce = false;
        Halt();
    }

    void Remount()
    {
        resetOnce = true;
        // Clearing isLeftDown here keeps a later RemountIfLeftDown from shoving the bike forward
        // again.
        itselfCrashed = isLeftDown = false;
        Play(ClipNames.Race);
        Object.Z += QuickRemountAhead;
        xPosition = extendedxPosition;
        Body.Velocity += Vector3.UnitZ * RemountShove;
        ChangeCostume();
    }

    void resetConstraints()
    {
        Body.Constraints = OnRamp | Freeze.RotationX;
        Object.Rotation = Quaternion.Identity;
    }
}
