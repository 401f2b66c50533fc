namespace NimbleBridge.Lessons;

/// <summary>The announcement and the zoom with which a lesson's table opens.</summary>
public static class LessonIntro
{
    private const float SecondsBetweenLongIntros = 1800;

    /// <param name="alwaysLong">Shows the players without asking, or noting, when they were last shown.</param>
    public static IEnumerator<Wait> Play(GameFacade facade, LearningHand deal, bool alwaysLong = false)
    {
        var isLong = alwaysLong || TakeLongIntro(GameManager.Instance, (float)World.Current.Time.Now);
        var popup = PopupManager.Instance.ShowLessonIntroPopup(deal.Number, deal.BotOpponentsType, showPlayers: isLong);
        yield return Wait.For(facade.GameSceneUI.ScaleTo(isLong ? 1.5f : 1.2f, isLong ? 4.75f : 1.7f));
        popup.Close();
        facade.GameSceneUI.Scale = 1;
    }

    private static bool TakeLongIntro(GameManager game, float now)
    {
        if (game.HasSeenLessonsIntro && now - game.TimeOfEnteringLessonGame <= SecondsBetweenLongIntros)
        {
            return false;
        }

        (game.HasSeenLessonsIntro, game.TimeOfEnteringLessonGame) = (true, now);
        return true;
    }
}
