namespace NimbleBridge.Bidding;

/// <summary>The auction as the seat to call sees it, and the sheet on which the book writes that seat's rules.</summary>
internal sealed class Turn(Position position)
{
    private readonly List<Rule> _rules = new(24);
    private Rule? _discarded;
    private ulong _written;
    private ulong _reserved;
    private bool _bookIsDone;

    public Position Position => position;

    public ConventionCard Card => position.Table.CardOf(position.Seat);

    public SeatState Mine => position[position.Seat];

    public SeatState Partners => position[position.Seat + 2];

    public SeatState Left => position[position.Seat + 1];

    public SeatState Right => position[position.Seat + 3];

    public Picture Me => Mine.Picture;

    public Picture Partner => Partners.Picture;

    public Call PartnersCall => Partners.Last?.Call ?? Call.None;

    public Call Contract => position.Contract;

    public bool Vulnerable => position.Table.IsVulnerable(position.Seat);

    /// <summary>The last bid is an opponent's.</summary>
    public bool Outbid => Contract.IsBid && ((position.Bidder ^ position.Seat) & 1) == 1;

    public bool Overcalled => position.LastCall.IsBid;

    public bool Doubled => position.LastCall == Call.Double;

    public bool Contested => Left.Actions + Right.Actions > 0;

    /// <summary>A pass would end the auction.</summary>
    public bool Balancing => Contract.IsBid && position.Passes == 2;

    public bool IsPassedHand => Mine is { Last: not null, Actions: 0 };

    public bool IsResponder => position.Opener == (position.Seat + 2) % 4;

    public bool GameForced => position.IsGameForced(position.Seat);

    public bool Invited => Partners.Last?.Forcing == Forcing.Invitational;

    public Strain? Agreed => position.AgreedBy(position.Seat);

    /// <summary>Partner has forced and the next player has not relieved us, or we would be left in an artificial bid.</summary>
    public bool MustBid => position.LastCall == Call.Pass
        ? Partners.Last?.Forcing >= Forcing.OneRound || (GameForced && !(Outbid && position.Doubling > 1)) || Stranded
        : Doubled && PartnersCall.IsBid && Partners.Last!.IsArtificial && (GameForced || IsTheirs(PartnersCall.Strain));

    public Strain[] TheirSuits => field ??= Array.FindAll(Suits, TheyHaveShown);

    /// <summary>Stoppers in the opponents' suits, except where partner has shown one.</summary>
    public Condition Stoppers => Each(TheirSuits, suit => If(!Partner.Stops(suit), Stopper(suit)));

    /// <summary>The points to count on from partner; one who has only passed usually has a few.</summary>
    public int Opposite => Partners.Actions == 0 ? Math.Max(Partner.Min, Math.Min(Partner.Max, 3)) : Partner.Min;

    /// <summary>The high-card points to count on from partner.</summary>
    public int HcpOpposite => Partners.Actions == 0 ? Math.Max(Partner.MinHcp, Math.Min(Partner.MaxHcp, 3)) : Partner.MinHcp;

    /// <summary>The book has said all that there is to say at this turn.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>A pass would leave this seat playing in its own artificial bid.</summary>
    public bool Stranded => Balancing && position.Bidder == position.Seat && Mine.Last!.IsArtificial;

    public bool IsTheirs(Strain suit) => TheirSuits.Contains(suit);

    public bool IsUnbid(Strain suit) => !IsTheirs(suit) && !Mine.HasBid(suit) && !Partners.HasBid(suit);

    public Call Cheapest(Strain strain) => Jump(strain, 0);

    public Call Jump(Strain strain, int levels = 1) =>
        strain.At((Contract.IsBid ? Contract.Level + (strain > Contract.Strain ? 0 : 1) : 1) + levels);

    /// <summary>Enough cards to make a fit of so many with those that partner has shown.</summary>
    public Condition Fit(Strain suit, int cards = 8) => Length(suit, cards - Partner.Least(suit));

    /// <summary>Writes a rule below those written so far. One whose call is illegal here, or reserved, has no effect.</summary>
    public Rule Bid(Call call, string text, Condition hands, Forcing forcing = Forcing.No)
    {
        if (!IsFree(call) || hands.Kinds.IsEmpty || Clashes(call, forcing))
        {
            return _discarded ??= new Rule(Call.None, text, NoHand, forcing);
        }

        _rules.Add(new Rule(call, text, hands, forcing));
        _written |= 1UL << call.Index;
        return _rules[^1];
    }

    public Rule Pass(string text, Condition hands, Forcing forcing = Forcing.No) => Bid(Call.Pass, text, hands, forcing);

    public Rule Double(string text, Condition hands, Forcing forcing = Forcing.No) => Bid(Call.Double, text, hands, forcing);

    public bool HasRuleFor(Call call) => (_written >> call.Index & 1) == 1;

    public bool IsFree(Call call) =>
        position.Allows(call) && (_reserved >> call.Index & 1) == 0 && !(call == Call.Pass && PartnersCall.IsBid && MustBid);

    /// <summary>Keeps later rules from giving another meaning to the bids and doubles written so far.</summary>
    public void Reserve()
    {
        _bookIsDone = true;
        _reserved = _written & ~(1UL << Call.Pass.Index);
        foreach (var rule in _rules)
        {
            // A learner's partner follows the book to the letter.
            rule.Judged(Card.IsSimple && !rule.IsRare ? 0 : rule.Latitude, rule.Reach).IsTextbook = true;
        }
    }

    /// <summary>Leaves no call to natural bidding.</summary>
    public void Close() => IsClosed = _rules.Count > 0;

    public RuleList ToRules() => new(_rules.Count > 0 ? [.. _rules] : [new Rule(Call.Pass, "Nothing more to say", AnyHand, Forcing.No)]);

    /// <summary>Natural rules may share a call only if they ask the same of partner.</summary>
    private bool Clashes(Call call, Forcing forcing) =>
        _bookIsDone && call != Call.Pass && HasRuleFor(call) && _rules.Find(rule => rule.Call == call)!.Forcing != forcing;

    private bool TheyHaveShown(Strain suit) =>
        (Left.HasBid(suit) || Right.HasBid(suit)) && Math.Max(Me.Least(suit), Partner.Least(suit)) < 5;
}
