/*
 * Builds the structures that cross above the road or carry it over a gorge, each one as meshes
 * added to the site it is given. Every span has its own method, and the class keeps no state
 * between calls. The two gorge bridges call Deck first, for the kerbs and abutments under them. x
 * runs across the road and z along it, with the surface near y = 0. The suspension bridge has a
 * fixed height; the other spans measure theirs from Underside.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>Bridges that carry the road, and all that crosses above it.</summary>
static class Spans
{
    /// <summary>
    /// Overhead parts are placed upward from this height, 0.05 above the headroom. Anything new
    /// whose lower face hangs beneath it cuts into the rider's clearance.
    /// </summary>
    const float Underside = Landscape.Headroom + 0.05f;
    const float GirderX = 2.78f;

    /// <summary>A steel truss that the road runs through, over a terrain's gorge.</summary>
    public static void TrussBridge(Site site, Paint steel)
    {
        // Reach goes one bay past the gorge, because the sloping end beams need that bay to come
        // down to the road.
        const float Bay = 4f,
            Top = Underside + 0.15f,
            Reach = Terrain.GorgeReach + Bay;
        Deck(site);
        var mesh = site.Scenery;
        // Posts start at -GorgeReach. The last one meets the far end of the top girder only if the
        // gorge is a whole number of bays long, so change Bay with that in mind.
        for (var z = Bay - Reach; z < Reach; z += Bay)
        {
            mesh.Beam(new(-GirderX, Top, z), new(GirderX, Top, z), 0.2f, steel);
            foreach (var x in (ReadOnlySpan<float>)[-GirderX, GirderX])
            {
                // Diagonals fall from the top of each post toward the middle: a post at z = -8 has
                // its foot at -4, and one at 8 has it at 4.
                var toward = z <= 0f ? Bay : -Bay;
                mesh.Post(new(x, 0f, z), Top, 0.15f, steel);
                mesh.Beam(new(x, Top, z), new(x, 0f, z + toward), 0.1f, steel);
                // The last post has no next one to brace against. Elsewhere the braces from the
                // two sides cross into an X overhead.
                if (z + Bay < Reach)
                    mesh.Beam(new(x, Top, z), new(-x, Top, z + Bay), 0.08f, steel);
            }
        }
        mesh.BothSides(() =>
        {
            mesh.Beam(new(GirderX, Top, Bay - Reach), new(GirderX, Top, Reach - Bay), 0.26f, steel);
            foreach (var end in Site.Sides)
                mesh.Beam(new(GirderX, -0.1f, end * Reach), new(GirderX, Top, end * (Reach - Bay)), 0.26f, steel);
        });
    }

    /// <summary>Two towers and their cables, over a terrain's gorge.</summary>
    public static void SuspensionBridge(Site site, Paint tower, Paint cable)
    {
        const float Height = 7f,
            Sag = 5.6f,
            Reach = Terrain.GorgeReach;
        Deck(site);
        var mesh = site.Scenery;
        foreach (var end in Site.Sides)
            mesh.Box(new(0f, Height - 1f, end * Reach), new(6f, 0.6f, 0.35f), tower);
        mesh.BothSides(() =>
        {
            Vector3 near = new(2.9f, Height, -Reach),
                far = near with { Z = Reach };
            foreach (var top in (ReadOnlySpan<Vector3>)[near, far])
            {
                // The leg starts 2 below the road and is 9.3 high, so it ends 0.3 above the point
                // where the cable is tied.
                mesh.Block(top with { Y = -2f }, new(0.5f, Height + 2.3f, 0.6f), tower);
                mesh.Cable(top, top with { Y = 0f, Z = top.Z * 1.95f }, 0.7f, 0.05f, cable);
            }
            // Twelve straight pieces make the curve. t gathers rounding error, so the limit of
            // 0.99 keeps a thirteenth piece from starting at the far tower.
            for (var t = 0f; t < 0.99f; t += 1f / 12f)
            {
                var knot = Facets.Hanging(near, far, Sag, t);
                mesh.Beam(knot, Facets.Hanging(near, far, Sag, t + 1f / 12f), 0.07f, cable);
                mesh.Beam(knot with { Y = 0f }, knot, 0.035f, tower);
            }
        });
    }

    /// <summary>A concrete flyover with a direction sign.</summary>
    public static void Overpass(Site site, Sign sign)
    {
        // A Box is placed by its centre and a Block by its base. This slab is 0.6 high and centred
        // 0.3 up, so its lower face lies exactly on Underside, where the legs end too.
        site.Scenery.Box(new(0f, Underside + 0.3f, 0f), new(150f, 0.6f, 3f), Concrete);
        site.Scenery.Box(new(0f, Underside + 0.7f, 0f), new(150f, 0.2f, 3.3f), Concrete.Shade(1.15f));
        for (var x = 3.6f; x < 70f; x += 9f)
            foreach (var side in Site.Sides)
            {
                site.Scenery.Block(new(side * x, -2f, 0f), new(0.6f, Underside + 2f, 1.8f), Concrete);
                site.Reserve(side * x, 0f, 3f);
            }
        // The upper slab reaches z = -1.65, so the sign at -1.8 hangs clear of it.
        sign.Hang(site, new(0f, Underside + 0.85f, -1.8f), 3.8f);
    }

    /// <summary>A railway on braced legs, with a train standing over the road.</summary>
    public static void Trestle(Site site, Paint frame, Paint carriage)
    {
        var mesh = site.Scenery;
        mesh.Box(new(0f, Underside + 0.2f, 0f), new(70f, 0.4f, 1.4f), frame);
        mesh.BothSides(() =>
        {
            for (var x = 3.2f; x < 20f; x += 3f)
                foreach (var end in Site.Sides)
                {
                    mesh.Beam(new(x, -2f, end * 1.2f), new(x, Underside, end * 0.6f), 0.2f, frame);
                    // The two values of end give the two strokes of an X on the -z face. For x =
                    // 3.2, one runs from 6.2 down low to 3.2 at the top, and the other the
                    // opposite way.
                    mesh.Beam(
                        new(x + 1.5f + end * 1.5f, 0.6f, -0.9f),
                        new(x + 1.5f - end * 1.5f, Underside, -0.6f),
                        0.1f,
                        frame
                    );
                }
        });
        // Five carriages, from x = -9 to 6.2; each is 3.6 long on a pitch of 3.8, which leaves a
        // gap of 0.2.
        for (var x = -9f; x < 9f; x += 3.8f)
        {
            mesh.Block(new(x, Underside + 0.5f, 0f), new(3.6f, 0.9f, 0.9f), carriage);
            mesh.Block(new(x, Underside + 1.4f, 0f), new(3.5f, 0.12f, 0.8f), Steel);
            for (var window = -2; window <= 2; window++)
                mesh.Panel(new(x + window * 0.65f, Underside + 1.05f, -0.5f), 0.45f, 0.32f, LitWindow);
        }
    }

    /// <summary>A roof on columns that keeps slides of rock and snow off the road.</summary>
    public static void Gallery(Site site, Paint roof)
    {
        const float Reach = 15f;
        // Centred on x = 1, the slab spans -3.3 to 5.3, so it overhangs the columns further on the
        // +x side.
        site.Scenery.Box(new(1f, Underside + 0.3f, 0f), new(8.6f, 0.6f, Reach * 2f + 1f), Concrete);
        site.Scenery.Box(
            new(1f, Underside + 1f, 0f),
            new(8.8f, 0.8f, Reach * 2f + 1.4f),
            roof,
            new(0.7f, 0.95f),
            new(1.2f, 0f)
        );
        for (var z = -Reach; z <= Reach; z += 3f)
            foreach (var side in Site.Sides)
            {
                site.Scenery.Block(new(side * 2.95f, -0.3f, z), new(0.35f, Underside + 0.3f, 0.4f), Concrete);
                // Sits on the inner face of the column, at x = 2.775, where it faces the road.
                site.Detail.Block(new(side * 2.72f, 1.7f, z), new(0.12f, 0.12f, 0.3f), Reflector);
                site.Reserve(side * 3.5f, z, 2.8f);
            }
    }

    /// <summary>Pipes that climb over the road.</summary>
    public static void Pipeline(Site site)
    {
        // With a radius of 0.26, the pipes pass 0.04 above Underside; a thicker pipe needs a
        // higher Top.
        const float Top = Underside + 0.3f;
        Vector3[] path =
        [
            new(-4f, -0.5f, 0f),
            new(-4f, Top - 0.6f, 0f),
            new(-3.4f, Top, 0f),
            new(3.4f, Top, 0f),
            new(4f, Top - 0.6f, 0f),
            new(4f, -0.5f, 0f),
        ];
        foreach (
            var (z, paint) in (ReadOnlySpan<(float, Paint)>)
                [(-1f, Rust), (0f, Steel), (1f, Reflector with { Glow = 0f })]
        )
            using (site.Scenery.At(new(0f, 0f, z)))
                site.Scenery.Pipe(path, [0.26f], paint, sides: 6);
    }

    /// <summary>The kerbs and abutments that carry the road over a terrain's gorge.</summary>
    public static void Deck(Site site)
    {
        const float Length = Terrain.GorgeReach * 2f + 2f;
        foreach (var side in Site.Sides)
        {
            // The inner edge lies on the edge of the paving, and the top stands 0.01 above y = 0.
            site.Scenery.Block(new(side * (Paving.HalfWidth + 0.5f), -0.6f, 0f), new(1f, 0.61f, Length), Concrete);
            // Here side picks an end of the gorge along z, not a side of the road. The block runs
            // from 6 inside the gorge's edge to 1 beyond it, with its top 0.1 below the road.
            site.Scenery.Block(new(0f, -3f, side * (Terrain.GorgeReach - 2.5f)), new(5.6f, 2.9f, 7f), Concrete);
        }
    }
}
