namespace NimbleBridge.Bidding;

/// <summary>Weak two-bids, and the 2NT inquiry: for a feature, or Ogust.</summary>
internal static class WeakTwos
{
    /// <summary>
    /// Six cards headed by one of the top three honours (or the jack and ten), with at most four in a side major and five in a side
    /// minor: a second suit seldom makes the preempt cost more than the room it takes away. Simple SAYC teaches a good suit only.
    /// </summary>
    public static Condition SixCards(Turn t, Strain suit) =>
        Exactly(suit, 6) & Quality(suit, t.Card.IsSimple ? 3 : 2) & Each(SuitsBut(suit), other => AtMost(other, other.IsMajor() ? 4 : 5));

    public static void Open(Turn t)
    {
        // After two passes partner cannot hold game and the opponents hold most of the strength, so not vulnerable five cards in a
        // suit as good as six would need make the weak two.
        var third = t.Position.Count == 2 && !t.Vulnerable;
        var length = third ? "five or six" : "six";
        foreach (var suit in SuitsBut(Clubs).Where(suit => t.Card.Plays(suit == Diamonds ? Option.WeakTwoDiamonds : Option.WeakTwoMajors)))
        {
            // Beside the Multi, a weak two in a major is the sound half of the range.
            var (low, text) = t.Card.Plays(Option.Multi)
                ? (8, $"Weak two: {length} # and 8-10 high-card points")
                : (5, $"Weak two: {length} # and less than an opening hand");
            t.Bid(suit.At(2), text, Hcp(low, 10) & (SixCards(t, suit) | Only(third, FiveCards(suit)))).Preemptive()
                .Then(next => Respond(next, suit));
        }
    }

    private static Condition FiveCards(Strain suit) =>
        Exactly(suit, 5) & Fair(suit) & Each(SuitsBut(suit), other => AtMost(other, other.IsMajor() ? 3 : 4));

    private static void Respond(Turn t, Strain suit)
    {
        var ogust = t.Card.Plays(Option.Ogust);
        var text = ogust
            ? "!Ogust: asks how good opener's hand and suit are"
            : "!Asks opener to show an outside ace or king with a maximum";
        var inviting = suit.IsMajor() ? t.Fit(suit) & Support(suit, 15, 17) & Hcp(14) : t.Fit(suit) & Hcp(15, 18);
        t.Bid("2N", text, inviting, Forcing.OneRound).ThenAlways(next => Answer(next, suit, ogust));
        Preempts.Respond(t, suit);
        // A passed hand has already said that it holds no game opposite an opening.
        t.Bid(suit.At(3), t.IsPassedHand ? "Raises the preempt" : "Raises the preempt; does not invite game",
            t.Fit(suit, 9) & Support(suit, 6, 14) & AtMost(suit, suit.IsMajor() ? 3 : 6), Forcing.SignOff);
        foreach (var other in SuitsDownward.Where(other => other != suit))
        {
            var hands = Length(other, 5) & Longest(other) & Hcp(16) & If(suit.IsMajor(), AtMost(suit, 1));
            t.Bid(t.Cheapest(other), "A strong hand with five or more #", hands, Forcing.OneRound).Judged(1);
        }
    }

    private static void Answer(Turn t, Strain suit, bool ogust)
    {
        if (t.Overcalled)
        {
            return;
        }

        var (weak, strong) = (Hcp(0, 7), Hcp(8));
        t.Bid("3N", "A solid suit", Solid(suit));
        if (ogust)
        {
            var good = Honours(suit, top => top is 3 or >= 5);
            Step("3D", "!A minimum, with a good suit", weak & good).Then(Stop);
            Step("3C", "!A minimum, with a poor suit", weak).Then(Stop);
            Step("3S", "!A maximum, with a good suit", strong & good);
            Step("3H", "!A maximum, with a poor suit", strong);
        }
        else
        {
            foreach (var side in SuitsBut(suit))
            {
                Step(side.At(3), "!A maximum, with the ace or king of #", strong & AceOrKing(side));
            }

            t.Bid(suit.At(3), "A minimum, or no outside ace or king", weak).Then(Stop);
            t.Bid(suit.At(3), "No outside ace or king", strong).Rarely();
        }

        t.Close();

        Rule Step(Call call, string text, Condition hands) => t.Bid(call, text, hands, call.Strain == suit ? Forcing.No : Forcing.OneRound);

        // Opposite a minimum the count is known to a point, so there is nothing left to judge.
        void Stop(Turn next) => next.Bid(next.Contract == suit.At(3) ? Call.Pass : suit.At(3), "Not enough for game opposite a minimum",
            Support(suit, 0, 17), Forcing.SignOff);
    }
}
