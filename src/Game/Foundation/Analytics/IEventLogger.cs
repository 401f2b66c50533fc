namespace NimbleBridge.Foundation;

/// <summary>An analytics event that is reported only under some condition.</summary>
public interface IEventLogger
{
    bool CanLog();

    void Log();
}
