namespace NimbleBridge.Backend;

/// <summary>Where the server is, and which version of the game this is.</summary>
public static class Config
{
    public const float CLIENT_VERSION = 1.43f;

    private static readonly PerWorld<string?> EngineVersion = new();

    /// <summary>The bidding engine's version; unknown before the first auction.</summary>
    public static string? BiddingLibraryVersion { get => EngineVersion.Value; set => EngineVersion.Value = value; }

    /// <summary>Ends in "/"; empty when the game has no server.</summary>
    public static string ServerUrl => GameApp.Options.ServerUrl is { } server ? server.AbsoluteUri.TrimEnd('/') + "/" : "";

    public static string ApiUrl => ServerUrl + "api";

    public static string PingUrl => ServerUrl + "healthcheck";
}
