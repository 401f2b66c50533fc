namespace NimbleBridge.Backend;

/// <summary>A name chosen without a connection. It is sent at the next online start, or the server's old name would come back.</summary>
internal static class PendingRename
{
    private const string Key = "pending-username";

    private static IPreferences Store => World.Current.Preferences;

    public static void Remember(string name) => Store.SetString(Key, name);

    public static void Forget() => Store.DeleteKey(Key);

    public static void Send()
    {
        // A record that no longer has the name belongs to another account.
        if (Store.HasKey(Key) && Store.GetString(Key) == PlayerRepository.Instance.CurrentPlayer.Name)
        {
            Basalt.Instance.ChangeUsername(Store.GetString(Key), OnSent, onFailure: null, onRefused: Forget);
        }
    }

    private static void OnSent()
    {
        Forget();
        PlayerRepository.Instance.Save();
        SessionService.OnProfileChanged.Raise();
    }
}
