using System.Text.Json;

namespace IronSaddle.Platform;

/// <summary>
/// One flat JSON object on disk. It is replaced in one move, so a kill at any moment leaves a whole one, and the one
/// before is kept as a backup. A damaged file is set aside, and never overwritten. One that cannot be read at the
/// moment, as while another program holds it, is not damaged: it is left as it is, and nothing is saved over it.
/// </summary>
sealed class SaveFile(string path, Action<string> report)
{
    /// <summary>Far more than any save holds. A file this large is damaged, and is never read whole.</summary>
    public const long MostBytes = 8 * 1024 * 1024;

    /// <summary>A file that cannot be read is tried again for a moment, since another program may be holding it.</summary>
    static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(1.5);

    static readonly TimeSpan ReadRetry = TimeSpan.FromSeconds(0.1);

    /// <summary>Drafts tried, in turn, when one cannot be made, as when something else stands in its place.</summary>
    const int Drafts = 4;

    /// <summary>Damaged files still in the way. Nothing is saved until they are set aside.</summary>
    readonly Queue<string> damaged = [];

    /// <summary>What was last read or written, as the file holds it.</summary>
    volatile Dictionary<string, StoredValue> onDisk = [];

    public string Path { get; } = System.IO.Path.GetFullPath(path);
    public bool IsFromBackup { get; private set; }

    /// <summary>A file that could not be read at the launch, and so is not saved over in this run.</summary>
    public string? Unreadable { get; private set; }

    /// <summary>Where the damaged save was set aside, once it has been.</summary>
    public string? SetAsidePath { get; private set; }

    string BackupPath => Path + ".bak";

    public Dictionary<string, StoredValue> Load()
    {
        var values = TryRead(Path);
        if (values is null && (values = TryRead(BackupPath)) is not null)
        {
            IsFromBackup = true;
            report($"Going on from the backup, {BackupPath}.");
        }
        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            report($"Cannot set {damaged.Peek()} aside: {exception.Message}");
        }
        onDisk = values ?? [];
        return new(onDisk);
    }

    public void Save(KeyValuePair<string, StoredValue>[] values)
    {
        if (Unreadable is { } file)
            throw new IOException(
                $"{file} could not be read, so nothing is saved over it until the game starts again."
            );
        SetDamagedAside();
        var folder = System.IO.Path.GetDirectoryName(Path)!;
        Directory.CreateDirectory(folder);
        var draft = WriteDraft(values);
        if (File.Exists(Path))
            File.Replace(draft, Path, BackupPath);
        else
            File.Move(draft, Path);
        FileKind.FlushFolder(folder);
        onDisk = new(values);
    }

    /// <summary>The names of the values that differ from what the file holds.</summary>
    public IEnumerable<string> Unsaved(KeyValuePair<string, StoredValue>[] values)
    {
        var saved = onDisk;
        return values
            .Where(entry => !saved.TryGetValue(entry.Key, out var old) || old != entry.Value)
            .Select(entry => entry.Key)
            .Concat(saved.Keys.Where(key => !values.Any(entry => entry.Key == key)))
            .Order(StringComparer.Ordinal);
    }

    static Dictionary<string, StoredValue> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, StoredValue>();
        foreach (var property in document.RootElement.EnumerateObject())
            values[property.Name] = StoredValue.Of(property.Value);
        return values;
    }

    Dictionary<string, StoredValue>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            if (!FileKind.IsRegular(file))
                throw new InvalidDataException("it is not a regular file");
            return ReadWithPatience(file) is { } text ? Parse(text) : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or InvalidDataException)
        {
            report($"Cannot read {file}: {exception.Message}");
            damaged.Enqueue(file);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            report($"Cannot read {file}, so it is left as it is and nothing is saved in this run: {exception.Message}");
            Unreadable ??= file;
            return null;
        }
    }

    /// <returns>Nothing when the file has gone meanwhile.</returns>
    static string? ReadWithPatience(string file)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (true)
            try
            {
                return ReadBounded(file);
            }
            catch (Exception exception)
                when (exception is IOException or UnauthorizedAccessException
                    && exception is not (FileNotFoundException or DirectoryNotFoundException)
                    && clock.Elapsed < ReadPatience
                )
            {
                Thread.Sleep(ReadRetry);
            }
            catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
    }

    static string ReadBounded(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MostBytes)
            throw new InvalidDataException($"it holds {stream.Length} bytes, far more than any save");
        using var copy = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int read; (read = stream.Read(buffer)) > 0; )
        {
            copy.Write(buffer, 0, read);
            if (copy.Length > MostBytes)
                throw new InvalidDataException("it is far larger than any save");
        }
        copy.Position = 0;
        using var reader = new StreamReader(copy);
        return reader.ReadToEnd();
    }

    void SetDamagedAside()
    {
        while (damaged.TryPeek(out var file))
        {
            if (File.Exists(file))
                SetAside(file);
            damaged.Dequeue();
        }
    }

    void SetAside(string file)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").First(f => !File.Exists(f));
        File.Move(file, aside);
        if (file == Path)
            SetAsidePath = aside;
        report($"The damaged file is kept as {aside}.");
    }

    /// <returns>The draft that was written.</returns>
    string WriteDraft(KeyValuePair<string, StoredValue>[] values)
    {
        for (var attempt = 1; ; attempt++)
        {
            var draft = attempt == 1 ? Path + ".tmp" : $"{Path}.tmp-{attempt}";
            FileStream stream;
            try
            {
                stream = File.Create(draft);
            }
            // Something that is not a file may stand where the draft goes; the next name serves as well.
            catch (Exception exception)
                when (exception is IOException or UnauthorizedAccessException && attempt < Drafts)
            {
                continue;
            }
            using (stream)
                Write(stream, values);
            return draft;
        }
    }

    static void Write(FileStream stream, KeyValuePair<string, StoredValue>[] values)
    {
        using var writer = new Utf8JsonWriter(stream, new() { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            value.WriteTo(writer);
        }
        writer.WriteEndObject();
        writer.Flush();
        stream.Flush(flushToDisk: true);
    }
}
