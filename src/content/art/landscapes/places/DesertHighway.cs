/*
 * Builds the dry desert scenery from a set of stretch methods. LayOut gives Follow their running
 * order; each method receives a Site and fills it in place. They begin with OpenRoad or
 * RailedRoad, which lay the terrain and the tarmac, then add their own landmarks, and end with
 * Scrub for plants and stones. Sizes and positions are drawn from site.Dice, so adding, dropping
 * or moving a draw shifts the numbers that later draws get. The rock, paving, plants and terrain
 * are static and shared, and a stretch that needs other ground makes a changed copy of Sand.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>Golden sand, red mesas and roadside diners under a high sun.</summary>
sealed class DesertHighway : Landscape
{
    static readonly Rock Sandstone = new(
        Color.Hex(0xB5532F),
        Color.Hex(0xD4753F),
        Color.Hex(0xF0B27A),
        Color.Hex(0xEDB672)
    );
    static readonly Paving Highway = new() { Asphalt = Paint.Hex(0x625E64), Drift = Color.Hex(0xD9B07A) };
    static readonly Prop Sagebrush = Plants.Bush(Color.Hex(0x94A060), Color.Hex(0x7C9456), Color.Hex(0xB8A560));
    static readonly Prop DryGrass = Plants.Tuft(Color.Hex(0xC9A850), Color.Hex(0x8FA552), Color.Hex(0xF0D890));

    /// <summary>
    /// Each profile needs one height for every entry of Relief.Columns, since Terrain reads the two
    /// arrays by the same index. The default Bumpiness moves a corner by at most 0.06 * 18 = 1.08,
    /// so the plain sand never drops below -0.1 - 1.08 = -1.18, and the default water level of -1.8
    /// shows no water until a gorge is cut.
    /// </summary>
    static readonly Terrain Sand = new()
    {
        LeftProfile = [0f, -0.02f, -0.08f, -0.1f, 0f, 0.1f, 0.3f, 0.6f, 1f, 1.5f, 1f],
        RightProfile = [0f, -0.02f, -0.08f, -0.1f, 0f, 0.1f, 0.3f, 0.6f, 1f, 1.5f, 1f],
        Shoulder = Color.Hex(0xCFAA7C),
        Soil = (Color.Hex(0xF3C47E), Color.Hex(0xE5A862)),
        Scree = Color.Hex(0xC8703F),
        Water = Paint.Hex(0x3FB5BE, gloss: 0.4f),
    };

    public override string Name => "desert highway";

    public override Atmosphere Atmosphere { get; } =
        new()
        {
            SunDirection = new Vector3(-0.55f, 0.68f, -0.48f).Normalised(),
            Sunlight = new(0.76f, 0.68f, 0.54f),
            SkyLight = new(0.53f, 0.56f, 0.66f),
            GroundLight = new(0.52f, 0.42f, 0.34f),
            Zenith = Color.Hex(0x2A82DE),
            Horizon = Color.Hex(0xF4E2C8),
            FogStart = 30f,
            FogEnd = 150f,
        };

    private protected override void DrawSky(Skyline sky)
    {
        sky.Clouds(22, 5f, 15f, Color.White, Color.Hex(0xDDE6F2));
        sky.Clouds(9, 18f, 32f, Color.White, Color.Hex(0xD0DFF2));
        sky.Peaks(26, 5f, Color.Hex(0xD2BCC4), Color.Hex(0xB7A9C2));
        sky.Mesas(26, 5f, Color.Hex(0xE8A67C), Color.Hex(0xC08878));
    }

    /// <summary>
    /// An entry marked HasBillboards names a stretch that calls Billboards.LeaveRoom, which
    /// CactusFlats, Ranch and WindFarm do through OpenRoad. Keep to that when adding entries, as
    /// RailedRoad makes no such call.
    /// </summary>
    private protected override IEnumerable<Placement> LayOut() =>
        Follow(
            [
                new(CactusFlats, 5, HasBillboards: true),
                new(TruckStop),
                new(Mesas, 3),
                new(StoneArches),
                new(Gulch, 3),
                new(RiverBridge),
                new(Ranch, 2, HasBillboards: true),
                new(Oasis),
                new(WindFarm, 3, HasBillboards: true),
                new(Flyover),
                new(Hoodoos, 3),
                new(Mesas, 2),
                new(RailwayCut),
                new(CactusFlats, 2, HasBillboards: true),
                new(RiverBridge),
                new(Hoodoos, 2),
                new(StoneArches),
            ],
            [Sign.Soda, Sign.Tyres, Sign.Chilli, Sign.Dentist]
        );

    static void CactusFlats(Site site)
    {
        OpenRoad(site, Sand);
        Roadside.PowerLine(site, -3.6f);
        FarButte(site, Site.Left);
        FarButte(site, Site.Right);
        Scrub(site, cacti: 16);
    }

    static void Mesas(Site site)
    {
        RailedRoad(site, Sand with { Bumpiness = 0.09f });
        foreach (var side in Site.Sides)
        {
            var size = new Vector3(site.Dice.Between(4f, 7f), site.Dice.Between(6f, 10f), site.Dice.Between(6f, 10f));
            // Multiplying z by the side, as well as x, turns one side into the other rotated by
            // half a turn. On the right the big butte lies at z 4 to 14 and the thin one at -12;
            // on the left they lie at -14 to -4 and at 12.
            Sandstone.Butte(site, side * site.Dice.Between(17f, 27f), side * site.Dice.Between(4f, 14f), size);
            Sandstone.Butte(
                site,
                side * site.Dice.Between(11f, 16f),
                side * -12f,
                new(1.7f, site.Dice.Between(4f, 7f), 2f)
            );
        }
        Scrub(site, cacti: 8);
    }

    static void Gulch(Site site)
    {
        RailedRoad(site, Sand);
        Sandstone.Cliffs(site, -5f, 6f);
        Sandstone.Cliffs(site, 5.5f, 7.5f);
        Roadside.WarningSign(site, -10f);
        Scrub(site, cacti: 5);
    }

    static void Hoodoos(Site site)
    {
        OpenRoad(site, Sand with { Bumpiness = 0.1f });
        site.Scatter(site.Scenery, Sandstone.Hoodoo, 12, 5f, 28f, size: 1.2f);
        // The sign is picked apart from the distance, which keeps the balloon 9 to 22 from the
        // road on either side. A single draw from -22 to 22 could put it over the tarmac.
        site.Put(site.Scenery, Machines.Balloon, site.Dice.Pick([-1f, 1f]) * site.Dice.Between(9f, 22f), 0f);
        Scrub(site, cacti: 4);
    }

    static void StoneArches(Site site)
    {
        RailedRoad(site, Sand);
        Sandstone.Arch(site, -10f);
        Sandstone.Arch(site, 14f);
        Scrub(site, cacti: 6);
    }

    static void RiverBridge(Site site)
    {
        // HasGorge sinks the inner rows within 12 of the middle to -2.6 on both sides, 0.8 under
        // the water level of the sand. Terrain builds nothing across the gap, so the bridge is
        // added separately.
        RailedRoad(site, Sand with { HasGorge = true });
        Spans.TrussBridge(site, SignalRed);
        site.Scatter(site.Scenery, Plants.Palm, 14, 5f, 22f);
        Scrub(site, cacti: 0);
    }

    static void Ranch(Site site)
    {
        // The sign of YardTo chooses the side. Terrain tests distance <= YardTo * side, so -16
        // levels the ground out to 16 on the left and matches nothing on the right. The cabin and
        // the wind pump have a negative x to agree with it.
        OpenRoad(site, Sand with { YardTo = -16f });
        Roadside.Fence(site, -3.4f, Whitewash);
        Roadside.Fence(site, 3.4f, Whitewash);
        site.Erect(
            -9f,
            site.Dice.Between(-8f, 8f),
            _ => Buildings.Cabin(site.Scenery, new(3f, 1.4f, 4f), SignalRed.Shade(0.8f), Steel),
            yaw: -40f,
            plot: 4f
        );
        site.Put(site.Scenery, Machines.WindPump, -5.5f, -14f);
        FarButte(site, Site.Right);
        Scrub(site, cacti: 6);
    }

    static void WindFarm(Site site)
    {
        OpenRoad(site, Sand with { Bumpiness = 0.08f });
        // Shifting z by 4 towards opposite ends staggers each pair: for z = 0 the left turbine
        // stands at -4 and the right one at 4.
        foreach (var z in Site.Every(16f))
        foreach (var side in Site.Sides)
            site.Put(site.Scenery, Machines.WindTurbine, side * site.Dice.Between(9f, 32f), z + side * 4f);
        Scrub(site, cacti: 5);
    }

    static void TruckStop(Site site)
    {
        OpenRoad(site, Sand with { YardTo = 16f });
        Roadside.PowerLine(site, -3.6f);
        // The slab reaches from x 2.8 to 10.2, under both the fuel station and the diner. Its
        // height of 0.004 lifts it just off the yard, which is level at 0, so the two surfaces do
        // not flicker through each other.
        site.Ground.Slab(new(6.5f, 0.004f, 0f), 7.4f, 30f, Concrete);
        site.Erect(6.4f, -7f, Buildings.FuelStation, yaw: 35f, plot: 8f);
        site.Erect(6.8f, 8f, Buildings.Diner, yaw: 35f, plot: 8f);
        site.Put(site.Scenery, Buildings.WaterTower, -7f, 6f);
        Scrub(site, cacti: 8);
    }

    static void Oasis(Site site)
    {
        OpenRoad(site, Sand with { YardTo = -16f });
        site.Erect(-8f, 4f, Buildings.Motel, yaw: -55f, plot: 5.5f);
        site.Erect(-4.6f, -8f, _ => Billboards.OnLegs(site, Sign.Motel, 3f, 2.6f), plot: 2f);
        site.Scatter(site.Scenery, Plants.Palm, 22, 4.4f, 16f);
        Scrub(site, cacti: 0);
    }

    static void Flyover(Site site)
    {
        RailedRoad(site, Sand);
        Spans.Overpass(site, Sign.DesertExit);
        Scrub(site, cacti: 10);
    }

    static void RailwayCut(Site site)
    {
        RailedRoad(site, Sand);
        Spans.Trestle(site, Timber, Paint.Hex(0x2C6FB0));
        foreach (var side in Site.Sides)
            Sandstone.Butte(site, side * 27f, 0f, new(14f, 5.2f, 9f));
        Scrub(site, cacti: 8);
    }

    static void OpenRoad(Site site, Terrain terrain)
    {
        // Terrain.Lay gives the site a new Relief, so it goes first; heights set earlier would be
        // lost with the old one.
        terrain.Lay(site);
        Highway.Lay(site);
        Billboards.LeaveRoom(site);
        Roadside.MarkerPosts(site, Whitewash);
    }

    static void RailedRoad(Site site, Terrain terrain)
    {
        terrain.Lay(site);
        Highway.Lay(site);
        Roadside.GuardRails(site);
    }

    static void FarButte(Site site, float side)
    {
        var size = new Vector3(site.Dice.Between(4f, 10f), site.Dice.Between(5f, 10f), site.Dice.Between(5f, 10f));
        Sandstone.Butte(site, side * site.Dice.Between(32f, 60f), site.Dice.Between(-14f, 14f), size);
    }

    /// <summary>
    /// Only the number of saguaros varies. With 0, as at RiverBridge and Oasis, the boulders,
    /// bushes and grass still appear. The two numbers after each count bound the distance from the
    /// road.
    /// </summary>
    static void Scrub(Site site, int cacti)
    {
        site.Scatter(site.Scenery, Plants.Saguaro, cacti, 3.7f, 20f);
        site.Scatter(site.Scenery, Sandstone.Boulder, 10, 4.4f, 26f, size: 1.3f);
        site.Scatter(site.Detail, Sagebrush, 30, 3.1f, 14f);
        site.Scatter(site.Detail, DryGrass, 36, 2.8f, 6f);
        // The boulder of the scenery serves again as gravel, at 0.22 of its size against 1.3
        // above.
        site.Scatter(site.Garnish, Sandstone.Boulder, 60, 2.9f, 12f, size: 0.22f);
        site.Scatter(site.Garnish, Sagebrush, 50, 5f, 36f, size: 1.3f);
        site.Scatter(site.Garnish, DryGrass, 90, 2.8f, 10f);
    }
}
