/*
 * Fills a side of a street with buildings whose looks come from a few numbers and from the site's
 * dice. Line divides the stretch into plots and has the site erect a Building on each, turned to
 * face the road. Building works in its own space, with the front wall at z = 0 and the outside
 * toward -z, and adds the body, the roof, the windows and either a Shop or an Entrance. All glass
 * goes through Window. Main shapes go to the site's Scenery, and smaller parts to its Detail or
 * Garnish.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>A kind of town building, and how to line a street with it.</summary>
/// <param name="Walls">Colours to choose from, as 0xRRGGBB.</param>
/// <param name="WindowPitch">The width of wall that each window takes; a wide one makes ribbons of glass.</param>
/// <param name="ShopChance">How often the ground floor is a shop, with an awning and a neon sign.</param>
sealed record Frontage(int[] Walls, int FewestStoreys, int MostStoreys, float WindowPitch, float ShopChance)
{
    /// <summary>
    /// The storeys counted by a Frontage stand on top of the ground floor, so three of them make
    /// walls of 1.1 + 3 * 0.9 + 0.1 = 3.9.
    /// </summary>
    const float Storey = 0.9f;
    const float GroundFloor = 1.1f;
    const float Depth = 4f;
    const float UsualWidth = 6f;

    /// <summary>Windows stand this far off their wall, which the depth buffer can tell apart far down the street.</summary>
    const float Proud = 0.03f;

    public static readonly Frontage Shops = new([0xC8705A, 0xE0B080, 0x5F9AA0, 0x9A78B0, 0xD98A94], 1, 3, 1.15f, 0.9f),
        Homes = new([0xA85545, 0x8F5A50, 0xC98F68, 0x7F6A8A], 2, 3, 1.15f, 0.15f),
        Offices = new([0x6478B0, 0x8470A0, 0x528AA0, 0xA49CB8], 4, 7, 2.4f, 0.4f);

    /// <summary>
    /// Each pane draws one of these with equal chance, so repeating or adding an entry changes how
    /// much of the town looks lit. The last has no glow set.
    /// </summary>
    static readonly Paint[] Panes =
    [
        LitWindow,
        LitWindow.Shade(0.88f),
        Paint.Hex(0xFFB060, glow: 1f),
        Paint.Hex(0xB8E4FF, glow: 0.9f),
        Paint.Hex(0x3A3C78, glow: 0.7f),
        Paint.Hex(0x6A4C88, glow: 0.7f),
        Paint.Hex(0x2E2C55),
    ];

    static readonly int[] Neon = [0xFF4F8B, 0x3FE0F0, 0xFFB23D, 0x8A7CFF, 0x58F0A0];

    /// <summary>
    /// Tests the record's own pitch, not the one passed to Windows, so the side walls, whose pitch
    /// is 1.3 times wider, keep the style of the front.
    /// </summary>
    bool HasRibbonWindows => WindowPitch > 2f;

    /// <summary>Fills one side of the street between two z with buildings that face it.</summary>
    public void Line(Site site, float side, float fromZ, float toZ, float setBack = Street.BuildingLine)
    {
        // The plots share the stretch exactly: a length of 20 gives 3 plots of 6.67. A short
        // stretch still gets one building, and toZ must be greater than fromZ.
        var count = Math.Max(1, Maths.Round((toZ - fromZ) / UsualWidth));
        var width = (toZ - fromZ) / count;
        for (var i = 0; i < count; i++)
        {
            // The random part only adds distance, so no front comes nearer to the road than
            // setBack.
            var x = side * (setBack + site.Dice.Between(0f, 0.5f));
            // The 0.1 taken off the width leaves a slit between neighbours, so their side walls
            // don't coincide.
            site.Erect(x, fromZ + (i + 0.5f) * width, _ => Building(site, width - 0.1f), yaw: side * 90f);
        }
    }

    /// <summary>One building, with the middle of its front wall on the origin.</summary>
    public void Building(Site site, float width)
    {
        var (mesh, dice) = (site.Scenery, site.Dice);
        var (wall, storeys) = (Paint.Hex(dice.Pick(Walls)), dice.Whole(FewestStoreys, MostStoreys));
        // The middle of the top of the walls. The body reuses it with Y at 0, and Depth / 2 puts
        // the front wall on z = 0.
        var roof = new Vector3(0f, GroundFloor + storeys * Storey + 0.1f, Depth / 2f);
        mesh.Block(roof with { Y = 0f }, new(width, roof.Y, Depth), wall);
        mesh.Block(roof, new(width + 0.1f, 0.16f, Depth + 0.2f), wall.Shade(1.25f), Iron);
        Windows(site, width, storeys, WindowPitch);
        // Within moves the origin to the middle of each side wall and turns it, so that Windows
        // can draw there as if on a front. The back wall gets none.
        foreach (var side in Site.Sides)
            site.Within(
                new(side * width / 2f, 0f, Depth / 2f),
                side * -90f,
                _ => Windows(site, Depth, storeys, WindowPitch * 1.3f)
            );
        for (var storey = 0; storey < storeys; storey++)
            site.Garnish.Box(new(0f, GroundFloor + storey * Storey, 0f), new(width, 0.07f, 0.14f), wall.Shade(1.25f));
        site.Garnish.Block(roof, new(dice.Between(0.8f, 2.4f), dice.Between(0.5f, 0.9f), 1.6f), wall.Shade(0.8f));
        if (dice.Chance(ShopChance))
            Shop(site, width);
        else
            Entrance(site, width, wall);
    }

    void Windows(Site site, float width, int storeys, float pitch)
    {
        // A front of 5.9 at a pitch of 1.15 has 5 windows; at 2.4 it has 2 bays of 2.8, each with
        // a ribbon 2.5 wide. A narrow wall still gets one.
        var count = Math.Max(1, (int)(width / pitch));
        var bay = (width - 0.3f) / count;
        for (var storey = 0; storey < storeys; storey++)
        for (var i = 0; i < count; i++)
        {
            var centre = new Vector3((i - (count - 1) / 2f) * bay, GroundFloor + (storey + 0.5f) * Storey, -Proud);
            Window(site, centre, new(HasRibbonWindows ? bay - 0.3f : 0.55f, 0.5f), site.Dice.Pick(Panes), site.Garnish);
        }
    }

    /// <summary>A pane that is brightest at the top, and the bars that divide it.</summary>
    static void Window(Site site, Vector3 centre, Vector2 size, Paint glass, MeshBuilder bars)
    {
        Vector3 across = new(size.X / 2f, 0f, 0f),
            up = new(0f, size.Y / 2f, 0f);
        var foot = glass with { Color = glass.Color * new Color(0.92f, 0.7f, 0.66f) };
        site.Scenery.Wall(
            centre - across + up,
            centre + across + up,
            centre + across - up,
            centre - across - up,
            glass,
            foot
        );
        // Panes above the headroom go without bars.
        if (centre.Y > Landscape.Headroom)
            return;
        // A pane of 0.55 gets one upright, in the middle, and a ribbon of 2.5 gets four. The bars
        // stand off the glass by Proud once more, for the same reason that the glass stands off
        // the wall.
        var panes = Math.Max(2, (int)(size.X / 0.45f));
        for (var i = 1; i < panes; i++)
            bars.Panel(centre + new Vector3(size.X * ((float)i / panes - 0.5f), 0f, -Proud), 0.04f, size.Y, Iron);
        bars.Panel(centre + new Vector3(0f, size.Y * 0.2f, -Proud), size.X, 0.03f, Iron);
    }

    static void Shop(Site site, float width)
    {
        const int Stripes = 8;
        var neon = Paint.Hex(site.Dice.Pick(Neon), glow: 1f);
        // A little of the neon colour in the glass ties the display to the strip and the awning.
        var display = new Paint(Color.Lerp(LitWindow.Color, neon.Color, 0.12f), Glow: 1f);
        for (var i = -1; i <= 1; i++)
            Window(site, new(i * width * 0.3f, 0.48f, -Proud), new(width * 0.25f, 0.6f), display, site.Detail);
        site.Scenery.Beam(
            new(-width / 2f, GroundFloor + 0.04f, -0.08f),
            new(width / 2f, GroundFloor + 0.04f, -0.08f),
            0.06f,
            neon
        );
        // The stripes share 0.9 of the width edge to edge, alternating neon and white. The glow is
        // set after the choice, so both kinds of cloth get 0.3.
        for (var i = 0; i < Stripes; i++)
        {
            var (left, right) = (
                width * 0.9f * ((float)i / Stripes - 0.5f),
                width * 0.9f * ((i + 1f) / Stripes - 0.5f)
            );
            var cloth = (i % 2 == 0 ? neon.Shade(0.85f) : Whitewash) with { Glow = 0.3f };
            site.Detail.Sheet(
                cloth,
                new(left, 1.06f, 0f),
                new(right, 1.06f, 0f),
                new(right, 0.8f, -0.55f),
                new(left, 0.8f, -0.55f)
            );
        }
        var (sign, height) = (site.Dice.Pick(Sign.Shops), site.Dice.Between(1.5f, 1.95f));
        // The quarter turn sets the sign square to the wall, so that it is read along the street
        // and not from across it.
        site.Within(new(0f, height, -0.7f), yaw: 90f, _ => sign.Hang(site, Vector3.Zero, 1.35f));
    }

    static void Entrance(Site site, float width, Paint wall)
    {
        // The door is a window too: it reaches down to 0.15, which is exactly the top of the step.
        Window(site, new(0f, 0.5f, -Proud), new(0.6f, 0.7f), LitWindow, site.Detail);
        site.Detail.Block(new(0f, 0f, -0.2f), new(0.9f, 0.15f, 0.4f), Concrete);
        site.Detail.Box(new(0f, 0.92f, -0.2f), new(1f, 0.07f, 0.4f), wall.Shade(0.6f));
        foreach (var side in Site.Sides)
            Window(site, new(side * width * 0.3f, 0.62f, -Proud), new(0.9f, 0.45f), site.Dice.Pick(Panes), site.Detail);
    }
}
