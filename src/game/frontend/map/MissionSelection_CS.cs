namespace IronSaddle.Game;

/// <summary>The play button of the map's mission panel. Its object carries the button.</summary>
public sealed class MissionSelection_CS : Behaviour
{
    public required Image playBtnColor;
    public required Texture playUnlock;
    public required Texture playLocked;
    public required SceneObject LoadingTexture;

    /// <summary>The name of the scene to load.</summary>
    public required string LevelSelected;

    /// <summary>The name of the chosen place, which is its level's number.</summary>
    public string levelNumber { get; set; } = "1";

    FlagKey levelStatus => Keys.LevelUnlocked(int.Parse(levelNumber));

    /// <summary>Shows whether the chosen level can be played.</summary>
    public void Locked()
    {
        playBtnColor.Sprite = Store[levelStatus] ? playUnlock : playLocked;
        if (Store[levelStatus])
            playBtnColor.Tint = Color.White;
    }

    public void PlayClicked()
    {
        if (!Store[levelStatus])
            return;
        Store[Keys.LeaderBoardScore] = 0;
        LevelPlanesFuncs.clickeallowed = false;
        LevelPlanesFuncs.isPlayClicked = true;
        Store[Keys.Level] = int.Parse(levelNumber);
        Store.Flush();
        LoadingTexture.Active = true;
        Object.Get<Button>().Enabled = playBtnColor.Enabled = false;
        LoadLevel(LevelSelected);
    }

    public void LoadLevel(string sceneName) => Engine.LoadScene(sceneName);
}
