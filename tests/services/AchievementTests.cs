/*
 * Checks which achievements are reported for the counters in the store, and what the player sees
 * of them. SignedIn starts a rig with an account that accepts, and Check runs one checkAchievement
 * and returns the ids it logged. RefusingAccount takes the place of the real account where a
 * refusal is needed.
 */
using static IronSaddle.Game.torvaneGPSS;

namespace IronSaddle.Tests;

public class AchievementTests
{
    /// <summary>
    /// The expected ids are the whole answer, so 15 crashes report silver alone, without bronze.
    /// Where none are given, as for 4 crashes or 49999.9 of distance, nothing may be reported.
    /// </summary>
    [Theory]
    [InlineData("totalOpponentCrashed", 4)]
    [InlineData("totalOpponentCrashed", 5, achievement_fighterbronze)]
    [InlineData("totalOpponentCrashed", 15, achievement_fightersilver)]
    [InlineData("OpponentCrashedUsingAxe", 20, achievement_fightergold)]
    [InlineData("totalDistaneCovered", 49999.9f)]
    [InlineData("totalDistaneCovered", 50000f, achievement_champion_silver)]
    [InlineData("fireStormDestroyed", "true", achievement_shootergold)]
    public void ACheckReportsExactlyWhatHolds(string key, object value, params string[] expected)
    {
        using var rig = SignedIn(new());
        // The type of the value picks the type of key: a count, a distance or, for "true", a text.
        if (value is int count)
            rig.Store[new IntKey(key)] = count;
        else if (value is float distance)
            rig.Store[new FloatKey(key)] = distance;
        else
            rig.Store[new TextKey(key)] = (string)value;

        Assert.Equal(expected, Check(rig));
    }

    [Fact]
    public void EveryCheckReportsButEachWinIsAnnouncedOnceUnderTheIdInTheSettings()
    {
        var ids = new Dictionary<string, string?> { ["achievement_collectorbronze"] = "custom" };
        using var rig = SignedIn(new() { AchievementIds = ids });
        (rig.Store[Keys.HelmetUsed], rig.Store[Keys.ShieldUsed], rig.Clock.Scale) = (5, 20, 0f);

        // Gold keeps its built-in id, while bronze takes the one from the settings.
        Assert.Equal([achievement_collector_gold, "custom"], Check(rig));
        // The clock's scale is 0 here, so the announcements must come and go while game time
        // stands still.
        rig.Until(() => rig.Shows("Gold Collector"), seconds: 1f);
        rig.Until(() => rig.Shows("Bronze Collector"), seconds: 5f);
        rig.Until(() => !rig.Shows("Bronze Collector"), seconds: 5f);

        // The service is told again, but the player is not: no announcement may follow.
        Assert.Equal([achievement_collector_gold, "custom"], Check(rig));
        Assert.False(rig.Within(1f, () => rig.Shows("ACHIEVEMENT UNLOCKED")));
    }

    [Fact]
    public void ARefusalIsLoggedAndLeavesTheSignInButton()
    {
        var account = new playservices
        {
            userName = new("", Theme.Body, Vector2.One),
            signInBtn = new("in"),
            signOutBtn = new("out"),
        };
        using var rig = ServicesRig.Start(
            log => new(log) { Game = new RefusingAccount() },
            scene => scene.Add("account").Add(account)
        );

        account.signInFtn();
        rig.Store[Keys.HelmetUsed] = 5;

        Assert.Equal((true, false, ""), (account.signInBtn.Active, account.signOutBtn.Active, account.userName.Text));
        Assert.Equal("Login failed for some reason", rig.Lines[^1]);
        Assert.Empty(Check(rig));
        // Check cleared the log, so this is a new line, from the one report that was refused.
        Assert.Equal(["Login failed for some reason"], rig.Lines);
    }

    [Fact]
    public void TheCountersAreResetOnTheFirstRunOnly()
    {
        using var rig = ServicesRig.Start(new Settings());
        Assert.True(rig.Store.Has(Keys.ShieldUsed));
        rig.Store[Keys.ShieldUsed] = 7;

        // Loads the same scene again with the same store, as a second run would; a reset would
        // wipe out the 7.
        rig.Engine.LoadScene(0);
        rig.Step();

        Assert.Equal(7, rig.Store[Keys.ShieldUsed]);
    }

    static ServicesRig SignedIn(Settings settings)
    {
        var rig = ServicesRig.Start(settings);
        // Assert.True is the callback, so a failed sign-in fails the test at once.
        rig.Services.Game.SignIn(Assert.True);
        return rig;
    }

    static string[] Check(ServicesRig rig)
    {
        // Clearing first leaves only the lines of this check, so Check can be called repeatedly on
        // one rig.
        rig.Lines.Clear();
        rig.Scene.Add("reporter").Add(new gamePlayService()).checkAchievement();
        return [.. rig.LinesAfter("achievement Unlocked:  ")];
    }

    /// <summary>Believes that it is signed in, but fails whatever it is asked.</summary>
    sealed class RefusingAccount : IGameServices
    {
        /// <summary>
        /// Stays true although SignIn refuses, so that a check goes on to ReportProgress and meets
        /// the refusal there.
        /// </summary>
        public bool IsSignedIn => true;
        public string UserName => "Nobody";

        public event Action<string>? AchievementWon
        {
            // Nothing is ever won here, so subscribers need not be kept.
            add { }
            remove { }
        }

        public void SignIn(Action<bool> done) => done(false);

        public void ReportProgress(string achievementId, double percent, Action<bool> done) => done(false);
    }
}
