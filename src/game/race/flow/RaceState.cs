/*
 * Names the race's phases as plain strings, which other code compares with gameMode to decide what
 * may run.
 */
namespace IronSaddle.Game;

/// <summary>The values of <see cref="endlessmodeGraphics.gameMode"/>.</summary>
public static class RaceState
{
    /// <summary>Racing.</summary>
    public const string Idle = "Idle";

    public const string Pause = "Pause";
    public const string Revival = "Revival";
    public const string GameOver = "GameOver";
    public const string LevelComplete = "LevelComplete";
}
