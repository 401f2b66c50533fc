namespace NimbleBridge.Desktop;

/// <summary>Stands in for the store's review prompt by opening a web page.</summary>
public sealed class ReviewPage(ILinkOpener links, string address) : IStoreReview
{
    public Task<string?> RequestAsync() => Task.FromResult<string?>(null);

    public Task<string?> LaunchAsync() => Task.FromResult(links.Open(address) ? null : "NoBrowser");
}
