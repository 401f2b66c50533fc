/*
 * Builds the table's node tree and connects its controls to the deal's flow. Awake() adds the
 * panels, the camera with the cards, the dealing animation and the deal, then calls Open(), which
 * hands a lesson to LessonsController and takes other modes through OpenForPlay(). There the
 * buttons and events are wired to navigation, replays, results and the trick loop before the
 * controller is initialized. Later the scene itself reacts only to a resized screen and to its own
 * destruction.
 */
namespace NimbleBridge.Table;

/// <summary>The table: the scene in which every deal is played, whatever brought it there.</summary>
public sealed class GameScene(
    GameFacade table,
    DealState deal,
    GameController controller,
    TableNavigation navigation,
    TableReplays replays,
    TableResults results,
    TableSeating seating,
    TrickLoop tricks,
    FirstDealGuide guide,
    IBiddingSystemService biddingSystem) : Node
{
    private readonly WorldSpace _camera = new() { FieldOfView = table.Registry.Frame.FieldOfView, SortingOrder = 0 };

    private static GameMode Mode => GameManager.Instance.Mode;

    protected override void Awake()
    {
        // From the frame's timers, which run after it has taken in the work of the last frame.
        this.After(0, TableWarmUp.Start);
        table.GameSceneUI.SortingOrder = TableOrder.Panels;
        table.GameSceneUI.AddRange(
        [
            table.GameBackground,
            table.TableTop,
            table.TableArea,
            table.SouthArrow,
            table.PlayerImages,
            table.BiddingController,
            table.NavigationButtons,
            replays.Viewer,
            table.RightBottomButton.Pin(Anchor.BottomRight, -Gap.Large, Gap.Large),
            table.LessonLessonRules.Pin(Anchor.BottomLeft, Gap.Small, Gap.Small),
            table.TurnNotice,
            table.GameToolbarController,
            table.ContractFly,
            table.MenuTutorial,
        ]);
        // In a lesson the cards start out inactive.
        _camera.Add(table.CardsController).Active = Mode != GameMode.LESSON;
        AddRange([table.GameSceneUI, _camera, table.CardsDealingAnimation, deal]);
        Open();
    }

    protected override void OnScreenResized()
    {
        // The registry has to take in the new frame first, because both the field of view and the
        // containers that seating arranges depend on it.
        table.Registry.ResetContainerData(TableFrame.For(World.Screen));
        _camera.FieldOfView = table.Registry.Frame.FieldOfView;
        seating.ApplyOrientationChanges();
    }

    protected override void OnDestroy() => guide.Halt();

    /// <summary>
    /// Lessons are numbered from 0, so Number 0 gives module 1. A lesson whose selected hand isn't
    /// a LearningHand gets an empty title, as do the modes not listed.
    /// </summary>
    private static string GameModeTitle() => Mode switch
    {
        GameMode.JUST_PLAY => "Just Play",
        GameMode.PRACTICE => "Practice",
        GameMode.TOURNAMENT => JustPlayIntroPopup.TournamentTitle(),
        GameMode.LESSON when BridgeManager.Instance.SelectedHand is LearningHand lesson =>
            $"<size=36>Module:</size> <size=40><b>{lesson.Number + 1}</b></size>",
        _ => "",
    };

    private void Open()
    {
        GameController.Phase = GamePhase.Bidding;
        InputManager.SetBackButtonClickHandler(navigation.OnBackButtonClicked);
        // The info button has no handler at first; OpenForPlay() sets both handlers again with the
        // results popup, so in a lesson this null stays unless the lesson replaces it.
        table.GameToolbarController.SetButtonHandlers(navigation.OnBackButtonClicked, infoButtonHandler: null);
        PopupManager.Instance.CloseConnectingToServerPopup();
        if (Mode == GameMode.LESSON)
        {
            Add(new LessonsController(table)).Initialize();
        }
        else
        {
            OpenForPlay();
        }

        // Comes after the branches above because a lesson's title is read from the bridge's
        // selected hand.
        table.GameToolbarController.SetGameModeTitle(GameModeTitle());
    }

    private void OpenForPlay()
    {
        // Puts the saved bidding system back before controller.Initialize() gets a deal going.
        if (biddingSystem.IsSystemChangedForLesson21AndAbove())
        {
            biddingSystem.SetSavedBiddingSystem();
        }

        DealSaver.WarmUp();
        table.GameToolbarController.SetButtonHandlers(navigation.OnBackButtonClicked, results.GetPlayedDealsResultAndOpenPopup);
        table.GameToolbarController.SetContractClickHandler(results.GetPlayedDealsResultAndOpenPopup);
        var buttons = table.NavigationButtons;
        buttons.Restart.Clicked += navigation.OnReplayButtonClicked;
        buttons.ViewReplay.Clicked += replays.OnViewReplayButtonClicked;
        buttons.NextHand.Clicked += navigation.OnPlayNextHandButtonClicked;
        buttons.Report.Clicked += navigation.OnReportHandButtonClicked;
        buttons.Continue.Clicked += TableNavigation.GoBackToTournaments;

        table.BiddingController.BiddingStarted += guide.StartFTUEAcquaintance;
        table.BiddingController.SaveRequested += () => DealSaver.Save(this);
        table.BiddingController.BiddingFinished += controller.StartPlayingHand;
        // Declining to resume an interrupted hand takes the same path as asking for a new deal.
        controller.InterruptedHandDeclined += navigation.OnDealNewHandButtonClicked;
        // Choosing a card also lets a finished trick go, but is reported as no tap on the screen,
        // unlike the click on the table area below.
        table.CardsController.CardSelected += () => tricks.Proceed(tapOnScreen: false);
        table.TableArea.Pressed += () => table.CardsController.ReArrangeNSCardsOnPointerDown(deal.Hand.Dummy, tap: true);
        table.TableArea.Clicked += () => tricks.Proceed(tapOnScreen: true);
        // Stays last, so that whatever it raises, such as a declined interrupted hand, finds its
        // handler attached.
        controller.Initialize(showIntroPopup: true, showInterruptedHandMessage: true);
    }
}
