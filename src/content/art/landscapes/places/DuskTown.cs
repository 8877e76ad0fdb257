/*
 * Lays a town along the road, with a junction centred on each crossroad and city blocks stretched
 * to fill the gaps. Plan works out the lots, each with a Take, a centre and a length. LayOut has
 * Stretch.ModelAll model the Takes, then places a model for each lot, scaled to its length. The
 * block methods fill a Site, and several share BuiltUp, AroundAViaduct or Park for what lines the
 * street.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>A long avenue that runs into the sunset, lit by lamps, windows and neon, and cut by side roads.</summary>
sealed class DuskTown : Landscape
{
    static readonly Prop Blossom = Plants.Broadleaf(Color.Hex(0xF08CB4), Color.Hex(0xF7B0C8), Color.Hex(0x5DA060));

    /// <summary>The blocks between the crossroads, in the order that the rider meets them.</summary>
    static readonly Action<Site>[] Blocks =
    [
        Terraces,
        Downtown,
        Canal,
        HighStreet,
        Fairground,
        Elevated,
        Downtown,
        PalmPark,
        Terraces,
        Flyover,
        HighStreet,
    ];

    public override string Name => "dusk town";

    public override Atmosphere Atmosphere { get; } =
        new()
        {
            SunDirection = new Vector3(-0.3f, 0.72f, -0.62f).Normalised(),
            Sunlight = new(0.4f, 0.35f, 0.3f),
            SkyLight = new(0.68f, 0.63f, 0.8f),
            GroundLight = new(0.7f, 0.52f, 0.52f),
            Zenith = Color.Hex(0x22206E),
            Horizon = Color.Hex(0xF59A80),
            FogStart = 16f,
            FogEnd = 125f,
        };

    private protected override void DrawSky(Skyline sky)
    {
        // This sun is only drawn. The light comes from SunDirection, which is set separately and
        // stands much higher, at about 46 degrees, so moving one does not move the other.
        sky.Orb(new(1.2f, 4.4f), 3.1f, Color.Hex(0xFFF0B8), Color.Hex(0xFFCB6B, 0.9f));
        sky.Orb(new(200f, 17f), 1.3f, Color.Hex(0xF4F0FF), Color.Hex(0xC8C0FF, 0.4f));
        sky.Clouds(14, 6f, 20f, Color.Hex(0x9C5C9E), Color.Hex(0xFFA98A), width: 2.2f);
        sky.Towers(84, 7f, Color.Hex(0xC4748E), Color.Hex(0xFFD9A0));
        sky.Towers(44, 5f, Color.Hex(0x9A5C88), Color.Hex(0xFFD9A0));
    }

    private protected override IEnumerable<Placement> LayOut()
    {
        // Plan is a lazy iterator. The array runs it once, so that the Takes being modelled are
        // the same ones looked up below.
        var plan = Plan().ToArray();
        var stretches = Stretch.ModelAll(plan.Select(lot => lot.Take));
        return plan.Select(lot => new Placement(stretches[lot.Take], lot.Z, lot.Length / Site.Length));
    }

    /// <summary>Centres a junction on each crossroad, and fits whole blocks into the gaps.</summary>
    static IEnumerable<Lot> Plan()
    {
        // Junctions take the numbers 0, 1, 2, 0 and so on, so the fourth crossroad repeats the
        // Take of the first.
        const int JunctionTakes = 3;
        float[] junctions = [.. Road.Crossroads];
        var (from, built) = (FirstZ, 0);
        for (var i = 0; i <= junctions.Length; i++)
        {
            // Blocks stop Site.End short of a crossroad, where its junction begins. The loop runs
            // once more than there are junctions, to fill the last gap up to LastZ.
            var to = i < junctions.Length ? junctions[i] - Site.End : LastZ;
            // The gap is divided into the nearest whole number of blocks. If Site.Length were 40,
            // a gap of 130 would give 3.25, so 3 blocks of 43.3, each scaled by 1.083. A gap must
            // round to at least 1, as the count is also the divisor.
            var count = Maths.Round((to - from) / Site.Length);
            var length = (to - from) / count;
            // The built counter runs on across the gaps, so the sequence is not restarted at a
            // junction; after all eleven blocks it wraps round to Terraces.
            for (var block = 0; block < count; block++)
                yield return new(new(Blocks[built++ % Blocks.Length]), from + (block + 0.5f) * length, length);
            if (i < junctions.Length)
                yield return new(new(Crossing, i % JunctionTakes), junctions[i], Site.Length);
            from = to + Site.Length;
        }
    }

    static void Crossing(Site site)
    {
        Street.LayJunction(site);
        foreach (var side in Site.Sides)
        {
            Frontage.Shops.Line(site, side, -Site.End, -Street.OpenCorner);
            Frontage.Shops.Line(site, side, 5f, Site.End);
            // The corner before the side road has no shops. Offices stand set back by 17, and the
            // garden fills the space in front of them.
            Frontage.Offices.Line(site, side, -Street.OpenCorner, -4f, setBack: 17f);
            site.Erect(side * 11f, 5f, _ => Frontage.Shops.Building(site, 6f));
            site.Erect(side * 18f, 5f, _ => Frontage.Offices.Building(site, 7f));
            Street.Garden(site, side, -Street.OpenCorner + 1f, -3.5f);
        }
    }

    static void HighStreet(Site site) => BuiltUp(site, Frontage.Shops);

    static void Downtown(Site site)
    {
        BuiltUp(site, Frontage.Offices);
        site.Erect(3.9f, 6f, _ => Sign.Cinema.Hang(site, new(0f, 2.9f, 0f), 2.4f));
    }

    static void Terraces(Site site)
    {
        BuiltUp(site, Frontage.Homes);
        foreach (var z in Site.Every(8f))
        foreach (var side in Site.Sides)
            site.Put(site.Scenery, Blossom, side * 3.6f, z, size: 0.62f, yaw: side * 90f);
    }

    static void Elevated(Site site)
    {
        Street.Lay(site);
        Spans.Trestle(site, Paint.Hex(0x2F6F68), Steel);
        AroundAViaduct(site, Frontage.Homes);
    }

    static void Flyover(Site site)
    {
        Street.Lay(site);
        Spans.Overpass(site, Sign.TownExit);
        AroundAViaduct(site, Frontage.Shops);
    }

    static void Canal(Site site)
    {
        Street.Lay(site, hasCanal: true);
        Roadside.GuardRails(site);
        Spans.SuspensionBridge(site, Paint.Hex(0xE0584A), Bulb);
        // Five offices a side, at x 9, 17, 25, 33 and 41, form a row away from the road instead of
        // along it.
        foreach (var side in Site.Sides)
            for (var x = 9f; x < 45f; x += 8f)
                site.Erect(side * x, 16f, _ => Frontage.Offices.Building(site, 7f));
    }

    static void Fairground(Site site)
    {
        Park(site, Blossom);
        site.Put(site.Scenery, Machines.BigWheel, 9f, 12f, yaw: 20f);
        site.Erect(-6.8f, 6f, Buildings.Diner, yaw: -35f);
    }

    static void PalmPark(Site site)
    {
        Park(site, Plants.Palm);
        site.Erect(6.4f, 4f, Buildings.FuelStation, yaw: 35f);
        site.Erect(-6f, 8f, _ => Billboards.OnLegs(site, Sign.Soda, 4f, 2.3f), yaw: -15f);
    }

    static void BuiltUp(Site site, Frontage frontage)
    {
        Street.Lay(site);
        foreach (var side in Site.Sides)
            frontage.Line(site, side, -Site.End, Site.End);
    }

    /// <summary>
    /// Leaves z -4 to 4 open for the structure that crosses there. Unlike BuiltUp it does not lay
    /// the street, so the caller must do that first.
    /// </summary>
    static void AroundAViaduct(Site site, Frontage frontage)
    {
        foreach (var side in Site.Sides)
        {
            frontage.Line(site, side, -Site.End, -4f);
            frontage.Line(site, side, 4f, Site.End);
        }
    }

    static void Park(Site site, Prop tree)
    {
        Street.Lay(site);
        foreach (var side in Site.Sides)
        {
            Street.Garden(site, side, -Site.End + 1f, Site.End - 1f);
            Frontage.Offices.Line(site, side, -Site.End, Site.End, setBack: 17f);
            // The space is reserved before the trees are scattered, because the callers add their
            // buildings afterwards. The diner at (-6.8, 6) and the fuel station at (6.4, 4) both
            // lie within 1.2 of these points.
            site.Reserve(side * 7f, 5f, 6f);
        }
        site.Scatter(site.Scenery, tree, 14, 4.6f, 14f);
    }

    sealed record Lot(Take Take, float Z, float Length);
}
