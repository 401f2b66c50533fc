namespace NimbleBridge.Foundation;

/// <summary>One campaign link, and the one-time action that it leads to.</summary>
public interface IDeepLinkService
{
    bool CanHandleDeepLink(IReadOnlyDictionary<string, object?> data);

    void ProcessDeepLinkData(IReadOnlyDictionary<string, object?> data);

    bool CanStartAction();

    void CompleteAction();
}
