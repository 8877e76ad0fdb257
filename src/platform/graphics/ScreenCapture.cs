namespace IronSaddle.Platform;

/// <summary>A wish for a PNG file of the screen.</summary>
/// <param name="SizeFactor">How many times as wide and high as <see cref="Screen"/> it is to be.</param>
public sealed record ScreenCapture(string Path, int SizeFactor);
