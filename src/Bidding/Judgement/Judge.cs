namespace NimbleBridge.Bidding;

/// <summary>
/// Chooses a call. Where the rule that fits is a firm one, that is the call. Otherwise it imagines deals that agree with the
/// auction, bids each out after every call that the hand could honestly make, and leaves the rule only for a clear gain in IMPs.
/// </summary>
internal sealed class Judge(Position position, Hand hand, int boldness, IJudgementWatch? watch = null)
{
    private const int Rounds = 10, DealsPerRound = 24, SwapsToSettle = 400, SwapsBetweenDeals = 40;

    /// <summary>No further round starts once this many turns have been imagined, which bounds the time without a clock.</summary>
    private const int MostTurns = 500;

    /// <summary>The high cards between the hands, partner's counted from the middle of what he has shown, that look for slam.</summary>
    private const int SlamValues = 30;

    private readonly Referee _referee = new(position.Seat, boldness);
    private readonly Profile _profile = new(hand, position.Table.CardOf(position.Seat).WeighsHonours);

    /// <summary>
    /// The IMPs that another call must gain with a standard error of its mean taken off; a learner's partner stays closer to the
    /// rules.
    /// </summary>
    private float Margin => position.Table.CardOf(position.Seat).IsSimple ? 0.7f : 0.35f;

    public Call Choose()
    {
        var usual = position.Rules.Choose(_profile);
        var rivals = usual.Latitude == 0 ? [] : RivalsOf(usual);
        return rivals.Count == 0 ? usual.Call : Compare(usual.Call, rivals);
    }

    private List<Rival> RivalsOf(Rule usual)
    {
        var rivals = new List<Rival>();
        var mayReplace = Replacements(usual);
        foreach (var rule in position.Rules.All)
        {
            if (rule.Latitude > 0 && rule.Call != usual.Call && rule.Reaches(_profile) && !rivals.Exists(rival => rival.Call == rule.Call)
                && mayReplace(rule.Call))
            {
                rivals.Add(new Rival(rule.Call, HandicapOf(rule, usual)));
            }
        }

        return rivals;
    }

    /// <summary>The calls that judgement may put in place of the book's: any, save where the book's call is one it must keep.</summary>
    private Func<Call, bool> Replacements(Rule usual) =>
        KeepsTheWayToSlam(usual.Call) ? call => call is { IsBid: true, Level: >= 6 }
        : AsksOnSixTrumps(usual) ? call => call is { IsBid: true, Level: >= 6 } || call == Call.Pass && position.Contract.IsGame
        : AcceptsInNotrump(usual) ? call => call.IsGame
        : _ => true;

    /// <summary>
    /// With the values for slam between the hands, the book's way towards it is not given up for a contract below slam: neither a
    /// minor bid past 3NT, nor a key-card ask over partner's game in an agreed major. Only a slam may then replace it.
    /// </summary>
    private bool KeepsTheWayToSlam(Call usual)
    {
        var ours = ((position.Bidder ^ position.Seat) & 1) == 0;
        var overGame = position.AgreedBy(position.Seat) is { } agreed && agreed.IsMajor() && position.Contract == agreed.Game()
            && position.Bidder == (position.Seat ^ 2);
        var towardsSlam = usual.Level == 4 && usual.Strain.IsMinor() || usual == Notrump.At(4) && overGame;
        return ours && towardsSlam && _profile.Values[Feature.Hcp] + position[position.Seat ^ 2].Picture.MiddleHcp >= SlamValues;
    }

    /// <summary>
    /// In an auction of our own, partner has invited game on a count of what he holds, and the book accepts 3NT on the count that he
    /// asked for. A few imagined layouts judge a thin notrump game no better than that count does, so judgement may weigh another
    /// game or a slam, but neither the pass nor a part score, which declines the invitation as the pass does.
    /// </summary>
    private bool AcceptsInNotrump(Rule usual) =>
        usual.Call == Notrump.At(3) && position[position.Seat ^ 2].Last?.Forcing == Forcing.Invitational
        && position[position.Seat ^ 1].Actions + position[position.Seat ^ 3].Actions == 0;

    /// <summary>
    /// Six trumps in the hand that the book sends to key cards will draw the opponents' and run, so the slam turns on the key cards,
    /// and the answer tells whether two are missing: judgement does not sign off below slam instead of asking. Only a slam, or a pass
    /// of partner's game, may replace the ask. Once an opponent has bid, his length warns of bad breaks, and judgement, which
    /// places it in the deals it imagines, decides as before.
    /// </summary>
    private bool AsksOnSixTrumps(Rule usual) =>
        usual.Call == Notrump.At(4) && usual.IsArtificial && usual.Agrees is { } trumps && trumps != Notrump
        && hand[trumps].Length >= 6
        && !new[] { (position.Seat + 1) & 3, (position.Seat + 3) & 3 }.SelectMany(position.CallsOf).Any(at => at.LastCall.IsBid);

    /// <summary>
    /// Imagined defence is perfect and imagined partners are trusting, so some calls look better than they are: a double, a long shot,
    /// and whatever replaces a textbook call or a forcing one.
    /// </summary>
    private static float HandicapOf(Rule rival, Rule usual) =>
        (rival.Call == Call.Double ? 1.6f : 0)
        + (rival.IsRare ? 0.5f : 0)
        + (usual.IsTextbook ? 0.2f : 0)
        + (usual.Forcing >= Forcing.OneRound ? 0.5f : 0);

    private Call Compare(Call usual, List<Rival> rivals)
    {
        var known = new ulong[4];
        known[position.Seat] = hand.Cards;
        // Judgement's margins and handicaps were set on layouts in which a better call costs one unit however clearly the hand has it.
        var dice = new Dice(hand.Cards + (ulong)position.Count);
        var sampler = new LayoutSampler(position, known, new ulong[4], dice, weighsDenials: false, position.Seat);
        var start = new Line(position);
        for (var round = 0; round < Rounds && rivals.Count > 0 && start.Size < MostTurns; round++)
        {
            sampler.Restart(SwapsToSettle);
            for (var count = 0; count < DealsPerRound; count++)
            {
                var deal = new ImaginedDeal(sampler.Next(SwapsBetweenDeals), position.Table);
                var standard = start.After(usual).BidOut(deal);
                foreach (var rival in rivals)
                {
                    var end = start.After(rival.Call).BidOut(deal);
                    var gain = _referee.Gain(end, standard, deal);
                    rival.Add(gain);
                    watch?.Weighed(position, deal, standard, rival.Call, end, gain);
                }
            }

            var toBeat = Math.Max(Margin, rivals.Max(rival => rival.Mean - rival.Uncertainty));
            rivals.RemoveAll(rival => rival.Mean + rival.Uncertainty < toBeat);
        }

        return rivals.Where(rival => rival.Clears(Margin)).MaxBy(rival => rival.Mean) is { } best ? best.Call : usual;
    }
}
