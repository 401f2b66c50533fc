namespace NimbleBridge.Bidding;

/// <summary>Asking partner to bid game with a maximum.</summary>
internal static class Invitations
{
    public static void Add(Turn t)
    {
        var spread = Math.Min(2, t.Partner.Max - t.Opposite);
        if (t.GameForced || t.Invited || t.Partners.Actions == 0 || spread < 2)
        {
            return;
        }

        foreach (var major in Majors)
        {
            InSuit(t, major, Games.Major - t.Opposite, spread);
        }

        if (t.Agreed?.IsMajor() != true)
        {
            var game = Games.NotrumpHcp(t) - t.HcpOpposite;
            var hands = Hcp(game - 2, game - 1) & t.Stoppers & Each(Suits, suit => Length(suit, 1, 6));
            t.Bid("2N", "Invites game in notrump", hands, Forcing.Invitational).Judged(1);
            foreach (var minor in Minors)
            {
                InSuit(t, minor, Games.Major + 1 - t.Opposite, spread);
            }
        }
    }

    private static void InSuit(Turn t, Strain suit, int game, int spread)
    {
        // Without a jump, a bid over the opponents only competes, and a return to partner's suit only chooses.
        var standsOut = t.Cheapest(suit).Level < 3 || (!t.Outbid && !t.MustBid && (t.Contract.Strain == suit || t.Contract.Level == 2));
        if (standsOut && !t.IsTheirs(suit))
        {
            var trumps = t.Partner.Least(suit) >= 2 ? t.Fit(suit) : t.Mine.HasBid(suit) ? Length(suit, 6) : Length(suit, 7);
            // Shortness counts once partner has shown some support; a long suit of one's own counts only its length. Over their
            // interference a hand with more than that, whose suit is not good enough to bid game alone, still invites rather than
            // selling out: the game rules above take the hands that can bid it.
            var worth = t.Partner.Least(suit) >= 2 || !t.Contested
                ? Games.GameWorth(t, suit, game - spread, game - 1)
                : Points(game - spread);
            var hands = trumps & worth;
            var canAskForHelp = suit.IsMajor() && !t.Card.IsSimple;
            GameTries.Add(t, suit, Only(canAskForHelp, hands));
            t.Bid(suit.At(3), "Invites game, with # as trumps", hands, Forcing.Invitational).Judged();
        }
    }
}
