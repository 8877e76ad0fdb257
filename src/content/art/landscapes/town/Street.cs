/*
 * Lays the flat parts of a town stretch and the small things that stand on them. Lay makes a plain
 * stretch, or one cut by a canal, and LayJunction makes one with a road off to each side; both put
 * down the avenue and its lamps and then call Pavements with the gap to leave in the middle.
 * Garden is separate and covers part of the yards that Pavements lays behind the building line.
 * Surfaces that overlap are kept at slightly different heights, so that they don't flicker through
 * one another.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>The town's ground: the lamplit avenue, its pavements, its gardens and its junctions.</summary>
static class Street
{
    /// <summary>From the middle of the road to the house fronts.</summary>
    public const float BuildingLine = 4.3f;

    /// <summary>Nothing tall stands this far before a junction, so that the rider sees what waits in the side road.</summary>
    public const float OpenCorner = 18f;

    /// <summary>
    /// The pavements stop here, and the side road's kerbs, zebra crossings and traffic lights are
    /// all placed from it.
    /// </summary>
    const float SideRoadHalfWidth = 1.5f;
    const float KerbX = 2.56f;
    const float KerbHeight = 0.05f;
    const float TownReach = 150f;
    /// <summary>
    /// Along the road a pool fades out at this distance from its lamp; across the road it is
    /// squeezed by 1.1, to about 2.7.
    /// </summary>
    const float PoolRadius = 3f;

    static readonly Paint Flagstones = Paint.Hex(0xA59CA6);
    static readonly Paint Lawn = Paint.Hex(0x4F8F5C);
    static readonly Color Lamplight = new(0.44f, 0.35f, 0.12f);
    static readonly Prop Flowerbed = Plants.Bush(Color.Hex(0x3F8452), Color.Hex(0x58A060), Color.Hex(0xE878A8));

    /// <summary>
    /// The Lamplight being set belongs to Paving, while the one inside the lambda is this class's
    /// colour, scaled by how near the point is to a lamp.
    /// </summary>
    static readonly Paving Avenue = new()
    {
        Asphalt = Paint.Hex(0x545666),
        Drift = Color.Hex(0x545666),
        Lamplight = (x, z) => Lamplight.Shade(LampPool(x, z)),
    };

    public static void Lay(Site site, bool hasCanal = false)
    {
        Avenue.Lay(site);
        Roadside.StreetLamps(site);
        // Without a canal the gap is 0, and the two halves of each pavement meet in the middle.
        var gap = hasCanal ? Terrain.GorgeReach : 0f;
        Pavements(site, gap);
        if (hasCanal)
            Canal(site);
    }

    public static void LayJunction(Site site)
    {
        (Avenue with { Gap = SideRoadHalfWidth + 1.6f }).Lay(site);
        Roadside.StreetLamps(site);
        Pavements(site, SideRoadHalfWidth);
        // The same pair of signs serves both axes: side picks a side road across x, but in the
        // call to Zebra it picks an end along z.
        foreach (var side in Site.Sides)
        {
            SideRoad(site, side);
            Zebra(site, side * (SideRoadHalfWidth + 0.6f));
            foreach (var end in Site.Sides)
                TrafficLight(site.Scenery, new(side * 2.8f, 0f, end * (SideRoadHalfWidth + 0.5f)));
        }
    }

    /// <summary>A lawn behind the pavement, with nothing on it that could hide a car.</summary>
    public static void Garden(Site site, float side, float fromZ, float toZ)
    {
        const float Width = 11f;
        // Raised 0.01 above the yard slab that covers the same ground; at equal height the two
        // would fight for the same depth.
        var middle = new Vector3(side * (BuildingLine + Width / 2f), KerbHeight + 0.01f, (fromZ + toZ) / 2f);
        site.Ground.Slab(middle, Width, toZ - fromZ, Lawn);
        for (var z = fromZ + 0.4f; z < toZ; z += 2f)
        {
            site.Put(site.Detail, Flowerbed, side * (BuildingLine + 0.3f), z, size: 0.95f);
            site.Put(site.Garnish, Flowerbed, side * site.Dice.Between(6f, 14f), z, size: 1f);
        }
    }

    static float LampPool(float x, float z)
    {
        // Gives the signed distance along z to the nearest lamp, at most half a spacing. Lamps are
        // taken to stand at half a spacing and every whole spacing from there, so this must agree
        // with where Roadside puts them.
        var offset = MathF.IEEERemainder(z - Roadside.LampSpacing / 2f, Roadside.LampSpacing);
        // Taking the absolute x less the half width centres a pool on each edge of the road. The
        // value passed to Smooth is 1 there, 0 at PoolRadius and negative beyond.
        var distance = new Vector2((MathF.Abs(x) - Paving.HalfWidth) * 1.1f, offset).Length();
        return Maths.Smooth(1f - distance / PoolRadius);
    }

    /// <param name="gap">They stop this far each way from the middle of the stretch.</param>
    static void Pavements(Site site, float gap)
    {
        const int Flags = 12;
        // Each of the four strips runs from the gap to the end of the site in 12 equal flags, so a
        // wider gap makes shorter flags. The gap must be less than Site.End.
        var (length, flag) = (Site.End - gap, (Site.End - gap) / Flags);
        foreach (var side in Site.Sides)
        foreach (var end in Site.Sides)
        {
            var middle = end * (gap + length / 2f);
            site.Ground.Slab(
                new(side * (Paving.HalfWidth + 0.2f), 0f, middle),
                0.4f,
                length,
                Avenue.Asphalt.Shade(1.2f)
            );
            // The kerb stands 0.005 above the flagstones, so its top shows as a separate edge.
            site.Scenery.Block(
                new(side * (KerbX + 0.05f), 0f, middle),
                new(0.1f, KerbHeight + 0.005f, length),
                Concrete
            );
            var yards = new Vector3(side * (BuildingLine + TownReach / 2f), KerbHeight, middle);
            site.Ground.Slab(yards, TownReach, length, Flagstones.Shade(0.75f));
            for (var i = 0; i < Flags; i++)
            {
                var centre = new Vector3(
                    side * (KerbX + BuildingLine) / 2f,
                    KerbHeight,
                    end * (gap + (i + 0.5f) * flag)
                );
                // A flag has a single colour, so the light is sampled once, near the kerb at x =
                // 2.6, where it is stronger than at the flag's centre, 3.43.
                var stone = Color.Lerp(Flagstones.Color, Color.Hex(0xFFDDA8), LampPool(2.6f, centre.Z) * 0.8f);
                site.Ground.Slab(centre, BuildingLine - KerbX, flag, stone.Shade(i % 2 == 0 ? 1f : 0.93f));
                // About one flag in five gets a piece of furniture, set near the kerb at x = 2.9
                // and clear of the house fronts.
                if (site.Dice.Chance(0.2f))
                    Furniture(site, centre with { X = side * 2.9f });
            }
        }
    }

    /// <summary>A hydrant, a bin or a post box.</summary>
    static void Furniture(Site site, Vector3 foot)
    {
        var (radius, paint) = site.Dice.Pick([
            (0.04f, SignalRed),
            (0.075f, Paint.Hex(0x2F7F62)),
            (0.07f, Paint.Hex(0x3568C8)),
        ]);
        using (site.Detail.At(foot))
            site.Detail.Mound(
                site.Dice,
                5,
                0f,
                new(radius, 0f, paint),
                new(radius * 1.1f, 0.2f, Steel),
                new(0f, 0.25f, Steel)
            );
    }

    static void Canal(Site site)
    {
        const float Depth = 0.9f;
        var water = Paint.Hex(0x6F62A8, glow: 0.8f);
        // Strips 2 long, each with its own shade, break up the water; the filter keeps those whose
        // middle lies between the banks.
        foreach (var z in Site.Every(2f).Where(z => MathF.Abs(z) < Terrain.GorgeReach))
            site.Ground.Slab(new(0f, -Depth, z), TownReach * 2f, 2f, water.Shade(site.Dice.Between(0.88f, 1.12f)));
        // The bank rises from the water to 0.02 below y = 0, so it doesn't show through the
        // surface of the road.
        foreach (var end in Site.Sides)
            site.Scenery.Block(
                new(0f, -Depth, end * Terrain.GorgeReach),
                new(TownReach * 2f, Depth - 0.02f, 0.3f),
                Concrete
            );
    }

    static void SideRoad(Site site, float side)
    {
        var middle = new Vector3(side * (Paving.HalfWidth + TownReach / 2f), 0f, 0f);
        site.Ground.Slab(middle, TownReach, SideRoadHalfWidth * 2f, Avenue.Asphalt.Shade(1.1f));
        // Dashes 1 long with gaps of 1, along the middle of the side road.
        for (var x = 5f; x < 24f; x += 2f)
            site.Ground.Slab(new(side * x, Paving.PaintY, 0f), 1f, 0.06f, Avenue.Lines);
        // A crossing over the side road, in line with the pavement. The step gathers rounding
        // error, so the limit lies past the last bar at 1.2.
        for (var z = -1.2f; z < 1.3f; z += 0.4f)
            site.Ground.Slab(new(side * 3.4f, Paving.PaintY, z), 0.9f, 0.2f, Avenue.Lines);
        foreach (var end in Site.Sides)
        {
            // These kerbs edge the pavements and yards where the gap cut them off.
            var kerb = new Vector3(side * (KerbX + TownReach / 2f), 0f, end * SideRoadHalfWidth);
            site.Scenery.Block(kerb, new(TownReach, KerbHeight + 0.005f, 0.1f), Concrete);
        }
    }

    static void Zebra(Site site, float z)
    {
        for (var x = -2f; x < 2.1f; x += 0.4f)
            site.Ground.Slab(new(x, Paving.PaintY, z), 0.22f, 1f, Avenue.Lines);
        // CopySign pushes the stop line away from the junction at either end: a zebra at 2.1 has
        // its line at 3, and one at -2.1 at -3. The avenue's Gap of 3.1 just clears it, so move
        // them together.
        site.Ground.Slab(new(0f, Paving.PaintY, z + MathF.CopySign(0.9f, z)), 3.9f, 0.16f, Avenue.Lines);
    }

    /// <summary>It shows amber: whatever is in the side road will not wait.</summary>
    static void TrafficLight(MeshBuilder mesh, Vector3 foot)
    {
        // Listed from the bottom up: green, amber, red. Only amber is given a glow.
        ReadOnlySpan<Paint> lenses = [Paint.Hex(0x1F5A38), Paint.Hex(0xFFB020, glow: 1f), Paint.Hex(0x7A2020)];
        using var _ = mesh.At(foot);
        mesh.Post(Vector3.Zero, 1.3f, 0.06f, Iron);
        mesh.Box(new(0f, 1.65f, 0f), new(0.3f, 0.8f, 0.16f), Iron.Shade(0.6f));
        // The lenses are cubes of 0.2 in a housing 0.16 deep, so they stick out 0.02 at the front
        // and the back.
        for (var i = 0; i < lenses.Length; i++)
            mesh.Block(new(0f, 1.31f + i * 0.24f, 0f), new(0.2f), lenses[i]);
    }
}
