namespace NimbleBridge.Bidding;

/// <summary>Looking for slam, and bidding it, when the combined strength comes near.</summary>
internal static class SlamTries
{
    /// <summary>The combined points for a slam in a suit; a learner's partner waits for the textbook's count.</summary>
    public static int Small(Turn t) => t.Card.IsSimple ? 32 : 31;

    private const int SmallInNotrump = 33, Grand = 37;

    /// <summary>The ways to a suit slam, which come before any bid of game.</summary>
    public static void InASuit(Turn t)
    {
        if (!IsInReach(t))
        {
            return;
        }

        var trumps = t.Agreed ?? PartnersSuit(t) ?? t.Mine.LastSuit;
        if (trumps is { } suit && !t.IsTheirs(suit))
        {
            FiveNotrump.Add(t, suit);
            if (!IsAfterNotrump(t))
            {
                Blackwood.Ask(t, suit, Games.Trumps(t, suit) & Worth(t, suit, Small(t) - t.Opposite) & Aces(1, 4));
            }

            ControlBids.Add(t);
            ControlBids.AfterSingleRaise(t, suit);
        }

        if (IsAfterNotrump(t) && !t.Card.IsSimple && t.Contract.Level <= 2)
        {
            Gerber.Ask(t, Some(Suits, suit => Games.Trumps(t, suit) & Support(suit, Small(t) + 1 - t.Opposite)));
        }
        else if (!t.GameForced || IsAfterNotrump(t))
        {
            BidOutright(t, t.HasRuleFor("4N") ? trumps : null);
        }
    }

    /// <summary>Slam on high cards alone, once there is no suit left to show: the least high cards that bid or try for it, if any.</summary>
    public static int? InNotrump(Turn t)
    {
        if (!IsInReach(t) || (t.GameForced && t.Contract.Level < 3 && !IsAfterNotrump(t)))
        {
            return null;
        }

        var (shape, slam) = (t.Stoppers & NoSuitSlam(t), SmallInNotrump - (t.Card.IsSimple ? 0 : 1) - t.HcpOpposite);
        // Judgement imagines partner's usual hands, not those that partner's calls allow only now and then. Where those hold a king or
        // more below the usual count, as a strong opening made on playing strength does, a grand stretched below 37 may lack an ace.
        var (opposite, stretch) = (t.HcpOpposite, 1);
        var onShape = t.Me.MaxHcp + opposite >= Grand - stretch && t.Position.MayRarelyHoldFewer(t.Position.Seat ^ 2, opposite - 2);
        // Short in partner's long suit, three suits may not hold the high cards that a grand needs: then no hand bids it here.
        var grand = Hcp(Grand - opposite) & shape;
        t.Bid("7N", "Enough for a grand slam", grand.IsHeldBySome ? grand : NoHand).Judged(stretch, reach: onShape ? 0 : stretch);
        t.Bid("6N", "Enough for a small slam in notrump", Hcp(slam) & shape).Judged(3);
        var quantitative = IsAfterNotrump(t) && !t.HasRuleFor("4N");
        Quantitative(t, Only(quantitative, SemiBalanced));
        return quantitative ? Math.Min(slam, SmallInNotrump - t.HcpOpposite - Spread(t)) : slam;
    }

    /// <summary>A player may ask where no robot would, and still gets the answer.</summary>
    public static void WhateverTheStrength(Turn t)
    {
        var values = Points(Math.Min(t.Me.Max, Math.Min(18, Small(t) - 2 - t.Opposite)));
        if (IsAfterNotrump(t))
        {
            Quantitative(t, AnyHand);
            Gerber.Ask(t, t.Card.IsSimple || t.Contract.Level > 2 ? NoHand : values);
        }
        else if (t.Partners.Actions > 0 || !t.Contract.IsBid)
        {
            Blackwood.Ask(t, t.Agreed ?? PartnersSuit(t) ?? t.Mine.LastSuit ?? Notrump, values);
        }
    }

    /// <summary>4NT over a natural notrump bid asks for a maximum.</summary>
    public static void Quantitative(Turn t, Condition shape)
    {
        var slam = SmallInNotrump - t.HcpOpposite;
        t.Bid("4N", "Quantitative: invites 6NT", Hcp(slam - Spread(t), slam - 1) & shape, Forcing.Invitational).Judged(3).Then(Decide);
    }

    /// <summary>
    /// Opposite a notrump opening, a good six-card minor brings its tricks to notrump and makes up for a few missing high cards, so
    /// it asks for a maximum a little sooner.
    /// </summary>
    public static void QuantitativeWithLongMinor(Turn t)
    {
        var least = SmallInNotrump - t.HcpOpposite - Spread(t);
        var minor = Some(Minors, minor => Length(minor, 6) & Good(minor));
        t.Bid("4N", "Quantitative: invites 6NT", Hcp(least - 3, least - 1) & minor, Forcing.Invitational).Then(Decide);
    }

    /// <summary>
    /// Eight cards in a suit make it trumps, and a fit in partner's major found at the first answer may make a slam in it where
    /// notrump fails: the answer that leaves room to find that slam comes first.
    /// </summary>
    private static Condition NoSuitSlam(Turn t) =>
        Each(Suits, suit => AtMost(suit, 7)) & If(t.Mine.Actions == 0, Each(Majors, major => AtMost(major, 7 - t.Partner.Least(major))));

    /// <summary>The high cards below the slam's count with which a quantitative 4NT asks for partner's maximum.</summary>
    private static int Spread(Turn t) => Math.Clamp(t.Partner.MaxHcp - t.HcpOpposite, 1, 2);

    /// <summary>
    /// The strength of a hand for a slam in <paramref name="trumps"/>. Over a limit raise, which has already counted the dummy's short
    /// suits, the long hand that goes past game counts its own shape once, as it does in accepting; a learner's partner keeps the
    /// textbook's count, and waits for its higher total instead.
    /// </summary>
    private static Condition Worth(Turn t, Strain trumps, int low) =>
        t.Card.IsSimple ? Support(trumps, low) : Games.Worth(t, trumps, low);

    private static bool IsInReach(Turn t) =>
        t.Partners.Actions > 0 && t.Me.Max + t.Opposite >= Small(t) - 5 && t.PartnersCall.Level < 6 && !(t.Mine.Last?.Call.Level >= 6)
        && !(t.PartnersCall >= Notrump.At(4) && t.Partners.Last!.Forcing == Forcing.SignOff) && !Blackwood.HasBeenUsed(t)
        && !(t.Contract.IsGame && t.Position.Doubling > 1 && !t.Outbid) && !PartnerHasPlacedIt(t) && !PartnerChoseToDefend(t);

    /// <summary>
    /// Partner has doubled their game or save for penalty after hearing our hand: he has chosen to defend, and a hand that has already
    /// bid has nothing more to tell him.
    /// </summary>
    private static bool PartnerChoseToDefend(Turn t) =>
        t.Outbid && t.Contract.Level >= 4 && t.Position.Doubling == 2 && t.PartnersCall == Call.Double && t.Mine.Actions > 0;

    /// <summary>A preempt or a simple raise has told its story, and leaves the level to partner.</summary>
    private static bool PartnerHasPlacedIt(Turn t) =>
        t.PartnersCall.IsGame && !t.Partners.Last!.IsArtificial && t.Mine.Actions > 0
        && t.Me.MaxHcp <= 10 && t.Me.MaxHcp - t.Me.MinHcp <= 5;

    private static bool IsAfterNotrump(Turn t) =>
        t.PartnersCall is { IsBid: true, IsSuit: false } && !t.Partners.Last!.IsArtificial && t.Agreed?.IsMajor() != true;

    private static Strain? PartnersSuit(Turn t) =>
        t.Partners.LastSuit ?? SuitsDownward.Cast<Strain?>().FirstOrDefault(suit => t.Partner.Least(suit!.Value) >= 4);

    /// <summary>
    /// A slam in the suit for which 4NT would ask goes through 4NT. Imagined play flatters a thin slam, so judgement reaches for one
    /// outright only a point below the count, though partner still allows for the latitude.
    /// </summary>
    private static void BidOutright(Turn t, Strain? asked)
    {
        bool IsPlayable(Strain suit) => t.Partner.Least(suit) >= 2 || (t.Mine.HasBid(suit) && !t.Contract.IsGame);
        foreach (var suit in SuitsDownward.Where(suit => suit != asked && IsPlayable(suit)))
        {
            t.Bid(suit.At(6), "[Enough for a small slam in #|Bids six in #]", Games.Trumps(t, suit) & Worth(t, suit, Small(t) + 1 - t.Opposite))
                .Judged(4, reach: 1);
        }
    }

    private static void Decide(Turn t)
    {
        const string declines = "A minimum: declines the invitation to slam";
        var middle = t.Me.MiddleHcp;
        t.Pass(declines, Hcp(0, Math.Min(t.Me.MinHcp, middle - 1)));
        foreach (var suit in SuitsDownward.Where(suit => t.Partner.Least(suit) >= 4))
        {
            t.Bid(suit.At(6), "Accepts the invitation, with a fit in #", t.Fit(suit) & Hcp(middle)).Judged();
        }

        t.Bid("6N", "Accepts the invitation to slam", Hcp(middle)).Judged();
        t.Pass(declines, Hcp(0, middle - 1)).Judged().Capped();
        t.Close();
    }
}
