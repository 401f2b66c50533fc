/*
 * Extends PopupManager with one call for each popup around a lesson, so callers needn't build
 * them. The intro, completed and rule calls return the popup, which lets the caller close it or
 * watch for its closing. The final congratulations are a chain of two popups instead and return
 * nothing.
 */
namespace NimbleBridge.Lessons;

/// <summary>Opens the popups that frame a lesson.</summary>
public static class LessonPopups
{
    /// <summary>Shows a rule's own panel, which flies to <paramref name="target"/> on the canvas when it is closed.</summary>
    public static LessonRulePopup ShowLessonRulePopup(this PopupManager popups, int ruleIndex, Vector2 target, Action? onClose = null) =>
        popups.ShowLessonRulePopup(ruleIndex, null, target, onClose);

    /// <param name="ruleIndex">-1 for a tip.</param>
    public static LessonRulePopup ShowLessonRulePopup(
        this PopupManager popups, int ruleIndex, string? text, Vector2 target, Action? onClose = null)
    {
        // Played here rather than in the popup, so a LessonRulePopup built directly would open
        // without it.
        AudioManager.Instance.PlayRulePopupSound();
        return popups.ShowPopup(new LessonRulePopup(ruleIndex, text, target, onClose), PopupOrder.BehindOfOpenPopup);
    }

    public static LessonIntroPopup ShowLessonIntroPopup(
        this PopupManager popups, int moduleIndex, BotOpponentsType opponents, bool showPlayers) =>
        popups.ShowPopup(new LessonIntroPopup(moduleIndex, opponents, showPlayers));

    public static LessonCompletedPopup ShowLessonCompletedPopup(this PopupManager popups, int lessonNumber) =>
        popups.ShowPopup(new LessonCompletedPopup(lessonNumber));

    public static void ShowCoreLessonsFinishedPopup(this PopupManager popups, Action? onClose)
    {
        // Given for both callbacks of the message, so either one leads on to the channels. The
        // caller's onClose is handed only to that second popup.
        void ShowChannels() => popups.ShowPopup(new CoreLessonsFinishedPopup(onClose));
        popups.ShowMessagePopup("Congratulations! You've completed the core lessons of Nimble Bridge.", "OK", ShowChannels, ShowChannels);
    }
}
