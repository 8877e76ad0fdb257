using System.Text.Json;
using SkiaSharp;

namespace IronSaddle.Playtest;

/// <summary>
/// Judges the 3D part of a picture of the screen, the part that the HUD's pieces leave free, as a player would see it:
/// a scene is lit, holds more than one colour, and below the horizon, where the road and its sides lie, is full of
/// edges and colours; while riding it moves on. Nothing is held against a stored picture, so any driver passes that
/// draws the scene at all.
/// </summary>
public static class SceneLook
{
    /// <summary>The grid, in pixels, on which the scene is sampled.</summary>
    const int Step = 8;

    /// <summary>What is judged of the samples that the HUD leaves free.</summary>
    /// <param name="Lit">The share of samples brighter than a night's black.</param>
    /// <param name="Spread">How far brightness strays from its mean.</param>
    /// <param name="Edges">Below the horizon, the share of samples that differ clearly from the one beside them.</param>
    /// <param name="Colours">Below the horizon, how many coarse colours the samples hold.</param>
    public readonly record struct Figures(int Samples, float Lit, float Spread, float Edges, int Colours)
    {
        public override string ToString() =>
            $"{Samples} samples, {Lit:P0} lit, spread {Spread:F3}, {Edges:P1} edges and {Colours} colours below the horizon";
    }

    public static Figures Measure(SKBitmap picture, IReadOnlyList<Rect> hud)
    {
        var (lit, edges, lower) = (0, 0, 0);
        var brightness = new List<float>();
        var colours = new HashSet<int>();
        foreach (var (x, y) in Samples(picture, hud))
        {
            var here = Brightness(picture.GetPixel(x, y));
            brightness.Add(here);
            if (here > 0.08f)
                lit++;
            if (y < picture.Height / 2)
                continue;
            lower++;
            var color = picture.GetPixel(x, y);
            colours.Add((color.Red >> 5) << 6 | (color.Green >> 5) << 3 | color.Blue >> 5);
            if (x >= Step && MathF.Abs(here - Brightness(picture.GetPixel(x - Step, y))) > 0.06f)
                edges++;
        }
        if (brightness.Count == 0)
            return default;
        var mean = brightness.Average();
        var spread = MathF.Sqrt(brightness.Average(sample => (sample - mean) * (sample - mean)));
        return new(
            brightness.Count,
            lit / (float)brightness.Count,
            spread,
            edges / MathF.Max(1f, lower),
            colours.Count
        );
    }

    /// <summary>What is wrong with the scene in this picture, or nothing when it shows one.</summary>
    public static string? Fault(SKBitmap picture, IReadOnlyList<Rect> hud)
    {
        var figures = Measure(picture, hud);
        if (figures.Samples < 1000)
            return $"the HUD leaves almost none of the 3D scene to see: {figures}";
        if (figures.Lit < 0.5f)
            return $"the 3D scene is drawn black: {figures}";
        if (figures.Spread < 0.04f)
            return $"the 3D scene is drawn in one colour: {figures}";
        if (figures.Edges < 0.03f || figures.Colours < 12)
            return $"the 3D scene shows no road with its sides: {figures}";
        return null;
    }

    /// <summary>The share of the scene's samples that changed clearly from one picture to the other.</summary>
    public static float Moved(SKBitmap before, SKBitmap after, IReadOnlyList<Rect> hud)
    {
        var (changed, all) = (0, 0);
        foreach (var (x, y) in Samples(after, hud))
        {
            all++;
            if (MathF.Abs(Brightness(before.GetPixel(x, y)) - Brightness(after.GetPixel(x, y))) > 0.1f)
                changed++;
        }
        return changed / MathF.Max(1f, all);
    }

    /// <summary>A ride moves the road and what stands by it past the camera: far more than this share changes.</summary>
    public const float LeastMotion = 0.03f;

    /// <summary>The boxes of the widgets that a layout that the game wrote says are drawn, in screen units.</summary>
    public static IReadOnlyList<Rect> Hud(string layoutPath)
    {
        using var layout = JsonDocument.Parse(File.ReadAllText(layoutPath));
        return
        [
            .. layout
                .RootElement.GetProperty("widgets")
                .EnumerateArray()
                .Where(widget => widget.GetProperty("opacity").GetSingle() > 0f)
                .Select(widget => new Rect(
                    widget.GetProperty("x").GetSingle(),
                    widget.GetProperty("y").GetSingle(),
                    widget.GetProperty("width").GetSingle(),
                    widget.GetProperty("height").GetSingle()
                )),
        ];
    }

    static float Brightness(SKColor color) => (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue) / 255f;

    /// <summary>The grid's points that no piece of the HUD, nor its soft edge, lies on.</summary>
    static IEnumerable<(int X, int Y)> Samples(SKBitmap picture, IReadOnlyList<Rect> hud)
    {
        const float Rim = 4f;
        var scale = picture.Width / Screen.Width;
        var covered = hud.Select(box => new Rect(
                (box.X - Rim) * scale,
                (box.Y - Rim) * scale,
                (box.Width + 2f * Rim) * scale,
                (box.Height + 2f * Rim) * scale
            ))
            .ToArray();
        for (var y = Step / 2; y < picture.Height; y += Step)
        for (var x = Step / 2; x < picture.Width; x += Step)
            if (!covered.Any(box => box.Contains(new(x, y))))
                yield return (x, y);
    }
}
