/*
 * Stacks a row of facts, the call table and a line of advice, and tints a lane behind each seat's
 * column. The lanes are children of the table itself, each a quarter of its width. Change the turn
 * through ShowTurn here, since the table's own method updates the headings but leaves the lanes as
 * they were.
 */
namespace NimbleBridge.Table;

/// <summary>The panel of the auction in progress: the vulnerability, South's points, and a lane of calls for each seat.</summary>
internal sealed class AuctionBoard : Column
{
    private static readonly Surface LaneOnTurn = Surfaces.Well with { Fill = Theme.PaleBlue.WithAlpha(0.2f) };

    private readonly Dictionary<Direction, Node> _lanes;

    public AuctionBoard() : base(Gap.Small)
    {
        (Background, Ink, Align, Padding) = (Surfaces.Night, Color.White, Align.Stretch, Gap.Small);
        _lanes = Deck.Seats.ToDictionary(seat => seat, AddLane);
        var facts = new Row(Gap.Small) { VulnerabilityInfo, new Spacer(), HcpPanel }.Padded(new Insets(Gap.Small, 0));
        AddRange([facts, Table.Padded(new Insets(0, Gap.Tiny)).Grow(), Advice]);
        ShowTurn(null);
    }

    public AuctionTable Table { get; } = new();

    public VulnerabilityInfo VulnerabilityInfo { get; } = new();

    public HcpPanel HcpPanel { get; } = new();

    public Node Advice { get; } = new Caption("Tap a call above to see its meaning.").OneLine();

    public void ShowTurn(Direction? onTurn)
    {
        Table.ShowTurn(onTurn);
        foreach (var (seat, lane) in _lanes)
        {
            lane.Background = seat == onTurn ? LaneOnTurn : Surfaces.Well with { Fill = Theme.Night.WithAlpha(0.45f) };
        }
    }

    private Node AddLane(Direction seat)
    {
        var column = AuctionTable.GetFirstBidderIndex(seat);
        // South, in column 3, gets the span from 0.75 to 1.
        var lane = Table.Add(new Node().Span(new Vector2(column / 4f, 0), new Vector2((column + 1) / 4f, 1), new Insets(3, 0)));
        // The table has already added its headings and scroll view, so the lane moves ahead of
        // them to stay a backdrop.
        lane.SiblingIndex = 0;
        return lane;
    }
}
