/*
 * Ten completed lessons are not enough, the eleventh is; a native prompt already seen rules the
 * offer out as well.
 */
namespace NimbleBridge.Foundation;

/// <summary>Offers notifications after eleven lessons.</summary>
public sealed class ShowPushNotifsPopupLessonsCriterion(INotificationService notificationService)
    : OnceCriterion("show-push-notifs-popup-lessons-criterion-satisfied")
{
    protected override bool IsDue(Player player) =>
        player.CompletedLessons.Count > 10 && !notificationService.HasSeenNotificationPermissionNativePrompt();
}
