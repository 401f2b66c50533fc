namespace NimbleBridge.Table;

/// <summary>The middle of the table, with the point where each seat's played card comes to rest.</summary>
public sealed class TrickArea : Node
{
    private const float HuddledScale = 0.85f;

    private static readonly Vector2 Reach = new(2.9f, 2.15f);

    // A played card, slid in and turned as far as it may be, reaches this far across and along the line to its seat.
    private static readonly Vector2 CardReach = new Vector2(1.8f, 2.185f) * CardFlight.PlayedScale;
    private const float BadgeMargin = 0.1f;

    /// <summary>
    /// How far short of its seat's resting point a badge lies: clear of the cards raised towards the trick, unless the side
    /// cards are drawn in so near that they would reach it there.
    /// </summary>
    private const float BadgeInset = 0.35f;
    private const float HuddledBadgeInset = BadgeMargin;
    private static readonly Vector2 HuddledReach = Reach with { X = 2.05f };

    /// <summary>
    /// Between open hands, North's and South's cards stand just clear of each other, and East's and West's as far out as
    /// usual: the discs keep to the corners between them.
    /// </summary>
    private static readonly Vector2 FlatReach = Reach with { Y = CardReach.Y + BadgeMargin };

    /// <summary>What the replay's arrow at the lead needs beyond the leader's card, in canvas units: its length, gap and bob.</summary>
    private const float LeadArrowRoom = 110;

    /// <summary>How wide the replay's arrow at the lead stands across the line it points along, with its outline, in canvas units.</summary>
    public const float LeadArrowWidth = 80;

    /// <summary>How far a seat's disc reaches from its middle at its largest, in canvas units at a growth of 1.</summary>
    private const float BadgeReach = 63;

    /// <summary>The least the trick shrinks to, however little room the hands leave.</summary>
    private const float SmallestScale = 0.5f;

    private readonly Node[] _restingPoints;
    private bool _isBesideOpenHand;
    private bool _isHuddled;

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

    /// <summary>Where the discs stand: of the ways that the room the hands leave allows, the one that lets the trick be largest.</summary>
    public DiscPlaces Discs { get; private set; }

    public Node this[Direction seat] => _restingPoints[(int)seat];

    /// <summary>
    /// Whether the replay's arrow at the lead stands beside the outer end of the leader's card rather than beyond it: so it does
    /// while the discs stand beside the trick, for hands that leave no room beyond the card.
    /// </summary>
    public bool PointsFromBeside => Discs == DiscPlaces.Beside;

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
    /// Where a seat's badge lies, in the area's units: on the seat's side of the trick, where its card comes to rest. So the seat
    /// to act, which has no card in the trick, always shows its badge on its own side, and a card once played stands for its seat.
    /// </summary>
    public static Vector2 BadgePoint(Direction seat) => RestingPoint(seat) - (Outward(seat) * BadgeInset);

    /// <summary>Where a seat's badge lies in this area, as the room that the hands leave has placed the resting points.</summary>
    public Vector2 BadgePointHere(Direction seat) =>
        this[seat].Position - (Outward(seat) * (_isHuddled ? HuddledBadgeInset : BadgeInset));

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
        if (Placement() is var now && now != _fitted)
        {
            _fitted = now;
            if (IsFitted)
            {
                FitBetweenHands();
            }
        }
    }

    protected override void OnScreenResized()
    {
        (_fitted, LeavesRoom, Discs) = (default, true, DiscPlaces.Corners);
        var frame = TableFrame.For(World.Screen);
        var (isPortrait, growth) = (World.Screen.IsPortrait, new WideTableFit(frame).Growth);
        var isHuddled = _isHuddled = isPortrait && _isBesideOpenHand && !IsBetweenOpenHands;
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
        var (fit, natural) = (Fit(frame), new WideTableFit(frame).Growth);
        var rooms = TableRoom.Around(Hand, frame);
        (float Scale, DiscPlaces Discs) best;
        Vector2 middle;
        if (IsBetweenOpenHands)
        {
            var (room, chosen) = rooms.Select(room => (room, fit.Best(room.Size / 2, natural))).MaxBy(fitted => fitted.Item2.Scale);
            (best, middle) = (chosen, room.Center);
        }
        else
        {
            // At the table the side hands push the trick aside, and it keeps to the height of the middle of the window.
            var room = rooms[0];
            (best, middle) = (fit.Best(new Vector2(room.Width / 2, MathF.Min(room.Top, -room.Y)), natural), new Vector2(room.Center.X, 0));
        }

        (Scale, Discs, LeavesRoom) = (Math.Clamp(best.Scale, SmallestScale, natural), best.Discs, best.Scale >= SmallestScale);
        Position = middle - (PlayedCardsContainer.Position * Scale);
    }

    private CompassFit Fit(TableFrame frame) => new(
        Reach: new Vector2(this[Direction.EAST].Position.X, this[Direction.NORTH].Position.Y) * PlayedCardsContainer.Scale,
        Disc: 2 * BadgeReach * MathF.Sqrt(new WideTableFit(frame).Growth) / frame.Unit,
        Arrow: IsBetweenOpenHands ? LeadArrowRoom / frame.Unit : 0,
        ArrowWidth: LeadArrowWidth / frame.Unit,
        Trick: PlayedCardsContainer.Scale);

    /// <summary>The scales at which the trick, with its discs and the arrow at the lead, fits a room in each way of placing them.</summary>
    /// <param name="Reach">Where East's and North's cards rest, at a scale of 1.</param>
    /// <param name="Disc">A disc's width at its largest, in world units; it does not grow with the trick.</param>
    /// <param name="Arrow">The room that the arrow at the lead needs beyond the leader's card, in world units.</param>
    /// <param name="ArrowWidth">How wide the arrow stands across the line it points along, in world units.</param>
    private readonly record struct CompassFit(Vector2 Reach, float Disc, float Arrow, float ArrowWidth, float Trick)
    {
        /// <summary>The way of placing the discs that lets the trick be largest, up to its natural size, in a room of this half size.</summary>
        public (float Scale, DiscPlaces Discs) Best(Vector2 half, float natural) => new[]
        {
            (Corners(half), DiscPlaces.Corners),
            (AboveAndBelow(half), DiscPlaces.AboveAndBelow),
            (Beside(half), DiscPlaces.Beside),
        }.Select(way => (MathF.Min(natural, way.Item1), way.Item2)).MaxBy(way => way.Item1);

        // The arrow stands beyond the leader's card.
        private float Corners(Vector2 half) =>
            MathF.Min(Fit(half.X, Reach.X, CardReach.X), Fit(half.Y, Reach.Y, CardReach.Y));

        // Two discs wide; the arrow would stand among them, so a replay never places them so.
        private float AboveAndBelow(Vector2 half) => half.X < Disc + BadgeMargin || Arrow > 0 ? 0 : MathF.Min(
            half.X / (Reach.X + (Trick * CardReach.X)), (half.Y - Disc) / (Reach.Y + (Trick * (CardReach.Y + BadgeMargin))));

        // Two discs high. The arrow stands beside the outer end of the leader's card, clear of the cards across from it.
        private float Beside(Vector2 half)
        {
            var scale = half.Y < Disc + BadgeMargin ? 0 : MathF.Min(
                (half.X - Disc) / (Reach.X + (Trick * (CardReach.X + BadgeMargin))), half.Y / (Reach.Y + (Trick * CardReach.Y)));
            if (Arrow > 0)
            {
                scale = MathF.Min(scale, MathF.Min((half.X - Arrow) / (Trick * CardReach.X), (half.Y - Arrow) / (Trick * CardReach.Y)));
                scale = scale * MathF.Min(Reach.X, Reach.Y) >= ArrowWidth ? scale : 0;
            }

            return scale;
        }

        private float Fit(float half, float seat, float card) =>
            MathF.Min((half - Arrow) / (seat + (Trick * card)), (half - Disc) / (Trick * (card + BadgeMargin)));
    }
}
