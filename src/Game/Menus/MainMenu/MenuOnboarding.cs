namespace NimbleBridge.Menus;

/// <summary>The onboarding's last step: the menu starts a beginner's first lesson, and shows others where to play.</summary>
internal sealed class MenuOnboarding(MainMenuView view)
{
    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <returns>Whether the player is being led somewhere.</returns>
    public bool StartGameFTUE()
    {
        FTUEManager.InstanceOrNull?.Bot.Hide();
        if (FTUEFlags.IsMenuFTUEPassed || !FTUEFlags.IsFTUEQuestionsAnswered)
        {
            return AnnounceTournaments();
        }

        if (!FTUEFlags.IsUserExperienced)
        {
            StartFirstLesson();
        }
        else if (Player.SkillLevel == SkillLevelEnum.Competitive)
        {
            PointAtTournaments();
        }
        else
        {
            PopupManager.Instance.ShowJustPlayOrTournamentsQuestionPopup(
                PointAtTournaments, () => view.ShowOnlyOneButton(MainMenuButtonIndex.JustPlay));
        }

        return true;
    }

    private void StartFirstLesson()
    {
        (GameManager.Instance.SelectedLesson, GameManager.Instance.Mode) = (0, GameMode.LESSON);
        FTUEFlags.IsMenuFTUEPassed = true;
        view.ShowBars(false);
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
    }

    // Without the server the tournaments can't open, so their announcement waits for a better day.
    private void PointAtTournaments() =>
        view.ShowOnlyOneButton(Basalt.Instance.IsOnlineUser ? MainMenuButtonIndex.Tournaments : MainMenuButtonIndex.JustPlay);

    private bool AnnounceTournaments()
    {
        if (!Player.IsExperienced || Player.HasSeenTournamentAnnouncementPopup || !Basalt.Instance.IsOnlineUser)
        {
            return false;
        }

        PopupManager.Instance.ShowTournamentAnnouncementPopup(PointAtTournaments);
        return true;
    }
}
