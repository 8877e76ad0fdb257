namespace IronSaddle.Playtest;

/// <summary>How a race went.</summary>
/// <param name="Covered">The share of the way to the finish.</param>
public sealed record RaceResult(bool IsWon, float Covered, int Hits, int Falls, int KnockDowns, int Coins)
{
    /// <summary>The cars still to be destroyed, where that is the goal.</summary>
    public int CarsLeft { get; init; }

    /// <summary>Real seconds: far more than the longest race takes, with all its slow motion.</summary>
    const float TimeLimit = 600f;

    /// <summary>Plays the loaded race until it is won or lost.</summary>
    /// <param name="isIdle">Nobody is at the controls; otherwise the autopilot is.</param>
    public static RaceResult Ride(Playthrough play, bool isIdle = false)
    {
        var (rig, pilot) = (play.Scene.Require<heavyBikeTurns>(), isIdle ? null : new Autopilot(play.Scene));
        var (hits, falls, wasDown) = (0, 0, false);
        rig.Rider.Hurt += () => hits++;
        play.BeforeFrame += Frame;
        play.Until(
            () => endlessmodeGraphics.gameMode is RaceState.LevelComplete or RaceState.GameOver,
            TimeLimit,
            "the end of the race"
        );
        play.BeforeFrame -= Frame;

        var covered = Maths.Progress(Road.StartZ, Road.FinishZ(play.Store[Keys.Level]), rig.Object.Z);
        var isWon = endlessmodeGraphics.gameMode == RaceState.LevelComplete;
        return new(isWon, covered, hits, falls, endlessmodeGraphics.crashedOpponent, heavyBikeTurns.coins)
        {
            CarsLeft = weaponAI.noOfCarsHit,
        };

        void Frame()
        {
            falls += rig.Rider.IsDown && !wasDown ? 1 : 0;
            wasDown = rig.Rider.IsDown;
            pilot?.Ride();
        }
    }

    public override string ToString() =>
        $"{(IsWon ? "won" : $"lost at {Covered:P0}")}: {Hits} hits, {Falls} falls, {KnockDowns} knock-downs, {Coins} coins"
        + (CarsLeft > 0 ? $", {CarsLeft} cars left" : "");
}
