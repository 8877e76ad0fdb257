namespace IronSaddle.Platform;

/// <summary>The engine log. The host decides where its lines go.</summary>
public sealed class Log
{
    readonly HashSet<string> faultPlaces = [];
    readonly List<string> faults = [];

    public event Action<string>? LineWritten;

    /// <summary>One entry for each place in the code that has thrown inside a hook.</summary>
    public IReadOnlyList<string> Faults => faults;

    public void Write(string line) => LineWritten?.Invoke(line);

    internal void Fault(string objectName, Exception exception)
    {
        if (!faultPlaces.Add(exception.StackTrace ?? exception.Message))
            return;
        faults.Add($"fault in \"{objectName}\": {exception}");
        Write(faults[^1]);
    }
}
