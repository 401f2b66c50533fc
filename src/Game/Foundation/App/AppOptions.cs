namespace NimbleBridge.Foundation;

/// <summary>What differs from one deployment of the game to another.</summary>
public sealed record AppOptions
{
    public BuildEnvironment Environment { get; init; } = BuildEnvironment.Production;

    /// <summary>Null until <see cref="CloudInit"/> has finished, and for good when there is no server.</summary>
    public Uri? ServerUrl { get; init; }

    /// <summary>
    /// How long the game waits for any one answer from the server before it takes the server for lost. The server answers well
    /// within it, also while the answer is still being worked on, by asking to be asked again.
    /// </summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a check of whether the server can be reached waits for its answer.</summary>
    public TimeSpan CheckTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Scrambles the save files against idle editing. Files written under another key cannot be read.</summary>
    public string SaveKey { get; init; } = "ruff1357";

    public string StoreUrl { get; init; } = "https://example.com/nimble-bridge/store";

    public string ReviewUrl { get; init; } = "https://example.com/nimble-bridge/review";

    public string WebsiteUrl { get; init; } = "https://example.com/nimble-bridge";

    public string PrivacyPolicyUrl { get; init; } = "https://example.com/nimble-bridge/privacy";

    public string TermsOfUseUrl { get; init; } = "https://example.com/nimble-bridge/terms";

    public string InstagramUrl { get; init; } = "https://example.com/nimble-bridge/instagram";

    public string TwitterUrl { get; init; } = "https://example.com/nimble-bridge/twitter";

    public string FacebookUrl { get; init; } = "https://example.com/nimble-bridge/facebook";

    public string YoutubeUrl { get; init; } = "https://example.com/nimble-bridge/youtube";

    public string DiscordUrl { get; init; } = "https://example.com/nimble-bridge/discord";

    public string LanternUrl { get; init; } = "https://example.com/lantern";

    public string PdlxUrl { get; init; } = "https://example.com/pdlx-foundation";

    public string FeedbackEmail { get; init; } = "feedback@example.com";
}
