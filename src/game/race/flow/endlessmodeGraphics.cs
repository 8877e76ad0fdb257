namespace IronSaddle.Game;

/// <summary>The race flow: owns the race state, the pause and the result panels.</summary>
public sealed partial class endlessmodeGraphics : RaceBehaviour
{
    /// <summary>Game seconds from the end of a race to its panel.</summary>
    const float ResultDelay = 2f;

    const float RewardPerKm = 500f;
    const int LastMapLevel = 16;

    /// <summary>One of <see cref="RaceState"/>.</summary>
    public static string gameMode = RaceState.Idle;

    /// <summary>Knock-downs in this race.</summary>
    public static int crashedOpponent;

    /// <summary>The garage is to open on its level list.</summary>
    public static bool levelselection;

    /// <summary>The sum of the scores of consecutive races.</summary>
    public static int leaderBoardScore;

    /// <summary>How fast the race ran when it was paused.</summary>
    float timeBeforePause = 1f;

    /// <summary>The progress of this race's win is recorded, so that recording it again changes nothing.</summary>
    bool isProgressRecorded;

    public required SceneObject gamePlayPanel { get; init; }
    public required SceneObject pausePanel { get; init; }
    public required RaceStats statsPanel { get; init; }
    public required SceneObject gameOverPanel { get; init; }
    public required SceneObject levelCompletePanel { get; init; }
    public required SceneObject levelclearButtons { get; init; }
    public required SceneObject comingSoonButton { get; init; }
    public required SceneObject nextLevelPanel { get; init; }

    /// <summary>The revival screen.</summary>
    public required SceneObject canvas { get; init; }

    public required SceneObject losswait { get; init; }
    public required SceneObject wonwait { get; init; }
    public required SceneObject shieldBtn { get; init; }
    public required Label gamePlayCoins { get; init; }
    public required Label noOfshield { get; init; }
    public required SoundSource Music { get; init; }
    public required gamePlayService gameServiceScript { get; init; }

    float WholeDistanceCovered => Bike.Z - Road.StartZ;
    float Kilometres => WholeDistanceCovered / 1000f;
    int DistanceReward => Maths.Round(Kilometres * RewardPerKm);

    /// <summary>What the race adds to the balance: every row of the result.</summary>
    int RaceScore => DistanceReward + heavyBikeTurns.score + heavyBikeTurns.bonusCash;

    /// <summary>Shows the revival screen.</summary>
    public void revivePlayer() => canvas.Active = true;

    public void Lose()
    {
        gameMode = RaceState.GameOver;
        waitlossho();
    }

    /// <summary>
    /// A win counts from the line on: what it unlocks, pays and records is saved at once, so that no crash or kill
    /// after the line can take it back. The panel and Next write the same again, and pay nothing twice.
    /// </summary>
    public void KeepWin()
    {
        UnlockNextLevels();
        Bank(DistanceReward);
        RecordProgress();
        Store.Flush();
    }

    public void Win()
    {
        gameMode = RaceState.LevelComplete;
        waitkro();
    }

    /// <summary>The pause button and the back key: pauses a running race, or resumes a paused one.</summary>
    public void Paused()
    {
        if (!Rider.HasControl || gameMode is not (RaceState.Idle or RaceState.Pause))
            return;
        Bank(reward: 0);
        if (gameMode == RaceState.Pause)
        {
            resumeFtn();
            return;
        }
        gameMode = RaceState.Pause;
        pausePanel.Active = true;
        statsPanelOpen();
        timeBeforePause = Clock.Scale;
        StopTime();
    }

    /// <summary>Goes on at the speed that the pause stopped, so that a slow motion or a jump runs out as it would have.</summary>
    public void resumeFtn()
    {
        gameMode = RaceState.Idle;
        Clock.Scale = timeBeforePause;
        pausePanel.Active = false;
        statsPanelClose();
        RestoreVolume();
    }

    public void statsPanelOpen() => statsPanel.Show(Kilometres, DistanceReward, RaceScore);

    public void statsPanelClose() => statsPanel.Panel.Active = false;

    protected override void OnStart()
    {
        Engine.KeepsScreenAwake = true;
        crashedOpponent = 0;
        nextLevelPanel.Active = false;
        shieldBtn.Active = Specials.HasShield(Level);
        (Clock.Scale, Clock.Step) = (1f, Clock.NormalStep);
        gameMode = RaceState.Idle;
        RestoreVolume();
        if (Store.MusicIsOn)
            Music.Play();
    }

    protected override void OnFrame()
    {
        gamePlayCoins.Show(heavyBikeTurns.coins);
        noOfshield.Show(Store[Keys.Shields]);
        // A player who looks away from a race finds it paused on coming back, as if he had pressed Esc.
        if (Input.BackPressed || Input.IsAway && gameMode == RaceState.Idle)
            Paused();
    }

    /// <summary>The wait for the loss panel, at normal speed whatever slow motion the death left.</summary>
    void waitlossho()
    {
        SetSpeed(GameSpeed.Normal);
        losswait.Active = true;
        After(ResultDelay, gameOverFtn);
    }

    /// <summary>The wait for the win panel.</summary>
    void waitkro()
    {
        wonwait.Active = true;
        After(ResultDelay, levelCompleteFtn);
    }

    void gameOverFtn()
    {
        losswait.Active = false;
        ShowResult(gameOverPanel);
        Store[Keys.LeaderBoardScore] = leaderBoardScore += RaceScore;
        StopTime();
    }

    void levelCompleteFtn()
    {
        wonwait.Active = false;
        if (Level < LastMapLevel)
            (levelclearButtons.Active, comingSoonButton.Active) = (true, false);
        UnlockNextLevels();
        ShowResult(levelCompletePanel);
        Store.Flush();
        Engine.Mixer.Volume = 0f;
    }

    void UnlockNextLevels()
    {
        if (Level < LastMapLevel)
            Store[Keys.LevelUnlocked(Level + 1)] = true;
        Store[Keys.LevelUnlocked(2)] = true;
    }

    /// <summary>Once a race: a mode's last level won twice finishes the mode, so a second record would be a second win.</summary>
    void RecordProgress()
    {
        if (isProgressRecorded)
            return;
        isProgressRecorded = true;
        GameMode.Of(Store[Keys.Mode])?.RecordWin(Store, Level);
    }

    void ShowResult(SceneObject panel)
    {
        gameServiceScript.checkAchievement();
        panel.Active = true;
        statsPanelOpen();
        gamePlayPanel.Active = false;
        Store[Keys.SingleLevelScore] = RaceScore;
        Bank(DistanceReward);
    }

    /// <summary>Stores the balance with the race's earnings so far. Doing it again pays nothing twice.</summary>
    void Bank(int reward) => Store[Keys.Cash] = Rider.Status.cash = Rider.Status.score + reward;

    void StopTime() => Clock.Scale = Engine.Mixer.Volume = 0f;

    void RestoreVolume() => Engine.Mixer.Volume = Store.SoundIsOn ? 1f : 0f;
}
