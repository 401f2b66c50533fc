namespace NimbleBridge.Driver;

/// <summary>The game didn't show or do what a script or a test expected.</summary>
public sealed class DriverException(string message) : Exception(message);
