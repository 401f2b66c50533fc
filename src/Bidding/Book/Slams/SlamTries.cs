namespace NimbleBridge.Bidding;

/// <summary>Looking for slam, and bidding it, when the combined strength comes near.</summary>
internal static class SlamTries
{
    public static int Small => 32 + Tune.I(14);
    private const int SmallInNotrump = 33, Grand = 37;

    public static void Add(Turn t)
    {
        if (t.Partners.Actions == 0 || t.Me.Max + t.Opposite < Small - 5 || t.Mine.Last?.Call.Level >= 6 || Blackwood.HasBeenUsed(t))
        {
            return;
        }

        var afterNotrump = t.PartnersCall.IsBid && !t.PartnersCall.IsSuit && !t.Partners.Last!.IsArtificial && t.Agreed?.IsMajor() != true;
        var trumps = t.Agreed ?? PartnersSuit(t) ?? t.Mine.LastSuit;
        if (trumps is { } suit && !t.IsTheirs(suit))
        {
            FiveNotrump.Add(t, suit);
            if (!afterNotrump)
            {
                Blackwood.Ask(t, suit, Games.Trumps(t, suit) & Support(suit, Small - t.Opposite) & Aces(1, 4));
            }

            ControlBids.Add(t);
        }

        if (!t.GameForced || t.Contract.Level >= 3 || afterNotrump)
        {
            BidOutright(t, afterNotrump, t.HasRuleFor("4N") && !afterNotrump ? trumps : null);
        }
    }

    /// <summary>4NT over a natural notrump bid asks for a maximum.</summary>
    public static void Quantitative(Turn t, Condition shape)
    {
        var slam = SmallInNotrump - t.HcpOpposite;
        var spread = Math.Clamp(t.Partner.MaxHcp - t.HcpOpposite, 1, 2);
        t.Bid("4N", "Quantitative: invites 6NT", Hcp(slam - spread, slam - 1) & shape, Forcing.Invitational).Judged(1).Then(Decide);
    }

    private static Strain? PartnersSuit(Turn t) =>
        t.Partners.LastSuit ?? SuitsDownward.Cast<Strain?>().FirstOrDefault(suit => t.Partner.Least(suit!.Value) >= 4);

    /// <summary>A slam in the suit for which 4NT would ask goes through 4NT.</summary>
    private static void BidOutright(Turn t, bool afterNotrump, Strain? asked)
    {
        t.Bid("7N", "Enough for a grand slam", Hcp(Grand - t.HcpOpposite) & t.Stoppers).Judged(1);
        foreach (var suit in SuitsDownward.Where(suit => suit != asked))
        {
            var trumps = Games.Trumps(t, suit);
            t.Bid(suit.At(7), "Enough for a grand slam in #", trumps & Support(suit, Grand + 1 - t.Opposite)).Judged();
            t.Bid(suit.At(6), "Enough for a small slam in #", trumps & Support(suit, Small + 1 - t.Opposite)).Judged(5);
        }

        t.Bid("6N", "Enough for a small slam in notrump", Hcp(SmallInNotrump - t.HcpOpposite) & t.Stoppers).Judged(3);
        if (afterNotrump)
        {
            Quantitative(t, SemiBalanced);
        }
    }

    private static void Decide(Turn t)
    {
        var middle = (t.Me.MinHcp + Math.Min(t.Me.MaxHcp, t.Me.MinHcp + 4) + 1) / 2;
        foreach (var suit in SuitsDownward.Where(suit => t.Partner.Least(suit) >= 4))
        {
            t.Bid(suit.At(6), "Accepts the invitation, with a fit in #", t.Fit(suit) & Hcp(middle)).Judged();
        }

        t.Bid("6N", "Accepts the invitation to slam", Hcp(middle)).Judged();
        t.Pass("A minimum: declines the invitation to slam", Hcp(0, middle - 1)).Judged();
        t.Close();
    }
}
