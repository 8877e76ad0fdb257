namespace IronSaddle.Game;

/// <summary>Reports achievements to the player's account.</summary>
public sealed class gamePlayService : Behaviour
{
    /// <summary>Reports every achievement that holds, however often it was reported before.</summary>
    public void checkAchievement()
    {
        foreach (var achievement in Achievement.All)
            if (achievement.Holds(Store))
                unLockachievementFtn(achievement.IdUnder(Services.Settings));
    }

    /// <param name="achievementName">The achievement's id.</param>
    public void unLockachievementFtn(string achievementName)
    {
        if (!Services.Game.IsSignedIn)
            return;
        Services.Game.ReportProgress(
            achievementName,
            IGameServices.Complete,
            success => Log.Write(success ? $"achievement Unlocked:  {achievementName}" : playservices.FailureLine)
        );
    }
}
