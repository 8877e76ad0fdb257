using System.Text.Json;

namespace IronSaddle.Platform;

/// <summary>
/// One flat JSON object on disk. It is replaced in one move, so a kill at any moment leaves a whole one, and the one
/// before is kept as a backup. A file that cannot be read is set aside, and never overwritten.
/// </summary>
sealed class SaveFile(string path, Action<string> report)
{
    /// <summary>Unreadable files still in the way. Nothing is saved until they are set aside.</summary>
    readonly Queue<string> damaged = [];

    public string Path { get; } = System.IO.Path.GetFullPath(path);
    public bool IsFromBackup { get; private set; }

    string BackupPath => Path + ".bak";
    string DraftPath => Path + ".tmp";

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
        return values ?? [];
    }

    public void Save(KeyValuePair<string, StoredValue>[] values)
    {
        SetDamagedAside();
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        WriteDraft(values);
        if (File.Exists(Path))
            File.Replace(DraftPath, Path, BackupPath);
        else
            File.Move(DraftPath, Path);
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
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllText(file)) : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            report($"Cannot read {file}: {exception.Message}");
            damaged.Enqueue(file);
            return null;
        }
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
        report($"The damaged file is kept as {aside}.");
    }

    void WriteDraft(KeyValuePair<string, StoredValue>[] values)
    {
        using var stream = File.Create(DraftPath);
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
