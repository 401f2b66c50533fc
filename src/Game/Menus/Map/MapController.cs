/*
 * Runs the lesson map: picks a greeting on entry, turns taps into a selection or a started game,
 * and hands over to the next scene. Static flags, which can be set before this scene exists, tell
 * Start which greeting to play and are lowered once used. MapProgress answers what is open,
 * MapView draws it, and the handlers here connect the two. A first tap on a lesson selects it, and
 * a second one or the play button starts it. Requests to leave go through BeginLeaving, which
 * grants just one.
 */
namespace NimbleBridge.Menus;

/// <summary>The lesson map's scene: starts lessons and practice, and greets the player according to where they come from.</summary>
public sealed class MapController : Node
{
    /// <summary>Once the lesson of this index is completed, the lessons are bid in the system that it teaches.</summary>
    private const int FirstPreciseLesson = 20;

    private const string Lesson2FinalText = "Two modules down, and not a spark out of place! Pick the next one whenever you like. "
        + "The arrow in the corner leads to the main menu.";

    private static readonly PerWorld<bool> FromLearnButton = new();
    private static readonly PerWorld<bool> FromFirstReward = new();
    private static readonly PerWorld<bool> LastLesson = new();
    private static readonly PerWorld<bool> AfterLesson2 = new();
    private static readonly PerWorld<bool> NewLesson = new();

    private readonly IBiddingSystemService _biddingSystemService;
    private readonly IPracticeHandService _practiceHandService;
    private readonly MapProgress _progress;
    private readonly MapView _view;
    /// <summary>
    /// Not lowered again in this class, so once a way out is granted the map stays closed to
    /// further ones.
    /// </summary>
    private bool _isLeaving;

    public MapController(
        IBiddingSystemService biddingSystemService, ILessonsStateChecker lessonsStateChecker, IPracticeHandService practiceHandService)
    {
        (_biddingSystemService, _practiceHandService) = (biddingSystemService, practiceHandService);
        _progress = new MapProgress(Player, lessonsStateChecker);
        _view = Add(new MapView(_progress, OnNodeClicked, RevertSelection));
        _view.Bars.BackButton.OnClicked = OnBackButtonClicked;
        _view.Bars.PracticeButton.OnClicked = OnPracticeButtonClicked;
    }

    /// <summary>The player comes from the main menu.</summary>
    public static bool LearnButtonFlow { get => FromLearnButton.Value; set => FromLearnButton.Value = value; }

    /// <summary>The player comes from the first lesson's reward, and has never seen the map.</summary>
    public static bool BeginnerFlow { get => FromFirstReward.Value; set => FromFirstReward.Value = value; }

    /// <summary>Lesson 2 has just been finished.</summary>
    public static bool Lesson2Flow { get => AfterLesson2.Value; set => AfterLesson2.Value = value; }

    public static bool LastLessonCompleted { get => LastLesson.Value; set => LastLesson.Value = value; }

    /// <summary>A lesson was completed for the first time, and the map has yet to show the next one unlocking.</summary>
    public static bool HasToUnlockNewLesson { get => NewLesson.Value; set => NewLesson.Value = value; }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private static TutorialManager Tutorials => TutorialManager.Instance;

    private static PopupManager Popups => PopupManager.Instance;

    protected override void Start()
    {
        InputManager.SetBackButtonClickHandler(OnBackButtonClicked);
        HUDController.Instance.SetActive(false);
        AudioManager.Instance.PlayMainMusic();
        if (_progress.CompletedCount == 0)
        {
            _view.PointAt(0);
        }

        // Comes before the scroll and the speeches, yet the unlocking it may start looks at the
        // trail's focus and at the speech only after a frame's wait, when both are set.
        Enter();
        RevertSelection();
        // Lesson numbers count from one and indices from zero: number 5 scrolls to index 4. A
        // number of 0 gives -1, which ScrollToLesson clamps to the first lesson.
        _view.Trail.ScrollToLesson(Player.LastPlayedLessonNumber - 1);
        Lesson2EndFlow();
        Lesson12EndFlow();
        if (!Lesson20EndFlow())
        {
            ShowOnePrompt();
        }
    }

    /// <summary>
    /// Tries the prompts in order and stops at the first that applies: the deep link's message,
    /// then push notifications, then the invitation. PromptIfDue's result decides whether the next
    /// one gets its turn.
    /// </summary>
    private static void ShowOnePrompt()
    {
        var campaign = GameApp.Resolve<IDeepLinkService>(nameof(AndroidDeepLink1Service));
        if (campaign.CanStartAction())
        {
            Popups.ShowMessagePopup($"User from {AndroidDeepLink1Service.DeepLinkId} Deep Link completed lesson 3!", "Close");
            campaign.CompleteAction();
        }
        else if (!Popups.PromptIfDue<ShowPushNotifsPopupLessonsCriterion>(PromptPopups.ShowPushNotificationsPopup))
        {
            Popups.PromptIfDue<ShowInviteToTheGamePopupLessonsCriterion>(MenuPopups.ShowInviteToTheGamePopup);
        }
    }

    /// <summary>
    /// Only the plain entry, with neither flag raised, reports finished lessons and unlocks; the
    /// two animated entries leave those flags as they are.
    /// </summary>
    private void Enter()
    {
        if (LearnButtonFlow)
        {
            LearnButtonFlow = false;
            this.Run(_view.StartAnimations());
        }
        else if (BeginnerFlow)
        {
            BeginnerFlow = false;
            this.Run(_view.StartBeginnerFlow());
        }
        else
        {
            _view.FlickerOn();
            CheckForNewLessonUnlocking();
            ShowPracticeInfoPopup();
        }
    }

    private void CheckForNewLessonUnlocking()
    {
        if (LastLessonCompleted)
        {
            Popups.ShowCoreLessonsFinishedPopup(null);
        }

        if (HasToUnlockNewLesson)
        {
            // The count of completed lessons serves as the index of the next: with indices 0 to 4
            // completed it is 5. This holds while lessons are completed without gaps.
            this.Run(_view.Trail.AnimateNewLessonUnlocking(_progress.CompletedCount, () => _view.Speech.Active));
        }

        LastLessonCompleted = HasToUnlockNewLesson = false;
    }

    private void ShowPracticeInfoPopup()
    {
        // The flag is raised on showing the news, not only on a click, so the popup comes once and
        // the practice button afterwards skips its info panel.
        if (_progress.CanPractise && !FTUEFlags.IsFtuePracticeButtonClicked)
        {
            Popups.ShowPracticeInfoPopup(null);
            FTUEFlags.IsFtuePracticeButtonClicked = true;
        }
    }

    private void Lesson2EndFlow()
    {
        if (Lesson2Flow)
        {
            _view.Bars.BackButton.SortingOrder = MenuLayers.Bars;
            _view.Speech.Say(Lesson2FinalText, withMascot: true, () => Lesson2Flow = false);
        }
    }

    private void Lesson12EndFlow()
    {
        // Lesson12MapBack marks the speech as heard. It is finished only in the closing callback,
        // so a player who leaves earlier hears the speech again on the next visit.
        if (Tutorials.IsTutorialCompleted(TutorialType.Lesson12) && !Tutorials.IsTutorialCompleted(TutorialType.Lesson12MapBack))
        {
            _view.Speech.Say("Woohoo! You learned all the rules of play!", withMascot: true, () =>
            {
                Tutorials.FinishTutorial(TutorialType.Lesson12MapBack);
                OnBackButtonClicked();
            });
        }
    }

    /// <returns>Whether the player is sent on to the main menu, where a prize waits.</returns>
    private bool Lesson20EndFlow()
    {
        if (!Tutorials.IsTutorialCompleted(TutorialType.Lesson20) || Tutorials.IsTutorialCompleted(TutorialType.Lesson20MapBack))
        {
            return false;
        }

        // Marked before leaving, or each later visit to the map would be sent straight back to the
        // menu.
        Tutorials.FinishTutorial(TutorialType.Lesson20MapBack);
        OnBackButtonClicked();
        return true;
    }

    private void OnNodeClicked(MapNode node)
    {
        if (LessonCatalogue.Title(node.Index) is null)
        {
            Popups.ShowPopup(new TournamentsComingSoonTempPopup($"Module {node.Index + 1}"));
        }
        else if (node.IsSelected)
        {
            PlayLesson(node.Index);
        }
        else
        {
            InitLessonDetails(node);
        }
    }

    private void InitLessonDetails(MapNode node)
    {
        // Clears the old selection first; called after the next line, it would find this node and
        // deselect it.
        RevertSelection();
        node.IsSelected = true;
        node.OfType<PointerArrow>().FirstOrDefault()?.Destroy();
        _view.Bars.ShowLesson(node.Index, pointsAtPlay: !Tutorials.IsTutorialCompleted(TutorialType.LessonMapPlayButton));
        _view.Bars.PlayButton.OnClicked = () => PlayLesson(node.Index);
    }

    private void RevertSelection()
    {
        // With no node selected the assignment is skipped, so this also serves taps on bare ground
        // and the first set-up in Start.
        _view.Trail.Nodes.FirstOrDefault(node => node.IsSelected)?.IsSelected = false;
        _view.Bars.ShowNoLesson(_progress.CanPractise);
    }

    private void PlayLesson(int index)
    {
        if (!BeginLeaving())
        {
            return;
        }

        // Stored counting from one, so index 4 becomes 5, and saved before the scene changes;
        // Start turns it back into an index to scroll to.
        Player.LastPlayedLessonNumber = Player.NotCompletedLessonNumber = index + 1;
        PlayerRepository.Instance.Save();
        (GameManager.Instance.SelectedLesson, GameManager.Instance.Mode) = (index, GameMode.LESSON);
        Tutorials.FinishTutorial(TutorialType.LessonMapPlayButton);
        // Judged by the highest completed lesson, not by the one being started, so replaying
        // lesson 1 can get this system too.
        if (_progress.Highest >= FirstPreciseLesson)
        {
            _biddingSystemService.SetBiddingSystemForLesson21AndAbove();
        }

        AnalyticsManager.Instance.LogLessonStartEvent(index + 1);
        this.After(Wait.For(_view.Leave()), () => ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game)));
    }

    private void OnPracticeButtonClicked()
    {
        // The hand is looked for first, since BeginLeaving is granted only once: asked before it,
        // a missing hand would leave the map with no way out.
        if (_practiceHandService.GetHandOrDefault() is not { } hand || !BeginLeaving())
        {
            return;
        }

        if (FTUEFlags.IsFtuePracticeButtonClicked || _practiceHandService.IsAdvancedMode)
        {
            StartPracticeGame(hand);
            return;
        }

        // Leaving is already granted by now, so the OK button goes straight to StartPracticeGame
        // without asking again.
        _view.PracticeInfo.SetActive(true);
        _view.PracticeInfo.SetOkButtonClickHandler(() => StartPracticeGame(hand));
    }

    /// <summary>
    /// Does not ask BeginLeaving itself; the caller must have been granted it.
    /// </summary>
    private static void StartPracticeGame(Hand hand)
    {
        // A player who has practised, by whichever way in, needs no news that practice is open.
        FTUEFlags.IsFtuePracticeButtonClicked = true;
        (GameManager.Instance.Mode, BridgeManager.Instance.SelectedHand) = (GameMode.PRACTICE, hand);
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
    }

    private void OnBackButtonClicked()
    {
        if (BeginLeaving())
        {
            (MainMenuSlider.IsBackFromLessonMap, Lesson2Flow) = (true, false);
            ScreenNavigationService.ClearRoute();
            ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.MainMenu));
        }
    }

    /// <summary>True only the first time, so that the map never asks for two scenes.</summary>
    private bool BeginLeaving() => !_isLeaving && (_isLeaving = true);
}
