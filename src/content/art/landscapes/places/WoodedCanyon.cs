/*
 * Builds one landscape from shared materials, a fixed light and sky, and an ordered list of
 * stretches. LayOut names a builder method for each entry, and each builder receives a Site to
 * fill. A builder first calls RiverRoad, which lays the ground and road and reserves billboard
 * room, then adds its own rocks, spans or huts, and ends with Undergrowth. Keep that order,
 * because the ground and reservations have to exist before anything is scattered over them.
 * Materials, props and the base Valley are static and shared, so a builder that needs other ground
 * makes a changed copy.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>A road between a river and grey cliffs, through pines and autumn woods, on a misty morning.</summary>
sealed class WoodedCanyon : Landscape
{
    /// <summary>
    /// One palette serves the buttes, cliffs, arch, falls and boulders, and its Mid and Pale tones
    /// also colour the roadside wall, so a change here keeps them matched.
    /// </summary>
    static readonly Rock Granite = new(
        Color.Hex(0x8F8080),
        Color.Hex(0xB5A090),
        Color.Hex(0xDCC8A8),
        Color.Hex(0x6FA548)
    );
    static readonly Paving Byway = new() { Asphalt = Paint.Hex(0x595C64), Drift = Color.Hex(0xA09070) };
    static readonly Prop Pine = Plants.Pine(Color.Hex(0x2F7A4E), skirts: 4);
    /// <summary>
    /// Two skirts instead of four make a cheaper mesh, which suits the trees on the cliffs and
    /// those scattered 14 to 30 out.
    /// </summary>
    static readonly Prop FarPine = Plants.Pine(Color.Hex(0x2A6648), skirts: 2);
    static readonly Prop Oak = Plants.Broadleaf(Color.Hex(0x6DB044), Color.Hex(0x8CC04A), Color.Hex(0x4F9A42));
    static readonly Prop Maple = Plants.Broadleaf(Color.Hex(0xF0902A), Color.Hex(0xDB5230), Color.Hex(0xF5C238));
    static readonly Prop Shrub = Plants.Bush(Color.Hex(0x4C9440), Color.Hex(0x7AB548), Color.Hex(0x3B7F45));
    static readonly Prop Grass = Plants.Tuft(Color.Hex(0x8CC653), Color.Hex(0x5FA543), Color.Hex(0xA9D060));
    /// <summary>
    /// A tuft picks one colour for its four blades, so a clump is wholly yellow, violet or white.
    /// </summary>
    static readonly Prop Flowers = Plants.Tuft(Color.Hex(0xFFE066), Color.Hex(0xC79BF2), Color.White);
    static readonly Paint Logs = Paint.Hex(0x96602F);

    /// <summary>
    /// The left profile dips to -1.5 and -1.6, below the water level of -0.75, while the right one
    /// never drops under zero. The river therefore shows on the left only. Raising WaterLevel above
    /// -0.35 would flood one more point of the left bank.
    /// </summary>
    static readonly Terrain Valley = new()
    {
        LeftProfile = [0f, 0f, -0.05f, -0.35f, -1.5f, -1.6f, 0.2f, 2.2f, 5f, 9f, 9f],
        RightProfile = [0f, 0f, 0.03f, 0.2f, 0.6f, 1.3f, 2.4f, 4.4f, 7f, 10f, 10f],
        Shoulder = Color.Hex(0xB09C78),
        Soil = (Color.Hex(0x79B04A), Color.Hex(0x55953F)),
        Scree = Color.Hex(0x6F8F52),
        Water = Paint.Hex(0x38AFC4, glow: 0.35f),
        WaterLevel = -0.75f,
        Bumpiness = 0.05f,
    };

    public override string Name => "wooded canyon";

    public override Atmosphere Atmosphere { get; } =
        new()
        {
            SunDirection = new Vector3(-0.6f, 0.66f, -0.45f).Normalised(),
            Sunlight = new(0.74f, 0.68f, 0.5f),
            SkyLight = new(0.54f, 0.61f, 0.68f),
            GroundLight = new(0.4f, 0.45f, 0.38f),
            Zenith = Color.Hex(0x3592DC),
            Horizon = Color.Hex(0xCDE8E2),
            FogStart = 18f,
            FogEnd = 125f,
        };

    private protected override void DrawSky(Skyline sky)
    {
        sky.Clouds(18, 7f, 16f, Color.White, Color.Hex(0xD5E8F2));
        sky.Clouds(9, 18f, 32f, Color.White, Color.Hex(0xD0E2F2));
        sky.Peaks(17, 11.5f, Color.Hex(0x8FB4D0), Color.Hex(0x7099C0), cap: Color.Hex(0xF4FAFF));
        sky.Peaks(26, 5.5f, Color.Hex(0x93C2B4), Color.Hex(0x7FB2AC));
    }

    /// <summary>
    /// HasBillboards belongs to the entry and not to the builder: the first PineForest has it and
    /// the second does not. RiverRoad reserves the room in both cases, so the builders need not
    /// know about the flag.
    /// </summary>
    private protected override IEnumerable<Placement> LayOut() =>
        Follow(
            [
                new(PineForest, 5, HasBillboards: true),
                new(Campsite),
                new(Gorge, 3),
                new(Waterfall),
                new(AutumnWoods, 3),
                new(RiverBridge),
                new(Meadow, 2, HasBillboards: true),
                new(PineForest, 2),
                new(RailwayTrestle),
                new(Gorge, 2),
                new(StoneArch),
                new(AutumnWoods, 4),
                new(Campsite),
                new(Gorge, 2),
                new(Waterfall),
                new(RiverBridge),
            ],
            [Sign.Forest, Sign.Camp, Sign.Sawmill, Sign.Dentist]
        );

    static void PineForest(Site site)
    {
        RiverRoad(site, Valley);
        Granite.Butte(site, 24f, 0f, new(7f, 12f, 14f));
        site.Scatter(site.Scenery, Pine, 26, 4.1f, 9f, size: 1.1f);
        site.Scatter(site.Scenery, Oak, 4, 4.6f, 10f);
        Undergrowth(site);
    }

    static void AutumnWoods(Site site)
    {
        // The with expression copies Valley and changes the soil alone, so the other stretches
        // keep their green.
        RiverRoad(site, Valley with { Soil = (Color.Hex(0xA9AC48), Color.Hex(0x7FA040)) });
        Roadside.Fence(site, 3.1f, Logs);
        site.Scatter(site.Scenery, Maple, 20, 4.5f, 8f, size: 1.15f);
        // A few larger maples stand at 15 to 22, beyond the near band that ends at 8, to give the
        // wood depth.
        site.Scatter(site.Scenery, Maple, 6, 15f, 22f, size: 1.6f);
        Undergrowth(site);
    }

    static void Gorge(Site site)
    {
        RiverRoad(site, Valley);
        Roadside.StoneWall(site, Site.Right, Granite.Mid, Granite.Pale);
        Granite.Cliffs(site, 4.4f, 6f, FarPine);
        Granite.Cliffs(site, -10f, 7f, FarPine);
        site.Scatter(site.Scenery, Pine, 6, 4.2f, 5.5f, size: 0.85f);
        Undergrowth(site);
    }

    static void Waterfall(Site site)
    {
        // HasGorge goes together with a span that carries the road: a plain deck here, a
        // suspension bridge in RiverBridge.
        RiverRoad(site, Valley with { HasGorge = true });
        Roadside.GuardRail(site, Site.Right);
        Spans.Deck(site);
        // Both falls take their height from Valley.WaterLevel, so they stay with the river if its
        // level is changed.
        Granite.Waterfall(site, new(9.5f, Valley.WaterLevel, 9f), 7f);
        Granite.Waterfall(site, new(-13f, Valley.WaterLevel, 12f), 8.5f);
        site.Scatter(site.Scenery, Pine, 8, 4.4f, 12f);
        Undergrowth(site);
    }

    static void Meadow(Site site)
    {
        RiverRoad(site, Valley with { Soil = (Color.Hex(0x9CC654), Color.Hex(0x7DB448)) });
        Roadside.PowerLine(site, 3.4f);
        // Lookout is passed as a method because it has the mesh and dice signature of a Prop.
        site.Put(site.Scenery, Buildings.Lookout, 12f, site.Dice.Between(8f, 18f));
        site.Scatter(site.Scenery, Oak, 10, 5f, 20f, size: 1.2f);
        site.Scatter(site.Detail, Flowers, 70, 2.9f, 8f, size: 1.2f);
        Undergrowth(site);
    }

    static void Campsite(Site site)
    {
        RiverRoad(site, Valley with { YardTo = 12f });
        Roadside.Fence(site, 3.1f, Logs);
        // Cabins stand 9 apart along the road, which leaves room between their plots of 3.2 even
        // if that figure is a radius.
        foreach (var z in (ReadOnlySpan<float>)[-13f, -4f, 5f, 14f])
        {
            var roof = Paint.Hex(site.Dice.Pick([0x2F6B4F, 0xA8402F]));
            var x = site.Dice.Between(5.6f, 7.5f);
            // The cabin is modelled around the origin, so it relies on Erect to move and turn the
            // frame of site.Scenery. Roof is declared inside the loop, which gives each cabin its
            // own pick.
            site.Erect(x, z, _ => Buildings.Cabin(site.Scenery, new(2.2f, 1f, 2.6f), Logs, roof), yaw: 40f, plot: 3.2f);
        }
        site.Scatter(site.Scenery, Pine, 16, 4.6f, 16f, size: 1.1f);
        Undergrowth(site);
    }

    static void RiverBridge(Site site)
    {
        RiverRoad(site, Valley with { HasGorge = true });
        Roadside.GuardRail(site, Site.Right);
        Spans.SuspensionBridge(site, Paint.Hex(0xD9552E), Whitewash);
        site.Scatter(site.Scenery, Pine, 14, 4.6f, 16f);
        Undergrowth(site);
    }

    static void RailwayTrestle(Site site)
    {
        RiverRoad(site, Valley);
        Spans.Trestle(site, Timber, SignalRed);
        foreach (var side in Site.Sides)
            Granite.Butte(site, side * 27f, 0f, new(13f, 9f, 11f));
        site.Scatter(site.Scenery, Pine, 14, 4.4f, 13f, size: 0.9f);
        Undergrowth(site);
    }

    static void StoneArch(Site site)
    {
        RiverRoad(site, Valley);
        Granite.Arch(site, -6f);
        site.Scatter(site.Scenery, Pine, 14, 4.4f, 13f);
        Undergrowth(site);
    }

    /// <summary>
    /// Common start of each stretch. The rail goes on the left, beside the river, and the right is
    /// left to the caller, which may add a rail, wall, fence or power line.
    /// </summary>
    static void RiverRoad(Site site, Terrain terrain)
    {
        terrain.Lay(site);
        Byway.Lay(site);
        Billboards.LeaveRoom(site);
        Roadside.GuardRail(site, Site.Left);
        Roadside.MarkerPosts(site, Whitewash);
    }

    /// <summary>
    /// Common end of each stretch, run after the large pieces are placed. Shrubs and grass go out
    /// twice: Detail gets 36 tufts close to the road, from 2.8 to 5, and Garnish adds 90 more as
    /// far as 8.
    /// </summary>
    static void Undergrowth(Site site)
    {
        Rapids(site);
        site.Scatter(site.Scenery, FarPine, 18, 14f, 30f, size: 1.5f);
        site.Scatter(site.Detail, Granite.Boulder, 10, 4f, 8f);
        site.Scatter(site.Detail, Shrub, 20, 3.3f, 7f, size: 1.4f);
        site.Scatter(site.Detail, Grass, 36, 2.8f, 5f);
        site.Scatter(site.Garnish, Pine, 26, 9f, 30f, size: 1.1f);
        site.Scatter(site.Garnish, Shrub, 30, 4f, 14f, size: 1.5f);
        site.Scatter(site.Garnish, Grass, 90, 2.8f, 8f);
        site.Scatter(site.Garnish, Flowers, 40, 2.9f, 7f);
    }

    /// <summary>Stones in the river, each with a tail of foam.</summary>
    static void Rapids(Site site)
    {
        foreach (var z in Site.Every(8f))
        {
            // The extra 0.02 lifts the foam just clear of the water, since two surfaces at one
            // height would flicker. Reading Valley is enough because the stretches' copies never
            // change WaterLevel.
            var stone = new Vector3(site.Dice.Between(-12f, -7f), Valley.WaterLevel + 0.02f, z);
            using (site.Detail.At(stone, scale: new(site.Dice.Between(0.6f, 1.3f))))
            {
                Granite.Boulder(site.Detail, site.Dice);
                // The foam runs 3 toward -z and 0.8 the other way. At the largest scale of 1.3
                // that is about 4.9 in all, so it ends before the next stone, 8 further on.
                site.Detail.Polygon(Snow, new(0f, 0f, 0.8f), new(0.65f, 0f, 0f), new(0f, 0f, -3f), new(-0.65f, 0f, 0f));
            }
        }
    }
}
