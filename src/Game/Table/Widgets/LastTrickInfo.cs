/*
 * Keeps one chip per seat, placed once around the middle, and refills the chips for each new
 * trick. The cards can be hidden without hiding the caption.
 */
namespace NimbleBridge.Table;

/// <summary>The four cards of the last trick, each on its seat's side.</summary>
public sealed class LastTrickInfo : Node
{
    public static readonly Vector2 Room = new(340, 160);

    private static readonly Vector2 Reach = new(116, 41);

    private readonly Node _cards = new Node().Sized(Room.X, Room.Y).Hidden();
    private readonly Label _caption = new Caption("Last trick").OneLine();
    private readonly LastTrickItem[] _items;

    public LastTrickInfo()
    {
        Add(_cards).Add(_caption.CenterOn(Anchor.Right, 120));
        // The chips are looked up by the seat's number, so Deck.Seats must list the seats in the
        // order of their enum values.
        _items = [.. Deck.Seats.Select(seat => _cards.Add(new LastTrickItem { Position = TrickArea.Outward(seat) * Reach }))];
    }

    public bool HasCaption { set => _caption.Active = value; }

    public void UpdateLastTrick(IEnumerable<PlayedCard> cards)
    {
        SetActiveLastTrickCards(true);
        // A seat missing from the cards keeps its earlier chip.
        foreach (var played in cards)
        {
            _items[(int)played.Player].Initialize(played.Card.Suit, played.Card.Value);
        }
    }

    public void SetActiveLastTrickCards(bool active) => _cards.Active = active;
}
