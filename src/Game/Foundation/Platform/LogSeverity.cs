namespace NimbleBridge.Foundation;

/// <summary>How much a log line matters.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
