namespace NimbleBridge.Table;

/// <summary>The four cards of the last trick, each on its seat's side.</summary>
public sealed class LastTrickInfo : Node
{
    private static readonly Vector2 Reach = new(98, 36);

    private readonly LastTrickItem[] _items;

    public LastTrickInfo()
    {
        this.Sized(292, 140);
        _items = [.. Deck.Seats.Select(AddPlace)];
    }

    public void UpdateLastTrick(IEnumerable<PlayedCard> cards)
    {
        foreach (var played in cards)
        {
            _items[(int)played.Player].Initialize(played.Card.Suit, played.Card.Value);
        }
    }

    public void SetActiveLastTrickCards(bool active) => Array.ForEach(_items, item => item.Active = active);

    private LastTrickItem AddPlace(Direction seat)
    {
        var place = Add(new Box(Surfaces.Well with { Radius = Surfaces.SmallRadius / 2 }) { Position = TrickArea.Outward(seat) * Reach });
        return place.Sized(94, 66).Add(new LastTrickItem().Hidden());
    }
}
