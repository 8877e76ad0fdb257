namespace IronSaddle.Game;

/// <summary>The rewarded-video buttons. They play a video and pay nothing, so only the ad test screen has them.</summary>
public sealed class KestroRewardedVideo : Behaviour
{
    const string Placement = "rewardedVideo";

    public void ShowRewardedAdForCoins() => Show(HandleShowResultCoins);

    public void ShowRewardedAdForDoubleReward() => Show(HandleShowResultDoubleReward);

    static void HandleShowResultCoins(VideoResult result) { }

    static void HandleShowResultDoubleReward(VideoResult result) { }

    void Show(Action<VideoResult> handleResult)
    {
        if (Services.VideoAds.IsReady(Placement) && Services.IsOnline)
            Services.VideoAds.Show(Placement, handleResult);
    }
}
