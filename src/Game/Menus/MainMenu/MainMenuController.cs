/*
 * Creates the menu's view and flows, and connects the two in the constructor; Start then runs the
 * visit. Start resets the game mode, brings up the shared HUD and music, shows the player's
 * progress and announces the screen. After that it either returns to the tournaments or syncs
 * progress and greets the player. The two static flags let other screens ask where the menu stands
 * and tell it where to open. OnDestroy hides the HUD again, as it outlives this scene.
 */
namespace NimbleBridge.Menus;

/// <summary>The main menu's scene: wires its buttons to their flows, and decides what greets the player.</summary>
public sealed class MainMenuController : Node
{
    public static readonly GlobalSignal OnMainMenuScreenStart = new();
    /// <summary>
    /// Both flags are static but held per world, so they outlast a single menu and are not shared
    /// between worlds.
    /// </summary>
    private static readonly PerWorld<bool> InTournaments = new();
    private static readonly PerWorld<bool> ToTournaments = new();
    private readonly MainMenuView _view;
    private readonly TournamentsFlow _tournaments;

    public MainMenuController()
    {
        _view = Add(new MainMenuView());
        // The flows take the view, so it has to be built first.
        _tournaments = Add(new TournamentsFlow(_view));
        _view[MainMenuButtonIndex.JustPlay].OnClicked = Add(new JustPlayFlow(_view)).Begin;
        _view[MainMenuButtonIndex.Learn].OnClicked = LearnFlow.Begin;
        _view[MainMenuButtonIndex.Tournaments].OnClicked = _tournaments.Begin;
        _view.DeveloperButton.OnClicked = GameApp.Resolve<INotificationService>().SendAndroidTestNotification;
        // Adds to the click handler set above: one press sends the test notification and opens the
        // tools.
        _view.DeveloperButton.Clicked += CheatsButton.OpenTools;
        AchievementManager.OnAchievementPopupClosed.Subscribe(this, _view.BottomBar.UpdateAchievementsBadge);
        AchievementFlags.OnChanged.Subscribe(this, _view.BottomBar.UpdateAchievementsBadge);
        Events.OnGoToLessons.Subscribe(this, LearnFlow.OpenLessons);
        BindPanels(Add(new BottomPanels(_view.BottomBar)), _view.BottomBar);
    }

    /// <summary>Whether the menu is showing the tournament hub.</summary>
    public static bool IsInTournaments { get => InTournaments.Value; set => InTournaments.Value = value; }

    /// <summary>Set when the player leaves a tournament's deal, so that the menu opens on the tournaments again.</summary>
    public static bool GoToTournaments { get => ToTournaments.Value; set => ToTournaments.Value = value; }

    /// <summary>
    /// Looked up on each use and not stored, so that a replaced current player is picked up.
    /// </summary>
    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    protected override void Start()
    {
        (GameManager.Instance.Mode, IsInTournaments) = (GameMode.JUST_PLAY, false);
        LevelUps.StoreOwedReward();
        HUDController.Instance.SetActive(true);
        HUDController.Instance.Initialize();
        AudioManager.Instance.PlayMainMusic();
        _view.Slider.Initialize();
        ShowProgress();
        // Progress is drawn once above and again whenever the profile changes, for instance when
        // other data is loaded while the menu is open.
        SessionService.OnProfileChanged.Subscribe(this, ShowProgress);
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.MainMenu));
        OnMainMenuScreenStart.Raise();
        SendLocalName();
        // This way out skips both the progress sync and the greeting, so no prompt or hint covers
        // the tournaments.
        if (GoToTournaments)
        {
            _tournaments.ReturnFromDeal();
            return;
        }

        SyncManager.Instance.CheckAndSyncGameProgressByLocalData();
        Greet();
    }

    protected override void OnDestroy()
    {
        // Cleared here as well as in Start, so that the flag does not stay set while no menu
        // exists.
        IsInTournaments = false;
        // The HUD may already be gone when the world is torn down, hence InstanceOrNull.
        HUDController.InstanceOrNull?.SetActive(false);
    }

    /// <summary>
    /// Each opener returns the popup it showed, which the panels track as the open tab. An opener
    /// that returns null leaves no tab selected.
    /// </summary>
    private static void BindPanels(BottomPanels panels, BottomHUD bar)
    {
        panels.Bind(bar.Missions, () => MissionManager.Instance.ShowMissions());
        panels.Bind(bar.Collection, () => PopupManager.Instance.ShowCollectionPopup(isOpenedByCollectionButtonClick: true));
        panels.Bind(bar.Store, () => PopupManager.Instance.ShowStorePopup());
        panels.Bind(bar.Achievements, AchievementManager.Instance.ShowAchievementsPopup);
    }

    private static void SendLocalName()
    {
        // Sends the name only when there is one locally and the account has none. A player without
        // a User counts as having none.
        if (!string.IsNullOrEmpty(Player.Name) && string.IsNullOrEmpty(Player.User?.Username))
        {
            Basalt.Instance.ChangeUsername(Player.Name, null, null, null);
        }
    }

    private void ShowProgress()
    {
        _view.BottomBar.UpdateBadges();
        _view[MainMenuButtonIndex.Learn].Caption = LearnFlow.Caption(Player);
    }

    // One thing at a time asks for the player's attention; the others keep until the next visit.
    private void Greet()
    {
        // The order is the priority: the lesson prize is considered only if onboarding leads the
        // player nowhere, and either one ends the greeting.
        if (new MenuOnboarding(_view).StartGameFTUE() || MenuSpotlights.PointAtLessonPrize(_view.BottomBar.Achievements))
        {
            return;
        }

        if (DeepLinkManager.GameStartedByDailyRewardDeepLink)
        {
            // Cleared before the click, so that the next visit to the menu does not open the
            // missions again.
            DeepLinkManager.GameStartedByDailyRewardDeepLink = false;
            _view.BottomBar.Missions.Click();
        }
        else if (!PopupManager.Instance.PromptIfDue<ShowPreStarRatingPopupJustPlayCriterion>(PromptPopups.ShowPreStarRatingPopup))
        {
            // Reached only when the rating prompt was not due, so a visit shows at most one of the
            // two.
            PopupManager.Instance.PromptIfDue<ShowPushNotifsPopupJustPlayCriterion>(PromptPopups.ShowPushNotificationsPopup);
        }
    }
}
