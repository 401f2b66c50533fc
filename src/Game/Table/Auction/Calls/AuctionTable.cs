/*
 * Lays out a row of seat headings over a scrolling row of call columns, both keyed by seat. Init
 * comes first for each auction: it stores the vulnerability, resets the columns and clears the
 * turn. Callers then reach a seat's cells through the indexer, and ShowTurn redraws the headings
 * from the stored vulnerability.
 */
namespace NimbleBridge.Table;

/// <summary>Calls in four columns, West to South, as an auction is printed. It scrolls when they outgrow it.</summary>
public class AuctionTable : Column
{
    private static readonly IReadOnlyList<Direction> ColumnOrder = [Direction.WEST, Direction.NORTH, Direction.EAST, Direction.SOUTH];

    private readonly Dictionary<Direction, SeatHeading> _headings = ColumnOrder.ToDictionary(seat => seat, seat => new SeatHeading(seat));
    private readonly Dictionary<Direction, BidsContainer> _columns = ColumnOrder.ToDictionary(seat => seat, _ => new BidsContainer());
    private readonly ScrollView _scroll;
    private Vulnerability _vulnerability;
    private Tween? _scrolling;

    public AuctionTable() : base(0)
    {
        (Align, Justify) = (Align.Stretch, Align.Start);
        Add(Across(_headings.Values, new Insets(Gap.Tiny, 0)));
        _scroll = Add(new ScrollView(Across(_columns.Values, Gap.Tiny)));
        Init(Direction.WEST, Vulnerability.NONE);
    }

    public BidsContainer this[Direction seat] => _columns[seat];

    /// <summary>The column, from 0, that a seat's calls stand in.</summary>
    public static int GetFirstBidderIndex(Direction seat) => (int)seat.NextPlayer();

    /// <summary>Empties the table for an auction.</summary>
    public void Init(Direction firstBidder, Vulnerability vulnerability)
    {
        // Must be set before ShowTurn below, which colours the headings from it.
        _vulnerability = vulnerability;
        foreach (var (seat, column) in _columns)
        {
            // With North dealing (column 1), only West (column 0) starts a row lower, so North's
            // first call tops the table.
            column.Init(startsLower: GetFirstBidderIndex(seat) < GetFirstBidderIndex(firstBidder));
        }

        ShowTurn(null);
    }

    public void ShowTurn(Direction? onTurn)
    {
        foreach (var (seat, heading) in _headings)
        {
            heading.Show(BridgeHelpers.IsVulnerable(_vulnerability, BridgeHelpers.GetTeam(seat)), seat == onTurn);
        }
    }

    public void ScrollToEnd()
    {
        _scrolling?.Kill();
        // Range is read again at each step, so rows added during the scroll are still reached.
        _scrolling = this.Animate(AuctionView.FlightSeconds, t => _scroll.Offset = Vector2.Lerp(_scroll.Offset, _scroll.Range, t));
    }

    protected override void OnScreenResized() => ScrollToEnd();

    private static Grid Across(IEnumerable<Node> items, Insets padding) =>
        new Grid(ColumnOrder.Count, Gap.Small).Padded(padding).With(grid => grid.AddRange(items));
}
