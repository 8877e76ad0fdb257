namespace IronSaddle.Game;

/// <summary>Steers the bike across the road, with the two flanking opponents as soft walls.</summary>
public sealed class tiltControl : RaceBehaviour
{
    const float DeadZone = 0.06f;
    const float LeanAngle = 20f;

    // Easing rates, per second.
    const float LeanRate = 3f;
    const float StraightenYawRate = 8f;
    const float StraightenRollRate = 5f;

    // Sideways steps, per frame and per unit of the bike's speed.
    const float FreeStep = 0.003f;
    const float PushStep = 0.0035f;

    const float ParkBehind = 200f;
    const float ReturnAhead = 20f;

    // The walls, in units across the road from the bike's root to an opponent's. An opponent on the far side of the
    // bike is no wall once it is this far off.
    const float ClearOfWall = 0.44f;

    // This near the opponent that it steers toward, the bike goes at the near step.
    const float NearWall = 0.45f;

    // The overlap at which the opponent pushes the bike back: the right one, and the left one that it steers away
    // from, which lets go once the bike is this far to his right.
    const float RightWallPush = 0.2f;
    const float LeftWallPush = 0.3f;
    const float LeftWallLetsGo = 0.185f;

    // The push of the right-hand opponent while the bike steers away from him to the left.
    const float RightWallHold = 0.35f;

    // How far an opponent on the left is no longer a wall to a bike that steers toward him.
    const float LeftWallFar = 0.55f;

    // An opponent is alongside from this far ahead of the bike to this far behind it, along the road.
    const float AlongsideAhead = 2f;
    const float AlongsideBehind = 7.5f;

    /// <summary>How the walls feel; the editor's differ a little from a device's.</summary>
    sealed record Feel(float FarGap, float FarLeftStep, float NearStep, float LeftOverlap, float InnerPush);

    static readonly Feel Device = new(
        FarGap: 0.55f,
        FarLeftStep: 0.003f,
        NearStep: 0.0025f,
        LeftOverlap: 0.2f,
        InnerPush: 0.0025f
    );
    static readonly Feel Editor = new(
        FarGap: 0.57f,
        FarLeftStep: 0.004f,
        NearStep: 0.003f,
        LeftOverlap: 0.25f,
        InnerPush: 0.002f
    );

    /// <summary>The intro is over: steering and attacks are open.</summary>
    public static ref bool startTiltAfterCam => ref Race.Now.startTiltAfterCam;

    /// <summary>Asks for the opponents to be parked, after a recovery.</summary>
    public static ref bool playerCrashed => ref Race.Now.playerCrashed;

    public static ref bool twoBiker => ref Lasting.Now.twoBiker;

    /// <summary>The x at which the bike is held when it is not being steered.</summary>
    public float z_position;

    public bool flyoverStart;

    /// <summary>A boost is running, or has just run.</summary>
    bool setOnce;

    public required SceneObject leftBike { get; init; }
    public required SceneObject rightBike { get; init; }

    /// <summary>The opponents' health marker at full health.</summary>
    public required Texture full { get; init; }

    newLevelHarley leftbikeScript => leftBike.Get<newLevelHarley>();
    newLevelHarley rightbikeScript => rightBike.Get<newLevelHarley>();
    Feel Walls => Engine.IsDeveloper ? Editor : Device;
    bool MaySteer => heavyBikeTurns.startRace && !Rider.IsDown && IsRacing && startTiltAfterCam && !TimeStandsStill;

    protected override void OnStart()
    {
        startTiltAfterCam = playerCrashed = false;
        twoBiker = true;
        z_position = Object.X;
    }

    protected override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        ParkOpponentsAfterRecovery();
        ParkOpponentsAfterBoost();
        KeepOnRoad();
        if (MaySteer)
            Steer(flyoverStart ? 0f : Input.Tilt);
    }

    void ParkOpponentsAfterRecovery()
    {
        if (!playerCrashed)
            return;
        ParkOpponents(leftX: -3.8f, rightX: 8.4f, seconds: 5f);
        playerCrashed = false;
    }

    void ParkOpponentsAfterBoost()
    {
        if (setOnce && !heavyBikeTurns.boostbool)
        {
            Cancel(resetFollowing);
            ParkOpponents(leftX: -5f, rightX: 9f, seconds: 1.5f);
        }
        setOnce = heavyBikeTurns.boostbool;
    }

    void ParkOpponents(float leftX, float rightX, float seconds)
    {
        leftbikeScript.Park(leftX, Object.Z - ParkBehind);
        rightbikeScript.Park(rightX, Object.Z - ParkBehind);
        After(seconds, resetFollowing);
    }

    void resetFollowing()
    {
        leftBike.Get<newLevelCrashed>().Heal(full);
        rightBike.Get<newLevelCrashed>().Heal(full);
        leftbikeScript.FollowFrom(1f, Object.Z + ReturnAhead);
        rightbikeScript.FollowFrom(Road.RightLimit, Object.Z + ReturnAhead);
    }

    void KeepOnRoad()
    {
        if (Object.X is <= Road.LeftLimit or >= Road.RightLimit)
            Object.X = z_position = Math.Clamp(Object.X, Road.LeftLimit, Road.RightLimit);
    }

    void Steer(float tilt)
    {
        if (tilt > DeadZone && z_position != Road.RightLimit)
            SteerRight();
        else if (tilt < -DeadZone && z_position != Road.LeftLimit)
            SteerLeft();
        else
            Hold();
    }

    void SteerRight()
    {
        if (IsAlongside(rightBike))
            SteerRightBesideOpponent();
        else if (!IsAlongside(leftBike) || GapTo(leftBike) is < -ClearOfWall or > LeftWallLetsGo)
            Shift(FreeStep);
        else if (GapTo(leftBike) is > -LeftWallPush and < 0f)
            Shift(-FreeStep);
    }

    void SteerRightBesideOpponent()
    {
        if (GapTo(rightBike) < -Walls.FarGap || GapTo(rightBike) > 0f)
            Shift(FreeStep);
        if (GapTo(rightBike) is < -NearWall or > 0f)
            Shift(Walls.NearStep);
        else if (GapTo(rightBike) is > -RightWallPush and < 0f)
            Shift(-PushStep);
    }

    void SteerLeft()
    {
        if (IsAlongside(leftBike))
            SteerLeftBesideOpponent(GapTo(leftBike));
        else if (!IsAlongside(rightBike) || GapTo(rightBike) is < 0f or > ClearOfWall)
            Shift(-FreeStep);
        else if (GapTo(rightBike) is > 0f and < RightWallHold)
            Shift(Walls.InnerPush);
    }

    void SteerLeftBesideOpponent(float gap)
    {
        if (gap is > LeftWallFar or < 0f)
            Shift(-Walls.FarLeftStep);
        else if (gap > NearWall)
            Shift(-Walls.NearStep);
        else if (gap > 0f && gap < Walls.LeftOverlap)
            Shift(PushStep);
    }

    bool IsAlongside(SceneObject opponent) =>
        opponent.Active && Object.Z - opponent.Z is > -AlongsideAhead and < AlongsideBehind;

    /// <summary>Positive when the bike is to the right of the opponent.</summary>
    float GapTo(SceneObject opponent) => Object.X - opponent.X;

    void Shift(float step)
    {
        if (step > 0f ? Object.X >= Road.RightLimit : Object.X <= Road.LeftLimit)
        {
            KeepOnRoad();
            return;
        }
        Lean(-MathF.Sign(step) * LeanAngle, LeanRate, LeanRate);
        z_position = Object.X += step * heavyBikeTurns.speed_now;
    }

    void Hold()
    {
        Lean(0f, StraightenRollRate, StraightenYawRate);
        Object.X = z_position;
    }

    void Lean(float roll, float rollRate, float yawRate)
    {
        var angles = Object.Euler;
        angles.Y = Maths.LerpAngle(angles.Y, 0f, yawRate * Clock.Delta);
        angles.Z = Maths.LerpAngle(angles.Z, roll, rollRate * Clock.Delta);
        Object.Euler = angles;
    }
}
