namespace NimbleBridge.Table;

/// <summary>The replay viewer's panel for the auction, its buttons, and the arrow at the card that was led.</summary>
internal sealed class ReplayView : Node
{
    // The arrow stands in the trick's own room, beyond the card that it points at.
    private const float ArrowScale = 0.5f;
    private const float ArrowGap = 40;

    private const float MaxPanelWidth = 1300;
    private const float MaxTallPanelWidth = 900;
    private const float MaxPanelHeight = 740;
    private const float SmallestPanelWidth = 700;

    private readonly PointerArrow _leaderArrow = new PointerArrow { Scale = ArrowScale }.Hidden();
    private readonly Node _auctionPanel;
    private (Node Card, Direction Seat)? _lead;

    public ReplayView()
    {
        _auctionPanel = Add(new Box(Surfaces.Night, Gap.Medium) { BiddingTab }.Inked(Color.White));
        this.Fill().AddRange([_leaderArrow, new ButtonBar(Exit, Report, Previous, Next).With(bar => bar.Active = true)]);
    }

    public BiddingTab BiddingTab { get; } = new();

    public Button Exit { get; } = Button.Secondary("Exit");

    public Button Report { get; } = Button.Secondary("Report");

    public Button Previous { get; } = Button.Secondary("Previous");

    public Button Next { get; } = Button.Primary("Next");

    /// <summary>The rooms that the hands leave in the middle of the table, in world units, as <see cref="TableRoom"/> gives them.</summary>
    public Func<Rect[]> Rooms { get; set; } = () => [];

    /// <summary>Whether the arrow points at the leader's card from beside its outer end, as the trick has room for it.</summary>
    public Func<bool> PointsFromBeside { get; set; } = () => false;

    /// <summary>Before the first trick the auction stands in the middle, and the step forward starts the play.</summary>
    public void ShowAuction(bool isShown)
    {
        (_auctionPanel.Active, Previous.Active) = (isShown, !isShown);
        Next.Text = isShown ? "View Replay" : "Next";
        Update();
    }

    public void PointAtLead((Node Card, Direction Seat)? lead)
    {
        (_lead, _leaderArrow.Active) = (lead, lead is not null);
        Update();
    }

    protected override void Update()
    {
        if (_auctionPanel.Active)
        {
            PlaceAuction();
        }

        if (_lead is var (card, seat))
        {
            // The trick leaves the arrow room on the leader's side, between the leader's disc and the next seat's; or, where the
            // hands leave none there, beside the card's outer end, past the corner disc on the side of the seat that plays next.
            var (rect, outward) = (card.CanvasRect, TrickArea.Outward(seat));
            var (from, at) = PointsFromBeside()
                ? (TrickArea.Outward(seat.NextPlayer()), outward * (rect.Size / 2 - new Vector2(TrickArea.LeadArrowWidth / 2)))
                : (outward, Vector2.Zero);
            _leaderArrow.Rotation = float.RadiansToDegrees(MathF.Atan2(-from.Y, -from.X));
            _leaderArrow.CanvasPosition = rect.Center + at + (from * (rect.Size / 2 + new Vector2(ArrowGap)));
        }
    }

    /// <summary>The auction takes the larger of the rooms that the hands leave: between the side hands, or above them.</summary>
    private void PlaceAuction()
    {
        var unit = TableFrame.For(World.Screen).Unit;
        var rooms = Rooms();
        if (rooms.Length == 0)
        {
            return;
        }

        var largest = new Vector2(World.Screen.IsPortrait ? MaxTallPanelWidth : MaxPanelWidth, MaxPanelHeight);
        Vector2 Fitted(Rect room) => Vector2.Clamp((room.Size * unit) - new Vector2(Gap.Medium), Vector2.Zero, largest);
        var room = rooms.MaxBy(room => Fitted(room).X * Fitted(room).Y);
        var size = Fitted(room);
        (_auctionPanel.Width, _auctionPanel.MaxHeight, _auctionPanel.Position) = (MathF.Max(SmallestPanelWidth, size.X), size.Y, room.Center * unit);
    }
}
