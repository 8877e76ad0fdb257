/*
 * Runs a fixed timeline from OnStart: the accelerate clip at 2 s, nitro at 2 + 0.75 = 2.75 s,
 * drift and smoke at 2 + 2.75 = 4.75 s, and smoke off at 4.75 + 7.5 = 12.25 s.
 */
namespace IronSaddle.Game;

/// <summary>A bike in the menu that makes one entrance: it races up on nitro, then drifts. Its object carries the clips.</summary>
public sealed class playerStartAnimation : Behaviour
{
    public const float AccelerateSpeed = 2f;
    /// <summary>
    /// A set time, not worked out from the clip's length, so a change to AccelerateSpeed may need a
    /// change here too.
    /// </summary>
    public const float AccelerateSeconds = 2.75f;
    public const float DriftSeconds = 7.5f;

    const float WaitSeconds = 2f;
    const float NitroDelaySeconds = 0.75f;

    public required string accelerate;
    public required string drift;
    public required SceneObject nitro;
    public required SceneObject smoke;
    public required SceneObject skid;

    ClipPlayer Clips => Object.Get<ClipPlayer>();

    protected override void OnStart()
    {
        Clips[accelerate].Speed = AccelerateSpeed;
        Run(RaceUp());
    }

    IEnumerator<Wait> RaceUp()
    {
        yield return Wait.Seconds(WaitSeconds);
        Clips.Play(accelerate);
        // Schedules the drift without waiting for it, so the nitro delay below runs within the
        // same 2.75 s.
        After(AccelerateSeconds, driftBike);
        yield return Wait.Seconds(NitroDelaySeconds);
        nitro.Active = true;
    }

    void driftBike()
    {
        Clips.Play(drift);
        smoke.Active = true;
        After(DriftSeconds, smokeoff);
    }

    void smokeoff() => smoke.Active = skid.Active = false;
}
