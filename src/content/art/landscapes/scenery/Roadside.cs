/*
 * Lines the road with rails, posts, walls, wires and lamps, written directly into the meshes of
 * the Site. The larger shapes go mostly into Scenery and the small parts into Detail or Garnish.
 * Long pieces run between -Site.End and Site.End, and repeated ones follow Site.Every or a loop
 * with a fixed span. A side argument multiplies x, so one set of measures serves left and right.
 * Only Fence asks for the height of the ground; the others use fixed heights beside the road.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>What runs along the road for a whole stretch, close enough to flick past and give the feel of speed.</summary>
static class Roadside
{
    public const float LampSpacing = 12f;

    const float RailX = 2.62f;

    public static void GuardRails(Site site)
    {
        GuardRail(site, Site.Left);
        GuardRail(site, Site.Right);
    }

    public static void GuardRail(Site site, float side)
    {
        // Cross-section of the rail from top to bottom, as offset away from the road and height.
        // Five points give four long strips, which run the whole stretch in one piece.
        ReadOnlySpan<Vector2> corrugation =
        [
            new(0.03f, 0.27f),
            new(0f, 0.24f),
            new(0.03f, 0.2f),
            new(0f, 0.16f),
            new(0.03f, 0.13f),
        ];
        for (var i = 1; i < corrugation.Length; i++)
        {
            var (upper, lower) = (corrugation[i - 1], corrugation[i]);
            site.Scenery.Sheet(
                Steel,
                On(upper, -Site.End),
                On(upper, Site.End),
                On(lower, Site.End),
                On(lower, -Site.End)
            );
        }
        // Posts stand 0.06 behind the rail line, so that their faces stay just clear of the folds,
        // which reach 0.03.
        foreach (var z in Site.Every(2f))
            site.Detail.Block(new(side * (RailX + 0.06f), -0.1f, z), new(0.05f, 0.39f, 0.06f), Steel.Shade(0.65f));
        foreach (var z in Site.Every(6f))
            site.Detail.Block(new(side * RailX, 0.18f, z), new(0.04f, 0.045f, 0.03f), Reflector);

        Vector3 On(Vector2 profile, float z) => new(side * (RailX + profile.X), profile.Y, z);
    }

    /// <summary>Slim posts with a bright band, which mark the road's edge.</summary>
    public static void MarkerPosts(Site site, Paint paint, float height = 0.36f)
    {
        foreach (var side in Site.Sides)
        foreach (var z in Site.Every(6f))
        {
            site.Scenery.Post(new(side * 2.7f, -0.05f, z), height, 0.04f, paint);
            // The band is measured down from height, so it stays near the top of a taller post,
            // and it is 0.01 wider than the post so that it shows.
            site.Detail.Block(new(side * 2.7f, height - 0.12f, z), new(0.05f, 0.08f, 0.05f), Reflector);
        }
    }

    public static void Fence(Site site, float x, Paint wood)
    {
        const float Span = 3f;
        for (var z = -Site.End; z < Site.End; z += Span)
        {
            // Both ends are set on the ground, so the rails follow its slope. The next pass starts
            // from this same end point, which keeps the rails joined.
            var (from, to) = (site.OnGround(x, z), site.OnGround(x, z + Span));
            site.Detail.Block(from - Vector3.UnitY * 0.05f, new(0.06f, 0.5f, 0.06f), wood);
            site.Scenery.Beam(from + Vector3.UnitY * 0.36f, to + Vector3.UnitY * 0.36f, 0.04f, wood.Shade(1.15f));
            site.Detail.Beam(from + Vector3.UnitY * 0.19f, to + Vector3.UnitY * 0.19f, 0.04f, wood.Shade(1.15f));
        }
    }

    /// <summary>A low parapet of rough blocks.</summary>
    public static void StoneWall(Site site, float side, Paint stone, Paint top)
    {
        foreach (var z in Site.Every(3f))
        {
            var paint = stone.Shade(site.Dice.Between(0.85f, 1.1f));
            // Blocks are 3 long and 3 apart, so they meet as one wall. The pier on the next line
            // is thicker and taller, and takes the same random shade as its block.
            site.Scenery.Block(new(side * 2.72f, -0.1f, z), new(0.16f, 0.3f, 3f), paint, top);
            site.Detail.Block(new(side * 2.72f, -0.1f, z), new(0.24f, 0.42f, 0.3f), paint, top);
        }
    }

    /// <summary>There is a pole at each end, so that the wires never stop in the air.</summary>
    public static void PowerLine(Site site, float x)
    {
        const float Span = 12f,
            Height = 2.7f;
        // The loop includes both ends, so the stretch's length has to be a multiple of Span for
        // the last pole to stand at Site.End.
        for (var z = -Site.End; z <= Site.End; z += Span)
        {
            site.Scenery.Post(new(x, -0.5f, z), Height + 0.7f, 0.08f, Timber);
            site.Scenery.Beam(new(x - 0.45f, Height, z), new(x + 0.45f, Height, z), 0.06f, Timber);
            foreach (var arm in Site.Sides)
            {
                var insulator = new Vector3(x + arm * 0.38f, Height + 0.1f, z);
                // The negative height draws downward, from the wire at 2.8 to the arm at 2.7.
                site.Garnish.Post(insulator, -0.1f, 0.04f, Whitewash);
                // The pole at the far end carries no wire onward, as that would leave the stretch.
                if (z < Site.End)
                    site.Detail.Cable(insulator, insulator with { Z = z + Span }, 0.35f, 0.016f, Iron);
            }
        }
    }

    public static void StreetLamps(Site site)
    {
        const float Height = 2.1f;
        foreach (var z in Site.Every(LampSpacing))
        foreach (var side in Site.Sides)
        {
            var top = new Vector3(side * 3.1f, Height, z);
            site.Scenery.Post(top with { Y = 0f }, Height, 0.055f, Iron);
            // The lamp hangs at 2.8 while its post stands at 3.1, so the light leans toward the
            // road. The iron housing on the next line covers the bulb and reaches back over the
            // post.
            site.Scenery.Box(top with { X = side * 2.8f }, new(0.36f, 0.09f, 0.2f), Bulb);
            site.Detail.Block(new(side * 2.86f, Height + 0.04f, z), new(0.54f, 0.045f, 0.22f), Iron);
            site.Detail.Block(top with { Y = 0f }, new(0.11f, 0.35f, 0.11f), Iron);
        }
    }

    /// <summary>A yellow diamond with an exclamation mark, on the right.</summary>
    public static void WarningSign(Site site, float z)
    {
        var centre = new Vector3(3.05f, 0.95f, z);
        site.Detail.Post(centre with { Y = -0.1f, Z = z + 0.04f }, 1f, 0.035f, Steel);
        // A quarter of a right angle would not do: the square needs 45 degrees to stand on its
        // corner, and the turn ends with this block so that the mark below stays upright.
        using (site.Detail.At(centre, new(0f, 0f, 45f)))
            site.Detail.Box(Vector3.Zero, new(0.36f, 0.36f, 0.02f), Paint.Hex(0xFFC928, glow: 0.5f));
        // The bar and dot lie 0.02 toward -z, in front of the plate's face at 0.01, while the post
        // is set 0.04 behind it.
        site.Detail.Panel(centre + new Vector3(0f, 0.04f, -0.02f), 0.045f, 0.18f, Iron);
        site.Detail.Panel(centre + new Vector3(0f, -0.11f, -0.02f), 0.045f, 0.045f, Iron);
    }
}
