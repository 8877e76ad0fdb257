using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The grit of asphalt, sand and snow, which streams past the bike and shows its speed.</summary>
static class Grain
{
    const int Pixels = 128;

    /// <summary>Drawn out along the road, as the eye sees it at speed. A whole number of tiles fits a stretch.</summary>
    static readonly Vector2 TileSize = new(1.7f, 6f);

    public static Texture Texture { get; } = new("grain", Pixels, Pixels, Speckle) { Tiles = true };

    /// <summary>Adds a vertex whose grain lines up with that of all the ground around it.</summary>
    public static int GroundPoint(this MeshBuilder mesh, Vector3 position, Vector3 normal, Paint paint) =>
        mesh.Point(position, normal, new Vector2(position.X, position.Z) / TileSize, paint);

    /// <summary>A convex piece of ground, with corners that run clockwise as seen from above.</summary>
    public static void Patch(this MeshBuilder mesh, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalised();
        var first = mesh.GroundPoint(corners[0], normal, paint);
        for (var i = 1; i < corners.Length; i++)
            mesh.GroundPoint(corners[i], normal, paint);
        for (var i = 2; i < corners.Length; i++)
            mesh.Face(first, first + i - 1, first + i);
    }

    /// <summary>A level rectangle of ground.</summary>
    public static void Slab(this MeshBuilder mesh, Vector3 centre, float width, float length, Paint paint) =>
        mesh.Stripe(centre - Vector3.UnitZ * length / 2f, centre + Vector3.UnitZ * length / 2f, width, paint);

    /// <summary>A line drawn on level ground.</summary>
    public static void Stripe(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, Paint paint)
    {
        var across = Vector3.Cross(Vector3.UnitY, to - from).Normalised() * width / 2f;
        mesh.Patch(paint, to - across, to + across, from + across, from - across);
    }

    static void Speckle(SKCanvas canvas)
    {
        var dice = new Dice(1);
        var pixels = new SKColor[Pixels * Pixels];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Color.White.Shade(dice.Chance(0.04f) ? 1f : dice.Between(0.87f, 0.97f));
        using var bitmap = new SKBitmap(Pixels, Pixels) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default);
    }
}
