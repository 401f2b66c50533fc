namespace NimbleBridge.Tournaments;

/// <summary>Runs a knockouts round, from its list of deals to its result, and leads on to the next.</summary>
public sealed class KnockoutsController(TournamentsController hub, TournamentsScreen screen) : DealsController(hub, screen)
{
    /// <summary>The round, and whether it was won.</summary>
    public static readonly GlobalSignal<int, bool> OnKnockoutRoundFinished = new();

    private const float MysteryPackChance = 0.9f;
    private const string OutOfTime = "Oh no, you ran out of time! :( \n\n"
        + "You always have at least 2 hours to complete a round of Knockouts. "
        + "Make sure to complete ALL the hands in the round before the timer runs out.";

    private bool HasRunOutOfTime => (Tournament.IsCanceled || Tournament.TimeOut) && Tournament.DealsHaveAutoLose;

    public override void Initialize()
    {
        var deals = ShowDeals();
        if (HasRunOutOfTime)
        {
            PopupManager.Instance.ShowMessagePopup(OutOfTime, "OK");
        }
        else if (Tournament.IsCanceled)
        {
            var message = $"{TournamentText.Heavy("Oops!")}\n\nNo opponent was found in time. You are free to play "
                + $"{TournamentText.Heavy($"Round {Tournament.Info.Round}")} again, and we’ll try again to find you an opponent.";
            PopupManager.Instance.ShowMessagePopup(message, "Ok", onClose: () => Collect(deals));
        }
    }

    public override DealList ShowDeals()
    {
        var view = Screen.Open(new KnockoutsDealsView(Tournament, DealActions), Screen.Show, () => ShowDeals());
        view.ContinueButton.OnClicked = () => GetBoard(view.ContinueButton);
        view.ContinueButton.Active = Tournament.ScoresChecked || HasRunOutOfTime
            || ((Tournament.DealsCompleted || Tournament.TimeOut) && !Tournament.FinalScoresReady);
        return view.Deals;
    }

    private void GetBoard(Node button)
    {
        if (Tournament is { ScoresChecked: true, Opponent: not null })
        {
            Screen.Ask<KnockoutsBoardResponse>((answer, fail) => Service.GetKnockoutsBoard(Tournament.Info, answer, fail), ShowResults);
        }
        else if ((Tournament.TimeOut || Tournament.IsCanceled) && Tournament.Opponent is null)
        {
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

    private void Collect(Node source)
    {
        var (round, isCanceled, earnsPack) = (Tournament.Info.Round, Tournament.IsCanceled, false);
        CollectTournamentRewards(paid =>
        {
            var won = !isCanceled && paid.Reward is { NimblePoints: > 0 } or { TrophyCount: > 0 };
            earnsPack = won && round == TournamentKind.KnockoutRounds
                && AchievementManager.Instance.AchievementsList[AchievementName.KnockoutsChamp].Completed;
            Record(round, won);
        }, (source, source), () => MoveOn(isCanceled, earnsPack));
    }

    private void Record(int round, bool won)
    {
        (Screen.Entrance.NeedRefresh, Player.KnockoutsRoundPanelShown) = (true, false);
        if (won && Player.UserGameProgress is { } progress)
        {
            progress.HighestKnockoutRoundFinished = Math.Max(progress.HighestKnockoutRoundFinished, round);
        }

        OnKnockoutRoundFinished.Raise(round, won);
    }

    private void MoveOn(bool isCanceled, bool earnsPack)
    {
        if (earnsPack)
        {
            var type = Screen.World.Random.NextSingle() < MysteryPackChance ? CardPackType.Mystery : CardPackType.Experts;
            PopupManager.Instance.ShowPackOpeningPopup(
                CardPackRegistry.Get(type), null, showSkipPackRewardToggle: true, isReward: true, null);
        }

        Screen.Show();
        if (!isCanceled)
        {
            Screen.Entrance.OpenTournamentByType(TournamentType.KNOCKOUTS_TOURNAMENT);
        }
    }
}
