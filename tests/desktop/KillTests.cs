using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace IronSaddle.Tests;

/// <summary>
/// Races ridden in processes of their own on saves kept as the game keeps them, each killed by signal 9 at one moment:
/// what the save holds then is all that a crash or a power cut would leave.
/// </summary>
public sealed class KillTests : IDisposable
{
    const int StartingCash = 1000;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly string folder = Directory.CreateTempSubdirectory("iron-saddle-kill-").FullName;
    readonly List<Process> started = [];

    /// <summary>The step after which the kill comes, a second later, and whether the save must hold a win then.</summary>
    static readonly (string Step, bool IsWon)[] Moments =
    [
        ("the race", false),
        ("the pause", false),
        ("the loss panel", false),
        ("the line", true),
        ("the win panel", true),
        ("next", true),
    ];

    [LinuxFact]
    public void AKillAtAnyMomentAfterTheLineKeepsTheWinAndItsMoneyAndBeforeItNoWin()
    {
        var rides = Moments.Select(moment => (moment, ride: Ride(moment.Step))).ToArray();
        foreach (var ((step, isWon), (process, steps, save)) in rides)
        {
            var clock = Stopwatch.StartNew();
            while (!steps.Contains(step))
            {
                Assert.True(clock.Elapsed < Patience, $"No step \"{step}\"; the race said: {string.Join(", ", steps)}");
                Assert.False(process.HasExited, $"The race ended before \"{step}\": {string.Join(", ", steps)}");
                Thread.Sleep(50);
            }
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Assert.False(process.HasExited);
            process.Kill();
            process.WaitForExit();

            using var saved = JsonDocument.Parse(File.ReadAllText(save));
            int Number(string key) => saved.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : 0;
            var unlocked =
                saved.RootElement.TryGetProperty(Keys.LevelUnlocked(2).Name, out var flag)
                && flag.GetString() == "true";
            var cash = Number(Keys.Cash.Name);
            Assert.True(
                (Number(GameMode.CoinRun.Progress.Name), unlocked) == (isWon ? 1 : 0, isWon),
                $"Killed after \"{step}\", the save holds progress {Number(GameMode.CoinRun.Progress.Name)}."
            );
            // A won first level pays about 500 for its kilometre, and a little for what was picked up on the way. A
            // pause or a loss banks what the ride has earned so far.
            if (isWon)
                Assert.InRange(cash, StartingCash + 450, StartingCash + 1500);
            else if (step == "the race")
                Assert.Equal(StartingCash, cash);
        }
    }

    (Process Process, ConcurrentQueue<string> Steps, string Save) Ride(string moment)
    {
        var save = Path.Combine(folder, moment.Replace(' ', '-'), "save.json");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, $$"""{"cash": {{StartingCash}}}""");
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "IronSaddle.Playtest"))
        {
            ArgumentList = { "race", "--mode", $"{GameMode.CoinRun.Number}", "--level", "1", "--save", save },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Nobody at the controls, and no revival: the race is lost.
        if (moment == "the loss panel")
            command.ArgumentList.Add("--idle");
        var process = Process.Start(command)!;
        started.Add(process);
        var steps = new ConcurrentQueue<string>();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("step: ") is true)
                steps.Enqueue(line.Data["step: ".Length..]);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return (process, steps, save);
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }
}
