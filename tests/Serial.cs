using System.Runtime.CompilerServices;

// The rules reach the state of the race and of the process through class-wide records, so two games cannot run side
// by side in one process: every test that plays in this process is in the one collection of the assembly, and they
// run one at a time. The tests that play the game in processes of their own each have a collection named here, and
// run beside it.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace IronSaddle.Tests;

/// <summary>The collections of tests that run beside those that play in this process.</summary>
static class OwnProcesses
{
    /// <summary>The shipped executable, in a real window on the shared display.</summary>
    public const string RealWindow = "real window";

    /// <summary>Games that refuse to start, each on an X server of its own.</summary>
    public const string Refusals = "refusals";

    /// <summary>
    /// The unseen display is started before any test, so that no test sets the environment while another reads it.
    /// </summary>
    [ModuleInitializer]
    internal static void StartDisplay() => VirtualDisplay.StartIfNeeded();
}
