namespace NimbleBridge.Bidding;

/// <summary>
/// Where the conventions end: rules worked out from what the two hands have shown. Combined strength sets the level and the fit sets
/// the strain. Nearly all are left to judgement.
/// </summary>
internal static class NaturalBidding
{
    public static void Add(Turn t)
    {
        var settled = !t.Outbid && !t.MustBid && (t.Contract.IsGame || t.Partners.Last?.Forcing == Forcing.SignOff);
        if (t.Outbid && !t.MustBid && t.Position.Doubling == 2 && t.PartnersCall == Call.Double)
        {
            t.Pass("Leaves the double in", SemiBalanced).Judged();
        }

        SlamTries.InASuit(t);
        if (settled)
        {
            SlamTries.InNotrump(t);
            Games.Correct(t);
        }
        else
        {
            Construct(t);
        }

        if (t.MustBid)
        {
            Partscores.WhenForced(t);
            return;
        }

        Pass(t, settled);
        Games.ForWantOfBetter(t);
        Games.Escape(t);
        Competition.LongShots(t);
    }

    private static void Pass(Turn t, bool settled)
    {
        if (t.HasRuleFor(Call.Pass))
        {
            t.Pass("Nothing suitable to bid", AnyHand).Rarely();
        }
        else if (t.Outbid && t.GameForced && t.Position.Doubling == 1)
        {
            t.Pass("Leaves the decision to partner, who must bid or double", AnyHand, Forcing.Pass).Judged();
        }
        else
        {
            // Short of game, a pass shows no more than the partscore's cap: judgement passes weaker hands, never stronger ones.
            var capped = !settled && !t.Outbid && t.Partners.Actions > 0;
            var shortOfGame = If(capped, Hcp(0, Math.Max(t.Me.MinHcp, 24 - t.HcpOpposite)));
            t.Pass(t.Outbid ? "Nothing suitable to bid" : "Content to play here", shortOfGame).Judged(4).Capped(capped);
        }
    }

    private static void Construct(Turn t)
    {
        Competition.DoubleOnSureTricks(t);
        Games.InAMajor(t);
        NewSuits.TowardGame(t, Majors, AnyHand);
        NewSuits.TowardGame(t, Minors, Points(29 - t.Opposite) & Unbalanced);
        NewSuits.TowardSlam(t);
        Games.InNotrump(t, SlamTries.InNotrump(t));
        Games.InAMinor(t);
        NewSuits.TowardGame(t, Minors, AnyHand);
        Games.AskForStopper(t);
        Invitations.Add(t);
        if (t.Outbid)
        {
            Competition.Add(t);
        }
        else if (!t.GameForced)
        {
            Partscores.Improve(t);
        }
    }
}
