/*
 * Answers yes-or-no questions about a finished deal or trick, and builds a hand from a game
 * message. Contract questions combine the hand's contract and calls with the trick counts in
 * BridgeManager, so the hand must be the one just played there, asked about before the next
 * StartHand sets the counts to zero. The player's side is North-South throughout. The small
 * private methods at the end hold the arithmetic, and most contract tests are built on them or on
 * each other, so a change there reaches many callers.
 */
using static NimbleBridge.Bridge.BridgeHelpers;

namespace NimbleBridge.Deals;

/// <summary>The feats and mishaps that achievements and missions look for, in a deal or a trick just finished.</summary>
public static class BridgeTools
{
    /// <summary>
    /// Fills in only the deal itself: cards, dealer and vulnerability. The contract and calls stay
    /// as a new Hand has them. Each combination is added to the seat it names, so their order
    /// doesn't matter.
    /// </summary>
    public static Hand GenerateHandFromGame(Protocol.Game game)
    {
        var hand =
            new Hand { GUID = game.Uid, NumberOfCards = Deck.CardsPerSeat, Dealer = game.Dealer, Vulnerability = game.Vulnerability };
        foreach (var combination in game.Combinations)
        {
            hand.GetDealtCards(combination.Direction).AddRange(combination.Cards);
        }

        return hand;
    }

    /// <summary>
    /// A positive contract value is required as well as the side, so a passed-out deal has no
    /// declarer here.
    /// </summary>
    public static bool IsDeclarerPlayer(Hand hand) => hand is { DeclaringSide: Team.NS, ContractValue: > 0 };

    /// <summary>
    /// Checks the contract value first, because a passed-out deal would otherwise be measured
    /// against the book alone.
    /// </summary>
    public static bool IsContractMade(Hand hand) => hand.ContractValue > 0 && Overtricks(hand) >= 0;

    /// <summary>Whether the contract is a game without being doubled into one.</summary>
    public static bool IsBidValid(Hand hand) => UndoubledTrickScore(hand) >= 100;

    public static bool BidAndMakeAGame(Hand hand) =>
        IsBidValid(hand) && !IsContractDoubled(hand) && !IsContractReDoubled(hand) && WeMade(hand);

    /// <summary>
    /// A made grand slam satisfies this too. Through BidAndMakeAGame, both slam tests reject
    /// doubled and redoubled contracts.
    /// </summary>
    public static bool SmallSlam(Hand hand) => hand.ContractValue >= 6 && BidAndMakeAGame(hand);

    public static bool GrandSlam(Hand hand) => hand.ContractValue >= 7 && BidAndMakeAGame(hand);

    /// <summary>
    /// Passes are among the calls, so an opening 7NT and the three passes that end the auction make
    /// exactly four. A single pass ahead of the bid makes five, and the deal no longer counts.
    /// </summary>
    public static bool Open7NTAndMakeIt(Hand hand) => hand is { Bids.Count: <= 4, TrumpSuit: CardSuit.NONE } && GrandSlam(hand);

    public static bool MakeDoubledContract(Hand hand) => IsContractDoubled(hand) && WeMade(hand);

    public static bool MakeReDoubledContract(Hand hand) => IsContractReDoubled(hand) && WeMade(hand);

    /// <summary>The opponents made a part score that the double turned into a game.</summary>
    public static bool DoubleAnOpponentIntoGame(Hand hand) =>
        IsContractDoubled(hand) && !IsDeclarerPlayer(hand) && IsContractMade(hand) && !IsBidValid(hand)
        && ScoreCalculator.GetTrickScore(hand.ContractValue, hand.TrumpSuit, true, false) >= 100;

    public static bool GoDownInADoubledContract(Hand hand) => IsContractDoubled(hand) && WeWentDown(hand) > 0;

    public static bool GoDownInAReDoubledContract(Hand hand) => IsContractReDoubled(hand) && WeWentDown(hand) > 0;

    public static bool GoDown4OrMoreTricksInADoubledContract(Hand hand) =>
        (IsContractDoubled(hand) || IsContractReDoubled(hand)) && WeWentDown(hand) >= 4;

    public static bool GoDownOneTrickInAGrandSlamContract(Hand hand) => hand.ContractValue == 7 && WeWentDown(hand) == 1;

    public static bool DefeatDoubledContract(Hand hand) => IsContractDoubled(hand) && !IsDeclarerPlayer(hand) && !IsContractMade(hand);

    /// <summary>
    /// Asks for East-West as declarers by name, since merely negating IsDeclarerPlayer would also
    /// let a passed-out deal through.
    /// </summary>
    public static bool DefeatASlam(Hand hand) => hand is { DeclaringSide: Team.EW, ContractValue: >= 6 } && !IsContractMade(hand);

    /// <summary>North-South made their contract, and declarer's own hand won no trick.</summary>
    public static bool DummyWonAllTheCards(Hand hand) =>
        WeMade(hand)
        && hand.PlayedCards.Chunk(4).All(trick => GetWinner(trick, trick[0].Card.Suit, hand.TrumpSuit).Player != hand.Declarer);

    public static bool PlayTournamentHand() => GameManager.Instance.Mode == GameMode.TOURNAMENT;

    public static bool BidAndMake7NtInTournament(Hand hand) => PlayTournamentHand() && hand.TrumpSuit == CardSuit.NONE && GrandSlam(hand);

    /// <summary>
    /// With passes from everyone but South, South's first bid ends the auction, so a final contract
    /// of two means that South opened it. A bid or double by another seat rules the deal out.
    /// </summary>
    public static bool OpenAndMakeWeak2Contract(Hand hand) =>
        hand is { ContractValue: 2, TrumpSuit: CardSuit.SPADES or CardSuit.HEARTS or CardSuit.DIAMONDS }
        && hand.Bids.TrueForAll(bid => bid.Player == Direction.SOUTH || bid.IsPass())
        && IsContractMade(hand);

    /// <summary>
    /// Counts cards, not tricks, so it holds from before the lead up to and including the fourth
    /// card.
    /// </summary>
    public static bool IsFirstTrick(Hand hand) => hand.PlayedCards.Count <= 4;

    public static bool BangDownTheAce(IReadOnlyList<PlayedCard> trick, Hand hand) =>
        GameManager.Instance.Mode != GameMode.LESSON && IsFirstTrick(hand)
        && trick[0] is { Player: Direction.SOUTH, Card.Value: CardValue.ACE };

    public static bool PlayATrickWhereEachCardHasDifferentSuit(IReadOnlyList<PlayedCard> trick) =>
        trick.DistinctBy(played => played.Card.Suit).Count() == trick.Count;

    /// <summary>
    /// Tests only the winning side and card; the caller has to pass the deal's last trick.
    /// </summary>
    public static bool WinFinalTrickWith7OfDiamonds(IReadOnlyList<PlayedCard> trick, Direction winner) =>
        GetTeam(winner) == Team.NS && CardOf(trick, winner).CheckCardValue(CardSuit.DIAMONDS, CardValue.SEVEN);

    /// <param name="finesseCardValue">The rank that has to win; the two stands for any.</param>
    public static bool SuccessfulFinesse(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner, CardValue finesseCardValue) =>
        Finesses.SuccessfulRegularFinesse(trick, hand, winner, finesseCardValue)
        || Finesses.SuccessfulRuffingFinesse(trick, hand, winner, finesseCardValue);

    public static bool LoseAFinesse(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) =>
        Finesses.FailedRegularFinesse(trick, hand, winner) || Finesses.FailedRuffingFinesse(trick, hand, winner);

    /// <summary>
    /// The chained comparison reads as "is a trump" equals "is South's", so South must have trumped
    /// and the other three must not. In notrump no card matches the trump suit, South's comparison
    /// fails and the answer is no.
    /// </summary>
    public static bool TrumpPartnersAce(IReadOnlyList<PlayedCard> trick, Hand hand) =>
        trick[0].Card.Suit != hand.TrumpSuit && CardOf(trick, Direction.NORTH).Value == CardValue.ACE
        && trick.All(played => played.Card.Suit == hand.TrumpSuit == (played.Player == Direction.SOUTH));

    /// <summary>
    /// The trick is in playing order, so index 2 is the leader's partner, who has to trump the side
    /// suit led. The winner must also hold no card of that suit.
    /// </summary>
    public static bool CrossRuff(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) =>
        GetTeam(winner) == Team.NS && GetTeam(trick[0].Player) == Team.NS
        && trick[0].Card.Suit != hand.TrumpSuit && trick[2].Card.Suit == hand.TrumpSuit && !hand.HasSuitCard(winner, trick[0].Card.Suit);

    public static bool TrumpAnOpeningLead(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) =>
        IsFirstTrick(hand) && winner == Direction.SOUTH && trick[0].Card.Suit != hand.TrumpSuit
        && CardOf(trick, winner).Suit == hand.TrumpSuit;

    /// <summary>
    /// A missing result compares as false, and a score of exactly 50 isn't above average.
    /// </summary>
    public static bool ScoreAboveAverageInTournamentDeal(TournamentHandDataWithRating dataWithRating) =>
        dataWithRating.Data.GameResult?.Score > 50;

    public static bool Average75PercentInDailyTournament(float score) => score >= 75;

    /// <summary>
    /// The tier tests ask for equality, so a player in a higher tier doesn't meet a lower one.
    /// </summary>
    public static bool RichToSilverTier(RatingData data) => data.Tier == RatingTier.SILVER;

    public static bool RichToDiamondTier(RatingData data) => data.Tier == RatingTier.DIAMOND;

    public static bool RichToGrandMasterTier(RatingData data) => data.Tier == RatingTier.GRAND_MASTER;

    /// <summary>
    /// Leaves doubling out to show what the bid is worth by itself: four spades give 120 and count
    /// as a game, four clubs give 80 and don't.
    /// </summary>
    private static int UndoubledTrickScore(Hand hand) => ScoreCalculator.GetTrickScore(hand.ContractValue, hand.TrumpSuit, false, false);

    /// <summary>
    /// Negative when the contract failed. Four hearts with nine tricks taken give 9 - 4 - 6 = -1,
    /// which WeWentDown turns into one undertrick.
    /// </summary>
    private static int Overtricks(Hand hand) =>
        (hand.DeclaringSide == Team.NS ? BridgeManager.Instance.NSTricks : BridgeManager.Instance.EWTricks)
        - hand.ContractValue - ScoreCalculator.Book;

    private static bool WeMade(Hand hand) => IsDeclarerPlayer(hand) && IsContractMade(hand);

    /// <summary>North-South's undertricks as declarers; not above 0 when they made the contract or defended.</summary>
    private static int WeWentDown(Hand hand) => IsDeclarerPlayer(hand) ? -Overtricks(hand) : 0;

    /// <summary>
    /// Throws when the seat has no card in the trick, so callers pass tricks that the seat has
    /// played to.
    /// </summary>
    private static BaseCard CardOf(IReadOnlyList<PlayedCard> trick, Direction seat) => trick.First(played => played.Player == seat).Card;
}
