namespace IronSaddle.Game;

// The ways out of a race, and what each records.
public sealed partial class endlessmodeGraphics
{
    public void restartFtn()
    {
        leaderBoardScore = 0;
        Abandon();
        Engine.LoadScene(Scene.Name);
    }

    /// <summary>To the garage.</summary>
    public void menuFtn()
    {
        Abandon();
        bikeSelection.backToMode = true;
        Engine.LoadScene(SceneNames.Garage);
    }

    /// <summary>To the main menu.</summary>
    public void backhome()
    {
        Store[Keys.HideAds] = 1;
        Engine.LoadScene(SceneNames.MainMenuIndex);
    }

    public void nextLevelFtn()
    {
        RecordWin();
        RestoreVolume();
        bikeSelection.backToMode = levelselection = true;
        Engine.LoadScene(SceneNames.Garage);
    }

    /// <summary>A win counts from the line on, even if the game is closed before its panel or before Next.</summary>
    protected override void OnQuit()
    {
        if (gameMode != RaceState.LevelComplete && !Rider.Status.levelClear)
            return;
        if (!levelCompletePanel.Active)
            levelCompleteFtn();
        RecordWin();
    }

    void Abandon()
    {
        Store[Keys.HelmetUsed] = 0;
        Store[Keys.LeaderBoardScore] = 0;
        if (gameMode == RaceState.Pause)
            Bank(DistanceReward);
        CloseBooks();
        Clock.Scale = 1f;
    }

    void RecordWin()
    {
        leaderBoardScore += RaceScore;
        RecordProgress();
        Store[Keys.HideAds] = 1;
        CloseBooks();
    }

    void CloseBooks()
    {
        Store[Keys.TotalDistance] += WholeDistanceCovered;
        Store[Keys.SingleLevelScore] = RaceScore;
        Store[Keys.Score] = 0;
        Store.Flush();
    }
}
