namespace NimbleBridge.Table;

/// <summary>A finished deal to watch: a copy of its own, seated as it was dealt, with the tricks that its record bears out.</summary>
public sealed class DealReplay
{
    private const int TrickSize = 4;

    private DealReplay(Hand hand, IEnumerable<PlayedCard> playedCards, bool isTurned, Team? claimedBy)
    {
        (Hand, hand.OpenHandMode) = (hand, true);
        var seated = playedCards.Select(played => new PlayedCard(played.Card, played.Player.Clockwise(isTurned ? 2 : 0))).ToList();
        var unplayed = Deck.Seats.SelectMany(seat => hand.GetDealtCards(seat).Select(card => (seat, card.CardId))).ToHashSet();
        Tricks = [.. seated.Chunk(TrickSize).TakeWhile(IsValid)];
        hand.PlayedCards = [.. Tricks.SelectMany(trick => trick)];
        ClaimedBy = Tricks.Count < hand.NumberOfCards && hand.PlayedCards.Count == seated.Count ? claimedBy : null;

        bool IsValid(PlayedCard[] trick) => trick.Length == TrickSize && trick.Index().All(turn =>
            turn.Item.Player == trick[0].Player.Clockwise(turn.Index) && unplayed.Remove((turn.Item.Player, turn.Item.Card.CardId)));
    }

    public Hand Hand { get; }

    /// <summary>Up to the first one that is incomplete or impossible.</summary>
    public IReadOnlyList<PlayedCard[]> Tricks { get; }

    /// <summary>The side that claimed the tricks after the last one shown.</summary>
    public Team? ClaimedBy { get; }

    /// <summary>Null for the player's own.</summary>
    public string? CardFaceId { get; private init; }

    /// <summary>The system that explains the calls; null for the player's own.</summary>
    public int? BiddingSystem { get; private init; }

    /// <summary>The deal at the table, turned or not.</summary>
    public static DealReplay Of(Hand played, Team? claimedBy)
    {
        var hand = WithContract(
            played.CopyAsDealt(), played.Bids, played.ContractValue, played.TrumpSuit, played.GetDealtSeat(played.Declarer));
        return new(hand, played.PlayedCards, played.SouthAndNorthCardsSwiped, claimedBy);
    }

    public static DealReplay Of(GameReplay record)
    {
        var (result, contract) = (record.GameResult, record.GameResult.Contract);
        var hand = WithContract(
            BridgeTools.GenerateHandFromGame(record.Game),
            result.Bids,
            contract.ContractValue,
            contract.ContractSuit ?? CardSuit.PASS,
            contract.Declarer ?? Direction.SOUTH);

        // A person's table is turned when North declares; the four robots stay in their seats.
        var isTurned = hand.Declarer == Direction.NORTH && record.User.Uid != RobotsPlayService.RobotsUid;
        return new(hand, result.PlayedCards, isTurned, result.AutoClaiming is { HasAutoClaimed: true } claim ? claim.Team : null)
        {
            CardFaceId = record.User.Properties?.CardFaceId ?? nameof(Progression.CardFaceId.NimbleBridge),
            BiddingSystem = result.BiddingSystem,
        };
    }

    public PlayedCard GetWinner(PlayedCard[] trick) => BridgeHelpers.GetWinner(trick, trick[0].Card.Suit, Hand.TrumpSuit);

    /// <summary>Each side's tricks among the first so many, with those claimed if the count goes beyond the play.</summary>
    public (int NS, int EW) CountTricks(int count)
    {
        var sides = Tricks.Select(trick => BridgeHelpers.GetTeam(GetWinner(trick).Player))
            .Concat(ClaimedBy is { } side ? Enumerable.Repeat(side, Hand.NumberOfCards - Tricks.Count) : [])
            .Take(count)
            .ToList();
        return (sides.Count(winner => winner == Team.NS), sides.Count(winner => winner == Team.EW));
    }

    private static Hand WithContract(Hand hand, IEnumerable<Bid> bids, int level, CardSuit trumpSuit, Direction declarer)
    {
        (hand.Bids, hand.ContractValue, hand.TrumpSuit) = ([.. bids], level, trumpSuit);
        AuctionRules.SetDeclarer(hand, declarer);
        return hand;
    }
}
