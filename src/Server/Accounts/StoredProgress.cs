namespace NimbleBridge.Server;

/// <summary>The progress that a player's game last uploaded.</summary>
internal sealed class StoredProgress
{
    public int AccountId { get; set; }
    public string Json { get; set; } = "";
}
