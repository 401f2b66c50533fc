/*
 * Decides which one-time hint is due and shows it by blocking input except on one button. Lesson
 * prizes come first, then a forced visit to the achievements, and the profile hint gives way to
 * both. Whether a hint has been seen is kept by the tutorial manager, where it counts as a
 * tutorial of its own, so these methods can be called on each visit.
 */
namespace NimbleBridge.Menus;

/// <summary>The one-time hints that point at a button of the bars.</summary>
internal static class MenuSpotlights
{
    private const int ProfileHintLevel = 5;

    // After each of these lessons a prize waits among the achievements.
    private static readonly (TutorialType Lesson, TutorialType Hint)[] LessonHints =
    [
        (TutorialType.Lesson12, TutorialType.Lesson12Achievements),
        (TutorialType.Lesson20, TutorialType.Lesson20Achievements),
    ];

    /// <summary>
    /// Due once the lesson is done and its hint is not. If both lessons are done and neither hint
    /// is, lesson 12 comes first and lesson 20 waits for a later call. The cast to a nullable type
    /// matters: without it, FirstOrDefault would give the enum's zero value instead of null when
    /// nothing is due.
    /// </summary>
    private static TutorialType? DueLessonHint =>
        LessonHints.Where(pair => IsDone(pair.Lesson) && !IsDone(pair.Hint)).Select(pair => (TutorialType?)pair.Hint).FirstOrDefault();

    private static bool IsAchievementForced => AchievementManager.Instance.ShowForceToAchievementsFlow;

    /// <returns>Whether a hint was due.</returns>
    public static bool PointAtLessonPrize(Pressable achievements)
    {
        if (DueLessonHint is not { } hint)
        {
            return false;
        }

        // The hint is finished by the click and not by being shown, so a player who leaves without
        // clicking sees it again.
        PointAt(achievements, () => TutorialManager.Instance.FinishTutorial(hint));
        return true;
    }

    public static void PointAtForcedAchievement(Pressable achievements)
    {
        if (IsAchievementForced)
        {
            // There is no hint to tick off here; the achievement manager's own flag decides
            // whether this repeats.
            PointAt(achievements, null);
        }
    }

    public static void PointAtProfile(Pressable portrait)
    {
        var isDue = PlayerRepository.Instance.CurrentPlayer.Level >= ProfileHintLevel && !IsDone(TutorialType.Profile);
        // Under an open popup the hint would trap the player, so it waits for another visit.
        if (!isDue || DueLessonHint is not null || IsAchievementForced || !portrait.IsLive || PopupManager.Instance.IsActivePopup)
        {
            return;
        }

        var spotlight = RaycastBlockingManager.Instance;
        spotlight.BlockRaycasts(disableOnButtonClick: true, hasDimmer: true);
        spotlight.EnableButton(portrait);
        spotlight.EnableButtonArrow(ButtonArrowType.Bottom);
        spotlight.ShowDialog(portrait, "You can change your \nportrait through your \nplayer profile");
        spotlight.SetBlocking();
    }

    private static bool IsDone(TutorialType tutorial) => TutorialManager.Instance.IsTutorialCompleted(tutorial);

    private static void PointAt(Pressable button, Action? first)
    {
        // Joins the two actions so that first runs before the button's usual one; a null first
        // leaves just the latter. The button's action is read now, so it has to be attached before
        // this call.
        var (spotlight, action) = (RaycastBlockingManager.Instance, first + button.OnClicked);
        spotlight.BlockRaycasts(disableOnButtonClick: true, hasDimmer: false);
        spotlight.EnableButton(button);
        spotlight.EnableButtonArrow(ButtonArrowType.Top);
        spotlight.SetButtonAction(action);
        // Comes last, after the button, arrow and action have been set up.
        spotlight.SetBlocking();
    }
}
