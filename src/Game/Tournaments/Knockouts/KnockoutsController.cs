/*
 * Leads a knockouts round from its deals to its reward. Initialize shows the deals and explains a
 * round that was cancelled or ran out of time. The continue button goes to GetBoard, which shows
 * the results, collects straight away or returns to the tournaments screen. Collecting ends in
 * MoveOn, which shows any pack and, unless the round was cancelled, opens the knockouts again.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Runs a knockouts round, from its list of deals to its result, and leads on to the next.</summary>
public sealed class KnockoutsController(TournamentsController hub, TournamentsScreen screen) : DealsController(hub, screen)
{
    /// <summary>The round, and whether it was won.</summary>
    public static readonly GlobalSignal<int, bool> OnKnockoutRoundFinished = new();

    private const string OutOfTime = "Oh no, you ran out of time! :( \n\n"
        + "You always have at least 2 hours to complete a round of Knockouts. "
        + "Make sure to complete ALL the hands in the round before the timer runs out.";

    /// <summary>
    /// Time alone is not enough: at least one deal must have been lost automatically.
    /// </summary>
    private bool HasRunOutOfTime => (Tournament.IsCanceled || Tournament.TimeOut) && Tournament.DealsHaveAutoLose;

    public override void Initialize()
    {
        var deals = ShowDeals();
        // Tested before the plain cancellation, since a cancelled round with an automatic loss
        // would match both and should be put down to time.
        if (HasRunOutOfTime)
        {
            PopupManager.Instance.ShowMessagePopup(OutOfTime, "OK");
        }
        else if (Tournament.IsCanceled)
        {
            var message = $"{TournamentText.Heavy("Oops!")}\n\nNo opponent was found in time. You are free to play "
                + $"{TournamentText.Heavy($"Round {Tournament.Info.Round}")} again, and we’ll try again to find you an opponent.";
            // Closing the message collects the cancelled round, which closes it on the server so
            // that it can be played again.
            PopupManager.Instance.ShowMessagePopup(message, "OK", onClose: () => Collect(deals));
        }
    }

    public override DealList ShowDeals()
    {
        var view = Screen.Open(new KnockoutsDealsView(Tournament, DealActions), Screen.Show, () => ShowDeals());
        view.ContinueButton.OnClicked = () => GetBoard(view.ContinueButton);
        // When the deals are done and the final scores are ready but not yet checked, the button
        // stays hidden, so the player has to view the scores first.
        view.ContinueButton.Active = Tournament.ScoresChecked || HasRunOutOfTime
            || ((Tournament.DealsCompleted || Tournament.TimeOut) && !Tournament.FinalScoresReady);
        return view.Deals;
    }

    private void GetBoard(Node button)
    {
        if (Tournament is { ScoresChecked: true, Opponent: not null })
        {
            // The board needs an opponent to compare with, and is held back until the player has
            // checked the scores.
            Screen.Ask<KnockoutsBoardResponse>((answer, fail) => Service.GetKnockoutsBoard(Tournament.Info, answer, fail), ShowResults);
        }
        else if ((Tournament.TimeOut || Tournament.IsCanceled) && Tournament.Opponent is null)
        {
            // The round is over and nobody was found to play against, so there is no board to show
            // before collecting.
            Collect(button);
        }
        else
        {
            Screen.Show();
        }
    }

    private void ShowResults(KnockoutsBoardResponse board)
    {
        var button = Screen.Open(new KnockoutsResultsView(Tournament.Info, board), () => ShowDeals()).ContinueButton;
        button.OnClicked = () => Collect(button);
    }

    private void Collect(Node source) => CollectTournamentRewards((source, source), MoveOn);

    private void MoveOn(Payment? payment)
    {
        // The pack is already in the stock, so this opens it for show. Payment is null when the
        // reward had been paid before.
        if (payment?.Pack is { } pack)
        {
            PopupManager.Instance.ShowPackOpeningPopup(pack, null, showSkipPackRewardToggle: true, isReward: false, null);
        }

        Screen.Show();
        if (!Tournament.IsCanceled)
        {
            // The paid round is marked as collected, so this asks the server which round comes
            // next. A cancelled round stops at the tournaments screen instead.
            Screen.Entrance.OpenTournamentByType(TournamentType.KNOCKOUTS_TOURNAMENT);
        }
    }
}
