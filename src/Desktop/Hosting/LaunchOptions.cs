namespace NimbleBridge.Desktop;

/// <summary>What the command line says about where the game keeps its data and which server it uses.</summary>
public sealed record LaunchOptions
{
    public string DataPath { get; init; } = DataFolder.StandardPath("NimbleBridge");

    /// <summary>A shared server; without one the game starts its own.</summary>
    public Uri? Server { get; init; }

    public bool Development { get; init; }

    public string? AppLink { get; init; }
}
