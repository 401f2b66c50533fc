/*
 * Counts completed tournament deals, due from the tenth on, and holds back once the notification
 * service reports its native prompt as seen.
 */
namespace NimbleBridge.Foundation;

/// <summary>Offers notifications after ten tournament deals.</summary>
public sealed class ShowPushNotifsPopupTournamentsCriterion(INotificationService notificationService)
    : OnceCriterion("show-push-notifs-popup-tournaments-criterion-satisfied")
{
    protected override bool IsDue(Player player) =>
        player.GetTournamentCompletedDealsCount() >= 10 && !notificationService.HasSeenNotificationPermissionNativePrompt();
}
