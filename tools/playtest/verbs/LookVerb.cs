using System.CommandLine;
using SkiaSharp;

namespace IronSaddle.Playtest;

/// <summary>
/// <c>look</c>: judges pictures of a window in the middle of a race, taken however the window's system takes them:
/// each must show a scene where the HUD leaves the 3D part free, and each later one must have moved on.
/// </summary>
static class LookVerb
{
    public static Command Command
    {
        get
        {
            var layout = new Option<string>("--layout")
            {
                Description = "The layout.json that the game wrote in the race, which tells where the HUD lies.",
                Required = true,
            };
            var pictures = new Argument<string[]>("PNG")
            {
                Description = "Pictures of the window, in the order taken.",
            };
            var command = new Command("look", "Judge the 3D scene in pictures of a race.") { layout, pictures };
            command.SetAction(flags => Run(flags.GetRequiredValue(layout), flags.GetRequiredValue(pictures)));
            return command;
        }
    }

    static int Run(string layoutPath, string[] paths)
    {
        var hud = SceneLook.Hud(layoutPath);
        SKBitmap? last = null;
        try
        {
            foreach (var path in paths)
            {
                var picture = SKBitmap.Decode(path) ?? throw new PlaytestFailure($"{path} is not a picture.");
                if (SceneLook.Fault(picture, hud) is { } fault)
                    throw new PlaytestFailure($"{path}: {fault}");
                var moved = last is null ? 1f : SceneLook.Moved(last, picture, hud);
                if (moved < SceneLook.LeastMotion)
                    throw new PlaytestFailure($"{path}: the 3D scene stood still, {moved:P1} of it changed.");
                var motion = last is null ? "" : $", and {moved:P0} of it changed";
                Console.WriteLine($"{path}: {SceneLook.Measure(picture, hud)}{motion}");
                last?.Dispose();
                last = picture;
            }
            return 0;
        }
        finally
        {
            last?.Dispose();
        }
    }
}
