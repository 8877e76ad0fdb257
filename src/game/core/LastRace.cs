namespace IronSaddle.Game;

/// <summary>Class-wide flags outlive their scene, and their owners may start late or be missing from the next race.</summary>
static class LastRace
{
    public static void Forget()
    {
        heavyBikeTurnControls.Shared = default;
        turnLevelcontrols.Shared = default;
        heavyBikeTurns.jumpAnim = false;
        PhycamViews.slowingDown = false;
        PhycamViews.counter = CameraView.NearChase;
        magnetScript.magnetOn = false;
        Rocketshoot.jeepRevive = false;
        RocketDestroy.hit = false;
    }
}
