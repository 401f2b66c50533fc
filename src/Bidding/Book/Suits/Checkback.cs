/*
 * Adds responder's second call when opener has rebid notrump, and opener's answers to the
 * artificial question. Add serves the auctions where two-level bids are still free, and AfterJump
 * those that start at the three level. Both go through Ask, which picks the convention from the
 * card, or Call.None when it plays neither; Answer and AnswerAfterJump then reply. The natural
 * rules around the question cover the hands it doesn't suit.
 */
namespace NimbleBridge.Bidding;

/// <summary>Responder's second call after a notrump rebid: Checkback Stayman, New Minor Forcing, or natural.</summary>
internal static class Checkback
{
    public static void Add(Turn t)
    {
        // All that follows builds on the suit responder has shown, so without one there is nothing
        // to add.
        if (t.Mine.LastSuit is not { } mine)
        {
            return;
        }

        if (mine.IsMajor())
        {
            WithAMajor(t, mine);
        }

        // Only a major ranking above the first suit makes a reverse: spades after hearts, either
        // major after a minor.
        foreach (var major in Majors.Where(major => major > mine && t.IsUnbid(major)))
        {
            t.Bid(major.At(2), "Reverse: four or more #, a longer first suit, and enough for game",
                Length(major, 4) & Length(mine, 5) & Points(NotrumpResponses.Game(t)), Forcing.Game);
        }

        // With four of each major the answer would have been 1H, so hearts shown after 1S promise a fifth spade.
        if (mine == Spades && t.IsUnbid(Hearts))
        {
            t.Bid("3H", "Four or more #, beside five or more spades, and enough for game",
                Length(Hearts, 4) & Length(Spades, 5) & Points(NotrumpResponses.Game(t)), Forcing.Game);
        }
    }

    /// <summary>After the jump to 2NT, any bid commits us to game.</summary>
    public static void AfterJump(Turn t)
    {
        if (t.Mine.LastSuit is { } mine && mine.IsMajor())
        {
            Ask(t, mine, 3, Hcp(6)).Then(next => AnswerAfterJump(next, mine));
            t.Bid("3H", "Four or more #, beside five or more spades",
                Only(mine == Spades && t.IsUnbid(Hearts), Length(Spades, 5) & Length(Hearts, 4)), Forcing.Game);
            // Comes after the question, so it serves chiefly when the card plays no convention.
            t.Bid(mine.At(3), "Five or more #; asks opener to choose a game", Exactly(mine, 5), Forcing.Game).Judged(1);
        }

        foreach (var minor in Minors.Where(minor => !t.IsTheirs(minor)))
        {
            // A hand with a five-card major is kept out, as it has the bids above.
            t.Bid(minor.At(3), "Natural: shows #, and forces to game",
                Length(minor, 5) & NoFiveCardMajor & Unbalanced & Hcp(10), Forcing.Game);
        }
    }

    private static void WithAMajor(Turn t, Strain mine)
    {
        var game = NotrumpResponses.Game(t);
        var ask = Ask(t, mine, 2, Hcp(game - 2)).Then(next => Answer(next, mine)).Call;
        // No call came back, so the card plays neither convention and a six-card suit invites by a
        // natural jump. If game takes 12 points, that shows 10 or 11.
        if (!ask.IsBid)
        {
            t.Bid(mine.At(3), "Six or more #; invites game", Length(mine, 6) & Points(game - 2, game - 1), Forcing.Invitational).Judged(1);
        }

        // Stops one high-card point short of the question, so the two don't overlap. A five-card
        // suit is enough only in an unbalanced hand without four cards in the other major.
        t.Bid(mine.At(2), "To play",
            Length(mine, 5) & Points(0, game - 2) & Hcp(0, game - 3) & (Length(mine, 6) | Unbalanced & AtMost(mine.Other(), 3)), Forcing.SignOff).Judged();
    }

    private static Rule Ask(Turn t, Strain mine, int level, Condition strength)
    {
        // Worth asking with exactly five cards, where three opposite make a fit, or with spades
        // and four hearts as long as opener hasn't bid hearts. A six-card suit needs no search.
        var searching = Exactly(mine, 5) | Only(mine == Spades && !t.Partners.HasBid(Hearts), Length(Hearts, 4) & AtMost(mine, 5));
        // Clubs, unless opener has bid them. Checkback Stayman uses clubs regardless, and wins if
        // the card lists both.
        var newMinor = t.Partners.HasBid(Clubs) ? Diamonds : Clubs;
        var (call, name) = t.Card.Plays(Option.CheckbackStayman) ? (Clubs.At(level), "Checkback Stayman")
            : t.Card.Plays(Option.NewMinorForcing) ? (newMinor.At(level), "New Minor Forcing")
            : (Call.None, "");
        return t.Bid(call, $"!{name}: {(level == 2 ? "at least invites" : "enough for")} game, and asks about opener's majors",
            searching & strength, level == 2 ? Forcing.OneRound : Forcing.Game);
    }

    /// <summary>
    /// Support is listed first, so the next bid can deny it. Game is already certain, so no answer
    /// separates a minimum from a maximum.
    /// </summary>
    private static void AnswerAfterJump(Turn t, Strain major)
    {
        t.Bid(major.At(3), "Three #", Length(major, 3));
        t.Bid(major.Other().At(3), "Four #, without three of partner's major", Length(major.Other(), 4));
        t.Bid("3N", "Nothing to show in the majors", AnyHand);
        t.Close();
    }

    private static void Answer(Turn t, Strain major)
    {
        // Only the top point of the range shown is a maximum: for a hand that has shown 12-14, 14
        // is one, and 12 or 13 a minimum.
        var (minimum, maximum) = (Hcp(0, t.Me.MaxHcp - 1), Hcp(t.Me.MaxHcp));
        t.Bid(major.At(2), "Three #, and a minimum", Length(major, 3) & minimum);
        t.Bid(major.At(3), "Three #, and a maximum", Length(major, 3) & maximum, Forcing.Game);
        if (t.IsUnbid(major.Other()))
        {
            t.Bid(major.Other().At(2), "Four #, without three of partner's major", Length(major.Other(), 4));
        }

        t.Bid("3N", "A maximum, with nothing to show in the majors", maximum);
        if (t.Card.Plays(Option.CheckbackStayman))
        {
            // The question was 2C here, so 2D is free and takes these minimums before 2NT can.
            // Under New Minor Forcing 2D may have been the question itself, and 2NT does the work.
            t.Bid("2D", "!A minimum, with nothing to show in the majors", minimum, Forcing.OneRound);
        }

        t.Bid("2N", "A minimum, with nothing to show in the majors", minimum);
        t.Close();
    }
}
