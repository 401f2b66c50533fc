namespace NimbleBridge.Table;

/// <summary>What the player can do at the table besides bid and play: the next deal, a restart, a report, and leaving.</summary>
public sealed class TableNavigation(
    GameFacade table,
    DealState deal,
    GameController controller,
    TableSeating seating,
    TrickLoop tricks,
    TableReplays replays,
    ResultSender sender,
    IPracticeHandService practiceHands,
    IBiddingSystemService biddingSystem)
{
    private static GameMode Mode => GameManager.Instance.Mode;

    private static BridgeManager Bridge => BridgeManager.Instance;

    private Hand Hand => deal.Hand;

    public static void GoBackToTournaments()
    {
        MainMenuController.GoToTournaments = true;
        ScreenNavigationService.GoBack();
    }

    public void OnPlayNextHandButtonClicked()
    {
        GenerateNextHand(resetGame: deal.IsReplayingDeal);
        GameController.OnPlayNextHand.Raise();
    }

    /// <summary>Gives up the deal at the table for another.</summary>
    public void OnDealNewHandButtonClicked()
    {
        DealSaver.Delete();
        GenerateNextHand(resetGame: true);
    }

    /// <summary>Asks whether to restart the deal.</summary>
    public void OnReplayButtonClicked()
    {
        deal.IsReplayButtonClicked = true;
        PopupManager.Instance.ShowReastartDealConfirmationPopup(() => deal.IsReplayButtonClicked = false, Restart);
    }

    /// <summary>The settings may have changed while the popup was open.</summary>
    public void OnResultsPopupClosed()
    {
        if (replays.Viewer.Active)
        {
            replays.Viewer.ArrangeCards();
        }

        seating.ApplySettings();
        tricks.ApplySettings();
    }

    public void OnReportHandButtonClicked() => DealReport.Offer(Hand, biddingSystem);

    public void OnBackButtonClicked()
    {
        var isOver = GameController.Phase == GamePhase.AllCardsOpenOnTable;
        if (Mode != GameMode.TOURNAMENT || !isOver)
        {
            TournamentsController.Instance.TournamentWaiting = false;
        }

        if (isOver)
        {
            DealSaver.Delete();
        }

        if (Mode is GameMode.TOURNAMENT or GameMode.VIEW_GAME_REPLAY)
        {
            GoBackToTournaments();
        }
        else if (replays.Viewer.Active)
        {
            replays.Viewer.Exit(isExited: true);
        }
        else
        {
            ScreenNavigationService.GoBack();
        }
    }

    private void GenerateNextHand(bool resetGame)
    {
        table.NavigationButtons.Hide();
        controller.Halt();
        GameController.Phase = GamePhase.Bidding;
        table.CardsController.SetActiveAllCards(false);
        Bridge.RotateDealer();
        if (Mode == GameMode.PRACTICE)
        {
            DealPracticeHand();
            return;
        }

        // Asked any sooner, the server would hand out the deal whose result is still on its way.
        deal.After(Wait.While(() => sender.IsSending), () => FetchNextHand(resetGame));
    }

    private void FetchNextHand(bool resetGame)
    {
        var id = Hand.GUID ?? "";
        Connection.Check(isConnected =>
        {
            if (!isConnected)
            {
                Bridge.GeneratePracticeHand();
                StartDeal();
            }
            else if (resetGame)
            {
                Basalt.Instance.GetNewHand(id, OnHandReceived);
            }
            else
            {
                UnsentResultSender.Send(() => Basalt.Instance.GetHand(OnNextHandReceived));
            }
        }).AddTo(deal);
    }

    private void OnNextHandReceived(Hand hand)
    {
        // The server repeats a deal until it has its result, which may be one that was played offline.
        if (hand.GUID is { } id && UnsentResultSender.IsPlayed(id))
        {
            Basalt.Instance.GetNewHand(id, OnHandReceived);
        }
        else
        {
            OnHandReceived(hand);
        }
    }

    private void OnHandReceived(Hand hand)
    {
        PopupManager.Instance.CloseConnectingToServerPopup();
        if (!deal.IsDestroyed)
        {
            Bridge.GeneratePracticeHand(hand);
            StartDeal();
        }
    }

    private void DealPracticeHand()
    {
        if (practiceHands.GetHandOrDefault() is { } hand)
        {
            var (bids, trumps) = (hand.Bids, hand.TrumpSuit);
            Bridge.GeneratePracticeHand(hand);
            (hand.Bids, hand.TrumpSuit) = (bids, trumps);
            StartDeal();
        }
    }

    private void Restart()
    {
        deal.IsReplayButtonClicked = false;
        table.NavigationButtons.Hide();
        if (Hand.SouthAndNorthCardsSwiped)
        {
            Hand.SwipeCards();
            Hand.SouthAndNorthCardsSwiped = false;
        }

        // Basic practice has no auction, so it keeps the contract that it was given.
        if (!PracticeView.IsBasic)
        {
            (Hand.Bids, Hand.BiddingSequence, Hand.ContractValue, Hand.TrumpSuit) = ([], null, 0, CardSuit.NONE);
        }

        (Hand.MadeTricks, Hand.NSTricks, Hand.EWTricks) = (0, 0, 0);
        Hand.TournamentInterruptedHand = false;
        DealProgress.Restart(Hand);
        StartDeal();

        // Stored at once, or leaving before the first call would make a fresh deal of it again.
        DealSaver.Save(deal);
    }

    private void StartDeal() => controller.Initialize(showIntroPopup: false, showInterruptedHandMessage: false);
}
