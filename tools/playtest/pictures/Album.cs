using IronSaddle.Desktop;
using SkiaSharp;

namespace IronSaddle.Playtest;

/// <summary>
/// Named pictures of whatever is on screen, all at one window size, in one folder. It keeps count of the pictures that
/// a sequence of them promised and never reached.
/// </summary>
/// <param name="only">When given, only the sequences that owe a picture whose name starts so are run.</param>
public sealed class Album(string folder, int width, int height, string? only = null) : IDisposable
{
    readonly Photographer photographer = new();
    readonly HashSet<string> taken = [];
    readonly List<string> missed = [];

    public IReadOnlyCollection<string> Taken => taken;
    public IReadOnlyList<string> Missed => missed;

    /// <summary>Saves <c>name.png</c>, letterboxed as the window of that size would show it.</summary>
    public void Take(Engine engine, string name)
    {
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        using var picture = photographer.Take(engine, scale);
        using var framed = Framed(picture);
        Png.Save(framed, Path.Combine(folder, name + ".png"));
        taken.Add(name);
    }

    /// <summary>Runs a sequence that should take these pictures. One that fails loses only the pictures it still owed.</summary>
    public void Cover(IEnumerable<string> names, Action sequence)
    {
        string[] owed = [.. names];
        if (only is not null && !owed.Any(name => name.StartsWith(only, StringComparison.Ordinal)))
            return;
        try
        {
            sequence();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{owed.FirstOrDefault(name => !taken.Contains(name))}: {failure.Message}");
        }
        missed.AddRange(owed.Where(name => !taken.Contains(name)));
    }

    public void Dispose() => photographer.Dispose();

    SKBitmap Framed(SKBitmap picture)
    {
        if (picture.Width == width && picture.Height == height)
            return picture.Copy();
        var framed = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(framed);
        canvas.Clear(SKColors.Black);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, (width - picture.Width) / 2, (height - picture.Height) / 2, SKSamplingOptions.Default);
        return framed;
    }
}
