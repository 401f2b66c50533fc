namespace NimbleBridge.Tournaments;

/// <summary>
/// The tournaments' room over the main menu. It shows one page at a time, the lobby first, and waits for the server for them all.
/// </summary>
public sealed class TournamentsScreen : Node
{
    private readonly TournamentsController _hub;
    private readonly Node _pages = new();
    private readonly RatingPanel _ratingPanel = new();
    private readonly LoadingWithSpinner _loadingWithSpinner = new() { Active = false, SortingOrder = MenuLayers.Waiting };
    private Action? _onBack;
    private Action? _redraw;
    private bool _isPromptDue;

    public TournamentsScreen(TournamentsController hub)
    {
        (_hub, SortingOrder, Ink, Touchable) = (hub, MenuLayers.Hub, Color.White, true);
        (Entrance, QuickTournamentsController, KnockoutsController) = (new(hub, this), new(hub, this), new(hub, this));
        this.Fill().Add(new Picture(PlaceArt.Blurred("places/city")) { Fit = PictureFit.Cover }.Fill());
        Add(new Box(Theme.Night.WithAlpha(0.45f)).Fill());
        Add(new Node { _pages.Fill(), _ratingPanel }.Fill(new Insets(0, HUDController.BarHeight, 0, BottomHUD.BarHeight)));
        Add(_loadingWithSpinner);
        Show();
    }

    public TournamentEntrance Entrance { get; }

    public QuickTournamentsController QuickTournamentsController { get; }

    public KnockoutsController KnockoutsController { get; }

    /// <summary>A request or a show is under way, which the player has to sit out.</summary>
    public bool IsBusy => _loadingWithSpinner.Active || _ratingPanel.IsAnimating || Children.Any(child => child is DealTrophyAnimationView);

    public DealsController ControllerOf(TournamentType type) =>
        type == TournamentType.KNOCKOUTS_TOURNAMENT ? KnockoutsController : QuickTournamentsController;

    /// <summary>Goes to the lobby.</summary>
    public void Show()
    {
        _hub.DailyDeadline.IsWatching = false;
        Open(new LobbyView(_hub, this), () => _hub.BackToMenu(sync: true), Show);
        Events.ChangeRatingPanelVisibility(true);
    }

    /// <param name="page">Takes the place of the page on show.</param>
    /// <param name="onBack">What the top bar's back button and the back key do there.</param>
    /// <param name="redraw">Opens the page anew, if what it shows may have changed while the player was at the table.</param>
    public T Open<T>(T page, Action onBack, Action? redraw = null) where T : Node
    {
        _pages.Clear();
        (_onBack, _redraw) = (onBack, redraw);
        Events.ChangeRatingPanelVisibility(false);
        return _pages.Add(page);
    }

    /// <summary>Comes into view, for the first time or back from the table.</summary>
    public void Resume()
    {
        Active = true;
        HUDController.Instance.SetActiveBackButton(true, Back);
        _redraw?.Invoke();
        if (!TutorialManager.Instance.IsTutorialCompleted(TutorialType.TournamentsWelcomePopup))
        {
            TutorialManager.Instance.FinishTutorial(TutorialType.TournamentsWelcomePopup);
            PopupManager.Instance.ShowPopup(new TournamentsWelcomePopup());
        }
    }

    /// <summary>Stays in view until the table has loaded, so that the menu behind never shows.</summary>
    public void HideForTable()
    {
        SetLoadingActive(true);
        this.After(Wait.Until(() => World.Scenes.ActiveName == SceneNames.Game), () => Active = _loadingWithSpinner.Active = false);
    }

    public void SetLoadingActive(bool active) => _loadingWithSpinner.Active = active;

    /// <summary>Checks the connection and sends a request, behind the spinner.</summary>
    /// <param name="send">Starts the request, given what to do with its answer and with its failure.</param>
    /// <param name="onAnswer">Not run if the player has left the tournaments meanwhile.</param>
    /// <param name="onFailure">In place of the offer to try again.</param>
    public void Ask<T>(Action<Action<T>, Action> send, Action<T> onAnswer, Action? onFailure = null)
    {
        SetLoadingActive(true);
        Connection.Check(isReachable =>
        {
            if (isReachable)
            {
                send(answer => End(() => onAnswer(answer)), Fail);
            }
            else
            {
                Fail();
            }
        }).AddTo(this);

        void Fail() => End(onFailure ?? (() => OfferRetry(() => Ask(send, onAnswer))));

        void End(Action then)
        {
            if (!IsDestroyed)
            {
                SetLoadingActive(false);
                then();
            }
        }
    }

    public void OfferRetry(Action again) =>
        PopupManager.Instance.ShowNoConnectionPopup(again);

    /// <summary>A change of rating may earn a prompt, which must not cover the show that announces the change.</summary>
    public void PromptWhenCalm() => _isPromptDue = true;

    protected override void Update()
    {
        var popups = PopupManager.Instance;
        if (_isPromptDue && !IsBusy && !popups.IsActivePopup)
        {
            _isPromptDue = false;
            _ = popups.PromptIfDue<ShowPushNotifsPopupTournamentsCriterion>(PromptPopups.ShowPushNotificationsPopup)
                || popups.PromptIfDue<ShowPreStarRatingPopupTournamentsCriterion>(PromptPopups.ShowPreStarRatingPopup)
                || popups.PromptIfDue<ShowInviteToTheGamePopupTournamentsCriterion>(MenuPopups.ShowInviteToTheGamePopup);
        }
    }

    private void Back()
    {
        if (IsLive && !IsBusy)
        {
            _onBack?.Invoke();
        }
    }
}
