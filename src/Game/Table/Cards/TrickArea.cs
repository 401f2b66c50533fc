namespace NimbleBridge.Table;

/// <summary>The middle of the table, with the point where each seat's played card comes to rest.</summary>
public sealed class TrickArea : Node
{
    private const float HuddledScale = 0.85f;

    private static readonly Vector2 Reach = new(2.9f, 2.15f);

    // A played card, slid in and turned as far as it may be, reaches this far across and along the line to its seat.
    private static readonly Vector2 CardReach = new(1.26f, 1.53f);
    private const float BadgeMargin = 0.1f;
    private static readonly Vector2 HuddledReach = Reach with { X = 2.05f };

    /// <summary>
    /// Between open hands, North's and South's cards stand just clear of each other, and East's and West's as far out as
    /// usual: the discs keep to the corners between them.
    /// </summary>
    private static readonly Vector2 FlatReach = Reach with { Y = CardReach.Y + BadgeMargin };

    /// <summary>What the replay's arrow at the lead needs beyond the leader's card, in canvas units: its length, gap and bob.</summary>
    private const float LeadArrowRoom = 110;

    /// <summary>How far a seat's disc reaches from its middle at its largest, in canvas units at a growth of 1.</summary>
    private const float BadgeReach = 63;

    /// <summary>The least the trick shrinks to, however little room the hands leave.</summary>
    private const float SmallestScale = 0.5f;

    private readonly Node[] _restingPoints;
    private bool _isBesideOpenHand;

    /// <summary>The side dummy that the trick makes room for before it goes down, so that the trick stays put once it has.</summary>
    private Direction? _sideDummy;
    private (Vector2 Screen, Rect? West, Rect? East, Rect? North, Rect? South) _fitted;

    public TrickArea()
    {
        PlayedCardsContainer = Add(new Node());
        _restingPoints = [.. Deck.Seats.Select(seat => PlayedCardsContainer.Add(new Node { Position = RestingPoint(seat) }))];
    }

    /// <summary>Carries the four resting points; it moves aside for a dummy that lies at the side.</summary>
    public Node PlayedCardsContainer { get; }

    /// <summary>
    /// Where a seat's whole hand lies as its layout places it, or will once it goes down as dummy, in the units of this area's
    /// parent; null for none.
    /// </summary>
    public Func<Direction, bool, Rect?> HandAt { get; set; } = (_, _) => null;

    /// <summary>
    /// Both side hands lie open, as in a replay: the trick stands in the room that the four hands leave, as large as that room
    /// allows with the arrow at the lead beyond its cards.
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

    /// <summary>
    /// Whether the hands leave the trick and its discs room enough. Two long side suits laid open can meet in the middle, and
    /// then the discs, which would cover their cards, stand aside.
    /// </summary>
    public bool LeavesRoom { get; private set; } = true;

    /// <summary>Whether the discs stand above and below the trick, for side hands that leave it too little width beside it.</summary>
    public bool IsNarrow { get; private set; }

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
    public static Vector2 BadgePoint(Direction seat, float radius) => Cornered(seat, CardReach + new Vector2(radius + BadgeMargin));

    /// <summary>
    /// Where a seat's badge lies in this area as the hands have left it. Between side hands that leave the trick too little
    /// width for the discs beside North's and South's cards, they stand above North's card and below South's instead.
    /// </summary>
    /// <param name="radius">The badge's, in the area's units.</param>
    public Vector2 BadgePointHere(Direction seat, float radius) => IsNarrow
        ? Cornered(seat, new Vector2(radius + BadgeMargin, this[Direction.NORTH].Position.Y + CardReach.Y + radius + BadgeMargin))
        : BadgePoint(seat, radius);

    private static Vector2 Cornered(Direction seat, Vector2 corner) => seat switch
    {
        Direction.NORTH => corner * new Vector2(-1, 1),
        Direction.EAST => corner,
        Direction.SOUTH => corner * new Vector2(1, -1),
        _ => -corner,
    };

    public bool HasCardOf(Direction seat) => this[seat].Children.Any(card => card.Active);

    /// <summary>
    /// In a narrow window, draws the trick together between the side hands when one of them lies open, in the room that they
    /// leave, so that neither the trick nor its discs come near a card of a side dummy's long suit.
    /// </summary>
    /// <param name="sidesOpen">Whether both side hands lie open.</param>
    public void MakeRoomFor(Direction dummy, bool sidesOpen = false)
    {
        _isBesideOpenHand = sidesOpen || Outward(dummy).X != 0;
        _sideDummy = sidesOpen || Outward(dummy).X == 0 ? null : dummy;
        OnScreenResized();
    }

    protected override void Awake() => OnScreenResized();

    // The hands are laid out again after the window changes, so the room that they leave is measured once they have been.
    protected override void Update()
    {
        if (IsFitted && Placement() is var now && now != _fitted)
        {
            _fitted = now;
            FitBetweenHands();
        }
    }

    protected override void OnScreenResized()
    {
        (_fitted, LeavesRoom, IsNarrow) = (default, true, false);
        var frame = TableFrame.For(World.Screen);
        var (isPortrait, growth) = (World.Screen.IsPortrait, new WideTableFit(frame).Growth);
        var isHuddled = isPortrait && _isBesideOpenHand && !IsBetweenOpenHands;
        (Scale, Position) = (isHuddled ? HuddledScale : growth, Vector2.Zero);
        foreach (var seat in Deck.Seats)
        {
            this[seat].Position = Outward(seat) * (IsBetweenOpenHands ? FlatReach : isHuddled ? HuddledReach : Reach);
        }

        Update();
    }

    /// <summary>In a replay, and at a narrow table with an open side hand, the hands decide where the trick stands.</summary>
    private bool IsFitted => IsBetweenOpenHands || (World.Screen.IsPortrait && _isBesideOpenHand);

    private (Vector2, Rect?, Rect?, Rect?, Rect?) Placement() =>
        (World.Screen.Size, Hand(Direction.WEST), Hand(Direction.EAST), Hand(Direction.NORTH), Hand(Direction.SOUTH));

    private Rect? Hand(Direction seat) => HandAt(seat, seat == _sideDummy && !IsBetweenOpenHands);

    private void FitBetweenHands()
    {
        var frame = TableFrame.For(World.Screen);
        var fit = new CompassFit(
            Reach: new Vector2(this[Direction.EAST].Position.X, this[Direction.NORTH].Position.Y) * PlayedCardsContainer.Scale,
            Disc: 2 * BadgeReach * MathF.Sqrt(new WideTableFit(frame).Growth) / frame.Unit,
            Arrow: IsBetweenOpenHands ? LeadArrowRoom / frame.Unit : 0,
            Trick: PlayedCardsContainer.Scale);
        var rooms = TableRoom.Around(Hand, frame);
        float scale;
        Vector2 middle;
        if (IsBetweenOpenHands)
        {
            var (room, within) = rooms.Select(room => (room, fit.Within(room.Size / 2))).MaxBy(fitted => fitted.Item2);
            (scale, middle) = (within, room.Center);
        }
        else
        {
            // At the table only the side hands push the trick; North's and South's hands leave it its height. Above and below
            // the trick the discs need no more width than two of them.
            var half = rooms[0].Width / 2;
            var (beside, aboveAndBelow) = (fit.Across(half), fit.AboveAndBelow(half, HuddledScale));
            (scale, IsNarrow, middle) = (MathF.Max(beside, aboveAndBelow), aboveAndBelow > beside, new Vector2(rooms[0].Center.X, 0));
        }

        var natural = IsBetweenOpenHands ? new WideTableFit(frame).Growth : HuddledScale;
        (Scale, LeavesRoom) = (Math.Clamp(scale, SmallestScale, natural), scale >= SmallestScale);
        Position = middle - (PlayedCardsContainer.Position * Scale);
    }

    /// <summary>The scales at which the trick, with its discs at the corners and the arrow at the lead beyond its cards, fits a room.</summary>
    /// <param name="Reach">Where East's and North's cards rest, at a scale of 1.</param>
    /// <param name="Disc">A disc's width at its largest, in world units; it does not grow with the trick.</param>
    /// <param name="Arrow">The room that the arrow at the lead needs beyond the leader's card, in world units.</param>
    private readonly record struct CompassFit(Vector2 Reach, float Disc, float Arrow, float Trick)
    {
        public float Within(Vector2 half) => MathF.Min(Across(half.X), Along(half.Y));

        public float Across(float half) => Fit(half, Reach.X, CardReach.X);

        public float AboveAndBelow(float half, float natural) =>
            half >= Disc + BadgeMargin ? MathF.Min(natural, half / (Reach.X + (Trick * CardReach.X))) : 0;

        private float Along(float half) => Fit(half, Reach.Y, CardReach.Y);

        private float Fit(float half, float seat, float card) =>
            MathF.Min((half - Arrow) / (seat + (Trick * card)), (half - Disc) / (Trick * (card + BadgeMargin)));
    }
}
