namespace IronSaddle.Platform;

/// <summary>Stands in for the video service: in test mode a plain card plays, and otherwise nothing is ever ready.</summary>
public sealed class LocalVideoAds(AdBoard board) : IVideoAds
{
    const float VideoSeconds = 5f;

    bool hasVideos;

    public void Initialise(string gameId, bool isTestMode) => board.AnswerNextFrame(() => hasVideos = isTestMode);

    public bool IsReady(string placement) => hasVideos && board.FullScreen is null;

    public void Show(string placement, Action<VideoResult>? done)
    {
        if (IsReady(placement))
            board.Show(new FullScreenCard("Test video", $"placement: {placement}", VideoSeconds, Report));
        else
            done?.Invoke(VideoResult.Failed);

        void Report(bool hasEnded) => done?.Invoke(hasEnded ? VideoResult.Finished : VideoResult.Skipped);
    }
}
