namespace NimbleBridge.Bidding;

/// <summary>
/// Chooses a call. Where the rule that fits is a firm one, that is the call. Otherwise it imagines deals that agree with the
/// auction, bids each out after every call that the hand could honestly make, and leaves the rule only for a clear gain in IMPs.
/// </summary>
internal sealed class Judge(Position position, Hand hand, int boldness)
{
    private const int DealsPerRound = 24, SwapsToSettle = 400, SwapsBetweenDeals = 40;

    private static int Rounds => 6 + Tune.I(26);

    /// <summary>No further round starts once this many turns have been imagined, which bounds the time without a clock.</summary>
    private static int MostTurns => 400 + Tune.I(22);

    /// <summary>The tricks by which a step of boldness raises our hopes.</summary>
    private const float Optimism = 0.25f;

    private readonly Profile _profile = new(hand);

    /// <summary>Equally likely errors of the trick estimate.</summary>
    private static ReadOnlySpan<float> Luck => [-0.85f, -0.25f, 0.25f, 0.85f];

    /// <summary>The IMPs that another call must gain; a learner's partner stays closer to the book.</summary>
    private float Margin => IsSimple ? Tune.V[1] : Tune.V[0];

    private bool IsSimple => position.Table.CardOf(position.Seat).IsSimple;

    public Call Choose()
    {
        var usual = position.Rules.Choose(_profile);
        var rivals = usual.Latitude == 0 ? [] : RivalsOf(usual);
        return rivals.Count == 0 || Tune.V[0] > 50 ? usual.Call : Compare(usual.Call, rivals);
    }

    private List<Rival> RivalsOf(Rule usual)
    {
        var rivals = new List<Rival>();
        foreach (var rule in position.Rules.All)
        {
            if (rule.Latitude > 0 && rule.Call != usual.Call && rule.Admits(_profile) && !rivals.Exists(rival => rival.Call == rule.Call))
            {
                rivals.Add(new Rival(rule.Call, HandicapOf(rule, usual)));
            }
        }

        return rivals;
    }

    /// <summary>Imagined defence is perfect and imagined partners are trusting, so doubles and departures from the book look too good.</summary>
    private static float HandicapOf(Rule rival, Rule usual) =>
        (rival.Call == Call.Double ? 1.3f + Tune.V[20] : 0) + (usual.IsTextbook ? 0.2f + Tune.V[21] : 0) + (rival.IsRare ? 0.5f + Tune.V[23] : 0)
        + (usual.Forcing >= Forcing.OneRound ? 0.7f + Tune.V[25] : 0);

    private Call Compare(Call usual, List<Rival> rivals)
    {
        var known = new ulong[4];
        known[position.Seat] = hand.Cards;
        var sampler = new LayoutSampler(position, known, new ulong[4], new Dice(hand.Cards + (ulong)position.Count));
        var start = new Line(position);
        for (var round = 0; round < Rounds && rivals.Count > 0 && start.Size < MostTurns; round++)
        {
            sampler.Restart(SwapsToSettle);
            for (var count = 0; count < DealsPerRound; count++)
            {
                var deal = new ImaginedDeal(sampler.Next(SwapsBetweenDeals));
                var standard = start.After(usual).BidOut(deal);
                foreach (var rival in rivals)
                {
                    rival.Add(Gain(start.After(rival.Call).BidOut(deal), standard, deal));
                }
            }

            var toBeat = Math.Max(Margin, rivals.Max(rival => rival.Mean - rival.Uncertainty));
            rivals.RemoveAll(rival => rival.Mean + rival.Uncertainty < toBeat);
        }

        return rivals.MaxBy(rival => rival.Mean) is { } best && best.Mean > Margin ? best.Call : usual;
    }

    private float Gain(Line end, Line standard, ImaginedDeal deal)
    {
        var imps = 0;
        foreach (var luck in Luck)
        {
            imps += Scoring.Imps(Score(end, deal, luck) - Score(standard, deal, luck));
        }

        return (float)imps / Luck.Length;
    }

    private int Score(Line end, ImaginedDeal deal, float luck)
    {
        var final = end.Position;
        if (!final.Contract.IsBid)
        {
            return 0;
        }

        var ours = ((end.Declarer ^ position.Seat) & 1) == 0;
        var hope = ours ? luck + boldness * Optimism + Tune.V[3] : -luck;
        var tricks = Math.Clamp((int)(deal.Tricks(end.Declarer, final.Contract.Strain) + hope + 0.5f), 0, 13);
        var doubling = ours && final.Doubling == 1 && InvitesDouble(final, tricks) ? 2 : final.Doubling;
        var score = Scoring.Score(final.Contract, doubling, final.Table.IsVulnerable(end.Declarer), tricks);
        return ours ? score : -score;
    }

    /// <summary>Real opponents double more keenly than the rules do, once they have bid and we are well overboard.</summary>
    private static bool InvitesDouble(Position final, int tricks) =>
        final.Contract.Level >= 3 && tricks <= final.Contract.Level + 6 - Tune.V[2] && final[final.Bidder + 1].Actions + final[final.Bidder + 3].Actions > 0;
}
