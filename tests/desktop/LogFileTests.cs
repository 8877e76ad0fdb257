/*
 * Lets a LogFile fail to write and then recover, and checks that one line standing for the loss
 * comes before the messages that follow.
 */
using IronSaddle.Desktop;

namespace IronSaddle.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("saddle-log").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [FullDiskFact]
    public void TheLogComesBackWithTheDisk()
    {
        var path = Path.Combine(folder, "game.log");
        // Every write to it fails as it would on a full disk.
        var fullDisk = File.CreateSymbolicLink(path, "/dev/full");
        using (var log = new LogFile(path))
        {
            log.Write("lost");
            // Only the link goes, which frees the path for an ordinary file while the same LogFile
            // stays in use.
            fullDisk.Delete();
            log.Write("kept");
            log.Write("kept too");
        }
        Assert.Equal(
            ["(lines were lost while the log could not be written)", "kept", "kept too"],
            File.ReadAllLines(path)
        );
    }
}
