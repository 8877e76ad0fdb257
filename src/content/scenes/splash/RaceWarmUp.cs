namespace IronSaddle.Content;

/// <summary>
/// Models what the next race will show while the splash is up anyway: the riders, and the country of the race last
/// chosen. Each piece takes a frame of its own after the first, so the bar keeps moving and the window shows at once.
/// </summary>
sealed class RaceWarmUp : Behaviour
{
    readonly Queue<Action> pieces = [];

    protected override void OnStart()
    {
        var store = Engine.Store;
        var mode = GameMode.Nearest(store[Keys.Mode]);
        var level = Math.Clamp(store[Keys.Level], 1, mode.Levels);
        pieces.Enqueue(() => { });
        pieces.Enqueue(Landscape.All[TrackTables.Track(mode, level)].Prepare);
        foreach (var kind in (RiderKind[])[RiderKind.Tall, RiderKind.Heavier])
        {
            pieces.Enqueue(() => Riders.Player(kind));
            pieces.Enqueue(() => Riders.Attacker(kind));
        }
        pieces.Enqueue(() => Riders.Opponent(costume: 0));
        pieces.Enqueue(() => Riders.ArmedOpponent());
    }

    protected override void OnFrame()
    {
        if (pieces.TryDequeue(out var piece))
            piece();
    }
}
