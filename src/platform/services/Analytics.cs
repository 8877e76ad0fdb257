namespace IronSaddle.Platform;

/// <summary>Takes note of what happens in the game.</summary>
public interface IAnalytics
{
    void Track(string eventName, string details);
}

/// <summary>Analytics that go no further than the log.</summary>
public sealed class LogAnalytics(Log log) : IAnalytics
{
    public void Track(string eventName, string details) => log.Write($"analytics: {eventName} {details}");
}

/// <summary>Tracks an event each time its object becomes active.</summary>
public sealed class AnalyticsTracker(string eventName, string details) : Behaviour
{
    protected internal override void OnEnable() => Services.Analytics.Track(eventName, details);
}
