namespace IronSaddle.Game;

/// <summary>One banner variant, and the view that was last requested for it.</summary>
/// <param name="liveUnit">Picks the ad unit that the variant uses outside test mode.</param>
public sealed class BannerSlot(Func<AdsManager, string> liveUnit, Vector2 size, AdAnchor anchor)
{
    IBanner? view;

    public void Hide() => view?.Hide();

    public void Destroy() => view?.Destroy();

    internal IBanner Replace(IAdSdk sdk, AdsManager ads)
    {
        Destroy();
        return view = sdk.CreateBanner(ads.isTestAds ? ads.TestBannerID : liveUnit(ads), size, anchor);
    }
}
