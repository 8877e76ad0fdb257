namespace IronSaddle.Platform;

public enum AdAnchor
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>The advertising SDK: banners at the screen's edges, and interstitials that cover it.</summary>
public interface IAdSdk
{
    static readonly Vector2 StandardBanner = new(320f, 50f);

    void Initialise(string appId);

    IBanner CreateBanner(string adUnit, Vector2 size, AdAnchor anchor);

    IInterstitial CreateInterstitial(string adUnit);
}

/// <summary>What banners and interstitials have in common.</summary>
public interface IAd
{
    event Action? Loaded;

    /// <summary>Raised with the service's reason.</summary>
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action? Closed;
    event Action? LeavingApplication;

    /// <summary>Sends the default request; the answer comes later, as an event.</summary>
    void Load();

    void Destroy();
}

/// <summary>A banner shows itself once it has loaded.</summary>
public interface IBanner : IAd
{
    void Hide();
}

public interface IInterstitial : IAd
{
    bool IsLoaded { get; }

    /// <summary>Covers the screen until the player closes it, even if it is destroyed meanwhile.</summary>
    void Show();
}
