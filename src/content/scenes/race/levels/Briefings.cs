/*
 * Holds the texts shown for the levels and looks them up by game mode and level. The key captions
 * are read first, the advice shared by several levels is built from them, then comes a table for
 * each mode, and ByMode joins the tables last. Static fields are set in the order they are
 * written, so one that uses another must stand below it; a caption used too early would be null
 * and vanish from the text without an error. PictureOf goes through Of to find a level's subject.
 */
namespace IronSaddle.Content;

/// <summary>What the player is told about a level.</summary>
/// <param name="Goal">One short line: what it takes to win.</param>
/// <param name="Advice">How to go about it.</param>
public sealed record Briefing(string Title, Subject Subject, string Goal, string Advice);

/// <summary>The briefing of every level. A level number brings the same enemy vehicles in every mode.</summary>
public static class Briefings
{
    /// <summary>
    /// Fixed text in the bracketed style of Cap, and a constant, so its place among the fields does
    /// not matter. It does not come from a Control, so it must be edited by hand if the steering
    /// keys change.
    /// </summary>
    const string Steer = "[←] [→]";

    /// <summary>
    /// The captions are read once, when the class is first used, and become part of the texts
    /// below. A caption that changes later does not show here until the program is started again.
    /// </summary>
    static readonly string Punch = Cap(Control.Punch);
    static readonly string Kick = Cap(Control.Kick);
    /// <summary>
    /// Names both keys, each in its own brackets: were the captions A and D, this would read "[A]
    /// or [D]". A sentence that uses it must still read well with the "or" inside.
    /// </summary>
    static readonly string Swing = $"{Cap(Control.SwingLeft)} or {Cap(Control.SwingRight)}";
    static readonly string Gun = Cap(Control.Gun);
    static readonly string Boost = Cap(Control.Boost);
    static readonly string Slow = Cap(Control.SlowMotion);

    /// <summary>
    /// Closes the four pieces of advice below, and is added separately to levels 11 and 12 of the
    /// coin run and the missions. It is only text and gives no shield, so it has to agree with the
    /// rules about which levels start with one.
    /// </summary>
    static readonly string Shielded = $"You start shielded, and {Cap(Control.Shield)} raises a new shield.";
    /// <summary>
    /// Serves level 7 in each of the three tables, so the claim that the jeep cannot be hurt must
    /// hold for that level in every mode.
    /// </summary>
    static readonly string DodgeJeep =
        $"Its rockets fly straight and fast, so never ride in line with it. This one cannot be hurt. {Shielded}";
    /// <summary>
    /// Serves level 8 in each of the three tables. The two hits fit the jeep's marker, which shows
    /// 3 at full health and 1 after any loss.
    /// </summary>
    static readonly string ShootJeep =
        $"Slip into its lane, fire with {Gun}, and slip out before it answers. Two pistol hits will do. {Shielded}";
    /// <summary>
    /// Serves level 15 of the coin run and the missions; the rivals' table ends at 10. These
    /// missiles are aimed, so the advice is to move at the launch, not to keep out of line as with
    /// the jeep.
    /// </summary>
    static readonly string DodgeHelicopter =
        $"Its missiles aim at where you are: change lane with {Steer} the moment one is launched. {Shielded}";
    /// <summary>
    /// Serves level 16 of the coin run and the missions, whose goal names both the helicopter and
    /// the air strike. So it covers both: moving at each launch, and keeping off the marked spots.
    /// </summary>
    static readonly string DodgeAirStrike =
        $"Change lane with {Steer} at every launch, and keep off the spots marked on the road. {Shielded}";

    // csharpier-ignore
    static readonly Briefing[] Rivals =
    [
        new("Sandwiched", Subject.TwoRivals, "Fight two rivals to the finish",
            $"Steer with {Steer}. Punch the rival on your left with {Punch} and kick the one on your right with {Kick}. Three hits knock a rider down, you included."),
        new("Cold Shoulder", Subject.TwoRivals, "Fight through the snow to the finish",
            $"Swing your bat to either side with {Swing}. Strike first: every rival you knock down pays."),
        new("Boxed In", Subject.Traffic, "Break out and reach the finish",
            $"A rival at your side is a wall. Knock one down with {Punch} or {Kick} before traffic closes your lane."),
        new("Black Ice", Subject.Rival, "Reach the top of the pass",
            $"When it all comes at once, press {Slow} to slow time and pick your blow."),
        new("Thunder Road", Subject.Ramp, "Ride out the storm to the finish",
            $"Boost with {Boost} to shake them off for a while, and meet them with {Swing} when they catch up."),
        new("Whiteout", Subject.Traffic, "Hold them off to the finish",
            $"A rival who pulls ahead in your lane is a target: fire with {Gun}. Up close, use {Punch} and {Kick}."),
        new("Hired Gun", Subject.Jeep, "Outlast two rivals and the jeep", DodgeJeep),
        new("Snow Plough", Subject.Jeep, "Destroy the jeep before the finish", ShootJeep),
        new("Flash Flood", Subject.Rival, "Stay in the saddle to the finish",
            $"Keep one side clear with {Punch}, {Kick} and {Swing}. Pick up helmets: each one puts you back on the bike."),
        new("King of the Pass", Subject.TwoRivals, "Win the last fight",
            $"Use all you have: {Punch} and {Kick} up close, {Swing} to swing, {Gun} to fire, {Slow} to slow time."),
    ];

    // csharpier-ignore
    static readonly Briefing[] CoinRun =
    [
        new("Loose Change", Subject.Coins, "Collect coins on the way to the finish",
            $"Steer with {Steer} along the rows of coins. Each pays $10, and they lead the safe way through."),
        new("Pay Dirt", Subject.CoinsAmongHurdles, "Follow the coins to the finish",
            $"Keep to the coins with {Steer}, and press {Boost} to boost when the road is clear."),
        new("Night Shift", Subject.CoinsInTraffic, "Collect coins through the town",
            $"One car ends your run. Look far ahead and change lane early with {Steer}."),
        new("Gold Creek", Subject.CoinsInTraffic, "Collect coins through the canyon",
            $"Leave a coin rather than clip a car. {Slow} slows time for a tight gap."),
        new("The Long Seam", Subject.Coins, "Follow the coins to the finish",
            $"The rows weave from lane to lane: follow them with short taps of {Steer}."),
        new("Prospector", Subject.CoinsAmongHurdles, "Collect coins among the hurdles",
            $"Where the coins swerve, something blocks the road. Go with them, using {Steer}."),
        new("Toll Collector", Subject.Jeep, "Outlast the jeep to the finish", DodgeJeep),
        new("Armoured Car", Subject.Jeep, "Destroy the jeep before the finish", ShootJeep),
        new("Main Street", Subject.CoinsInTraffic, "Collect coins through the town",
            $"Traffic is thicker here. Steer with {Steer}, and pick up helmets: each one puts you back on the bike."),
        new("Closing Time", Subject.CoinsAmongHurdles, "Collect coins through the town",
            $"Save {Boost} for open road, and {Slow} for the moment when every lane looks full."),
        new("Mother Lode", Subject.Coins, "Go the distance through the desert",
            $"The runs are longer from here on, and pay more. Steer with {Steer}. {Shielded}"),
        new("High Roller", Subject.Coins, "Go the distance through the town",
            $"Trust the coins to show the gap, and get there early with {Steer}. {Shielded}"),
        new("Gold Rush", Subject.CoinsInTraffic, "Thread the traffic to the finish",
            $"The gaps are short. Steer with {Steer} as soon as a row bends, and slow time with {Slow}."),
        new("Fool's Gold", Subject.CoinsAmongHurdles, "Thread the traffic to the finish",
            $"No coin is worth a crash. Keep {Slow} ready, and leave {Boost} alone in traffic."),
        new("Hot Money", Subject.Helicopter, "Outlast the helicopter to the finish", DodgeHelicopter),
        new("The Big Score", Subject.AirStrike, "Survive the helicopter and the air strike", DodgeAirStrike),
    ];

    // csharpier-ignore
    static readonly Briefing[] Missions =
    [
        new("First Blood", Subject.Rival, "Reach the finish in one piece",
            $"Steer round the hurdles with {Steer}. When the rival draws level, punch left with {Punch} or kick right with {Kick}. Three hits knock him down."),
        new("Road Works", Subject.Hurdles, "Fight past the hurdles to the finish",
            $"Swing your bat to either side with {Swing}, and keep an eye on the road: a rival at your side blocks that lane."),
        new("Rush Hour", Subject.Traffic, "Get through the traffic",
            $"One car ends your run. Look far ahead, change lane early with {Steer}, and slow time with {Slow}."),
        new("Wrong Signals", Subject.Traffic, "Get through the swerving traffic",
            $"These drivers change lanes without warning. Pass them wide, and keep {Slow} ready."),
        new("Air Time", Subject.Ramp, "Take the ramps and beat two rivals",
            $"Line up with each ramp and boost with {Boost}. Between jumps, clear your sides with {Punch} and {Kick}."),
        new("Ambush", Subject.Gangsters, "Get past the gangsters",
            $"Get into a gangster's lane and fire with {Gun} before you reach him. Pick up ammunition on the way."),
        new("Rocket Alley", Subject.Jeep, "Outlast the jeep to the finish", DodgeJeep),
        new("Payback", Subject.Jeep, "Destroy the jeep before the finish", ShootJeep),
        new("Red Light", Subject.Crossroads, "Cross the town unharmed",
            $"Cars cut across at the crossroads. Watch the side streets, steer for the gap with {Steer}, and slow time with {Slow}."),
        new("Gridlock", Subject.Crossroads, "Cross the town unharmed",
            $"The crossings are busier now. Press {Slow} as you come up to one, and settle your fights in between."),
        new("Tread Lightly", Subject.Mines, "Cross the minefield",
            $"Each small mine costs you one hit of your three. Weave between them with {Steer}. {Shielded}"),
        new("No Second Chance", Subject.Mines, "Cross the minefield",
            $"These mines kill at a touch, or take your whole shield. Steer wide with {Steer}. {Shielded}"),
        new("Scrap Metal", Subject.Wrecks, "Destroy 10 cars before the finish",
            $"Get behind a car and fire with {Gun}: three pistol hits, two from the shotgun or one missile. Pick up all the ammunition."),
        new("Demolition Day", Subject.Wrecks, "Destroy 15 cars before the finish",
            $"Fire with {Gun} from as far back as you can, and miss no ammunition. The launcher wrecks a car with one missile."),
        new("Eye in the Sky", Subject.Helicopter, "Outlast the helicopter to the finish", DodgeHelicopter),
        new("Iron Rain", Subject.AirStrike, "Survive the helicopter and the air strike", DodgeAirStrike),
    ];

    /// <summary>
    /// A table's position here is its mode's number less one, so the order must follow the
    /// numbering of the modes. Mode 2, level 7 reads ByMode[1][6], "Toll Collector". The tables
    /// have 10, 16 and 16 entries, and a number outside them throws an IndexOutOfRangeException, so
    /// a mode needs one briefing for each of its levels.
    /// </summary>
    static readonly Briefing[][] ByMode = [Rivals, CoinRun, Missions];

    /// <param name="level">From 1 to the mode's number of levels.</param>
    public static Briefing Of(GameMode mode, int level) => ByMode[mode.Number - 1][level - 1];

    /// <summary>A level's picture, cropped to fill a size: its track, and on its road what the level is about.</summary>
    public static Texture PictureOf(GameMode mode, int level, int width, int height) =>
        Postcards.Of(TrackTables.Track(mode, level), Of(mode, level).Subject, width, height);

    /// <summary>
    /// Runs while the static fields are being set, so it must not read any that may still be null.
    /// The brackets make a key stand out in a sentence and match those in Steer.
    /// </summary>
    static string Cap(Control control) => $"[{control.Caption}]";
}
