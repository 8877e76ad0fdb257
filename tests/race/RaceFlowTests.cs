/*
 * Plays whole races through TestRace and checks what a win, a pause, a loss or a restart leaves in
 * the store, the clock and the panels. Apart from the check of GameMode.RecordWin, which needs
 * only a store, the tests start a race, bring it to a moment with Until, Wait or by placing the
 * bike, then act by keys, clicks or direct calls on the rider. The race's state and flags such as
 * heavyBikeTurns.boostbool are class-wide, so they are read without the race at hand. The last
 * test compares the outcomes of several runs instead of looking into one.
 */
namespace IronSaddle.Tests;

public class RaceFlowTests
{
    public static TheoryData<int> Bikes => [bikeSelection.Heavy, bikeSelection.Cruiser];

    [Theory]
    [MemberData(nameof(Bikes))]
    public void ARaceRunsFromTheIntroToTheWinPanel(int bike)
    {
        // The 40 in the store shows that the reward is added to the cash and does not replace it.
        using var race = TestRace.OnEmptyRoad(bike, store => store[Keys.Cash] = 40);
        var misread = new List<string>();
        var readouts = new Readouts((_, what) => misread.Add(what));
        // Read before each frame, the readouts are those that the frame before left, so the last
        // ones need one more step before the list of misreadings is judged.
        race.BeforeFrame += () => readouts.Read(race.Engine);
        var startX = race.Bike.X;
        race.Hold(Key.Left);

        // Left is held from the start, so the first change of X marks the moment when steering
        // opens, about six seconds in.
        Assert.InRange(race.Until(() => race.Bike.X != startX, seconds: 7f), 5.95f, 6.1f);
        // The exact comparison holds because the bike is stopped at the limit itself; the speed
        // may stray 0.7 from 20.
        race.Until(() => race.Bike.X == Road.LeftLimit && race.Rig.Body.Speed is >= 19.3f and <= 20.7f, seconds: 10f);

        race.Until(() => race.Rider.Status.levelClear, seconds: 60f);
        // The briefing's length.
        Assert.Equal(1.04, Math.Round((double)((race.Bike.Z - Road.StartZ) / 1000f), 2));
        Assert.Contains(PhycamViews.counter, CameraView.FinishOrbits);
        Assert.InRange(race.Until(() => race.Flow.levelCompletePanel.Active, seconds: 6f), 4.9f, 5.1f);
        // Half the distance counted from Z = -900: a bike at Z = 1100 would earn (1100 + 900) / 2
        // = 1000.
        var reward = Maths.Round((race.Bike.Z + 900f) / 2f);
        Assert.Equal(40 + reward, race.Store[Keys.Cash]);
        Assert.Equal($"${reward}", race.Flow.statsPanel.DistanceCash.Text);
        Assert.True(race.Store[Keys.LevelUnlocked(2)]);
        // The speed and distance shown agree all the way, and the result adds up to what was paid.
        race.Step();
        Assert.Empty(misread);
        // Without these counts the empty list of misreadings would also pass if nothing had been
        // read.
        Assert.True(readouts.SpeedsRead > 10 && readouts.ResultsRead == 1);

        // On the win panel Escape must neither pause the race nor pay a second time.
        race.Press(Key.Escape);
        Assert.Equal((RaceState.LevelComplete, 40 + reward), (TestRace.State, race.Store[Keys.Cash]));
    }

    public static TheoryData<string> MomentsAfterTheLine => ["line", "wait", "panel"];

    [Theory]
    [MemberData(nameof(MomentsAfterTheLine))]
    public void ClosingTheGameAtAnyMomentAfterTheLineRecordsTheWinOnce(string moment)
    {
        // There is no using here, because disposing of the race is the act under test and the
        // store is read after it.
        var race = TestRace.OnEmptyRoad(prepare: store => store[Keys.Cash] = 40);
        // The three moments follow one another: the line is crossed, the wait is shown, the panel
        // opens.
        Func<bool> isThere = moment switch
        {
            "line" => () => race.Rider.Status.levelClear,
            "wait" => () => race.Flow.wonwait.Active,
            _ => () => race.Flow.levelCompletePanel.Active,
        };
        race.Until(isThere, seconds: 70f);
        var reward = Maths.Round((race.Bike.Z + 900f) / 2f);
        race.Dispose();

        Assert.Equal((1, true), (race.Store[Keys.ProgressModeTwo], race.Store[Keys.LevelUnlocked(2)]));
        // A win paid both at the line and at closing would show here as more than one reward.
        Assert.Equal(40 + reward, race.Store[Keys.Cash]);
        // 1035 is the least distance that rounds to the briefing's 1.04; the upper end leaves room
        // for what is ridden after the line.
        Assert.InRange(race.Store[Keys.TotalDistance], 1035f, 1200f);
    }

    /// <summary>The first win of the last level raises the progress, and only a second one finishes the mode.</summary>
    [Fact]
    public void AWinIsRecordedFromTheLineOnAndNextRecordsNothingTwice()
    {
        // With nine levels done, level 10 is won for the first time, so the progress may rise but
        // the mode may not finish.
        using var race = TestRace
            .Start(mode: 1, level: 10, prepare: store => (store[Keys.ProgressModeOne], store[Keys.Cash]) = (9, 40))
            .ClearRoad()
            .PastIntro();
        // Ten short of the finish, so that the line comes within seconds.
        race.Bike.Z = Road.FinishZ(10) - 10f;
        race.Until(() => race.Rider.Status.levelClear, seconds: 8f);
        var paidAtTheLine = race.Store[Keys.Cash];
        Assert.Equal(
            (10, 0, true),
            (race.Store[Keys.ProgressModeOne], race.Store[Keys.AllGreenOne], race.Store[Keys.LevelUnlocked(11)])
        );
        Assert.Equal(40 + Maths.Round((race.Bike.Z + 900f) / 2f), paidAtTheLine);

        race.Until(() => race.Flow.levelCompletePanel.Active, seconds: 6f);
        var paid = race.Store[Keys.Cash];
        Assert.Equal($"${paid - 40}", race.Flow.statsPanel.DistanceCash.Text);
        // The progress is already 10 here, so a second RecordWin would finish the mode and set
        // both AllGreenOne and ModeSwitch to 1. Their zeros prove that Next records nothing.
        race.Click("Next");
        Assert.Equal(
            (10, 0, 0, paid),
            (
                race.Store[Keys.ProgressModeOne],
                race.Store[Keys.AllGreenOne],
                race.Store[Keys.ModeSwitch],
                race.Store[Keys.Cash]
            )
        );
    }

    /// <summary>
    /// A row gives the mode, the level won, the progress before and after, and whether the mode is
    /// finished. Winning level 2 with nine done leaves 9, and winning level 10 of mode 1 finishes
    /// it only when the progress was 10 already.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, 4, false)]
    [InlineData(3, 2, 9, 9, false)]
    [InlineData(3, 16, 15, 15, true)]
    [InlineData(1, 10, 9, 10, false)]
    [InlineData(1, 10, 10, 10, true)]
    public void ProgressOnlyGrows(int number, int level, int before, int after, bool isFinished)
    {
        var (mode, store) = (GameMode.Of(number)!, new Store());
        store[mode.Progress] = before;

        mode.RecordWin(store, level);

        // Finishing leaves 1 in the mode's own flag and the mode's number in ModeSwitch; otherwise
        // both stay 0.
        Assert.Equal(
            (after, isFinished ? 1 : 0, isFinished ? number : 0),
            (store[mode.Progress], store[mode.AllGreen], store[Keys.ModeSwitch])
        );
    }

    [Theory]
    [MemberData(nameof(Bikes))]
    public void APauseHoldsAgainstABoostAndAgainstTheRecoveryFromAHit(int bike)
    {
        using var race = TestRace.OnEmptyRoad(bike).PastIntro();
        race.Press(Control.Boost);
        // Called directly, since the empty road has nothing to hit.
        race.Rider.colliding();
        // The pause falls in the middle of the boost and of the recovery.
        race.Wait(0.15f);
        race.Press(Key.Escape);
        var stoppedAt = race.Bike.Position;

        race.Hold(Key.Right);
        // Longer than the boost and the recovery last, in which nothing may move.
        race.Wait(8f);
        // Wait returns though the clock's scale is 0, so it does not count the race's own stopped
        // time.
        Assert.Equal((0f, stoppedAt, 0f), (race.Clock.Scale, race.Bike.Position, race.Engine.Mixer.Volume));

        race.Press(Key.Enter);
        race.Until(() => race.Bike.Z > stoppedAt.Z + 10f, seconds: 2f);
        Assert.Equal(1f, race.Engine.Mixer.Volume);
    }

    public static TheoryData<string> FirstKeysAfterAResume => ["with Esc", "the frame after", "while Esc is held"];

    /// <summary>
    /// In the first case both keys are tapped before a single step, in the second a step lies
    /// between them, and in the third Escape stays down through both steps.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstKeysAfterAResume))]
    public void AKeyPressedAtOnceAfterEscResumesTheRaceActsInItsFirstFrame(string moment)
    {
        using var race = TestRace.OnEmptyRoad(prepare: store => store[Keys.Boosts] = 3).PastIntro();
        var input = race.Engine.Input;
        race.Press(Key.Escape);
        Assert.Equal(RaceState.Pause, TestRace.State);

        input.SetKey(Key.Escape, isDown: true);
        if (moment != "while Esc is held")
            input.SetKey(Key.Escape, isDown: false);
        if (moment != "with Esc")
            race.Step();
        // Pressed and let go between two frames, the key is never down when a frame begins, yet
        // the tap must still count and spend one of the three boosts.
        input.SetKey(Key.Up, isDown: true);
        input.SetKey(Key.Up, isDown: false);
        race.Step();

        Assert.Equal((RaceState.Idle, true, 2), (TestRace.State, heavyBikeTurns.boostbool, race.Store[Keys.Boosts]));
        input.SetKey(Key.Escape, isDown: false);
    }

    [Fact]
    public void LookingAwayFromTheWindowPausesTheRaceAndHoldsTheRevivalCountdown()
    {
        using var race = TestRace.OnEmptyRoad(prepare: store => store[Keys.Helmets] = 1);
        var input = race.Engine.Input;

        // Away through the intro: the race pauses as soon as the rider has control.
        input.SetFocus(false);
        // Eight seconds outlast the intro of about six.
        race.Until(() => TestRace.State == RaceState.Pause, seconds: 8f);
        Assert.True(tiltControl.startTiltAfterCam);
        input.SetFocus(true);
        race.Press(Key.Enter);
        Assert.Equal(RaceState.Idle, TestRace.State);

        // Away and back between two frames: the next frame pauses all the same, and the pause stands.
        race.Wait(0.5f);
        input.SetFocus(false);
        input.SetFocus(true);
        // The focus is back before this step, so the pause can only come from the loss being
        // remembered.
        race.Step();
        var stoppedAt = race.Bike.Position;
        race.Wait(2f);
        Assert.Equal(
            (RaceState.Pause, true, 0f, stoppedAt),
            (TestRace.State, race.Flow.pausePanel.Active, race.Clock.Scale, race.Bike.Position)
        );
        race.Press(Key.Enter);

        // A player who presses on the window is back, though the focus was never said to come back.
        input.SetFocus(false);
        race.Until(() => TestRace.State == RaceState.Pause, seconds: 1f);
        race.Press(Key.Enter);
        race.Wait(1f);
        Assert.Equal(RaceState.Idle, TestRace.State);

        // The revival offer waits for a player who is away, and then gives him its whole span.
        race.Rider.carCrash();
        race.Until(() => TestRace.State == RaceState.Revival, seconds: 8f);
        input.SetFocus(false);
        // Fifteen seconds are more than the countdown's ten, so an offer that ran on while the
        // player was away would be over by now.
        race.Wait(15f);
        Assert.Equal(RaceState.Revival, TestRace.State);
        input.SetFocus(true);
        Assert.InRange(race.Until(() => TestRace.State == RaceState.GameOver, seconds: 11f), 9.9f, 10.1f);
    }

    [Fact]
    public void RestartingFromAPausePaysTheDistanceAndStartsAfresh()
    {
        using var race = TestRace.OnEmptyRoad().PastIntro();
        race.Press(Control.SlowMotion);
        race.Click("Pause");
        // Taken before the restart, which puts the bike back at the start.
        var reward = Maths.Round((race.Bike.Z + 900f) / 2f);

        race.Click("Restart");

        Assert.Equal(reward, race.Store[Keys.Cash]);
        Assert.Equal((RaceState.Idle, 1f, false), (TestRace.State, race.Clock.Scale, PhycamViews.slowingDown));
        Assert.Equal(2, startAnimation.counter);
        // The new race is still in its intro, where Escape does not pause.
        race.Press(Key.Escape);
        Assert.Equal(RaceState.Idle, TestRace.State);
    }

    [Fact]
    public void SlowMotionCostsAChargeOnlyWhenItSlowsTime()
    {
        using var race = TestRace.OnEmptyRoad(bikeSelection.Cruiser).PastIntro();
        // The recovery from a hit already changes the clock, so slow motion pressed during it has
        // nothing to slow and the three charges stay.
        race.Rider.colliding();
        race.Press(Control.SlowMotion);
        Assert.Equal(3, race.Store[Keys.Timers]);

        race.Until(() => race.Clock is { Scale: 1f, Step: Clock.NormalStep }, seconds: 3f);
        race.Click(SideButtons.Riding.SlowMotion);
        Assert.Equal((2, 0.2f), (race.Store[Keys.Timers], race.Clock.Scale));

        // While time is slowed, neither a second slow motion nor a boost may take a charge or cut
        // the ten seconds short.
        race.Press(Control.SlowMotion);
        race.Press(Control.Boost);
        Assert.InRange(race.Until(() => race.Clock.Scale == 1f, seconds: 11f), 9.5f, 10.1f);
        Assert.Equal((2, 3), (race.Store[Keys.Timers], race.Store[Keys.Boosts]));
    }

    [Fact]
    public void AFailedGoalLosesTheRaceAndLeavesNothingForTheNext()
    {
        // The mission asks for wrecked cars and the road is cleared of them, so the finish is
        // reached with the goal unmet.
        using var race = TestRace.Start(mode: 3, level: 13).ClearRoad().PastIntro();
        race.Bike.Z = Road.FinishZ(13) - 10f;
        race.Until(() => race.Flow.gameOverPanel.Active, seconds: 8f);
        var banked = race.Store[Keys.Cash];

        race.Press(Key.Escape);
        Assert.Equal((RaceState.GameOver, banked), (TestRace.State, race.Store[Keys.Cash]));

        (race.Store[Keys.Mode], heavyBikeTurns.jumpAnim) = (2, true);
        // The jump flag was set by hand just before, as a leftover that the next race has to clear
        // along with the failed goal's own.
        race.Press(Key.Enter);
        Assert.Equal((false, false, 0), (turnLevelcontrols.timeover, heavyBikeTurns.jumpAnim, weaponAI.noOfCarsHit));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheMusicObeysItsSwitch(int musicOff, bool plays)
    {
        using var race = TestRace.Start(prepare: store => store[Keys.MusicOff] = musicOff);

        Assert.Equal(plays, race.Flow.Music.IsPlaying);
    }

    [Fact]
    public void TheSameSeedAndInputsGiveTheSameRaceAtAnyDrawingRate()
    {
        var outcomes = ((int[])[20, 60, 144]).Select(rate => Play(rate, seed: 7)).ToArray();

        // The run at 60 pictures a second is the yardstick for the other two.
        Assert.All(outcomes, outcome => Assert.Equal(outcomes[1], outcome));
        Assert.True(outcomes[1].IsRacing, "The rider is no longer racing.");
        // Another seed must change the outcome, or the equality above would say nothing about the
        // dice.
        Assert.NotEqual(outcomes[1], Play(60, seed: 8));
    }

    /// <summary>
    /// Sixteen seconds of a race drawn at a steady rate, with keys pressed by the wall clock as a player would. The keys
    /// change only on the quarter second, where a picture is due at every rate, so each rate sees the same presses.
    /// </summary>
    static (bool IsRacing, string Race) Play(int drawsPerSecond, int seed)
    {
        const int QuartersPerSecond = 4;
        using var race = TestRace.Start(mode: 3, level: 5, seed: seed);
        var pacer = new FramePacer(race.Engine);
        // The pictures fall between logic frames, so that rounding never decides which frame a press reaches.
        pacer.Advance(0.3 / Clock.FramesPerSecond);
        for (var draw = 1; draw <= 16 * drawsPerSecond; draw++)
        {
            // The minus one keeps a picture that falls right on a quarter's end in the quarter it
            // closes. At 60 a second, picture 15 gives 59 / 60 = 0 and picture 16 gives 63 / 60 =
            // 1; at 20 a second the change comes between pictures 5 and 6, at the same time.
            var quarter = (draw * QuartersPerSecond - 1) / drawsPerSecond;
            // Quarter 30 begins 7.5 seconds in, when the intro is over and steering has an effect.
            race.Hold(Key.Left, quarter is 30 or 45);
            race.Hold(Key.Right, quarter is 38 or 52);
            race.Hold(Key.A, quarter % 5 == 0);
            pacer.Advance(1.0 / drawsPerSecond);
        }
        // Coins that the bike has passed go on ahead to a place that the dice choose.
        var coins = race.Scene.All<coinManager>().Select(coin => coin.Object.Position);
        // The positions and the score are joined into one text, so that a difference in any of
        // them makes two outcomes unequal.
        return (
            TestRace.State == RaceState.Idle && !race.Rider.IsDown,
            string.Join(" ", [race.Bike.Position, race.Opponents[0].Object.Position, heavyBikeTurns.score, .. coins])
        );
    }
}
