namespace IronSaddle.Platform;

/// <summary>The player's account, which holds their achievements. Each callback is told whether it succeeded.</summary>
public interface IGameServices
{
    const double Complete = 100.0;

    bool IsSignedIn { get; }
    string UserName { get; }

    /// <summary>Raised with an achievement's id the first time that it is won.</summary>
    event Action<string>? AchievementWon;

    void SignIn(Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);
}
