/*
 * Lists the calls a hand may make straight over a 1NT opening, reached from Overcalls.Add while
 * 1NT is still the contract. Conventional calls go on the turn before the natural ones, and a
 * catch-all pass ends the list. Each artificial call carries its partner's replies in a Then
 * callback, which may nest a further answer. Where a hand fits several rules, their order states
 * the preference.
 */
namespace NimbleBridge.Bidding;

/// <summary>Entering over their 1NT: Cappelletti, DONT, Astro, Landy, or natural.</summary>
internal static class NotrumpDefences
{
    public static void Add(Turn t)
    {
        var strength = Hcp(t.Balancing ? 8 : 9, 16);
        if (t.Card.Plays(Option.Dont))
        {
            // Here the double shows a long suit and cannot show strength, so the conventional
            // calls have no upper limit.
            Dont(t, Hcp(8));
        }
        else
        {
            // Opposite an opener showing 15 or more this needs 16; opposite one showing 12, the
            // floor of 15 applies instead of 13.
            t.Double("Penalty double: at least as strong as opener", Hcp(Math.Max(15, t.Position[t.Position.Opener].Picture.MinHcp + 1)))
                .Then(LeaveIn);
        }

        if (t.Card.Plays(Option.Cappelletti))
        {
            Cappelletti(t, strength);
        }
        else if (t.Card.Plays(Option.Astro))
        {
            Astro(t, strength);
        }
        else if (t.Card.Plays(Option.Landy))
        {
            BothMajors(t, "2C", "Landy", strength);
        }

        if (!t.Card.IsSimple)
        {
            TwoSuiters.Unusual(t, Clubs, Diamonds, strength);
        }

        t.Reserve();
        foreach (var suit in SuitsDownward)
        {
            // Listed ahead of the two-level bid, because a seven-card suit with overcalling
            // strength fits both.
            t.Bid(suit.At(3), "Preempt: seven or more #", Length(suit, 7) & Hcp(6, 16));
            t.Bid(suit.At(2), "Overcall: long #", strength & (Length(suit, 6) | Length(suit, 5) & Good(suit) & Unbalanced));
        }

        t.Pass("Nothing suitable to bid", AnyHand);
        t.Close();
    }

    /// <summary>
    /// Five-four either way round; 5-5 qualifies too, but 4-4 does not.
    /// </summary>
    private static Condition FiveFour(Strain one, Strain other) => Length(one, 5) & Length(other, 4) | Length(one, 4) & Length(other, 5);

    /// <summary>
    /// Only a hand below 5 points with a five-card suit falls outside this pass.
    /// </summary>
    private static void LeaveIn(Turn t) =>
        t.Pass("Leaves the double in", Hcp(5) | Each(Suits, suit => AtMost(suit, 4))).Judged(5);

    private static void BothMajors(Turn t, Call call, string name, Condition strength) =>
        t.Bid(call, $"!{name}: both majors", strength & FiveFour(Hearts, Spades), Forcing.OneRound)
            .Then(next => TwoSuiters.Prefer(next, Hearts, Spades));

    private static void Cappelletti(Turn t, Condition strength)
    {
        // Comes first because a 5-4-4-0 hand with both majors and a minor also fits the
        // major-and-minor bid below.
        BothMajors(t, "2D", "Cappelletti", strength);
        foreach (var major in Majors)
        {
            t.Bid(major.At(2), "!Cappelletti: five # and a minor", strength & Exactly(major, 5) & Some(Minors, minor => Length(minor, 4)))
                .Then(next => TwoSuiters.MajorOrMinor(next, major, 4));
        }

        t.Bid("2C", "!Cappelletti: one long suit; asks partner to bid 2♦",
            strength & Some(Suits, suit => Length(suit, 6)), Forcing.OneRound).Then(next => Relay.To(next, "2D", 6));
    }

    private static void Dont(Turn t, Condition strength)
    {
        t.Bid("2H", "!DONT: both majors", strength & FiveFour(Hearts, Spades))
            .Then(next => next.Bid("2S", "Prefers #", Longer(Spades, Hearts) & Hcp(0, 12)).Judged(1));
        // Diamonds go first: with four clubs, five diamonds and four hearts, both bids fit and 2♦
        // is preferred.
        foreach (var minor in (Strain[])[Diamonds, Clubs])
        {
            var hands = strength & Some(Suits.Where(suit => suit > minor), suit => FiveFour(minor, suit));
            t.Bid(minor.At(2), "!DONT: # and a higher suit", hands).Then(next =>
            {
                next.Pass($"Content to play in {minor.Name()}", Length(minor, 3) & Hcp(0, 15)).Judged(1);
                AskForOtherSuit(next, minor);
            });
        }

        t.Bid("2S", "Overcall: long #", strength & Length(Spades, 6));
        // Spades are left out because 2♠ shows them naturally.
        t.Double("!DONT: one long suit; asks partner to bid 2♣",
            strength & Some(SuitsBut(Spades), suit => Length(suit, 6)), Forcing.OneRound).Then(next => Relay.To(next, "2C", 6));
    }

    private static void Astro(Turn t, Condition strength)
    {
        Show("2C", Hearts, "!Astro: hearts and a minor", Some(Minors, minor => FiveFour(Hearts, minor)));
        Show("2D", Spades, "!Astro: spades and another suit", Some(SuitsBut(Spades), suit => FiveFour(Spades, suit)));

        void Show(Call call, Strain major, string text, Condition shape) =>
            t.Bid(call, text, strength & shape, Forcing.OneRound).Then(next => AnswerAstro(next, major));
    }

    private static void AnswerAstro(Turn t, Strain major)
    {
        // Three cards are enough to choose the major; with two or fewer, the asking bid below
        // takes over.
        t.Bid(major.At(2), "Chooses #; may be very weak", Length(major, 3) & Support(major, 0, 12)).Judged(1);
        AskForOtherSuit(t, major);
    }

    /// <summary>
    /// The ask is the next call up, so over 2♣ it is 2♦, and partner passes when diamonds are the
    /// second suit.
    /// </summary>
    private static void AskForOtherSuit(Turn t, Strain known) =>
        t.Bid(t.Contract.Step(1), "!Asks partner to pass with #, or to bid another suit", AtMost(known, 2) & Hcp(0, 15)).Then(next =>
        {
            var offered = next.Contract.Strain;
            next.Pass($"The other suit is {offered.Name()}", Length(offered, 4));
            foreach (var suit in Suits.Where(suit => suit != offered).OrderBy(suit => next.Cheapest(suit).Index))
            {
                // The known suit needs five cards to be repeated, since four may already have been
                // shown.
                next.Bid(next.Cheapest(suit), "Length in #", Length(suit, suit == known ? 5 : 4));
            }

            next.Close();
        });
}
