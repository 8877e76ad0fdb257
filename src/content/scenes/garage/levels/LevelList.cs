/*
 * Shows a grid of level tiles that are built once and dressed again each time the list is enabled.
 * AddTo creates the root, lets the constructor build the tiles, then attaches level_selectiontwo
 * with the tiles' buttons before the list itself. OnEnable reads the chosen mode from the store
 * and passes each tile to Dress, which takes the open and main states from the buttons. A change
 * of mode while the list is on screen therefore shows only after it is enabled again.
 */
namespace IronSaddle.Content;

/// <summary>The list of levels. One set of tiles serves every mode, and is dressed for the chosen one when it is shown.</summary>
sealed class LevelList : Behaviour
{
    const int Columns = 6;
    const int TileWidth = 182;
    const int TileHeight = 146;
    /// <summary>
    /// Leaves a margin of 5 on each side of the picture. Its centre at -17 in AddTile gives the
    /// same 5 at the top of the tile.
    /// </summary>
    const int PictureWidth = TileWidth - 10;
    const int PictureHeight = 102;

    /// <summary>
    /// The centre of the first tile, not its corner. With Spacing, it leaves gaps of 15 across and
    /// 16 down between tiles.
    /// </summary>
    static readonly Vector2 FirstTile = new(147f, 202f);
    static readonly Vector2 Spacing = new(197f, 162f);

    readonly Label title;
    readonly Tile[] tiles;
    readonly SceneObject mapButton;

    LevelList(SceneObject root)
    {
        root.Dimmer(strength: 0.78f);
        title = root.Headline("Choose a level", "");
        var grid = root.Group("grid").Enters(fromY: 30f);
        // The Missions set the number of tiles. A mode with fewer levels has the spare ones
        // switched off in Dress; one with more would have levels without a tile.
        tiles = [.. Enumerable.Range(0, GameMode.Missions.Levels).Select(index => AddTile(grid, index))];
        // The map button takes the two slots after the last tile and is centred between them. With
        // 10 tiles these would be columns 4 and 5 of the second row, at x 935 and 1132, so the
        // centre is 1033.5. Both slots must fall in one row, or the midpoint lands in the middle
        // of the grid.
        mapButton = AddMapButton(grid, (CentreOf(tiles.Length) + CentreOf(tiles.Length + 1)) / 2f);
        root.SecondaryButton("Modes", 156f, 664f, Icons.Back, 200f).Clicks().Runs(garage => garage.ShowModes());
        root.SecondaryButton("Garage", 366f, 664f, Icons.Garage, 200f).Clicks().Runs(g => g.ReturnToBikePage());
        root.HomeButton().Runs(garage => garage.level_select_back());
    }

    public static SceneObject AddTo(SceneObject canvas)
    {
        var root = canvas.Group("level list").Hidden();
        var list = new LevelList(root);
        // The rules come first: they may switch the mode, and they decide which tiles are open.
        root.Add(new level_selectiontwo { btns = [.. list.tiles.Select(tile => tile.Button)] });
        return root.With(list).With(new levelselectionads());
    }

    /// <summary>
    /// Goes through all the tiles, open or not, because each still wears what the mode before gave
    /// it.
    /// </summary>
    protected override void OnEnable()
    {
        var mode = GameMode.Nearest(Store[Keys.Mode]);
        title.Text = mode.Name.ToUpperInvariant();
        mapButton.Active = mode == GameMode.Missions;
        for (var i = 0; i < tiles.Length; i++)
            Dress(tiles[i], mode, level: i + 1);
    }

    /// <summary>
    /// The remainder gives the column and the whole division the row: index 8 is column 2, row 1,
    /// at (541, 364).
    /// </summary>
    static Vector2 CentreOf(int index) => FirstTile + Spacing * new Vector2(index % Columns, index / Columns);

    static Tile AddTile(SceneObject grid, int index)
    {
        var (level, centre) = (index + 1, CentreOf(index));
        var button = grid.BareButton($"level {level}", centre.X, centre.Y, TileWidth, TileHeight);
        var face = button.Clicks().Runs(garage => garage.Select_level(level)).Face();
        button.Object.Backing(GarageSprites.Marker, 0f, 0f, TileWidth + 6f, TileHeight + 6f);
        // Hung again, the face lies over the marker, which so becomes the first child.
        button.Object.AddChild(face);

        var card = face.Backing(Plate.Card, 0f, 0f, TileWidth, TileHeight);
        // Has no sprite yet. Dress supplies one of exactly this size, as the picture depends on
        // the mode.
        var picture = face.Group("picture", 0f, -17f).Add(new Image(null, new(PictureWidth, PictureHeight)));
        face.Backing(Plate.Chip, -60f, -50f, 46f, 30f);
        face.Text($"{level}", Theme.Number.Sized(20f), -60f, -50f, 36f);
        // The tick shares its corner with the Enter key below, so Dress must not show both.
        var won = face.Backing(Plate.Disc, 68f, -50f, 26f, 26f).Tinted(Theme.Success).Object;
        won.Icon(Icons.Tick, 0f, 0f, 16f).Tinted(Theme.Night);
        return new(
            button,
            card,
            picture,
            Title: face.Text("", Theme.Heading.Sized(17f), 0f, 52f, PictureWidth - 6f),
            Lock: face.Icon(Icons.Lock, 0f, -15f, 44f).Object,
            Won: won,
            Enter: face.KeyCap("Enter", 58f, -51f, height: 22f)
        );
    }

    static SceneObject AddMapButton(SceneObject grid, Vector2 centre)
    {
        // Two tiles and the gap between them, 379, so the button's edges line up with the tiles
        // above.
        var width = Spacing.X + TileWidth;
        var button = grid.BareButton("Mission map", centre.X, centre.Y, width, TileHeight);
        var face = button.Clicks().Runs(garage => garage.OpenMap()).Face();
        face.Backing(Plate.Card, 0f, 0f, width, TileHeight);
        face.Picture(GarageSprites.FoldedMap, -104f, 0f);
        face.Text("MISSION MAP", Theme.Heading.Sized(25f).Left(), -22f, -14f, 200f);
        face.Text("See the whole route", Theme.Body.Sized(16f).In(Theme.Muted).Left(), -22f, 18f, 200f);
        return button.Object;
    }

    void Dress(Tile tile, GameMode mode, int level)
    {
        var exists = level <= mode.Levels;
        // A tile past the mode's last level stays only if it is the coming-soon one. Briefings are
        // asked only for levels that exist; that tile gets fixed text and a postcard instead.
        tile.Button.Object.Active = exists || level == leveldetails.ComingSoonLevel;
        tile.Title.Text = exists ? Briefings.Of(mode, level).Title.ToUpperInvariant() : "COMING SOON";
        tile.Picture.Sprite = exists
            ? Briefings.PictureOf(mode, level, PictureWidth, PictureHeight)
            : Postcards.OpenRoad(PictureWidth, PictureHeight);
        tile.Card.Sprite = (tile.Button.IsMain ? Plate.ChosenCard : Plate.Card).Sized(TileWidth, TileHeight);
        tile.Card.Size = tile.Card.Sprite.Size;
        // Reads the button as it stands now, so the rules must have opened or closed it before
        // this runs.
        tile.Lock.Active = !tile.Button.IsInteractable;
        tile.Enter.Active = tile.Button.IsMain;
        // Levels count as won from the first up: with 5 won, tiles 1 to 5 qualify and tile 6 does
        // not. The main tile goes without the tick, as its corner holds the Enter key.
        tile.Won.Active = level <= mode.LevelsWon(Store) && !tile.Button.IsMain;
    }

    /// <summary>
    /// Holds the parts that Dress changes. The number on a tile is not among them, since it is the
    /// same in every mode.
    /// </summary>
    sealed record Tile(
        Button Button,
        Image Card,
        Image Picture,
        Label Title,
        SceneObject Lock,
        SceneObject Won,
        SceneObject Enter
    );
}
