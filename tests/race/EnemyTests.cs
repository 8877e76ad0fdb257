/*
 * Plays races of mode 2 to check its enemies: that they hit the rider, where the air strike lands,
 * what becomes of rockets and missiles, and how the fight with the jeep decides the race. Tests
 * start a TestRace, mostly clear away other things that could hit or shield the rider, and then
 * wait for a sign in the game's state. The loss of the shield often serves as the sign of a hit.
 */
namespace IronSaddle.Tests;

public class EnemyTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(15)]
    [InlineData(16)]
    public void EnemiesHitARiderWhoIgnoresThemAlsoInASecondRaceWithTheOtherBike(int level)
    {
        using var race = TestRace.Start(mode: 2, level);
        // A choice of bike takes effect at the restart. The first race is thus ridden on the bike
        // it started with and the second on the Cruiser, and Heavy is chosen once both are over.
        foreach (var nextBike in (int[])[bikeSelection.Cruiser, bikeSelection.Heavy])
        {
            ClearObstacles(race);
            // The first hit takes the shield, and a later one must bring the rider down.
            race.Until(() => !heavyBikeTurns.shieldOn, seconds: 70f);
            race.Until(() => TestRace.State == RaceState.Revival, seconds: 50f);
            race.Click("Revive");
            race.Until(() => TestRace.State == RaceState.Idle && race.Rider.HasControl, seconds: 2f);

            bikeSelection.bikeCount = nextBike;
            race.Press(Key.Escape);
            race.Click("Restart");
        }
    }

    [Fact]
    public void TheAirStrikeHitsTheSpotThatItMarks()
    {
        using var race = TestRace.Start(mode: 2, level: 16);
        ClearObstacles(race);
        // With the helicopter out of the way, the loss of the shield can be put down to the
        // strike.
        race.Scene.Require<heliControls>().Object.Active = false;
        var strike = race.Scene.Require<MissileFire>().missile1;
        race.Until(() => strike.Active && strike.Z > Course.FirstZ + 100f, seconds: 30f);
        race.Rig.turnShieldOn();

        race.PlaceBike(strike.X);

        race.Until(() => !heavyBikeTurns.shieldOn, seconds: 2f);
    }

    [Fact]
    public void ARocketThatMissesPaysAndSpentMissilesAreRemoved()
    {
        using (var race = TestRace.Start(mode: 2, level: 7))
        {
            ClearObstacles(race);
            var jeep = race.Scene.Require<jeepControl>().Object;
            // Each frame puts the bike at the edge of the road away from the jeep, so its rockets
            // miss. The sum of 50 is the pay for a miss.
            race.BeforeFrame += () => race.PlaceBike(jeep.X < Road.CentreX ? Road.RightLimit : Road.LeftLimit);
            race.Until(() => heavyBikeTurns.opponentCrashedCash == 50, seconds: 17f);
        }
        using (var race = TestRace.Start(mode: 2, level: 15))
        {
            ClearObstacles(race);
            race.Until(() => !heavyBikeTurns.shieldOn, seconds: 30f);
            var missile = race.Scene.Require<heliMissileScript>().Object;
            // The collider is off as soon as the missile has hit, so it cannot strike again in the
            // time until it is removed.
            Assert.False(missile.Get<Collider>().Enabled);
            race.Until(() => missile.IsDestroyed, seconds: 5f);
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 1)]
    public void ShootingTheJeepToPiecesBringsTheFinish(int gun, int shots)
    {
        using var race = TestRace
            .Start(mode: 2, level: 8, prepare: store => store[Keys.PistolSelect] = gun)
            .PastIntro();
        ClearObstacles(race);
        var jeep = race.Scene.Require<jeepControl>();
        // Keeps the bike in line with the jeep, so that each shot is aimed at it.
        race.BeforeFrame += () => race.PlaceBike(jeep.Object.X);

        for (var shot = 0; shot < shots; shot++)
        {
            // The jeep must still live before each shot, which proves that fewer shots than stated
            // do not suffice.
            Assert.True(jeep.health > 0);
            race.Press(Control.Gun);
            race.Until(() => !race.Weapons.isAttacking, seconds: 3f);
        }

        race.Until(() => TestRace.State == RaceState.LevelComplete, seconds: 6f);
        Assert.True(race.Store[Keys.FireStormDestroyed]);
    }

    [Fact]
    public void ReachingTheFinishWithTheJeepAliveLosesTheRace()
    {
        using var race = TestRace.Start(mode: 2, level: 8).PastIntro();

        // Five units before the line the bike soon crosses it, with no shot fired at the jeep.
        race.PlaceBike(Road.CentreX, Road.FinishZ(8) - 5f);

        race.Until(() => race.Flow.gameOverPanel.Active, seconds: 6f);
    }

    /// <summary>
    /// Switches off the root objects that hold traffic and shields, so neither a crash nor a new
    /// shield can blur the result.
    /// </summary>
    static void ClearObstacles(TestRace race)
    {
        foreach (var holder in race.Scene.Roots.Where(root => root.NameContainsAny("traffic", "shield")))
            holder.Active = false;
    }
}
