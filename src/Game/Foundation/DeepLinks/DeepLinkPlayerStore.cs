namespace NimbleBridge.Foundation;

/// <summary>Keeps each received campaign link as a preference under its id.</summary>
public sealed class DeepLinkPlayerStore : IDeepLinkPlayerStore
{
    public void SetDeepLinkIdentifier(string id) => World.Current.Preferences.SetInt(id, 1);

    public bool HasDeepLinkIdentifier(string id) => World.Current.Preferences.GetInt(id) == 1;
}
