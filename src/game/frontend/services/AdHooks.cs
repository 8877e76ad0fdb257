namespace IronSaddle.Game;

/// <summary>Asks for an interstitial each time its loading screen appears.</summary>
public sealed class LoadigInterstitilal : Behaviour
{
    protected override void OnEnable() => AdsManager.Instance?.ShowInterstitialAd();
}

/// <summary>Asks for an interstitial the first time its loading screen appears.</summary>
public sealed class loadingad : Behaviour
{
    protected override void OnStart() => AdsManager.Instance?.ShowInterstitialAd();
}

/// <summary>Asks for an interstitial the first time its screen appears.</summary>
public sealed class instanticial_ads : Behaviour
{
    protected override void OnStart() => AdsManager.Instance?.ShowInterstitialAd();
}

/// <summary>Asks for an ad each time the pause panel opens.</summary>
public sealed class pauselonda : Behaviour
{
    protected override void OnEnable() => AdsManager.Instance?.ShowAdSdkFirst();
}

/// <summary>Asks for an ad each time its result panel opens.</summary>
public sealed class Failpausecompe : Behaviour
{
    protected override void OnEnable() => AdsManager.Instance?.ShowAdSdkFirst();
}

/// <summary>Asks for an ad once, a moment of game time after its result panel first opens.</summary>
public sealed class FAilpausecomp : Behaviour
{
    const float DelaySeconds = 1f;

    protected override void OnStart() => After(DelaySeconds, sabarkro);

    static void sabarkro() => AdsManager.Instance?.ShowAdSdkFirst();
}

/// <summary>Marks the help screen as a place for an ad; it asks for none.</summary>
public sealed class HelpScreenAds : Behaviour;

/// <summary>Marks the quit dialog as a place for an ad; it asks for none.</summary>
public sealed class QuitAds : Behaviour;

/// <summary>Marks a place for a medium banner; it asks for none.</summary>
public sealed class mediumbanner : Behaviour;

/// <summary>Marks the level list as a place for an ad; it asks for none.</summary>
public sealed class levelselectionads : Behaviour;

/// <summary>Marks a place for a rewarded video; it asks for none.</summary>
public sealed class Rewarvideo : Behaviour;
