/*
 * Kills the player in a running race and checks what follows: the offer of a revival, the restart
 * 20 further on, or the lost race. The helpers at the end, Crash, TakeAxe and TakeThreeKicks,
 * bring a rider down in different ways and leave the race in the Revival state, from which a test
 * presses Enter or clicks a button. Until runs the game up to a condition and gives back the
 * seconds that took, so its time limit is itself a check; Within answers whether the condition
 * came about. The order of steps matters, since shield, finish and countdown decide what a blow
 * does.
 */
namespace IronSaddle.Tests;

public class RevivalTests
{
    public static TheoryData<int> Bikes => RaceFlowTests.Bikes;

    [Theory]
    [MemberData(nameof(Bikes))]
    public void EachDeathCanBeRevivedUntilTheHelmetsRunOutAndThenTheRaceIsLostWithoutAWait(int bike)
    {
        // Two helmets pay for the two deaths in the loop, so the third crash, after it, finds the
        // stock empty.
        using var race = TestRace.OnEmptyRoad(bike, store => store[Keys.Helmets] = 2).PastIntro();
        // This coin is the 10 in the cash checked at the end.
        Earnings.PayForCoin();

        foreach (var die in (Action<TestRace>[])[Crash, TakeThreeKicks])
        {
            die(race);
            // Late in the countdown, which is a span of time, the offer must still stand.
            race.Wait(9f);
            race.Press(Key.Enter);
            // The bike has to be up to speed and back under control before the next death, or that
            // death would fall into the restart.
            race.Until(() => race.Rig.Body.Speed > 18f && race.Rider.HasControl, seconds: 6f);
            // Normal time, no hits carried over and a visible rider: a counter left above 0 would
            // make the next three kicks kill too early.
            Assert.Equal((1f, 0, true), (race.Clock.Scale, race.Rig.counter, race.Rider.RiderMesh.Active));
            Assert.InRange(race.Bike.Y, -0.01f, 0.01f);
            var bikeShadow = bike == bikeSelection.Cruiser ? race.Rig.harleyBike_shadow : race.Rig.heavyBike_shadow;
            Assert.Equal((true, true), (bikeShadow.IsActiveInScene, race.Rider.shadow.IsActiveInScene));
        }
        Assert.Equal((0, 2), (race.Store[Keys.Helmets], race.Store[Keys.HelmetUsed]));

        Crash(race);
        // With no helmet there is nothing to decide: the offer says where helmets are found, and the ring runs short.
        Assert.Contains(
            "No helmets left. Pick them up on the road.",
            race.Scene.All<Label>().Where(label => label.IsLive).Select(label => label.Text)
        );
        // The loss comes in two timed stages: about 2.5 s from the offer to the GameOver state,
        // then about 2 s more until the panel shows.
        Assert.InRange(race.Until(() => TestRace.State == RaceState.GameOver, seconds: 4f), 2.4f, 2.6f);
        Assert.InRange(race.Until(() => race.Flow.gameOverPanel.Active, seconds: 3f), 1.9f, 2.1f);
        // The cash is the coin plus half the distance counted from Z = -900. A bike lying at Z =
        // -700 gives 10 + 200 / 2 = 110.
        Assert.Equal(10 + Maths.Round((race.Bike.Z + 900f) / 2f), race.Store[Keys.Cash]);
    }

    public static TheoryData<int, int> BikesOnEnemyLevels =>
        new()
        {
            { bikeSelection.Heavy, Specials.OutlastJeep },
            { bikeSelection.Cruiser, Specials.OutlastJeep },
            { bikeSelection.Heavy, 15 },
            { bikeSelection.Cruiser, 15 },
        };

    [Theory]
    [MemberData(nameof(BikesOnEnemyLevels))]
    public void ARevivedBikeRestartsAheadWhileTheEnemyHoldsItsFireAndTheEscortsComeBackFromBehind(int bike, int level)
    {
        using var race = TestRace.Start(mode: 2, level, bike).PastIntro();
        // Traffic and shield pickups are switched off, so that no car hits the rider and no new
        // shield forms while the enemy is being timed.
        foreach (var holder in race.Scene.Roots.Where(root => root.NameContainsAny("traffic", "shield")))
            holder.Active = false;
        var revival = race.Bike.Get<revivePlayer>();
        var escorts = (newLevelHarley[])[revival.leftBike, revival.rightBike];
        // Both launchers are handled through their base type, as the test needs just the Fired
        // event.
        EnemyLauncher launcher = Specials.HasJeep(level)
            ? race.Scene.Require<Rocketshoot>()
            : race.Scene.Require<heliMissileShoot>();
        var shots = 0;
        // The crash has to wait until the shield is gone, because a shielded bike could survive
        // it.
        race.Until(() => !heavyBikeTurns.isShielded, seconds: 30f);
        Crash(race);
        var fallenAt = race.Bike.Z;

        // Enter is held just until the state turns Idle, so that the position below is read at the
        // moment of the restart. A longer press would let the bike ride on beyond the 0.5 of
        // tolerance.
        race.Hold(Key.Enter);
        race.Until(() => TestRace.State == RaceState.Idle, seconds: 1f);
        race.Hold(Key.Enter, isDown: false);
        // Counting starts after the revival, so shots fired before or during the fall don't
        // matter.
        launcher.Fired += () => shots++;
        Assert.InRange(race.Bike.Z - fallenAt, 20f, 20.5f);
        Assert.All(escorts, escort => Assert.False(escort.FollowPlayer));
        Assert.All(escorts, escort => Assert.InRange(race.Bike.Z - escort.Object.Z, 199f, 201f));

        // The escorts wait some 200 behind for about 2.5 s, then take up the chase from about 100
        // behind.
        Assert.InRange(race.Until(() => escorts.All(escort => escort.FollowPlayer), seconds: 3f), 2.4f, 2.6f);
        Assert.All(escorts, escort => Assert.InRange(race.Bike.Z - escort.Object.Z, 99f, 101f));
        // The 2.5 s already spent on the escorts and these 9.5 s make up the 12 s of the message.
        Assert.False(race.Within(9.5f, () => shots > 0), "The enemy fired within 12 s of the revival.");
    }

    public static TheoryData<int, int, int, string> FallsBehindSomething =>
        new()
        {
            // A car on a level where cars are only in the way, one that a car hunt needs, and a concrete block.
            { bikeSelection.Heavy, 2, 3, "Car" },
            { bikeSelection.Cruiser, 2, 3, "Car" },
            { bikeSelection.Heavy, 3, 13, "Car" },
            { bikeSelection.Cruiser, 3, 13, "Car" },
            { bikeSelection.Heavy, 3, 2, "block" },
            { bikeSelection.Cruiser, 3, 2, "block" },
        };

    [Theory]
    [MemberData(nameof(FallsBehindSomething))]
    public void ARevivedRiderIsNotPutStraightIntoWhatLiesAhead(int bike, int mode, int level, string hazard)
    {
        using var race = TestRace.Start(mode, level, bike).PastIntro();
        Crash(race);
        // Takes the nearest obstacle that begins more than 30 ahead of the fallen bike. Destroyed
        // ones are passed over, as they could not hit anyone.
        var obstacle = race
            .Scene.All<Collider>()
            .Where(collider => collider.Object.Name == hazard && !collider.Object.IsDestroyed)
            .Where(collider => collider.Bounds.Min.Z > race.Bike.Z + 30f)
            .MinBy(collider => collider.Object.Z)!;
        // He lies in its lane, so that the restart puts him a bike's length behind it.
        race.PlaceBike(obstacle.Object.X, obstacle.Bounds.Min.Z - 21f);
        // The obstacle has to be active before the revival; otherwise nothing would stand in the
        // way and the test would prove nothing.
        race.Until(() => obstacle.Object.IsActiveInScene, seconds: 0.1f);
        // The result may be null, as for a block, so it is used further down on car hunt levels
        // alone.
        var car = startMove.Of(obstacle.Object);

        race.Click("Revive");

        Assert.Equal(RaceState.Idle, TestRace.State);
        Assert.False(
            race.Within(2f, () => race.Rider.Status.isdead || race.Rig.counter > 0),
            "The revived rider was hit before he could steer."
        );
        // Clearing the way must not cost a hunt its target: the car has to stay active and ahead
        // of the bike.
        if (Specials.HasCarHunt(level))
            Assert.True(car!.Object.IsActiveInScene && car.Object.Z > race.Bike.Z, "The hunt lost a car.");
    }

    [Theory]
    [MemberData(nameof(Bikes))]
    public void GivingUpInABoostLosesTheRaceAndTimeStaysStopped(int bike)
    {
        // The boost is running when the axe strikes, so the stopped clock has to hold against the
        // boost's own end as well. The 3 helmets checked last show that giving up spends none.
        using var race = TestRace.OnEmptyRoad(bike).PastIntro();
        race.Press(Control.Boost);
        TakeAxe(race);

        race.Click("Give up");
        race.Until(() => race.Flow.gameOverPanel.Active, seconds: 2.1f);
        // Time must stay stopped, not only be stopped once.
        race.Wait(1f);

        Assert.Equal((0f, 3), (race.Clock.Scale, race.Store[Keys.Helmets]));
    }

    [Theory]
    [MemberData(nameof(Bikes))]
    public void NothingKillsAfterTheFinish(int bike)
    {
        using var race = TestRace.OnEmptyRoad(bike).PastIntro();
        // Putting the bike on the finish sets levelClear. After that a direct carCrash or
        // colliding must change neither isdead nor the hit counter.
        race.Bike.Z = Road.FinishZ(1);
        race.Until(() => race.Rider.Status.levelClear, seconds: 1f);

        race.Rider.carCrash();
        race.Rider.colliding();

        Assert.Equal((false, 0), (race.Rider.Status.isdead, race.Rig.counter));
    }

    [Fact]
    public void AnOpponentWhoFellWithThePlayerRidesOnAfterTheRevival()
    {
        using var race = TestRace.Start(mode: 3, level: 2).ClearRoad();
        var rival = race.Opponents.Single();
        race.Until(() => race.IsLevelWith(rival), seconds: 15f);
        // The wall goes up once the two ride level. At 9 wide and centred on the player it reaches
        // 4.5 to either side, enough to bring the rival down too.
        var wall = race
            .Scene.Add("wall", race.Bike.Position + Vector3.UnitZ * 3f)
            .With(new BoxCollider(new(9f, 1f, 0.3f)));
        wall.Tag = Tags.Car;
        race.Until(() => TestRace.State == RaceState.Revival, seconds: 10f);
        Assert.True(rival.itselfCrashed);
        // The wall goes before the restart, or the rival would ride into it again.
        wall.Destroy();

        race.Press(Key.Enter);

        race.Until(() => rival.IsInTheRace && race.IsLevelWith(rival), seconds: 20f);
    }

    [Fact]
    public void TheRevivedRiderBlinksWithTheWeaponsThatHeCarries()
    {
        using var race = TestRace.OnEmptyRoad(bikeSelection.Heavy).PastIntro();
        // The list is fixed while the models are showing, because blinking flips the very Enabled
        // flag that it is filtered by.
        var carried = race.Rider.Object.AllInTree<Model>().Where(model => model.Enabled).ToArray();
        // Without a bat among the models the test would say nothing about weapons.
        Assert.Contains(carried, model => model.Object.Tree().Any(part => part.Name.Contains("bat")));
        Crash(race);

        race.Press(Key.Enter);
        var rider = race.Rider.RiderMesh.Get<Model>();
        // The rider's own mesh sets the moment: in the frame where it is hidden, the carried
        // models have to be hidden as well.
        race.Until(() => !rider.Enabled, seconds: 2f);
        Assert.All(carried, model => Assert.False(model.Enabled, model.Object.Name));

        race.Until(() => carried.All(model => model.Enabled), seconds: 1.5f);
    }

    /// <summary>
    /// Needs an unshielded rider who has not finished. The camera has to turn to the fallen body at
    /// once, while the offer follows after the fall.
    /// </summary>
    static void Crash(TestRace race)
    {
        race.Rider.carCrash();
        Assert.Equal(ObjectNames.HipBone, race.Scene.Require<camFollow>().target.Name);
        race.Until(() => TestRace.State == RaceState.Revival, seconds: 8f);
    }

    static void TakeAxe(TestRace race)
    {
        race.Rider.TakeBlow(WeaponNames.Axe);
        race.Until(() => TestRace.State == RaceState.Revival, seconds: 8f);
    }

    /// <summary>
    /// A kick is dealt only after the wobble of the one before has ended. The offer has to stand
    /// right after the third, with no wait as in Crash.
    /// </summary>
    static void TakeThreeKicks(TestRace race)
    {
        for (var kicks = 0; kicks < 3; kicks++)
        {
            race.Until(() => !race.Rider.unstability, seconds: 2f);
            race.Rider.TakeBlow();
        }
        Assert.Equal(RaceState.Revival, TestRace.State);
    }
}
