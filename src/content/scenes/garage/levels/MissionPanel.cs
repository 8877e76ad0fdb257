/*
 * Builds one mission panel, hidden and with blank text and picture, and exposes its parts as
 * properties. MissionMap hands those same parts to each clickable place, so the places share this
 * panel and its content must be replaced when another is chosen. The Ride button carries a
 * MissionSelection_CS for the click and a KeyWhileOpen that follows the button's face.
 */
namespace IronSaddle.Content;

/// <summary>The panel that opens beside a place on the map: its picture, name and briefing, and the way to start it.</summary>
sealed class MissionPanel
{
    /// <summary>
    /// The sheet is 470 wide, so this leaves 25 on each side. Left-aligned text starts at minus
    /// half of it.
    /// </summary>
    const int InnerWidth = 420;
    const int PictureHeight = 236;

    public MissionPanel(SceneObject canvas)
    {
        Root = canvas.Group("mission panel").Hidden();
        Sheet = Root.Panel("sheet", 1010f, Screen.Centre.Y, 470f, 640f).Enters(fromX: 80f);
        Picture = Sheet.Group("picture", 0f, -172f).Add(new Image(null, new(InnerWidth, PictureHeight)));
        Name = Sheet.Text("", Theme.Title.Sized(34f).Left(), -InnerWidth / 2f, -14f, InnerWidth);
        Briefing = Sheet.Text("", Theme.Paragraph.Sized(20f).Left(), -InnerWidth / 2f, 110f, InnerWidth, lines: 7);

        // Hangs on the root rather than the sheet, so it has screen coordinates and stays out of
        // the sheet's entrance. It takes the same spot as the map overlay's Levels button.
        var close = Root.SecondaryButton("Close", 156f, 664f, Icons.Back, 200f, caption: "Map").Clicks();
        CloseButton = close.Calls<LevelPlanesFuncs>(map => map.HidePanel()).Runs(garage => garage.closebtn()).Object;

        var loading = Root.Group("loading").Hidden();
        loading.LoadingScreen("STARTING YOUR ENGINE").Fill = 1f;
        var (width, height) = (GarageSprites.RideButton.Width, GarageSprites.RideButton.Height);
        var play = Sheet.BareButton("Ride", 0f, 258f, width, height);
        play.Clicks().Calls<MissionSelection_CS>(mission => mission.PlayClicked()).IsMain = true;
        var face = play.Face().Picture(GarageSprites.RideButton);
        // Where the other main buttons wear theirs.
        var enter = play.Face().KeyCap("Enter", width / 2f - 42f, -1f, height: 22f);
        // Must get the same texture as playUnlock below. If one is changed alone, the key no
        // longer matches the face.
        play.Object.Add(new KeyWhileOpen(face, GarageSprites.RideButton, enter));
        Play = play.Object.Add(
            new MissionSelection_CS
            {
                playBtnColor = face,
                playUnlock = GarageSprites.RideButton,
                playLocked = GarageSprites.LockedButton,
                LoadingTexture = loading,
                LevelSelected = SceneNames.Race,
            }
        );
    }

    public SceneObject Root { get; }
    public SceneObject Sheet { get; }
    public SceneObject CloseButton { get; }
    public Image Picture { get; }
    public Label Name { get; }
    public Label Briefing { get; }
    public MissionSelection_CS Play { get; }

    /// <summary>
    /// Drawn at the size of the Picture image above, so the sprite fits without stretching.
    /// </summary>
    public static Texture PictureOf(int level) =>
        Briefings.PictureOf(GameMode.Missions, level, InnerWidth, PictureHeight);

    /// <summary>Enter rides only to an open place, so the key shows only on the face of one.</summary>
    sealed class KeyWhileOpen(Image face, Texture open, SceneObject key) : Behaviour
    {
        /// <summary>
        /// Looks at the face each frame, so whatever changes the sprite need not tell this class.
        /// </summary>
        protected override void OnLateFrame() => key.Active = face.Sprite == open;
    }
}
