/*
 * Switches the opponent bikes by game mode once at the start: coin runs have none, missions choose
 * by level, and other modes leave both as they were.
 */
namespace IronSaddle.Game;

/// <summary>Decides which of the two opponents take part in the race.</summary>
public sealed class EnemyOn : RaceBehaviour
{
    public required SceneObject EnemyBike1 { get; init; }
    public required SceneObject enemyBike2 { get; init; }

    protected override void OnStart()
    {
        var mode = GameMode.Of(Store[Keys.Mode]);
        if (mode == GameMode.CoinRun)
            EnemyBike1.Active = enemyBike2.Active = false;
        else if (mode == GameMode.Missions)
            ChooseForMission();
    }

    void ChooseForMission()
    {
        // Levels 5 and 17, for example, match neither test and get both bikes.
        if (Level is 1 or 3)
            EnemyBike1.Active = false;
        else if (Level is 2 or 4 or (>= 6 and <= 16))
            enemyBike2.Active = false;
        else
            EnemyBike1.Active = enemyBike2.Active = true;
    }
}
