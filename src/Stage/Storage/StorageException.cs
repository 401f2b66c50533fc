namespace NimbleBridge.Stage;

/// <summary>The data folder cannot be used. The message is one line that a player can act on.</summary>
public sealed class StorageException(string message, Exception cause) : IOException(message, cause);
