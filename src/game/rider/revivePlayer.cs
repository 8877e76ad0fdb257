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
