namespace NimbleBridge.Foundation;

/// <summary>Remembers which campaign links have reached this installation.</summary>
public interface IDeepLinkPlayerStore
{
    void SetDeepLinkIdentifier(string id);

    bool HasDeepLinkIdentifier(string id);
}
