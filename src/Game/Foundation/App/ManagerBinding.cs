namespace NimbleBridge.Foundation;

/// <summary>The type of a node that is created at start-up and lives until the game quits.</summary>
internal sealed record ManagerBinding(Type Manager);
