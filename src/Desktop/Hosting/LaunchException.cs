namespace NimbleBridge.Desktop;

/// <summary>The game cannot start as asked; the message is one line for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
