namespace NimbleBridge.Deals;

/// <summary>Has four robots bid and play the player's deal, for a row to compare with and a replay to watch.</summary>
public static class RobotsPlayService
{
    public const string RobotsUid = "Robot Players";

    /// <summary>The score of a row that isn't ranked against a field.</summary>
    public const float NoScore = -1000;

    private static readonly PerWorld<Hand?> RobotsHand = new();

    /// <summary>Plays the deal, seated as it was dealt, on a worker; the row comes on a later frame.</summary>
    public static void GetRobotsResult(Hand hand, Action<PlayedDealResult> done)
    {
        var table = new RobotTable(KestrelImport.Fork(), new RobotTableOptions { Priority = SolverPriority.Table });
        var (deal, stopping) = (hand.CopyAsDealt(), World.Current.Background.Stopping);
        World.Current.Background.Run(() => table.Play(deal, stopping), played =>
        {
            RobotsHand.Value = played;
            Log.Info($"Robots Bidding Sequence: {played.BiddingSequence}");
            done(ToRow(played));
        });
    }

    /// <summary>The robots' last deal, with the player's card faces.</summary>
    public static GameReplay GetRobotsReplay()
    {
        var hand = RobotsHand.Value ?? throw new InvalidOperationException("The robots haven't played a deal yet.");
        var combinations = Deck.Seats.Select(seat => new GameCombination { Direction = seat, Cards = [.. hand.GetDealtCards(seat)] });
        var properties = new UserProperties { CardFaceId = PlayerRepository.Instance.CurrentPlayer.SelectedCardFaceId };
        return new GameReplay
        {
            Game = new Protocol.Game { Combinations = [.. combinations], Dealer = hand.Dealer, Vulnerability = hand.Vulnerability },
            GameResult = new GameResultForReplay
            {
                PlayedCards = hand.PlayedCards,
                Bids = hand.Bids,
                Contract = ToContract(hand),
                BiddingSystem = (int)GameApp.Resolve<IBiddingSystemService>().GetBiddingSystem(),
            },
            User = new User { Uid = RobotsUid, Properties = properties },
        };
    }

    private static PlayedDealResult ToRow(Hand hand) => new()
    {
        User = new UserWithLessData { UserUid = RobotsUid },
        PlayerCount = 1,
        GameResult = new GameResultWithScores
        {
            Contract = ToContract(hand),
            Hand = 1,
            Points = ScoreCalculator.GetNorthSouthScore(hand, hand.MadeTricks),
            Result = hand.ContractValue > 0 ? hand.MadeTricks - hand.ContractValue - ScoreCalculator.Book : 0,
            Score = NoScore,
        },
    };

    private static Contract ToContract(Hand hand) => new()
    {
        ContractValue = hand.ContractValue,
        ContractSuit = hand.ContractValue > 0 ? hand.TrumpSuit : CardSuit.PASS,
        Declarer = hand.Declarer,
        Vulnerability = hand.Vulnerability,
        IsDouble = BridgeHelpers.IsContractDoubled(hand),
        Redouble = BridgeHelpers.IsContractReDoubled(hand),
    };
}
