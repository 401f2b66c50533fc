namespace NimbleBridge.Foundation;

/// <summary>The store's review prompt. Each step completes with the name of its error, or null when it went well.</summary>
public interface IStoreReview
{
    Task<string?> RequestAsync();

    Task<string?> LaunchAsync();
}
