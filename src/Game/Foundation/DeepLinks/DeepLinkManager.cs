namespace NimbleBridge.Foundation;

/// <summary>Acts on the links that open the game: the daily reward's, and a campaign's.</summary>
public sealed class DeepLinkManager(IAppLinks links, [FromKeyedServices(nameof(AndroidDeepLink1Service))] IDeepLinkService campaign)
    : Singleton<DeepLinkManager>
{
    private bool _dailyReward;

    /// <summary>The main menu clears it, and opens the missions.</summary>
    public static bool GameStartedByDailyRewardDeepLink
    {
        get => Instance._dailyReward;
        set => Instance._dailyReward = value;
    }

    protected override void Start() => links.Subscribe(OnOpened);

    private void OnOpened(string address, IReadOnlyDictionary<string, object?> data)
    {
        _dailyReward |= address.Contains("dailyreward");
        if (campaign.CanHandleDeepLink(data))
        {
            campaign.ProcessDeepLinkData(data);
        }
    }
}
