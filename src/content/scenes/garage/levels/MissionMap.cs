namespace IronSaddle.Content;

/// <summary>The mission map: an island under a camera of its own, with a place to click for every mission.</summary>
sealed class MissionMap
{
    const float CameraPitch = 54f;

    /// <summary>Far enough from the garage that neither camera sees the other's set.</summary>
    static readonly Vector3 Origin = new(0f, 0f, 200f);

    /// <summary>From a point on the island to the camera that has it in the middle of the picture.</summary>
    static readonly Vector3 Overhead = new(0f, 10.2f, -7.4f);

    /// <summary>Keeps a chosen place clear of its panel.</summary>
    static readonly Vector3 Aside = new(2.3f, 0f, 0f);

    readonly MissionPanel panel;
    readonly SceneObject pin = new("spinner") { Active = false };

    public MissionMap(Scene scene, SceneObject canvas)
    {
        Overlay = AddOverlay(canvas);
        panel = new MissionPanel(canvas);
        Root = scene.Add(LevelPlanesFuncs.MapName, Origin).Hidden();
        Root.AddChild(MapIsland.Build());
        Root.AddChild(pin).Add(new ZELQ_SelectionMarker { SelectionModelTrans = pin.AddChild(MapPieces.Pin()) });

        // The view to which the map opens, and returns: over the next mission, but not out at sea.
        var next = MapIsland.PlaceOf(GameMode.Missions.NextLevel(scene.Engine.Store));
        var home = new Vector3(Math.Clamp(next.X, -3f, 3f), 0f, -0.5f) + Overhead;
        Root.AddChild("map camera", home)
            .With(
                new Camera
                {
                    FieldOfView = 36f,
                    Near = 1f,
                    Far = 40f,
                    Priority = 1,
                }
            )
            .LocalEuler = new(CameraPitch, 0f, 0f);
        Root.Add(new OwnLight(MapIsland.Light));
        Root.Add(
            new TM
            {
                leftside = -5.2f,
                rightside = 9.4f,
                downside = Overhead.Z - 3f,
                upside = Overhead.Z + 2.6f,
            }
        );
        Root.Add(new BoxCollider(new(60f, 0.1f, 40f)));
        Root.Add(Clickable(home, level: null));
        for (var level = 1; level <= GameMode.Missions.Levels; level++)
            AddPlace(level);
    }

    public SceneObject Root { get; }
    public SceneObject Overlay { get; }

    static SceneObject AddOverlay(SceneObject canvas)
    {
        var overlay = canvas.Group("map overlay").Hidden();
        overlay.Picture(Shades.Top, Screen.Centre.X, Shades.Top.Height / 2f);
        overlay.Headline("Missions", "Mission map");
        overlay.Text("Drag to look around. Click a place to read its briefing.", Theme.Body.Right(), 1170f, 50f, 600f);
        overlay.SecondaryButton("Levels", 156f, 664f, Icons.Back, 200f).Clicks().Runs(garage => garage.crossclick());
        overlay.HomeButton().Runs(garage => garage.level_select_back());
        return overlay;
    }

    void AddPlace(int level)
    {
        var spot = MapIsland.PlaceOf(level);
        var place = Root.AddChild($"{level}", spot);
        place.Tag = LevelPlanesFuncs.PlayableTag;
        place.AddChild("pin anchor");
        place.AddChild(MapPieces.Pad(level));
        place.Add(new BoxCollider(new(1.1f, 0.4f, 1.1f)));
        place.Add(Clickable(spot + Overhead + Aside, level));

        var marker = Root.AddChild($"{preferenceAndTexture.NamePrefix}{level}", spot);
        marker.AddChild(preferenceAndTexture.LockName).Add(MapPieces.Lock());
        marker.AddChild(preferenceAndTexture.RingName).Add(MapPieces.Ring());
        marker.Add(new preferenceAndTexture { orange = Theme.Orange, green = Theme.Success });
    }

    /// <param name="level">None for the background.</param>
    LevelPlanesFuncs Clickable(Vector3 view, int? level)
    {
        var briefing = level is null ? null : Briefings.Of(GameMode.Missions, level.Value);
        return new()
        {
            cameraAboveMe = Origin + view,
            spinner = pin,
            levelselection = Overlay,
            lvlpanel = panel.Root,
            canvasMain = panel.Sheet,
            canvasBackup = panel.CloseButton,
            canvasPlayBtn = panel.Play,
            Canvas_missionName = panel.Name,
            Canvas_missionBriefing = panel.Briefing,
            Canvas_LevelImage = panel.Picture,
            myMissionName = briefing is null ? "" : $"{level}. {briefing.Title.ToUpperInvariant()}",
            myMissionBriefing = briefing is null ? "" : $"{briefing.Goal}. {briefing.Advice}",
            myMissionImage = level is null ? null : MissionPanel.PictureOf(level.Value),
        };
    }

    /// <summary>Lights the scene its own way for as long as it is shown.</summary>
    sealed class OwnLight(Atmosphere light) : Behaviour
    {
        Atmosphere? outside;

        protected override void OnEnable() => (outside, Scene.Atmosphere) = (Scene.Atmosphere, light);

        protected override void OnDisable() => Scene.Atmosphere = outside!;
    }
}
