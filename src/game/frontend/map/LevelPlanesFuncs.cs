namespace IronSaddle.Game;

/// <summary>A clickable part of the mission map: a place, which opens the mission panel, or the background, which closes it.</summary>
public sealed class LevelPlanesFuncs : Behaviour
{
    public const string MapName = "Map";
    public const string PlayableTag = "MissionPlace";
    public const string LockedTag = "LockedMissionPlace";
    public const string OpenTag = "OpenMissionPlace";

    const float ArrivalDistance = 0.1f;
    const float LongestGlideSeconds = 1f;

    /// <summary>The panel of a playable place is open.</summary>
    public static ref bool playBtnClicked => ref Lasting.Now.playBtnClicked;

    /// <summary>A place has been pressed, so a release may act.</summary>
    public static ref bool clickeallowed => ref Lasting.Now.clickeallowed;

    /// <summary>A race is starting, so the map answers to nothing.</summary>
    public static ref bool isPlayClicked => ref Lasting.Now.isPlayClicked;

    public required Vector3 cameraAboveMe;
    public float lerpSpeed = 4.5f;

    /// <summary>The pin that marks the chosen place.</summary>
    public required SceneObject spinner;

    public required SceneObject levelselection;
    public required SceneObject lvlpanel;
    public required SceneObject canvasMain;
    public required SceneObject canvasBackup;
    public required MissionSelection_CS canvasPlayBtn;
    public required Label Canvas_missionName;
    public required Label Canvas_missionBriefing;
    public required Image Canvas_LevelImage;
    public required string myMissionName;
    public required string myMissionBriefing;
    public required Texture? myMissionImage;

    SceneObject thisMap = null!;
    bool lerpCamera;

    // This object's name while a press that began on it is down.
    string? clickedObjName;

    storeBtnHandlers sound => field ??= Scene.Require<storeBtnHandlers>();

    public static void ClearFlags() => playBtnClicked = clickeallowed = isPlayClicked = false;

    public void LoadLevel(string sceneName) => Engine.LoadScene(sceneName);

    public void HidePanel()
    {
        clickeallowed = playBtnClicked = false;
        canvasMain.Active = canvasBackup.Active = spinner.Active = false;
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1f;
        thisMap = Scene.Find(MapName)!;
    }

    protected override void OnStart() => ClearFlags();

    protected override void OnFrame()
    {
        if (isPlayClicked)
            return;
        // Any press on the map ends the glide, which would pull against the drag or against another place's glide.
        if (Input.Pointer is { Phase: TouchPhase.Began } press && !Engine.Ui.Covers(press.Position))
            LerpStop();
        if (Input.Pointer is { IsDown: false } release && clickedObjName is not null)
            Release(release);
        if (lerpCamera)
            Glide(Scene.MainCamera!.Object);
    }

    // Late, so that the garage still finds the panel open when the key goes down and up within one frame.
    protected override void OnLateFrame()
    {
        if (Input.BackReleased && playBtnClicked && !isPlayClicked)
            BackToBrowsing();
    }

    protected override void OnPointerPress()
    {
        if (isPlayClicked)
            return;
        clickeallowed |= Object.Name != MapName;
        clickedObjName = Object.Name;
        Object.Find<SoundSource>()?.Enabled = false;
    }

    void Release(Touch touch)
    {
        var hit = touch.Phase == TouchPhase.Ended ? PointerPresses.ObjectAt(Scene, touch.Position) : null;
        var isOverPressed = hit?.Name == clickedObjName;
        clickedObjName = null;
        if (!isOverPressed || !clickeallowed)
            return;
        if (Object.Tag == PlayableTag)
            OpenPlayablePlace();
        else if (Object.Tag is LockedTag or OpenTag)
            OpenPanel(offersPlay: Object.Tag == OpenTag);
        else if (Object.Name.Contains(MapName) && canvasMain.IsActiveInScene)
            BackToBrowsing();
    }

    void OpenPlayablePlace()
    {
        playBtnClicked = lvlpanel.Active = true;
        levelselection.Active = false;
        sound.btnClicksound();
        OpenPanel(offersPlay: true);
        canvasPlayBtn.Locked();
        Cancel(LerpStop);
        After(LongestGlideSeconds, LerpStop);
    }

    void OpenPanel(bool offersPlay)
    {
        canvasPlayBtn.levelNumber = Object.Name;
        canvasPlayBtn.Object.Active = offersPlay;
        lerpCamera = true;
        thisMap.Get<TM>().Enabled = false;
        Object.Children[0].AddChild(spinner);
        (spinner.LocalPosition, spinner.LocalScale) = (Vector3.Zero, Vector3.One);
        canvasMain.Active = canvasBackup.Active = spinner.Active = true;
        Canvas_missionName.Text = myMissionName;
        Canvas_missionBriefing.Text = myMissionBriefing;
        Canvas_LevelImage.Sprite = myMissionImage;
    }

    void BackToBrowsing()
    {
        HidePanel();
        levelselection.Active = lerpCamera = true;
        After(0f, StartSwipeMap);
    }

    void Glide(SceneObject camera)
    {
        camera.Position = Maths.Lerp(camera.Position, cameraAboveMe, Clock.Delta * lerpSpeed);
        if (Vector3.Distance(camera.Position, cameraAboveMe) < ArrivalDistance)
            LerpStop();
    }

    void LerpStop() => lerpCamera = false;

    void StartSwipeMap() => thisMap.Get<TM>().Enabled = true;
}
