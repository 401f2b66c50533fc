namespace NimbleBridge.Bidding;

/// <summary>Scores imagined auctions for one seat's side.</summary>
internal sealed class Referee(int seat, int boldness)
{
    /// <summary>The tricks by which a step of boldness raises our hopes.</summary>
    private const float Optimism = 0.25f;

    /// <summary>The tricks by which we expect to defend worse than double dummy.</summary>
    private const float Slip = 0.2f;

    /// <summary>The tricks by which six trumps or fewer play worse at the table than double dummy.</summary>
    private const float Misfit = 0.8f;

    /// <summary>Equally likely errors of the trick estimate.</summary>
    private static ReadOnlySpan<float> Luck => [-0.85f, -0.25f, 0.25f, 0.85f];

    /// <summary>
    /// The IMPs that one finished auction can expect to win against another. The estimate errs alike in our contracts, but its
    /// errors for the two sides are all but independent (measured on solved deals): luck in our contract is not bad luck in theirs.
    /// </summary>
    public float Gain(Line end, Line standard, ImaginedDeal deal)
    {
        Span<int> ends = stackalloc int[Luck.Length], standards = stackalloc int[Luck.Length];
        for (var draw = 0; draw < Luck.Length; draw++)
        {
            (ends[draw], standards[draw]) = (Score(end, deal, Luck[draw]), Score(standard, deal, Luck[draw]));
        }

        var apart = end.Position.Contract.IsBid && standard.Position.Contract.IsBid && ((end.Declarer ^ standard.Declarer) & 1) != 0;
        var imps = 0;
        for (var draw = 0; draw < Luck.Length; draw++)
        {
            foreach (var theirs in apart ? standards : standards.Slice(draw, 1))
            {
                imps += Scoring.Imps(ends[draw] - theirs);
            }
        }

        return (float)imps / (apart ? Luck.Length * Luck.Length : Luck.Length);
    }

    private int Score(Line end, ImaginedDeal deal, float luck)
    {
        var final = end.Position;
        if (!final.Contract.IsBid)
        {
            return 0;
        }

        var ours = ((end.Declarer ^ seat) & 1) == 0;
        var estimate = deal.Tricks(end.Declarer, final.Contract.Strain) + (ours ? luck + boldness * Optimism : Slip - luck);
        estimate -= ours && deal.IsMisfit(end.Declarer, final.Contract.Strain) ? Misfit : 0;
        var tricks = Math.Clamp((int)(estimate + 0.5f), 0, 13);
        var doubling = ours && final.Doubling == 1 && InvitesDouble(final, tricks) ? 2 : final.Doubling;
        var score = Scoring.Score(final.Contract, doubling, final.Table.IsVulnerable(end.Declarer), tricks);
        return ours ? score : -score;
    }

    /// <summary>Real opponents double more keenly than the rules do, once they have bid and we are two down.</summary>
    private static bool InvitesDouble(Position final, int tricks) =>
        final.Contract.Level >= 3 && tricks <= final.Contract.Level + 4
        && final[final.Bidder + 1].Actions + final[final.Bidder + 3].Actions > 0;
}
