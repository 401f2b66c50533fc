namespace NimbleBridge.Table;

/// <summary>The middle of the table, with the point where each seat's played card comes to rest.</summary>
public sealed class TrickArea : Node
{
    // In portrait, each card of a side dummy's suit beyond the fourth reaches this much further into the trick.
    private const int LongestSuitClearOfTheTrick = 4;
    private const float SuitStep = 0.65f;
    private const float MaxShift = 1.5f;

    private const float HuddledScale = 0.85f;

    private static readonly Vector2 Reach = new(2.9f, 2.15f);

    // A played card, slid in and turned as far as it may be, reaches this far across and along the line to its seat.
    private static readonly Vector2 CardReach = new(1.26f, 1.53f);
    private const float BadgeMargin = 0.1f;
    private static readonly Vector2 HuddledReach = Reach with { X = 2.05f };

    /// <summary>
    /// In a room wider than it is high, North's and South's cards stand just clear of each other, and East's and West's as far
    /// out as usual: the discs keep to the corners between them.
    /// </summary>
    private static readonly Vector2 FlatReach = Reach with { Y = CardReach.Y + BadgeMargin };

    /// <summary>What the replay's arrow at the lead needs beyond North's or South's card, in canvas units: its length, gap and bob.</summary>
    private const float LeadArrowRoom = 110;

    private readonly Node[] _restingPoints;
    private float _portraitShift;
    private bool _isBesideOpenHand;

    public TrickArea()
    {
        PlayedCardsContainer = Add(new Node());
        _restingPoints = [.. Deck.Seats.Select(seat => PlayedCardsContainer.Add(new Node { Position = RestingPoint(seat) }))];
    }

    /// <summary>Carries the four resting points; it moves aside for a dummy that lies at the side.</summary>
    public Node PlayedCardsContainer { get; }

    /// <summary>
    /// Both side hands lie open, as in a replay. In a tall window they lie low over South's, and the trick stands in the room that
    /// they leave under North's hand, as large as that room allows with the arrow at the lead beyond its cards.
    /// </summary>
    public bool IsBetweenOpenHands
    {
        get;
        set
        {
            field = value;
            OnScreenResized();
        }
    }

    public Node this[Direction seat] => _restingPoints[(int)seat];

    /// <summary>The unit vector from the middle of the table towards a seat.</summary>
    public static Vector2 Outward(Direction seat) => seat switch
    {
        Direction.NORTH => Vector2.UnitY,
        Direction.EAST => Vector2.UnitX,
        Direction.SOUTH => -Vector2.UnitY,
        _ => -Vector2.UnitX,
    };

    public static Vector2 RestingPoint(Direction seat) => Outward(seat) * Reach;

    /// <summary>
    /// Where a seat's badge lies, in the area's units: at a corner of the trick that no played card covers, on the seat's side and
    /// turning clockwise, so North's is at the top left and South's at the bottom right.
    /// </summary>
    /// <param name="radius">The badge's, in the area's units.</param>
    public static Vector2 BadgePoint(Direction seat, float radius)
    {
        var corner = CardReach + new Vector2(radius + BadgeMargin);
        return seat switch
        {
            Direction.NORTH => corner * new Vector2(-1, 1),
            Direction.EAST => corner,
            Direction.SOUTH => corner * new Vector2(1, -1),
            _ => -corner,
        };
    }

    public bool HasCardOf(Direction seat) => this[seat].Children.Any(card => card.Active);

    /// <summary>
    /// In a narrow window, draws the trick together beside an open side hand and moves it away from a side dummy whose long
    /// suit it would cover.
    /// </summary>
    /// <param name="sidesOpen">Whether both side hands lie open.</param>
    public void MakeRoomFor(Direction dummy, int longestSuit, bool sidesOpen = false)
    {
        _isBesideOpenHand = sidesOpen || Outward(dummy).X != 0;
        _portraitShift = -Outward(dummy).X * Math.Clamp((longestSuit - LongestSuitClearOfTheTrick) * SuitStep, 0, MaxShift);
        OnScreenResized();
    }

    protected override void Awake() => OnScreenResized();

    protected override void OnScreenResized()
    {
        var frame = TableFrame.For(World.Screen);
        var (isPortrait, growth) = (World.Screen.IsPortrait, new WideTableFit(frame).Growth);
        if (isPortrait && IsBetweenOpenHands)
        {
            FitInto(new PortraitReplay(frame).Middle, frame.Unit);
            return;
        }

        var isHuddled = isPortrait && _isBesideOpenHand;
        (Scale, Position) = (isHuddled ? HuddledScale : growth, new Vector2(isPortrait ? _portraitShift : 0, 0));
        foreach (var seat in Deck.Seats)
        {
            this[seat].Position = Outward(seat) * (isHuddled ? HuddledReach : Reach);
        }
    }

    private void FitInto(Rect room, float unit)
    {
        var height = FlatReach.Y + CardReach.Y;
        (Scale, Position) = (MathF.Min(1, (room.Height / 2 - LeadArrowRoom / unit) / height), room.Center);
        foreach (var seat in Deck.Seats)
        {
            this[seat].Position = Outward(seat) * FlatReach;
        }
    }
}
