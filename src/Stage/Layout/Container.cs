namespace NimbleBridge.Stage;

/// <summary>A node that lays out its active children, except those with anchors, and is as large as they need.</summary>
public abstract class Container : Node
{
    public Insets Padding { get; set => SetLayout(ref field, value); }

    public override bool CanShrink(int axis) => FixedSize(axis) is null && Items().Exists(item => item.CanShrink(axis));

    /// <summary>Where something of a given length lies along an axis of <paramref name="room"/>.</summary>
    protected static (float Start, float Length) Fit(Node child, Rect room, int axis, Align align, float wanted)
    {
        var length = align == Align.Stretch && child.FixedSize(axis) is null ? child.Limit(room.Size)[axis] : wanted;
        var fraction = align switch { Align.Start => axis, Align.End => 1 - axis, _ => 0.5f };
        return (room.Min[axis] + ((room.Size[axis] - length) * fraction), length);
    }

    /// <summary>Places a child in a cell.</summary>
    protected static void PlaceIn(Node child, Rect cell, Align horizontal, Align vertical)
    {
        var wanted = child.Measure(cell.Size);
        var (x, width) = Fit(child, cell, 0, child.AlignSelf ?? horizontal, wanted.X);
        var (y, height) = Fit(child, cell, 1, child.AlignSelf is null ? vertical : Align.Center, wanted.Y);
        child.Place(new Rect(x, y, width, height));
    }

    protected abstract Vector2 MeasureItems(List<Node> items, Vector2 room);

    protected abstract void ArrangeItems(List<Node> items, Rect room);

    protected override bool Arranges(Node child) => child.IsShown && child.Anchors is null;

    protected override Vector2 MeasureContent(Vector2 room) =>
        Padding.Size + (Items() is { Count: > 0 } items ? MeasureItems(items, Vector2.Max(room - Padding.Size, Vector2.Zero)) : default);

    protected override void ArrangeChildren(Rect rect)
    {
        if (Items() is { Count: > 0 } items)
        {
            ArrangeItems(items, rect.Inset(Padding));
        }
    }

    private List<Node> Items() => [.. Children.Where(Arranges)];
}
