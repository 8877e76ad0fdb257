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
            var (bike, seed) = (RaceOptions.Bike(), RaceOptions.Seed());
            var command = new Command("campaign", "Let the autopilot play every level, from a new save.")
            {
                bike,
                seed,
            };
            command.SetAction(flags => Run(flags.GetValue(bike), flags.GetValue(seed)));
            return command;
        }
    }

    static int Run(int bike, int seed)
    {
        using var play = Playthrough.Launch(new Store(), seed);
        play.GoToMenu();
        var (won, all) = (0, GameMode.All.Sum(mode => mode.Levels));
        try
        {
            foreach (var mode in GameMode.All)
                won += PlayMode(play, bike, mode);
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"stuck at {play.Scene.Name}: {failure.Message}");
        }
        Console.WriteLine($"won {won} of {all}");
        return won == all ? 0 : 1;
    }

    /// <returns>The levels won. A level lost for good keeps the rest of its mode locked.</returns>
    static int PlayMode(Playthrough play, int bike, GameMode mode)
    {
        for (var level = 1; level <= mode.Levels; level++)
            if (!PlayLevel(play, bike, mode, level))
            {
                Console.WriteLine($"mode {mode.Number} levels {level + 1} to {mode.Levels} stay locked");
                return level - 1;
            }
        return mode.Levels;
    }

    static bool PlayLevel(Playthrough play, int bike, GameMode mode, int level)
    {
        for (var attempt = 1; attempt <= TriesPerLevel; attempt++)
        {
            var bought = GoShopping(play);
            play.ChooseBike(bike);
            ChooseGun(play, mode, level);
            play.StartLevel(mode, level);
            var result = RaceResult.Ride(play);
            var wait = LeaveRace(play, result.IsWon);
            var purchases = bought.Count > 0 ? $", bought {string.Join(", ", bought)}" : "";
            Console.WriteLine(
                $"mode {mode.Number} level {level, 2} try {attempt}: {result}; ${play.Store[Keys.Cash]} after{purchases}"
                    + (wait > SlowPanel ? $"; the panel took {wait:0.0} s" : "")
            );
            if (result.IsWon)
                return true;
        }
        return false;
    }

    /// <summary>Buys the next things on the list that the balance covers.</summary>
    static List<string> GoShopping(Playthrough play)
    {
        var bought = new List<string>();
        foreach (var (item, price) in ShoppingList)
        {
            if (play.Store.Owns(item))
                continue;
            if (play.Store[Keys.Cash] < price)
                break;
            if (!play.Buy(item))
                throw new PlaytestFailure($"The store would not sell {item} for ${price} to ${play.Store[Keys.Cash]}.");
            bought.Add(item);
        }
        return bought;
    }

    static void ChooseGun(Playthrough play, GameMode mode, int level)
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
