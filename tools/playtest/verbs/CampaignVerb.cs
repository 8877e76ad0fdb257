using System.CommandLine;

namespace IronSaddle.Playtest;

/// <summary>
/// <c>campaign</c>: a new player's whole game. From an empty save at the splash screen, the autopilot rides every level
/// of every mode in order, through the real menus and garage, and spends only what it has earned. It succeeds only if
/// every level is won.
/// </summary>
static class CampaignVerb
{
    const int TriesPerLevel = 5;

    /// <summary>What the player buys, in order, as soon as the balance allows.</summary>
    static readonly (string Item, int Price)[] ShoppingList =
    [
        ("blueBat", 1500),
        (Items.Shotgun, 5000),
        (Items.Missile, 8000),
        (Items.Axe, 10000),
    ];

    /// <summary>The missions where something must be wrecked: the launcher's work, while it has missiles.</summary>
    static readonly int[] LauncherMissions = [Specials.DestroyJeep, 13, 14, 15, 16];

    const int FewestMissiles = 3;

    /// <summary>Real seconds: the result panel comes 2 game seconds after the end, which slow motion stretches.</summary>
    const float PanelSeconds = 30f;

    const float SlowPanel = 3f;

    public static Command Command
    {
        get
        {
            var (bike, seed, watched) = (RaceOptions.Bike(), RaceOptions.Seed(), RaceOptions.Watched());
            var command = new Command("campaign", "Let the autopilot play every level, from a new save.")
            {
                bike,
                seed,
                watched,
            };
            command.SetAction(flags => Run(flags.GetValue(bike), flags.GetValue(seed), flags.GetValue(watched)));
            return command;
        }
    }

    static int Run(int bike, int seed, bool isWatched)
    {
        using var play = Playthrough.Launch(new Store(), seed, isWatched);
        var misread = new Dictionary<string, string>();
        var readouts = new Readouts((kind, what) => misread.TryAdd(kind, what));
        play.BeforeFrame += () => readouts.Read(play.Engine);
        play.GoToMenu();
        var (won, all) = (0, GameMode.All.Sum(mode => mode.Levels));
        try
        {
            foreach (var mode in GameMode.All)
                won += PlayMode(play, bike, mode, misread);
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"stuck at {play.Scene.Name}: {failure.Message}");
        }
        Console.WriteLine($"won {won} of {all}; {readouts.ResultsRead} results read and found to add up");
        return won == all ? 0 : 1;
    }

    /// <returns>The levels won. A level lost for good keeps the rest of its mode locked.</returns>
    static int PlayMode(Playthrough play, int bike, GameMode mode, Dictionary<string, string> misread)
    {
        for (var level = 1; level <= mode.Levels; level++)
            if (!PlayLevel(play, bike, mode, level, misread))
            {
                Console.WriteLine($"mode {mode.Number} levels {level + 1} to {mode.Levels} stay locked");
                return level - 1;
            }
        return mode.Levels;
    }

    static bool PlayLevel(Playthrough play, int bike, GameMode mode, int level, Dictionary<string, string> misread)
    {
        for (var attempt = 1; attempt <= TriesPerLevel; attempt++)
        {
            var bought = GoShopping(play);
            play.ChooseBike(bike);
            var gun = ChooseGun(play, mode, level);
            play.StartLevel(mode, level);
            CheckCarried(play, gun, play.Store.ChosenMelee);
            var result = RaceResult.Ride(play);
            var wait = LeaveRace(play, result.IsWon);
            var purchases = bought.Count > 0 ? $", bought {string.Join(", ", bought)}" : "";
            Console.WriteLine(
                $"mode {mode.Number} level {level, 2} try {attempt}: {result}; ${play.Store[Keys.Cash]} after{purchases}"
                    + (wait > SlowPanel ? $"; the panel took {wait:0.0} s" : "")
            );
            if (misread.Count > 0)
                throw new PlaytestFailure($"The screen's numbers do not add up: {string.Join("; ", misread.Values)}");
            if (result.IsWon)
                return true;
        }
        return false;
    }

    /// <summary>Buys the next things on the list that the balance covers, and sees that each is paid for and chosen.</summary>
    static List<string> GoShopping(Playthrough play)
    {
        var bought = new List<string>();
        foreach (var (item, price) in ShoppingList)
        {
            if (play.Store.Owns(item))
                continue;
            if (play.Store[Keys.Cash] < price)
                break;
            play.Pick(item);
            var (tag, before) = (PriceTag(play, item), play.Store[Keys.Cash]);
            if (!play.Buy(item))
                throw new PlaytestFailure($"The store would not sell {item} for ${tag} to ${before}.");
            var paid = before - play.Store[Keys.Cash];
            if (paid != tag)
                throw new PlaytestFailure($"Buying {item} tagged ${tag} took ${paid}, from ${before}.");
            if (!play.Store.Owns(item) || item != play.Store.ChosenMelee && item != play.Store.ChosenGun)
                throw new PlaytestFailure($"{item} was paid for, but it is not owned and chosen.");
            bought.Add(item);
        }
        return bought;
    }

    /// <summary>The price that the garage shows for the item on offer.</summary>
    static int PriceTag(Playthrough play, string item)
    {
        var label = play.Garage.weaponhandler.priceText;
        var digits = label.Text.Replace("$", "").Replace(",", "");
        return label.IsLive && int.TryParse(digits, out var price) && price > 0
            ? price
            : throw new PlaytestFailure($"{item} is on offer with a price tag of \"{label.Text}\".");
    }

    /// <summary>Sees that the rider has brought to the race the weapons that were chosen in the garage.</summary>
    static void CheckCarried(Playthrough play, string gun, string melee)
    {
        var riding = play.Scene.Require<heavyBikeTurns>().player;
        foreach (var item in new[] { gun, melee })
            if (!CarriedPaths(item).Any(path => riding.FindChild(path) is { IsActiveInScene: true }))
                throw new PlaytestFailure($"The rider chose {item} in the garage, but does not carry it in the race.");
    }

    static string[] CarriedPaths(string item) =>
        item switch
        {
            Items.Pistol => [WeaponPaths.RidingPistol],
            Items.Shotgun => [WeaponPaths.Shotgun],
            Items.Missile => [WeaponPaths.RidingLauncher],
            Items.Axe => [WeaponPaths.Tall.RidingAxe, WeaponPaths.Heavier.RidingAxe],
            Items.FreeBat => [WeaponPaths.Bat],
            _ => [WeaponPaths.LongBat],
        };

    /// <returns>The gun that is chosen now.</returns>
    static string ChooseGun(Playthrough play, GameMode mode, int level)
    {
        var wantsLauncher =
            mode == GameMode.Missions
            && LauncherMissions.Contains(level)
            && play.Store.Owns(Items.Missile)
            && play.Store[Keys.Missiles] >= FewestMissiles;
        var gun =
            wantsLauncher ? Items.Missile
            : play.Store.Owns(Items.Shotgun) ? Items.Shotgun
            : Items.Pistol;
        if (play.Store.ChosenGun != gun)
            play.Pick(gun);
        return gun;
    }

    /// <summary>From the race's result panel back to the garage.</summary>
    /// <returns>The real seconds that the panel took to offer the way on.</returns>
    static float LeaveRace(Playthrough play, bool isWon)
    {
        var wayOn = isWon ? "Next" : "Garage";
        var wait = play.Until(() => play.Offers(wayOn), PanelSeconds, $"a button \"{wayOn}\" after the race");
        play.Tap(wayOn);
        play.UntilScene(SceneNames.Garage);
        return wait;
    }
}
