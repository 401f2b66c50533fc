/*
 * Takes named events with optional properties, and the id and properties of the user behind them.
 */
namespace NimbleBridge.Foundation;

/// <summary>The product-analytics service.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? properties);

    void SetUserProperty(string name, object value);

    void SetUserId(string userId);

    void EndSession();
}
