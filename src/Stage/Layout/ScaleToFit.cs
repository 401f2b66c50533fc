/*
 * Measures each child within the room and gives it one factor for both axes, capped at 1 when
 * measuring and at MaxScale when placing, so a larger MaxScale never makes it ask for more room.
 */
namespace NimbleBridge.Stage;

/// <summary>Centres its children and draws them smaller when they don't fit, or larger up to <see cref="MaxScale"/>.</summary>
public class ScaleToFit : Container
{
    public float MaxScale { get; set => SetLayout(ref field, value); } = 1;

    public override bool CanShrink(int axis) => FixedSize(axis) is null;

    protected override Vector2 MeasureItems(List<Node> items, Vector2 room) =>
        items.Select(item => item.Measure(room)).Select(size => size * Factor(size, room, 1)).Aggregate(Vector2.Max);

    protected override void ArrangeItems(List<Node> items, Rect room)
    {
        foreach (var item in items)
        {
            var size = item.Measure(room.Size);
            // The floor keeps Place from dividing by a zero scale when the room is empty.
            var factor = Math.Max(0.01f, Factor(size, room.Size, MaxScale));
            item.Place(new Rect(room.Center - (size * factor / 2), size * factor), factor);
        }
    }

    /// <summary>
    /// A 200 by 100 child in a 100 by 100 room gets 0.5.
    /// </summary>
    private static float Factor(Vector2 size, Vector2 room, float most) =>
        Math.Min(most, Math.Min(room.X / Math.Max(size.X, 0.01f), room.Y / Math.Max(size.Y, 0.01f)));
}
