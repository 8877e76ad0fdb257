namespace IronSaddle.Game;

/// <summary>The revival screen's two buttons: ride on for a helmet, or give up.</summary>
public sealed class revivePlayer : RaceBehaviour
{
    const float RestartAhead = 20f;
    const float LeftLane = 0.95f;
    const float RightLane = 4.7f;
    const float ParkBehind = 200f;
    const float ReturnBehind = 100f;
    const float ReturnDelay = 2.5f;

    // The road that the revived bike covers in about its first two seconds, while the rider finds his bearings; it is
    // left clear in every lane. From a little behind the restart point, for what the bike would land on.
    const float ClearAhead = 30f;
    const float ClearBehind = 2f;

    public required weaponAI weaponAIScript { get; init; }
    public required endlessmodeGraphics gameOverMode { get; init; }
    public required newLevelHarley leftBike { get; init; }
    public required newLevelHarley rightBike { get; init; }
    public required camFollow MainCamera { get; init; }

    /// <summary>What the chase camera follows.</summary>
    public required SceneObject cameraview { get; init; }

    /// <summary>The countdown; its parent is the revival panel.</summary>
    public required Image imageRefill { get; init; }

    heliMissileShoot heliMissileScript => Scene.Require<heliMissileShoot>();
    Rocketshoot jeepControls => Scene.Require<Rocketshoot>();

    public void revival()
    {
        if (Store[Keys.Helmets] <= 0)
            return;
        Store[Keys.HelmetUsed]++;
        reStartPlayer();
    }

    public void closeBundleFtn()
    {
        ClosePanel();
        gameOverMode.Lose();
    }

    void reStartPlayer()
    {
        ClosePanel();
        HoldEnemyFire();
        Store[Keys.Helmets]--;
        imageRefill.Fill = 0f;
        imageRefill.Object.Get<fillingSprite>().revivalStart();

        Object.Z += RestartAhead;
        ClearTheWay();
        endlessmodeGraphics.gameMode = RaceState.Idle;
        SetSpeed(GameSpeed.Normal);
        MainCamera.target = cameraview;
        Rig.revivalStart();
        ParkEscort(leftBike, LeftLane);
        ParkEscort(rightBike, RightLane);
        After(ReturnDelay, startFollow);
        Rider.Revive();
        weaponAIScript.revive();
    }

    /// <summary>
    /// Takes off the road the rows that the revived rider would meet before he could steer round them, as the road
    /// takes off the rows that he has passed. On a car hunt a row with a car still to be destroyed is moved on instead,
    /// to where the clear road ends, so that the hunt loses none of its quarry.
    /// </summary>
    void ClearTheWay()
    {
        var (from, to) = (Object.Z - ClearBehind, Object.Z + ClearAhead);
        foreach (var row in Scene.All<hideit>().Where(row => row.Object.IsActiveInScene).ToArray())
        {
            var near = row
                .Object.AllInTree<Collider>()
                .Where(collider => collider.Enabled && collider.Object.IsActiveInScene)
                .Select(collider => collider.Bounds)
                .Where(bounds => bounds.Max.Z >= from && bounds.Min.Z <= to)
                .ToArray();
            if (near.Length == 0)
                continue;
            if (Specials.HasCarHunt(Level) && row.Object.AllInTree<startMove>().Any(car => !car.missileHit))
                row.Object.Z += to - near.Min(bounds => bounds.Min.Z);
            else
                row.Object.Active = false;
        }
    }

    void ClosePanel()
    {
        Engine.Mixer.IsPaused = false;
        imageRefill.Object.Parent!.Active = false;
    }

    void HoldEnemyFire()
    {
        if (Specials.HasHelicopter(Level))
            heliMissileScript.revive();
        if (Specials.HasJeep(Level))
            jeepControls.revive();
    }

    void ParkEscort(newLevelHarley escort, float lane)
    {
        escort.RemountIfLeftDown();
        escort.Park(lane, Object.Z - ParkBehind);
    }

    void startFollow()
    {
        leftBike.FollowFrom(LeftLane, Object.Z - ReturnBehind);
        rightBike.FollowFrom(RightLane, Object.Z - ReturnBehind);
    }
}
