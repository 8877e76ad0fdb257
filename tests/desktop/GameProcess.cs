using System.Collections.Concurrent;
using System.Diagnostics;

namespace IronSaddle.Tests;

/// <summary>
/// The shipped executable in a process of its own, on a data folder of its own, driven through the display server as a
/// player drives it. Whatever it started, it ends when it is disposed, and it takes the folder away.
/// </summary>
sealed class GameProcess(string name) : IDisposable
{
    public const string Title = "Iron Saddle";

    /// <summary>Far longer than anything that a sound run waits for.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>A program that outlived a test run that was cut short would hold on to its display, so its life is capped.</summary>
    const int MostSeconds = 600;

    static string Executable => Path.Combine(AppContext.BaseDirectory, "IronSaddle");

    /// <summary>The games and the other programs on the display, in the order that they were started.</summary>
    readonly List<Process> started = [];

    /// <summary>The display's own server and window manager.</summary>
    readonly List<Process> displayProcesses = [];
    readonly ConcurrentQueue<string> terminal = [];
    readonly ConcurrentQueue<string> errors = [];
    Process? game;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory($"iron-saddle-{name}-").FullName;

    /// <summary>The game started last.</summary>
    public Process Process => game ?? throw new InvalidOperationException("No game was started.");

    /// <summary>A display of its own, once it has started one; until then, the shared unseen one.</summary>
    public string? Display { get; private set; }

    /// <summary>The game is to look for a sound card as a player's would; else it is told that it needs none.</summary>
    public bool LooksForSound { get; set; }

    /// <summary>The game is to run as a user with no rights of its own, as root's tests need for a file it may not read.</summary>
    public bool RunsAsNobody { get; set; }

    /// <summary>What the games wrote on their standard output and standard error.</summary>
    public IReadOnlyCollection<string> Terminal => terminal;

    /// <summary>What the games wrote on their standard error alone.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    public string Log => File.Exists(PathOf("game.log")) ? Read("game.log") : "";

    /// <summary>What the game has told of itself: its log, or while it has none, what it wrote on the terminal.</summary>
    public string Told =>
        Log is var log and not "" ? $"The log says:\n{log}" : $"The terminal says:\n{string.Join('\n', terminal)}";

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>A file of the data folder, read while the game may be writing it.</summary>
    public string Read(string file)
    {
        using var reader = new StreamReader(
            new FileStream(PathOf(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd();
    }

    /// <summary>Starts the game with these flags, after those that give it the data folder unless it is to go without.</summary>
    /// <param name="settings">Variables of its environment, each set, or taken away where it has no value.</param>
    public Process Start(string[] flags, bool withDataFolder = true, params (string Name, string? Value)[] settings)
    {
        // The game is to draw on the X display that it is given, and needs no sound card unless it is to look for one.
        (string, string?)[] environment =
        [
            ("WAYLAND_DISPLAY", null),
            .. LooksForSound ? [] : ((string, string?)[])[("SDL_AUDIO_DRIVER", "dummy")],
            .. settings,
        ];
        string[] arguments = withDataFolder ? ["--data-dir", DataFolder, .. flags] : flags;
        // The process stays the game's own: the tool becomes it.
        game = RunsAsNobody
            ? Launch(
                "setpriv",
                ["--reuid=nobody", "--regid=nogroup", "--clear-groups", Executable, .. arguments],
                environment,
                heard: true
            )
            : Launch(Executable, arguments, environment, heard: true);
        return game;
    }

    /// <summary>Starts the game with the data folder and these flags, and finds its window.</summary>
    public string OpenWindow(params string[] flags) => OpenWindow(withWindowManager: false, flags);

    /// <param name="withWindowManager">
    /// As on a desktop, a window manager frames the windows and moves the focus. It runs on a display of the game's own.
    /// </param>
    public string OpenWindow(bool withWindowManager, params string[] flags)
    {
        VirtualDisplay.StartIfNeeded();
        if (withWindowManager)
            StartDisplay(withWindowManager: true);
        Start(flags);
        var window = FindWindow();
        if (withWindowManager)
            WaitFor(() => Xdotool("getwindowfocus") == window, "the window manager to give the game the focus");
        return window;
    }

    /// <summary>Gives the programs started from now on an X server of their own, so that only their windows are on it.</summary>
    public string StartDisplay(bool withWindowManager = false)
    {
        var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -nolisten tcp -screen 0 1920x1080x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(command)!;
        displayProcesses.Add(server);
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine()}";
        if (!withWindowManager)
            return Display;
        var manager = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
        manager.Environment["DISPLAY"] = Display;
        displayProcesses.Add(Process.Start(manager)!);
        WaitFor(() => Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"), "the window manager");
        return Display;
    }

    /// <summary>Another program on the display, which is ended with the game.</summary>
    public Process Launch(string program, params string[] arguments) => Launch(program, arguments, [], heard: false);

    /// <summary>Ends the game at once, as a crash or a kill from outside would.</summary>
    public void Kill()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
    }

    /// <summary>Waits until something holds, while the game must go on running unless it may end.</summary>
    public void WaitFor(Func<bool> condition, string what, bool gameMayEnd = false)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}. {Told}");
            Assert.False(!gameMayEnd && game is { HasExited: true }, $"The game ended. {Told}");
            Thread.Sleep(100);
        }
    }

    /// <summary>Presses a key once a second until something holds, as an impatient player would.</summary>
    public void Press(string window, string key, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        while (!until())
        {
            Assert.True(clock.Elapsed < Patience, $"Pressing {key} led nowhere. {Told}");
            Assert.False(Process.HasExited, $"The game ended. {Told}");
            Xdotool("key", "--window", window, key);
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
    }

    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs a program on the display to its end, which must be a success; what it wrote.</summary>
    public string Run(string program, params string[] arguments)
    {
        var (status, output, error) = RunToEnd(program, arguments);
        Assert.True(status == 0, $"{program} {string.Join(' ', arguments)}: {error}");
        return output;
    }

    /// <summary>Runs a program on the display to its end, whether or not it succeeds.</summary>
    public (int Status, string Output) TryRun(string program, params string[] arguments)
    {
        var (status, output, _) = RunToEnd(program, arguments);
        return (status, output);
    }

    public void Dispose()
    {
        // The programs go before the display that they are on.
        foreach (var process in Enumerable.Reverse(started).Concat(Enumerable.Reverse(displayProcesses)))
        {
            try
            {
                process.Kill(entireProcessTree: true);
            }
            catch (InvalidOperationException)
            {
                // It has ended already.
            }
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>The game's own window: the window of a game that a test before has ended may not be gone yet.</summary>
    string FindWindow()
    {
        var children = $"/proc/{Process.Id}/task/{Process.Id}/children";
        WaitFor(() => File.Exists(children) && File.ReadAllText(children).Trim() != "", "the game to start");
        var pid = File.ReadAllText(children).Trim().Split(' ')[0];
        // A search fails outright when a window that it walks past is taken away meanwhile, as windows come and go
        // while a game starts under a window manager, so it is made again until it finds the game's.
        var window = "";
        WaitFor(
            () =>
                (
                    window = TryRun("xdotool", "search", "--onlyvisible", "--all", "--pid", pid, "--name", Title)
                        .Output.Split('\n')[0]
                ) != "",
            "the game's window"
        );
        return window;
    }

    /// <param name="heard">What it writes is kept, as the game's.</param>
    Process Launch(string program, string[] arguments, (string Name, string? Value)[] settings, bool heard)
    {
        var command = new ProcessStartInfo("timeout")
        {
            ArgumentList = { "--kill-after=10", $"{MostSeconds}", program },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments)
            command.ArgumentList.Add(argument);
        if (Display is not null)
            command.Environment["DISPLAY"] = Display;
        foreach (var (variable, value) in settings)
        {
            if (value is null)
                command.Environment.Remove(variable);
            else
                command.Environment[variable] = value;
        }
        var process = new Process { StartInfo = command };
        process.OutputDataReceived += (_, line) => Note(line.Data, isError: false);
        process.ErrorDataReceived += (_, line) => Note(line.Data, isError: true);
        process.Start();
        started.Add(process);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;

        void Note(string? line, bool isError)
        {
            if (!heard || line is null)
                return;
            terminal.Enqueue(line);
            if (isError)
                errors.Enqueue(line);
        }
    }

    (int Status, string Output, string Error) RunToEnd(string program, string[] arguments)
    {
        var command = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Display is not null)
            command.Environment["DISPLAY"] = Display;
        foreach (var argument in arguments)
            command.ArgumentList.Add(argument);
        using var process = Process.Start(command)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim(), error.Result);
    }
}
