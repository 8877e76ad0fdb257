/*
 * Gives each banner variant its own slot, which fixes the ad id, size and anchor, and offers the
 * same four operations on each. Show and Load both end in Request, which has the slot replace its
 * banner and then loads the result; Show alone first checks for a connection. Hide and Destroy go
 * straight to the slot. Since slots are separate, a banner must be hidden or destroyed through the
 * variant that requested it.
 */
namespace IronSaddle.Game;

// The eleven banner variants, and the four things that can be done with each.
public sealed partial class AdsManager
{
    public const int largeBannerWidth = 280;
    public const int largeBannerHeight = 250;

    static readonly Vector2 Standard = IAdSdk.StandardBanner;
    static readonly Vector2 Large = new(largeBannerWidth, largeBannerHeight);

    /// <summary>
    /// The id is given as a function, so it is read when the slot calls it and not when this field
    /// is built.
    /// </summary>
    readonly BannerSlot bannerViewTop = new(ads => ads.bannerTopL, Standard, AdAnchor.Top);
    /// <summary>
    /// Uses the same id as the top banner; only the anchor differs.
    /// </summary>
    readonly BannerSlot bannerViewBottom = new(ads => ads.bannerTopL, Standard, AdAnchor.Bottom);
    /// <summary>
    /// Has the same id, size and anchor as bannerViewTop, but hiding one does not hide the other
    /// because each is a slot of its own.
    /// </summary>
    readonly BannerSlot bannerViewSmart = new(ads => ads.bannerTopL, Standard, AdAnchor.Top);
    /// <summary>
    /// Sits at Top, not in the corner; the large variant is the one anchored at TopLeft. This is
    /// the banner that the main menu asks for when it starts.
    /// </summary>
    readonly BannerSlot bannerViewTopLeft = new(ads => ads.bannerTopL, Standard, AdAnchor.Top);
    readonly BannerSlot bannerViewTopRight = new(ads => ads.bannerTopR, Standard, AdAnchor.TopRight);
    readonly BannerSlot bannerViewBottomLeft = new(ads => ads.bannerBottomL, Standard, AdAnchor.BottomLeft);
    readonly BannerSlot bannerViewBottomRight = new(ads => ads.bannerBottomR, Standard, AdAnchor.BottomRight);
    /// <summary>
    /// The large variants reuse the ids of the standard corner banners and differ from them in
    /// size.
    /// </summary>
    readonly BannerSlot bannerViewTopLeftLarge = new(ads => ads.bannerTopL, Large, AdAnchor.TopLeft);
    readonly BannerSlot bannerViewTopRightLarge = new(ads => ads.bannerTopR, Large, AdAnchor.TopRight);
    readonly BannerSlot bannerViewBottomLeftLarge = new(ads => ads.bannerBottomL, Large, AdAnchor.BottomLeft);
    readonly BannerSlot bannerViewBottomRightLarge = new(ads => ads.bannerBottomR, Large, AdAnchor.BottomRight);

    public void ShowBannerTop() => RequestIfOnline(bannerViewTop);

    public void ShowBannerBottom() => RequestIfOnline(bannerViewBottom);

    public void ShowBannerSmart() => RequestIfOnline(bannerViewSmart);

    public void ShowBannerTopLeft() => RequestIfOnline(bannerViewTopLeft);

    public void ShowBannerTopRight() => RequestIfOnline(bannerViewTopRight);

    public void ShowBannerBottomLeft() => RequestIfOnline(bannerViewBottomLeft);

    public void ShowBannerBottomRight() => RequestIfOnline(bannerViewBottomRight);

    public void ShowBannerTopLeftLarge() => RequestIfOnline(bannerViewTopLeftLarge);

    public void ShowBannerTopRightLarge() => RequestIfOnline(bannerViewTopRightLarge);

    public void ShowBannerBottomLeftLarge() => RequestIfOnline(bannerViewBottomLeftLarge);

    public void ShowBannerBottomRightLarge() => RequestIfOnline(bannerViewBottomRightLarge);

    /// <summary>
    /// Goes ahead without the connection test, so offline the request still reaches the ad SDK,
    /// unlike ShowBannerTop.
    /// </summary>
    public void LoadBannerTopAd() => Request(bannerViewTop);

    public void LoadBannerBottomAd() => Request(bannerViewBottom);

    public void LoadBannerSmartAd() => Request(bannerViewSmart);

    public void LoadBannerTopLeftAd() => Request(bannerViewTopLeft);

    public void LoadBannerTopRightAd() => Request(bannerViewTopRight);

    public void LoadBannerBottomLeftAd() => Request(bannerViewBottomLeft);

    public void LoadBannerBottomRightAd() => Request(bannerViewBottomRight);

    public void LoadBannerTopLeftLargeAd() => Request(bannerViewTopLeftLarge);

    public void LoadBannerTopRightLargeAd() => Request(bannerViewTopRightLarge);

    public void LoadBannerBottomLeftLargeAd() => Request(bannerViewBottomLeftLarge);

    public void LoadBannerBottomRightLargeAd() => Request(bannerViewBottomRightLarge);

    /// <summary>
    /// Acts on this slot alone and needs no connection, as do the other Hide and Destroy calls.
    /// </summary>
    public void HideBannerTop() => bannerViewTop.Hide();

    public void HideBannerBottom() => bannerViewBottom.Hide();

    public void HideBannerSmart() => bannerViewSmart.Hide();

    public void HideBannerTopLeft() => bannerViewTopLeft.Hide();

    public void HideBannerTopRight() => bannerViewTopRight.Hide();

    public void HideBannerBottomLeft() => bannerViewBottomLeft.Hide();

    public void HideBannerBottomRight() => bannerViewBottomRight.Hide();

    public void HideBannerTopLeftLarge() => bannerViewTopLeftLarge.Hide();

    public void HideBannerTopRightLarge() => bannerViewTopRightLarge.Hide();

    public void HideBannerBottomLeftLarge() => bannerViewBottomLeftLarge.Hide();

    public void HideBannerBottomRightLarge() => bannerViewBottomRightLarge.Hide();

    public void DestroyBannerTopAd() => bannerViewTop.Destroy();

    public void DestroyBannerBottomAd() => bannerViewBottom.Destroy();

    public void DestroyBannerSmartAd() => bannerViewSmart.Destroy();

    public void DestroyBannerTopLeftAd() => bannerViewTopLeft.Destroy();

    public void DestroyBannerTopRightAd() => bannerViewTopRight.Destroy();

    public void DestroyBannerBottomLeftAd() => bannerViewBottomLeft.Destroy();

    public void DestroyBannerBottomRightAd() => bannerViewBottomRight.Destroy();

    public void DestroyBannerTopLeftLargeAd() => bannerViewTopLeftLarge.Destroy();

    public void DestroyBannerTopRightLargeAd() => bannerViewTopRightLarge.Destroy();

    public void DestroyBannerBottomLeftLargeAd() => bannerViewBottomLeftLarge.Destroy();

    public void DestroyBannerBottomRightLargeAd() => bannerViewBottomRightLarge.Destroy();

    /// <summary>
    /// Offline, the request is dropped and not kept for later, so the caller must ask again once
    /// there is a connection.
    /// </summary>
    void RequestIfOnline(BannerSlot slot)
    {
        if (IsOnline)
            Request(slot);
    }

    /// <summary>
    /// Makes no test for a banner already in the slot: each call goes through Replace and loads
    /// again, so repeated calls mean repeated requests.
    /// </summary>
    void Request(BannerSlot slot) => LoadAndLog(slot.Replace(Services.AdSdk, this));
}
