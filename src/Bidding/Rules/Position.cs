namespace NimbleBridge.Bidding;

/// <summary>An auction so far, with what each seat has shown and each side has agreed.</summary>
internal sealed class Position
{
    private readonly SeatState[] _seats;
    private readonly (bool GameForce, Strain? Agreed)[] _sides;
    private RuleList? _rules;

    public Position(Table table)
    {
        Table = table;
        Seat = table.Dealer;
        _seats = [SeatState.Silent, SeatState.Silent, SeatState.Silent, SeatState.Silent];
        _sides = new (bool, Strain?)[2];
    }

    private Position(Position before, Call call)
    {
        var caller = before.Seat;
        (Before, Table, Seat, Count, LastCall) = (before, before.Table, (caller + 1) % 4, before.Count + 1, call);
        (Contract, Bidder) = call.IsBid ? (call, caller) : (before.Contract, before.Bidder);
        (Opening, Opener) = before.Opening.IsBid ? (before.Opening, before.Opener) : (Contract, Bidder);
        Doubling = call.IsBid ? 1 : call == Call.Pass ? before.Doubling : before.Doubling * 2;
        Passes = call == Call.Pass ? before.Passes + 1 : 0;

        var rule = before.Rules.Find(call);
        IsOffBook = rule is null;
        rule ??= Improvisation.Read(before, call);
        LastRule = rule;
        _seats = [.. before._seats];
        _seats[caller] = _seats[caller].After(rule, _seats[caller].Picture.Expecting(RulesBehindLastCall, call));
        _sides = [.. before._sides];
        var (gameForce, agreed) = _sides[caller & 1];
        _sides[caller & 1] = (!call.IsGame && (gameForce || rule.Forcing == Forcing.Game), rule.Agrees ?? FitShownBy(caller) ?? agreed);
    }

    public Table Table { get; }

    public Position? Before { get; }

    /// <summary>The seat to call.</summary>
    public int Seat { get; }

    public int Count { get; }

    public Call LastCall { get; } = Call.None;

    public Rule? LastRule { get; }

    /// <summary>No rule gives the last call a meaning.</summary>
    public bool IsOffBook { get; }

    public Call Contract { get; } = Call.None;

    /// <summary>The seat that bid <see cref="Contract"/>.</summary>
    public int Bidder { get; } = -1;

    public Call Opening { get; } = Call.None;

    public int Opener { get; } = -1;

    /// <summary>1, 2 or 4.</summary>
    public int Doubling { get; } = 1;

    /// <summary>The passes since the last other call.</summary>
    public int Passes { get; }

    public bool IsOver => Passes >= (Contract.IsBid ? 3 : 4);

    public RuleList Rules => _rules ??= SystemBook.RulesAt(this);

    /// <summary>The first of the bidder's side to name the strain.</summary>
    public int Declarer
    {
        get
        {
            var declarer = Bidder;
            for (var at = this; at.Before is not null; at = at.Before)
            {
                var named = at.LastCall.IsBid && at.LastCall.Strain == Contract.Strain && ((at.Bidder ^ Bidder) & 1) == 0;
                declarer = named ? at.Bidder : declarer;
            }

            return declarer;
        }
    }

    /// <summary>Whether the last call reads as a hand that its caller can hold, rather than as nothing new.</summary>
    public bool LastCallReads => Before!.Promised(Before.Seat).Reads(RulesBehindLastCall, LastCall);

    private ReadOnlySpan<Rule> RulesBehindLastCall => IsOffBook ? new[] { LastRule! } : Before!.Rules.All;

    public SeatState this[int seat] => _seats[seat & 3];

    public bool IsGameForced(int seat) => _sides[seat & 1].GameForce;

    public Strain? AgreedBy(int seat) => _sides[seat & 1].Agreed;

    public bool Allows(Call call) => call.IsBid ? call > Contract
        : call == Call.Double ? Contract.IsBid && Doubling == 1 && ((Bidder ^ Seat) & 1) == 1
        : call == Call.Redouble ? Doubling == 2 && ((Bidder ^ Seat) & 1) == 0
        : call == Call.Pass;

    public Position After(Call call) => new(this, call);

    /// <summary>The positions just after each call of a seat, first call first.</summary>
    public List<Position> CallsOf(int seat)
    {
        var calls = new List<Position>();
        for (var at = this; at.Before is not null; at = at.Before)
        {
            if (at.Before.Seat == seat)
            {
                calls.Insert(0, at);
            }
        }

        return calls;
    }

    /// <summary>
    /// Whether one of the seat's calls is made now and then, by a rule that partner does not cater for, on a floor of high cards of its
    /// own below <paramref name="hcp"/>. A fallback with no floor, made for want of a better call, is left out.
    /// </summary>
    public bool MayRarelyHoldFewer(int seat, int hcp)
    {
        foreach (var at in CallsOf(seat))
        {
            foreach (var rule in at.RulesBehindLastCall)
            {
                if (rule.Call != at.LastCall || !rule.IsRare)
                {
                    continue;
                }

                foreach (ref readonly var kind in rule.Hands.Kinds)
                {
                    var floor = kind.Low[Feature.Hcp];
                    if (floor > 0 && floor < hcp)
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>
    /// What a seat's calls guarantee, which is wider than what partner expects; with <paramref name="by"/>, as if only the rules
    /// that it takes had made the last call of the auction.
    /// </summary>
    public Picture Promised(int seat, Func<Rule, bool>? by = null) => CallsOf(seat).Aggregate(
        Picture.Unknown, (picture, at) => picture.Promising(at.RulesBehindLastCall, at.LastCall, at == this ? by : null));

    /// <summary>
    /// The kinds of hand within <paramref name="kinds"/> that can have made a seat's calls: each call's denials are taken again,
    /// as a later call can narrow the hand enough for an earlier denial to tell. None where the calls contradict each other.
    /// </summary>
    public List<Bounds> Refined(int seat, IEnumerable<Bounds> kinds, Func<Rule, bool>? by = null)
    {
        var left = kinds.ToList();
        foreach (var at in CallsOf(seat))
        {
            var rules = at.RulesBehindLastCall;
            left = Denials.Left(left, rules[..Picture.DeniedBy(rules, at.LastCall, at == this ? by : null)]);
        }

        return left;
    }

    /// <summary>Bidding a suit in which the side has shown eight cards agrees it, though a minor never displaces a major.</summary>
    private Strain? FitShownBy(int caller)
    {
        var suit = LastCall.Strain;
        var fits = LastCall.IsSuit && !LastRule!.IsArtificial
            && this[caller].Picture.Least(suit) + this[caller + 2].Picture.Least(suit) >= 8;
        return fits && (suit.IsMajor() || Before!.AgreedBy(caller)?.IsMajor() != true) ? suit : null;
    }
}
