namespace NimbleBridge.Table;

/// <summary>The auction on the table: the board of calls and the bidding box, side by side or one above the other.</summary>
internal sealed class AuctionView : Node
{
    public const float FlightSeconds = 0.3f;

    // The board fades in under the first call's flight, and is whole as the call lands on it.
    private const float FadeSeconds = FlightSeconds;

    private const float FlightScale = 3;

    // The board's share of the room; the bidding box has the rest.
    private const float WideShare = 0.46f;
    private const float TallShare = 0.36f;

    // In a nearly square window, both are drawn smaller rather than squeezed below this width.
    private const float NarrowestSideBySide = 1780;

    // The club's room steps back, so that the calls and the cards stand out.
    private readonly Node _shade = new() { Background = new Surface(Theme.Night.WithAlpha(0.38f)), SortingOrder = TableOrder.Room + 1 };
    private readonly Node _room = new();
    private readonly Node _flights = new() { PassesPointer = true };

    public AuctionView()
    {
        _room.AddRange([Board, BidSelector]);
        this.Fill().AddRange([_shade.Fill(), _room, _flights.Fill()]);
        this.Responsive((_, _) => LayOut());
        Conceal();
    }

    public AuctionBoard Board { get; } = new();
    public AuctionTable Table => Board.Table;
    public BidSelector BidSelector { get; } = new BidSelector().Hidden();

    public bool AmongOpenHands
    {
        get;
        set
        {
            field = value;
            LayOut();
        }
    }

    /// <summary>Shows the deal's vulnerability, South's points and the calls made so far.</summary>
    public void Prepare(Hand hand)
    {
        Board.HcpPanel.Points = BridgeHelpers.GetHCP(hand.CardsOfSouthPlayer);
        Board.VulnerabilityInfo.Initialize(hand.Vulnerability);
        Table.Init(hand.Dealer, hand.Vulnerability);
        Board.ShowTurn(null);
        hand.Bids.ForEach(bid => Place(hand, bid, flies: false));
    }

    public void Reset()
    {
        _flights.Clear();
        BidSelector.SetActive(false);
        Conceal();
    }

    /// <summary>Fades the board and the box in; a call in flight is seen whole from its start.</summary>
    public void FadeIn()
    {
        (PassesPointer, _flights.Alpha) = (false, 1);
        _shade.FadeTo(1, FadeSeconds).Ease(Ease.OutQuad);
        _room.FadeTo(1, FadeSeconds).Ease(Ease.OutQuad);
    }

    public void Conceal()
    {
        foreach (var layer in new[] { _shade, _room, _flights })
        {
            layer.KillTweens();
            layer.Alpha = 0;
        }

        PassesPointer = true;
    }

    /// <summary>Shows a call of the deal's auction in its seat's column, at once or after a flight from the middle of the table.</summary>
    public void Place(Hand hand, Bid bid, bool flies, bool showNiceBid = false, Action? landed = null)
    {
        var call = AuctionCall.After(hand.Bids.TakeWhile(other => other != bid), bid, bid.Player, hand.Vulnerability);
        var cell = Table[bid.Player][bid.TurnNumber];
        Table.ScrollToEnd();
        if (!flies)
        {
            Land();
            return;
        }

        var flier = _flights.Add(new BiddingInfoItem().Sized(cell.Parent!.Size.X, BidsContainer.CellHeight));
        var start = _room.CanvasPosition;
        flier.ShowFace(bid);
        flier.CanvasPosition = start;
        flier.ScaleTo(FlightScale, FlightSeconds / 2).Loops(2, yoyo: true);
        flier.Animate(FlightSeconds, t => flier.CanvasPosition = Vector2.Lerp(start, cell.Parent.CanvasPosition, t)).OnComplete(() =>
        {
            flier.Destroy();
            Land();
        });

        void Land()
        {
            cell.Initialize(call, showNiceBid);
            landed?.Invoke();
        }
    }

    private void LayOut()
    {
        var room = TableRegions.Auction(World.Screen.Size, AmongOpenHands);
        _room.Scale = World.Screen.IsPortrait ? 1 : Math.Min(1, room.Width / NarrowestSideBySide);
        Board.Advice.Active = World.Screen.IsLandscape && !AmongOpenHands;
        _room.Sized(room.Width / _room.Scale, room.Height / _room.Scale).Position = room.Center;
        if (World.Screen.IsPortrait)
        {
            Board.Span(new Vector2(0, 1 - TallShare), Anchor.TopRight, new Insets(0, 0, 0, Gap.Small));
            BidSelector.Span(Anchor.BottomLeft, new Vector2(1, 1 - TallShare));
        }
        else
        {
            Board.Span(Anchor.BottomLeft, new Vector2(WideShare, 1), new Insets(0, 0, Gap.Medium, 0));
            BidSelector.Span(new Vector2(WideShare, 0), Anchor.TopRight);
        }
    }
}
