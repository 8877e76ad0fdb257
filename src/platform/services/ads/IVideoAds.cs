/*
 * Lets a caller check that a placement's video is ready, show it, and learn through a callback how
 * it ended.
 */
namespace IronSaddle.Platform;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The video advertising service.</summary>
public interface IVideoAds
{
    const string DefaultPlacement = "video";

    void Initialise(string gameId, bool isTestMode);

    bool IsReady(string placement = DefaultPlacement);

    void Show(string placement = DefaultPlacement, Action<VideoResult>? done = null);
}
