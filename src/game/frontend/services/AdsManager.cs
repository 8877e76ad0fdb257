/*
 * Shows interstitials and videos on request, with one flag for each service to say whether it has
 * been initialised. OnStart claims Instance and, when online, initialises both services; offline,
 * both flags stay false and the show methods initialise a service when they first need it. A call
 * that finds a service uninitialised starts it without showing its ad, which can appear from a
 * later call on. The two methods ending in First try one kind of ad and fall back on the other.
 */
namespace IronSaddle.Game;

/// <summary>The game's one point of contact with the advertising SDK and the video service ("Kestro").</summary>
public sealed partial class AdsManager(Settings settings) : Behaviour
{
    /// <summary>
    /// Null until the first request. The ad may still be loading, so show it through
    /// TryShowInterstitial, which checks IsLoaded.
    /// </summary>
    IInterstitial? interstitialAd;

    // Whether this manager has initialised the SDK, and the video service.
    bool adSdkFlag;
    bool kestroFlag;

    /// <summary>The first manager that started; it lasts as long as the game runs.</summary>
    public static AdsManager? Instance { get; private set; }

    public bool isTestAds => settings.isTestAds;
    public string AppID => settings.AppID;
    public string bannerTopL => settings.bannerTopL;
    public string bannerTopR => settings.bannerTopR;
    public string bannerBottomL => settings.bannerBottomL;
    public string bannerBottomR => settings.bannerBottomR;
    public string InterstitalID => settings.InterstitalID;
    public string TestBannerID => settings.TestBannerID;
    public string TestInterstitalID => settings.TestInterstitalID;
    public string KestroAdID => settings.KestroAdID;

    bool IsOnline => Services.IsOnline;

    public void RequestAndLoadInterstitialAd()
    {
        // The old ad must be destroyed first, because the next line overwrites the field that
        // refers to it.
        DestroyInterstitialAd();
        interstitialAd = Services.AdSdk.CreateInterstitial(isTestAds ? TestInterstitalID : InterstitalID);
        LoadAndLog(interstitialAd);
    }

    public void DestroyInterstitialAd() => interstitialAd?.Destroy();

    public void ShowInterstitialAd()
    {
        if (!IsOnline)
            return;
        if (!adSdkFlag)
        {
            Log.Trace("adSdkFlag = false, so initializing here...");
            InitialiseSdk();
            return;
        }
        Log.Trace("adSdkFlag = true........");
        if (TryShowInterstitial())
            ReloadInterstitial();
        else
            Log.Trace("adSdk not loaded, so loading again........");
        // Stands outside the else, so it runs after a successful show too: both branches end with
        // a new request.
        RequestAndLoadInterstitialAd();
    }

    /// <summary>The interstitial, or failing that a video.</summary>
    public void ShowAdSdkFirst()
    {
        if (!IsOnline)
            return;
        // With the SDK uninitialised or its ad not loaded, control falls through to the video, and
        // an ad that is still loading is left to finish.
        if (adSdkFlag && TryShowInterstitial())
        {
            RenewInterstitial();
            return;
        }
        ShowOrInitialiseVideo();
        // Waits until the video has had its turn; the interstitial then loads for a later call.
        if (!adSdkFlag)
            InitialiseSdk();
    }

    /// <summary>A video, or failing that the interstitial.</summary>
    public void ShowKestroAdsFirst()
    {
        Log.Trace("AdSdks");
        // && binds tighter than ||, so this returns when offline, or when the video service is
        // initialised and a video was shown. With both flags false nothing is shown, and both
        // services are initialised below, the SDK first.
        if (!IsOnline || kestroFlag && TryShowVideo())
            return;
        ShowOrInitialiseInterstitial();
        if (!kestroFlag)
            InitialiseVideo();
    }

    public void ShowKestroAD()
    {
        if (!IsOnline)
            return;
        Log.Trace(kestroFlag ? "kestroFlag = true........" : "kestroFlag = false, so initializing here...");
        ShowOrInitialiseVideo();
    }

    protected override void OnStart()
    {
        Store[Keys.ShowPrivacyPanel] = 1;
        BecomeInstanceOrLeave();
        InitialiseServices();
    }

    void BecomeInstanceOrLeave()
    {
        // The holder outlives its scene, so a manager that starts in a later scene takes the else
        // branch and Instance keeps pointing at the first.
        if (Instance is null)
            (Instance, Object.OutlivesScene) = (this, true);
        else
            Object.Destroy();
    }

    void InitialiseServices()
    {
        if (!IsOnline)
        {
            Log.Trace("ads not initialized onStart");
            return;
        }
        InitialiseSdk();
        InitialiseVideo();
    }

    void InitialiseSdk()
    {
        Services.AdSdk.Initialise(AppID);
        RequestAndLoadInterstitialAd();
        // Says that initialisation was called, not that an ad has loaded; TryShowInterstitial
        // checks that separately.
        adSdkFlag = true;
    }

    void InitialiseVideo()
    {
        Services.VideoAds.Initialise(KestroAdID, isTestAds);
        kestroFlag = true;
    }

    void ShowOrInitialiseInterstitial()
    {
        if (!adSdkFlag)
        {
            InitialiseSdk();
            return;
        }
        TryShowInterstitial();
        RenewInterstitial();
    }

    void ShowOrInitialiseVideo()
    {
        if (kestroFlag)
            TryShowVideo();
        else
            InitialiseVideo();
    }

    bool TryShowInterstitial()
    {
        if (interstitialAd is not { IsLoaded: true })
            return false;
        interstitialAd.Show();
        return true;
    }

    bool TryShowVideo()
    {
        if (!Services.VideoAds.IsReady())
            return false;
        Services.VideoAds.Show();
        return true;
    }

    void RenewInterstitial()
    {
        ReloadInterstitial();
        RequestAndLoadInterstitialAd();
    }

    /// <summary>
    /// Calls Load directly, because LoadAndLog would attach a second set of handlers to the same ad
    /// and log its events twice.
    /// </summary>
    void ReloadInterstitial() => interstitialAd?.Load();

    /// <summary>
    /// Attaches the handlers before calling Load, so that an event raised during loading is not
    /// missed. They only log: a failed load is not retried here.
    /// </summary>
    void LoadAndLog(IAd ad)
    {
        ad.Loaded += () => Log.Trace("HandleAdLoaded event received");
        ad.FailedToLoad += message => Log.Trace($"HandleFailedToReceiveAd event received with message: {message}");
        ad.Opening += () => Log.Trace("HandleAdOpened event received");
        ad.Closed += () => Log.Trace("HandleAdClosed event received");
        ad.LeavingApplication += () => Log.Trace("HandleAdLeavingApplication event received");
        ad.Load();
    }
}
