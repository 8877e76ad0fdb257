/*
 * Each call builds a new option object, so a verb must keep the instance that it adds to its
 * command and read the value back through it.
 */
using System.CommandLine;

namespace IronSaddle.Playtest;

/// <summary>The options that the verbs which ride races share.</summary>
static class RaceOptions
{
    public static Option<int> Bike() =>
        Number("--bike", "1 the Heavy, 2 the Cruiser.", bikeSelection.Heavy)
            .AcceptOnlyFromAmong($"{bikeSelection.Heavy}", $"{bikeSelection.Cruiser}");

    public static Option<int> Seed() => Number("--seed", "The same seed gives the same races.", fallback: 1);

    public static Option<bool> Watched() =>
        new("--watched") { Description = "Play the game as shipped: every entrance, particle, motion and hover." };

    /// <summary>
    /// Without the flag on the command line, GetValue returns the fallback.
    /// </summary>
    public static Option<int> Number(string name, string description, int fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };
}
