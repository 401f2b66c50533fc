/*
 * Looks at the suits first, and plays through the legal lines only when that settles nothing and
 * at most three tricks remain. With more tricks left, null means just that neither side was proven
 * to take them all. Hands are indexed by seat.
 */
namespace NimbleBridge.Bridge;

/// <summary>Decides whether one side takes all the remaining tricks whatever anybody plays.</summary>
public static class AutoClaim
{
    private const int FewestTricks = 2;
    /// <summary>
    /// Three cards a hand give at most 6 × 6 × 6 × 6 = 1,296 lines of play; four would give
    /// 331,776.
    /// </summary>
    private const int MostTricksToSearch = 3;

    /// <summary>The side that can't lose another trick, if there is one. Asked between tricks.</summary>
    /// <param name="hands">The cards still held, from North clockwise.</param>
    public static Team? FindWinner(int remainingTricks, Direction leader, CardSuit trump, IReadOnlyList<List<Card>> hands)
    {
        if (remainingTricks < FewestTricks)
        {
            return null;
        }

        var byShape = trump == CardSuit.NONE ? UnfollowedLeader(leader, hands) : LoneTrumpHolder(trump, hands);
        return byShape ?? (remainingTricks <= MostTricksToSearch ? WinnerOfEveryLine(leader, trump, hands) : null);
    }

    /// <summary>
    /// A seat with nothing but trumps wins each trick unless its partner overtakes it, since
    /// neither neighbour has a trump. The cast to Team? keeps "nobody" null, where a plain Team
    /// would default to NS.
    /// </summary>
    private static Team? LoneTrumpHolder(CardSuit trump, IReadOnlyList<List<Card>> hands)
    {
        bool HoldsTrumps(Direction seat) => hands[(int)seat].Exists(card => card.Suit == trump);

        return Deck.Seats
            .Where(seat => hands[(int)seat].TrueForAll(card => card.Suit == trump))
            .Where(seat => !HoldsTrumps(seat.Clockwise(1)) && !HoldsTrumps(seat.Clockwise(-1)))
            .Select(seat => (Team?)BridgeHelpers.GetTeam(seat))
            .FirstOrDefault();
    }

    /// <summary>
    /// At no trump the leader keeps the lead when nobody else holds any of its suits, as with only
    /// spades against hearts and clubs.
    /// </summary>
    private static Team? UnfollowedLeader(Direction leader, IReadOnlyList<List<Card>> hands)
    {
        var othersSuits = Deck.Seats.Where(seat => seat != leader).SelectMany(seat => hands[(int)seat]).Select(card => card.Suit);
        return hands[(int)leader].Select(card => card.Suit).Intersect(othersSuits).Any() ? null : BridgeHelpers.GetTeam(leader);
    }

    /// <summary>
    /// The tricks come lazily, so Take(2) ends the search once both sides have won one.
    /// </summary>
    private static Team? WinnerOfEveryLine(Direction leader, CardSuit trump, IReadOnlyList<List<Card>> hands) =>
        EveryTrick(leader, trump, [], hands).Select(trick => trick.WinnerTeam).Distinct().Take(2).ToList() is [var only] ? only : null;

    private static IEnumerable<PlayedTrick> EveryTrick(
        Direction seat, CardSuit trump, List<PlayedCard> trick, IReadOnlyList<List<Card>> hands)
    {
        var led = trick.Count > 0 ? trick[0].Card.Suit : CardSuit.NONE;
        if (trick.Count == 4)
        {
            var winner = BridgeHelpers.GetWinner(trick, led, trump);
            var finished = new PlayedTrick { Winner = winner, WinnerTeam = BridgeHelpers.GetTeam(winner.Player), PlayedCards = trick };
            return EveryTrick(winner.Player, trump, [], hands).Prepend(finished);
        }

        // Each branch gets its own trick and hands, so sibling lines don't disturb each other.
        return BridgeHelpers.GetLegalCards(hands[(int)seat], led).SelectMany(card => EveryTrick(
            seat.NextPlayer(), trump, [.. trick, new PlayedCard(card, seat)],
            [.. hands.Select(held => held.FindAll(other => other != card))]));
    }
}
