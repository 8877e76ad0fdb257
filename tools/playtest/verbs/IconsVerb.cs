/*
 * Defines a command whose action passes its one folder argument to IconFiles.Write, then prints
 * both icon names with that folder.
 */
using System.CommandLine;

namespace IronSaddle.Playtest;

/// <summary><c>icons</c>: draws the program's icon files for Windows and macOS from the window's icon.</summary>
static class IconsVerb
{
    /// <summary>
    /// Each read builds a new command, whose action captures the same argument object to look up
    /// its parsed value.
    /// </summary>
    public static Command Command
    {
        get
        {
            var folder = new Argument<string>("DIR") { Description = "The folder for the icon files." };
            var command = new Command("icons", $"Draw {IconFiles.WindowsName} and {IconFiles.MacName}.") { folder };
            command.SetAction(flags =>
            {
                IconFiles.Write(flags.GetRequiredValue(folder));
                // Reached only if Write returns without throwing.
                Console.WriteLine(
                    $"{IconFiles.WindowsName} and {IconFiles.MacName} in {flags.GetRequiredValue(folder)}"
                );
            });
            return command;
        }
    }
}
