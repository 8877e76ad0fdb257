namespace IronSaddle.Game;

/// <summary>The sign-in button, and the player's name once it has been pressed.</summary>
public sealed class playservices : Behaviour
{
    internal const string FailureLine = "Login failed for some reason";

    public required Label userName;
    public required SceneObject signInBtn;
    public required SceneObject signOutBtn;

    public void signInFtn() =>
        Services.Game.SignIn(success =>
        {
            if (!success)
                Log.Write(FailureLine);
            ShowAccount(isSignedIn: success);
        });

    // The game services offer no signing out, no leaderboard and no list of achievements.
    public void signOutFtn() { }

    public void showLeaderboardFtn() { }

    public void showAchievementftn() { }

    // A sign-in outlasts the scene and the launch.
    protected override void OnStart() => ShowAccount(Services.Game.IsSignedIn);

    void ShowAccount(bool isSignedIn)
    {
        userName.Text = isSignedIn ? Services.Game.UserName : "";
        signOutBtn.Active = isSignedIn;
        signInBtn.Active = !isSignedIn;
    }
}
