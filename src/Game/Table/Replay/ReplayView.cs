namespace NimbleBridge.Table;

/// <summary>The replay viewer's panel for the auction, its buttons, and the arrow at the card that was led.</summary>
internal sealed class ReplayView : Node
{
    private const float ArrowGap = 50;

    private readonly PointerArrow _leaderArrow = new PointerArrow { Scale = 0.7f }.Hidden();
    private readonly Node _auctionPanel;
    private (Node Card, Direction Seat)? _lead;

    public ReplayView(Action viewPlay)
    {
        BiddingTab = new BiddingTab(viewPlay);
        _auctionPanel = Add(new Box(Surfaces.Night, Gap.Medium) { BiddingTab }.Inked(Color.White));
        this.Fill().AddRange([_leaderArrow, new ButtonBar(Exit, Report, Previous, Next).With(bar => bar.Active = true)]);
        this.Responsive((_, screen) => (_auctionPanel.Width, _auctionPanel.MaxHeight) = screen.IsPortrait ? (790, 900) : (1300, 740));
    }

    public BiddingTab BiddingTab { get; }

    public Button Exit { get; } = Button.Secondary("Exit");

    public Button Report { get; } = Button.Secondary("Report");

    public Button Previous { get; } = Button.Secondary("Previous");

    public Button Next { get; } = Button.Primary("Next");

    public void ShowAuction(bool isShown) => (_auctionPanel.Active, Previous.Active, Next.Active) = (isShown, !isShown, !isShown);

    public void PointAtLead((Node Card, Direction Seat)? lead)
    {
        (_lead, _leaderArrow.Active) = (lead, lead is not null);
        Update();
    }

    // The arrow stands where no hand and no other card of the trick lies: beside North's and South's card, above East's and West's.
    protected override void Update()
    {
        if (_lead is var (card, seat))
        {
            var (rect, isBeside) = (card.CanvasRect, BridgeHelpers.GetTeam(seat) == Team.NS);
            _leaderArrow.Rotation = isBeside ? 0 : -90;
            _leaderArrow.CanvasPosition = rect.Center + (isBeside
                ? new Vector2(-rect.Width / 2 - ArrowGap, TrickArea.Outward(seat).Y * rect.Height / 4)
                : new Vector2(0, rect.Height / 2 + ArrowGap));
        }
    }
}
