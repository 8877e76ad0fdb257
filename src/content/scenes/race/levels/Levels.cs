/*
 * Keeps the hand-set plan of each level in three tables and looks one up by mode and level number.
 * Course spaces and deals its rows from the plan, and RaceTrack reads it for ramps, waiting
 * vehicles and extra pickups. A plan carries no number of its own: its place in the table is its
 * level less one, so inserting or moving an entry renumbers those after it, while Course's dice
 * and TrackTables still go by the number. The plans are built once and shared by their callers, so
 * nobody may write to a plan's Mix.
 */
using static IronSaddle.Content.Obstacle;

namespace IronSaddle.Content;

/// <summary>The 42 levels. Landscapes, opponents and enemy vehicles follow from the mode and the level's number.</summary>
public static class Levels
{
    // csharpier-ignore
    static readonly LevelPlan[] Rivals =
    [
        new(190f, 1, [Barrel, Crate, Fence], Supply.Boost) { Ramps = true },
        new(170f, 1, [Fence, Driver, Crate], Supply.Clock) { Ramps = true },
        new(160f, 1, [Driver, Barrel, Dust, Driver], Supply.Ammo) { Ramps = true },
        new(150f, 1, [Driver, Fence, Driver, Crate], Supply.Clock) { Ramps = true },
        new(140f, 1, [Driver, Barrel, Driver, Dust], Supply.Boost) { Ramps = true },
        new(130f, 1, [Driver, Trestle, Driver], Supply.Ammo) { Ramps = true },
        new(150f, 1, [Barrel, Crate, Fence], Supply.Shield),
        new(140f, 1, [Fence, Barrel], Supply.Shield) { Ammo = 4 },
        new(115f, 1, [Driver, Fence, Driver, Block], Supply.Clock) { Ramps = true },
        new(105f, 2, [Driver, Driver, Barrel, Block], Supply.Clock) { Ramps = true },
    ];

    // csharpier-ignore
    static readonly LevelPlan[] CoinRun =
    [
        new(70f, 1, [Barrel, Crate, Fence], Supply.Boost),
        new(64f, 2, [Barrel, Driver, Fence, Dust], Supply.Boost) { Ramps = true },
        new(60f, 2, [Driver, Driver, Fence], Supply.Clock),
        new(57f, 2, [Driver, Barrel, Driver, Crate], Supply.Clock) { Ramps = true },
        new(54f, 2, [Driver, Trestle, Driver, Fence], Supply.Boost) { Ramps = true },
        new(52f, 3, [Fence, Block, Trestle, Barrel, Roadworks], Supply.Ammo),
        new(64f, 1, [Barrel, Fence, Crate], Supply.Shield),
        new(60f, 2, [Fence, Barrel], Supply.Shield) { Ammo = 4 },
        new(48f, 3, [Driver, Driver, Fence, Driver], Supply.Clock),
        new(46f, 3, [Driver, Driver, Block, Driver, Roadworks], Supply.Clock),
        new(44f, 3, [Driver, SmallMine, Fence, Driver, Dust], Supply.Shield) { Ramps = true },
        new(42f, 3, [Driver, Mine, Driver, Block], Supply.Shield),
        new(40f, 3, [Driver, Driver, Barrel, Driver, Trestle], Supply.Clock),
        new(40f, 3, [Driver, Block, Driver, Fence, Roadworks], Supply.Clock),
        new(56f, 2, [Driver, Fence, Driver], Supply.Shield),
        new(56f, 2, [Fence, Driver, Barrel], Supply.Shield),
    ];

    // csharpier-ignore
    static readonly LevelPlan[] Missions =
    [
        new(110f, 1, [Barrel, Fence, Crate, Fence, Dust], Supply.Boost),
        new( 80f, 1, [Fence, Trestle, Crate, Barrel, Block], Supply.Boost),
        new( 60f, 1, [Driver], Supply.Clock),
        new( 55f, 1, [Driver], Supply.Clock),
        new(110f, 1, [Ramp, Barrel, Ramp, Crate], Supply.Boost) { Ramps = true },
        new( 75f, 1, [Axeman, Axeman, Axeman, Fence], Supply.Ammo) { Ammo = 3 },
        new(110f, 1, [Barrel, Crate, Fence, Dust], Supply.Shield),
        new(100f, 1, [Fence, Barrel], Supply.Shield) { Ammo = 4 },
        new(190f, 1, [Driver, Fence], Supply.Clock) { Crossings = 11 },
        new( 95f, 1, [Driver, Barrel, Driver], Supply.Clock) { Crossings = 16 },
        new( 60f, 3, [SmallMine], Supply.Shield),
        new( 55f, 2, [Mine], Supply.Shield),
        new( 64f, 1, [Driver], Supply.Ammo) { Ammo = 2, Middle = true, AmmoByCars = true },
        new( 64f, 1, [Driver], Supply.Ammo) { Ammo = 2, Middle = true, AmmoByCars = true },
        new( 95f, 1, [Driver, Fence, Driver], Supply.Shield),
        new( 90f, 1, [Barrel, Driver, Fence], Supply.Shield),
    ];

    /// <summary>
    /// The order here must match the modes' numbers, which count from 1 as the levels do. A mode
    /// numbered 2 at level 6 gives ByMode[1][5], the plan with rows 52 apart, up to 3 lanes blocked
    /// and Roadworks as every fifth row. A number or level of 0, or one past the end of its table,
    /// throws IndexOutOfRangeException. Static fields are set in the order they are written, so
    /// this one has to stay below the three tables; above them it would hold nulls.
    /// </summary>
    static readonly LevelPlan[][] ByMode = [Rivals, CoinRun, Missions];

    /// <param name="level">From 1 to the mode's number of levels.</param>
    public static LevelPlan Of(GameMode mode, int level) => ByMode[mode.Number - 1][level - 1];
}
