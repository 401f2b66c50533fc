namespace NimbleBridge.Foundation;

/// <summary>Where a shared text went, and what the game should tell the player if the device itself showed nothing.</summary>
public sealed record ShareResult(bool Shared, string Target, string? Notice = null);
