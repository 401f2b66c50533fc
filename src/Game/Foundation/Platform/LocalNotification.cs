namespace NimbleBridge.Foundation;

/// <summary>A message that the device shows at a set time.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTimeOffset FireTime);
