/*
 * Keeps a table of five-number rows (seat, kind, place, low, high) and deals layouts from it. Load
 * writes an auction's promises as rows and keeps the auction itself; Run adds cards and voids or
 * carries out a command. Deal turns the card and void rows into masks for LayoutSampler and stores
 * the results, which GetLayout reads, so Deal must come first.
 */
namespace NimbleBridge.Bidding;

/// <summary>The table of what is known about a deal in play, and the commands that fill it and deal from it.</summary>
internal sealed class Dealer
{
    private const int HcpRow = 0, LengthRow = 1, Require = 7, Know = 28, Played = 37, ShownOut = 50, SetContract = 81, Logging = 84;
    private const int Print = 89, GetLayout = 92, Deal = 98, Reset = 99;
    private const int MostLayouts = 1000;
    private const int SwapsPerLayout = 1200;

    private readonly List<int[]> _rows = [];
    private List<string> _layouts = [];
    private Position? _auction;
    private int _auctionRow;

    public int Seed { get; set; }

    public int Count => _rows.Count;

    public int Cell(int row, int column) => row >= 0 && row < Count && column is >= 0 and < 5 ? _rows[row][column] : -1;

    public void Clear(int start)
    {
        start = Math.Clamp(start, 0, Count);
        _rows.RemoveRange(start, Count - start);
        // The auction is forgotten only when its first row goes: loaded at row 20, it survives
        // Clear(21) but not Clear(20).
        _auction = start <= _auctionRow ? null : _auction;
    }

    /// <summary>The rows list what each seat has promised; dealing goes by the rules behind the calls, which say more.</summary>
    public void Load(Position auction)
    {
        (_auction, _auctionRow) = (auction, Count);
        for (var seat = 0; seat < 4; seat++)
        {
            var picture = auction.Promised(seat);
            _rows.Add([seat, HcpRow, 0, picture.MinHcp, picture.MaxHcp]);
            foreach (var suit in Suits)
            {
                _rows.Add([seat, LengthRow, (int)suit, picture.Least(suit), Math.Min(13, picture.Most(suit))]);
            }
        }
    }

    /// <summary>
    /// Arguments out of range fail their guard and fall through to the bad command error. Reset
    /// drops the layouts but leaves the rows.
    /// </summary>
    public string Run(int who, int what, int where, int low, int hi) => what switch
    {
        Know or Played when who is >= 0 and < 4 && where is >= 0 and < 52 => Add([who, what, where, low, hi]),
        ShownOut when who is >= 0 and < 4 && where is >= -1 and < 4 => Add([who, what, where, low, hi]),
        Require when where >= 0 && where < Count => "OK",
        SetContract or Logging => "OK",
        Print => string.Join('\n', _rows.Select(row => string.Join(' ', row))),
        Reset => Keep([]),
        Deal => DealLayouts(Math.Clamp(hi, 0, MostLayouts)),
        GetLayout => where >= 0 && where < _layouts.Count ? _layouts[where] : "ERR. No such layout",
        _ => "ERR. Bad command",
    };

    private string Add(int[] row)
    {
        _rows.Add(row);
        return $"Row {Count - 1}";
    }

    private string Keep(List<string> layouts)
    {
        _layouts = layouts;
        return "OK";
    }

    private string DealLayouts(int count)
    {
        var played = BySeat(Played, card => 1UL << card);
        // The sampler deals full hands of 13, so played cards count as known here and are taken
        // out again below.
        var known = BySeat(Know, card => 1UL << card).Zip(played, (held, gone) => held | gone).ToArray();
        var voids = BySeat(ShownOut, suit => suit < 0 ? 0 : Hand.AllOf((Strain)suit));
        // Seeded from the cards as well as Seed, so repeating a request on an unchanged table
        // repeats its layouts.
        var seed = known.Concat(played).Aggregate(17UL + (uint)Seed, (hash, cards) => hash * 1_000_003 + cards);
        var sampler = new LayoutSampler(_auction, known, voids, new Dice(seed), weighsDenials: true);
        _layouts = [];
        if (!sampler.IsPossible)
        {
            return "ERR. The known cards and voids contradict each other";
        }

        for (var layout = 0; layout < count; layout++)
        {
            // Each layout starts from a fresh deal: 1200 swaps tried to settle it, then 300 more.
            sampler.Restart(SwapsPerLayout);
            var hands = sampler.Next(SwapsPerLayout / 4).Select((hand, seat) => new Hand(hand.Cards & ~played[seat]));
            _layouts.Add("N:" + string.Join(' ', hands));
        }

        return "OK";
    }

    /// <summary>
    /// Merges the rows of one kind into a mask per seat; Run has already checked the seats and
    /// cards used here.
    /// </summary>
    private ulong[] BySeat(int what, Func<int, ulong> cardsOf)
    {
        var cards = new ulong[4];
        foreach (var row in _rows.Where(row => row[1] == what))
        {
            cards[row[0]] |= cardsOf(row[2]);
        }

        return cards;
    }
}
