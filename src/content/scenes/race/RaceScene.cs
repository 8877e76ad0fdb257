namespace IronSaddle.Content;

/// <summary>The one race scene, built for the stored mode and level and the chosen bike.</summary>
public sealed class RaceScene
{
    RaceScene(Scene scene)
    {
        LastRace.Begin(scene);
        Scene = scene;
        (Mode, Level) = ChooseNearestValidRace(scene.Engine.Store);
        PhycamViews? cameras = null;
        Screens = new(sideButtons: () => (cameras ??= scene.Require<PhycamViews>()).SideButtons);
        // What comes up in the middle of a ride is painted before it; the panels that stop it, when they first come.
        foreach (var ridden in (SceneObject[])[Screens.Dust, Screens.Hud.Root, Screens.LossWait, Screens.WonWait])
            scene.ReadyWidgetsUnder(ridden);
        Player = new(scene);
        Finish = scene.Add("finish", Road.FinishMarker(Road.FinishZ(Level)));
        LeftRival = RivalBike.Add(this, RivalBike.Side.Left);
        RightRival = RivalBike.Add(this, RivalBike.Side.Right);
        scene.Add("enemies").Add(new EnemyOn { EnemyBike1 = LeftRival.Root, enemyBike2 = RightRival.Root });
        Cameras = new(this);
        Flow = RaceFlow.Add(this);
        Player.AddRules(this);
        RaceTrack.Add(this);
        Enemies.Add(this);
    }

    public Scene Scene { get; }
    public GameMode Mode { get; }
    public int Level { get; }
    public RaceScreens Screens { get; }
    public PlayerBike Player { get; }

    /// <summary>The finish marker, which a destroyed jeep brings nearer.</summary>
    public SceneObject Finish { get; }

    public RivalBike LeftRival { get; }
    public RivalBike RightRival { get; }
    public RaceCameras Cameras { get; }
    public endlessmodeGraphics Flow { get; }

    public static void Build(Scene scene) => _ = new RaceScene(scene);

    /// <summary>The rules read the store themselves, so a choice that is out of range is mended there.</summary>
    static (GameMode Mode, int Level) ChooseNearestValidRace(Store store)
    {
        var mode = GameMode.Nearest(store[Keys.Mode]);
        store[Keys.Mode] = mode.Number;
        return (mode, store[Keys.Level] = Math.Clamp(store[Keys.Level], 1, mode.Levels));
    }
}
