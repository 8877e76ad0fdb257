/*
 * Defines the white icons as named functions that build a figure, which PlainIcon fills in one
 * colour. Union merges strokes and shapes, and difference cuts holes. With a single colour, inner
 * detail shows only where something is taken away or a gap is left. The operators + and - work
 * from left to right, so a hole must be subtracted after the pieces it should pierce.
 */
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The game's icons. This file holds the white ones, for buttons and lists.</summary>
public static partial class Icons
{
    /// <summary>Every icon is drawn on a square of this many units.</summary>
    public const int Grid = 64;

    /// <summary>
    /// Both measures are constants, so static initialisers can use them in whatever order they run.
    /// The paths are written for 64 units and would not follow a change of Grid.
    /// </summary>
    const float Mid = Grid / 2f;

    public static readonly PlainIcon Pause = new("pause", () => Box(14, 10, 13, 44, 3).Paired(Mid));
    public static readonly PlainIcon Play = new("play", () => Of("M18 11L53 32L18 53Z").Grown(3));
    public static readonly PlainIcon Back = new("back", () => Line("M40 11L19 32L40 53", 10));
    public static readonly PlainIcon Next = new("next", () => Line("M12 14L29 32L12 50M35 14L52 32L35 50", 9));
    public static readonly PlainIcon Forward = new("forward", () => Line("M24 11L45 32L24 53", 10));
    public static readonly PlainIcon Close = new("close", () => Line("M14 14L50 50M50 14L14 50", 10));
    public static readonly PlainIcon Tick = new("tick", () => Line("M10 34L25 49L54 16", 10));
    public static readonly PlainIcon Plus = new("plus", () => Line("M32 11V53M11 32H53", 10));
    public static readonly PlainIcon Help = new("help", () => Circle(32, 32, 28) - Text("?", 32, 32, 48));
    /// <summary>
    /// The arc runs from -50 through 280 degrees to 230, leaving an 80-degree gap centred on the
    /// top for the upright stroke.
    /// </summary>
    public static readonly PlainIcon Power = new(
        "power",
        () => Arc(32, 35, 21, -50, 280).Thickened(8) + Line("M32 8V31", 8)
    );

    /// <summary>
    /// The arc ends at 305 degrees, near (43.5, 17.6), about the middle of the arrowhead's slanting
    /// side from (33, 28) to (55, 6).
    /// </summary>
    public static readonly PlainIcon Restart = new(
        "restart",
        () => Arc(32, 34, 20, 10, 295).Thickened(9) + Of("M55 6V28H33Z").Grown(1)
    );

    /// <summary>
    /// Growing by 1.5 rounds the corners but also narrows the doorway from 12 units to 9.
    /// </summary>
    public static readonly PlainIcon Home = new("home", () => Of("M32 7L59 32H51V56H38V39H26V56H13V32H5Z").Grown(1.5f));

    /// <summary>A spanner.</summary>
    public static readonly PlainIcon Garage = new(
        "garage",
        () =>
            (Circle(32, 15, 16) + Line("M32 20V60", 12) - Box(26, -4, 12, 20, 3) - Circle(32, 59, 2.6f)).Turned(
                45,
                32,
                32
            )
    );

    public static readonly PlainIcon Lock = new(
        "lock",
        () =>
            Box(11, 27, 42, 31, 5)
            + Line("M21 28V20A11 11 0 0 1 43 20V28", 7)
            - Circle(32, 39, 5)
            - Line("M32 40V49", 4)
    );

    /// <summary>
    /// The circle of radius 28 cuts the eight star points into blunt teeth, and the disc of 21
    /// fills the valleys. The brackets are needed because &amp; binds less tightly than +.
    /// </summary>
    public static readonly PlainIcon Gear = new(
        "gear",
        () => (Star(32, 32, 40, 16, 8) & Circle(32, 32, 28)) + Circle(32, 32, 21) - Circle(32, 32, 9)
    );

    public static readonly PlainIcon SoundOn = new(
        "sound on",
        () => Speaker() + Arc(32, 32, 12, -42, 84).Thickened(5) + Arc(32, 32, 24, -46, 92).Thickened(5)
    );

    public static readonly PlainIcon SoundOff = new("sound off", () => Speaker() + Line("M42 24L58 40M58 24L42 40", 5));
    public static readonly PlainIcon MusicOn = new("music on", Notes);
    /// <summary>
    /// The wide slash clears a channel of 13 and the narrow one fills 5 of it, so a gap of 4 on
    /// either side keeps the bar apart from the notes.
    /// </summary>
    public static readonly PlainIcon MusicOff = new(
        "music off",
        () => Notes() - Line("M7 9L57 57", 13) + Line("M7 9L57 57", 5)
    );

    public static readonly PlainIcon Cart = new(
        "cart",
        () => Line("M5 10H13L22 44H51", 5) + Of("M15 16H59L53 36H20Z") + Circle(25, 54, 5) + Circle(47, 54, 5)
    );

    public static readonly PlainIcon Pin = new(
        "pin",
        () => Of("M32 61C22 46 12 37 12 24A20 20 0 0 1 52 24C52 37 42 46 32 61Z") - Circle(32, 24, 8)
    );

    public static readonly PlainIcon Target = new(
        "target",
        () => Circle(32, 32, 20).Thickened(5) + Line("M32 4V19M32 45V60M4 32H19M45 32H60", 5) + Circle(32, 32, 4)
    );

    /// <summary>
    /// The dashes lengthen from 6 to 8 to 10 units down the picture, which makes the road recede.
    /// </summary>
    public static readonly PlainIcon Road = new(
        "road",
        () => Of("M22 7H42L60 57H4Z").Grown(1) - Line("M32 9V15M32 25V33M32 44V54", 5)
    );

    static Figure Speaker() => Of("M6 24H16L31 11V53L16 40H6Z").Grown(1.5f);

    static Figure Notes() =>
        Line("M24 48V14L52 8V42", 5) + Of("M24 14L52 8V19L24 25Z") + Oval(17, 49, 9.5f, 8) + Oval(45, 43, 9.5f, 8);
}
