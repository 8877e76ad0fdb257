/*
 * Holds two checks that share no state. Run tests its arguments, lets ShippedBuild do the
 * inspection, and turns the list of faults into an exit code. ReadSave opens a temporary copy of a
 * save through Store and judges it by whether the store complained. Bad arguments and unreadable
 * saves leave as a PlaytestFailure, while faults in a build are printed and give 1.
 */
using System.CommandLine;

namespace IronSaddle.Playtest;

/// <summary>
/// <c>shipped</c>: checks a published folder as its players would find it. <c>save</c>: reads a save as the game
/// would, for a build that ran where the tool cannot.
/// </summary>
static class ShippedVerb
{
    public static Command Command
    {
        get
        {
            var folder = new Argument<string>("DIR") { Description = "A folder that publish.sh made." };
            var builtFrom = new Option<string?>("--built-from")
            {
                Description = "For a program compiled ahead of time, the build folder that it was compiled from.",
            };
            var glibc = new Option<string?>("--glibc")
            {
                Description = "For a Linux build, the newest version of glibc that it may need, such as 2.34.",
                HelpName = "VERSION",
            };
            var command = new Command("shipped", "Check a published build as its players meet it.")
            {
                folder,
                builtFrom,
                glibc,
            };
            command.SetAction(flags =>
                Run(flags.GetRequiredValue(folder), flags.GetValue(builtFrom), flags.GetValue(glibc))
            );
            return command;
        }
    }

    public static Command SaveCommand
    {
        get
        {
            var file = new Argument<string>("FILE") { Description = "A save.json that the game wrote." };
            var command = new Command("save", "Read a save as the game would, and tell its mode and level.") { file };
            command.SetAction(flags => ReadSave(flags.GetRequiredValue(file)));
            return command;
        }
    }

    static int Run(string folder, string? builtFrom, string? glibc)
    {
        // The second folder is optional, so null is skipped; a path that was given must exist.
        foreach (var path in (string?[])[folder, builtFrom])
            if (path is not null && !Directory.Exists(path))
                throw new PlaytestFailure($"{path} is not there.");
        // Stays null when no limit was given. Version needs at least two parts, so 2.34 parses and
        // a bare 2 is refused.
        Version? newestGlibc = null;
        if (glibc is not null && !Version.TryParse(glibc, out newestGlibc))
            throw new PlaytestFailure($"{glibc} is not a version of glibc.");
        var build = ShippedBuild.Check(folder, builtFrom, newestGlibc);
        // Every fault is printed before the method returns 1, so one run shows them all.
        foreach (var fault in build.Faults)
            Console.Error.WriteLine($"{folder}: {fault}");
        if (build.Faults.Count > 0)
            return 1;
        Console.WriteLine($"{folder} is as its players expect.");
        return 0;
    }

    /// <summary>A copy is read, since the game sets aside a save that it cannot read.</summary>
    static int ReadSave(string path)
    {
        // The existence test comes first because Length throws for a missing file. An empty file
        // counts as no save.
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            throw new PlaytestFailure($"There is no save at {path}.");
        var folder = Directory.CreateTempSubdirectory("iron-saddle-save-").FullName;
        try
        {
            var copy = Path.Combine(folder, "save.json");
            File.Copy(path, copy);
            var complaints = new List<string>();
            // Store reports trouble through the callback, so an empty list after opening is the
            // sign of a readable save. The store is disposed before the finally block deletes its
            // folder, on success and on failure alike.
            using (var save = Store.Open(copy, complaints.Add))
            {
                if (complaints.Count == 0)
                {
                    Console.WriteLine($"mode {save[Keys.Mode]}, level {save[Keys.Level]}");
                    return 0;
                }
            }
            // Names the path that the user gave, not the copy, which is about to vanish.
            throw new PlaytestFailure($"{path} cannot be read: {string.Join(" ", complaints)}");
        }
        finally
        {
            // Runs after the return and after the throw. It is recursive because the folder still
            // holds the copy and whatever the store put beside it.
            Directory.Delete(folder, recursive: true);
        }
    }
}
