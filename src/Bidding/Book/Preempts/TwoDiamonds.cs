/*
 * Adds a conventional 2♦ opening when the card plays one, then passes the auction through
 * callbacks to partner's reply and opener's rebid. Openings.Add calls Shapely ahead of the
 * one-level suit bids, while Preempts.Open reaches Multi only in the first three seats. Rule order
 * matters: later rules often test less, because earlier ones have taken the hands they fit.
 */
namespace NimbleBridge.Bidding;

/// <summary>The artificial uses of a 2♦ opening: Flannery, Mini-Roman and the Multi.</summary>
internal static class TwoDiamonds
{
    public static void Shapely(Turn t)
    {
        if (t.Card.Plays(Option.Flannery))
        {
            t.Bid("2D", "!Flannery: five hearts, four spades and 11-15 high-card points",
                Hcp(11, 15) & Exactly(Hearts, 5) & Exactly(Spades, 4), Forcing.OneRound).Then(RespondToFlannery);
        }
        else if (t.Card.Plays(Option.MiniRoman))
        {
            t.Bid("2D", "!Mini-Roman: three suits of four cards or more, and 11-15 high-card points",
                Hcp(11, 15) & NoFiveCardMajor & Some(Suits, ShortOnlyIn), Forcing.OneRound).Then(RespondToRoman);
        }
    }

    /// <summary>Beside weak twos in the majors, the Multi takes the weaker hands.</summary>
    public static void Multi(Turn t)
    {
        if (t.Card.Plays(Option.Multi))
        {
            // WeakTwos.Open starts at 8 points beside the Multi, so stopping at 7 here keeps the
            // two ranges apart.
            var (high, text) = t.Card.Plays(Option.WeakTwoMajors)
                ? (7, "!Multi: six cards in one of the majors and 5-7 high-card points")
                : (10, "!Multi: a weak two in one of the majors");
            var hands = Hcp(5, high) & Some(Majors, major => WeakTwos.SixCards(t, major));
            t.Bid("2D", text, hands, Forcing.OneRound).ThenAlways(RespondToMulti);
        }
    }

    /// <summary>
    /// Thirteen cards leave 4-4-4-1 or 5-4-4-0, so a hand can be short in one suit only.
    /// </summary>
    private static Condition ShortOnlyIn(Strain suit) => AtMost(suit, 1) & Each(SuitsBut(suit), other => Length(other, 4, 5));

    private static void RespondToFlannery(Turn t)
    {
        t.Bid("2N", "!Asks for opener's shape and strength", Hcp(11) & AtMost(Hearts, 2) & AtMost(Spades, 3), Forcing.OneRound).Then(next =>
        {
            next.Bid("3C", "Three or more #", Length(Clubs, 3));
            next.Bid("3D", "Three or more #", Length(Diamonds, 3));
            // Nine cards in the majors leave four in the minors, so a hand that fails both rules
            // above must be 2-2 there, and points alone decide.
            next.Bid("3H", "A minimum, with two cards in each minor", Hcp(11, 13));
            next.Bid("3N", "A maximum, with two cards in each minor", Hcp(14, 15));
            next.Close();
        });
        // Three cards in each major make eight hearts but only seven spades opposite opener, so
        // equal length goes to 2♥.
        t.Bid("2S", "To play", Length(Spades, 3) & Longer(Spades, Hearts) & Support(Spades, 0, 10), Forcing.SignOff).Judged(1);
        t.Bid("2H", "To play", Support(Hearts, 0, 10) & AtMost(Spades, 4), Forcing.SignOff).Judged(1);
    }

    private static void RespondToRoman(Turn t)
    {
        t.Bid("2N", "!Asks for opener's short suit", Hcp(11), Forcing.OneRound).Then(next =>
        {
            foreach (var suit in Suits)
            {
                next.Bid(suit.At(3), "!A singleton or void in #", ShortOnlyIn(suit), Forcing.OneRound);
            }

            next.Close();
        });
        foreach (var suit in (Strain[])[Hearts, Spades, Clubs])
        {
            // Three hearts need three spades beside them, as an opener short in hearts moves on to
            // spades. Clubs ask for no length, so that bid catches the weak hands left over.
            var hands = Hcp(0, 10)
                & (suit == Hearts ? Length(suit, 4) | Length(suit, 3) & Length(Spades, 3) : Length(suit, suit == Spades ? 4 : 0));
            t.Bid(t.Cheapest(suit), "!A weak hand: asks opener to pass, or to bid the next suit if short in #", hands).Then(next =>
            {
                next.Pass("Has length in that suit", Length(suit, 4), Forcing.SignOff);
                // This needs the suits numbered 0 to 3 in rank order, so that spades wrap round to
                // clubs.
                next.Bid(next.Cheapest((Strain)(((int)suit + 1) % 4)), "Short in partner's suit, so offers #", ShortOnlyIn(suit));
                next.Close();
            });
        }

        t.Close();
    }

    private static void RespondToMulti(Turn t)
    {
        const string text = "!Asks opener to pass with #, or correct to the other major";
        var both = Length(Hearts, 3) & Length(Spades, 3);
        t.Bid("4H", text, both & Hcp(16) | Length(Hearts, 4) & Length(Spades, 4) & Hcp(8)).Then(Correct);
        if (t.Overcalled)
        {
            t.Bid(t.Cheapest(Hearts).Level <= 3 ? t.Cheapest(Hearts) : Call.None, text, both & Hcp(8, 15)).Then(Correct);
            return;
        }

        t.Bid("2N", "!Asks for opener's suit", Hcp(17), Forcing.OneRound).Then(next =>
        {
            next.Bid("3H", "The long suit is #", Length(Hearts, 6));
            next.Bid("3S", "The long suit is #", Length(Spades, 6));
            next.Close();
        });
        // This bid holds hearts, not spades: opener passes with spades, or goes to 3♥, where
        // three-card support makes nine trumps.
        t.Bid("2S", text, Length(Hearts, 3) & AtMost(Spades, 2) & Hcp(8, 16)).Then(Correct);
        t.Bid("2H", text, Hcp(0, 16)).Then(Correct);
        t.Close();
    }

    private static void Correct(Turn t)
    {
        // The contract holds the suit partner offered, so one method serves 2♥, 2♠ and 4♥ alike.
        var offered = t.Contract.Strain;
        t.Pass($"The long suit is {offered.Name()}", Length(offered, 6));
        t.Bid(t.Cheapest(offered.Other()), "The long suit is #", Length(offered.Other(), 6));
        t.Close();
    }
}
