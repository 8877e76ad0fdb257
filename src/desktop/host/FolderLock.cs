namespace IronSaddle.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is playing on, since each would write the whole save
/// over the other's. The system lets go of the lock when the process ends in any way, so a crash leaves none behind.
/// </summary>
sealed class FolderLock : IDisposable
{
    public const string Name = "game.lock";

    // What the system answers for a file that another process holds: Windows, Linux, macOS.
    static readonly int[] Held = [unchecked((int)0x80070020), 11, 35];

    readonly FileStream? held;

    FolderLock(FileStream? held) => this.held = held;

    /// <exception cref="LaunchFailure">Another copy of the game holds the folder.</exception>
    public static FolderLock Take(string folder, Action<string> complain)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException held) when (Held.Contains(held.HResult))
        {
            throw new LaunchFailure($"the game is already running on {Path.GetFullPath(folder)}.");
        }
        // A folder that cannot be written cannot be saved to either; the saves say so, and play goes on.
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            complain($"Cannot lock {path}: {trouble.Message}");
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
