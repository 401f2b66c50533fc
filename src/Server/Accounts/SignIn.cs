namespace NimbleBridge.Server;

/// <summary>One device's token, and the account that it opens.</summary>
internal sealed class SignIn
{
    public int Id { get; set; }
    public string AuthId { get; set; } = Uids.New();
    public required string TokenHash { get; set; }
    public int AccountId { get; set; }
    public required Account Account { get; set; }

    /// <summary>Another device has uploaded progress since this one did, and this one must take that rather than overwrite it.</summary>
    public bool IsBehind { get; set; }
}
