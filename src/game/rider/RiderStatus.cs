namespace IronSaddle.Game;

/// <summary>The class-wide fields of one rider family.</summary>
public struct RiderStatus
{
    public bool isdead;

    /// <summary>The finish was reached and the level is won.</summary>
    public bool levelClear;

    /// <summary>The finish was reached, but the level's goal was not met.</summary>
    public bool timeover;

    /// <summary>The rider may act.</summary>
    public bool startGame;

    /// <summary>The coin balance plus this race's earnings.</summary>
    public int score;

    /// <summary>The coin balance as it was last stored.</summary>
    public int cash;

    public readonly bool HasFinished => levelClear || timeover;

    public void Earn(int points) => score += points;
}
