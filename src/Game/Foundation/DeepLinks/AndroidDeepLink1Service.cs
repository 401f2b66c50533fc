/*
 * Recognises a campaign's link by one parameter and keeps its id in the player store, from which a
 * one-time action is later offered. DeepLinkManager calls ProcessDeepLinkData only after
 * CanHandleDeepLink has agreed. CanStartAction changes nothing, so the offer stands until
 * CompleteAction writes its own preference.
 */
namespace NimbleBridge.Foundation;

/// <summary>Tags the players who came by one campaign's link; the lesson map greets them after their third lesson.</summary>
public sealed class AndroidDeepLink1Service(IDeepLinkPlayerStore deepLinkPlayerStore) : IDeepLinkService
{
    public const string DeepLinkId = "androidDeepLink1";

    private const string ActionKey = "show-popup-androidDeepLinkTest";
    private const string CampaignParameter = "c";
    private const int LessonsBeforeAction = 3;

    public bool CanHandleDeepLink(IReadOnlyDictionary<string, object?> data) =>
        data.GetValueOrDefault(CampaignParameter)?.ToString() == DeepLinkId;

    public void ProcessDeepLinkData(IReadOnlyDictionary<string, object?> data)
    {
        deepLinkPlayerStore.SetDeepLinkIdentifier(DeepLinkId);
        AnalyticsManager.Instance.SetUserProperty(new LogEventProperty("source", DeepLinkId));
    }

    /// <summary>
    /// The count must match exactly: with 2 or 4 completed lessons the answer is false, even if the
    /// action never ran.
    /// </summary>
    public bool CanStartAction() =>
        deepLinkPlayerStore.HasDeepLinkIdentifier(DeepLinkId)
        && PlayerRepository.Instance.CurrentPlayer.CompletedLessons.Count == LessonsBeforeAction
        && !World.Current.Preferences.HasKey(ActionKey);

    public void CompleteAction()
    {
        World.Current.Preferences.SetInt(ActionKey, 1);
        AnalyticsManager.Instance.LogEvent(new LogSinglePropertyEvent("Popup Viewed", "popup", "androidDeepLinkTest"));
    }
}
