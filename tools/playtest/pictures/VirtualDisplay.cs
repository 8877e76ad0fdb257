using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace IronSaddle.Playtest;

/// <summary>Gives a Linux machine that has no display an unseen one, for this process and those that it starts.</summary>
public static class VirtualDisplay
{
    public static void StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;
        var display = $":{StartServer()}";
        // The server ends when its last client has gone, which this connection puts off until the process ends.
        XOpenDisplay(display);
        // Managed code and native libraries each have their own copy of the environment.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        setenv("DISPLAY", display, overwrite: 1);
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static string StartServer()
    {
        var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -terminate -nolisten tcp -screen 0 1920x1080x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(command)!;
            // The server would end with its last client, but a client that outlives this process would keep it.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => EndServer(server);
            server.BeginErrorReadLine();
            return server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start.");
        }
        catch (Win32Exception)
        {
            throw new PlaytestFailure("There is no display, and Xvfb is not installed.");
        }
    }

    static void EndServer(Process server)
    {
        try
        {
            if (!server.HasExited)
                server.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has gone already.
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
