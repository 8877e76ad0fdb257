/*
 * Builds a mountain road with a lake down on the left and slopes rising on the right. LayOut gives
 * Follow the order of the stretches, and each stretch method fills a Site. They start with
 * PloughedRoad, which lays terrain, tarmac, the left guard rail and marker posts, then add their
 * landmarks; all but Glacier finish with Slopes for the distant firs, crags and snow heaps. The
 * uneven profiles in Snowfield decide much of the rest, such as which side gets the rail.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>A ploughed road above a frozen lake, under white peaks that catch the low winter sun.</summary>
sealed class SnowyPass : Landscape
{
    static readonly Rock Slate = new(Color.Hex(0x535F78), Color.Hex(0x72809A), Color.Hex(0xE4EEFA), Snow.Color);
    static readonly Rock Ice = new(Color.Hex(0x4FA9DB), Color.Hex(0x86D0F0), Color.Hex(0xCDF0FC), Snow.Color);
    static readonly Paving Ploughed = new() { Asphalt = Paint.Hex(0x555C6E), Drift = Snow.Color };
    static readonly Prop Fir = Plants.Pine(Color.Hex(0x245A52), Snow.Color);
    static readonly Prop FarFir = Plants.Pine(Color.Hex(0x36706A), Snow.Color, skirts: 2);
    static readonly Prop SnowHeap = Plants.Bush(Snow.Color);
    static readonly Prop Reeds = Plants.Tuft(Color.Hex(0xB89A6A), Color.Hex(0x8A7358));

    /// <summary>
    /// The left profile falls to -1.8, -2.2 and -2, under the water level of -1.1, and climbs out
    /// again, which makes the lake. These heights hold on the end rows too, so the lake runs on
    /// from one stretch to the next. The right side stays dry by default: its bumps reach 1.08 at
    /// most, and -1.08 still lies above the water.
    /// </summary>
    static readonly Terrain Snowfield = new()
    {
        LeftProfile = [0f, 0.06f, 0.18f, -0.2f, -0.9f, -1.8f, -2.2f, -2f, 1f, 6f, 7f],
        RightProfile = [0f, 0.1f, 0.3f, 0.25f, 0.6f, 1.4f, 2.8f, 5f, 8f, 11f, 11f],
        Shoulder = Color.Hex(0xDDE6F2),
        Soil = (Color.White, Color.Hex(0xE2EDFC)),
        Scree = Color.Hex(0xBCD0EE),
        Water = Paint.Hex(0x93D4EE, glow: 0.3f),
        WaterLevel = -1.1f,
    };

    public override string Name => "snowy pass";

    public override Atmosphere Atmosphere { get; } =
        new()
        {
            SunDirection = new Vector3(-0.68f, 0.5f, -0.54f).Normalised(),
            Sunlight = new(0.64f, 0.53f, 0.36f),
            SkyLight = new(0.63f, 0.71f, 0.87f),
            GroundLight = new(0.54f, 0.6f, 0.74f),
            Zenith = Color.Hex(0x3868C8),
            Horizon = Color.Hex(0xDDE2F4),
            FogStart = 18f,
            FogEnd = 130f,
        };

    private protected override void DrawSky(Skyline sky)
    {
        sky.Clouds(14, 11f, 24f, Color.Hex(0xFFF6F2), Color.Hex(0xBFC8EA), width: 1.3f);
        sky.Peaks(19, 14f, Color.Hex(0x93A2D2), Color.Hex(0x6F84BE), cap: Color.Hex(0xFFF8F4));
        sky.Peaks(31, 6f, Color.Hex(0xB4C0E2), Color.Hex(0x98AAD6), cap: Color.White);
    }

    /// <summary>
    /// FirForest alone is marked HasBillboards, as it alone calls Billboards.LeaveRoom.
    /// </summary>
    private protected override IEnumerable<Placement> LayOut() =>
        Follow(
            [
                new(FirForest, 5, HasBillboards: true),
                new(Village, 2),
                new(CableCar),
                new(Crags, 3),
                new(Gallery),
                new(RockCut, 2),
                new(LakeBridge),
                new(FirForest, 3, HasBillboards: true),
                new(Glacier, 3),
                new(IceArches),
                new(Crags, 2),
                new(Village, 2),
                new(Viaduct),
                new(RockCut, 2),
                new(LakeBridge),
            ],
            [Sign.Summit, Sign.Lodge, Sign.Tyres, Sign.Chilli]
        );

    static void FirForest(Site site)
    {
        PloughedRoad(site, Snowfield);
        Billboards.LeaveRoom(site);
        site.Scatter(site.Scenery, Fir, 20, 4.2f, 9f, size: 1.05f);
        Slopes(site);
    }

    static void Crags(Site site)
    {
        PloughedRoad(site, Snowfield with { Bumpiness = 0.09f });
        Roadside.Fence(site, 4.2f, Timber);
        site.Scatter(site.Scenery, Slate.Crag, 9, 8f, 22f, size: 3f);
        site.Scatter(site.Scenery, Plants.DeadTree, 6, 4.4f, 9f);
        Roadside.WarningSign(site, 4f);
        Slopes(site);
    }

    static void RockCut(Site site)
    {
        PloughedRoad(site, Snowfield);
        Slate.Cliffs(site, 4.4f, 8f, FarFir);
        // The cliffs take the right side from 4.4 outwards, so these firs are kept to the left.
        site.Scatter(site.Scenery, Fir, 6, 4.4f, 7f, side: Site.Left);
        Slopes(site);
    }

    /// <summary>
    /// This stretch leaves out Slopes, so no slate or firs are mixed in with the ice.
    /// </summary>
    static void Glacier(Site site)
    {
        PloughedRoad(site, Snowfield);
        Ice.Cliffs(site, 5f, 6f);
        Ice.Cliffs(site, -8f, 4f);
        site.Scatter(site.Scenery, Ice.Crag, 10, 4.4f, 7f, size: 0.9f);
    }

    static void IceArches(Site site)
    {
        PloughedRoad(site, Snowfield);
        Ice.Arch(site, -12f);
        Ice.Arch(site, 8f);
        Slopes(site);
    }

    static void Village(Site site)
    {
        // The yard is level to 12 on the right, where the chalets at 5.8 to 8 stand. Those on the
        // left get no yard.
        PloughedRoad(site, Snowfield with { YardTo = 12f });
        foreach (var z in Site.Every(8f))
        {
            Chalet(site, site.Dice.Between(5.8f, 8f), z);
            // The right side gets a chalet at every step, the left only about three times in five,
            // moved 2 along so that the pairs do not line up.
            if (site.Dice.Chance(0.6f))
                Chalet(site, -6f, z + 2f);
        }
        Roadside.StreetLamps(site);
        site.Scatter(site.Scenery, Fir, 10, 4.6f, 14f);
        Slopes(site);
    }

    static void CableCar(Site site)
    {
        PloughedRoad(site, Snowfield);
        Machines.CableCar(site);
        site.Scatter(site.Scenery, Fir, 10, 4.6f, 14f);
        Slopes(site);
    }

    static void Gallery(Site site)
    {
        PloughedRoad(site, Snowfield);
        Spans.Gallery(site, Snow);
        Slate.Cliffs(site, 4.4f, 9f);
        Slopes(site);
    }

    static void LakeBridge(Site site)
    {
        // The gorge cuts both sides to -2.6, so the water, 1.5 deep there, also reaches the right.
        // That side has no rail from PloughedRoad, hence the extra one below.
        PloughedRoad(site, Snowfield with { HasGorge = true });
        Roadside.GuardRail(site, Site.Right);
        Spans.TrussBridge(site, SignalRed);
        // The foot is tied to the terrain's water level, so the two move together. At z = 10 it
        // falls within the gorge, which reaches 12 from the middle.
        Ice.Waterfall(site, new(12f, Snowfield.WaterLevel, 10f), 7f);
        Slopes(site);
    }

    static void Viaduct(Site site)
    {
        PloughedRoad(site, Snowfield);
        Spans.Trestle(site, Iron, SignalRed);
        foreach (var side in Site.Sides)
            Slate.Butte(site, side * 27f, 0f, new(13f, 8f, 11f));
        Slopes(site);
    }

    static void Chalet(Site site, float x, float z)
    {
        var size = new Vector3(site.Dice.Between(2f, 2.8f), site.Dice.Between(1f, 1.6f), 2.4f);
        var wall = Paint.Hex(site.Dice.Pick([0x96602F, 0xB23A30, 0xE0A845, 0x3F6F96]));
        // CopySign gives the yaw the sign of x, 35 on the right and -35 on the left, so the
        // chalets on the two sides mirror each other.
        site.Erect(x, z, _ => Buildings.Cabin(site.Scenery, size, wall, Snow), MathF.CopySign(35f, x), plot: 2.8f);
    }

    static void PloughedRoad(Site site, Terrain terrain)
    {
        // The terrain replaces site.Relief, so it has to be laid before the rest.
        terrain.Lay(site);
        Ploughed.Lay(site);
        Roadside.GuardRail(site, Site.Left);
        Roadside.MarkerPosts(site, SignalRed, height: 0.8f);
    }

    static void Slopes(Site site)
    {
        site.Scatter(site.Scenery, FarFir, 16, 11f, 44f, size: 1.3f);
        site.Scatter(site.Scenery, Slate.Crag, 3, 28f, 50f, size: 6f);
        site.Scatter(site.Detail, Slate.Boulder, 12, 4f, 10f);
        // The heaps keep to a narrow strip, 3.2 to 4.2 from the road, like banks left by a plough.
        site.Scatter(site.Detail, SnowHeap, 20, 3.2f, 4.2f, size: 1.2f);
        site.Scatter(site.Garnish, Fir, 18, 8f, 30f);
        site.Scatter(site.Garnish, Reeds, 60, 3f, 9f);
    }
}
