namespace NimbleBridge.Tournaments;

/// <summary>Runs a quick or daily tournament, from its list of deals to its winners.</summary>
public sealed class QuickTournamentsController(TournamentsController hub, TournamentsScreen screen) : DealsController(hub, screen)
{
    /// <summary>The overall percentage of a daily tournament whose reward is being collected.</summary>
    public static readonly GlobalSignal<float> OnDailyTournamentsOverallScoreReceived = new();

    private bool IsQuick => Tournament.Info.Type == TournamentType.QUICK_TOURNAMENT;

    public override DealList ShowDeals()
    {
        var view = Screen.Open(new QTInstanceView(Tournament, DealActions), Screen.Show, () => ShowDeals());
        view.CollectRewardsButton.OnClicked = () => CollectTournamentRewards((view.Reward.Points, view.Reward.Stars), OnCollected);
        view.ContinueButton.OnClicked = () => PopupManager.Instance.ShowPopup(new QTComeBackLaterPopup(Screen.Show, StartNewTournaments));
        view.BackToTournamentsButton.OnClicked = Screen.Show;
        view.SkipButton.OnClicked = () => PopupManager.Instance.ShowDialogPopupWithMessage(null, Skip, "Are you sure?", "No", "Yes");
        return view.Deals;
    }

    private void ShowHandsAndWinners()
    {
        var offersNext = IsQuick && Hub.RatingData is not { IsReset: true };
        var view = new QTHandsAndWinnersView(Tournament, index => ViewDealLeaderboard(index, ShowHandsAndWinners));
        view.ShowButtons(offersNext ? StartNewTournaments : null, "Back to Tournaments", Screen.Show);
        Screen.Open(view, Screen.Show);
    }

    private void StartNewTournaments() => Screen.Entrance.OpenTournamentByType(Hub.TournamentType);

    private void Skip() => Screen.Ask<BaseResponse>(
        (answer, fail) => Service.SkipQuickTournament(Tournament.Info, answer, fail),
        _ =>
        {
            // Should the next entry fail, the player must not be left among deals that no longer count.
            Screen.Show();
            StartNewTournaments();
        },
        () => PopupManager.Instance.ShowMessagePopup("Failed to skip tournament, please try again later", "OK"));

    private void OnCollected(Payment? payment)
    {
        ShowHandsAndWinners();
        if (payment is not null)
        {
            TournamentsController.OnRewardCollected.Raise(payment.Answer);
        }
    }
}
