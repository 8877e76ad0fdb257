/*
 * Models the start and finish gates and the boards that announce a checkpoint or the finish, then
 * places them along the road. The four public methods take a lazily built Stretch and show it at a
 * position, so the modelling in Gate or Boards happens on first use and the result is shared by
 * later calls. Those two methods work around x 0 as the middle of the road, with side as -1 or 1,
 * and the caller's position moves the whole piece.
 */
using static IronSaddle.Content.Finishes;

namespace IronSaddle.Content;

/// <summary>The race's own furniture. Each piece has its origin on the asphalt in the middle of the road.</summary>
public static class RaceGates
{
    const float SightRange = 170f;
    const float PylonX = 3.1f;
    const float BannerWidth = 4.4f;
    /// <summary>
    /// The banner's centre: half its height above a lower edge that clears Headroom by 0.1, so
    /// cameras and the helicopter pass beneath.
    /// </summary>
    const float BannerY = Landscape.Headroom + 0.1f + BannerWidth / Sign.Aspect / 2f;

    /// <summary>
    /// Must stay above Colours, which reads it while static fields initialise in textual order.
    /// </summary>
    static readonly Paint Gold = Paint.Hex(0xFFC83D, glow: 0.4f);
    static readonly Paint[] Chequers = [Paint.Hex(0xFFFFFF, glow: 0.4f), Paint.Hex(0x16181D)];
    static readonly Paint[] Colours =
    [
        SignalRed with
        {
            Glow = 0.4f,
        },
        Gold,
        Paint.Hex(0x2F8FE8, glow: 0.4f),
        Paint.Hex(0x3FBF6A, glow: 0.4f),
    ];

    static readonly Lazy<Stretch> StartLine = new(() => new(site => Gate(site, Sign.Start)));
    static readonly Lazy<Stretch> FinishLine = new(() => new(site => Gate(site, Sign.Finish)));
    static readonly Lazy<Stretch> CheckpointBoards = new(() => new(site => Boards(site, Sign.Checkpoint)));
    static readonly Lazy<Stretch> FinishAheadBoards = new(() => new(site => Boards(site, Sign.FinishAhead)));

    /// <summary>The start line, already in its place, just ahead of the bike's front wheel.</summary>
    public static SceneObject Start() =>
        StartLine.Value.Show("start gate", new(Road.CentreX, 0f, Road.StartZ + 1.2f), SightRange);

    /// <summary>The finish line, raised to reach the asphalt from the finish marker that it hangs under.</summary>
    public static SceneObject Finish() =>
        FinishLine.Value.Show("finish gate", new(0f, -Road.FinishMarker(0f).Y, 0f), SightRange);

    /// <summary>
    /// Meant for any number of places: the boards stand at z and their flags 2 to 6 beyond it.
    /// </summary>
    public static SceneObject Checkpoint(float z) =>
        CheckpointBoards.Value.Show("checkpoint", new(Road.CentreX, 0f, z), SightRange);

    public static SceneObject FinishAhead(float z) =>
        FinishAheadBoards.Value.Show("finish ahead", new(Road.CentreX, 0f, z), SightRange);

    static void Gate(Site site, Sign banner)
    {
        // A ninth of the half width, so 18 columns span the paving exactly.
        const float Square = Paving.HalfWidth / 9f;
        // Tips the upright chequers flat and lifts them to twice PaintY, clear of paint at PaintY
        // itself. The tilt ends with the using block.
        using (site.Scenery.At(new(0f, Paving.PaintY * 2f, 0f), new(90f, 0f, 0f)))
            Chequer(site.Scenery, Vector3.Zero, 18, 3, Square);
        banner.Hang(site, new(0f, BannerY, 0f), BannerWidth);
        site.Scenery.BothSides(() => Pylon(site.Scenery));
        foreach (var side in Site.Sides)
        {
            // Ten boards a side, from -11 to 10.6, turned to lie along the road and just outside
            // Landscape.Clearance.
            for (var z = -11f; z < 12f; z += 2.4f)
                site.Erect(side * 2.66f, z, _ => Sign.Sponsor.Hang(site, new(0f, 0.24f, 0f), 1.1f), yaw: side * 90f);
            // Skips 0, where the pylon stands. Adding 4 keeps the index from going negative, as %
            // would for -4 to -1.
            for (var i = -4; i <= 4; i++)
                if (i != 0)
                    Flag(site.Scenery, new(side * 2.8f, 0f, i * 3f), side, Colours[(i + 4) % Colours.Length]);
            // Falls from 3 at the gate to 1.9 at the last flag, 12 away, which is the height of
            // that flag's post: 2.1 long, sunk by 0.2.
            Bunting(site.Detail, new(side * 2.8f, 3f, 0f), new(side * 2.8f, 1.9f, -12f));
            Bunting(site.Detail, new(side * 2.8f, 3f, 0f), new(side * 2.8f, 1.9f, 12f));
        }
    }

    static void Boards(Site site, Sign sign)
    {
        foreach (var side in Site.Sides)
        {
            site.Erect(side * 3.65f, 0f, _ => Billboards.OnLegs(site, sign, 2f, 1.3f));
            for (var i = 0; i < 3; i++)
                Flag(site.Scenery, new(side * 2.75f, 0f, 2f + i * 2f), side, Colours[i]);
        }
    }

    /// <summary>A chequered tower, and the arm that holds the banner.</summary>
    static void Pylon(MeshBuilder mesh)
    {
        // Squares are half of Width, so 16 rows make 6.4: the chequers run from 0.3 to 6.7, their
        // foot hidden in a base that rises to 0.35. Changing either constant moves the cap too.
        const float Width = 0.8f;
        const int Rows = 16;
        mesh.Block(new(PylonX, -0.5f, 0f), new(Width + 0.2f, 0.85f, Width + 0.2f), SignalRed);
        // One face is drawn in front of the axis and turned by quarters to make all four.
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
            using (mesh.At(new(PylonX, 0.3f + Rows * Width / 4f, 0f), new(0f, yaw, 0f)))
                Chequer(mesh, new(0f, 0f, -Width / 2f), 2, Rows, Width / 2f);
        mesh.Box(new(PylonX, 0.5f + Rows * Width / 2f, 0f), new(Width + 0.2f, 0.4f, Width + 0.2f), Gold, new(0.5f));
        foreach (var y in (ReadOnlySpan<float>)[BannerY - 0.6f, BannerY + 0.5f])
            mesh.Beam(new(BannerWidth / 2f, y, 0f), new(PylonX, y, 0f), 0.14f, Steel);
    }

    static void Chequer(MeshBuilder mesh, Vector3 centre, int columns, int rows, float square)
    {
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            // Centres the grid on the given point: 18 columns run from -8.5 to 8.5 squares.
            var offset = new Vector3(column - (columns - 1) / 2f, row - (rows - 1) / 2f, 0f) * square;
            mesh.Panel(centre + offset, square, square, Chequers[(column + row) % 2]);
        }
    }

    /// <summary>A tall feather flag that streams away from the road.</summary>
    static void Flag(MeshBuilder mesh, Vector3 foot, float side, Paint cloth)
    {
        // Scaling x by side mirrors the cloth, so it streams outward on the left as well as on the
        // right.
        using var _ = mesh.At(foot, new(0f, side * -25f, 0f), new(side, 1f, 1f));
        mesh.Post(new(0f, -0.2f, 0f), 2.1f, 0.025f, Steel);
        mesh.Sheet(
            cloth,
            new(0f, 1.9f, 0f),
            new(0.24f, 1.8f, 0f),
            new(0.34f, 1.5f, 0f),
            new(0.28f, 0.7f, 0f),
            new(0f, 0.55f, 0f)
        );
    }

    static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // A float, so that i / Pennants is a fraction and not integer division. Sag is the drop at
        // mid-span: between 3 and 1.9 the line hangs at 2.05 there, not 2.45.
        const float Pennants = 28f,
            Sag = 0.4f;
        for (var i = 0; i < Pennants; i++)
        {
            var (start, end) = (
                Facets.Hanging(from, to, Sag, i / Pennants),
                Facets.Hanging(from, to, Sag, (i + 1) / Pennants)
            );
            mesh.Sheet(Colours[i % Colours.Length], start, end, (start + end) / 2f - Vector3.UnitY * 0.26f);
        }
    }
}
