namespace IronSaddle.Platform;

/// <summary>
/// The lasting key-value store, for use on the game's thread. A key that is missing, or holds another type, reads as
/// 0 or "". One made with <c>new</c> lives in memory only.
/// </summary>
public sealed class Store : IDisposable
{
    /// <summary>Whole numbers stop here either way, so that adding one to another can never wrap round.</summary>
    public const int LargestWhole = 1_000_000_000;

    // Only the game's thread changes it, so its reads need no lock; changes and the saver's copy take one. The game's
    // thread also holds it over each frame, so that the saver never copies half of what a frame changes.
    readonly Dictionary<string, StoredValue> values = [];
    readonly Saver? saver;

    public Store() { }

    Store(SaveFile file, Action<string> report)
    {
        values = file.Load();
        saver = new Saver(() => file.Save(Copy()), file.Path, report);
        if (file.IsFromBackup)
            saver.NoteChange();
    }

    public int this[IntKey key]
    {
        get => Read(key).Whole ?? 0;
        set => Write(key, StoredValue.Of(value), isSame: Read(key).Whole == value);
    }

    public float this[FloatKey key]
    {
        get => Read(key).Number ?? 0f;
        set => Write(key, StoredValue.Of(value), isSame: Read(key).Number == value);
    }

    public string this[TextKey key]
    {
        get => Read(key).Text ?? "";
        set => WriteText(key, value);
    }

    public bool this[FlagKey key]
    {
        get => Read(key).Text == "true";
        set => WriteText(key, value ? "true" : "false");
    }

    /// <summary>Loads a file and keeps it up to date: within a second of any change, and when disposed.</summary>
    /// <param name="report">Told of trouble with the file, on any thread. Play goes on whatever it is.</param>
    public static Store Open(string path, Action<string> report) => new(new SaveFile(path, report), report);

    public bool Has(IStoreKey key) =>
        key switch
        {
            IntKey => Read(key).Whole is not null,
            FloatKey => Read(key).Number is not null,
            _ => Read(key).Text is not null,
        };

    /// <summary>The changes cannot be saved at the moment, as on a full disk. Saving is tried again until it works.</summary>
    public bool IsFailingToSave => saver?.IsFailing ?? false;

    /// <summary>A save has begun, and has not yet ended. It takes its copy of the values between frames.</summary>
    public bool IsSaving => saver?.IsSaving ?? false;

    /// <summary>Has the changes saved now, without waiting for the disk.</summary>
    public void Flush() => saver?.Hurry();

    /// <summary>Waits until the last changes are saved.</summary>
    public void Dispose() => saver?.Finish();

    /// <summary>Until <see cref="EndChanges"/>, the saver waits: what the game changes meanwhile is saved together.</summary>
    internal void BeginChanges() => Monitor.Enter(values);

    internal void EndChanges() => Monitor.Exit(values);

    StoredValue Read(IStoreKey key) => values.TryGetValue(key.Name, out var value) ? value : default;

    void WriteText(IStoreKey key, string text) => Write(key, new(Text: text), isSame: Read(key).Text == text);

    void Write(IStoreKey key, StoredValue value, bool isSame)
    {
        if (isSame)
            return;
        lock (values)
            values[key.Name] = value;
        saver?.NoteChange();
    }

    KeyValuePair<string, StoredValue>[] Copy()
    {
        lock (values)
            return [.. values];
    }
}
