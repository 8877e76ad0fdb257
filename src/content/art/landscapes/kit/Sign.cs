/*
 * Gives each sign a cell of one shared atlas and hangs it in the world as a lit panel on a board.
 * The constructor claims the next cell as the static fields are initialised, PaintOn draws that
 * cell when the atlas is painted, and Hang points a panel at it. The panel goes into the Lettering
 * layer, which Stretch draws with Atlas as its texture.
 */
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The face of a sign. All of them share one texture, so that a street of signs is one draw call.</summary>
sealed class Sign
{
    /// <summary>Width over height.</summary>
    public const float Aspect = (float)CellWidth / CellHeight;

    /// <summary>
    /// Four columns and ten whole rows make room for 40 signs; the cell of a 41st would run off the
    /// bottom of the atlas.
    /// </summary>
    const int AtlasSize = 1024,
        CellWidth = 256,
        CellHeight = 102,
        Columns = AtlasSize / CellWidth;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the
    /// signs, whose constructor adds to it.
    /// </summary>
    static readonly List<Sign> All = [];

    public static readonly Sign Start = new("START", "IRON SADDLE", 0x16181D, 0xFFC83D),
        Finish = new("FINISH", "", 0xD8261C, 0xFFFFFF),
        FinishAhead = new("FINISH", "AHEAD", 0xFFC83D, 0x16181D),
        Checkpoint = new("CHECKPOINT", "KEEP IT OPEN", 0x1467C8, 0xFFFFFF),
        Sponsor = new("IRON SADDLE", "ROAD RACES", 0xE8621A, 0xFFFFFF),
        Diner = new("DUSTY'S", "DINER · OPEN ALL DAY", 0xC8302A, 0xFFF3D6),
        Fuel = new("LAST DROP", "FUEL · AIR · WATER", 0x0F7F86, 0xFFF3D6),
        Motel = new("MOTEL", "THE SLEEPY LIZARD", 0x23173A, 0xFF7AB8),
        Soda = new("CACTUS FIZZ", "THE PRICKLY ONE", 0x2E9E5B, 0xFFF7B0),
        Tyres = new("GRIPWELL'S", "TYRES THAT HOLD ON", 0xFFD23F, 0x22242B),
        Dentist = new("LOST A TOOTH?", "SEE DOC MOLAR", 0xF4F1E8, 0x1F5FAE),
        Chilli = new("COYOTE TEARS", "HOT SAUCE", 0xB3231B, 0xFFD98A),
        DesertExit = new("Vulture Flats", "NEXT EXIT", 0x17693F, 0xFFFFFF),
        TownExit = new("Ember City", "STRAIGHT ON", 0x17693F, 0xFFFFFF),
        Forest = new("ELKHORN GAP", "FOREST PARK", 0x5A3A22, 0xFFE9B8),
        Camp = new("CAMP TALLPINE", "CABINS · CANOES", 0x2F5D3A, 0xFFE9B8),
        Sawmill = new("KNOT & SONS", "SAWMILL", 0xE9D8AE, 0x6B2A1A),
        Summit = new("FROSTBITE PASS", "SUMMIT 2,914 m", 0x1D4E89, 0xFFFFFF),
        Lodge = new("YETI'S REST", "HOT SOUP · WARM BEDS", 0x8E2323, 0xFFF3D6),
        Cinema = new("MOONBEAM", "TONIGHT: CHROME FURY", 0x2A0F1E, 0xFFD75E);

    public static readonly Sign[] Shops =
    [
        new("NOODLES", "", 0x1B1026, 0xFF5D73),
        new("ARCADE", "", 0x120F2E, 0x4DF0FF),
        new("JAZZ", "LIVE TILL LATE", 0x0F1530, 0x8FA8FF),
        new("PIZZA", "BY THE SLICE", 0x1E1410, 0xFFB23D),
        new("HOTEL", "", 0x24102A, 0xFF7AE0),
        new("RECORDS", "", 0x0D1F1C, 0x6BFFA8),
        new("TATTOO", "", 0x1B1026, 0xC58BFF),
        new("CAFE", "OPEN 24 HOURS", 0x201510, 0xFFE58A),
    ];

    readonly string title,
        tagline;
    readonly Color board,
        ink;
    readonly Vector2 corner;

    Sign(string title, string tagline, int board, int ink)
    {
        (this.title, this.tagline, this.board, this.ink) = (title, tagline, Color.Hex(board), Color.Hex(ink));
        // The count before adding is this sign's index, so Add must come after. The ninth sign,
        // index 8, gets column 0 and row 2, which is the pixel corner (0, 204).
        corner = new(All.Count % Columns * CellWidth, All.Count / Columns * CellHeight);
        All.Add(this);
    }

    public static Texture Atlas { get; } =
        new("signs", AtlasSize, AtlasSize, canvas => All.ForEach(sign => sign.PaintOn(canvas)));

    /// <summary>Hangs the sign on a board, to be read from both sides. Signs are lit, whatever the weather.</summary>
    public void Hang(Site site, Vector3 centre, float width)
    {
        var (height, depth) = (width / Aspect, 0.04f + width * 0.02f);
        // Pixels become fractions of the atlas: the corner (0, 204) turns into about (0, 0.2), and
        // each cell is 0.25 wide and about 0.1 high.
        var (patchCorner, patchSize) = (corner / AtlasSize, new Vector2(CellWidth, CellHeight) / AtlasSize);
        var face = new Paint(Color.White, Glow: 0.85f)
        {
            Patch = new(patchCorner.X, patchCorner.Y, patchSize.X, patchSize.Y),
        };
        // The board is larger than the face by its depth, which leaves a rim of half the depth on
        // every side.
        site.Scenery.Block(
            centre - Vector3.UnitY * (height + depth) / 2f,
            new(width + depth, height + depth, depth),
            board.Shade(0.6f)
        );
        // A second panel, turned half round, keeps the words from reading backwards from behind.
        // Each floats 0.03 off the board, so that the two surfaces do not flicker through each
        // other.
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
            using (site.Lettering.At(centre, new(0f, yaw, 0f)))
                site.Lettering.Panel(new(0f, 0f, -depth / 2f - 0.03f), width, height, face);
    }

    void PaintOn(SKCanvas canvas)
    {
        var cell = SKRect.Create(corner.X, corner.Y, CellWidth, CellHeight);
        // One brush serves for everything, so the order counts: the board is filled first, then
        // the letters in ink, and only then does the brush turn to strokes for the border.
        using var brush = new SKPaint { Color = board, IsAntialias = true };
        canvas.DrawRect(cell, brush);
        brush.Color = ink;
        // A title on its own is larger and sits in the middle; otherwise it moves up 12 pixels to
        // make room for the tagline.
        var hasTagline = tagline != "";
        Letter(title, hasTagline ? 52f : 68f, cell.MidY - (hasTagline ? 12f : 0f));
        Letter(tagline, 19f, cell.MidY + 26f);
        (brush.IsStroke, brush.StrokeWidth) = (true, 3.5f);
        // Set in by 7 pixels with a stroke of 3.5, the border stays clear of the neighbouring
        // cells.
        canvas.DrawRoundRect(SKRect.Inflate(cell, -7f, -7f), 9f, 9f, brush);

        void Letter(string text, float size, float middle)
        {
            using var font = new SKFont(Typeface.Of(FontWeight.Bold), size);
            // Long text is squeezed to 220 pixels, so one that measures 275 is scaled by 0.8, and
            // short text is never stretched. An empty tagline measures 0, and the infinite
            // quotient still gives 1.
            font.ScaleX = MathF.Min(1f, (CellWidth - 36f) / font.MeasureText(text));
            // Text is placed by its baseline, so it is lowered by about half the height of a
            // capital to centre it on the middle.
            canvas.DrawText(text, cell.MidX, middle + size * 0.36f, SKTextAlign.Center, font, brush);
        }
    }
}
