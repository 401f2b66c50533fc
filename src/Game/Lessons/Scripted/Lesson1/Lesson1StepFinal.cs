namespace NimbleBridge.Lessons;

/// <summary>The end of the first lesson: its reward, the first level, and the way to the lesson map.</summary>
internal sealed class Lesson1StepFinal : LessonStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        var praise = BridgeManager.Instance.EWTricks == 0
            ? "All five tricks! You saved your queen like an old hand. I think you and I will get along."
            : "Four tricks! Your queen fell under my king, or we'd have had five. One high card a trick is plenty. Well played!";
        yield return Wait.For(new LessonStepDialog(praise, face: LessonCharacterFaceType.Excited).Invoke(scene));

        var isNewcomer = PlayerRepository.Instance.CurrentPlayer.Level == 1;
        yield return Wait.For(scene.Completion.Record(0));
        yield return Wait.For(scene.Completion.ShowExperience());
        yield return Wait.For(isNewcomer && PlayerRepository.Instance.CurrentPlayer.Level > 1
            ? FirstLevelUp()
            : scene.Completion.ShowLevelUp());
        ScreenNavigationService.ClearRoute();
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.LessonMap));
    }

    /// <summary>The first level's reward leads to the map by itself; this ends only if its popups have closed without doing so.</summary>
    private static IEnumerator<Wait> FirstLevelUp()
    {
        PopupManager.Instance.ShowLevelUpPopup(null);
        do
        {
            yield return Wait.While(() => PopupManager.Instance.IsActivePopup);
            yield return Wait.Seconds(1);
        }
        while (PopupManager.Instance.IsActivePopup);
    }
}
