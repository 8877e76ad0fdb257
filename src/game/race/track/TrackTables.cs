namespace IronSaddle.Game;

/// <summary>A row of evenly spaced slots for a mission's hurdles, besides those that are kept for pickups.</summary>
public readonly record struct HurdleGrid(float distance, int totalPosition)
{
    public const int PickupSlots = 4;

    /// <summary>From the grid's origin to its last slot.</summary>
    public float Length => (totalPosition + PickupSlots) * distance;
}

/// <summary>Which pieces of the race scene each level uses.</summary>
public static class TrackTables
{
    public const int RainTrack = 3;
    public const int SnowTrack = 4;
    public const int FirstRivalsHurdles = 12;

    // By level, from 1.
    static readonly int[] Tracks = [0, 0, 1, 2, 2, 2, 0, 2, 1, 1, 0, 1, 0, 0, 1, 1];
    static readonly int[] MissionHurdles = [0, 1, 2, 2, 3, 4, 5, 5, 6, 7, 8, 9, 10, 10, 11, 11];
    static readonly int?[] RivalsClearPoints = [0, 0, 1, 1, 1, 2, 2, 3, 3, 4];
    static readonly int?[] CoinRunClearPoints = [0, 0, 1, 1, 3, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, null];

    public static int Track(GameMode mode, int level) =>
        mode != GameMode.Rivals ? Tracks[level - 1]
        : level % 2 == 1 ? RainTrack
        : SnowTrack;

    public static int? HurdleSet(GameMode mode, int level) =>
        mode == GameMode.Missions ? MissionHurdles[level - 1]
        : mode == GameMode.Rivals && level == 1 ? FirstRivalsHurdles
        : null;

    public static int? ClearPoint(GameMode mode, int level) =>
        mode == GameMode.Missions
            ? null
            : (mode == GameMode.Rivals ? RivalsClearPoints : CoinRunClearPoints)[level - 1];

    /// <summary>A mission without a grid keeps its hurdles where the scene put them.</summary>
    public static HurdleGrid? Grid(int level) =>
        level switch
        {
            1 => new(35f, 3),
            2 => new(40f, 10),
            3 or 4 => new(50f, 18),
            5 => new(55f, 8),
            6 => new(62f, 8),
            11 => new(70f, 20),
            12 => new(55f, 30),
            // Far enough apart that the car just passed is out of the way before the next is in pistol range:
            // three pistol hits take two seconds, in which the rider gains some 32 on a car.
            13 or 14 => new(64f, 25),
            _ => null,
        };
}
