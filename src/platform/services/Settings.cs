namespace IronSaddle.Platform;

/// <summary>
/// What a publisher may set in the settings file, under these names. Every entry is optional. The entries can be set,
/// not only initialised: the generated reader would give every entry that the file leaves out an empty value.
/// </summary>
public sealed record Settings
{
    /// <summary>Shows test cards wherever an ad would appear.</summary>
    public bool isTestAds { get; set; }

    // The advertising SDK's application and ad units.
    public string AppID { get; set; } = "";
    public string bannerTopL { get; set; } = "";
    public string bannerTopR { get; set; } = "";
    public string bannerBottomL { get; set; } = "";
    public string bannerBottomR { get; set; } = "";
    public string InterstitalID { get; set; } = "";
    public string TestBannerID { get; set; } = LocalAdSdk.TestUnitPrefix + "banner";
    public string TestInterstitalID { get; set; } = LocalAdSdk.TestUnitPrefix + "interstitial";

    /// <summary>The video advertising service's game id.</summary>
    public string KestroAdID { get; set; } = "";

    /// <summary>Ids to report in place of the built-in ones, by the achievement's name.</summary>
    public IReadOnlyDictionary<string, string?> AchievementIds { get; set; } = new Dictionary<string, string?>();

    public string PrivacyPolicyUrl { get; set; } = "";

    /// <summary>The developer's page in the store.</summary>
    public string MoreGamesUrl { get; set; } = "";

    /// <summary>This game's page in the store.</summary>
    public string ShareUrl { get; set; } = "";
}
