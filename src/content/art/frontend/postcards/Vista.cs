/*
 * Describes a landscape as a few colours, two skyline outlines and some drawing delegates, and
 * paints it in layers from back to front. Paint lays down the sky, the far and near skylines, the
 * road and then the roadside, each layer hiding the lower edge of the one behind it. Weather is
 * left to the caller, who runs it after placing figures on the road. Mixing colours toward Haze
 * gives depth, and scattered details come from Dice made with fixed numbers, so a vista looks the
 * same each time it is painted.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The background of a postcard: sky, two skylines, the ground, the road and what grows beside it.</summary>
sealed record Vista(int Zenith, int Haze, int FarColor, int NearColor, int Ground, string Far, string Near)
{
    // Each skyline runs from the left edge to the right, above a horizon at 0.
    const string Mesas =
        "M0-16H22L30-34H74L82-14L112-10L120-22H138L146-6L250-4L262-26H290L296-12L322-14L330-40H378L386-18H400";
    /// <summary>
    /// The outlines used as Near drop to 0 around x 200, here from 150 to 286, so the far skyline
    /// shows through the gap in the middle. They stop at the right edge unclosed, because
    /// PaintSkyline appends the rest.
    /// </summary>
    const string Buttes =
        "M0-44H30L36-26L52-22L62-4L74-2L80-30H90L96-2L150 0H286L296-8L302-48H314L317-34H326L334-8L372-4L380-22H400";
    const string Peaks = "M0-30L34-66L62-38L96-80L140-30L168-44L204-16L244-52L270-34L316-88L356-42L378-56L400-34";
    const string Hills = "M0-34L40-22L70-30L130-6L190 0H214L280-12L330-32L362-24L400-40";
    const string Cliffs =
        "M0-112L44-108L54-80L88-76L98-46L132-42L142-16L180 0H222L252-14L262-44L300-50L310-86L350-90L358-118L400-122";
    const string Towers =
        "M0-40H24V-62H48V-34H70V-74H92V-44H118V-56H138V-26H168V-38H184V-14H220V-32H240V-58H262V-36H284V-82H304V-48H332V-66H358V-38H400";
    const string Blocks = "M0-92H46V-58H56V-68H94V-38H128V-22H158V0H244V-20H274V-44H308V-72H344V-56H356V-100H400";

    public static readonly Vista Sunset = new(0x1B1440, 0xFF9B3D, 0xB8463E, 0x5A2238, 0x8A3A34, Mesas, Buttes)
    {
        Sun = new(200f, 112f, 34f),
        Asphalt = Color.Hex(0x2C2233),
        Roadside = Cactus(0x2A1628),
    };

    /// <summary>In the order of the race's tracks.</summary>
    public static readonly Vista[] OfTrack =
    [
        new(0x2A82DE, 0xF8E6C4, 0xE2A583, 0xC25E35, 0xEDB872, Mesas, Buttes)
        {
            // The glow reaches three times the radius, so this sun of 15 has a halo of 45.
            Sun = new(250f, 40f, 15f),
            Roadside = Cactus(0x3F7F45),
        },
        new(0x2B2464, 0xFF9A6A, 0x7A4C86, 0x2F2850, 0x4A4262, Towers, Blocks)
        {
            HasWindows = true,
            Roadside = StreetLamp,
            Asphalt = Color.Hex(0x312E42),
        },
        new(0x3C9BD8, 0xDDF1E2, 0x86B2AC, 0xA4683F, 0x5E9A48, Peaks, Cliffs) { Roadside = Pine(0x24603A, 0x357C46) },
        new(0x1D2433, 0x8994A0, 0x5D6274, 0x5A4542, 0x8B7355, Mesas, Buttes)
        {
            Roadside = Cactus(0x2D4A3A),
            Weather = Storm,
            Asphalt = Color.Hex(0x343A46),
        },
        new(0x6D9BD2, 0xE8F0FA, 0xFFFFFF, 0xA9C0DE, 0xEEF4FC, Peaks, Hills)
        {
            Roadside = Pine(0x2B5556, 0xDCE9F5),
            Weather = Snow,
        },
    ];

    /// <summary>
    /// Draws upright from a foot at the origin, with y negative upward, since Postcard.Stand puts
    /// it in place at several distances.
    /// </summary>
    public required Action<SKCanvas> Roadside { get; init; }
    /// <summary>
    /// Also fills the crossing road in Postcards, so a change of colour reaches both.
    /// </summary>
    public Color Asphalt { get; init; } = Color.Hex(0x504E58);

    /// <summary>Painted over everything else.</summary>
    public Action<SKCanvas>? Weather { get; init; }

    /// <summary>Its x, y and radius.</summary>
    Vector3? Sun { get; init; }

    bool HasWindows { get; init; }

    public void Paint(Postcard card)
    {
        PaintSky(card.Canvas);
        PaintSkyline(card.Canvas, Far, Color.Hex(FarColor), haze: 0.55f);
        // The outline is kept to clip the windows, which are laid on a plain grid that knows
        // nothing of the roofs.
        var near = PaintSkyline(card.Canvas, Near, Color.Hex(NearColor), haze: 0.2f);
        if (HasWindows)
            card.Canvas.Inside(near, () => PaintWindows(card.Canvas));
        PaintRoad(card.Canvas);
        // Far to near, so that nearer objects cover farther ones. Sides alternate from the left
        // while the offset cycles through three values: the lanes run -1.55, 1.8, -2.05, 1.55 and
        // so on, all clear of the shoulder at 1.2.
        foreach (var (i, distance) in new[] { 14f, 10f, 7f, 5.2f, 3.8f, 2.9f, 2.1f, 1.6f }.Index())
            card.Stand(Roadside, (i % 2 == 0 ? -1f : 1f) * (1.55f + 0.25f * (i % 3)), distance);
    }

    void PaintSky(SKCanvas canvas)
    {
        var (zenith, haze) = (Color.Hex(Zenith), Color.Hex(Haze));
        // One unit deeper than the horizon, so no seam opens where the land begins; PaintRoad
        // covers the excess.
        canvas.Fill(Box(0f, 0f, Postcard.Width, Postcard.Horizon + 1f), Ink.Down(zenith, haze));
        if (Sun is { } sun)
        {
            canvas.Fill(Circle(sun.X, sun.Y, 3f * sun.Z), Ink.Outward(Theme.Gold.Fade(0.8f), Theme.Gold.Fade(0f)));
            canvas.Fill(Circle(sun.X, sun.Y, sun.Z), Color.Hex(0xFFF4C8));
        }
        var cloud = Color.Lerp(haze, Color.White, 0.3f).Fade(0.3f);
        canvas.Stroke("M22 30H86M48 37H128M300 22H372M276 29H330M128 62H166M318 58H392", cloud, 4f);
    }

    Figure PaintSkyline(SKCanvas canvas, string outline, Color color, float haze)
    {
        // Closes the open outline: down to 1 below the horizon, back to the left edge and up. The
        // commands are absolute, so an outline must be written from x 0 with its horizon at 0.
        var skyline = Of($"{outline}V1H0Z").Moved(0f, Postcard.Horizon);
        canvas.Fill(skyline, Ink.Down(color, Color.Lerp(color, Color.Hex(Haze), haze)));
        // Subtracting a copy moved 7 left and 2 down leaves a shaded strip along edges that face
        // right. Where Towers drops at x 48, the strip runs from 41 to 48.
        canvas.Fill(skyline - skyline.Moved(-7f, 2f), Color.Hex(Zenith).Shade(0.4f).Fade(0.2f));
        return skyline;
    }

    void PaintRoad(SKCanvas canvas)
    {
        // A distance large enough to stand for the vanishing point; the bands start at 1, the near
        // end of the road.
        const float Endless = 200f;
        var (ground, haze) = (Color.Hex(Ground), Color.Hex(Haze));
        var land = Box(0f, Postcard.Horizon, Postcard.Width, Postcard.Height - Postcard.Horizon);
        canvas.Fill(land, Ink.Down(Color.Lerp(ground, haze, 0.45f), ground, ground.Shade(0.8f)));
        // Wider than the asphalt painted over it, so a faint shoulder remains visible from 1.06 to
        // 1.2 on either side.
        canvas.Fill(Postcard.Band(-1.2f, 1.2f, 1f, Endless), Color.Black.Fade(0.14f));
        canvas.Fill(
            Postcard.Band(-1.06f, 1.06f, 1f, Endless),
            Ink.Down(Color.Lerp(Asphalt, haze, 0.5f), Asphalt, Asphalt.Shade(0.8f))
        );
        canvas.Fill(Postcard.Band(0.96f, 0.99f, 1f, Endless).Paired(Postcard.Width / 2f), Theme.Amber);
        // Dashes 0.4 long with gaps of 0.5, the last starting at 15.4. Paired about the middle,
        // they divide the road into three lanes.
        for (var near = 1f; near < 16f; near += 0.9f)
            canvas.Fill(
                Postcard.Band(0.32f, 0.35f, near, near + 0.4f).Paired(Postcard.Width / 2f),
                Theme.Paper.Fade(0.8f)
            );
    }

    static void PaintWindows(SKCanvas canvas)
    {
        // Brightness is drawn just for lit windows, so changing the chance also changes the
        // pattern of all that follow.
        var dice = new Dice(4);
        for (var x = 4f; x < Postcard.Width; x += 9f)
        for (var y = 28f; y < Postcard.Horizon - 6f; y += 10f)
            if (dice.Chance(0.4f))
                canvas.Fill(Box(x, y, 4f, 5f), Theme.Gold.Fade(dice.Between(0.4f, 1f)));
    }

    static Action<SKCanvas> Cactus(int color) =>
        canvas =>
        {
            canvas.Stroke("M0-7V-104", Color.Hex(color), 17f);
            canvas.Stroke("M0-40H-14Q-24-40-24-50V-74M0-56H14Q24-56 24-66V-88", Color.Hex(color), 12f);
        };

    /// <summary>
    /// The light colour covers the left of all three tiers, matching the skylines, which are shaded
    /// on the right.
    /// </summary>
    static Action<SKCanvas> Pine(int needles, int light) =>
        canvas =>
        {
            canvas.Fill(Box(-5f, -24f, 10f, 24f), Color.Hex(0x4A3226));
            canvas.Fill("M0-160L24-108H12L34-64H20L44-18H-44L-20-64H-34L-12-108H-24Z", Color.Hex(needles));
            canvas.Fill("M0-160L2-118L-24-108ZM-12-108L4-78L-34-64ZM-20-64L2-34L-44-18Z", Color.Hex(light));
        };

    static void StreetLamp(SKCanvas canvas)
    {
        canvas.Stroke("M0 0V-150", Color.Hex(0x191628), 6f);
        canvas.Fill(Circle(0f, -156f, 40f), Ink.Outward(Theme.Gold.Fade(0.7f), Theme.Gold.Fade(0f)));
        canvas.Fill(Circle(0f, -156f, 10f), Color.Hex(0xFFF4C8));
    }

    static void Storm(SKCanvas canvas)
    {
        var bolt = Of("M150 0L132 34L146 36L122 72L132 73L112 104L144 66L133 64L160 29L146 27L164 0Z");
        // The blurred bolt goes first, as a glow around the sharp one.
        canvas.Fill(bolt, Theme.Ice, blur: 5f);
        canvas.Fill(bolt, Color.White);
        Strew(140, (x, y, size) => canvas.Stroke($"M{x} {y}l-4 13", Color.White.Fade(0.3f * size), 0.9f));
    }

    static void Snow(SKCanvas canvas) =>
        Strew(110, (x, y, size) => canvas.Fill(Circle(x, y, 1.8f * size), Color.White));

    /// <summary>
    /// The count also goes to Dice, so changing it rearranges the whole pattern instead of adding
    /// to it. The third number, from 0.4 to 1, is the painter's to use: opacity for rain, radius
    /// for snow.
    /// </summary>
    static void Strew(int count, Action<float, float, float> paint)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
            paint(dice.Between(0f, Postcard.Width), dice.Between(0f, Postcard.Height), dice.Between(0.4f, 1f));
    }
}
