/*
 * Forwards button presses to the current AdsManager and keeps no state of its own. The show
 * buttons go through AdsIfOnline and do nothing offline; the hide buttons go through Ads, so a
 * banner already on screen can still be hidden after the connection is lost. Both properties yield
 * null while there is no manager, and the ?. calls then do nothing.
 */
namespace IronSaddle.Game;

/// <summary>The buttons of the ad test screen.</summary>
public sealed class DemoScript : Behaviour
{
    /// <summary>
    /// Looked up at each press and not cached, so this screen may start before the manager does.
    /// </summary>
    static AdsManager? Ads => AdsManager.Instance;
    AdsManager? AdsIfOnline => Services.IsOnline ? Ads : null;

    public void ShowInterstitial() => AdsIfOnline?.ShowInterstitialAd();

    /// <summary>
    /// A press may only initialise the video service, if the manager was offline at its start; a
    /// later press can then show a video.
    /// </summary>
    public void ShowKestroAd() => AdsIfOnline?.ShowKestroAD();

    /// <summary>
    /// Falls back on the interstitial if no video can be shown; ShowAdSdkFirst tries them in the
    /// opposite order.
    /// </summary>
    public void ShowKestroAdFirst() => AdsIfOnline?.ShowKestroAdsFirst();

    public void ShowAdSdkFirst() => AdsIfOnline?.ShowAdSdkFirst();

    public void ShowBannerTop() => AdsIfOnline?.ShowBannerTop();

    public void ShowBannerBottom() => AdsIfOnline?.ShowBannerBottom();

    public void ShowBannerSmart() => AdsIfOnline?.ShowBannerSmart();

    public void ShowBannerTopLeft() => AdsIfOnline?.ShowBannerTopLeft();

    public void ShowBannerTopRight() => AdsIfOnline?.ShowBannerTopRight();

    public void ShowBannerBottomLeft() => AdsIfOnline?.ShowBannerBottomLeft();

    public void ShowBannerBottomRight() => AdsIfOnline?.ShowBannerBottomRight();

    public void ShowBannerTopLeftLarge() => AdsIfOnline?.ShowBannerTopLeftLarge();

    public void ShowBannerTopRightLarge() => AdsIfOnline?.ShowBannerTopRightLarge();

    public void ShowBannerBottomLeftLarge() => AdsIfOnline?.ShowBannerBottomLeftLarge();

    public void ShowBannerBottomRightLarge() => AdsIfOnline?.ShowBannerBottomRightLarge();

    public void HideBannerTop() => Ads?.HideBannerTop();

    public void HideBannerBottom() => Ads?.HideBannerBottom();

    public void HideBannerSmart() => Ads?.HideBannerSmart();

    public void HideBannerTopLeft() => Ads?.HideBannerTopLeft();

    public void HideBannerTopRight() => Ads?.HideBannerTopRight();

    public void HideBannerBottomLeft() => Ads?.HideBannerBottomLeft();

    public void HideBannerBottomRight() => Ads?.HideBannerBottomRight();

    public void HideBannerTopLeftLarge() => Ads?.HideBannerTopLeftLarge();

    public void HideBannerTopRightLarge() => Ads?.HideBannerTopRightLarge();

    public void HideBannerBottomLeftLarge() => Ads?.HideBannerBottomLeftLarge();

    public void HideBannerBottomRightLarge() => Ads?.HideBannerBottomRightLarge();

    /// <summary>Does nothing: rewarded videos are shown by <see cref="KestroRewardedVideo"/>.</summary>
    public void ShowRewarded() { }
}
