namespace NimbleBridge.Bidding;

/// <summary>With a major agreed and game certain, a new suit shows its ace, king or shortness, and a wish for slam.</summary>
internal static class ControlBids
{
    public static void Add(Turn t)
    {
        if (t.Card.IsSimple || !t.GameForced || t.Agreed is not { } trumps || !trumps.IsMajor() || t.Contract.Level < 3)
        {
            return;
        }

        var extras = Support(trumps, Math.Max(SlamTries.Small(t) - 3 - t.Opposite, t.Me.Min + 1));
        var bids = SuitsBut(trumps).Select(suit => t.Cheapest(suit) > trumps.At(3) ? t.Cheapest(suit) : suit.At(4));
        foreach (var call in bids.Where(call => call < trumps.Game()).OrderBy(call => call.Index))
        {
            const string text = "!Control bid: the ace, the king or shortness in #, and interest in slam";
            t.Bid(call, text, Control(call.Strain) & extras, Forcing.Game);
        }
    }

    /// <summary>
    /// Opposite a single raise, a short-suited hand that makes slam only if partner has a maximum shows its cheapest control at the
    /// four level; partner, who alone knows whether he has it, takes charge with a maximum that holds two key cards, and signs off
    /// without. The try seldom holds more than three key cards, and a raise with one leaves the slam a trick short even when the count
    /// of key cards allows it.
    /// </summary>
    public static void AfterSingleRaise(Turn t, Strain trumps)
    {
        var raisedOnce = t.Position.Opening == trumps.At(1) && t.Position.Opener == t.Position.Seat && t.PartnersCall == trumps.At(2)
            && t.Mine.Actions == 1 && t.Partners.Actions == 1 && !t.Contested;
        if (t.Card.IsSimple || !trumps.IsMajor() || !raisedOnce || t.Partner.Max > 11)
        {
            return;
        }

        // Partner's few high cards make a slam only where a shortness lets them all count: a flatter hand bids game.
        var (slam, shortness) = (SlamTries.Small(t), Some(SuitsBut(trumps), suit => AtMost(suit, 1)));
        var opposite = Support(trumps, slam + 1 - t.Partner.Max, slam - 1 - t.Partner.Min) & shortness;
        foreach (var suit in SuitsBut(trumps).Where(suit => suit.At(4) < trumps.Game()).OrderBy(suit => suit))
        {
            const string text = "!Slam try: the ace, the king or shortness in #; asks partner to go on with a maximum";
            t.Bid(suit.At(4), text, Control(suit) & opposite, Forcing.OneRound).Agreeing(trumps).Then(next => AnswerSlamTry(next, trumps));
        }
    }

    private static void AnswerSlamTry(Turn t, Strain trumps)
    {
        Blackwood.Ask(t, trumps, Support(trumps, t.Me.Middle + 1) & KeyCards(trumps, 2, 5));
        t.Bid(trumps.Game(), "Declines the slam try", AnyHand, Forcing.SignOff);
        t.Close();
    }
}
