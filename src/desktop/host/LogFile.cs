using System.Text;

namespace IronSaddle.Desktop;

/// <summary>The log of this run. When it is full its older half is dropped; when it cannot be written, play goes on.</summary>
public sealed class LogFile : IDisposable
{
    public const int MostBytes = 512 * 1024;

    readonly string path;
    readonly Lock gate = new();
    FileStream? file;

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
            file?.Write(Encoding.UTF8.GetBytes(line + '\n'));
            if (file?.Position > MostBytes)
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
                Console.Error.WriteLine($"The log {path} cannot be written: {failure.Message}");
                file?.Dispose();
                file = null;
            }
        }
    }
}
