/*
 * Presses the screenshot key in a played scene and checks the file that comes of it, in a
 * temporary folder that lives as long as the test object.
 */
using IronSaddle.Desktop;
using SkiaSharp;

namespace IronSaddle.Tests;

public sealed class ScreenshotTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Fact]
    public void TheKeyWritesTheNextFreeFileAtTheChosenSizeInADeveloperRunOnly()
    {
        var key = new CaptureScreenshot
        {
            path = folder.FullName,
            fileName = "my.shot.jpg",
            quality = SCQuality.MEDIUM,
        };
        var taken = Path.Combine(folder.FullName, "my.shot-0.png");
        File.WriteAllText(taken, "precious");
        using var play = Playthrough.Of(scene => Studio.SetUp(scene).Object.Add(key));
        play.Press(Key.K);
        play.Engine.IsDeveloper = true;
        play.Press(Key.K);
        using var photographer = new Photographer(RenderQuality.Lean);
        // The file is looked for only after this call, which handles the captures the key asked
        // for.
        photographer.Renderer.SaveRequestedCaptures(play.Engine);

        using var saved = SKBitmap.Decode(Path.Combine(folder.FullName, "my.shot-1.png"));
        Assert.Equal((2560, 1440), (saved.Width, saved.Height));
        // Number 0 was taken, so the capture goes to 1 and fileNo moves on to 2. Two files in all
        // prove that the first press, before IsDeveloper was set, wrote nothing.
        Assert.Equal((2, 2, "precious"), (key.fileNo, folder.GetFiles().Length, File.ReadAllText(taken)));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
