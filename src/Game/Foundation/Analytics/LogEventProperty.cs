namespace NimbleBridge.Foundation;

/// <summary>A named value of an analytics event or of the user.</summary>
public sealed record LogEventProperty(string Name, object? Value);
