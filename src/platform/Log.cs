namespace IronSaddle.Platform;

/// <summary>
/// The engine log. The host decides where its lines go: those that say what happened to the game, and the traces that
/// the rules leave of their working, which mean nothing to a player.
/// </summary>
public sealed class Log
{
    readonly HashSet<string> faultPlaces = [];
    readonly List<string> faults = [];

    public event Action<string>? LineWritten;

    public event Action<string>? TraceWritten;

    /// <summary>One entry for each place in the code that has thrown inside a hook.</summary>
    public IReadOnlyList<string> Faults => faults;

    public void Write(string line) => LineWritten?.Invoke(line);

    /// <summary>A line of the rules' own working, such as what a ray hit or which branch an ad took.</summary>
    public void Trace(string line) => TraceWritten?.Invoke(line);

    internal void Fault(string objectName, Exception exception)
    {
        if (!faultPlaces.Add(exception.StackTrace ?? exception.Message))
            return;
        faults.Add($"fault in \"{objectName}\": {exception}");
        Write(faults[^1]);
    }
}
