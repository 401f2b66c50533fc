namespace NimbleBridge.Bidding;

/// <summary>The opening bids.</summary>
internal static class Openings
{
    public static void Add(Turn t)
    {
        StrongOpenings.Add(t);
        var (low, high) = t.Card.OneNotrump;
        var shape = t.Card.IsSimple ? Balanced & NoFiveCardMajor : Balanced;
        t.Bid("1N", $"A balanced hand with {low}-{high} high-card points", Hcp(low, high) & shape).ThenAlways(NotrumpResponses.ToOne);
        TwoDiamonds.Shapely(t);
        InASuit(t, Hcp(12, 21));
        Preempts.Gambling(t);
        foreach (var rule in InASuit(t, Light(t)))
        {
            rule.Rarely();
        }

        if (t.Position.Count < 3)
        {
            Preempts.Open(t);
        }

        t.Pass("Not enough to open the bidding", Hcp(0, 11));
        t.Close();
    }

    /// <summary>
    /// Shape makes up for a point or two: with two long suits, high cards and the two longest suits make twenty, in every system.
    /// In third seat a good major does too. In fourth seat, where a pass ends the deal, spades count too: high cards and spades make
    /// fifteen, so that the other side cannot cheaply outbid the partscore. Simple SAYC keeps to the first rule alone.
    /// </summary>
    private static Condition Light(Turn t) =>
        Hcp(10, 11) & RuleOf(20)
        | Only(!t.Card.IsSimple && t.Position.Count == 2, Hcp(11, 11) & Some(Majors, major => Exactly(major, 5) & Good(major)))
        | Only(!t.Card.IsSimple && t.Position.Count == 3, Hcp(11, 11) & Length(Spades, 4) | Hcp(10, 10) & Length(Spades, 5));

    private static Rule[] InASuit(Turn t, Condition strength) =>
    [
        Open(t, Spades, strength & Length(Spades, 5) & Longest(Spades)),
        Open(t, Hearts, strength & Length(Hearts, 5) & Longest(Hearts)),
        Open(t, Diamonds, strength & Length(Diamonds, 5) & Longest(Diamonds)),
        Open(t, Clubs, strength & Length(Clubs, 6)),
        Open(t, Diamonds, strength & NoFiveCardMajor & (Exactly(Diamonds, 4) & AtMost(Clubs, 4) | Exactly(Diamonds, 3) & AtMost(Clubs, 2))),
        Open(t, Clubs, strength & NoFiveCardMajor & Length(Clubs, 3)),
    ];

    private static Rule Open(Turn t, Strain suit, Condition hands) =>
        t.Bid(suit.At(1), suit.IsMajor() ? "An opening hand with five or more #" : "An opening hand with three or more #", hands)
            .ThenAlways(next => SuitResponses.To(next, suit));
}
