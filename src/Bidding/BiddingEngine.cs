namespace NimbleBridge.Bidding;

/// <summary>
/// The bidding engine's twelve entry points. An instance is cheap, shares nothing that changes, and serves one thread at a time.
/// Seats are 0 to 3 from North; vulnerability is 0 none, 1 North-South, 2 East-West, 3 both; an auction is its calls joined by ":".
/// Bad input never throws: it gets null, or the error text that the entry point names.
/// </summary>
public sealed class BiddingEngine
{
    private const string Version = "Nimble bidding engine 1.0";
    private const string NoConstraints = "GENERATE NOT FOUND";

    private readonly ConventionCard[] _cards = [ConventionCard.Of(BiddingStyle.Sayc), ConventionCard.Of(BiddingStyle.Sayc)];
    private readonly AuctionReader _auctions = new();
    private readonly Dealer _dealer = new();

    /// <summary>From -2 (timid) to 2 (bold): tilts close decisions, never what a call means.</summary>
    public int Boldness { get; set => field = Math.Clamp(value, -2, 2); }

    /// <summary>A new engine that bids as this one does now, for another thread. Another seed deals other layouts.</summary>
    public BiddingEngine Fork(int seed)
    {
        var fork = new BiddingEngine { Boldness = Boldness };
        _cards.CopyTo(fork._cards, 0);
        fork._dealer.Seed = seed;
        return fork;
    }

    /// <summary>Item 2 answers with the version; items 1 (point count) and 3 (self-check) have nothing to set.</summary>
    public string? vantor_set(int item, int ivalue, string? svalue) => item switch
    {
        2 => Version,
        1 or 3 => "OK",
        _ => null,
    };

    /// <summary>The call of the seat to act: "P", "X", "R" or a bid such as "3N". The same question always gets the same answer.</summary>
    public string? vantor_bid(string? hand, string? sequence, int vul, int dealer) =>
        Hand.Parse(hand) is { } cards && Read(sequence, vul, dealer) is { IsOver: false } position
            ? new Judge(position, cards, Boldness).Choose().ToString()
            : null;

    /// <summary>The opening lead after a finished auction: rank and suit ("TS"), then the reason.</summary>
    public string? vantor_lead(string? hand, string? sequence, int vul, int dealer) =>
        Hand.Parse(hand) is { } cards && Read(sequence, vul, dealer) is { IsOver: true, Contract.IsBid: true } position
            ? new OpeningLead(position, cards).Choose()
            : null;

    /// <summary>The meaning of the last call, led by "!" when it is artificial.</summary>
    public string? vantor_evaluate(string? sequence, int vul, int dealer) =>
        Read(sequence, vul, dealer) is { Count: > 0 } position ? Explanation.Meaning(position) : null;

    /// <summary>All that the last caller has shown, as tokens such as "P15:17 2:5S FN", or "GENERATE NOT FOUND".</summary>
    public string vantor_constraints(string? sequence, int vul, int dealer, int append_range) =>
        Read(sequence, vul, dealer) is { Count: > 0 } position ? Explanation.Tokens(position) : NoConstraints;

    /// <summary>Gives both sides a system (0 SAYC, 1 two-over-one, 4 Simple SAYC) with its default conventions.</summary>
    public void set_system(int system, int dir) =>
        Array.Fill(_cards, ConventionCard.Of(Enum.IsDefined((BiddingStyle)system) ? (BiddingStyle)system : BiddingStyle.Sayc));

    /// <summary>Switches a convention for North-South (<paramref name="dir"/> 0) or East-West (1).</summary>
    public void set_convention(string? name, int dir, int on_off) => _cards[dir & 1] = _cards[dir & 1].With(name, on_off != 0);

    /// <summary>One command of the dealer. A reply that begins "ERR." is a failure.</summary>
    public string constraint_command(int who, int what, int where, int low, int hi) => _dealer.Run(who, what, where, low, hi);

    /// <summary>Tells the dealer what the auction shows about every seat.</summary>
    public void get_constraints_by_sequence(string? sequence, int vul, int dealer, int bidder)
    {
        if (Read(sequence, vul, dealer) is { } position)
        {
            _dealer.Load(position);
        }
    }

    public void clear_constraints(int startIndex) => _dealer.Clear(startIndex);

    public int get_constraint_count() => _dealer.Count;

    /// <summary>One cell of the dealer's table (who, what, where, low, hi), or -1.</summary>
    public int my_get_constraint(int row, int column) => _dealer.Cell(row, column);

    private Position? Read(string? sequence, int vul, int dealer) =>
        vul is >= 0 and < 4 && dealer is >= 0 and < 4 ? _auctions.Read(new Table(dealer, vul, _cards[0], _cards[1]), sequence) : null;
}
