/*
 * Due from the tenth deal on, but only while the notification service does not report its native
 * prompt as seen.
 */
namespace NimbleBridge.Foundation;

/// <summary>Offers notifications after ten Just Play deals.</summary>
public sealed class ShowPushNotifsPopupJustPlayCriterion(INotificationService notificationService)
    : OnceCriterion("show-push-notifs-popup-just-play-criterion-satisfied")
{
    protected override bool IsDue(Player player) =>
        player.JustPlayDealsCompleted >= 10 && !notificationService.HasSeenNotificationPermissionNativePrompt();
}
