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

    /// <summary>Both side hands lie open, so in a narrow window the trick draws together between them.</summary>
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
        var (isPortrait, growth) = (World.Screen.IsPortrait, new WideTableFit(TableFrame.For(World.Screen)).Growth);
        var isHuddled = isPortrait && (IsBetweenOpenHands || _isBesideOpenHand);
        (Scale, X) = (isHuddled ? HuddledScale : growth, isPortrait && !IsBetweenOpenHands ? _portraitShift : 0);
        foreach (var seat in Deck.Seats)
        {
            this[seat].Position = Outward(seat) * (isHuddled ? HuddledReach : Reach);
        }
    }
}
