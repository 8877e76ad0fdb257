namespace IronSaddle.Platform;

/// <summary>What a publisher may set in the settings file, under these names. Every entry is optional.</summary>
public sealed record Settings
{
    /// <summary>Shows test cards wherever an ad would appear.</summary>
    public bool isTestAds { get; init; }

    // The advertising SDK's application and ad units.
    public string AppID { get; init; } = "";
    public string bannerTopL { get; init; } = "";
    public string bannerTopR { get; init; } = "";
    public string bannerBottomL { get; init; } = "";
    public string bannerBottomR { get; init; } = "";
    public string InterstitalID { get; init; } = "";
    public string TestBannerID { get; init; } = LocalAdSdk.TestUnitPrefix + "banner";
    public string TestInterstitalID { get; init; } = LocalAdSdk.TestUnitPrefix + "interstitial";

    /// <summary>The video advertising service's game id.</summary>
    public string KestroAdID { get; init; } = "";

    /// <summary>Ids to report in place of the built-in ones, by the achievement's name.</summary>
    public IReadOnlyDictionary<string, string?> AchievementIds { get; init; } = new Dictionary<string, string?>();

    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>The developer's page in the store.</summary>
    public string MoreGamesUrl { get; init; } = "";

    /// <summary>This game's page in the store.</summary>
    public string ShareUrl { get; init; } = "";
}
