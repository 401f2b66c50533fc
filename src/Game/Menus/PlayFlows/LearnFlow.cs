/*
 * Begin sends most players straight to the lesson map. An experienced player whose
 * IsNotFirstEnterToLessons flag is unset first gets a question, and OpenLessons is then left to
 * the dialog. Caption separately works out the lesson number for a continue label.
 */
namespace NimbleBridge.Menus;

/// <summary>Opens the lesson map, after asking an experienced player, once, whether they really want it.</summary>
internal static class LearnFlow
{
    private const string Question = "Learn Mode is for absolute beginners. It teaches bridge from the beginning. \n\n"
        + "Are you sure you want to enter Learn Mode? (You can return to the Main Menu at any time.)";

    public static string Caption(Player player)
    {
        // With no unfinished lesson on record it counts on from the completed ones, so 4 completed
        // gives 5. The cap below stops the label at one past the last lesson.
        var next = player.NotCompletedLessonNumber > 0 ? player.NotCompletedLessonNumber : player.CompletedLessons.Count + 1;
        return $"Continue: Lesson <font=\"Ruda-Black SDF\">{Math.Min(next, Player.LastLesson + 1)}</font>";
    }

    public static void Begin()
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        if (player.IsExperienced && !player.IsNotFirstEnterToLessons)
        {
            PopupManager.Instance.ShowDialogPopupWithMessage(null, OpenLessons, Question, "No", "Yes");
            // Set and saved as the question appears, not when it is answered, so saying no uses it
            // up too.
            player.IsNotFirstEnterToLessons = true;
            PlayerRepository.Instance.Save();
            return;
        }

        GameManager.Instance.LastTappedMenuButtonIndex = (int)MainMenuButtonIndex.Learn;
        OpenLessons();
    }

    public static void OpenLessons()
    {
        MapController.LearnButtonFlow = true;
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.LessonMap));
    }
}
