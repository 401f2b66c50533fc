namespace NimbleBridge.Backend;

/// <summary>The content of the save file of portraits and borders.</summary>
public sealed class PlayerPortraitsAndBorders
{
    public List<string> CollectedPortraits { get; set; } = [];

    public List<string> CollectedBorders { get; set; } = [];
}
