namespace NimbleBridge.Foundation;

/// <summary>A pushed message; any part of it may be absent.</summary>
public sealed record PushMessage
{
    public LocalNotification? Notification { get; init; }

    public string? From { get; init; }

    public Uri? Link { get; init; }

    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();

    public string? Error { get; init; }

    public string? ErrorDescription { get; init; }
}
