/*
 * Gives each entry of the store one name and a key type that fixes what is read and written under
 * it: a number, a text, a flag or a fraction. Other classes pass these keys to the store's
 * indexer, while GameMode carries its own as data, so that the same rules serve three modes. Keys
 * that depend on a level or an item are built on demand from its number or name. The extension at
 * the end puts the sound settings and the writing of first values on the store itself.
 */
namespace IronSaddle.Game;

/// <summary>Every key of the store. Saves depend on these spellings, odd ones included.</summary>
public static class Keys
{
    // Settings
    public static readonly IntKey SoundOff = new("SoundOff");
    public static readonly IntKey MusicOff = new("MusicOff");
    public static readonly IntKey ShowPrivacyPanel = new("pp");
    public static readonly IntKey HideAds = new("hideads");

    // Money and stock
    public static readonly IntKey Cash = new("cash");
    /// <summary>
    /// The garage's label shows this entry, which is stored apart from "cash".
    /// </summary>
    public static readonly IntKey Money = new("money");
    public static readonly IntKey Tickets = new("Tickets");
    public static readonly IntKey Shields = new("shields");
    public static readonly IntKey Helmets = new("helmets");
    public static readonly IntKey Boosts = new("boosts");
    public static readonly IntKey Timers = new("timers");
    public static readonly IntKey Ammos = new("ammos");
    public static readonly IntKey Missiles = new("missile");

    // The chosen race, and progress
    public static readonly IntKey Mode = new("Modevalue");
    public static readonly IntKey Level = new("levels");
    public static readonly IntKey ProgressModeOne = new("levelcompleteone");
    /// <summary>
    /// Belongs to mode two although its spelling has no number. RecordWin stops raising it at 15 of
    /// 16 levels, so the last win shows only in AllGreenTwo.
    /// </summary>
    public static readonly IntKey ProgressModeTwo = new("levelcomplete");
    public static readonly IntKey ProgressModeThree = new("levelcompletethree");
    public static readonly IntKey AllGreenOne = new("allgreenone");
    public static readonly IntKey AllGreenTwo = new("allgreentwo");
    public static readonly IntKey AllGreenThree = new("allgreenthree");
    /// <summary>
    /// Finishing Rivals stores 1 here and finishing Missions 3; Coin Run leaves it alone.
    /// </summary>
    public static readonly IntKey ModeSwitch = new("modeswitch");

    // The garage's selections
    public static readonly TextKey BikeColor = new("bikeColor");
    /// <summary>
    /// May hold a colour that is only being tried on, so OwnedColour checks the purchase and falls
    /// back to yellow.
    /// </summary>
    public static readonly TextKey ShirtColor = new("shirtColor");
    /// <summary>
    /// 0 is the bat and 1 the axe; 2 sends ChosenMelee to BatColor for the item's name.
    /// </summary>
    public static readonly IntKey BatSelect = new("batSelect");
    public static readonly TextKey BatColor = new("batColor");
    public static readonly IntKey PistolSelect = new("pistolSelect");
    public static readonly FlagKey PistolPurchases = new("pistolPurchases");

    // Achievement counters
    public static readonly TextKey FirstTime = new("firstTime");
    public static readonly IntKey TotalOpponentCrashed = new("totalOpponentCrashed");
    public static readonly IntKey CrashedUsingAxe = new("OpponentCrashedUsingAxe");
    public static readonly IntKey CrashedUsingPistol = new("OpponentCrashedUsingPistol");
    public static readonly IntKey CrashedUsingShotgun = new("OpponentCrashedUsingShotgun");
    public static readonly IntKey BoostOrTimerUsed = new("boost/timerUsed");
    public static readonly IntKey ShieldUsed = new("shieldUsed");
    public static readonly IntKey HelmetUsed = new("helmetUsed");
    public static readonly IntKey OwnBikeCostume = new("ownBikeCostume");
    public static readonly FlagKey ShotgunUnlocked = new("shotgunUnlocked");
    public static readonly FlagKey FireStormDestroyed = new("fireStormDestroyed");
    public static readonly FloatKey TotalDistance = new("totalDistaneCovered");
    public static readonly IntKey TicketUsed = new("ticketUsed");
    public static readonly IntKey ScoresPosted = new("NoOfscorePosted");
    public static readonly IntKey Score5000 = new("5000Score");
    public static readonly IntKey ScoreShared = new("scoreShared");

    // Scores
    public static readonly IntKey SingleLevelScore = new("singelLevelScore");
    public static readonly IntKey LeaderBoardScore = new("leaderBoardScore");
    public static readonly IntKey Score = new("score");

    /// <summary>Whether a place on the mission map is open.</summary>
    public static FlagKey LevelUnlocked(int level) => new($"level{level}Unlocked");

    /// <summary>
    /// The item "axe" gives "axePurchased", so renaming an item would lose its purchase.
    /// </summary>
    public static FlagKey Purchased(string item) => new($"{item}Purchased");

    extension(Store store)
    {
        // The key holds the opposite of the question: 0 is on, and any other number is off.
        public bool SoundIsOn => store[SoundOff] == 0;
        public bool MusicIsOn => store[MusicOff] == 0;

        /// <summary>Gives a key its first value, and says whether it had none.</summary>
        public bool SetIfMissing(IntKey key, int value)
        {
            // Tests for presence, not value, so a stored 0 is kept.
            if (store.Has(key))
                return false;
            store[key] = value;
            return true;
        }
    }
}
