namespace IronSaddle.Platform;

/// <summary>The world outside the game. Each service is a local stand-in: none opens a network connection.</summary>
public sealed class Services
{
    /// <summary>Services that keep nothing and open nothing, until a host supplies better.</summary>
    public Services(Log log)
    {
        Game = new LocalProfile(new Store());
        Analytics = new LogAnalytics(log);
        Links = new WebLinks(log, openInBrowser: _ => { });
        AdSdk = new LocalAdSdk(AdBoard);
        VideoAds = new LocalVideoAds(AdBoard);
    }

    public Settings Settings { get; init; } = new();
    public IGameServices Game { get; init; }
    public IAnalytics Analytics { get; init; }
    public IAdSdk AdSdk { get; init; }
    public IVideoAds VideoAds { get; init; }
    public WebLinks Links { get; init; }

    /// <summary>What the stand-ins for advertising have put on the screen.</summary>
    public AdBoard AdBoard { get; } = new();

    /// <summary>Whether the services can be reached. The stand-ins live on this machine, so they normally can.</summary>
    public bool IsOnline { get; set; } = true;
}
