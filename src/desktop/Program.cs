/*
 * Reads the command line and runs the game, ending with exit code 0 after play or 1 after a
 * refusal. Play's result passes through Invoke to become the exit code.
 */
using System.CommandLine;
using IronSaddle.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => GameHost.UsualDataFolder,
};
var developer = new Option<bool>("--developer") { Description = "Turn on the test keys and the test screens." };
var command = new RootCommand("Iron Saddle, a motorbike combat-racing game.") { dataFolder, developer };
command.SetAction(flags => Play(flags.GetRequiredValue(dataFolder), flags.GetValue(developer)));

var parsed = command.Parse(args);
// Only the first error is told, to keep the message short enough for a box.
if (parsed.Errors is [var error, ..])
    return Refuse($"{error.Message} Run with --help to see the options.");
// With the library's handler off, an exception other than LaunchFailure leaves the program
// unhandled instead of becoming an exit code.
return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

static int Play(string dataFolder, bool isDeveloper)
{
    if (dataFolder == "")
        return Refuse("--data-dir needs the name of a folder.");
    // Further on, FolderLock.Take could treat this as a folder that cannot be written, and the
    // game would run without saving.
    if (File.Exists(dataFolder))
        return Refuse($"--data-dir names a file, {Path.GetFullPath(dataFolder)}, where a folder is needed.");
    try
    {
        GameHost.Play(dataFolder, isDeveloper);
        return 0;
    }
    catch (LaunchFailure failure)
    {
        return Refuse(failure.Message);
    }
}

static int Refuse(string advice)
{
    var line = $"Iron Saddle cannot start: {advice}";
    Console.Error.WriteLine(line);
    RefusalBox.Show(line);
    return 1;
}
