namespace NimbleBridge.Table;

/// <summary>One seat's column of calls, with a cell for each round, made when it is first asked for.</summary>
public sealed class BidsContainer() : Column(Gap.Tiny)
{
    public const float CellHeight = 88;

    private readonly List<BiddingInfoItem> _bidItems = [];

    public BiddingInfoItem this[int round]
    {
        get
        {
            while (_bidItems.Count <= round)
            {
                _bidItems.Add(AddSlot().Add(new BiddingInfoItem().Fill()));
            }

            return _bidItems[round];
        }
    }

    /// <param name="startsLower">The seat stands left of the dealer's column, so its first call belongs to the second row.</param>
    public void Init(bool startsLower)
    {
        Clear();
        _bidItems.Clear();
        (Align, Justify) = (Align.Stretch, Align.Start);
        if (startsLower)
        {
            AddSlot();
        }
    }

    private Node AddSlot() => Add(new Node { Height = CellHeight });
}
