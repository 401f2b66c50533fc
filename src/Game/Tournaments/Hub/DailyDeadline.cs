/*
 * Checks once a second whether the held daily tournament has run out with deals unfinished, and if
 * so shows one message. TournamentEntrance switches the watch on when it opens a daily and off
 * when it opens another kind. Closing the message leads the player away according to the scene and
 * to how many deals were finished.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Tells the player, in the list of deals or at the table, when the daily tournament ends before they have finished it.</summary>
internal sealed class DailyDeadline(TournamentsController hub) : Node
{
    private const string Message = "Oh no! You ran out of time. The Daily Tournament ends at 5am UTC time every day. \n\n"
        + "A new Daily Tournament is available for you to play now!";

    public bool IsWatching { get; set; }

    protected override void Start() => TimeManager.OnSecondTick.Subscribe(this, CheckDailyTournamentActivity);

    private void CheckDailyTournamentActivity()
    {
        if (IsWatching && !hub.DailyTournament.DealsCompleted && hub.DailyTournament.TimeOut)
        {
            // Cleared before the popup opens, or the next tick would show the message again.
            IsWatching = false;
            PopupManager.Instance.ShowMessagePopup(Message, "OK", onClose: OnDailyRunOutOfTimePopupClosed);
        }
    }

    private void OnDailyRunOutOfTimePopupClosed()
    {
        if (ScreenNavigationService.GetCurrentSceneName() == SceneNames.Game)
        {
            PopupManager.Instance.CloseAll();
            hub.CloseTournamentsAndGoToMenu();
        }
        else if (hub.DailyTournament.AtLeastOneDealCompleted)
        {
            hub.TournamentsScreen?.QuickTournamentsController.ShowDeals();
        }
        else
        {
            // With no deal finished there is nothing to look back on, so the daily is asked for
            // anew, which also starts the watch again.
            hub.TournamentsScreen?.Entrance.OpenTournamentByType(TournamentType.DAILY_TOURNAMENT);
        }
    }
}
