namespace IronSaddle.Game;

/// <summary>One of the three ways to play, and the keys that hold its progress.</summary>
/// <param name="Number">As stored under <see cref="Keys.Mode"/>.</param>
/// <param name="HighestProgress">The stored progress never exceeds this.</param>
/// <param name="SwitchWhenFinished">What finishing the mode stores under <see cref="Keys.ModeSwitch"/>, if anything.</param>
public sealed record GameMode(
    int Number,
    string Name,
    int Levels,
    IntKey Progress,
    int HighestProgress,
    IntKey AllGreen,
    int? SwitchWhenFinished
)
{
    public static readonly GameMode Rivals = new(1, "Rivals", 10, Keys.ProgressModeOne, 10, Keys.AllGreenOne, 1);
    public static readonly GameMode CoinRun = new(2, "Coin Run", 16, Keys.ProgressModeTwo, 15, Keys.AllGreenTwo, null);
    public static readonly GameMode Missions = new(
        3,
        "Missions",
        16,
        Keys.ProgressModeThree,
        15,
        Keys.AllGreenThree,
        3
    );
    public static readonly IReadOnlyList<GameMode> All = [Rivals, CoinRun, Missions];

    public static GameMode? Of(int number) => number is >= 1 and <= 3 ? All[number - 1] : null;

    public static GameMode Nearest(int number) => All[Math.Clamp(number, 1, All.Count) - 1];

    public int LevelsWon(Store store) => store[AllGreen] == 1 ? Levels : Math.Clamp(store[Progress], 0, Levels);

    /// <summary>The first level that is not won yet, or else the last.</summary>
    public int NextLevel(Store store) => Math.Clamp(store[Progress] + 1, 1, Levels);

    /// <summary>Raises the progress to a level just won, or marks the mode finished; true if it is finished.</summary>
    public bool RecordWin(Store store, int level)
    {
        if (level > store[Progress] && store[Progress] != HighestProgress)
        {
            store[Progress] = level;
            return false;
        }
        if (level != Levels)
            return false;
        store[AllGreen] = 1;
        if (SwitchWhenFinished is { } pendingSwitch)
            store[Keys.ModeSwitch] = pendingSwitch;
        return true;
    }
}
