/*
 * Takes a deal from a claim or pass-out to the score popup. CompleteGame fixes the trick counts
 * and opens the points popup, which is handed Send to deliver the result and Finish to close the
 * deal; PassOut takes those two steps with zeros, except in a tournament, which it leaves at once.
 * FinishGame then lays the hands open, sets the phase and raises OnDealFinished. Results are read
 * from the hand selected in BridgeManager, so it must stay selected until they are built.
 */
namespace NimbleBridge.Table;

/// <summary>The end of a deal: its result, the hands laid open, and the buttons for what comes next.</summary>
public sealed class DealEnding(
    GameFacade table, DealState deal, TableSeating seating, TableReplays replays, ResultSender sender, IBiddingSystemService biddingSystem)
{
    private static GameMode Mode => GameManager.Instance.Mode;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private Hand Hand => deal.Hand;

    /// <summary>All four players passed.</summary>
    public void PassOut()
    {
        // A tournament pass-out raises the signal itself and returns before FinishGame, so no
        // hands are laid open and the phase stays as it was.
        if (Mode == GameMode.TOURNAMENT)
        {
            GameController.OnDealFinished.Raise(GenerateGameResult(points: 0, tricks: 0));
            TableNavigation.GoBackToTournaments();
            return;
        }

        table.BiddingController.Hide();
        table.TableTop.FadeTo(1, 0.5f);
        ShowScoredPointsPopup(hasAllPlayersPassed: true);
    }

    public void ShowScoredPointsPopup(bool hasAllPlayersPassed)
    {
        // The level is read before anything is paid, so that Finish can tell a level-up: 4 here
        // and 5 later gives true, 4 and 4 gives false.
        var (level, bridge) = (Player.Level, BridgeManager.Instance);
        if (hasAllPlayersPassed)
        {
            Send(points: 0, tricks: 0);
            Finish(points: 0, tricks: 0, xp: 0);
        }
        else if (PracticeView.IsBasic)
        {
            PopupManager.Instance.ShowPointsCalculationPopup(bridge.NSTricks, isOnDefence: false, Finish, deal.IsReplayingDeal);
        }
        else
        {
            PopupManager.Instance.ShowPointsCalculationPopup(deal.IsReplayingDeal, DealScore.Of(Hand, bridge.MadeTricks), Send, Finish);
        }

        void Finish(int points, int tricks, int xp) => FinishGame(GenerateGameResult(points, tricks), isLevelUp: Player.Level > level);
    }

    /// <summary>Ends a deal in which the player has claimed so many more tricks.</summary>
    public void CompleteGame(int playerWonTricks)
    {
        deal.StopSequences();
        deal.IsPlayUnderWay = false;

        // The breakdown pays at once, and a deal that could still be resumed would be paid again.
        DealSaver.Delete();
        var bridge = BridgeManager.Instance;
        // Read from the right: the claim is added to the bridge's count and the sum is copied to
        // the other three. With 13 cards, 7 tricks won and 3 claimed, all four become 10, and the
        // opponents get the remaining 3.
        Hand.MadeTricks = Hand.NSTricks = bridge.MadeTricks = bridge.NSTricks += playerWonTricks;
        Hand.EWTricks = bridge.EWTricks = Hand.NumberOfCards - bridge.NSTricks;
        // Raised only once the totals stand, since listeners receive the hand itself, and before
        // the points popup opens.
        GameController.OnDealPlayed.Raise(Hand);
        table.GameToolbarController.SetTricks(bridge.NSTricks, bridge.EWTricks, showTotalTricksNumber: true);
        table.GameToolbarController.SetActiveLastTrickCards(false);
        ShowScoredPointsPopup(hasAllPlayersPassed: false);
    }

    /// <summary>A snapshot, which the next deal or a restart leaves as it is.</summary>
    public GameResult GenerateGameResult(int points, int tricks) => new()
    {
        Double = BridgeHelpers.IsContractDoubled(Hand),
        ReDouble = BridgeHelpers.IsContractReDoubled(Hand),
        MadeTricks = tricks,
        Points = points,
        ContractValue = Hand.ContractValue,
        ContractSuit = Hand.ContractValue > 0 ? Hand.TrumpSuit : CardSuit.PASS,
        Declarer = Hand.SouthAndNorthCardsSwiped ? Direction.NORTH : Hand.Declarer,
        AutoClaiming = new AutoClaiming { HasAutoClaimed = deal.HasAutoClaimed, Team = deal.AutoClaimedTeam },
        PlayedCards = [.. Hand.PlayedCards],
        Bids = [.. Hand.Bids],
        BiddingSystem = (int)biddingSystem.GetBiddingSystem(),
    };

    /// <summary>Runs as the deal is paid, so that quitting during the breakdown neither loses it nor lets it be paid again.</summary>
    private void Send(int points, int tricks)
    {
        if (Mode == GameMode.JUST_PLAY)
        {
            sender.SendGameResultToServer(Hand, GenerateGameResult(points, tricks));
            // A passed-out deal never went through CompleteGame, so its save is removed here.
            DealSaver.Delete();
        }
        else if (Mode == GameMode.TOURNAMENT)
        {
            TournamentsController.Instance.Results.OnDealFinished(GenerateGameResult(points, tricks));
        }
    }

    private void FinishGame(GameResult result, bool isLevelUp)
    {
        seating.LayAllHandsOpen();
        GameController.Phase = GamePhase.AllCardsOpenOnTable;
        if (isLevelUp)
        {
            PopupManager.Instance.ShowLevelUpPopup(() => OfferWhatComesNext(result));
        }
        else
        {
            FTUEManager.InstanceOrNull?.Finish();
            OfferWhatComesNext(result);
        }

        // This does not wait for the level-up popup to be answered; DealProgress counts the deal
        // on it unless the deal was restarted.
        GameController.OnDealFinished.Raise(result);
    }

    private void OfferWhatComesNext(GameResult result)
    {
        table.NavigationButtons.Show(showViewReplayButton: result.ContractValue > 0);
        // This may run late, as the level-up popup's callback, so the node is checked before a
        // sequence starts on it.
        if (Mode == GameMode.JUST_PLAY && deal.IsLive)
        {
            deal.Run(ShowScorePopup(result));
        }
    }

    private IEnumerator<Wait> ShowScorePopup(GameResult result)
    {
        yield return Wait.While(() => sender.IsSending || PopupManager.Instance.IsActivePopup);
        // Once the phase has moved on during the wait, say to Bidding for another deal, this score
        // is out of date.
        if (GameController.Phase != GamePhase.AllCardsOpenOnTable)
        {
            yield break;
        }

        if (Player is { IsExperienced: true, HasSeenExperiencedPlayerMenuTutorial: false })
        {
            table.MenuTutorial.Show(null);
            yield return Wait.While(() => table.MenuTutorial.Active);
        }

        var id = Hand.GUID ?? "";
        // The result carries no vulnerability, so it is taken from the hand.
        var request = new BoardRequest(
            id, DealResultRepository.ToRow(result, id, Hand.Vulnerability), deal.IsReplayingDeal, replays.OnViewReplayButtonClicked);
        PopupManager.Instance.ShowPopup(new ScorePopup(request, replays.ViewOtherPlayersReplay, table.GameToolbarController.InfoButton));
    }
}
