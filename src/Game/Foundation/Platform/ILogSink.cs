namespace NimbleBridge.Foundation;

/// <summary>Where the lines of <see cref="Log"/> end up.</summary>
public interface ILogSink
{
    void Write(LogSeverity severity, string message);
}
