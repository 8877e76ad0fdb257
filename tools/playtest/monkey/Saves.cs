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

/// <summary>A save to play on: in memory, or a file of its own that is thrown away afterwards.</summary>
sealed class Save : IDisposable
{
    const int Places = 16;

    static readonly string[] Wares =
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

    readonly string? folder;

    Save(SaveKind kind, Store store, string? folder = null) => (Kind, Store, this.folder) = (kind, store, folder);

    public SaveKind Kind { get; }
    public Store Store { get; }

    public static Save Make(SaveKind kind, Random dice) =>
        kind switch
        {
            SaveKind.Fresh => new(kind, new Store()),
            SaveKind.Rich => new(kind, Rich(dice)),
            _ => Mangled(dice),
        };

    public void Dispose()
    {
        Store.Dispose();
        if (folder is not null)
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>A player far into the game: money, stock, the whole store and most of the progress.</summary>
    static Store Rich(Random dice)
    {
        var store = new Store { [Keys.Cash] = dice.Next(20_000, 1_000_000), [Keys.ShowPrivacyPanel] = 1 };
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
        return store;
    }

    /// <summary>A save file with most values out of range or of the wrong type, as an old or edited file may be.</summary>
    static Save Mangled(Random dice)
    {
        var folder = Directory.CreateTempSubdirectory("monkey-save-").FullName;
        var path = Path.Combine(folder, "save.json");
        var file = new JsonObject();
        foreach (var key in AllKeys)
            if (dice.Next(10) < 8)
                file[key.Name] = Oddity(dice);
        File.WriteAllText(path, file.ToJsonString());
        return new(SaveKind.Mangled, Store.Open(path, report: _ => { }), folder);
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
