namespace IronSaddle.Game;

/// <summary>What a level's number brings with it, in every mode.</summary>
public static class Specials
{
    public const int Ramps = 5;
    public const int Gangsters = 6;
    public const int OutlastJeep = 7;
    public const int DestroyJeep = 8;
    public const int SmallMines = 11;
    public const int Mines = 12;
    public const int AirStrike = 16;

    /// <summary>No mode has this many levels.</summary>
    public const int ArmedOpponents = 19;

    public static bool HasJeep(int level) => level is OutlastJeep or DestroyJeep;

    public static bool HasMines(int level) => level is SmallMines or Mines;

    public static bool HasCarHunt(int level) => level is 13 or 14;

    public static bool HasHelicopter(int level) => level is 15 or 16;

    public static bool HasLaneChanges(int level) => level is 4 or 14;

    public static bool HasShield(int level) => HasJeep(level) || HasMines(level) || HasHelicopter(level);

    /// <summary>How many cars must be destroyed before the finish.</summary>
    public static int CarsToDestroy(int mode, int level) =>
        (mode, level) switch
        {
            (3, 13) => 10,
            (3, 14) => 15,
            _ => 0,
        };
}
