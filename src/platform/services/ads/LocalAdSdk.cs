/*
 * Answers ad requests with cards on a shared AdBoard. Load queues an answer for the board's next
 * frame, which either raises FailedToLoad with a reason or marks the ad loaded, runs OnLoaded and
 * raises Loaded. A banner shows its card from OnLoaded, while an interstitial waits for Show.
 */
namespace IronSaddle.Platform;

/// <summary>Stands in for the advertising SDK: test units load as plain cards, and every other load fails.</summary>
public sealed class LocalAdSdk(AdBoard board) : IAdSdk
{
    public const string TestUnitPrefix = "test-";

    readonly AdBoard board = board;
    bool isInitialised;

    public void Initialise(string appId) => isInitialised = true;

    public IBanner CreateBanner(string adUnit, Vector2 size, AdAnchor anchor) =>
        new Banner(this, adUnit, AreaAt(anchor, size));

    public IInterstitial CreateInterstitial(string adUnit) => new Interstitial(this, adUnit);

    static Rect AreaAt(AdAnchor anchor, Vector2 size)
    {
        // What the ad leaves free: a 320 by 50 ad in a 1280 by 720 area leaves 960 by 670, so
        // Bottom gives x 480, y 670.
        var room = Screen.Area.Size - size;
        var x = anchor switch
        {
            AdAnchor.TopLeft or AdAnchor.BottomLeft => 0f,
            AdAnchor.TopRight or AdAnchor.BottomRight => room.X,
            _ => room.X / 2f,
        };
        var y = anchor is AdAnchor.Top or AdAnchor.TopLeft or AdAnchor.TopRight ? 0f : room.Y;
        return new(x, y, size.X, size.Y);
    }

    /// <summary>
    /// Asked when the answer is due, so an Initialise made after Load but before that still counts.
    /// Null lets the ad load.
    /// </summary>
    string? ReasonToRefuse(string adUnit) =>
        !isInitialised ? "the SDK is not initialised"
        : adUnit == "" ? "no ad unit is set"
        : !adUnit.StartsWith(TestUnitPrefix, StringComparison.Ordinal) ? $"no ad is available for \"{adUnit}\""
        : null;

    abstract class Ad(LocalAdSdk sdk, string adUnit) : IAd
    {
        bool isDestroyed;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action? Closed;
        public event Action? LeavingApplication;

        public bool IsLoaded { get; protected set; }
        protected AdBoard Board => sdk.board;
        protected string AdUnit => adUnit;

        public void Load() => Board.AnswerNextFrame(Answer);

        public virtual void Destroy() => (isDestroyed, IsLoaded) = (true, false);

        protected virtual void OnLoaded() { }

        protected void RaiseOpening() => Opening?.Invoke();

        protected void RaiseClosed() => Closed?.Invoke();

        /// <summary>A test ad leads nowhere, so the visit to the advertiser is over as soon as it begins.</summary>
        protected void Follow()
        {
            RaiseOpening();
            LeavingApplication?.Invoke();
            RaiseClosed();
        }

        void Answer()
        {
            // Destroy does not withdraw a queued answer, so it is dropped here without an event.
            if (isDestroyed)
                return;
            if (sdk.ReasonToRefuse(adUnit) is { } reason)
            {
                FailedToLoad?.Invoke(reason);
                return;
            }
            // Set before Loaded is raised, so that a handler can call Show at once.
            IsLoaded = true;
            OnLoaded();
            Loaded?.Invoke();
        }
    }

    sealed class Banner(LocalAdSdk sdk, string adUnit, Rect area) : Ad(sdk, adUnit), IBanner
    {
        bool isHidden;

        /// <summary>
        /// Kept after first use, so that Hide removes the very card that OnLoaded showed.
        /// </summary>
        BannerCard Card => field ??= new($"{area.Width} × {area.Height}", area, Follow);

        public void Hide()
        {
            isHidden = true;
            Board.Remove(Card);
        }

        public override void Destroy()
        {
            base.Destroy();
            Hide();
        }

        protected override void OnLoaded()
        {
            // A banner hidden before the answer stays off the board, and loading again does not
            // add its card twice.
            if (!isHidden && !Board.Banners.Contains(Card))
                Board.Show(Card);
        }
    }

    sealed class Interstitial(LocalAdSdk sdk, string adUnit) : Ad(sdk, adUnit), IInterstitial
    {
        public void Show()
        {
            if (!IsLoaded)
                return;
            // Each load allows one showing; a further Show does nothing until another load
            // succeeds.
            IsLoaded = false;
            Board.Show(new FullScreenCard("Test interstitial", $"ad unit: {AdUnit}", Seconds: 0f, _ => RaiseClosed()));
            RaiseOpening();
        }
    }
}
