namespace NimbleBridge.Bridge;

/// <summary>Picks one card from the solver's answers for many layouts: the best in total, and among equals as a player would.</summary>
internal static class SimulatedCardChoice
{
    public static Card? Choose(IEnumerable<DdsCard> answers, Direction player, Hand hand, IReadOnlyList<PlayedCard> trick)
    {
        var totals = answers.GroupBy(answer => (answer.Card.Suit, answer.Card.Value))
            .Select(group => (Entry: group.First(), Score: group.Sum(answer => answer.Card.Score)))
            .ToList();
        if (totals.Count == 0)
        {
            return null;
        }

        var bestScore = totals.Max(total => total.Score);
        var top = totals.Where(total => total.Score == bestScore).Select(total => total.Entry).OrderBy(entry => entry.Card.Value).ToList();
        return BridgeHelpers.FollowsInThirdSeat(player, hand, trick) && PlaysHigh(top[^1].Card, trick, hand.TrumpSuit)
            ? top[^1].Card
            : top[0].Lowest;
    }

    /// <summary>Third hand high, unless the trick has been ruffed or holds a higher card already.</summary>
    private static bool PlaysHigh(Card highest, IReadOnlyList<PlayedCard> trick, CardSuit trump) =>
        !trick.Any(played => played.Card.Suit == highest.Suit ? played.Card.Value > highest.Value : played.Card.Suit == trump);
}
