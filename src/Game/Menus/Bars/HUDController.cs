namespace NimbleBridge.Menus;

/// <summary>The top bar: who is playing and how far they have come. It outlives the scenes, so the table can pay into it.</summary>
public sealed class HUDController : Singleton<HUDController>
{
    public const float BarHeight = 210;
    private const float HiddenY = 242;
    private const float SlideSeconds = 0.5f;
    private const float CountSeconds = 0.5f;
    private const int CountSteps = 20;

    /// <summary>Time enough for coins and experience to land and be counted in.</summary>
    private const float RewardsSeconds = 1.5f;
    private readonly TopBar _bar = new();
    private bool _active;
    private int _visits;

    public HUDController()
    {
        Add(_bar.Dock(Anchor.Top).Hidden());
        ResetSortingOrder();
        _bar.PlayerButton.OnClicked = OnPlayerButtonClicked;
        _bar.GearButton.OnClicked = () => PopupManager.Instance.ShowFeedbackPopup();
        _bar.BackButton.OnClicked = ScreenNavigationService.GoBack;
        TournamentsController.OnRatingChanged.Subscribe(this, _ => UpdateRatingTier());
        SessionService.OnProfileChanged.Subscribe(this, Refresh);
        CollectionState.OnChanged.Subscribe(this, OnCollectionChanged);
    }

    /// <summary>Where experience flies to.</summary>
    public Node XPProgressTransform => _bar.Level.Progress;

    /// <summary>Where coins fly to.</summary>
    public Node NimblePointsIcon => _bar.PointsIcon;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <summary>Reads everything anew from the player's record, and puts the gear back unless the tournaments are open.</summary>
    public void Initialize()
    {
        if (!MainMenuController.IsInTournaments)
        {
            SetActiveBackButton(false, null);
        }

        Refresh();
    }

    /// <summary>Shows the back button in place of the gear. The button and the back key both run <paramref name="action"/>.</summary>
    public void SetActiveBackButton(bool active, Action? action)
    {
        (_bar.BackButton.Active, _bar.GearButton.Active) = (active, !active);
        if ((active ? action : ScreenNavigationService.GoBack) is not { } handler)
        {
            return;
        }

        _bar.BackButton.OnClicked = handler;
        // Under another scene the bar is only a guest, and the back key is that scene's own.
        if (_active)
        {
            InputManager.SetBackButtonClickHandler(handler);
        }
    }

    public void SetNimblePoints(int points) => _bar.Points.Text = Helpers.FormatWithCommas(points);

    public void UpdatePlayerName()
    {
        if (Player.GetUserName() is { Length: > 0 } name)
        {
            _bar.PlayerName.Text = Markup.Escape(name);
        }
    }

    public void UpdateRatingTier() => _bar.UpdateTier();

    public void UpdateProfilePicture() => _bar.UpdatePortrait();

    public void ResetSortingOrder() => SortingOrder = MenuLayers.Bars;

    /// <summary>Shows or hides the bar at once.</summary>
    public void SetActive(bool active)
    {
        if (active == _active)
        {
            return;
        }

        _bar.KillTweens();
        (_active, _bar.Active, _bar.Y, Interactable) = (active, active, 0, true);
        ResetSortingOrder();
        if (active)
        {
            this.After(Wait.EndOfFrame, () => MenuSpotlights.PointAtProfile(_bar.PlayerButton));
        }
    }

    /// <summary>Slides in over the popups, to be looked at and not pressed.</summary>
    public void Show()
    {
        _bar.KillTweens();
        _visits++;
        (_bar.Active, _bar.Y, Interactable, SortingOrder) = (true, HiddenY, false, MenuLayers.OverPopups);
        _bar.MoveYTo(0, SlideSeconds);
    }

    /// <summary>Slides out once the rewards flying to it have been counted in, unless a screen has taken the bar meanwhile.</summary>
    public void HideAfterRewards()
    {
        var visit = _visits;
        this.After(RewardsSeconds, () =>
        {
            if (!_active && visit == _visits)
            {
                Hide();
            }
        });
    }

    public void Hide()
    {
        _bar.KillTweens();
        _active = false;
        _bar.MoveYTo(HiddenY, SlideSeconds).OnComplete(() => _bar.Active = false);
    }

    /// <summary>Counts up to the balance, which already includes <paramref name="points"/>.</summary>
    public void AnimateNimblePoints(int points) => this.Run(Helpers.NumberCounter(
        _bar.Points, Player.NimblePoints - points, Player.NimblePoints, CountSeconds, CountSteps, playAudio: false, "n0"));

    /// <summary>A sequence that fills the bar up to the player's experience, which already includes <paramref name="xp"/>.</summary>
    public IEnumerator<Wait> AnimateLevelProgress(int xp) => _bar.Level.Animate(Player, xp);

    private void Refresh()
    {
        _bar.Level.Show(Player);
        SetNimblePoints(Player.NimblePoints);
        BottomHUD.InstanceOrNull?.UpdateCollectionsBadge();
        UpdatePlayerName();
        UpdateProfilePicture();
        UpdateRatingTier();
    }

    private void OnCollectionChanged()
    {
        SetNimblePoints(Player.NimblePoints);
        BottomHUD.InstanceOrNull?.UpdateCollectionsBadge();
    }

    private void OnPlayerButtonClicked()
    {
        TutorialManager.Instance.FinishTutorial(TutorialType.Profile);
        PopupManager.Instance.ShowProfilePopup();
    }
}
