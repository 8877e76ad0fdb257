namespace IronSaddle.Game;

/// <summary>
/// What the game keeps from one scene to the next for as long as the process runs, under the class-wide names of its
/// owners: the choices and flags of the front end, and the few values that a race leaves to the races after it. The
/// state of a single race is in <see cref="Race"/>.
/// </summary>
public sealed class Lasting
{
    /// <summary>That of this process.</summary>
    public static Lasting Now { get; private set; } = new();

    /// <summary>Puts everything back to how a new process starts, with no race being played.</summary>
    public static void StartOver()
    {
        Now = new();
        Race.End();
    }

    // Carried from race to race.
    public bool start;
    public int startAnimationCounter;
    public int noOfCarsHit;
    public bool twoBiker;
    public int leaderBoardScore;

    // Chosen in the front end for the race, or by the race for the front end.
    public int bikeCount = bikeSelection.Heavy;
    public bool backToMode;
    public bool levelselection;

    // The front end's screens.
    public bool levelSelectionActive;
    public string lastSelectedBike = "";
    public string lastSelectedValue = "";
    public bool QuitMenu;
    public bool bonusGiven;
    public bool insufficientTicket;
    public float quitIconLastFrameTime;
    public float quitIconDeltaTime;
    public bool playBtnClicked;
    public bool clickeallowed;
    public bool isPlayClicked;
    public bool stimulateMouseTouches;

    // Objects that last as long as the game runs.
    public TouchHandler? touchHandler;
    public AdsManager? ads;
    public HashSet<ObjectBlur>? blurObjects;
    public Shader? motionVectorShader;
}
