/*
 * Rides one level by either of two paths and turns the result into an exit code: 0 for a win, 1
 * for a loss. Without --save, Start makes the race, a callback adjusts its store, and Run rides
 * it, with a photographer hooked to its frames if a folder was given. With --save, RideOnSave
 * passes Start a store opened on that file and hooks pacing, progress and a pause to the same
 * frame event before it rides. Both go through Start, which refuses a level that the mode does not
 * have.
 */
using System.CommandLine;
using IronSaddle.Desktop;

namespace IronSaddle.Playtest;

/// <summary><c>race</c>: the autopilot rides one level with a new player's stock. It succeeds only on a win.</summary>
static class RaceVerb
{
    const int FramesBetweenShots = 2 * Clock.FramesPerSecond;

    public static Command Command
    {
        get
        {
            var mode = RaceOptions.Number("--mode", "1 Rivals, 2 Coin Run, 3 Missions.", GameMode.Missions.Number);
            var level = RaceOptions.Number("--level", "From 1.", fallback: 1);
            var (bike, seed) = (RaceOptions.Bike(), RaceOptions.Seed());
            var shots = new Option<string?>("--shots") { Description = "A folder for a picture every two seconds." };
            var lean = new Option<bool>("--lean")
            {
                Description = "Take the pictures in the detail that OpenGL on a processor gets.",
            };
            var sceneScale = new Option<float>("--scene-scale")
            {
                Description = "Draw the 3D part of the pictures at this share of their size, as a slow device does.",
                DefaultValueFactory = _ => 1f,
            };
            var idle = new Option<bool>("--idle") { Description = "Touch nothing, and never revive." };
            var weapon = new Option<string?>("--weapon")
            {
                Description = "A gun bought and chosen in the garage before the race.",
            }.AcceptOnlyFromAmong(Items.Guns);
            var unarmed = new Option<bool>("--no-ammo")
            {
                Description = "Start with no ammunition, to see that the road carries enough.",
            };
            var save = new Option<string?>("--save")
            {
                Description =
                    "Ride on a save in this file, kept as the game keeps it, in real time; say each step from the line on, "
                    + "press Next on a win, and stay on the next screen, so that a kill can be tried at any of them.",
            };
            var command = new Command("race", "Let the autopilot ride one level.")
            {
                save,
                mode,
                level,
                bike,
                seed,
                shots,
                lean,
                sceneScale,
                idle,
                weapon,
                unarmed,
            };
            command.SetAction(flags =>
            {
                // This path reads only the mode, level, seed and idle options; the bike, gun,
                // ammunition and picture options have no effect on it.
                if (flags.GetValue(save) is { } file)
                    return RideOnSave(
                        file,
                        flags.GetValue(mode),
                        flags.GetValue(level),
                        flags.GetValue(seed),
                        flags.GetValue(idle)
                    );
                using var race = Start(
                    flags.GetValue(mode),
                    flags.GetValue(level),
                    flags.GetValue(bike),
                    flags.GetValue(seed),
                    store =>
                    {
                        if (flags.GetValue(weapon) is { } gun)
                            Buy(store, gun);
                        if (flags.GetValue(unarmed))
                            store[Keys.Ammos] = 0;
                    }
                );
                var quality = flags.GetValue(lean) ? RenderQuality.Lean : null;
                // The default tuple has a null folder, which Run takes to mean no pictures, so the
                // zero scale in it is never used.
                var pictures = flags.GetValue(shots) is { } folder
                    ? (folder, quality, flags.GetValue(sceneScale))
                    : default;
                return Run(race, pictures, flags.GetValue(idle));
            });
            return command;
        }
    }

    /// <summary>
    /// When GameMode.Of returns null, the comparison with a null level count is false, so an
    /// unknown mode ends in the same failure as a level out of range. Level 0 fails the first test.
    /// </summary>
    static TestRace Start(int mode, int level, int bike, int seed, Action<Store> prepare, Store? store = null) =>
        level >= 1 && level <= GameMode.Of(mode)?.Levels
            ? TestRace.Start(mode, level, bike, seed, prepare, store)
            : throw new PlaytestFailure($"There is no level {level} in mode {mode}.");

    /// <summary>As the garage delivers a purchase: owned, and chosen.</summary>
    static void Buy(Store store, string gun)
    {
        store[Keys.Purchased(gun)] = true;
        // The shotgun has a flag of its own besides the purchase key, and both are set before it
        // is chosen.
        if (gun == Items.Shotgun)
            store[Keys.ShotgunUnlocked] = true;
        store.ChooseGun(gun);
    }

    static int Run(TestRace race, (string? Folder, RenderQuality? Quality, float SceneScale) shots, bool isIdle)
    {
        // The using accepts null, so a ride without pictures needs no second path. With pictures,
        // the photographer must last until Ride returns, because the frame handler draws with it.
        using var photographer = shots.Folder is null
            ? null
            : Photograph(race, shots.Folder, shots.Quality, shots.SceneScale);
        var result = RaceResult.Ride(race, isIdle);
        Console.WriteLine(result);
        return result.IsWon ? 0 : 1;
    }

    /// <summary>
    /// The caller owns the photographer that comes back. The handler stays attached to the race, so
    /// no frame may be ridden after the photographer is disposed.
    /// </summary>
    static Photographer Photograph(TestRace race, string folder, RenderQuality? quality, float sceneScale)
    {
        // A scale outside the range is pulled in, not refused: 0 becomes 0.1 and 3 becomes 1.
        var photographer = new Photographer(quality) { SceneScale = Math.Clamp(sceneScale, 0.1f, 1f) };
        race.Engine.IsWatched = true;
        race.BeforeFrame += () =>
        {
            // The name is the race's real time in whole seconds, padded to three digits so that
            // files sort in order: 12.4 gives 012s.png.
            if (race.Clock.Frame % FramesBetweenShots == 0)
                photographer.Save(race.Engine, Path.Combine(folder, $"{race.Clock.RealNow:000}s.png"));
        };
        return photographer;
    }

    /// <summary>How long the last screen stays, waiting for a kill.</summary>
    const float Linger = 60f;

    /// <summary>Game seconds into the ride at which it pauses, and real seconds that the pause lasts.</summary>
    const float PauseAt = 10f;

    const float PauseLength = 3f;

    static int RideOnSave(string file, int mode, int level, int seed, bool isIdle)
    {
        // Declared before the race, so it is disposed after it, and the race has its store until
        // its own disposal is done.
        using var save = Store.Open(file, trouble => Console.Error.WriteLine(trouble));
        using var race = Start(mode, level, bikeSelection.Heavy, seed, _ => { }, save);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Frames that were already counted when the stopwatch started are subtracted, so both
        // measures begin at zero.
        var sinceStart = race.Clock.Frame;
        // As the game runs: no faster than the clock on the wall.
        race.BeforeFrame += () =>
        {
            // The time at which this frame should start. One second's worth of frames is due at 1
            // s; if only 0.4 s have passed, the thread sleeps 0.6 s. A late frame does not sleep,
            // so a slow stretch is caught up afterwards. The cast keeps the fraction of a second.
            var due = TimeSpan.FromSeconds((race.Clock.Frame - sinceStart) / (double)Clock.FramesPerSecond);
            if (due > clock.Elapsed)
                Thread.Sleep(due - clock.Elapsed);
        };
        Say("the race");
        var isAtLine = false;
        race.BeforeFrame += () =>
        {
            // The latch makes the step print once, although levelClear is tested before every
            // frame.
            if (isAtLine || !race.Rider.Status.levelClear)
                return;
            isAtLine = true;
            Say("the line");
        };
        // Null until the pause is made. A comparison with null is false, so the second branch
        // below cannot act before the first has.
        var pausedAt = (double?)null;
        race.BeforeFrame += () =>
        {
            // The null test allows one pause in a ride, and HasControl holds it back until the
            // rider can steer.
            if (pausedAt is null && race.Rider.HasControl && race.Clock.Now > PauseAt)
            {
                // The same call is made to enter the pause and to leave it, so the second one is
                // guarded by the Pause state. Paused at 12.0 s on the stopwatch, the race is
                // resumed before the first frame after 15.0 s.
                race.Flow.Paused();
                pausedAt = clock.Elapsed.TotalSeconds;
                Say("the pause");
            }
            else if (TestRace.State == RaceState.Pause && clock.Elapsed.TotalSeconds > pausedAt + PauseLength)
                race.Flow.Paused();
        };
        var result = RaceResult.Ride(race, isIdle);
        if (!result.IsWon)
        {
            race.Until(() => race.Flow.gameOverPanel.Active, seconds: 10f);
            Say("the loss panel");
            race.Wait(Linger);
            return 1;
        }
        race.Until(() => race.Flow.levelCompletePanel.Active, seconds: 10f);
        Say("the win panel");
        race.Wait(2f);
        race.Click("Next");
        Say("next");
        race.Wait(Linger);
        return 0;
    }

    /// <summary>
    /// Steps go to standard output and the store's troubles to standard error, so a script can
    /// follow the steps alone. The console flushes each line, so a step is visible even if the
    /// process is killed right after it.
    /// </summary>
    static void Say(string step) => Console.WriteLine($"step: {step}");
}
