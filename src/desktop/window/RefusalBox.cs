using SDL;
using static SDL.SDL3;

namespace IronSaddle.Desktop;

/// <summary>
/// Tells a player who started the game from a desktop, and so never sees standard error, why it did not start.
/// </summary>
public static unsafe class RefusalBox
{
    const string Title = "Iron Saddle";

    const int LongestLine = 72;

    /// <summary>
    /// The box of some desktops does not wrap its text, and a long reason would run off the screen: it is broken into
    /// lines between words.
    /// </summary>
    public static string Wrapped(string text)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            if (line != "" && line.Length + 1 + word.Length > LongestLine)
            {
                lines.Add(line);
                line = "";
            }
            line = line == "" ? word : $"{line} {word}";
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>Waits until the player closes the box. Where there is no desktop to show it on, it returns at once.</summary>
    public static void Show(string line)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(line), null);
        }
        catch (DllNotFoundException)
        {
            // Without its native library the game never got far enough to need one: standard error has the line.
        }
    }
}
