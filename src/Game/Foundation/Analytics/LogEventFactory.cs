namespace NimbleBridge.Foundation;

/// <summary>Knows the name and the property of each <see cref="LogEventType"/>.</summary>
public sealed class LogEventFactory : ILogEventFactory
{
    public LogSinglePropertyEvent CreateLogEventWithSingleProperty(LogEventType type) => type switch
    {
        LogEventType.SelectTournamentsOrPractice => new("Tournaments or Practice", "Answer"),
        _ => throw new ArgumentException($"There is not event for {type} type"),
    };
}
