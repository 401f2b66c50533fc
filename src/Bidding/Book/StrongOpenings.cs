/*
 * Adds the openings for very strong hands and the first exchanges after them. Add lists the
 * openings and chains each to its answers: the notrump bids to NotrumpResponses, a strong two to
 * RespondToTwo, and 2♣ to RespondToTwoClubs. That last one leads to Rebid after the waiting 2♦, or
 * to RespondOverTheirBid and RebidOverTheirBid when the opponents have come in. Rules with narrow
 * conditions stand before the broad ones that collect what is left, so their order is part of the
 * meaning.
 */
namespace NimbleBridge.Bidding;

/// <summary>Hands too good for a one-bid: 2♣, strong twos, 2NT and a strong 3NT.</summary>
internal static class StrongOpenings
{
    public static void Add(Turn t)
    {
        var (low, high) = t.Card.TwoNotrump;
        t.Bid("2N", $"A balanced hand with {low}-{high} high-card points", Hcp(low, high) & Balanced).Then(NotrumpResponses.ToTwo);
        if (t.Card.Plays(Option.StrongThreeNotrump))
        {
            t.Bid("3N", "A balanced hand with 25-27 high-card points", Hcp(25, 27) & Balanced).Then(NotrumpResponses.ToThree);
        }

        // These come before 2♣, and their strength has no upper limit, so a huge hand with a long
        // major opens a strong two where the card plays it. The text of 2♣ changes below for that
        // reason.
        foreach (var suit in SuitsDownward.Where(suit => HasStrongTwo(t, suit)))
        {
            // Either 21 high-card points, or 19 with a good suit and enough shape to reach 21
            // points.
            var hands = Length(suit, 5) & Longest(suit) & Unbalanced & (Hcp(21) | Hcp(19) & Points(21) & Good(suit));
            t.Bid(suit.At(2), "A strong two: long # and nearly game in hand", hands, Forcing.OneRound)
                .Then(next => RespondToTwo(next, suit));
        }

        var text = t.Card.Plays(Option.StrongTwoMajors)
            ? "!The strongest opening: a very big hand, either balanced or with a long minor"
            : "!The strongest opening: a very big hand of any shape; says nothing about clubs";
        t.Bid("2C", text, Hcp(22), Forcing.OneRound).ThenAlways(RespondToTwoClubs);
        // The rarer route to 2♣, on playing strength: as few as 16 high-card points when shape
        // brings the total to 23.
        t.Bid("2C", text, Hcp(16) & Points(23), Forcing.OneRound).Rarely().ThenAlways(RespondToTwoClubs);
    }

    /// <summary>
    /// Clubs have no strong two, because 2♣ is the opening for every suit.
    /// </summary>
    private static bool HasStrongTwo(Turn t, Strain suit) =>
        suit.IsMajor() ? t.Card.Plays(Option.StrongTwoMajors) : suit == Diamonds && t.Card.Plays(Option.StrongTwoDiamonds);

    private static void RespondToTwo(Turn t, Strain suit)
    {
        t.Bid(suit.At(3), "A positive raise: support for # and some values", Length(suit, 3) & Hcp(7), Forcing.Game).Agreeing(suit);
        // The shortcut to game is for majors only, and shows a hand too weak for the forcing raise
        // above.
        t.Bid(suit.Game(), "Support for #, but little else", Only(suit.IsMajor(), Length(suit, 3) & Support(suit, 4) & Hcp(0, 6)));
        // The same 7 high-card points divide every positive answer from the 2NT that denies
        // values.
        Positives(t, 7, suit);
        t.Bid("3N", "Scattered values without support", Hcp(7, 10));
        t.Bid("2N", "!A weak hand; says nothing about notrump", Hcp(0, 6), Forcing.OneRound);
    }

    private static void RespondToTwoClubs(Turn t)
    {
        if (t.Overcalled)
        {
            RespondOverTheirBid(t);
            return;
        }

        // 2♣ names no suit, so passing notrump as opener's strain leaves all four suits open to a
        // positive.
        Positives(t, 8, Notrump);
        t.Bid("2D", "!Waiting: lets opener describe the hand; says nothing about diamonds", Hcp(0, 7), Forcing.OneRound).Then(Rebid);
        t.Bid("2N", "A positive response: balanced, with no good suit", Hcp(8) & Balanced, Forcing.Game);
        // Catches hands with the values for a positive but neither a fair five-card suit nor
        // balanced shape.
        t.Bid("2D", "!Waiting", Hcp(8, 18), Forcing.OneRound).Rarely();
        t.Close();
    }

    /// <summary>
    /// Their bid over 2♣ takes away the waiting 2♦, not the meaning of a bid: every bid is still a positive, so a weak hand
    /// passes and lets opener, who has a big hand, speak again, and opener counts on the values of any bid.
    /// </summary>
    private static void RespondOverTheirBid(Turn t)
    {
        // The scheme needs one natural suit of theirs, no higher than the three level; otherwise
        // no rules are added here.
        if (t.TheirSuits is not [var theirs] || t.Right.Last!.IsArtificial || t.Contract.Level > 3)
        {
            return;
        }

        foreach (var suit in SuitsDownward.Where(suit => suit != theirs))
        {
            // A major needs only its length, while a minor must also be a fair suit.
            t.Bid(t.Cheapest(suit), "A positive response, with five or more #",
                Hcp(8) & Length(suit, 5) & Longest(suit) & If(!suit.IsMajor(), Fair(suit)), Forcing.Game);
        }

        t.Bid(t.Cheapest(Notrump), "A positive response: balanced, with their suit stopped", Hcp(8) & Balanced & Stopper(theirs),
            Forcing.Game);
        // Comes after the suits and notrump, so it is left with the positive hands that fit
        // neither.
        t.Bid(t.Cheapest(theirs), "!Cue-bid: a positive response with no clear bid", Hcp(8), Forcing.Game);
        t.Pass("!Nothing positive to show; opener will bid again", Hcp(0, 7), Forcing.OneRound)
            .Then(next => RebidOverTheirBid(next, theirs));
        t.Close();
    }

    /// <summary>Opener, passed to again over their bid, describes the hand as he would over the waiting 2♦.</summary>
    private static void RebidOverTheirBid(Turn t, Strain theirs)
    {
        // Starts just above the 2NT opening, so that the two ranges don't meet: if that one ends
        // at 21, this shows 22-24. The top moves up only when the opening's range would leave less
        // than two points here.
        var low = t.Card.TwoNotrump.High + 1;
        var flat = (Balanced | SemiBalanced & NoFiveCardMajor & AtMost(Clubs, 5) & AtMost(Diamonds, 5)) & Stopper(theirs);
        t.Bid("2N", $"Usually balanced, with {low}-{Math.Max(24, low + 1)} high-card points and their suit stopped",
            Hcp(low, Math.Max(24, low + 1)) & flat);
        t.Bid("3N", "Balanced, with their suit stopped and game in hand", Hcp(25, 30) & flat);
        foreach (var suit in SuitsDownward.Where(suit => suit != theirs))
        {
            t.Bid(t.Cheapest(suit), "Opener's real suit: five or more #", Length(suit, 5) & Longest(suit), Forcing.Game);
        }

        // The loop skips their suit, so a hand whose length is there needs a bid of its own.
        t.Bid("3N", "Game in notrump, with length in their suit and a stopper", Length(theirs, 5) & Stopper(theirs));
    }

    private static void Positives(Turn t, int hcp, Strain openers)
    {
        foreach (var suit in SuitsDownward.Where(suit => suit != openers))
        {
            // 2♦ is the waiting answer to 2♣, so real diamonds have to go to the three level.
            var call = suit == Diamonds ? suit.At(3) : t.Cheapest(suit);
            t.Bid(call, "A positive response, with five or more #", Hcp(hcp) & Length(suit, 5) & Longest(suit) & Fair(suit), Forcing.Game);
        }
    }

    private static void Rebid(Turn t)
    {
        var low = t.Card.TwoNotrump.High + 1;
        var flat = Balanced | SemiBalanced & NoFiveCardMajor & AtMost(Clubs, 5) & AtMost(Diamonds, 5);
        // From here the auction goes on as over a 2NT opening, with the same responses.
        t.Bid("2N", $"Usually balanced[, with {low}-{Math.Max(24, low + 1)} high-card points]", Hcp(low, Math.Max(24, low + 1)) & flat)
            .Then(NotrumpResponses.ToTwo);
        t.Bid("3N", "Balanced, with game in hand", Hcp(25, 30) & flat).Then(NotrumpResponses.ToThree);
        foreach (var suit in SuitsDownward)
        {
            t.Bid(t.Cheapest(suit), "Opener's real suit: five or more #", Length(suit, 5) & Longest(suit), Forcing.Game);
        }

        // Together with 3NT below, this gives a call to any hand that the rules above leave out,
        // such as one without a five-card suit that isn't flat either.
        t.Bid("2N", "Balanced", Hcp(0, 24)).Rarely();
        t.Bid("3N", "Balanced", AnyHand).Rarely();
        t.Close();
    }
}
