using System.Text;

namespace IronSaddle.Desktop;

/// <summary>
/// The log of this run. When it is full its older half is dropped; when it cannot be written, play goes on, and it is
/// opened again with the next line, so that it comes back with the disk.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MostBytes = 512 * 1024;

    readonly string path;
    readonly Lock gate = new();
    FileStream? file;
    bool isLosingLines;
    bool isClosed;

    public LogFile(string path)
    {
        this.path = path;
        Attempt(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new(path, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        });
    }

    public void Write(string line) =>
        Attempt(() =>
        {
            if (isClosed)
                return;
            file ??= Reopened();
            if (isLosingLines)
                file.Write("(lines were lost while the log could not be written)\n"u8);
            isLosingLines = false;
            file.Write(Encoding.UTF8.GetBytes(line + '\n'));
            if (file.Position > MostBytes)
                DropOlderHalf(file);
        });

    /// <summary>For trouble that the player should hear of: it goes to standard error too.</summary>
    public void Complain(string line)
    {
        Console.Error.WriteLine(line);
        Write(line);
    }

    public void Dispose() =>
        Attempt(() =>
        {
            isClosed = true;
            file?.Dispose();
            file = null;
        });

    static void DropOlderHalf(FileStream file)
    {
        var newer = new byte[MostBytes / 2];
        file.Position -= newer.Length;
        file.ReadExactly(newer);
        file.SetLength(0);
        file.Write("(earlier lines were dropped)\n"u8);
        file.Write(newer.AsSpan(newer.IndexOf((byte)'\n') + 1));
    }

    // The lines of this run that were written before the trouble are kept.
    FileStream Reopened()
    {
        var reopened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, 0);
        reopened.Seek(0, SeekOrigin.End);
        return reopened;
    }

    void Attempt(Action writing)
    {
        lock (gate)
        {
            try
            {
                writing();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!isLosingLines)
                    Console.Error.WriteLine($"The log {path} cannot be written: {failure.Message}");
                isLosingLines = true;
                file?.Dispose();
                file = null;
            }
        }
    }
}
