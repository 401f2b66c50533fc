namespace NimbleBridge.Foundation;

/// <summary>Gets ready whatever must run before the game can reach its server.</summary>
public interface ICloudServices
{
    /// <summary>Completes with the server's address, ending in "/". When it fails, the game runs offline.</summary>
    Task<Uri> PrepareAsync();
}
