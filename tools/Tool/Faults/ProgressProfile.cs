using NimbleBridge.Backend;
using NimbleBridge.Driver;
using NimbleBridge.Foundation;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>A data folder with real progress, earned by taps: two lessons, one out of order, a Just Play deal, points and a card back.</summary>
internal static class ProgressProfile
{
    public static GameSetup Setup(string folder) => new()
    {
        DataPath = folder,
        Onboarded = true,
        // What the onboarding records, which the setup skips; what the player has done since stays.
        Player = player => (player.FinishedTutorials, player.IsExperienced, player.HasSeenTournamentAnnouncementPopup) =
            ([.. player.FinishedTutorials.Union([TutorialType.FTUE])], true, true),
    };

    /// <summary>Earns the progress, and returns the files that the game keeps for the player, with a reader of those of progress.</summary>
    public static SavedProgress Earn(string folder)
    {
        using var game = GameDriver.Start(Setup(folder));
        game.UseQuickRobots();
        game.OpenMap();
        while (game.TryUntil(() => game.Popups.IsActivePopup, seconds: 1))
        {
            game.Press(Key.Escape);
        }

        game.StartLesson(1);
        new LessonPlayer(game).PlayToTheEnd();
        game.UntilScene(SceneNames.LessonMap);
        game.OpenLesson(4).PlayToTheEnd();
        game.Until(() => game.Player.CompletedLessons.Contains(3), "the fourth lesson to be done");
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.MainMenu));
        game.UntilScene(SceneNames.MainMenu);
        game.Tap("Just Play");
        game.PlayDeal();
        game.LeaveScoring();
        if (!CollectedCardBackRepository.Instance.GetAll().Any(back => back.CardBackId == nameof(CardbackId.Rookie)))
        {
            // The second level's reward, where one deal has not reached it.
            CollectedCardBackRepository.Instance.AddRookieCardBack();
            CollectedCardBackRepository.Instance.Save();
        }

        game.EarnSomethingOfEachKind(PortraitBorderId.BronzeVictor);
        return new SavedProgress(Repositories.All, [.. SaveFiles.All]);
    }
}
