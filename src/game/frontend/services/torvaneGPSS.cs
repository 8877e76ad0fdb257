/*
 * Builds each id at compile time from a shared prefix and a two-character suffix, 16 + 2 = 18
 * characters in all. The ids are plain constants, with no state and no order of use.
 */
namespace IronSaddle.Game;

/// <summary>The built-in achievement ids. The settings file can replace any of them, by its name here.</summary>
public static class torvaneGPSS
{
    /// <summary>
    /// Every id below starts with this, so a change here changes them all at once.
    /// </summary>
    const string Project = "Xq4Pn7Rw2Tz9Hm3K";

    /// <summary>
    /// Suffixes must stay distinct, upper and lower case included, or two achievements would report
    /// to the same id.
    /// </summary>
    public const string achievement_fightergold = Project + "AQ";
    public const string achievement_fightersilver = Project + "Ag";
    public const string achievement_fighterbronze = Project + "Aw";
    public const string achievement_shootergold = Project + "BA";
    public const string achievement_shooter_silver = Project + "BQ";
    public const string achievement_shooterbronze = Project + "Bg";
    public const string achievement_richiegold = Project + "Bw";
    public const string achievement_richiesilver = Project + "CA";
    public const string achievement_richiebronze = Project + "CQ";
    public const string achievement_champion_gold = Project + "Cg";
    public const string achievement_champion_silver = Project + "Cw";
    public const string achievement_champion_bronze = Project + "Dg";
    public const string achievement_collector_gold = Project + "Dw";
    public const string achievement_collectorsilver = Project + "EA";
    public const string achievement_collectorbronze = Project + "EQ";
}
