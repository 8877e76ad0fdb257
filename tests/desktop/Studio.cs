using SkiaSharp;

namespace IronSaddle.Tests;

/// <summary>Small scenes whose pictures are easy to predict: flat colours before a black sky.</summary>
static class Studio
{
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);

    /// <summary>Red at the top left, green at the top right, blue below.</summary>
    public static readonly Texture Flag = new("flag", 64, 64, PaintFlag);

    /// <summary>Makes the sky black, and adds a camera that looks along +z.</summary>
    public static Camera SetUp(Scene scene, Vector3 eye = default)
    {
        scene.Atmosphere = new()
        {
            Zenith = Color.Black,
            Horizon = Color.Black,
            SunDirection = Vector3.UnitY,
            Sunlight = Color.Black,
        };
        return scene.Add("camera", eye).Add(new Camera());
    }

    /// <summary>An unlit square of side 1 that faces -z.</summary>
    public static Model Square(Scene scene, Vector3 at, Color color, Material? material = null) =>
        scene.Add("square", at).Add(new Model(SquareMesh(color), material ?? new() { IsLit = false }));

    public static Mesh SquareMesh(Color color) => MeshBuilder.Make(mesh => mesh.Panel(default, 1f, 1f, color));

    public static Color At(this SKBitmap picture, Vector2 screenPoint)
    {
        var pixel = screenPoint * picture.Width / Screen.Width;
        // Skia reads whatever memory lies beyond the picture's edge, which would make a test pass or fail by chance.
        Assert.True(picture.Holds(screenPoint), $"{screenPoint} lies outside the picture");
        var color = (SKColorF)picture.GetPixel((int)pixel.X, (int)pixel.Y);
        return new(color.Red, color.Green, color.Blue);
    }

    public static Color At(this SKBitmap picture, Camera camera, Vector3 point) =>
        picture.At(camera.ToScreen(point).AsVector2());

    public static void AssertColor(Color expected, Color actual) =>
        Assert.True(
            Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) < 0.03f,
            $"Expected {expected} but saw {actual}"
        );

    static bool Holds(this SKBitmap picture, Vector2 screenPoint)
    {
        var pixel = screenPoint * picture.Width / Screen.Width;
        return pixel.X >= 0f && pixel.Y >= 0f && (int)pixel.X < picture.Width && (int)pixel.Y < picture.Height;
    }

    /// <summary>How many pixels on a line through a point, within the picture, are neither black nor fully lit.</summary>
    public static int SoftPixels(this SKBitmap picture, Vector2 through, Vector2 direction) =>
        Enumerable
            .Range(-120, 240)
            .Select(step => through + direction * step)
            .Where(picture.Holds)
            .Count(point => picture.At(point).R is > 0.05f and < 0.95f);

    static void PaintFlag(SKCanvas canvas)
    {
        canvas.Clear(Blue);
        canvas.Fill(Figure.Box(0f, 0f, 32f, 32f), Red);
        canvas.Fill(Figure.Box(32f, 0f, 32f, 32f), Green);
    }
}
