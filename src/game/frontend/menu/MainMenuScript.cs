/*
 * Sets up the menu, then answers its buttons and the back key. OnCreate fills a new store, and
 * OnStart resets the state left by earlier scenes and applies the saved switches. Pressing Play
 * starts a timed path through GoToGarage to startScene, which loads the garage.
 */
namespace IronSaddle.Game;

/// <summary>The main menu. This file holds its start, the sound and music switches, and the way to the garage.</summary>
public sealed partial class MainMenuScript : FrontEndScreen
{
    /// <summary>From the press of Play to the garage.</summary>
    public const float SecondsToGarage = PlayWaitSeconds + StartDelaySeconds;

    const float PlayWaitSeconds = 3f;
    const float StartDelaySeconds = 1f;
    const int FirstBullets = 20;

    static readonly (IntKey Key, int Amount)[] FirstStock =
    [
        (Keys.Tickets, 1),
        (Keys.Shields, 3),
        (Keys.Helmets, 3),
        (Keys.Boosts, 3),
        (Keys.Timers, 3),
    ];

    public required SceneObject progressPanel;
    public required Label cashText;
    public required SoundSource BgMusic;
    public required Image soundBG;
    public required Image musicBG;
    public required Texture soundOn;
    public required Texture soundOff;
    public required Texture musicOn;
    public required Texture musicOff;

    bool soundBool = true;
    bool musicBool;
    bool playClicked;

    // Whether the garage has been asked for.
    bool loadingbar;

    public string levelname { get; private set; } = "";

    /// <summary>
    /// loadingbar is set only when the scene load begins, so this stays false during the wait after
    /// Play; playClicked covers that time for the Play button itself.
    /// </summary>
    bool IsBusy => loadingbar || QuitMenu;

    public void soundFtn()
    {
        if (IsBusy)
            return;
        btnClicksound();
        SwitchSound(!soundBool);
        // The key records "off", so the value is inverted: switching sound from on to off makes
        // soundBool false and stores 1.
        Store[Keys.SoundOff] = soundBool ? 0 : 1;
        Store.Flush();
    }

    public void musicFtn()
    {
        if (IsBusy)
            return;
        btnClicksound();
        SwitchMusic(!musicBool);
        Store[Keys.MusicOff] = musicBool ? 0 : 1;
        Store.Flush();
    }

    public void playFtn()
    {
        if (playClicked || QuitMenu)
            return;
        settingImage.Tint = Color.White;
        CloseDrawers();
        playClicked = true;
        bikeSelection.backToMode = false;
        storeBtnHandlers.levelSelectionActive = false;
        btnClicksound();
        progressPanel.Active = true;
        Run(GoToGarage());
    }

    protected override void OnCreate()
    {
        // The stock must come first, because the button's look depends on the tickets: a new store
        // receives one, so the button starts lit.
        GiveFirstStock();
        RefreshBonusButton();
    }

    protected override void OnStart()
    {
        ShowPolicyIfDue();
        // Both live in Lasting and outlast the scene, so old values would otherwise block the
        // buttons or the wheel.
        bonusGiven = QuitMenu = false;
        Engine.KeepsScreenAwake = true;
        cashText.Show(Store[Keys.Cash]);
        Clock.Scale = 1f;
        SwitchMusic(Store.MusicIsOn);
        SwitchSound(Store.SoundIsOn);
        Engine.Mixer.Volume = 1f;
        Run(spinBonusTexture());
        ClearHideAds();
        AdsManager.Instance?.ShowBannerTopLeft();
    }

    protected override void OnFrame()
    {
        cashText.Show(Store[Keys.Cash]);
        if (Input.BackPressed)
            GoBack();
    }

    void GiveFirstStock()
    {
        foreach (var (key, amount) in FirstStock)
            Store.SetIfMissing(key, amount);
        // The ammunition key is set last and its absence triggers the flush, which then covers the
        // stock set above as well. Existing amounts are left alone.
        if (Store.SetIfMissing(Keys.Ammos, FirstBullets))
            Store.Flush();
    }

    void SwitchSound(bool isOn)
    {
        soundBool = isOn;
        soundBG.Sprite = isOn ? soundOn : soundOff;
    }

    void SwitchMusic(bool isOn)
    {
        musicBool = isOn;
        musicBG.Sprite = isOn ? musicOn : musicOff;
        if (isOn)
            BgMusic.Play();
        else
            BgMusic.Pause();
    }

    IEnumerator<Wait> GoToGarage()
    {
        yield return Wait.Seconds(PlayWaitSeconds);
        // The two waits follow each other, 3 + 1 = 4 seconds, which is what SecondsToGarage
        // promises.
        After(StartDelaySeconds, startScene);
    }

    void startScene()
    {
        loadingbar = true;
        levelname = SceneNames.Garage;
        Engine.LoadScene(levelname);
    }
}
