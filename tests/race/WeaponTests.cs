/*
 * Plays short races through TestRace and checks what each weapon hits, pays and uses up. A test
 * picks its weapon by writing an index to the store before the race starts, stages the bike and
 * its target, presses a control and steps frames with Until until a condition holds. Results are
 * read from the store, the scene and the static fields of heavyBikeTurns and endlessmodeGraphics.
 * Tests that need an opponent at arm's length start from Beside, which rides until he is within
 * reach.
 */
namespace IronSaddle.Tests;

public class WeaponTests
{
    /// <summary>
    /// Written to Keys.BatSelect. The numbers overlap with those of the guns below, so only the key
    /// tells a Bat from a Pistol.
    /// </summary>
    const int Bat = 0,
        Axe = 1,
        LongBat = 2;
    const int Pistol = 0,
        Shotgun = 1,
        Launcher = 2;

    /// <summary>
    /// Points are per swing: a bat needs two swings for 2 × 375 = 750, the axe one for 1000.
    /// </summary>
    [Theory]
    [InlineData(Bat, 375, 2)]
    [InlineData(LongBat, 375, 2)]
    [InlineData(Axe, 1000, 1)]
    public void EveryMeleeWeaponLandsAndPaysItsBonusOnBothSidesWithEitherBike(int weapon, int points, int swings)
    {
        // Level 2 is paired with the left swing and level 1 with the right, so both sides are
        // covered for each bike.
        foreach (var bike in RaceFlowTests.Bikes)
        foreach (var (level, button) in (ReadOnlySpan<(int, Control)>)[(2, Control.SwingLeft), (1, Control.SwingRight)])
        {
            using var race = Beside(level, bike, store => store[Keys.BatSelect] = weapon);
            // The score is the difference of two counters. It is taken once the rival is within
            // reach, so points from the approach do not count.
            var (popups, before) = (new HashSet<FloatingText>(), race.Rider.Status.score - heavyBikeTurns.score);
            void SeePopups() => popups.UnionWith(race.Scene.All<FloatingText>().Where(text => text.Text == "+100"));
            // Looking before every frame catches popups that vanish before the fight ends; the set
            // counts each of them once.
            race.BeforeFrame += SeePopups;
            race.Hold(button.Keys[0]);

            race.Until(() => endlessmodeGraphics.crashedOpponent == 1, seconds: 1.6f * swings);

            Assert.Equal(points * swings, heavyBikeTurns.opponentCrashedCash);
            // A swing that lands while he still reels from the last one does no damage, but it pays the bonus all the same.
            SeePopups();
            // One or two popups a swing are accepted, so 2 to 4 for a bat. The score must then
            // match the number seen: 3 popups mean exactly 300 points.
            Assert.InRange(popups.Count, swings, 2 * swings);
            Assert.Equal(100 * popups.Count, race.Rider.Status.score - heavyBikeTurns.score - before);
            // The axe has a counter of its own, while both bats share the total.
            Assert.Equal(1, race.Store[weapon == Axe ? Keys.CrashedUsingAxe : Keys.TotalOpponentCrashed]);
        }
    }

    [Fact]
    public void TheResultsScoreListsTheBonusOfALandedSwingAndIsWhatTheBalanceGains()
    {
        // Starting with 40 in cash separates the balance from the gain: if the race ends with 140,
        // the panel must say 100.
        using var race = Beside(level: 1, bikeSelection.Heavy, store => store[Keys.Cash] = 40);
        var misread = new List<string>();
        var readouts = new Readouts((_, what) => misread.Add(what));
        race.BeforeFrame += () => readouts.Read(race.Engine);
        race.Hold(Control.SwingRight.Keys[0]);
        race.Until(() => endlessmodeGraphics.crashedOpponent == 1, seconds: 3.2f);
        race.Hold(Control.SwingRight.Keys[0], isDown: false);
        Assert.True(race.Rider.Status.score - heavyBikeTurns.score > 40);

        race.Flow.Lose();

        // A misread also ends the wait, so the next assertion can show what was misread.
        race.Until(() => readouts.ResultsRead == 1 || misread.Count > 0, seconds: 3f);
        Assert.Empty(misread);
        var score = race.Flow.statsPanel.score.Text;
        Assert.Equal($"{race.Store[Keys.Cash] - 40}", score);
    }

    [Theory]
    [InlineData(Pistol, 1000, "OpponentCrashedUsingPistol", "ammos")]
    [InlineData(Shotgun, 166, "OpponentCrashedUsingShotgun", "ammos")]
    [InlineData(Launcher, 1000, "totalOpponentCrashed", "missile")]
    public void EveryGunKnocksDownAnOpponentAheadButNeverOneWhoTakesNoPart(
        int gun,
        int points,
        string counter,
        string stock
    )
    {
        foreach (var bike in RaceFlowTests.Bikes)
        {
            using var race = TestRace
                .Start(mode: 3, level: 1, bike, prepare: store => store[Keys.PistolSelect] = gun)
                .ClearRoad()
                .PastIntro();
            race.PlaceBike(Road.CentreX);
            // Every rival in the scene is parked in the line of fire, yet only one crash may be
            // counted below. The assignment inside the call sets xPosition and passes the same
            // value on.
            foreach (var rival in race.Scene.All<newLevelHarley>())
                rival.Park(rival.xPosition = Road.CentreX, race.Bike.Z + 35f);

            race.Press(Control.Gun);
            race.Until(() => !race.Weapons.isAttacking, seconds: 8f);

            Assert.Equal((1, points), (endlessmodeGraphics.crashedOpponent, heavyBikeTurns.opponentCrashedCash));
            // One round is gone from a stock of 20. The keys come as text because an attribute can
            // only hold constants.
            Assert.Equal((1, 19), (race.Store[new IntKey(counter)], race.Store[new IntKey(stock)]));
        }
    }

    [Theory]
    [InlineData(Pistol)]
    [InlineData(Shotgun)]
    [InlineData(Launcher)]
    public void AGunPoseDoesNotCountAsABlowOnAnOpponentAlongside(int gun)
    {
        foreach (var bike in RaceFlowTests.Bikes)
        {
            using var race = Beside(level: 1, bike, store => store[Keys.PistolSelect] = gun);

            race.Press(Control.Gun);
            race.Until(() => !race.Weapons.isAttacking, seconds: 3f);

            // The rival is within reach when the gun is drawn, so a pose taken for a punch would
            // show up here as cash.
            Assert.Equal(0, heavyBikeTurns.opponentCrashedCash);
        }
    }

    [Theory]
    [InlineData(Pistol, 3)]
    [InlineData(Shotgun, 2)]
    [InlineData(Launcher, 1)]
    public void ACarInTheRidersLaneIsWreckedAndCounted(int gun, int shots)
    {
        using var race = TestRace
            .Start(mode: 3, level: 13, prepare: store => store[Keys.PistolSelect] = gun)
            .PastIntro();
        race.Opponents.Single().Object.Active = false;
        var car = race.Scene.All<startMove>().MinBy(candidate => candidate.Object.Z)!;
        // Repeated before every frame, because both move: the bike stays 15 units behind the car
        // and in its lane.
        race.BeforeFrame += () => race.PlaceBike(car.Object.X, car.Object.Z - 15f);

        for (var shot = 0; shot < shots; shot++)
        {
            // Checked before each shot, this proves that fewer shots are not enough: the pistol's
            // car must still be whole after two.
            Assert.False(car.missileHit);
            race.Press(Control.Gun);
            race.Until(() => !race.Weapons.isAttacking, seconds: 3f);
        }

        // The last hit may land after the attack itself has ended, hence the extra wait.
        race.Until(() => car.missileHit, seconds: 1.5f);
        Assert.Equal(("9", true), (race.Weapons.Hud.carHitText.Text, car.Object.Children[1].Active));
    }

    [Theory]
    [MemberData(nameof(RaceFlowTests.Bikes), MemberType = typeof(RaceFlowTests))]
    public void TheShotgunIsReadyAgainOnceItsClipHasPlayedOnEitherBike(int bike)
    {
        using var race = TestRace
            .Start(mode: 3, level: 13, bike, prepare: store => store[Keys.PistolSelect] = Shotgun)
            .ClearRoad()
            .PastIntro();

        race.Press(Control.Gun);
        // Until returns the seconds that it took, which is the length of one firing cycle.
        var cycle = race.Until(() => !race.Weapons.isAttacking, seconds: 3f);

        // Slower than the pistol, and quick enough for a second shot before the bike is on the car.
        Assert.InRange(cycle, 1.5f, 1.7f);
        // A stock of 18 proves that the second press fired too and was not swallowed by the first
        // shot.
        race.Press(Control.Gun);
        race.Until(() => race.Store[Keys.Ammos] == 18, seconds: 1f);
    }

    [Fact]
    public void TheMissileFliesThroughABarrel()
    {
        using var race = TestRace
            .Start(mode: 2, level: 1, prepare: store => store[Keys.PistolSelect] = Launcher)
            .PastIntro();
        var barrel = race.Scene.Find("barrel")!;
        // Holds the bike 10 units short of the barrel, so that only the missile gets there.
        race.BeforeFrame += () => race.PlaceBike(barrel.X, barrel.Z - 10f);

        race.Press(Control.Gun);

        // The rocket must still be flying 5 units beyond the barrel, which it could not be had it
        // gone off there.
        race.Until(() => race.Weapons.rocket.Active && race.Weapons.rocket.Z > barrel.Z + 5f, seconds: 3f);
        Assert.True(barrel.IsActiveInScene);
    }

    [Fact]
    public void AGangsterDiesOfOneShotAndPaysHisBounty()
    {
        using var race = TestRace.Start(mode: 3, level: 6).PastIntro();
        var gangster = race.Scene.All<gangsters>().MinBy(candidate => candidate.Object.Z)!.Object;
        // Where he stood: a dead gangster is taken off his post.
        var post = gangster.Z;
        race.Opponents.Single().Object.Active = false;
        race.PlaceBike(gangster.X, post - 25f);
        var before = race.Rider.Status.score - heavyBikeTurns.score;

        race.Press(Control.Gun);

        race.Until(() => gangster.IsDestroyed, seconds: 1f);
        Assert.Equal(before + 50, race.Rider.Status.score - heavyBikeTurns.score);
        // Riding on past his post shows that the dead man no longer holds up the bike.
        race.Until(() => race.Bike.Z > post + 2f, seconds: 6f);
    }

    [Fact]
    public void NoButtonSpendsAnythingInAPauseOrEndsIt()
    {
        using var race = TestRace.Start(mode: 3, level: 6).ClearRoad().PastIntro();
        race.Flow.shieldBtn.Active = true;
        race.Press(Key.Escape);

        foreach (
            var control in (Control[])
                [Control.Gun, Control.SwingLeft, Control.Boost, Control.SlowMotion, Control.Shield]
        )
            race.Press(control);
        // Calls the button's handler directly, so the pause must hold there as well as at the
        // keys.
        race.Weapons.shieldBtnClicked();

        // A clock scale of 0 means that the race is still paused after all those presses.
        Assert.Equal((0f, false), (race.Clock.Scale, race.Weapons.isAttacking));
        Assert.Equal([3, 3, 3], ((IntKey[])[Keys.Boosts, Keys.Timers, Keys.Shields]).Select(key => race.Store[key]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheUngatedKeysReachTheWeaponsOnlyForADeveloper(bool isDeveloper)
    {
        using var race = TestRace.OnEmptyRoad(prepare: store => store[Keys.Missiles] = 0).PastIntro();
        race.Engine.IsDeveloper = isDeveloper;

        race.Press(Key.L);

        // Within answers yes or no, so one line covers both the developer, whose rocket must fly,
        // and the player, whose rocket must not.
        Assert.Equal(isDeveloper, race.Within(2f, () => race.Weapons.rocket.Active));
        Assert.Equal(0, race.Store[Keys.Missiles]);
    }

    [Fact]
    public void ABoostAndAShieldEachCostOneChargeWhileTheyLast()
    {
        using var race = TestRace.Start(mode: 2, level: 11).ClearRoad().PastIntro();
        // Uses up any shield the race starts with, so that the one counted below comes from the
        // button.
        while (heavyBikeTurns.shieldOn)
            race.Rig.isShieldedFtn();

        // The second boost and the second shield are asked for while the first still last, so each
        // stock drops only from 3 to 2.
        foreach (var control in (Control[])[Control.Boost, Control.Shield, Control.Boost, Control.Shield])
            race.Press(control);

        Assert.Equal((2, 2, 3), (race.Store[Keys.Boosts], race.Store[Keys.Shields], race.Rig.shieldCounter));
        race.Until(() => race.Rig.Body.Speed > 23.5f, seconds: 5f);
        race.Until(() => !heavyBikeTurns.boostbool && !race.Scene.Live<ScreenBlur>().ToArray().Any(), seconds: 5f);
    }

    /// <summary>
    /// The caller owns the race and must dispose of it. The level must have exactly one opponent,
    /// or Single throws.
    /// </summary>
    static TestRace Beside(int level, int bike, Action<Store> prepare)
    {
        var race = TestRace.Start(mode: 3, level, bike, prepare: prepare).ClearRoad();
        var rival = race.Opponents.Single();
        race.Until(() => race.IsWithinReach(rival), seconds: 30f);
        return race;
    }
}
