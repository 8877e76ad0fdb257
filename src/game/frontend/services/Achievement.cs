/*
 * Lists the achievements as data, each with a test that reads the store's counters and flags
 * afresh whenever it is called. A test keeps no record of having passed, and it can turn false
 * again: bronze Fighter holds from 5 to 14 rivals, and at 15 only the silver one does. Name is
 * filled in by the compiler with the text of the first argument, such as
 * "achievement_fightergold", so renaming a constant also changes the key by which IdUnder looks
 * for a replacement id.
 */
using System.Runtime.CompilerServices;
using static IronSaddle.Game.torvaneGPSS;

namespace IronSaddle.Game;

/// <summary>
/// Tells apart the entries that share a title: each title in the list has one of each medal.
/// </summary>
public enum Medal
{
    Bronze,
    Silver,
    Gold,
}

/// <summary>Something to be proud of, and how to tell from the store that it has been done.</summary>
/// <param name="Name">The name of the id's constant, by which the settings can replace the id.</param>
public sealed record Achievement(
    string BuiltInId,
    string Title,
    Medal Medal,
    string Feat,
    Func<Store, bool> Holds,
    [CallerArgumentExpression(nameof(BuiltInId))] string Name = ""
)
{
    // csharpier-ignore
    /// <summary>In the order in which they are checked.</summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new(achievement_fightergold, "Fighter", Medal.Gold, "Fell 20 rivals with the axe",
            store => store[Keys.CrashedUsingAxe] >= 20),
        new(achievement_fightersilver, "Fighter", Medal.Silver, "Knock down 15 rivals",
            store => store[Keys.TotalOpponentCrashed] >= 15),
        new(achievement_fighterbronze, "Fighter", Medal.Bronze, "Knock down 5 rivals",
            store => store[Keys.TotalOpponentCrashed] is >= 5 and < 15),
        new(achievement_shootergold, "Shooter", Medal.Gold, "Destroy the armed jeep",
            store => store[Keys.FireStormDestroyed]),
        new(achievement_shooter_silver, "Shooter", Medal.Silver, "Fell 3 rivals with the shotgun",
            store => store[Keys.CrashedUsingShotgun] >= 3),
        new(achievement_shooterbronze, "Shooter", Medal.Bronze, "Fell 3 rivals with the pistol",
            store => store[Keys.CrashedUsingPistol] >= 3),
        new(achievement_richiegold, "Big Spender", Medal.Gold, "Buy 14 outfits and colours",
            store => store[Keys.OwnBikeCostume] >= 14),
        new(achievement_richiesilver, "Big Spender", Medal.Silver, "Use 50 tickets",
            store => store[Keys.TicketUsed] >= 50),
        new(achievement_richiebronze, "Big Spender", Medal.Bronze, "Buy the shotgun",
            store => store[Keys.ShotgunUnlocked]),
        new(achievement_champion_gold, "Champion", Medal.Gold, "Score 5,000 in one race",
            store => store[Keys.SingleLevelScore] >= 5000),
        new(achievement_champion_silver, "Champion", Medal.Silver, "Cover a distance of 50,000",
            store => store[Keys.TotalDistance] >= 50000f),
        new(achievement_champion_bronze, "Champion", Medal.Bronze, "Post 10 scores",
            store => store[Keys.ScoresPosted] >= 10),
        new(achievement_collector_gold, "Collector", Medal.Gold, "Raise 20 shields",
            store => store[Keys.ShieldUsed] >= 20),
        new(achievement_collectorsilver, "Collector", Medal.Silver, "Use 20 boosts or slow motions",
            store => store[Keys.BoostOrTimerUsed] >= 20),
        new(achievement_collectorbronze, "Collector", Medal.Bronze, "Get back in the saddle 5 times",
            store => store[Keys.HelmetUsed] >= 5),
    ];

    /// <summary>
    /// A replacement counts only if it has at least one character. A name missing from the settings
    /// gives null and fails the pattern just as an empty text does, so both fall back to the
    /// built-in id.
    /// </summary>
    public string IdUnder(Settings settings) =>
        settings.AchievementIds.GetValueOrDefault(Name) is { Length: > 0 } id ? id : BuiltInId;
}
