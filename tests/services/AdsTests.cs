/*
 * Checks when AdsManager shows full-screen ads and banners, and which hooks ask for them. Each
 * test starts a ServicesRig with settings that decide which ads load, gives an order, steps a
 * frame and looks at the ad board or the log. AdShownBy does this for full-screen ads and closes
 * what it finds, so that orders can follow one another on one rig.
 */
namespace IronSaddle.Tests;

public class AdsTests
{
    const string Interstitial = "Test interstitial";
    const string Video = "Test video";

    static readonly Settings TestAds = new() { isTestAds = true };

    /// <summary>
    /// The sequence matters: the expected columns of one test and the orderIndex of another both
    /// count on it.
    /// </summary>
    static Action[] FullScreenOrders(AdsManager ads) =>
        [ads.ShowInterstitialAd, ads.ShowAdSdkFirst, ads.ShowKestroAdsFirst, ads.ShowKestroAD];

    /// <summary>
    /// The last four values belong to the four orders in turn. With only the video ready,
    /// ShowInterstitialAd shows nothing; with only the interstitial ready, ShowKestroAD shows
    /// nothing. The two orders between them fall back on the other kind.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, Interstitial, Interstitial, Video, Video)]
    [InlineData(true, true, false, Interstitial, Interstitial, Interstitial, null)]
    [InlineData(true, false, true, null, Video, Video, Video)]
    [InlineData(true, false, false, null, null, null, null)]
    [InlineData(false, true, true, null, null, null, null)]
    public void EachOrderShowsTheFirstKindOfAdThatIsReady(
        bool isOnline,
        bool interstitialLoads,
        bool videoLoads,
        params string?[] expected
    )
    {
        // Both ids get the same value because isTestAds is used here to switch the video, and must
        // not decide about the interstitial as well.
        var unit = interstitialLoads ? TestAds.TestInterstitalID : "";
        using var rig = ServicesRig.Start(
            new Settings
            {
                isTestAds = videoLoads,
                InterstitalID = unit,
                TestInterstitalID = unit,
            }
        );
        // Set after the start, so the offline row has ads that were initialised online and must
        // still show none.
        rig.Services.IsOnline = isOnline;

        Assert.Equal(expected, FullScreenOrders(rig.Ads).Select(order => AdShownBy(order, rig)));
    }

    [Theory]
    [InlineData(0, Interstitial)]
    [InlineData(1, Interstitial)]
    [InlineData(2, Video)]
    [InlineData(3, Video)]
    public void AfterAnOfflineStartTheFirstRequestOnlyInitialises(int orderIndex, string expected)
    {
        using var rig = ServicesRig.Start(TestAds, isOnline: false);
        Assert.Contains("ads not initialized onStart", rig.Lines);
        rig.Services.IsOnline = true;
        var order = FullScreenOrders(rig.Ads)[orderIndex];

        // The first order after coming online shows nothing; the same order given again brings the
        // ad.
        Assert.Null(AdShownBy(order, rig));
        Assert.Equal(expected, AdShownBy(order, rig));
    }

    [Fact]
    public void WithDefaultSettingsLoadsFailAndAreLogged()
    {
        using var rig = ServicesRig.Start(new Settings());
        rig.Ads.ShowBannerTopLeft();
        rig.Step();

        Assert.Empty(rig.Board.Banners);
        Assert.Equal(2, rig.Lines.Count(line => line.StartsWith("HandleFailedToReceiveAd")));
    }

    [Fact]
    public void EachBannerHasItsPlaceAndOnlyItsOwnOperationRemovesIt()
    {
        using var rig = ServicesRig.Start(TestAds);
        var ads = rig.Ads;
        (Action Show, Action Remove, Rect Area)[] banners =
        [
            (ads.ShowBannerTop, ads.DestroyBannerTopAd, new(480, 0, 320, 50)),
            (ads.ShowBannerBottom, ads.DestroyBannerBottomAd, new(480, 670, 320, 50)),
            (ads.ShowBannerSmart, ads.DestroyBannerSmartAd, new(480, 0, 320, 50)),
            (ads.ShowBannerTopLeft, ads.HideBannerTopLeft, new(480, 0, 320, 50)),
            (ads.ShowBannerTopLeftLarge, ads.HideBannerTopLeftLarge, new(0, 0, 280, 250)),
            (ads.ShowBannerBottomRightLarge, ads.DestroyBannerBottomRightLargeAd, new(1000, 470, 280, 250)),
        ];
        // All areas lie on a 1280 by 720 screen: the bottom banner ends at 670 + 50 = 720, the
        // large one on the right at 1000 + 280 = 1280.
        foreach (var (show, remove, area) in banners)
        {
            show();
            rig.Step();
            // Showing a banner twice must still leave a single one on the board.
            show();
            rig.Step();
            Assert.Equal(area, Assert.Single(rig.Board.Banners).Area);
            Assert.Equal(area.Centre, rig.ButtonNamed("test banner")!.Object.Position.AsVector2());

            remove();
            // No frame is stepped after the removal, so the button must be gone at once.
            Assert.Null(rig.ButtonNamed("test banner"));
        }
    }

    [Fact]
    public void TheFirstManagerAndItsOpenAdOutlastAReload()
    {
        using var rig = ServicesRig.Start(TestAds);
        var first = rig.Ads;
        first.ShowInterstitialAd();
        // Set to 0 so that its return to 1 shows that the reloaded scene has started up.
        rig.Store[Keys.ShowPrivacyPanel] = 0;

        rig.Engine.LoadScene(0);
        rig.Until(
            () => rig.Store[Keys.ShowPrivacyPanel] == 1 && rig.Scene.All<AdsManager>().Count() == 1,
            seconds: 0.1f
        );

        // Of the two managers the older one must survive, since it holds the open ad and has to
        // hear it close.
        Assert.Same(first, AdsManager.Instance);
        rig.Press(Key.Escape);
        Assert.False(rig.Shows(Interstitial));
        Assert.Contains("HandleAdClosed event received", rig.Lines);
    }

    [Fact]
    public void HooksAskAtEveryOpeningOrOnlyAtTheFirst()
    {
        (Behaviour Hook, int Ads)[] hooks =
        [
            (new LoadigInterstitilal(), 3),
            (new pauselonda(), 3),
            (new Failpausecompe(), 3),
            (new loadingad(), 1),
            (new instanticial_ads(), 1),
            (new FAilpausecomp(), 1),
        ];
        foreach (var (hook, expected) in hooks)
        {
            // The panel starts hidden, so setting Active is what opens it, and each hook gets a
            // rig of its own.
            var panel = new SceneObject("panel").Hidden().With(hook);
            using var rig = ServicesRig.Start(TestAds, add: scene => scene.Add(panel));
            for (var opening = 0; opening < 3; opening++)
            {
                panel.Active = true;
                // Each opening stays a while, as a player's look at the panel would; some hooks report only the first.
                rig.Wait(0.5f);
                panel.Active = false;
            }
            // The hook stands on both sides so that a failure names it.
            Assert.Equal((hook, expected), (hook, rig.Lines.Count(line => line.StartsWith("HandleAdOpened"))));
        }
    }

    static string? AdShownBy(Action order, ServicesRig rig)
    {
        order();
        // The ad is looked for one frame after the order. Null means that none was showing.
        rig.Step();
        var title = rig.Board.FullScreen?.Title;
        if (title is not null)
            rig.Click("Close ad");
        return title;
    }
}
