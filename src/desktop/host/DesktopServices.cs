using static SDL.SDL3;

namespace IronSaddle.Desktop;

/// <summary>The services with this machine behind them: its settings file, its user and its browser.</summary>
static class DesktopServices
{
    public static Services Open(Settings settings, Store profile, Log log) =>
        new(log)
        {
            Settings = settings,
            Game = new LocalProfile(profile, Environment.UserName),
            Links = new WebLinks(log, address => OpenInBrowser(address, log)),
        };

    static void OpenInBrowser(string address, Log log) =>
        log.Write(SDL_OpenURL(address) ? $"link opened: {address}" : $"link not opened: {SDL_GetError()}");
}
