namespace IronSaddle.Playtest;

/// <summary>
/// Watches the clock on a thread of its own. A step that does not end in time is a fault: it is told, with what the
/// step was about, and the run ends there rather than hanging.
/// </summary>
sealed class Watchdog : IDisposable
{
    readonly TimeSpan limit;
    readonly Thread thread;
    readonly Action<string> onOverrun;
    readonly object gate = new();
    long startedAt = long.MaxValue;
    Func<string> describe = () => "";
    bool isDone;

    /// <param name="onOverrun">Told what overran, on the watchdog's thread; the process ends after it returns.</param>
    public Watchdog(TimeSpan limit, Action<string> onOverrun)
    {
        (this.limit, this.onOverrun) = (limit, onOverrun);
        thread = new Thread(Watch) { Name = "watchdog", IsBackground = true };
        thread.Start();
    }

    /// <summary>Starts the clock on a step; <paramref name="what"/> is asked only if it overruns.</summary>
    public void Begin(Func<string> what)
    {
        lock (gate)
            (startedAt, describe) = (Environment.TickCount64, what);
    }

    public void End()
    {
        lock (gate)
            startedAt = long.MaxValue;
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDone = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
    }

    /// <summary>What the step was about, read while the step's own thread may still change it.</summary>
    string Describe()
    {
        try
        {
            return describe();
        }
        catch (Exception failure)
        {
            return $"a step that cannot be told ({failure.GetType().Name})";
        }
    }

    void Watch()
    {
        lock (gate)
            while (!isDone)
            {
                Monitor.Wait(gate, TimeSpan.FromSeconds(0.25));
                var taken = Environment.TickCount64 - startedAt;
                if (isDone || taken <= limit.TotalMilliseconds)
                    continue;
                onOverrun($"{Describe()} has not ended after {taken / 1000.0:0.0} s");
                Environment.Exit(1);
            }
    }
}
