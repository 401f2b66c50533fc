/*
 * Turns each analytics call into one line of JSON, whose property names tell the kinds of entry
 * apart, and hands it to the rolling file, which adds the time and the line end.
 */
using System.Text.Json;

namespace NimbleBridge.Desktop;

/// <summary>Keeps the analytics in a file; nothing leaves the machine.</summary>
public sealed class AnalyticsFile(RollingFile file) : IAnalyticsClient
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? properties) => Append(new { @event = name, properties });

    public void SetUserProperty(string name, object value) => Append(new { userProperty = name, value });

    public void SetUserId(string userId) => Append(new { userId });

    public void EndSession() => Append(new { session = "ended" });

    private void Append(object entry) => file.Append(JsonSerializer.Serialize(entry));
}
