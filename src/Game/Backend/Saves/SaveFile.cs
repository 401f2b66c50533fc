namespace NimbleBridge.Backend;

/// <summary>One file of the player's in the data folder, as the player knows it.</summary>
/// <param name="Name">The file's name in the profile folder.</param>
/// <param name="What">What the player is told it holds; null when its loss is told by whoever replaces it.</param>
/// <param name="HoldsProgress">The account on the server keeps a copy, from which the file comes back when it is lost or damaged.</param>
public sealed record SaveFile(string Name, string? What, bool HoldsProgress)
{
    /// <summary>The file serves one run of the game, and each start removes it unread.</summary>
    public bool LastsOneRun { get; init; }
}
