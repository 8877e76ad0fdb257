/*
 * Rides a bike of the wide road in one of two roles: with isleft 0 it joins 50 units ahead of the
 * player, otherwise it parks 200 behind him. ChooseLane picks the lane to aim for and stores it in
 * xPosition, from both bikes' places across the road and their distance along it. CloseIn steps
 * from that lane toward the player, but only while he is flagged as being on one side.
 */
namespace IronSaddle.Game;

/// <summary>The flanking opponent of the wide road.</summary>
public sealed class level1Harley() : PairRacer(RacerProfile.WideRoad)
{
    /// <summary>How far beside the player it rides.</summary>
    const float Gap = 2.25f;

    const float LeftVerge = -1.5f;
    const float RightVerge = 7.75f;

    protected override void JoinRace()
    {
        if (isleft == 0)
            FollowFrom(intendedxPosition, Bike.Z + 50f);
        else
            Park(intendedxPosition, Bike.Z - 200f);
    }

    protected override void Dodge() => SwerveWide(Swerve.RoundHurdles);

    protected override void setPos()
    {
        base.setPos();
        if (oppoBikeID != 0)
            Object.FindChild(ObjectNames.TallOpponent)?.Get<ClipPlayer>().Play(ClipNames.Race);
    }

    protected override void ChooseLane()
    {
        Log.Trace($"playerAhead{Object.X}");
        var isApart = MathF.Abs(Lead) >= 2f;
        // With two bikers the right one chooses at any lead, the left one only from 2 units apart;
        // if no case fits, xPosition stays.
        if (tiltControl.twoBiker && isleft == 1)
            xPosition = LaneOnTheRight(Bike.X, Object.X);
        else if (tiltControl.twoBiker && isleft == 0 && isApart)
            xPosition = LaneOnTheLeft(Bike.X, Object.X);
        else if (!tiltControl.twoBiker && isApart)
            xPosition = Bike.X + (PassesOnTheLeft() ? -Gap : Gap);
    }

    protected override void CloseIn()
    {
        if (!playerLeftSide && !playerRightSide)
            return;
        if (Object.X >= 8.8f)
            StepTo(Bike.X - 2f, pause: 2f);
        // The sign makes gap positive toward the player: he at 3 and the bike at 6 give (3 - 6) *
        // -1 = 3, so it steps 1 to the left.
        var toward = playerLeftSide ? -1f : 1f;
        var gap = (Bike.X - Object.X) * toward;
        if (gap >= 4f)
            StepTo(xPosition + toward * 2f, pause: 1.5f);
        else if (gap >= 3f)
            StepTo(xPosition + toward, pause: 1f);
        else if (gap is >= 2.2f and < 2.7f)
            StepTo(xPosition + toward * 0.25f, pause: 1f);
    }

    /// <summary>
    /// The first matching arm wins, so the player's place goes before the bike's. With him at 5, a
    /// bike at 8 aims for 2.75 and one at 3 for 7.25.
    /// </summary>
    static float LaneOnTheRight(float playerX, float x) =>
        (playerX, x) switch
        {
            (> 7.25f, _) => 8.5f,
            (_, > RightVerge) => playerX - Gap,
            (_, > LeftVerge) => playerX + Gap,
            _ => playerX - 0.5f,
        };

    float LaneOnTheLeft(float playerX, float x) =>
        (playerX, x) switch
        {
            (<= LeftVerge, _) => extendedxPosition,
            (_, > LeftVerge) => playerX - Gap,
            _ => playerX - 0.5f,
        };

    bool PassesOnTheLeft()
    {
        // With nothing within 4 units on the right, its own place on the road decides.
        if (Cast(WideEye, Vector3.UnitX, 4f, Layers.AllMask) is not { } beside)
            return Object.X > 6f;
        Log.Trace("right");
        return LeavesNoRoom(beside);
    }
}
