using SkiaSharp;

namespace IronSaddle.Desktop;

public static class Png
{
    /// <summary>Writes a bitmap to a file, making its folder if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
