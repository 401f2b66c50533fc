namespace NimbleBridge.Bidding;

/// <summary>Weak openings with a long suit, and the replies to those above the two level.</summary>
internal static class Preempts
{
    public static void Open(Turn t)
    {
        foreach (var suit in SuitsDownward)
        {
            var hands = Hcp(t.Vulnerable ? 6 : 5, 10) & Quality(suit, t.Vulnerable ? 3 : 2);
            t.Bid(suit.At(4), "Preempt: a weak hand with eight or more #", hands & Length(suit, 8)).Preemptive()
                .Then(next => Respond(next, suit));
            t.Bid(suit.At(3), "Preempt: a weak hand with seven #", hands & Exactly(suit, 7)).Preemptive()
                .Then(next => Respond(next, suit));
        }

        TwoDiamonds.Multi(t);
        WeakTwos.Open(t);
    }

    public static void Gambling(Turn t)
    {
        if (t.Card.Plays(Option.GamblingThreeNotrump))
        {
            var hands = Some(Minors, minor => Length(minor, 7, 8) & Solid(minor) & Each(SuitsBut(minor), NoAceOrKing)) & Hcp(9, 11);
            t.Bid("3N", "!Gambling: a solid minor of seven cards or more, and no outside ace or king", hands).Then(RespondToGambling);
        }
    }

    /// <summary>Game on the side's ten trumps or on real values; partner has told all, and does not bid again.</summary>
    public static void Respond(Turn t, Strain suit)
    {
        if (suit.IsMajor())
        {
            var shutOut = Only(MayShutOut(t), t.Fit(suit, 10) & Support(suit, 7, 16));
            var hands = t.Fit(suit) & Support(suit, 17, SlamTries.Small(t) - 1 - t.Opposite) | shutOut;
            t.Bid(suit.Game(), "To play: either to make, or to shut out the opponents", hands, Forcing.SignOff).Judged(4);
        }
    }

    /// <summary>
    /// Whether ten trumps may raise partner's preempt to game on the fit alone, to shut the opponents out. Vulnerable, that raise goes
    /// down doubled for about what their contract would have scored, so only the values to make game bid it. The full systems leave
    /// that to judgement, which weighs the vulnerability; a learner's partner, whom judgement holds close to the rules, has it from
    /// the rule itself.
    /// </summary>
    private static bool MayShutOut(Turn t) => !t.Vulnerable || !t.Card.IsSimple;

    /// <summary>Whether partner has raised this seat's preempt, in his own turn or over their overcall, without asking anything.</summary>
    public static bool PartnerRaised(Turn t) =>
        t.Mine is { Actions: 1, Last: { IsPreempt: true } preempt }
        && t.Partners.Last is { Call.IsBid: true, Forcing: Forcing.No or Forcing.SignOff, IsArtificial: false } raise
        && raise.Call.Strain == preempt.Call.Strain;

    /// <summary>
    /// Partner has raised the preempt knowing its strength and length to a point or a card, so he alone judges how high to compete or
    /// whether to defend: the preemptor, who has nothing more to tell, passes whatever the opponents do.
    /// </summary>
    public static void LeaveToPartner(Turn t)
    {
        t.Pass("Has already described the hand: the decision is partner's", AnyHand);
        t.Close();
    }

    private static void RespondToGambling(Turn t)
    {
        const string text = "!Asks opener to pass with clubs, or correct to diamonds";
        t.Bid("5C", text, Hcp(15) & Aces(2, 4) & Some(Majors, NoStopper)).Then(Correct);
        t.Pass("Has the other suits guarded", Hcp(10) & Each(Majors, Stopper));
        t.Bid("4C", text, Hcp(0, 20)).Then(Correct);
        t.Close();
    }

    private static void Correct(Turn t)
    {
        t.Pass("The long suit is clubs", Length(Clubs, 7));
        t.Bid(t.Cheapest(Diamonds), "The long suit is #", Length(Diamonds, 7), Forcing.SignOff);
        t.Close();
    }
}
