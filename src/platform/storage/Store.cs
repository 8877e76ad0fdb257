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
    readonly SaveFile? file;
    readonly Action<string> report = _ => { };
    readonly List<Store> covered = [];
    string? lost;
    bool isClosed;

    /// <summary>The longest wait at the end for the last save: a disk that hangs must not hang the quit.</summary>
    public static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    public Store() { }

    Store(SaveFile file, Action<string> report)
    {
        (this.file, this.report) = (file, report);
        values = file.Load();
        saver = new Saver(() => file.Save(Copy()), file.Path, report);
        if (file.IsFromBackup)
            saver.NoteChange();
        var name = System.IO.Path.GetFileName(file.Path);
        News = file switch
        {
            { Unreadable: not null } => null,
            { IsFromBackup: true } => new(
                $"{name} was damaged, so the game goes on from its backup.",
                file.SetAsidePath ?? file.Path
            ),
            { SetAsidePath: { } aside } => new($"{name} was damaged and had no backup, so it starts afresh.", aside),
            _ => null,
        };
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

    /// <summary>
    /// The changes cannot be saved at the moment, as on a full disk, here or in a store that this one covers. Saving is
    /// tried again until it works.
    /// </summary>
    public bool IsFailingToSave => (saver?.IsFailing ?? false) || covered.Any(other => other.IsFailingToSave);

    /// <summary>The file could not be read at the launch, so nothing is saved over it in this run.</summary>
    public bool IsBarredFromSaving => file?.Unreadable is not null || covered.Any(other => other.IsBarredFromSaving);

    /// <summary>What the player should hear of how the file was found at the launch, such as a damaged save.</summary>
    public SaveNews? News { get; }

    /// <summary>What happened to the files of the stores covered, and of this one, at the launch.</summary>
    public IEnumerable<SaveNews> AllNews => covered.SelectMany(other => other.AllNews).Prepend(News).OfType<SaveNews>();

    /// <summary>Tells the trouble of another store as this one's own, so that one notice serves both.</summary>
    public void Cover(Store other) => covered.Add(other);

    /// <summary>A save has begun, and has not yet ended. It takes its copy of the values between frames.</summary>
    public bool IsSaving => saver?.IsSaving ?? false;

    /// <summary>Has the changes saved now, without waiting for the disk.</summary>
    public void Flush() => saver?.Hurry();

    /// <summary>
    /// Saves the last changes, trying once more if saving was failing, and waits for that a while at most.
    /// </summary>
    /// <returns>Why the last changes could not be saved, if they could not; the report names them.</returns>
    public string? Close()
    {
        if (saver is null || file is null || isClosed)
            return lost;
        isClosed = true;
        var why =
            !saver.Finish(ClosingPatience) ? $"the disk did not answer within {ClosingPatience.TotalSeconds:0} s"
            : saver.IsFailing ? saver.LastFailure
            : null;
        var unsaved = file.Unsaved(Copy()).ToArray();
        if (why is null || unsaved.Length == 0)
            return null;
        lost = $"The last changes were not saved to {file.Path}, as {why}";
        report($"{lost}. Not saved: {string.Join(", ", unsaved)}.");
        return lost;
    }

    /// <summary>Waits until the last changes are saved, as <see cref="Close"/> does.</summary>
    public void Dispose() => Close();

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

/// <summary>What became of a file at the launch, to be told to the player once.</summary>
/// <param name="Kept">Where the old file is now.</param>
public sealed record SaveNews(string Story, string Kept);
