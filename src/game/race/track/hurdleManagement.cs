/*
 * Dresses the race road in two steps. On creation it looks up the stored mode and level in
 * TrackTables, switches weather, coins and magnets, and destroys the landscapes and hurdle sets
 * that were not chosen. On start it shows the clear point and places pickups and hurdles, which
 * relies on the hurdle set kept in the first step.
 */
namespace IronSaddle.Game;

/// <summary>Dresses the road for the chosen mode and level, and throws away what that level does not use.</summary>
public sealed class hurdleManagement : RaceBehaviour
{
    static readonly int[] PickupSlots = [2, 5, 8, 11];

    /// <summary>The five landscapes.</summary>
    public required IReadOnlyList<SceneObject> tracks { get; init; }

    /// <summary>The thirteen hurdle sets, each with its hurdles as children.</summary>
    public required IReadOnlyList<SceneObject> TotalHurdles { get; init; }

    public required IReadOnlyList<SceneObject> clearpoints { get; init; }

    /// <summary>The coins of the Coin Run.</summary>
    public required IReadOnlyList<SceneObject> Hurdlecoins { get; init; }

    /// <summary>The coins of the missions.</summary>
    public required IReadOnlyList<SceneObject> coinsall { get; init; }

    public required SceneObject magnets { get; init; }
    public required SceneObject rain { get; init; }
    public required SceneObject snow { get; init; }

    /// <summary>The missions' clear point.</summary>
    public required SceneObject checkptr { get; init; }

    /// <summary>The five pickups that have fixed places.</summary>
    public required IReadOnlyList<SceneObject> hurdles { get; init; }

    /// <summary>Where the grid is counted from.</summary>
    public required float zPosition { get; init; }

    public SceneObject? currentHurdle { get; private set; }

    GameMode Mode => GameMode.Nearest(Store[Keys.Mode]);

    protected override void OnCreate()
    {
        var track = TrackTables.Track(Mode, Level);
        KeepOnly(tracks, track);
        (rain.Active, snow.Active) = (track == TrackTables.RainTrack, track == TrackTables.SnowTrack);
        checkptr.Active = Mode == GameMode.Missions;
        magnets.Active = Mode != GameMode.Rivals;
        Hurdlecoins[0].Active = Mode == GameMode.CoinRun;
        coinsall[0].Active = coinsall[1].Active = Mode == GameMode.Missions;
        currentHurdle = KeepOnly(TotalHurdles, TrackTables.HurdleSet(Mode, Level));
    }

    protected override void OnStart()
    {
        // Index 0 is a real clear point; null means none, as for missions, which use checkptr
        // instead.
        if (TrackTables.ClearPoint(Mode, Level) is { } clearPoint)
            clearpoints[clearPoint].Active = true;
        var grid = TrackTables.Grid(Level);
        if (Mode == GameMode.Missions && grid is not null)
            LayOutGrid(grid.Value);
        else if (Mode != GameMode.Missions && grid is null)
            LayOutPickups();
    }

    /// <summary>
    /// A null choice destroys the whole list and returns null, as when the level has no hurdle set.
    /// </summary>
    static SceneObject? KeepOnly(IReadOnlyList<SceneObject> choices, int? chosen)
    {
        var kept = chosen is { } index ? choices[index] : null;
        kept?.Active = true;
        foreach (var unused in choices.Where(choice => choice != kept))
            unused.Destroy();
        return kept;
    }

    void LayOutPickups()
    {
        hurdles[2].Position = hurdles[0].Position with { Z = -600f };
        hurdles[1].Z = -300f;
        hurdles[0].Z = 0f;
        hurdles[3].PlaceAt(hurdles[1].X, 300f);
        // Copies hurdles[3] after it has been placed, so it also takes over the x borrowed from
        // hurdles[1].
        hurdles[4].Position = hurdles[3].Position with { Z = -450f };
    }

    /// <summary>
    /// Slots are taken by an index from 0 but spaced by a number from 1. Level 1 has 3 + 4 = 7
    /// slots, 35 apart: slots 2 and 5 lie 105 and 210 past zPosition, while 8 and 11 do not exist,
    /// so those two pickups keep their z.
    /// </summary>
    void LayOutGrid(HurdleGrid grid)
    {
        var numbers = Enumerable.Range(1, grid.totalPosition + HurdleGrid.PickupSlots);
        var slots = new Slots(numbers.Select(number => zPosition + number * grid.distance));
        (hurdles[2].X, hurdles[3].X) = (hurdles[0].X, hurdles[1].X);
        int[] order = Level == Specials.Gangsters ? [2, 1, 0, 3] : [0, 1, 2, 3];
        foreach (var (pickup, slot) in order.Zip(PickupSlots))
            if (slots.Take(slot) is { } z)
                hurdles[pickup].Z = z;
        var levelHurdles = currentHurdle!.Children;
        // The pickups have taken their slots by now, so no hurdle can share one. Hurdles beyond
        // the number of free slots stay where they are.
        slots.Scatter(levelHurdles, Dice);
    }
}
