/*
 * Moves a traffic car once the startMove on its root lets it go. Each frame the body clears what
 * is close ahead, may choose a lane, blinks, steers and drives; movement goes to the root, while
 * the lean is applied to the body alone. Lane changes run in a cycle: PickLane sets the target and
 * a timer, and laneReset later takes that lane as current and picks the next. laneChangeCollision
 * can cut the sideways move short.
 */
namespace IronSaddle.Game;

/// <summary>The body of a traffic car: drives its root down the road, and on some levels changes lanes.</summary>
public sealed class newLevelCarMove : RaceBehaviour
{
    public const float normalSpeed = 5f;

    /// <summary>The speed across the road.</summary>
    public const float tiltSpeed = 0.3f;

    const float LanePickInterval = 20f;
    const float BlinkTime = 0.2f;
    const float IndicatorLinger = 1.5f;
    const float LeanRate = 3f;
    const float LeanYaw = 4f;
    const float LeanRoll = 1f;
    const float WheelSpin = -1000f;
    const float ClearingReach = 0.75f;

    static readonly Vector3 Bumper = new(0f, 0.2f, 1f);

    float currentLane;
    float target;
    bool checkForLaneChange;
    bool keepMoving = true;

    /// <summary>-1 during a change to the left, 1 to the right.</summary>
    int laneChange;

    SceneObject? blinking;
    float myTimer;

    /// <summary>The index of the lane that it makes for next, on a level with lane changes.</summary>
    public required int NextLane { get; set; }

    public required SceneObject leftIndicator { get; init; }
    public required SceneObject rightIndicator { get; init; }
    public required SceneObject leftspotlight { get; init; }
    public required SceneObject rightspotlight { get; init; }

    /// <summary>They turn about their own x.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    public bool movingLeft => laneChange < 0;
    public bool movingRight => laneChange > 0;

    SceneObject Group => Object.Parent!;
    startMove script => field ??= Group.Get<startMove>();

    public void StopLaneChange() => laneChange = 0;

    protected override void OnStart()
    {
        currentLane = Group.X;
        checkForLaneChange = Specials.HasLaneChanges(Level);
        turnOffIndicator();
        HideSpotlights();
        ClearTheWay();
    }

    protected override void OnFrame()
    {
        if (!script.startMoving || !keepMoving)
            return;
        ClearTheWay();
        if (checkForLaneChange)
            PickLane();
        Blink();
        ChangeLane();
        Drive();
    }

    /// <summary>
    /// Also runs once in OnStart, before the car may drive. The ray is 0.75 long and sees the
    /// traffic layer only; a hit on the car's own body is ignored.
    /// </summary>
    void ClearTheWay()
    {
        var ahead = Cast(Object.Position + Bumper, Vector3.UnitZ, ClearingReach, 1 << Layers.Traffic);
        if (ahead is null || !carCollision.IsClearable(ahead) || ahead.Object.Parent is not { } body || body == Object)
            return;
        carCollision.Throw(body);
        body.Active = false;
    }

    void PickLane()
    {
        // Stays false until laneReset, or each frame would pick again and queue another timer.
        checkForLaneChange = false;
        target = Road.Lanes[NextLane];
        checkForIndicator();
        After(LanePickInterval, laneReset);
    }

    void checkForIndicator()
    {
        turnOffIndicator();
        // Measured between lanes, not from the root's x. Equal lanes give 0, which means no
        // spotlight and no blinking.
        laneChange = MathF.Sign(target - currentLane);
        (leftspotlight.Active, rightspotlight.Active) = (movingLeft, movingRight);
        if (laneChange != 0)
            blinking = movingLeft ? leftIndicator : rightIndicator;
    }

    /// <summary>An outer lane leads inward; an inner lane to either side.</summary>
    void laneReset()
    {
        checkForLaneChange = true;
        HideSpotlights();
        currentLane = target;
        NextLane = NextLane switch
        {
            0 => 1,
            3 => 2,
            var inner => inner + (Dice.Chance(0.5f) ? 1 : -1),
        };
    }

    void Blink()
    {
        myTimer += Clock.Delta;
        if (myTimer <= BlinkTime)
            return;
        myTimer = 0f;
        blinking?.Active = !blinking.Active;
    }

    void ChangeLane()
    {
        // The product is the distance still to go on either side, and turns negative on overshoot.
        // Going left to -1, an x of -0.5 gives 0.5 and goes on; -1.02 gives -0.02 and ends the
        // change.
        if (laneChange != 0 && (target - Group.X) * laneChange <= 0f)
        {
            laneChange = 0;
            After(IndicatorLinger, turnOffIndicator);
        }
        // The root faces -z, so its own -x is the world's +x, and a laneChange of 1 raises
        // Group.X.
        Group.Translate(-Vector3.UnitX * laneChange * tiltSpeed * Clock.Delta);
        // At 60 frames a second the share is 0.05: each frame closes a twentieth of the gap to the
        // full lean, or to upright when laneChange is 0.
        var (angles, share) = (Object.LocalEuler, LeanRate * Clock.Delta);
        angles.Y = Maths.LerpAngle(angles.Y, laneChange * LeanYaw, share);
        angles.Z = Maths.LerpAngle(angles.Z, laneChange * LeanRoll, share);
        Object.LocalEuler = angles;
    }

    void Drive()
    {
        if (endlessmodeGraphics.gameMode is not (RaceState.Pause or RaceState.GameOver))
        {
            for (var i = 0; i < Wheels.Count; i++)
                Wheels[i].Rotate(WheelSpin * Clock.Delta, 0f, 0f);
            Group.Translate(-Vector3.UnitZ * normalSpeed * Clock.Delta);
        }
        // Final once false: OnFrame then returns early, and nothing sets it back when the car is 1
        // or more behind the bike.
        keepMoving = Group.Z - Bike.Z > -1f;
        if (!keepMoving)
            HideSpotlights();
    }

    void turnOffIndicator()
    {
        leftIndicator.Active = rightIndicator.Active = false;
        blinking = null;
    }

    void HideSpotlights() => leftspotlight.Active = rightspotlight.Active = false;
}
