namespace NimbleBridge.Foundation;

/// <summary>A kind of notification that the player has agreed to.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
