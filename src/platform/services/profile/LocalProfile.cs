/*
 * Keeps the sign-in and each won achievement as flags in the store, hurrying a save after each;
 * progress counts only once signed in.
 */
namespace IronSaddle.Platform;

/// <summary>An account that exists only in a store of its own, apart from the game's save.</summary>
public sealed class LocalProfile(Store store, string userName = "") : IGameServices
{
    const string Anonymous = "Rider";

    static readonly FlagKey SignedIn = new("signedIn");

    public bool IsSignedIn => store[SignedIn];
    public string UserName => userName is "" ? Anonymous : userName;

    public event Action<string>? AchievementWon;

    public bool HasWon(string achievementId) => store[Won(achievementId)];

    public void SignIn(Action<bool> done)
    {
        Keep(SignedIn);
        done(true);
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        // Partial progress is not kept: 99.9 stores nothing, yet done is still told true when
        // signed in.
        if (IsSignedIn && percent >= IGameServices.Complete && !HasWon(achievementId))
        {
            // Stored before the event, so that a handler calling HasWon already sees the win.
            Keep(Won(achievementId));
            AchievementWon?.Invoke(achievementId);
        }
        done(IsSignedIn);
    }

    static FlagKey Won(string achievementId) => new($"won:{achievementId}");

    void Keep(FlagKey flag)
    {
        store[flag] = true;
        store.Flush();
    }
}
