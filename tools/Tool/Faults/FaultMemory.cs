namespace NimbleBridge.Tool;

/// <summary>What a fault's check needs to remember from before the restart.</summary>
internal sealed class FaultMemory
{
    public string? DealId { get; set; }

    public int XP { get; set; }

    /// <summary>What went wrong while the player played, before the restart.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>What the player was told while he played, before the restart.</summary>
    public List<string> Told { get; } = [];
}
