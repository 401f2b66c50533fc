namespace NimbleBridge.Table;

/// <summary>The end of a deal: its result, the hands laid open, and the buttons for what comes next.</summary>
public sealed class DealEnding(GameFacade table, DealState deal, TableSeating seating, IBiddingSystemService biddingSystem)
{
    private Hand Hand => deal.Hand;

    /// <summary>All four players passed.</summary>
    public void PassOut()
    {
        if (GameManager.Instance.Mode == GameMode.TOURNAMENT)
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
        var tricks = hasAllPlayersPassed ? 0 : BridgeManager.Instance.MadeTricks;
        var points = hasAllPlayersPassed ? 0 : ScoreCalculator.GetNorthSouthScore(Hand, tricks);
        FinishGame(GenerateGameResult(points, tricks), showReplayButton: !hasAllPlayersPassed);
    }

    /// <summary>Ends a deal in which the player has claimed so many more tricks.</summary>
    public void CompleteGame(int playerWonTricks)
    {
        deal.StopSequences();
        deal.IsPlayUnderWay = false;
        var bridge = BridgeManager.Instance;
        Hand.MadeTricks = Hand.NSTricks = bridge.MadeTricks = bridge.NSTricks += playerWonTricks;
        Hand.EWTricks = bridge.EWTricks = Hand.NumberOfCards - bridge.NSTricks;
        GameController.OnDealPlayed.Raise(Hand);
        table.GameToolbarController.SetTricks(bridge.NSTricks, bridge.EWTricks, showTotalTricksNumber: true);
        table.GameToolbarController.SetActiveLastTrickCards(false);
        ShowScoredPointsPopup(hasAllPlayersPassed: false);
    }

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
        PlayedCards = Hand.PlayedCards,
        Bids = Hand.Bids,
        BiddingSystem = (int)biddingSystem.GetBiddingSystem(),
    };

    private void FinishGame(GameResult result, bool showReplayButton)
    {
        seating.LayAllHandsOpen();
        GameController.Phase = GamePhase.AllCardsOpenOnTable;
        DealSaver.Delete();
        table.NavigationButtons.Show(showReplayButton);
        GameController.OnDealFinished.Raise(result);
    }
}
