namespace NimbleBridge.Bridge;

/// <summary>The small rules of bridge, and the text forms of calls and auctions.</summary>
public static class BridgeHelpers
{
    private const string StrainLetters = "SHDCN";

    public static Direction NextPlayer(Direction direction) => direction.NextPlayer();

    public static Team GetTeam(Direction player) => player switch
    {
        Direction.NORTH or Direction.SOUTH => Team.NS,
        Direction.EAST or Direction.WEST => Team.EW,
        _ => throw new ArgumentOutOfRangeException(nameof(player)),
    };

    public static Direction GetDeclarer(Team declaringSide, Direction dummy) =>
        GetTeam(dummy) == declaringSide ? dummy.RotatePlayer() : Direction.SOUTH;

    public static bool IsVulnerable(Vulnerability vulnerability, Team team) =>
        vulnerability == Vulnerability.BOTH
        || vulnerability == (team == Team.NS ? Vulnerability.NORTH_AND_SOUTH : Vulnerability.EAST_AND_WEST);

    /// <summary>The card that wins the trick, or is winning it so far.</summary>
    public static PlayedCard GetWinner(IReadOnlyList<PlayedCard> playedCardsInTrick, CardSuit trickSuit, CardSuit trumpSuit)
    {
        var suit = playedCardsInTrick.Any(played => played.Card.Suit == trumpSuit) ? trumpSuit : trickSuit;
        return playedCardsInTrick.Where(played => played.Card.Suit == suit).MaxBy(played => played.Card.Value) ?? playedCardsInTrick[0];
    }

    /// <summary>The cards that may be played when <paramref name="trickSuit"/> was led (<c>NONE</c> on lead).</summary>
    public static List<Card> GetLegalCards(IReadOnlyList<Card> cards, CardSuit trickSuit) =>
        cards.Any(card => card.Suit == trickSuit) ? [.. cards.Where(card => card.Suit == trickSuit)] : [.. cards];

    public static int GetHCP(IEnumerable<BaseCard> cards) => cards.Sum(card => Math.Max(0, card.Value - CardValue.TEN));

    public static int GetSuitLength(IEnumerable<BaseCard> cards, CardSuit suit) => cards.Count(card => card.Suit == suit);

    /// <summary>The rank as a card shows it: "2" to "10", "J", "Q", "K", "A".</summary>
    public static string GetFirstLetterFromCardValue(CardValue value) => value switch
    {
        >= CardValue.TWO and <= CardValue.TEN => ((int)value).ToString(),
        >= CardValue.JACK and <= CardValue.ACE => value.ToString()[..1],
        _ => "",
    };

    /// <summary>The call's token: "P", "X", "R", or a level and a strain such as "3N".</summary>
    public static string GetBid(Bid bid) =>
        bid.IsPass() ? "P" : bid.IsDouble ? "X" : bid.IsRedouble ? "R" : $"{bid.BidValue}{bid.BidSuit.ToString()[0]}";

    /// <summary>The auction as text, such as "1D:1S:X:2S:P:P:P".</summary>
    public static string GetBiddingSequence(IEnumerable<Bid>? bids) => string.Join(':', (bids ?? []).Select(GetBid));

    /// <summary>Reads a call's token; whatever isn't one reads as a pass.</summary>
    /// <exception cref="FormatException">A token of two characters doesn't begin with a digit.</exception>
    public static Bid ConvertToBid(string bidText)
    {
        var bid = new Bid { BidSuit = CardSuit.NONE, IsDouble = bidText == "X", IsRedouble = bidText == "R" };
        if (bidText.Length != 2)
        {
            return bid;
        }

        bid.BidValue = int.Parse(bidText[..1]);
        if (StrainLetters.IndexOf(bidText[1]) is >= 0 and var strain)
        {
            bid.BidSuit = (CardSuit)strain;
        }

        return bid;
    }

    /// <summary>The calls of an auction text, without their seats; <see cref="AuctionRules.Parse"/> gives them those.</summary>
    public static List<Bid> GetBidsFromSequence(string biddingSequence) => [.. biddingSequence.Split(':').Select(ConvertToBid)];

    public static bool IsContractDoubled(Hand hand) => hand.Bids is [.., { IsDouble: true }, _, _, _];

    public static bool IsContractReDoubled(Hand hand) => hand.Bids is [.., { IsRedouble: true }, _, _, _];

    /// <summary>The best card for the seat on turn with all hands in view; none when the solver gives no answer.</summary>
    public static Card? GetCard(Direction player, Hand hand, IReadOnlyList<PlayedCard> playedCardsInTrick)
    {
        var answers = DdsHelper.SolveBoard(hand, playedCardsInTrick, DdsHelper.MostTricks, DdsSolutions.AllCards);
        if (answers.OrderByDescending(answer => answer.Card.Score).ThenBy(answer => answer.Card.Value).FirstOrDefault() is not { } best)
        {
            return null;
        }

        return FollowsInThirdSeat(player, hand, playedCardsInTrick) ? best.Card : best.Lowest;
    }

    internal static bool FollowsInThirdSeat(Direction player, Hand hand, IReadOnlyList<PlayedCard> trick) =>
        trick.Count == 2 && hand.HasSuitCard(player, trick[0].Card.Suit);
}
