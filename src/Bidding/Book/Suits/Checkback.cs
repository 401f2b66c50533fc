namespace NimbleBridge.Bidding;

/// <summary>Responder's second call after a notrump rebid: Checkback Stayman, New Minor Forcing, or natural.</summary>
internal static class Checkback
{
    public static void Add(Turn t)
    {
        if (t.Mine.LastSuit is not { } mine || !mine.IsMajor())
        {
            return;
        }

        var game = NotrumpResponses.Game(t);
        var searching = Exactly(mine, 5) | Only(mine == Spades && !t.Partners.HasBid(Hearts), Length(Hearts, 4) & AtMost(mine, 5));
        var newMinor = t.Partners.HasBid(Clubs) ? Diamonds : Clubs;
        var (ask, name) = t.Card.Plays(Option.CheckbackStayman) ? (Clubs.At(2), "Checkback Stayman")
            : t.Card.Plays(Option.NewMinorForcing) ? (newMinor.At(2), "New Minor Forcing")
            : (Call.None, "");
        t.Bid(ask, $"!{name}: at least invites game, and asks about opener's majors", searching & Hcp(game - 2), Forcing.OneRound)
            .Then(next => Answer(next, mine));
        if (!ask.IsBid)
        {
            t.Bid(mine.At(3), "Six or more #; invites game", Length(mine, 6) & Points(game - 2, game - 1), Forcing.Invitational).Judged(1);
        }

        t.Bid(mine.At(2), "To play",
            Length(mine, 5) & Points(0, game - 2) & (Length(mine, 6) | Unbalanced & AtMost(mine.Other(), 3)), Forcing.SignOff).Judged();
    }

    /// <summary>After the jump to 2NT, any bid commits us to game.</summary>
    public static void AfterJump(Turn t)
    {
        if (t.Mine.LastSuit is { } mine && mine.IsMajor())
        {
            t.Bid("3H", "Four or more #, beside five spades",
                Only(mine == Spades && t.IsUnbid(Hearts), Length(Spades, 5) & Length(Hearts, 4)), Forcing.Game);
            t.Bid(mine.At(3), "Five or more #; asks opener to choose a game", Exactly(mine, 5), Forcing.Game).Judged(1);
        }
    }

    private static void Answer(Turn t, Strain major)
    {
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
            t.Bid("2D", "!A minimum, with nothing to show in the majors", minimum, Forcing.OneRound);
        }

        t.Bid("2N", "A minimum, with nothing to show in the majors", minimum);
        t.Close();
    }
}
