namespace NimbleBridge.Backend;

/// <summary>The record of the unsent results' save file.</summary>
public sealed class UnsentResults
{
    public List<UnsentResult> Results { get; set; } = [];
}
