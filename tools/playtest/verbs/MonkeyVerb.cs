using System.CommandLine;

namespace IronSaddle.Playtest;

/// <summary>
/// <c>monkey</c>: random keys, clicks and drags through every screen, from new, rich and mangled saves in turn. It tells
/// each fault it sees once, and succeeds only if there was none.
/// </summary>
static class MonkeyVerb
{
    /// <summary>Game minutes on one save before play moves to the next, at most.</summary>
    const int LongestStay = 4;

    const string SceneLine = "scene: ";

    public static Command Command
    {
        get
        {
            var seed = RaceOptions.Seed();
            var minutes = RaceOptions.Number("--minutes", "Game minutes to play, over all the saves.", fallback: 10);
            var command = new Command("monkey", "Play at random, and look for faults.") { seed, minutes };
            command.SetAction(flags => Run(flags.GetValue(seed), flags.GetValue(minutes)));
            return command;
        }
    }

    static int Run(int seed, int minutes)
    {
        var dice = new Random(seed);
        var inspector = new Inspector();
        var (played, total) = (0L, (long)minutes * 60 * Clock.FramesPerSecond);
        for (var visit = 0; played < total; visit++)
        {
            var kind = (SaveKind)(visit % Enum.GetValues<SaveKind>().Length);
            var stay = Math.Min(total - played, dice.Next(Clock.FramesPerSecond * 30, LongestStay * 3600));
            played += Play(Save.Make(kind, dice), stay, dice, inspector, played);
        }
        Console.WriteLine($"played: {inspector.TimeSpent}");
        Console.WriteLine($"{inspector.Count} faults");
        return inspector.Count > 0 ? 1 : 0;
    }

    /// <summary>Plays on one save for a while. Quitting the game starts it again on the same save.</summary>
    /// <returns>The frames played.</returns>
    static long Play(Save save, long frames, Random dice, Inspector inspector, long playedBefore)
    {
        using var _ = save;
        var played = 0L;
        while (played < frames)
            played += Launch(save, dice.Next(), frames - played, dice, inspector, playedBefore + played);
        return played;
    }

    static long Launch(Save save, int seed, long frames, Random dice, Inspector inspector, long playedBefore)
    {
        var name = save.Kind.ToString().ToLowerInvariant();
        Playthrough? play = null;
        try
        {
            play = Playthrough.Launch(save.Store, seed);
        }
        catch (Exception failure)
        {
            inspector.Crash(failure);
            return 1;
        }
        var engine = play.Engine;
        var hands = new Mischief(engine, dice);
        inspector.Watch(engine, name, playedBefore);
        var scenes = new Dictionary<string, int>();
        engine.Log.LineWritten += line =>
        {
            if (line.StartsWith(SceneLine, StringComparison.Ordinal))
                scenes[line[SceneLine.Length..]] = scenes.GetValueOrDefault(line[SceneLine.Length..]) + 1;
        };
        try
        {
            while (engine.Clock.Frame < frames && !engine.WantsToQuit)
            {
                hands.Act();
                inspector.BeforeFrame();
                engine.RunFrame();
                inspector.AfterFrame();
            }
        }
        catch (Exception failure)
        {
            inspector.Crash(failure);
        }
        var played = engine.Clock.Frame;
        hands.LetGo();
        play.Dispose();
        inspector.ReadFaults();
        var visited = string.Join(", ", scenes.Select(scene => $"{scene.Key} {scene.Value}"));
        var ending = engine.WantsToQuit ? ", then quit" : "";
        Console.WriteLine($"{name} save: {played / Clock.FramesPerSecond} s, loaded {visited}{ending}");
        return Math.Max(1, played);
    }
}
