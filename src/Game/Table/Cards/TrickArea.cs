namespace NimbleBridge.Table;

/// <summary>The middle of the table, with the point where each seat's played card comes to rest.</summary>
public sealed class TrickArea : Node
{
    private static readonly Vector2 Reach = new(2.9f, 2.15f);

    private readonly Node[] _restingPoints;

    public TrickArea()
    {
        PlayedCardsContainer = Add(new Node());
        _restingPoints = [.. Deck.Seats.Select(seat => PlayedCardsContainer.Add(new Node { Position = RestingPoint(seat) }))];
    }

    /// <summary>Carries the four resting points; it moves aside for a dummy that lies at the side.</summary>
    public Node PlayedCardsContainer { get; }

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

    public bool HasCardOf(Direction seat) => this[seat].Children.Any(card => card.Active);

    protected override void Awake() => OnScreenResized();

    protected override void OnScreenResized() => Scale = new WideTableFit(TableFrame.For(World.Screen)).Growth;
}
