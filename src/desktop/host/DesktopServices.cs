using static SDL.SDL3;

namespace IronSaddle.Desktop;

/// <summary>The services with this machine behind them: its settings file, its user and its browser.</summary>
static class DesktopServices
{
    public static Services Open(string dataFolder, Store profile, Log log)
    {
        return new(log)
        {
            Settings = SettingsFile.Read(dataFolder, Complain),
            Game = new LocalProfile(profile, Environment.UserName),
            Links = new WebLinks(log, OpenInBrowser),
        };

        void Complain(string line)
        {
            Console.Error.WriteLine(line);
            log.Write(line);
        }

        void OpenInBrowser(string address) =>
            log.Write(SDL_OpenURL(address) ? $"link opened: {address}" : $"link not opened: {SDL_GetError()}");
    }
}
