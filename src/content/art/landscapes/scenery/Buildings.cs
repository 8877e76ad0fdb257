/*
 * Models buildings and towers out of simple solids, in a local frame that the caller has already
 * placed. Those that hang a sign or use the detail mesh take a whole Site, while the others need
 * only a mesh. Block is given the middle of its base and Box its centre, which matters when
 * heights are added up. Windows and Lattice are the shared parts, and Machines borrows Lattice for
 * its own towers.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>Buildings of the open country. Each stands on the origin with its front toward -z.</summary>
static class Buildings
{
    /// <summary>Walls go this far into the ground, so that a slope shows no gap under them.</summary>
    const float Footing = 0.6f;

    /// <summary>A gabled house with a chimney and lit windows.</summary>
    public static void Cabin(MeshBuilder mesh, Vector3 size, Paint wall, Paint roof)
    {
        // The ridge rises 0.38 of the width, a slope of 0.76 over half the width, or about 37
        // degrees. For a cabin 2.2 wide and 1 high the ridge is at 1.836. The roof's turn of -37
        // below depends on this factor, so change both together.
        var (half, ridge) = (size.X / 2f, size.Y + size.X * 0.38f);
        // The block starts lower and grows by the same amount, so the wall top stays at size.Y.
        mesh.Block(new(0f, -Footing, 0f), size + Vector3.UnitY * Footing, wall);
        mesh.Block(new(half * 0.5f, size.Y, 0.2f), new(0.22f, ridge - size.Y + 0.15f, 0.22f), Concrete.Shade(0.7f));
        foreach (var z in (ReadOnlySpan<float>)[-size.Z / 2f, size.Z / 2f])
            mesh.Sheet(wall, new(-half, size.Y, z), new(0f, ridge, z), new(half, size.Y, z));
        // Doors and windows sit 0.02 in front of the wall, as panels in the same plane would
        // flicker.
        mesh.Panel(new(0f, 0.32f, -size.Z / 2f - 0.02f), 0.3f, 0.64f, wall.Shade(0.45f));
        mesh.Panel(new(0f, size.Y + 0.18f, -size.Z / 2f - 0.02f), 0.26f, 0.26f, LitWindow);
        mesh.BothSides(() =>
        {
            using (mesh.At(new(0f, ridge, 0f), new(0f, 0f, -37f)))
                mesh.Box(new(half * 0.72f, 0.04f, 0f), new(half * 1.5f, 0.13f, size.Z + 0.4f), roof);
            mesh.Panel(new(half * 0.58f, size.Y * 0.55f, -size.Z / 2f - 0.02f), 0.34f, 0.32f, LitWindow);
            using (mesh.At(new(half + 0.02f, size.Y * 0.55f, 0f), new(0f, -90f, 0f)))
                Windows(mesh, Vector3.Zero, size.Z, 0.32f);
        });
    }

    public static void Diner(Site site)
    {
        var mesh = site.Scenery;
        mesh.Block(Vector3.Zero, new(5f, 0.4f, 2.2f), SignalRed);
        mesh.Block(new(0f, 0.4f, 0f), new(4.9f, 0.7f, 2.1f), Whitewash);
        mesh.Box(new(0f, 1.2f, 0f), new(5.4f, 0.22f, 2.7f), Paint.Hex(0x3FC1BA), new(0.94f, 0.85f));
        Windows(mesh, new(0f, 0.74f, -1.08f), 4.8f, 0.42f);
        Sign.Diner.Hang(site, new(0f, 2f, 0f), 3.4f);
    }

    public static void FuelStation(Site site)
    {
        var mesh = site.Scenery;
        mesh.Block(new(0f, 0f, 2.2f), new(3.4f, 1.1f, 1.6f), Whitewash);
        // The shop is 1.6 deep around z 2.2, so its front is at 1.4 and the windows lie 0.03
        // before it.
        Windows(mesh, new(0f, 0.6f, 1.37f), 3.2f, 0.5f);
        mesh.Box(new(0f, 1.5f, 0f), new(4.4f, 0.16f, 2.4f), Paint.Hex(0x14969E));
        mesh.Box(new(0f, 1.38f, 0f), new(4.3f, 0.08f, 2.3f), Bulb);
        foreach (var side in Site.Sides)
        {
            mesh.Post(new(side * 1.6f, 0f, 0f), 1.4f, 0.12f, Whitewash);
            mesh.Block(new(side * 0.7f, 0f, 0f), new(0.26f, 0.52f, 0.2f), SignalRed);
            site.Detail.Panel(new(side * 0.7f, 0.38f, -0.11f), 0.18f, 0.14f, Bulb);
        }
        Sign.Fuel.Hang(site, new(0f, 2.12f, -0.9f), 2.6f);
    }

    public static void Motel(Site site)
    {
        var mesh = site.Scenery;
        mesh.Block(Vector3.Zero, new(8f, 1.9f, 2f), Paint.Hex(0xF0B9A0));
        // Each height is the slab over one storey, with a glowing edge along its front and that
        // storey's windows 0.42 below it.
        foreach (var floor in (ReadOnlySpan<float>)[0.95f, 1.9f])
        {
            mesh.Box(new(0f, floor, -0.25f), new(8.3f, 0.1f, 2.7f), Paint.Hex(0x2FA7A0));
            mesh.Beam(new(-4.15f, floor, -1.62f), new(4.15f, floor, -1.62f), 0.05f, Paint.Hex(0xFF7AB8, glow: 1f));
            Windows(mesh, new(0f, floor - 0.42f, -1.03f), 7.6f, 0.36f);
        }
        for (var x = -4f; x <= 4f; x += 2f)
            site.Detail.Post(new(x, 0f, -1.5f), 1.9f, 0.06f, Whitewash);
    }

    public static void WaterTower(MeshBuilder mesh, Dice dice)
    {
        Lattice(mesh, 3f, 0.85f, 0.55f, Iron);
        mesh.Mound(
            dice,
            9,
            0f,
            new(0f, 2.9f, Rust),
            new(0.95f, 3f, Rust),
            new(0.95f, 3.5f, Whitewash),
            new(0.95f, 3.9f, Rust),
            new(1f, 4.3f, Steel),
            new(0f, 4.8f, Steel)
        );
    }

    /// <summary>A fire watcher's hut on a tower.</summary>
    public static void Lookout(MeshBuilder mesh, Dice dice)
    {
        // Heights add up from here: the floor covers the lattice top at 4.4, the hut stands on it
        // from 4.5 to 5.25, and the roof starts there. Move them together.
        Lattice(mesh, 4.4f, 0.9f, 0.5f, Timber);
        mesh.Box(new(0f, 4.45f, 0f), new(1.8f, 0.12f, 1.8f), Timber);
        mesh.Block(new(0f, 4.5f, 0f), new(1.2f, 0.35f, 1.2f), Whitewash);
        mesh.Block(new(0f, 4.85f, 0f), new(1.1f, 0.4f, 1.1f), LitWindow);
        mesh.Box(new(0f, 5.5f, 0f), new(1.8f, 0.5f, 1.8f), SignalRed, new(0.05f));
    }

    /// <summary>Four braced legs that lean together.</summary>
    public static void Lattice(MeshBuilder mesh, float height, float footReach, float topReach, Paint paint)
    {
        Vector3 foot = new(footReach, -Footing, footReach),
            top = new(topReach, height, topReach);
        // Each pass makes one leg and its braces to the next leg, then turns both ends a quarter,
        // so four passes close the square.
        for (var i = 0; i < 4; i++, foot = Turned(foot), top = Turned(top))
        {
            var waist = (foot + top) / 2f;
            mesh.Beam(foot, top, 0.1f, paint);
            // Braces climb from this foot to the next leg's middle, and from this middle to the
            // next leg's top.
            mesh.Beam(foot, Turned(waist), 0.06f, paint);
            mesh.Beam(waist, Turned(top), 0.06f, paint);
        }

        static Vector3 Turned(Vector3 corner) => new(-corner.Z, corner.Y, corner.X);
    }

    static void Windows(MeshBuilder mesh, Vector3 centre, float width, float height)
    {
        // The count is rounded down, so panes 0.45 wide sit at least 0.7 apart. A wall of 2.6 gets
        // three, at -0.87, 0 and 0.87; one narrower than 0.7 gets none.
        var count = (int)(width / 0.7f);
        for (var i = 0; i < count; i++)
            mesh.Panel(centre + Vector3.UnitX * ((i + 0.5f) / count - 0.5f) * width, 0.45f, height, LitWindow);
    }
}
