namespace IronSaddle.Platform;

/// <summary>A test banner on the screen.</summary>
/// <param name="Follow">What a click on it does.</param>
public sealed record BannerCard(string Caption, Rect Area, Action Follow);

/// <summary>A test ad that covers the screen.</summary>
/// <param name="Seconds">How long it plays; 0 for a still picture.</param>
/// <param name="Closed">Told whether it had played to its end.</param>
public sealed record FullScreenCard(string Title, string Caption, float Seconds, Action<bool> Closed);

/// <summary>The test cards that the advertising stand-ins are showing, and the requests they have yet to answer.</summary>
public sealed class AdBoard
{
    readonly List<BannerCard> banners = [];
    readonly Queue<FullScreenCard> fullScreenCards = [];
    readonly Queue<Action> answers = [];
    float secondsShown;

    /// <summary>Raised when a card comes or goes.</summary>
    public event Action? Changed;

    public IReadOnlyList<BannerCard> Banners => banners;

    /// <summary>The card that covers the screen; any others wait behind it.</summary>
    public FullScreenCard? FullScreen => fullScreenCards.TryPeek(out var card) ? card : null;

    /// <summary>How much of the full-screen card has played, from 0 to 1.</summary>
    public float Played => FullScreen is { Seconds: > 0f } card ? Maths.Clamp01(secondsShown / card.Seconds) : 1f;

    public void CloseFullScreen()
    {
        var hasEnded = Played >= 1f;
        if (!fullScreenCards.TryDequeue(out var card))
            return;
        secondsShown = 0f;
        Changed?.Invoke();
        card.Closed(hasEnded);
    }

    internal void Show(FullScreenCard card)
    {
        fullScreenCards.Enqueue(card);
        Changed?.Invoke();
    }

    internal void Show(BannerCard card)
    {
        banners.Add(card);
        Changed?.Invoke();
    }

    internal void Remove(BannerCard card)
    {
        if (banners.Remove(card))
            Changed?.Invoke();
    }

    /// <summary>Like a real service, a stand-in never answers within the call that asked.</summary>
    internal void AnswerNextFrame(Action answer) => answers.Enqueue(answer);

    internal void BeginFrame()
    {
        for (var due = answers.Count; due > 0; due--)
            answers.Dequeue()();
        if (fullScreenCards.Count > 0)
            secondsShown += Clock.FrameLength;
    }
}
