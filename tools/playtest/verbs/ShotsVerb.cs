/*
 * Runs the front end tour and then the race tour over one shared Album, which holds the folder,
 * the window size and the name filter, and collects what was taken and what was missed. The exit
 * code comes from the missed list alone, so it is read only after both tours are done.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace IronSaddle.Playtest;

/// <summary><c>shots</c>: a picture of every screen, panel and view of the game. It fails if any cannot be reached.</summary>
static class ShotsVerb
{
    public static Command Command
    {
        get
        {
            var folder = new Argument<string>("DIR") { Description = "The folder for the pictures." };
            var size = new Option<(int Width, int Height)>("--size")
            {
                Description = "The window's size in pixels, such as 800x600. The game is letterboxed in it.",
                HelpName = "WxH",
                CustomParser = ParseSize,
                DefaultValueFactory = _ => (1280, 720),
            };
            var only = new Option<string?>("--only")
            {
                Description = "Run only the sequences that take a picture whose name starts so, such as weapon-.",
                HelpName = "PREFIX",
            };
            var command = new Command("shots", "Photograph every screen, panel and view.") { folder, size, only };
            command.SetAction(flags => Run(flags.GetRequiredValue(folder), flags.GetValue(size), flags.GetValue(only)));
            return command;
        }
    }

    static int Run(string folder, (int Width, int Height) size, string? only)
    {
        using var album = new Album(folder, size.Width, size.Height, only);
        FrontEndTour.Take(album);
        RaceTour.Take(album);
        Console.WriteLine($"{album.Taken.Count} pictures in {folder}");
        // Missed pictures do not stop the tours: the count is printed first, then the missing
        // names go to standard error.
        if (album.Missed.Count == 0)
            return 0;
        Console.Error.WriteLine($"Not reached: {string.Join(", ", album.Missed)}");
        return 1;
    }

    /// <summary>
    /// Both ways to fail reach the one error at the end: 800 has no second part, and 10x600 parses
    /// but is under the minimum of 16. The limits themselves, 16 and 8192, are accepted.
    /// </summary>
    static (int, int) ParseSize(ArgumentResult result)
    {
        var parts = result.Tokens.Single().Value.Split('x');
        if (parts is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h))
            if (w is >= 16 and <= 8192 && h is >= 16 and <= 8192)
                return (w, h);
        result.AddError("--size takes a width and a height in pixels, such as 1280x720.");
        // Only fills the return type; the error added above keeps the command's action from
        // running.
        return default;
    }
}
