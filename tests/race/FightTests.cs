/*
 * Plays out the fights between the player and the rival riders, along with the slow motion and the
 * knock-down view that go with them. A typical test starts a race on a cleared road, waits until
 * the rival is level or within reach, strikes, and then follows the effect through counters, the
 * clock's scale and the rival's position. Times given to Until are upper limits, and its result is
 * the time that was needed.
 */
namespace IronSaddle.Tests;

public class FightTests
{
    // Mission 2 has its opponent on the left, mission 1 on the right.
    public static TheoryData<int, int> BikesAndSides =>
        new()
        {
            { 1, 1 },
            { 1, 2 },
            { 2, 1 },
            { 2, 2 },
        };

    /// <summary>
    /// The punch reaches to the left and the kick to the right, so the blow must match the side on
    /// which the mission has its opponent.
    /// </summary>
    static Control BlowFor(int level) => level == 2 ? Control.Punch : Control.Kick;

    [Theory]
    [MemberData(nameof(BikesAndSides))]
    public void ThreeBlowsKnockAnOpponentDownAndHeComesBack(int bike, int level)
    {
        using var race = TestRace.Start(mode: 3, level, bike).ClearRoad();
        var rival = race.Opponents.Single();
        race.Until(() => race.IsLevelWith(rival), seconds: 15f);
        race.CloseIn(rival);

        // A blow pays 166, so the sums are 166, 332 and 498. As the sum is compared exactly, a
        // blow that counted twice would be noticed.
        for (var blows = 1; blows <= 3; blows++)
        {
            race.Press(BlowFor(level));
            race.Until(() => heavyBikeTurns.opponentCrashedCash == blows * 166, seconds: 0.6f);
            // After the third blow there is no waiting, because the slow scale of 0.2 has to be
            // seen while it lasts.
            if (blows < 3)
                race.Until(() => !race.Rider.isAttacking, seconds: 1f);
        }

        Assert.Equal(
            (1, 1, 0.2f),
            (endlessmodeGraphics.crashedOpponent, race.Store[Keys.TotalOpponentCrashed], race.Clock.Scale)
        );
        // The view goes on board and back to full speed, then returns to the road, and then the
        // rival must catch up again.
        race.Until(() => PhycamViews.IsOnBoard && race.Clock.Scale == 1f, seconds: 3f);
        race.Until(() => !PhycamViews.IsOnBoard, seconds: 7f);
        race.Until(() => rival.IsInTheRace && race.IsLevelWith(rival), seconds: 15f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    public void AnOpponentKnockedDownComesBackJustBehindAndStaysInTheRace(int level)
    {
        // With the bat a single blow knocks the rival down, which spares the three blows of bare
        // hands.
        using var race = TestRace.Start(mode: 3, level, prepare: store => store[Keys.BatSelect] = 1).ClearRoad();
        var rival = race.Opponents[0];
        race.Until(() => race.IsWithinReach(rival), seconds: 30f);
        race.Press(rival.Object.X < race.Bike.X ? Control.SwingLeft : Control.SwingRight);
        race.Until(() => endlessmodeGraphics.crashedOpponent == 1, seconds: 2f);

        race.Until(() => rival.IsInTheRace, seconds: 40f);

        Assert.InRange(race.Bike.Z - rival.Object.Z, 3f, 7f);
        // Watches for six seconds that the rival neither falls more than 20 units behind nor drops
        // out. Within returns true as soon as its condition holds, hence the False.
        Assert.False(race.Within(6f, () => race.Bike.Z - rival.Object.Z > 20f || !rival.IsInTheRace));
    }

    [Theory]
    [MemberData(nameof(BikesAndSides))]
    public void NineBlowsInTenLandOnceAnOpponentHasClosedIn(int bike, int level)
    {
        using var race = TestRace.Start(mode: 3, level, bike).ClearRoad();
        var rival = race.Opponents.Single();
        var (damage, landed) = (rival.Object.Get<newLevelCrashed>(), 0);
        // Setting the count back to 0 at each hit keeps the third blow from knocking the rival
        // down, so all ten can be tried on him.
        damage.Struck += () => (landed, damage.count) = (landed + 1, 0);
        race.Until(() => race.IsWithinReach(rival), seconds: 30f);

        for (var blows = 0; blows < 10; blows++)
        {
            race.Press(BlowFor(level));
            // The next press waits for the present blow to end, so that a miss is not merely a
            // press that came too early.
            race.Until(() => !race.Rider.isAttacking, seconds: 1.1f);
        }

        Assert.InRange(landed, 9, 10);
    }

    [Theory]
    [MemberData(nameof(BikesAndSides))]
    public void ARiderWhoDoesNothingIsKickedOffHisBike(int bike, int level)
    {
        using var race = TestRace.Start(mode: 3, level, bike).ClearRoad();

        race.Until(() => TestRace.State == RaceState.Revival, seconds: 50f);

        Assert.True(race.Rider.crash);
        Assert.NotNull(race.Scene.Find(ObjectNames.RiderMesh));
    }

    [Theory]
    [InlineData(2, Key.A)]
    [InlineData(1, Key.D)]
    [InlineData(1, Key.Space)]
    public void ADeveloperRunTakesThePlayersOwnKeysAsAnyOtherDoes(int level, Key key)
    {
        using var race = TestRace.Start(mode: 3, level).ClearRoad();
        // Developer mode could have keys of its own, and these must not take the player's keys
        // away.
        race.Engine.IsDeveloper = true;
        var rival = race.Opponents.Single();
        race.Until(() => race.IsLevelWith(rival), seconds: 15f);
        race.CloseIn(rival);

        race.Press(key);

        // Space fires the gun, which shows in the ammunition. The other keys strike a blow, which
        // shows in the pay for one hit.
        if (key == Key.Space)
            race.Until(() => race.Store[Keys.Ammos] == 19, seconds: 1f);
        else
            race.Until(() => heavyBikeTurns.opponentCrashedCash == 166, seconds: 0.6f);
    }

    // On the ramps a rival steers for the ramp, wherever the player rides.
    [Theory]
    [InlineData(1, bikeSelection.Cruiser)]
    [InlineData(3, bikeSelection.Heavy)]
    public void ARivalsBikeNeverPassesThroughThePlayersInAFight(int mode, int bike)
    {
        using var race = TestRace.Start(mode, level: Specials.Ramps, bike);
        race.BeforeFrame += new Autopilot(race.Scene).Ride;
        // Counts the looks at a rival who is alongside, and collects the gaps that were too small,
        // so that a failure lists them all.
        var (level, through) = (0, new List<string>());

        race.Within(
            60f,
            () =>
            {
                foreach (var rival in race.Opponents.Where(rival => rival.IsInTheRace))
                {
                    var (across, along) = (rival.Object.X - race.Bike.X, rival.Object.Z - race.Bike.Z);
                    // Bikes a full length apart cannot overlap, however close they are across the
                    // road.
                    if (MathF.Abs(along) >= newLevelHarley.BikeLength)
                        continue;
                    level++;
                    // The small allowance keeps rounding from turning an exact touch into a fault.
                    if (MathF.Abs(across) < newLevelHarley.Clearance - 0.001f)
                        through.Add($"{across:0.00} across, {along:0.00} along");
                }
                // Ends the watch early once the race is no longer running.
                return TestRace.State != RaceState.Idle;
            }
        );

        // Without enough looks at close quarters the empty list would prove nothing. At 60 frames
        // a second, 300 are five seconds with one rival alongside.
        Assert.InRange(level, 300, int.MaxValue);
        Assert.Empty(through);
    }

    [Fact]
    public void OpponentsStandStillInAPause()
    {
        using var race = TestRace.Start(mode: 1, level: 2).ClearRoad().PastIntro();
        race.Press(Key.Escape);
        var before = Snapshot();

        // A span of the pause, in which nothing may move.
        race.Wait(3f);

        // Arrays are compared item by item and exactly, so the least drift in a position or a
        // wheel's torque fails.
        Assert.Equal(before, Snapshot());

        (Vector3, float)[] Snapshot() =>
            [.. race.Opponents.Select(rival => (rival.Object.Position, rival.wheel_r.MotorTorque))];
    }

    [Fact]
    public void AnOpponentIsAWallToTheSteeringOnlyWhileHeTakesPart()
    {
        using var race = TestRace.Start(mode: 3, level: 1).ClearRoad();
        var rival = race.Opponents.Single();
        race.Until(() => race.IsLevelWith(rival), seconds: 15f);
        race.Hold(Key.Right);
        // Steering held long enough to reach the edge of the road, were nobody in the way.
        race.Wait(1f);
        // The key is still held, yet the bike has stopped short of the rival on its right.
        Assert.InRange(rival.Object.X - race.Bike.X, 0.3f, 0.5f);

        rival.Object.Active = false;
        // The key was not let go, so the bike goes on to the edge by itself once the rival is
        // inactive.
        race.Until(() => race.Bike.X == Road.RightLimit, seconds: 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlowMotionPressedAsTheKnockDownViewHandsBackIsTaken(bool isClick)
    {
        using var race = TestRace.Start(mode: 3, level: 2, prepare: store => store[Keys.BatSelect] = 1).ClearRoad();
        race.Until(() => race.IsWithinReach(race.Opponents.Single()), seconds: 30f);
        race.Press(Control.SwingLeft);
        race.Until(() => race.Rig.isJumping, seconds: 2f);
        // Returns in the very frame in which the view ends, so the press below comes at the first
        // moment at which it could be lost.
        race.Until(() => !race.Rig.isJumping, seconds: 20f);

        if (isClick)
            race.Click(race.Scene.Require<PhycamViews>().SideButtons.SlowMotionArea.Centre);
        else
            race.Press(Control.SlowMotion);

        Assert.Equal((true, 2), (PhycamViews.slowingDown, race.Store[Keys.Timers]));
    }

    [Fact]
    public void APausedSlowMotionGoesOnAfterTheResumeAndRunsOutAsItWouldHave()
    {
        using var race = TestRace.OnEmptyRoad().PastIntro();
        race.Press(Control.SlowMotion);
        var slowed = race.Until(() => race.Clock.Scale == 0.2f, seconds: 1f);
        race.Press(Key.Escape);
        race.Until(() => TestRace.State == RaceState.Pause && race.Clock.Scale == 0f, seconds: 1f);

        race.Press(Key.Escape);

        // The resume must restore the slow scale at once and not pass through full speed.
        Assert.Equal((RaceState.Idle, 0.2f, true), (TestRace.State, race.Clock.Scale, PhycamViews.slowingDown));
        var rest = race.Until(() => race.Clock.Scale == 1f, seconds: 12f);
        // Neither sum holds the time spent in the pause, so together they must make about the ten
        // seconds of an unbroken slow motion.
        Assert.InRange(slowed + rest, 9.5f, 10.5f);
        Assert.False(PhycamViews.slowingDown);
    }

    [Fact]
    public void AKnockDownDuringSlowMotionEndsIt()
    {
        using var race = TestRace.Start(mode: 3, level: 2).ClearRoad().PastIntro();
        race.Press(Control.SlowMotion);

        // Strikes through the rival's own method, so the test depends on neither reach nor timing.
        // The knock-down slows the clock too, and both effects must end for the scale to return to
        // 1.
        race.Opponents.Single().Object.Get<newLevelCrashed>().opponentAttacked(WeaponNames.Axe);

        race.Until(() => !PhycamViews.slowingDown && race.Clock.Scale == 1f, seconds: 3f);
    }

    [Theory]
    [InlineData(bikeSelection.Heavy, "axe", true)]
    [InlineData(bikeSelection.Heavy, "bat", false)]
    [InlineData(bikeSelection.Heavy, null, false)]
    [InlineData(bikeSelection.Cruiser, "axe", true)]
    public void OnlyAnAxeKillsWithTheFirstBlow(int bike, string? weapon, bool kills)
    {
        using var race = TestRace.OnEmptyRoad(bike).PastIntro();

        race.Rider.TakeBlow(weapon);

        // One blow moves the counter by the weapon: 1 for bare hands, 2 for the bat and 3 for the
        // axe, which also kills.
        Assert.Equal(
            (
                kills,
                kills ? 3
                : weapon is null ? 1
                : 2
            ),
            (race.Rider.Status.isdead, race.Rig.counter)
        );
        // The axe kills on both bikes, but the crash flag is expected on the Cruiser alone.
        Assert.Equal(kills && bike == bikeSelection.Cruiser, race.Rider.crash);
    }
}
