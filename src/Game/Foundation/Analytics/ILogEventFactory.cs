namespace NimbleBridge.Foundation;

/// <summary>Makes analytics events whose value the caller fills in.</summary>
public interface ILogEventFactory
{
    LogSinglePropertyEvent CreateLogEventWithSingleProperty(LogEventType type);
}
