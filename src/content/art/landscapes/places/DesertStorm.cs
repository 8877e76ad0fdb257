/*
 * Builds the wet desert under a storm and adds lightning to the scene that the base class makes.
 * LayOut hands Follow the order of the stretches; each is a static method that fills its Site,
 * starting with WetRoad for mud, tarmac, posts and puddles, and ending with Scrub. Build then
 * hangs the bolt meshes under the finished root as hidden objects and passes them to a Lightning
 * component. The bolt meshes are static and made once, while every call to Build makes its own
 * objects to show them.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>Dark, wet badlands and oil fields under a thunderstorm, with a last band of light on the horizon.</summary>
sealed class DesertStorm : Landscape
{
    static readonly Rock Basalt = new(
        Color.Hex(0x5E3F3F),
        Color.Hex(0x875548),
        Color.Hex(0xB08468),
        Color.Hex(0x9C7A5C)
    );
    static readonly Prop Thornbush = Plants.Bush(Color.Hex(0x5F7350), Color.Hex(0x75734A), Color.Hex(0x4F6553));
    static readonly Prop WetGrass = Plants.Tuft(Color.Hex(0xB5A468), Color.Hex(0x76894F));
    /// <summary>
    /// This stays above Mud, which uses it for Water. Static fields are set in the order they are
    /// written, so if it stood lower, Mud would copy an unset value.
    /// </summary>
    static readonly Paint Puddle = Paint.Hex(0x93A9B2, glow: 0.6f);

    static readonly Paving WetHighway = new()
    {
        Asphalt = Paint.Hex(0x454A55, gloss: 0.5f),
        Drift = Color.Hex(0x7E6C5C),
    };

    /// <summary>
    /// The water lies only 0.1 under the lowest profile height of -0.12, so bumps can dip into it
    /// and leave pools. At that height it takes a bump of over 0.1, and 0.09 * (distance - 2.5)
    /// allows one from about 3.6 outwards. The first and last rows get no bumps, so their corners
    /// stay above the water.
    /// </summary>
    static readonly Terrain Mud = new()
    {
        LeftProfile = [0f, -0.02f, -0.12f, -0.1f, 0f, 0.2f, 0.5f, 0.9f, 1.4f, 2f, 1f],
        RightProfile = [0f, -0.02f, -0.12f, -0.1f, 0f, 0.2f, 0.5f, 0.9f, 1.4f, 2f, 1f],
        Shoulder = Color.Hex(0x85735F),
        Soil = (Color.Hex(0xC49660), Color.Hex(0xA57450)),
        Scree = Color.Hex(0x70493C),
        Water = Puddle,
        WaterLevel = -0.22f,
        Bumpiness = 0.09f,
    };

    static readonly Mesh[] Bolts = [Bolt(-24f), Bolt(-9f), Bolt(13f), Bolt(31f)];

    public override string Name => "desert storm";

    public override Atmosphere Atmosphere { get; } =
        new()
        {
            SunDirection = new Vector3(0.5f, 0.6f, -0.62f).Normalised(),
            Sunlight = new(0.4f, 0.39f, 0.35f),
            SkyLight = new(0.67f, 0.74f, 0.84f),
            GroundLight = new(0.5f, 0.5f, 0.55f),
            Zenith = Color.Hex(0x0E1A33),
            Horizon = Color.Hex(0xB4C0B4),
            FogStart = 10f,
            FogEnd = 120f,
            ShadowStrength = 0.8f,
        };

    public override SceneObject Build(bool isForRace = true)
    {
        // The base call comes first because the bolts need its root as their parent.
        var root = base.Build(isForRace);
        var bolts = Array.ConvertAll(Bolts, bolt => root.AddChild(Skyline.Show(bolt)));
        // The bolts start hidden and nothing in this class shows them again; Lightning receives
        // the same array.
        foreach (var bolt in bolts)
            bolt.Active = false;
        return root.With(new Lightning(Atmosphere, bolts));
    }

    private protected override void DrawSky(Skyline sky)
    {
        sky.Peaks(22, 4.5f, Color.Hex(0x7C8A92), Color.Hex(0x6C7A87));
        sky.Mesas(20, 4.5f, Color.Hex(0x6F7078), Color.Hex(0x595D6B));
        // The three cloud rows cover 5.5 to 7, 7.5 to 10 and 11 to 16. They grow darker and larger
        // with height, and the sky below 5.5 is left free of cloud for the pale horizon.
        sky.Clouds(20, 5.5f, 7f, Color.Hex(0x5F7082), Color.Hex(0x7F8F94), width: 2.6f, size: 1.5f);
        sky.Clouds(17, 7.5f, 10f, Color.Hex(0x454F63), Color.Hex(0x5F6875), width: 1.7f, size: 1.8f);
        sky.Clouds(13, 11f, 16f, Color.Hex(0x2B3347), Color.Hex(0x454D5F), width: 1.3f, size: 2.2f);
    }

    /// <summary>
    /// Wastes is the one stretch here that calls Billboards.LeaveRoom, and the one marked
    /// HasBillboards. WetRoad does not make the call, so another stretch would have to do so itself
    /// before it is marked.
    /// </summary>
    private protected override IEnumerable<Placement> LayOut() =>
        Follow(
            [
                new(Wastes, 5, HasBillboards: true),
                new(LonelyMotel),
                new(OilField, 3),
                new(Refinery),
                new(Badlands, 3),
                new(FloodBridge),
                new(Wastes, 2, HasBillboards: true),
                new(GhostTown, 2),
                new(Flyover),
                new(Ravine, 4),
                new(StoneArch),
                new(OilField, 2),
                new(Refinery),
                new(Wastes, 2, HasBillboards: true),
                new(FloodBridge),
                new(Badlands, 2),
            ],
            [Sign.Tyres, Sign.Dentist, Sign.Fuel, Sign.Chilli]
        );

    /// <summary>
    /// The bearing places the bolt and, cut to a whole number, is also passed to the Skyline. The
    /// four in use stay distinct after the cast, but 13.2 and 13.7 would both become 13.
    /// </summary>
    static Mesh Bolt(float bearing) =>
        MeshBuilder.Make(mesh =>
            new Skyline(mesh, Color.White, (int)bearing).Bolt(new(bearing, 15f), 0.14f, Color.White)
        );

    static void Wastes(Site site)
    {
        WetRoad(site, Mud);
        Billboards.LeaveRoom(site);
        Roadside.PowerLine(site, -3.5f);
        Roadside.Fence(site, 3.7f, Timber);
        foreach (var side in Site.Sides)
            Basalt.Butte(site, side * site.Dice.Between(24f, 44f), side * 9f, new(7f, site.Dice.Between(5f, 9f), 9f));
        Scrub(site);
    }

    static void OilField(Site site)
    {
        WetRoad(site, Mud);
        site.Scatter(site.Scenery, Machines.PumpJack, 8, 5.5f, 18f, size: 1.2f);
        site.Scatter(site.Scenery, Machines.Mast, 3, 9f, 26f, size: 0.9f);
        Scrub(site);
    }

    static void Refinery(Site site)
    {
        // A positive YardTo levels the right side alone, out to 23. The tanks draw an x of 5.5 to
        // 9, so they stay on that side.
        WetRoad(site, Mud with { YardTo = 23f });
        foreach (var z in Site.Every(8f))
            site.Erect(site.Dice.Between(5.5f, 9f), z, _ => Machines.StorageTank(site.Scenery, site.Dice), plot: 2.5f);
        site.Scatter(site.Scenery, Machines.FlareStack, 6, 5f, 15f);
        Spans.Pipeline(site);
        Scrub(site);
    }

    static void Badlands(Site site)
    {
        // Bumps reach 0.13 * 18 = 2.34 far from the road, against 1.62 on the plain mud.
        WetRoad(site, Mud with { Bumpiness = 0.13f });
        site.Scatter(site.Scenery, Basalt.Hoodoo, 10, 5f, 20f, size: 1.2f);
        site.Scatter(site.Scenery, Basalt.Crag, 8, 11f, 34f, size: 4f);
        Scrub(site);
    }

    static void Ravine(Site site)
    {
        WetRoad(site, Mud);
        // The rails come on top of the marker posts that WetRoad has already put up, not in place
        // of them.
        Roadside.GuardRails(site);
        Basalt.Cliffs(site, -4.6f, 7f);
        Basalt.Cliffs(site, 5f, 5.5f);
        Roadside.WarningSign(site, 8f);
        Scrub(site);
    }

    static void StoneArch(Site site)
    {
        WetRoad(site, Mud);
        Roadside.GuardRails(site);
        Basalt.Arch(site, -8f);
        Scrub(site);
    }

    static void FloodBridge(Site site)
    {
        // The gorge floor of -2.6 lies 2.38 under this terrain's high water level of -0.22, so the
        // flood comes almost up to the road.
        WetRoad(site, Mud with { HasGorge = true });
        Roadside.GuardRails(site);
        Spans.TrussBridge(site, Paint.Hex(0xD9A32E));
        Scrub(site);
    }

    static void LonelyMotel(Site site)
    {
        // All three buildings have a positive x to match the yard, which is level to 16 on the
        // right; the power line keeps to the left.
        WetRoad(site, Mud with { YardTo = 16f });
        Roadside.PowerLine(site, -3.5f);
        site.Erect(8f, 8f, Buildings.Motel, yaw: 55f, plot: 6f);
        site.Erect(4.6f, -2f, _ => Billboards.OnLegs(site, Sign.Motel, 3f, 2.6f), plot: 2f);
        site.Erect(6.4f, -12f, Buildings.FuelStation, yaw: 35f, plot: 5f);
        Scrub(site);
    }

    static void GhostTown(Site site)
    {
        // Cabins stand on both sides, and YardTo can level only one. The low Bumpiness keeps both
        // nearly smooth instead, with bumps of at most 0.02 * 18 = 0.36.
        WetRoad(site, Mud with { Bumpiness = 0.02f });
        foreach (var z in Site.Every(8f))
        foreach (var side in Site.Sides)
        {
            // Size and boards are drawn before Erect is called, so their place in the order of
            // draws does not depend on when Erect runs the delegate.
            var size = new Vector3(site.Dice.Between(1.8f, 2.6f), site.Dice.Between(0.9f, 1.8f), 2.4f);
            var boards = Paint.Hex(site.Dice.Pick([0x8A7059, 0x6F8585, 0x9A5F4A]));
            site.Erect(
                side * 5.8f,
                z + side * 2f,
                _ => Buildings.Cabin(site.Scenery, size, boards, Rust),
                side * 70f,
                2.5f
            );
        }
        site.Put(site.Scenery, Buildings.WaterTower, 10f, 6f);
        site.Put(site.Scenery, Machines.WindPump, -9f, -8f, size: 1.3f);
        Scrub(site);
    }

    static void Flyover(Site site)
    {
        WetRoad(site, Mud);
        Roadside.GuardRails(site);
        Spans.Overpass(site, Sign.TownExit);
        Scrub(site);
    }

    static void WetRoad(Site site, Terrain terrain)
    {
        // The terrain goes first because it replaces site.Relief.
        terrain.Lay(site);
        WetHighway.Lay(site);
        Roadside.MarkerPosts(site, Whitewash);
        foreach (var z in Site.Every(6f))
        {
            // One puddle lies in every 6 units, on a side picked at random. A size of 0.2 scales
            // it by 0.2 across the road and by 1.2 along it, six times as much.
            var (x, size) = (site.Dice.Pick([-2.22f, 2.22f]), site.Dice.Between(0.12f, 0.24f));
            // Twice PaintY lifts the puddle clear of the road paint, and the tiny y scale flattens
            // the mound to a film. The using block ends the placement, so later shapes in Detail
            // are not squashed too.
            using (site.Detail.At(new(x, Paving.PaintY * 2f, z), scale: new(size, 0.001f, size * 6f)))
                site.Detail.Mound(site.Dice, 9, 0.25f, new(1f, 0f, Puddle), new(0f, 0f, Puddle));
        }
    }

    /// <summary>
    /// The near grass is the densest, with 36 tufts between 2.8 and 6, while the trees and large
    /// boulders keep at least 4.2 from the road.
    /// </summary>
    static void Scrub(Site site)
    {
        site.Scatter(site.Scenery, Plants.DeadTree, 6, 4.4f, 16f);
        site.Scatter(site.Scenery, Plants.Saguaro, 5, 4.2f, 18f);
        site.Scatter(site.Scenery, Basalt.Boulder, 12, 4.4f, 24f, size: 1.4f);
        site.Scatter(site.Detail, Thornbush, 24, 3.1f, 12f);
        site.Scatter(site.Detail, WetGrass, 36, 2.8f, 6f);
        site.Scatter(site.Garnish, Basalt.Boulder, 60, 2.9f, 12f, size: 0.25f);
        site.Scatter(site.Garnish, Thornbush, 40, 5f, 30f, size: 1.3f);
        site.Scatter(site.Garnish, WetGrass, 80, 2.8f, 10f);
    }
}
