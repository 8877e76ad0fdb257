using SDL;
using static SDL.SDL3;

namespace IronSaddle.Desktop;

/// <summary>
/// Tells a player who started the game from a desktop, and so never sees standard error, why it did not start.
/// </summary>
public static unsafe class RefusalBox
{
    const string Title = "Iron Saddle";

    /// <summary>Waits until the player closes the box. Where there is no desktop to show it on, it returns at once.</summary>
    public static void Show(string line)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, line, null);
        }
        catch (DllNotFoundException)
        {
            // Without its native library the game never got far enough to need one: standard error has the line.
        }
    }
}
