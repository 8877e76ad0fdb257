using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Nodes;

namespace IronSaddle.Playtest;

/// <summary>The saves that random play starts from.</summary>
enum SaveKind
{
    Fresh,
    Rich,
    Mangled,
}

/// <summary>
/// A save to play on: a file of its own on the disk, kept up to date by the game's own store, and thrown away
/// afterwards. Its disk can be made to fill up for a while, as a real one does.
/// </summary>
sealed class Save : IDisposable
{
    const int Places = 16;

    /// <summary>A device that every write fails on, for want of space.</summary>
    const string FullDevice = "/dev/full";

    /// <summary>Everything that the store sells.</summary>
    public static readonly string[] Wares =
    [
        .. Items.Guns,
        Items.Axe,
        "blueBat",
        "redBat",
        "yellowBat",
        "blue",
        "grey",
        "red",
        Items.HeavyOnlyColour,
        Items.CruiserOnlyColour,
        .. Enumerable.Range(1, 10).Select(shirt => $"shirt{shirt}"),
    ];

    /// <summary>Every key the game stores under, with the places of the map and the wares of the store.</summary>
    static readonly IStoreKey[] AllKeys =
    [
        .. typeof(Keys)
            .GetFields(BindingFlags.Static | BindingFlags.Public)
            .Select(field => field.GetValue(null))
            .OfType<IStoreKey>(),
        .. Enumerable.Range(0, Places + 2).Select(Keys.LevelUnlocked),
        .. Wares.Select(Keys.Purchased),
    ];

    /// <summary>The player's stock of charges, tokens and shots.</summary>
    public static readonly IntKey[] Stock =
    [
        Keys.Tickets,
        Keys.Shields,
        Keys.Helmets,
        Keys.Boosts,
        Keys.Timers,
        Keys.Ammos,
        Keys.Missiles,
    ];

    readonly string folder;
    readonly ConcurrentQueue<string> reports = [];

    Save(SaveKind kind, string folder)
    {
        (Kind, this.folder) = (kind, folder);
        Store = Store.Open(FilePath, reports.Enqueue);
    }

    public SaveKind Kind { get; }
    public Store Store { get; }

    /// <summary>Whether a full disk can be played out here.</summary>
    public static bool CanFillDisk => File.Exists(FullDevice);

    public bool IsDiskFull { get; private set; }

    /// <summary>The store has told that it cannot save, and nothing since: it does not tell again until it can.</summary>
    public bool IsToldFailing { get; set; }

    string FilePath => Path.Combine(folder, "save.json");

    /// <summary>Where the store writes a new file before it takes the old one's place.</summary>
    string DraftPath => FilePath + ".tmp";

    public static Save Make(SaveKind kind, Random dice)
    {
        var folder = Directory.CreateTempSubdirectory("monkey-save-").FullName;
        if (kind == SaveKind.Mangled)
            Mangle(Path.Combine(folder, "save.json"), dice);
        var save = new Save(kind, folder);
        if (kind == SaveKind.Rich)
            MakeRich(save.Store, dice);
        return save;
    }

    /// <summary>What the store has told of its file since this was last asked.</summary>
    public IEnumerable<string> TakeReports()
    {
        while (reports.TryDequeue(out var report))
            yield return report;
    }

    /// <summary>From now on every save fails, as on a full disk, until <see cref="FreeDisk"/>.</summary>
    public void FillDisk()
    {
        File.CreateSymbolicLink(DraftPath, FullDevice);
        IsDiskFull = true;
    }

    public void FreeDisk()
    {
        File.Delete(DraftPath);
        IsDiskFull = false;
    }

    /// <summary>The values of every stored key, as a player would find them.</summary>
    public static Dictionary<string, string> Contents(Store store)
    {
        var contents = new Dictionary<string, string>();
        foreach (var key in AllKeys)
            contents[key.Name] = key switch
            {
                IntKey whole => store.Has(key) ? $"{store[whole]}" : "",
                FloatKey number => store.Has(key) ? $"{store[number]}" : "",
                TextKey text => store[text],
                FlagKey flag => $"{store[flag]}",
                _ => "",
            };
        return contents;
    }

    /// <summary>Waits for the last save, and reads the file back as the next launch would.</summary>
    /// <returns>What differs between the game's store and its file: nothing if the file keeps all of it.</returns>
    public List<string> CloseAndReadBack()
    {
        Store.Dispose();
        return Differences();
    }

    /// <summary>What differs between the game's store and its file, read as the next launch would read it.</summary>
    /// <param name="since">If given, only the values that the store already held in these contents count.</param>
    public List<string> Differences(Dictionary<string, string>? since = null)
    {
        var kept = Contents(Store);
        var troubles = new List<string>();
        using var reopened = Store.Open(FilePath, troubles.Add);
        var read = Contents(reopened);
        troubles.AddRange(
            kept.Where(entry => read[entry.Key] != entry.Value && (since is null || since[entry.Key] == entry.Value))
                .Select(entry =>
                    $"\"{entry.Key}\" is \"{entry.Value}\" in the game but \"{read[entry.Key]}\" in the file"
                )
        );
        return troubles;
    }

    /// <summary>Throws the folder away while the game may still hold the store, as the run ends on a hang.</summary>
    public void Abandon()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    public void Dispose()
    {
        if (IsDiskFull)
            FreeDisk();
        Store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A player far into the game: money, stock, the whole store and most of the progress.</summary>
    static void MakeRich(Store store, Random dice)
    {
        (store[Keys.Cash], store[Keys.ShowPrivacyPanel]) = (dice.Next(20_000, 1_000_000), 1);
        foreach (var key in Stock)
            store[key] = dice.Next(5, 100);
        foreach (var ware in Wares)
            store[Keys.Purchased(ware)] = dice.Next(4) > 0;
        for (var place = 1; place <= Places; place++)
            store[Keys.LevelUnlocked(place)] = true;
        foreach (var mode in GameMode.All)
        {
            store[mode.Progress] = dice.Next(mode.Levels / 2, mode.HighestProgress + 1);
            store[mode.AllGreen] = dice.Next(2);
        }
        (store[Keys.Mode], store[Keys.Level]) = (dice.Next(1, 4), dice.Next(1, 17));
        (store[Keys.BatSelect], store[Keys.PistolSelect]) = (dice.Next(3), dice.Next(3));
        (store[Keys.BatColor], store[Keys.BikeColor], store[Keys.ShirtColor]) = ("redBat", "red", "shirt7");
    }

    /// <summary>A save file with most values out of range or of the wrong type, as an old or edited file may be.</summary>
    static void Mangle(string path, Random dice)
    {
        var file = new JsonObject();
        foreach (var key in AllKeys)
            if (dice.Next(10) < 8)
                file[key.Name] = Oddity(dice);
        File.WriteAllText(path, file.ToJsonString());
    }

    static JsonNode? Oddity(Random dice) =>
        dice.Next(16) switch
        {
            0 => -1,
            1 => -dice.Next(2, 1_000_000),
            2 => int.MaxValue,
            3 => long.MaxValue,
            4 => 1e30,
            5 => -1e30,
            6 => 0.5,
            7 => "true",
            8 => "TRUE",
            9 => "",
            10 => "lots",
            11 => true,
            12 => null,
            13 => new JsonArray(1, 2),
            14 => new JsonObject { ["cash"] = 5 },
            _ => dice.Next(0, 40),
        };
}
