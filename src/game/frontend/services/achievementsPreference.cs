/*
 * Writes zero or false to the counters once, and takes the presence of FirstTime as the mark that
 * this has been done.
 */
namespace IronSaddle.Game;

/// <summary>Gives the achievement counters their values on the very first run.</summary>
public sealed class achievementsPreference : Behaviour
{
    protected override void OnStart()
    {
        // The key's presence counts, not its value. Without this return every start would wipe the
        // stored progress; with it, a counter added below is not written for players who already
        // have the key.
        if (Store.Has(Keys.FirstTime))
            return;
        Store[Keys.FirstTime] = "false";
        Store[Keys.TotalOpponentCrashed] = 0;
        Store[Keys.BoostOrTimerUsed] = 0;
        Store[Keys.CrashedUsingPistol] = 0;
        Store[Keys.ShotgunUnlocked] = false;
        Store[Keys.CrashedUsingShotgun] = 0;
        Store[Keys.TotalDistance] = 0f;
        Store[Keys.Score5000] = 0;
        Store[Keys.CrashedUsingAxe] = 0;
        Store[Keys.OwnBikeCostume] = 0;
        Store[Keys.HelmetUsed] = 0;
        Store[Keys.TicketUsed] = 0;
        Store[Keys.FireStormDestroyed] = false;
        Store[Keys.ShieldUsed] = 0;
        Store[Keys.ScoreShared] = 0;
        Store[Keys.ScoresPosted] = 0;
    }
}
