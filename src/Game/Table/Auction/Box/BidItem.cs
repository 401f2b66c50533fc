/*
 * Draws one call as a tile, its words and colours taken from the bid, with an amber outline that
 * stays hidden until the call is hinted at.
 */
namespace NimbleBridge.Table;

/// <summary>The key for one call in the bidding box.</summary>
public sealed class BidItem : Tile
{
    private readonly Node _hintOutline = new Node
    {
        Background = new Surface(Theme.Amber.WithAlpha(0), Surfaces.SmallRadius + 6) { Border = Theme.Amber, BorderWidth = 12 },
    }.Fill(-8).Hidden().Named("hinted");

    public BidItem(Bid bid)
    {
        var (fill, ink) = bid.ToColors();
        (Bid, Surface, Ink) = (bid, Surfaces.Key(fill, Surfaces.SmallRadius) with { Lip = 6, Shadow = 0 }, ink);
        Add(new Label(bid.ToWords(), bid.IsContractBid() ? TextSize.Heading : TextSize.Body, FontWeight.ExtraBold).OneLine());
        Add(_hintOutline);
    }

    public Bid Bid { get; }
    public int BidValue => Bid.BidValue;
    public CardSuit BidSuit => Bid.BidSuit;

    public void SetHintActive(bool active)
    {
        _hintOutline.Active = active;
        // The hint and the lesson's lift share one sorting order, so switching the hint off also
        // puts back a key that SetTopOrder had lifted.
        SetTopOrder(active);
    }

    /// <summary>Lifts the key above a lesson's dimmer, or puts it back.</summary>
    public void SetTopOrder(bool top) => SortingOrder = top ? TableOrder.Lifted : null;
}
