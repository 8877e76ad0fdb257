namespace IronSaddle.Game;

/// <summary>Where the intro camera starts, relative to the bike, and the clip that moves it.</summary>
public sealed record IntroTake(Vector3 Position, Vector3 Euler, string Clip);

/// <summary>The intro camera: plays one of three takes in turn, then hands over to the race camera.</summary>
public sealed class startAnimation : Behaviour
{
    public const float Length = 5.95f;

    public static readonly IReadOnlyList<IntroTake> Takes =
    [
        new(new(0.997f, 0.518f, 0.081f), Vector3.Zero, "cam3start1"),
        new(new(-1.43f, 0.56f, 0.79f), new(0f, 49.81442f, 0f), "cam17start1"),
        new(new(0.4299995f, 0.5140793f, 0.7049575f), new(5.000153f, 0f, 0f), "cam10start1"),
    ];

    /// <summary>The number of the last take used, from 1.</summary>
    public static ref int counter => ref Lasting.Now.startAnimationCounter;

    bool startCounter = true;

    public required SceneObject MainCamera { get; init; }
    public required SceneObject healthbar { get; init; }

    static IntroTake Take => Takes[counter - 1];

    public void startanimating()
    {
        healthbar.Active = false;
        Object.Get<ClipPlayer>().Play(Take.Clip);
        After(Length, AnimationCompleted);
    }

    protected override void OnStart()
    {
        if (!startCounter)
            return;
        counter = counter % Takes.Count + 1;
        (Object.LocalPosition, Object.LocalEuler) = (Take.Position, Take.Euler);
        startCounter = false;
    }

    void AnimationCompleted()
    {
        MainCamera.Active = true;
        MainCamera.Position = Object.Position with { Z = MainCamera.Z };
        MainCamera.Euler = new(CameraView.Of(CameraView.NearChase).Pitch, 0f, 0f);
        OpenControls();
        After(0f, turnThisOff);
    }

    void turnThisOff()
    {
        startCounter = true;
        OpenControls();
        Object.Active = false;
    }

    void OpenControls() => healthbar.Active = tiltControl.startTiltAfterCam = true;
}
