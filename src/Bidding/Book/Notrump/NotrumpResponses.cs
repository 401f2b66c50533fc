namespace NimbleBridge.Bidding;

/// <summary>Replies to a natural notrump opening or overcall. Their strength follows from the range that partner has shown.</summary>
internal static class NotrumpResponses
{
    public static int Game(Turn t) => 25 - t.Partner.MinHcp;

    public static int Slam(Turn t) => 33 - t.Partner.MinHcp;

    /// <summary>
    /// The words of a pass that makes no game try: they call the hand too weak for one only where the pass caps its high cards at
    /// <paramref name="most"/> below what it had shown, not for a passed hand that the notrump finds already below it.
    /// </summary>
    public static string NoGameTry(Turn t, int most) =>
        t.Me.MaxHcp > most ? "[Too weak to try for game|Makes no game try]" : "Makes no game try";

    /// <summary>
    /// Once a fit is found, a slam in the suit needs the points of any suit slam, fewer than notrump's. A learner's partner, who has
    /// no slam try here, keeps notrump's count.
    /// </summary>
    public static int SuitSlam(Turn t) => t.Card.IsSimple ? Slam(t) : SlamTries.Small(t) - t.Partner.MinHcp;

    public static void ToOne(Turn t)
    {
        if (t.Overcalled)
        {
            NotrumpOvercalled.Add(t);
            return;
        }

        var game = Game(t);
        var promising = t.Card.IsSimple ? NoHand : Hcp(game - 1, game - 1) & Points(game);
        Transfers.Texas(t);
        Stayman.Ask(t, game - 2);
        Transfers.Jacoby(t);
        Slams(t);
        t.Bid("R", "Our side has most of the points", Hcp(game - 2) & Balanced).Judged(1);
        t.Bid("3N", "Enough for game; to play", Hcp(Slam(t) - 4, Slam(t) - 3) & NoFiveCardMajor, Forcing.SignOff).Judged(1)
            .Capped();
        t.Bid("3N", "Enough for game; to play", (Hcp(game, Slam(t) - 3) | promising) & NoFiveCardMajor, Forcing.SignOff);
        foreach (var minor in Minors)
        {
            t.Bid(minor.At(3), "Six or more good #; invites 3NT",
                Length(minor, 6) & Good(minor) & Hcp(game - 4, game - 1), Forcing.Invitational).Judged(1);
        }

        t.Bid("2N", "Invites game: bid 3NT with a maximum", Hcp(game - 2, game - 1), Forcing.Invitational);
        Transfers.ToAMinor(t, Hcp(0, game - 3));
        t.Pass(NoGameTry(t, game - 3), Hcp(0, game - 3));
        t.Close();
    }

    public static void ToTwo(Turn t)
    {
        // With no room left to invite, game is bid whenever partner's middle reaches it.
        var game = Math.Max(1, 25 - t.Partner.MiddleHcp);
        Transfers.Texas(t);
        Stayman.Ask(t, game);
        Transfers.Jacoby(t);
        Slams(t);
        // Below the count the imagined deals flatter a thin game, and above it the slam bids take over.
        t.Bid("3N", "Enough for game; to play", Hcp(game, Slam(t) - 2), Forcing.SignOff).Judged(2, reach: 0).Capped();
        t.Pass("Too weak for game", Hcp(0, game - 1)).Judged(1);
        t.Close();
    }

    public static void ToThree(Turn t)
    {
        Stayman.Ask(t, 3);
        Transfers.Jacoby(t);
    }

    private static void Slams(Turn t)
    {
        var slam = Slam(t);
        if (!t.Card.IsSimple)
        {
            Gerber.Ask(t, Points(slam + 1) & Some(Minors, minor => Length(minor, 6)));
        }

        t.Bid("7N", "Enough for a grand slam", Hcp(slam + 4)).Judged(1);
        // A point or two short of the count, the quantitative 4NT lets partner decide rather than guessing.
        t.Bid("6N", "Enough for a small slam", Hcp(slam, slam + 3), Forcing.SignOff).Judged(2, reach: 1);
        t.Bid("5N", "Asks for 6NT, or for 7NT with a maximum", Hcp(slam + 2, slam + 3), Forcing.OneRound).Then(next =>
        {
            next.Bid("7N", "A maximum: accepts the invitation to a grand slam", Hcp(next.Me.MaxHcp));
            next.Bid("6N", "Declines the invitation to a grand slam", AnyHand, Forcing.SignOff);
            next.Close();
        });
        SlamTries.Quantitative(t, AnyHand);
        SlamTries.QuantitativeWithLongMinor(t);
    }
}
