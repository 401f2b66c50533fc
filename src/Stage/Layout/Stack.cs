namespace NimbleBridge.Stage;

/// <summary>Lays its children over one another, stretched unless they have a size or an alignment.</summary>
public class Stack : Container
{
    public Align Horizontal { get; set => SetLayout(ref field, value); } = Align.Stretch;

    public Align Vertical { get; set => SetLayout(ref field, value); } = Align.Stretch;

    protected override Vector2 MeasureItems(List<Node> items, Vector2 room) =>
        items.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.Measure(room)));

    protected override void ArrangeItems(List<Node> items, Rect room) => items.ForEach(item => PlaceIn(item, room, Horizontal, Vertical));
}
