/*
 * Supplies responder's rules once a suit overcall has followed partner's 1NT; NotrumpResponses
 * hands over to it completely in that case. Add measures strength against one game threshold, then
 * offers natural suit bids, a cue-bid, 3NT or the 2NT relay, and a takeout double. Under
 * Lebensohl, nested callbacks lay down the later rounds, reusing conditions worked out at
 * responder's first turn.
 */
namespace NimbleBridge.Bidding;

/// <summary>Responder's calls when 1NT has been overcalled: natural, or Lebensohl.</summary>
internal static class NotrumpOvercalled
{
    public static void Add(Turn t)
    {
        if (t.Contract.Level > 2 || !t.Contract.IsSuit)
        {
            return;
        }

        // High cards that reach 25 opposite partner's minimum: a minimum of 15 gives 10, so game -
        // 2 is 8.
        var game = NotrumpResponses.Game(t);
        var lebensohl = t.Card.Plays(Option.Lebensohl);
        foreach (var suit in SuitsDownward.Where(suit => !t.IsTheirs(suit)))
        {
            if (suit.IsMajor())
            {
                t.Bid(suit.Game(), "To play", Length(suit, 6) & Points(game, game + 6), Forcing.SignOff).Judged();
                t.Bid(suit.At(3), "Five or more #, and enough for game", Length(suit, 5) & Hcp(game), Forcing.Game).Judged(1);
            }
            else
            {
                // Lebensohl sends weak six-card minors through 2NT, freeing the direct bid to
                // force with 12 or more when game is 10. Without it, the same bid shows 5 to 9 and
                // may be passed.
                var hands = lebensohl ? Length(suit, 6) & Hcp(game + 2) : Length(suit, 6) & Hcp(game - 5, game - 1);
                t.Bid(suit.At(3), lebensohl ? "Long #, and enough for game" : "To play", hands, lebensohl ? Forcing.Game : Forcing.No)
                    .Judged(1);
            }

            t.Bid(suit.At(2), "To play", Length(suit, 5) & Points(game - 5) & Hcp(0, game - 1), Forcing.SignOff).Judged();
        }

        if (t.TheirSuits is [var theirs])
        {
            // Exactly four, as five-card majors have their own forcing bid. Over hearts, only
            // spades count.
            var major = Some(Majors.Where(suit => suit != theirs), suit => Exactly(suit, 4));
            t.Bid(theirs.At(3), "!Cue-bid: like Stayman, asks for a four-card major", Hcp(game) & major, Forcing.Game);
        }

        if (lebensohl)
        {
            Lebensohl(t, game);
        }
        else
        {
            t.Bid("3N", "Enough for game; to play", Hcp(game, game + 6)).Judged();
        }

        CompetitiveDouble(t, game);
    }

    /// <summary>
    /// With at least an invitation, short in their suit and no natural bid, responder doubles for takeout rather than sell
    /// out: opener, knowing the side's values, bids a suit, notrump or game, or leaves it in with length in theirs.
    /// </summary>
    private static void CompetitiveDouble(Turn t, int game)
    {
        if (t.TheirSuits is not [var theirs] || t.Right.Last!.IsArtificial)
        {
            return;
        }

        var others = Suits.Where(suit => suit != theirs).ToArray();
        // At most two cards in theirs leave eleven or more for three suits capped at four, so
        // those split 4-4-3 or 4-4-4.
        var shape = AtMost(theirs, 2) & Each(others, suit => AtMost(suit, 4)) & Some(others, suit => Length(suit, 4));
        TakeoutDoubles.Make(t, shape & Hcp(game - 2, game + 6)).Judged(1);
    }

    /// <summary>Slow shows: going through 2NT on the way to 3NT promises a stopper, and bidding 3NT at once denies one.</summary>
    private static void Lebensohl(Turn t, int game)
    {
        var stopped = Each(t.TheirSuits, Stopper) & Hcp(game, game + 6);
        // Only suits that can no longer be bid at the two level: over 2♥, the minors but not
        // spades. It must be worked out before the relay, as 3♣ raises the cheapest club bid.
        var suits = Suits.Where(suit => !t.IsTheirs(suit) && t.Cheapest(suit).Level == 3).ToArray();
        var weak = Hcp(game - 6, game - 1);
        const string text = "!Lebensohl: asks opener to bid 3♣; a long suit to play in, or game with a stopper";
        t.Bid("2N", text, stopped | weak & Some(suits, suit => Length(suit, 6)), Forcing.OneRound).Then(opener =>
        {
            opener.Bid("3C", "!Bids as asked", AnyHand).Then(next =>
            {
                next.Bid("3N", "Enough for game, with their suit stopped", stopped, Forcing.SignOff);
                foreach (var suit in suits)
                {
                    // Opener's forced 3♣ is already the contract, so a hand with clubs passes.
                    next.Bid(suit == Clubs ? Call.Pass : suit.At(3), $"To play in {suit.Name()}", weak & Length(suit, 6), Forcing.SignOff);
                }

                AfterTheRelay(next, stopped, game);
                next.Close();
            });
            opener.Close();
        });
        // The condition tests strength alone; the denial rests on 2NT taking the hands with a
        // stopper.
        t.Bid("3N", "!Enough for game, but without a stopper in their suit", Hcp(game, game + 6))
            .Then(LookForStopper);
    }

    private static void AfterTheRelay(Turn t, Condition stopped, int game)
    {
        if (t.TheirSuits is not [var theirs])
        {
            return;
        }

        t.Bid(theirs.At(3), "!Cue-bid: asks for a four-card major, with their suit stopped", stopped, Forcing.Game).Then(opener =>
        {
            foreach (var major in Majors.Where(major => major != theirs))
            {
                opener.Bid(major.Game(), "Four or five #", Length(major, 4));
            }

            opener.Bid("3N", "No four-card major", AnyHand);
            opener.Close();
        });
        // A major below theirs uses this bid as a weak sign-off. Over 2♥, a weak hand could bid 2♠
        // at once, so 3♠ here is free to invite.
        foreach (var major in Majors.Where(major => major > theirs))
        {
            t.Bid(major.At(3), "Five or more #; invites game", Length(major, 5) & Hcp(game - 2, game - 1), Forcing.Invitational);
        }
    }

    private static void LookForStopper(Turn t)
    {
        t.Pass("Content to play here", t.Stoppers);
        foreach (var suit in Suits.Where(suit => !t.IsTheirs(suit)))
        {
            t.Bid(suit.At(4), "No stopper either, so offers #", Length(suit, suit.IsMajor() ? 5 : 4) & Longest(suit));
        }

        // Catches what is left, such as a hand whose longest suit is theirs.
        t.Pass("Content to play here", AnyHand).Rarely();
    }
}
