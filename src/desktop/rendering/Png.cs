using SkiaSharp;

namespace IronSaddle.Desktop;

public static class Png
{
    /// <summary>Writes a picture to a file, making its folder if need be.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
