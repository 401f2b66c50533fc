namespace NimbleBridge.Backend;

/// <summary>The content of the player's save file. Only the first profile is used.</summary>
public sealed class Players
{
    public List<Player> PlayerProfiles { get; set; } = [];
}
