/*
 * Rides a bike into the things that stand on the road, and checks how levels lay them out. Most
 * tests start a race on a chosen level, find an object by its component, put the bike a short way
 * before it with PlaceBike and run the game until the effect shows. RideInto does this for the
 * obstacles of HazardTable and returns hits and shield charges. The layout tests read the
 * positions from the scene at the start without riding. Several results are read from static
 * members such as magnetScript.magnetOn and heavyBikeTurns.coins, which belong to no single race
 * object.
 */
namespace IronSaddle.Tests;

public class RoadTests
{
    /// <summary>
    /// A hit count that stands for death, so that the table follows the rider's own limit.
    /// </summary>
    const int Dead = RiderController.FatalHits;

    // The obstacle, a Coin Run level that has it, the hits it costs, and with a full shield the hits and charges left.
    static readonly (Obstacle Kind, int Level, int Hits, int ShieldedHits, int Charges)[] HazardTable =
    [
        (Obstacle.Fence, 1, 1, 0, 2),
        (Obstacle.Trestle, 5, 1, 1, 3),
        (Obstacle.Roadworks, 6, 1, 1, 3),
        (Obstacle.Block, 6, Dead, 0, 2),
        (Obstacle.Driver, 3, Dead, 0, 2),
        (Obstacle.SmallMine, 11, 1, 0, 2),
        (Obstacle.Mine, 12, Dead, 0, 0),
        (Obstacle.Crate, 1, 0, 0, 3),
    ];

    /// <summary>
    /// Passes on just the kinds, and the test looks up the rest of the row. A kind may therefore
    /// stand in the table once, or Single throws.
    /// </summary>
    public static TheoryData<Obstacle> Hazards => [.. HazardTable.Select(row => row.Kind)];

    [Theory]
    [MemberData(nameof(Hazards))]
    public void EachObstacleActsWithAndWithoutTheShieldEvenAtBoostSpeed(Obstacle kind)
    {
        var expected = HazardTable.Single(row => row.Kind == kind);
        foreach (var bike in RaceFlowTests.Bikes)
        {
            // Without a shield the charges stay at 0. With one, a fence costs a charge and no hit
            // (0, 2), a trestle hits in spite of it and leaves it whole (1, 3), and a mine uses up
            // the three charges (0, 0).
            Assert.Equal((expected.Hits, 0), RideInto(kind, expected.Level, bike, shielded: false));
            Assert.Equal(
                (expected.ShieldedHits, expected.Charges),
                RideInto(kind, expected.Level, bike, shielded: true)
            );
        }
    }

    [Fact]
    public void TheLastChargeOfTheShieldDoesNotProtectFromTheNextHit()
    {
        // A full shield has three charges, and the loop spends them within one frame. A blow in
        // that same frame still does no harm, but one step later the cover is gone and a crash
        // kills.
        using var race = TestRace.OnEmptyRoad(bikeSelection.Cruiser).PastIntro();
        race.Rig.turnShieldOn();
        for (var charge = 0; charge < 3; charge++)
            race.Rig.isShieldedFtn();
        race.Rider.TakeBlow();
        Assert.Equal(0, race.Rig.counter);

        race.Step();
        race.Rider.carCrash();

        Assert.True(race.Rider.Status.isdead);
    }

    /// <summary>
    /// The second case meets the ramp 0.22 off its middle, so a jump doesn't depend on a perfect
    /// approach.
    /// </summary>
    [Theory]
    [InlineData(bikeSelection.Heavy, 0f)]
    [InlineData(bikeSelection.Cruiser, 0.22f)]
    public void ARampJumpTakesOffAndLandsBeforeItsFlyoverEnds(int bike, float offCentre)
    {
        using var race = TestRace.Start(mode: 2, level: 2, bike).PastIntro();
        var ramp = race.Scene.All<position_ramp>().Select(marker => marker.Object).MinBy(candidate => candidate.Z)!;
        race.PlaceBike(ramp.X + offCentre, ramp.Z - 12f);

        // A flyover view marks the take-off and slows time to 0.3, so the waits that follow cover
        // both slow and normal time.
        race.Until(() => CameraView.Flyovers.Contains(PhycamViews.counter), seconds: 2f);
        Assert.Equal(0.3f, race.Clock.Scale);
        race.Until(() => race.Bike.Y > 0.8f, seconds: 3f);
        race.Until(() => !race.Rig.flyoverStart, seconds: 4f);

        // Read right after the flyover ends: the bike has to be back on the ground by then, not
        // still falling when time returns to normal.
        Assert.Equal((1f, CameraView.NearChase), (race.Clock.Scale, PhycamViews.counter));
        Assert.InRange(race.Bike.Y, -0.01f, 0.01f);
    }

    [Fact]
    public void ACrossingVehicleBrakesAndBlocksItsHalfOfTheRoad()
    {
        using var race = TestRace.Start(mode: 3, level: 10).PastIntro();
        // Picks the nearest live vehicle that is set to stop. Single also demands exactly one
        // carStop in the tree of a vehicle it looks at.
        var vehicle = race
            .Scene.All<isMove>()
            .Where(car => car.IsLive && car.Object.AllInTree<carStop>().Single().shouldStop)
            .MinBy(car => car.Object.Z)!;
        // The side is 1 or -1 and folds both halves of the road into one check: a vehicle at -1.2
        // from the centre gives -1.2 * -1 = 1.2, within 0.8 to 1.7.
        var (side, horns) = (MathF.Sign(vehicle.Object.X - Road.CentreX), 0);
        race.PlaceBike(Road.CentreX + side * 1.2f, vehicle.Object.Z - 30f);
        // The listener is attached before the approach, so that no horn is missed and a second one
        // would be counted.
        race.Engine.Mixer.Started += sound => horns += sound == Sounds.CarHorn ? 1 : 0;

        race.Until(() => findTarget.carBrake, seconds: 1f);
        Assert.InRange((vehicle.Object.X - Road.CentreX) * side, 0.8f, 1.7f);
        race.Until(() => race.Rider.Status.isdead, seconds: 2f);
        Assert.Equal(1, horns);
    }

    [Fact]
    public void APartnerVehicleStandsStillInAPause()
    {
        using var race = TestRace.Start(mode: 3, level: 10).PastIntro();
        var partner = race.Scene.All<oppositeCar>().First(car => car.IsLive);
        // The vehicle is set moving before the pause; if it stood anyway, the test would pass
        // without the pause doing anything.
        partner.translate = true;
        race.Press(Key.Escape);
        var before = partner.Object.Position;

        // A span of the pause, in which nothing may move.
        race.Wait(1f);

        Assert.Equal(before, partner.Object.Position);
    }

    [Fact]
    public void ACarSetsOffAsTheRiderComesUpAndChangesLaneOnLevelFour()
    {
        using var race = TestRace.Start(mode: 2, level: 4).PastIntro();
        // The car must have a next lane other than its own, or no sideways move could be seen, and
        // lie far enough off for the bike to be placed 45 behind it.
        var car = race
            .Scene.All<newLevelCarMove>()
            .First(driver => Road.Lanes[driver.NextLane] != driver.Object.X && driver.Object.Z > race.Bike.Z + 60f);
        var start = car.Object.Position;
        // The bike goes to the opposite edge of the road, out of the car's way, and the shield
        // keeps a stray hit from ending the ride.
        race.PlaceBike(start.X < Road.CentreX ? Road.RightLimit : Road.LeftLimit, start.Z - 45f);
        race.Rig.turnShieldOn();
        // A few frames in which the car, with the rider still too far, must not set off.
        race.Wait(0.1f);
        Assert.Equal(start, car.Object.Position);

        // An indicator lighting up shows that the car has set off; the second measured next starts
        // from there.
        race.Until(() => car.leftIndicator.Active || car.rightIndicator.Active, seconds: 1.5f);
        // How far the car goes in a second is its pace.
        race.Wait(1f);

        Assert.InRange(car.Object.Z - start.Z, 5f, 6.5f);
        Assert.InRange((car.Object.X - start.X) * MathF.Sign(Road.Lanes[car.NextLane] - start.X), 0.3f, 0.4f);
    }

    /// <summary>
    /// The columns are the level, the pickup's object name, the key of its stock, the amount added
    /// and the jump in Z. Ammo, for one, adds 6 and reappears 400 further on.
    /// </summary>
    [Theory]
    [InlineData(7, "shield", "shields", 1, 350f)]
    [InlineData(7, "life pickup", "helmets", 1, 400f)]
    [InlineData(6, "ammo", "ammos", 6, 400f)]
    [InlineData(1, "boost pickup", "boosts", 1, 2000f)]
    [InlineData(9, "Clock", "timers", 1, 350f)]
    public void APickupAddsToTheStockAndJumpsAhead(int level, string name, string key, int amount, float jump)
    {
        using var race = TestRace.Start(mode: 2, level).PastIntro();
        // By its rules, as the race's buttons show icons of the same names.
        var pickup = race
            .Scene.All<boostercollision>()
            .First(supply => supply.IsLive && supply.Object.Name == name)
            .Object;
        // Both values are kept from before the contact. The wait then needs stock and place to
        // match together, so a pickup counted twice would fail it.
        var (stock, z) = (race.Store[new IntKey(key)], pickup.Z);
        race.PlaceBike(pickup.X, z - 2f);

        race.Until(() => (race.Store[new IntKey(key)], pickup.Z) == (stock + amount, z + jump), seconds: 0.3f);
    }

    [Fact]
    public void TheMagnetDrawsInCoinsFromOtherLanesAndEndsWithItsRace()
    {
        using var race = TestRace.Start(mode: 2, level: 1).PastIntro();
        var magnet = race.Scene.Require<magnetScript>().Object;
        race.PlaceBike(magnet.X, magnet.Z - 2f);
        race.Until(() => magnetScript.magnetOn, seconds: 1f);
        // Takes the nearest live row more than 20 ahead, once the magnet is on.
        var row = race
            .Scene.All<coinsParentScript>()
            .Where(coins => coins.IsLive && coins.Object.Z > race.Bike.Z + 20f)
            .MinBy(coins => coins.Object.Z)!
            .Object;
        var before = heavyBikeTurns.coins;

        // From the far edge of the road the bike can't touch the row itself, so its coins have to
        // come through the magnet.
        race.PlaceBike(row.X < Road.CentreX ? Road.RightLimit : Road.LeftLimit, row.Z - 18f);
        // The wait needs the exact sum, one for each child of the row. The score is 10 per coin,
        // so 7 coins make 70.
        race.Until(() => heavyBikeTurns.coins == before + row.Children.Count, seconds: 2f);
        Assert.Equal(heavyBikeTurns.coins * 10, race.Rider.Status.score);

        // The restart goes into another mode. The static flag would outlive the old race unless it
        // is cleared.
        race.Store[Keys.Mode] = 1;
        race.Press(Key.Escape);
        race.Click("Restart");
        Assert.False(magnetScript.magnetOn);
    }

    [Fact]
    public void AMissionsGridGivesEveryHurdleAndPickupASlotOfItsOwn()
    {
        using var race = TestRace.Start(mode: 3, level: 2);
        var layout = race.Scene.Require<hurdleManagement>();

        // Sorting the places of the hurdles and pickups together makes a shared slot show up as a
        // duplicate and an empty one as a gap.
        var taken = layout.currentHurdle!.Children.Concat(layout.hurdles.Take(4)).Select(placed => placed.Z).Order();

        // The 14 slots lie 40 apart, from -780 + 40 = -740 to -780 + 560 = -220.
        Assert.Equal(Enumerable.Range(1, 14).Select(slot => -780f + slot * 40f), taken);
    }

    /// <summary>
    /// Three pistol shots take two seconds, in which the bike gains some 32 on a car that has set off. The next car has
    /// to stand out of range until the last is passed, and in a lane that the rider can line up with in time. The road
    /// carries the shots from an empty stock, and each car destroyed pays for the next.
    /// </summary>
    [Theory]
    [InlineData(13, 10)]
    [InlineData(14, 15)]
    public void ACarHuntLeavesTimeForThreePistolShotsAtEveryCar(int level, int goal)
    {
        using var race = TestRace.Start(mode: 3, level: level);
        var rows = race.Scene.Require<hurdleManagement>().currentHurdle!.Children;
        var cars = rows.SelectMany(row => row.Children).Where(part => part.Find<startMove>() is not null);
        var places = cars.Select(car => car.Position).OrderBy(place => place.Z).ToArray();

        // Pairs each car with the next along the road; this needs the places sorted by Z.
        var gaps = places.Zip(places.Skip(1), (near, far) => far.Z - near.Z);
        // How far a woken car drives before the rider, at 20, catches it: the time to close the
        // range times the car's pace. With a range of 30 and a pace of 5 it would be 30 * 5 / 15 =
        // 10.
        var meetingLead = startMove.WakeRange * newLevelCarMove.normalSpeed / (20f - newLevelCarMove.normalSpeed);
        Assert.All(gaps, gap => Assert.True(gap - meetingLead > Gun.Pistol.Range + 10f, $"gap {gap}"));
        Assert.All(places, place => Assert.Contains(place.X, (float[])[Road.Lanes[1], Road.Lanes[2]]));
        // Some cars may be missed: whole-number division asks for at least 16 cars for a goal of
        // 10, and 25 for 15.
        Assert.True(places.Length >= goal * 5 / 3, $"{places.Length} cars for {goal}");

        var boxes = race.Scene.All<boostercollision>().Where(box => Supply.Of(box.Object) == Supply.Ammo).ToArray();
        // Three shots for each car of the goal have to lie on the road: 30 for a goal of 10, which
        // takes five boxes of 6.
        Assert.True(boxes.Length * Supply.Ammo.Amount >= goal * 3, $"{boxes.Length} boxes for {goal}");
        Assert.All(rows, row => Assert.Contains(row.Children, part => Supply.Of(part) == Supply.Ammo));
    }

    /// <summary>
    /// Mode and level are clamped separately, and the upper level depends on the mode: 14 becomes
    /// 10 in mode 1, while the largest int becomes 16 in mode 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 14, 1, 10)]
    [InlineData(9, int.MaxValue, 3, 16)]
    public void AStoredRaceOutOfRangeBecomesTheNearestValidOne(int mode, int level, int validMode, int validLevel)
    {
        using var race = TestRace.Start(mode, level).PastIntro();

        Assert.Equal((validMode, validLevel), (race.Store[Keys.Mode], race.Store[Keys.Level]));
        // One track alone may keep its contents; a second would mean that two levels were laid
        // over each other.
        Assert.Single(
            race.Scene.Require<hurdleManagement>().tracks,
            track => !track.IsDestroyed && track.Children.Count > 0
        );
    }

    static (int Hits, int Charges) RideInto(Obstacle kind, int level, int bike, bool shielded)
    {
        using var race = TestRace.Start(mode: 2, level, bike).PastIntro();
        // A race can start with a shield, so its charges are spent first; otherwise they would
        // spoil both the shielded and the unshielded count.
        while (heavyBikeTurns.shieldOn)
            race.Rig.isShieldedFtn();
        if (shielded)
            race.Rig.turnShieldOn();
        // The row comes from the course plan, not the scene, and the bike is lined up with the
        // first lane that it blocks.
        var row = new Course(GameMode.CoinRun, level).Rows.First(candidate => candidate.Kind == kind);
        race.PlaceBike(Road.Lanes[row.Lanes[0]], row.Z - 22f);
        race.Rig.Body.Velocity = Vector3.UnitZ * 25f;

        // Ends 3 past the row or when the rider is down, since a fatal obstacle keeps him from
        // getting past.
        race.Until(() => race.Bike.Z > row.Z + 3f || race.Rider.IsDown, seconds: 6f);

        return (race.Rig.counter, race.Rig.shieldCounter);
    }
}
