namespace NimbleBridge.Foundation;

/// <summary>An analytics event with one property.</summary>
public sealed record LogSinglePropertyEvent(string Name, string PropertyName, object? PropertyValue = null);
