namespace NimbleBridge.Foundation;

/// <summary>The events that <see cref="ILogEventFactory"/> makes.</summary>
public enum LogEventType
{
    SelectTournamentsOrPractice,
}
