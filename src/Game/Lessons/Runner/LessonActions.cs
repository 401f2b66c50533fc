using static NimbleBridge.Lessons.LessonActionType;

namespace NimbleBridge.Lessons;

/// <summary>The vocabulary of Action steps: some actions happen at once, and the others take time.</summary>
internal sealed class LessonActions(GenericLessonsController runner)
{
    private LearningHand? _tutorialHand;

    private LessonScene Scene => runner.Scene;
    private LessonData Lesson => runner.CurrentLesson;
    private GameFacade Facade => Scene.Facade;
    private LessonObjectsView View => Scene.View;
    private LessonTable Table => Scene.Table;
    private BiddingController Bidding => Facade.BiddingController;

    /// <summary>Begins all the actions in this frame, and ends when those that are waited for are over.</summary>
    public IEnumerator<Wait> Run(LessonStepAction step)
    {
        var awaited = new List<Sequence>();
        foreach (var action in step.Actions)
        {
            if (Lasting(action.Type, step) is not { } routine)
            {
                Instant(action.Type, step)();
            }
            else if (runner.Run(routine) is var sequence && action.WaitToEnd)
            {
                awaited.Add(sequence);
            }
        }
        while (awaited.Exists(sequence => sequence.IsRunning))
        {
            yield return Stage.Wait.NextFrame;
        }
    }

    /// <summary>Starts the play from the auction's result, turning the table if North is to declare.</summary>
    public IEnumerator<Wait> InitAfterBidding()
    {
        var deal = LessonTable.Deal;
        if (Lesson.InitHandWhenBiddingFinished)
        {
            deal.HasDummy = deal.DeclaringSide == Team.NS;
            BridgeManager.Instance.StartHand(hasDummy: true, autoPlaySouthSingletons: false);
            if (deal is { Declarer: Direction.NORTH, AutoPlaySouthCardsWhenItsDummy: false })
            {
                Scene.Auction.HideBiddingPanels();
                yield return Stage.Wait.For(Table.TurnIfNorthDeclares());
            }
        }
        if (Lesson.ReorderCardsWhenBiddingFinished && !Bidding.IsActive)
        {
            Table.ReorderCards();
        }
    }

    public void SetGoalByLastValidBid() =>
        Lesson.CountOfTricksToWin = ScriptedCall.Goal(Bidding.LastValidBid.BidValue, LessonTable.Deal.DeclaringSide);

    private IEnumerator<Wait>? Lasting(LessonActionType action, LessonStepAction step) => action switch
    {
        StartGame => Start(withIntro: true),
        StartGameWithoutAnimations => Start(withIntro: false),
        MoveVezuvoRevToContractArea => View.Mascot.MoveTo(Facade.GameToolbarController.ContractInfo, step.VezuvoRevMoveToContractTime),
        CompleteHand => Judge(),
        Countdown2SecondsByEnumerator => Pause(2),
        LessonActionType.Wait => Pause(step.WaitTime),
        FinishBidding => CloseAuction(),
        RotateCardsWhenSouthIsDummy => Table.TurnIfNorthDeclares(moveDeclarer: true),
        AutoBidShowingBidsPanelInCenter => Scene.Auction.AutoBidShowingBidsPanelInCenter(),
        ShowXpCalculation => Pay(Scene.Completion.ShowExperience),
        ShowWholeXpCalculation => Pay(() => Scene.Completion.ShowWholeScore()),
        ShowContractResultMessage => LessonCompletion.Until(closed => PopupManager.Instance.ShowContractResultMessagePopup(
            LessonTable.Deal.Declarer, LessonTable.Deal.ContractValue, BridgeManager.Instance.MadeTricks, closed)),
        _ => null,
    };

    private Action Instant(LessonActionType action, LessonStepAction step) => action switch
    {
        ShowBluredClubInterior => () => View.ClubInteriorBlurred.Show(),
        HideBluredClubInterior => () => View.ClubInteriorBlurred.Hide(),
        ShowBlurredRedClub => () => View.RedClubBlurred.Show(),
        HideBlurredRedClub => () => View.RedClubBlurred.Hide(),
        ShowBlurredTempoClub => () => View.TempoClubBlurred.Show(),
        HideBlurredTempoClub => () => View.TempoClubBlurred.Hide(),
        ShowBlackBackground or HideBlackBackground => () => View.BlackBackground.Active = action == ShowBlackBackground,
        SetRedClub => Facade.TableTopController.SetRedClub + (Action)Facade.GameBackground.SetRedClub,
        SetTempoClub => Facade.TableTopController.SetTempoClub + (Action)Facade.GameBackground.SetTempoClub,
        ChangeTopVezuvoRevFaceToStatic => View.Mascot.ShowStaticFace,
        ShowRules => Scene.Rules.Show,
        HideRules => Scene.Rules.Hide,
        StopAudioSource => View.Audio.Stop,

        StartTutorialHand or ResetLastTutorialHand => () =>
            Table.ShowTutorialHand((_tutorialHand = step.TutorialHand ?? _tutorialHand) ?? Lesson.Hand),
        ShowTableAndCards => Table.ShowTableAndCards,
        ArrangeCards => Table.ArrangeCards,
        ReorderCards => () => Table.ReorderCards(),
        ArrangeAllCardsForBidding => Facade.CardsController.Arranger.ArrangeAllCardsForLessonBidding,
        ArrangeAllCardsOpenInOneRow when Lesson.LessonBiddingPanels => Facade.CardsController.Arranger.ArrangeAllCardsForLessonBidding,
        ArrangeAllCardsOpenInOneRow => Facade.CardsController.Arranger.ArrangeAllCardsForViewReplay,
        ArrangeAllCardsOpenForPlay => OpenForPlay,
        LowerSouthCards => () => Table.Arrange(Direction.SOUTH, isDummy: false, ContainerMode.Initial),
        SetNorthCardsTopOrder or CancelNorthCardsTopOrder => () => Table.SetCardsTopOrder(Direction.NORTH, action == SetNorthCardsTopOrder),
        SetSouthCardsTopOrder or CancelSouthCardsTopOrder => () => Table.SetCardsTopOrder(Direction.SOUTH, action == SetSouthCardsTopOrder),
        MoveNextPlayer => BridgeManager.Instance.MoveNext,
        ForceHidePlayedCards => Facade.CardsController.ForceHidePlayedCards,
        ResetTricksInfoBar => () => View.InfoBar.IsChecked = false,

        InitBidding => () => Bidding.Initialize(isNewRound: true, startBidding: false),
        InitAndStartBidding => StartAuction,
        ShowBiddingPanels => Scene.Auction.ShowBiddingPanels,
        HideBiddingPanels => Scene.Auction.HideBiddingPanels,
        ShowBidSelector => Bidding.ShowBidSelector,
        HideBidSelector => () => Bidding.BidSelector.SetActive(false),
        ShowBidButtonArrow => Bidding.BidSelector.ShowBidButtonArrow,
        SetBiddingPanelSortingOrderAboveDimmer => () => Scene.Auction.SetBidSelectorAboveDimmer(true),
        ResetBiddingPanelSortingOrder => () => Scene.Auction.SetBidSelectorAboveDimmer(false),
        SetBidButtonOrderToTop or DisableBidButtonOverrideSorting => () =>
            Scene.Auction.SetBidButtonSortingOrder(action == SetBidButtonOrderToTop),
        SetCountOfTricksToWinByLastValidBid => SetGoalByLastValidBid,
        InitRegularGameToolbar => Scene.Auction.InitRegularGameToolbar,
        SetContractActiveOnGameToolbar => () => Facade.GameToolbarController.SetContractActive(true),

        GoToSelectedIndex => () => runner.GoToIndex(step.SelectedIndex),
        FinishOnSuccess => runner.FinishOnSuccess,
        Finish => runner.Finish,
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, null),
    };

    private static IEnumerator<Wait> Pause(float seconds)
    {
        yield return Stage.Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> Start(bool withIntro)
    {
        Scene.OfferSkipIntro(null);
        Table.ChangeHand(Lesson.Hand);
        var resets = withIntro || Lesson.ResetBeforeStartGame;
        if (resets)
        {
            View.Mascot.MoveOut();
        }

        return Table.StartGame(withIntro ? LessonIntro.Play(Facade, Lesson.Hand) : null, clearAuction: resets || Lesson.StandardPlay);
    }

    private void StartAuction()
    {
        Bidding.Initialize(isNewRound: true, startBidding: true);
        Scene.Auction.ShowBiddingPanels();
    }

    private IEnumerator<Wait> CloseAuction()
    {
        Bidding.FinishLessonBidding();
        return InitAfterBidding();
    }

    private void OpenForPlay()
    {
        Facade.CardsController.Arranger.ArrangeAllCardsOpenForPlay();
        if (Lesson.ReorderCardsWhenBiddingFinished)
        {
            Table.ReorderCards();
        }
    }

    private IEnumerator<Wait> Judge()
    {
        if (Lesson.IsFailedWith(BridgeManager.Instance.NSTricks))
        {
            yield return Stage.Wait.For(runner.Fail());
        }
        else if (Lesson.HasSuccessText)
        {
            yield return Stage.Wait.For(View.Popup.Acknowledge(LessonMacros.Fill(Lesson.SuccessText), "Continue"));
        }
    }

    private IEnumerator<Wait> Pay(Func<IEnumerator<Wait>> show)
    {
        yield return Stage.Wait.Seconds(0.5f);
        yield return Stage.Wait.For(show());
        yield return Stage.Wait.For(Scene.Completion.ShowLevelUp());
    }
}
