using System.Diagnostics.CodeAnalysis;

namespace NimbleBridge.Tournaments;

/// <summary>
/// The hub of the tournaments: the server's last word on each kind, the player's rating, and the way to the table and back.
/// </summary>
public sealed class TournamentsController : Singleton<TournamentsController>
{
    public static readonly GlobalSignal<TournamentHandDataWithRating> OnTournamentResultReceived = new();

    /// <summary>A top player's position in the season that ended.</summary>
    public static readonly GlobalSignal<int> OnTournamentsSeasonReset = new();

    /// <summary>The kind, and the deal's index in its tournament.</summary>
    public static readonly GlobalSignal<TournamentType, int> OnTournamentDealPlayed = new();

    public static readonly GlobalSignal<RatingData> OnRatingChanged = new();

    public static readonly GlobalSignal<TournamentRewardResponse> OnRewardCollected = new();

    private readonly Dictionary<TournamentType, TournamentResponse> _held = [];
    private Action? _onCloseScreen;

    public TournamentsController(IInterruptedTournamentHandManager interruptedTournamentHandManager)
    {
        InterruptedDeals = new InterruptedDeals(this, interruptedTournamentHandManager);
        Results = new TournamentResults(this);
        Rewards = new TournamentRewards(this);
        DailyDeadline = Add(new DailyDeadline(this));
        GameController.OnDealFinished.Subscribe(this, Results.OnDealFinished);
    }

    public InterruptedDeals InterruptedDeals { get; }

    public TournamentResults Results { get; }

    public TournamentRewards Rewards { get; }

    public MonthlyPack MonthlyPack { get; } = new();

    /// <summary>Exists while the player is in the tournaments, and is hidden while they are at the table.</summary>
    public TournamentsScreen? TournamentsScreen { get; private set; }

    /// <summary>The kind last entered.</summary>
    public TournamentType TournamentType { get; set; }

    /// <summary>The deal being played.</summary>
    public TournamentGame? CurrentTournamentGame { get; private set; }

    public int CurrentTournamentGameIndex { get; private set; }

    /// <summary>A deal was started, so its tournament opens again when the player comes back from the table.</summary>
    public bool TournamentWaiting { get; set; }

    /// <summary>When the season ends, in Unix milliseconds.</summary>
    public long SeasonResetDate { get; private set; }

    public TournamentResponse? QuickTournament => this[TournamentType.QUICK_TOURNAMENT];

    public TournamentResponse? DailyTournament => this[TournamentType.DAILY_TOURNAMENT];

    public TournamentResponse? Knockouts => this[TournamentType.KNOCKOUTS_TOURNAMENT];

    public TournamentResponse? Current => this[TournamentType];

    public TournamentInfo? CurrentInfo => Current?.Info;

    /// <summary>Null until the server has sent one. New values are copied into the object already held.</summary>
    [DisallowNull]
    public RatingData? RatingData
    {
        get;
        set
        {
            field ??= new RatingData();
            field.UpdateFieldsByData(value);
            PlayerRepository.Instance.CurrentPlayer.RatingData = field;
            PlayerRepository.Instance.Save();
            OnRatingChanged.Raise(field);
            AnalyticsManager.Instance.SetUserRating((int)field.Rank);
            TournamentsScreen?.PromptWhenCalm();
        }
    }

    internal static TournamentService Service => Basalt.Instance.TournamentService;

    internal DailyDeadline DailyDeadline { get; }

    public TournamentResponse? this[TournamentType type] => _held.GetValueOrDefault(type);

    public void Initialize() => Results.ResendAll(null);

    /// <summary>Takes an answer as the player's tournament of its kind. Without one, the earlier stays.</summary>
    public void Hold(TournamentResponse? tournament)
    {
        if (tournament is not null)
        {
            _held[tournament.Info.Type] = tournament;
        }
    }

    /// <summary>Brings everything up to date. Unsent results go first, or their deals would come back as unplayed.</summary>
    public void Fetch(Action onDone, Action onFailure) =>
        Results.ResendAll(() => Rewards.Recover(() => Service.GetAllTournaments(all => Take(all, onDone, onFailure), onFailure)));

    /// <summary>Opens the lobby, or goes back to where the player was before the table.</summary>
    public void ShowTournamentsScreen(Action onClose)
    {
        _onCloseScreen = onClose;
        MonthlyPack.SetMonthlyDeals99IfAsked();
        var screen = TournamentsScreen ??= Add(new TournamentsScreen(this));
        screen.Resume();
        if (TournamentWaiting)
        {
            screen.Entrance.ReturnFromDeal();
        }
        else
        {
            new NewSeason(this, screen).Announce();
        }
    }

    public void BackToMenu(bool sync)
    {
        if (TournamentsScreen is null)
        {
            return;
        }

        _onCloseScreen?.Invoke();
        DestroyTournaments();
        HUDController.Instance.SetActiveBackButton(false, null);
        if (sync)
        {
            SyncManager.Instance.CheckAndSyncGameProgressByLocalData();
        }
    }

    /// <summary>Leaves the table and the tournaments at once.</summary>
    public void CloseTournamentsAndGoToMenu()
    {
        DestroyTournaments();
        MainMenuController.GoToTournaments = false;
        ScreenNavigationService.ClearRoute();
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.MainMenu));
    }

    public void DestroyTournaments()
    {
        TournamentsScreen?.Destroy();
        (TournamentsScreen, TournamentWaiting, DailyDeadline.IsWatching) = (null, false, false);
    }

    /// <summary>Goes to the table with a deal of the current tournament, where the player left it if they had begun.</summary>
    public void Play(int index)
    {
        var deal = Current.Deals[index];
        (CurrentTournamentGame, CurrentTournamentGameIndex, TournamentWaiting) = (deal, index, true);
        GameManager.Instance.Mode = GameMode.TOURNAMENT;
        if (InterruptedDeals[TournamentType] is { } begun)
        {
            begun.TournamentInterruptedHand = true;
            BridgeManager.Instance.SelectedHand = begun;
        }
        else
        {
            BridgeManager.Instance.GeneratePracticeHand(BridgeTools.GenerateHandFromGame(deal.Game));
        }

        GoToGameScene();
    }

    /// <summary>Shows at the table how the player of a leaderboard's row bid and played.</summary>
    public void OpenReplay(TournamentInfo info, TournamentHandData row) => TournamentsScreen?.Ask<GameReplayResponse>(
        (answer, fail) => Service.GetTournamentGameForReplay(row.User.Uid, info, row.GameResult.GameId, answer, fail),
        response =>
        {
            (GameManager.Instance.Mode, GameManager.Instance.GameReplayToShow) = (GameMode.VIEW_GAME_REPLAY, response.GameReplay);
            BridgeManager.Instance.GeneratePracticeHand(BridgeTools.GenerateHandFromGame(response.GameReplay.Game));
            GoToGameScene();
        });

    internal void FetchRating(Action onDone, Action onFailure) => Service.GetRating(answer =>
    {
        RatingData = answer.RatingData;
        onDone();
    }, onFailure);

    private void Take(AllTournamentsResponse all, Action onDone, Action onFailure)
    {
        Array.ForEach([all.QuickTournament, all.DailyTournament, all.Knockouts], Hold);
        MonthlyPack.PlayedDealsCount = all.PlayedDealsCount;

        // The rating came with the user at start-up, perhaps in another season.
        if (all.SeasonResetDate != SeasonResetDate)
        {
            FetchRating(LookUpDeals, onFailure);
        }
        else
        {
            LookUpDeals();
        }

        void LookUpDeals()
        {
            SeasonResetDate = all.SeasonResetDate;
            InterruptedDeals.Refresh(Enum.GetValues<TournamentType>(), onDone);
        }
    }

    private void GoToGameScene()
    {
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
        TournamentsScreen?.HideForTable();
    }
}
