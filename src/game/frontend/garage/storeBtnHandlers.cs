namespace IronSaddle.Game;

/// <summary>The garage. This file holds its start, the way through the mode and level choice, and the ways out.</summary>
public sealed partial class storeBtnHandlers : FrontEndScreen
{
    /// <summary>The garage opened on the level selection, so the back key leads to the bike page, not out.</summary>
    public static ref bool levelSelectionActive => ref Lasting.Now.levelSelectionActive;

    public required weaponHandler weaponhandler;
    public required SoundSource bgMusic;
    public required SceneObject modepanel;

    /// <summary>The level list.</summary>
    public required SceneObject levelselectionnew;

    public required SceneObject leveldetails;

    /// <summary>The title and buttons that lie over the mission map.</summary>
    public required SceneObject levelselection;

    /// <summary>The whole mission map, with its camera. It carries the <see cref="TM"/>.</summary>
    public required SceneObject Map;

    public void Modeselection(int i)
    {
        Store[Keys.Mode] = i;
        bikeModel.Active = false;
        ShowOnly(levelselectionnew);
    }

    public void Select_level(int level)
    {
        Store[Keys.Level] = level;
        ShowOnly(leveldetails);
    }

    /// <summary>Back to the level list.</summary>
    public void crossclick() => ShowOnly(levelselectionnew);

    public void ShowModes() => ShowOnly(modepanel);

    public void OpenMap() => ShowOnly(levelselection);

    /// <summary>Back from a mission's panel to browsing the map.</summary>
    public void closebtn()
    {
        levelselection.Active = true;
        Map.Get<TM>().Enabled = true;
    }

    public void ReturnToBikePage()
    {
        levelSelectionActive = false;
        shirtVsBike = ColourTab;
        TurnTo(BikePage);
    }

    public void level_select_back()
    {
        Engine.LoadScene(SceneNames.MainMenuIndex);
        btnClicksound();
    }

    public void home()
    {
        weaponhandler.cancelBikeCostume();
        Engine.LoadScene(SceneNames.MainMenu);
    }

    protected override void OnCreate()
    {
        if (bikeSelection.backToMode)
            ShowSelectedBike();
    }

    protected override void OnStart()
    {
        // A race may have been left from a panel that had silenced the game, or begun from the map.
        Engine.Mixer.Volume = 1f;
        LevelPlanesFuncs.ClearFlags();
        if (Store.MusicIsOn)
            bgMusic.Play();
        if (endlessmodeGraphics.levelselection)
            ShowOnly(levelselectionnew);
        endlessmodeGraphics.levelselection = false;
        ShowSelectedBike();
        ClearHideAds();
    }

    protected override void OnFrame()
    {
        // An open mission panel closes itself when the key comes up.
        if (Input.BackPressed && !LevelPlanesFuncs.playBtnClicked)
            GoBack();
    }

    void GoBack()
    {
        if (weaponhandler.insufficientPanelActive)
            weaponhandler.noInsufficientPanel();
        else if (weaponhandler.purchasingCostume)
            weaponhandler.cancelBikeCostume();
        else if (weaponhandler.axePanelPurchasing)
            weaponhandler.cancelaxePanelPurchasing();
        else if (weaponhandler.gunPanelPurchasing)
            weaponhandler.cancelgunPanelpurchasing();
        else if (levelSelectionActive)
            ReturnToBikePage();
        else
            Engine.LoadScene(SceneNames.MainMenu);
    }

    /// <summary>Shows one of the screens of the level selection, or none, and hides the others.</summary>
    void ShowOnly(SceneObject? screen)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[modepanel, levelselectionnew, leveldetails, levelselection])
            each.Active = each == screen;
        Map.Active = levelselection.Active;
    }
}
