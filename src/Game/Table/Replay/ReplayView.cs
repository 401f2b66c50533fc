namespace NimbleBridge.Table;

/// <summary>The replay viewer's panel for the auction, its buttons, and the arrow at the card that was led.</summary>
internal sealed class ReplayView : Node
{
    private const float ArrowGap = 50;

    // In a tall window the arrow stands in the trick's own room, beyond the card it points at.
    private const float TallArrowScale = 0.5f;
    private const float TallArrowGap = 40;
    private const float PortraitWidth = 900;

    private const float WideArrowScale = 0.7f;

    private readonly PointerArrow _leaderArrow = new PointerArrow { Scale = WideArrowScale }.Hidden();
    private readonly Node _auctionPanel;
    private (Node Card, Direction Seat)? _lead;

    public ReplayView()
    {
        _auctionPanel = Add(new Box(Surfaces.Night, Gap.Medium) { BiddingTab }.Inked(Color.White));
        this.Fill().AddRange([_leaderArrow, new ButtonBar(Exit, Report, Previous, Next).With(bar => bar.Active = true)]);
        this.Responsive((_, screen) =>
        {
            if (screen.IsPortrait)
            {
                var room = new PortraitReplay(TableFrame.For(screen)).Auction;
                (_auctionPanel.Width, _auctionPanel.MaxHeight, _auctionPanel.Y) = (MathF.Min(PortraitWidth, room.Width - Gap.Medium), room.Height, room.Center.Y);
            }
            else
            {
                (_auctionPanel.Width, _auctionPanel.MaxHeight, _auctionPanel.Y) = (1300, 740, 0);
            }
        });
    }

    public BiddingTab BiddingTab { get; } = new();

    public Button Exit { get; } = Button.Secondary("Exit");

    public Button Report { get; } = Button.Secondary("Report");

    public Button Previous { get; } = Button.Secondary("Previous");

    public Button Next { get; } = Button.Primary("Next");

    /// <summary>Before the first trick the auction stands in the middle, and the step forward starts the play.</summary>
    public void ShowAuction(bool isShown)
    {
        (_auctionPanel.Active, Previous.Active) = (isShown, !isShown);
        Next.Text = isShown ? "View Replay" : "Next";
    }

    public void PointAtLead((Node Card, Direction Seat)? lead)
    {
        (_lead, _leaderArrow.Active) = (lead, lead is not null);
        Update();
    }

    // The arrow stands where no hand, no disc and no other card of the trick lies. On a wide table that is beside North's and
    // South's card and above East's and West's, towards the leader's end of the card. In a tall window the trick leaves it room
    // on the leader's side, between the leader's disc and the next seat's, and it points in from there.
    protected override void Update()
    {
        if (_lead is not var (card, seat))
        {
            return;
        }

        var (rect, outward) = (card.CanvasRect, TrickArea.Outward(seat));
        if (World.Screen.IsPortrait)
        {
            (_leaderArrow.Scale, _leaderArrow.Rotation) = (TallArrowScale, float.RadiansToDegrees(MathF.Atan2(-outward.Y, -outward.X)));
            _leaderArrow.CanvasPosition = rect.Center + (outward * (rect.Size / 2 + new Vector2(TallArrowGap)));
            return;
        }

        _leaderArrow.Scale = WideArrowScale;
        var isBeside = BridgeHelpers.GetTeam(seat) == Team.NS;
        _leaderArrow.Rotation = isBeside ? 0 : -90;
        _leaderArrow.CanvasPosition = rect.Center + (isBeside
            ? new Vector2(-rect.Width / 2 - ArrowGap, outward.Y * rect.Height / 4)
            : new Vector2(outward.X * rect.Width / 4, rect.Height / 2 + ArrowGap));
    }
}
