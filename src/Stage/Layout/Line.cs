/*
 * Measuring and arranging both get the children's lengths along the line from Lengths, which
 * measures them, shares room among those with Flex and lets Shrink take back any excess. Measuring
 * asks only for what flexible children need, while arranging hands them all that is left. Sizes
 * are handled as along and across, and Size2 turns them back into x and y.
 */
namespace NimbleBridge.Stage;

/// <summary>Lays its children side by side or one under another. When room is short, those that can wrap or scroll give way.</summary>
public class Line(bool isVertical, float gap) : Container
{
    public bool IsVertical { get; set => SetLayout(ref field, value); } = isVertical;

    public float Spacing { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where the children lie across the line.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = Align.Center;

    /// <summary>Where the children lie along the line, when none grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Center;

    private int Along => IsVertical ? 1 : 0;

    private int Across => 1 - Along;

    protected override Vector2 MeasureItems(List<Node> items, Vector2 room)
    {
        var lengths = Lengths(items, room, fill: false);
        var across = items.Select((item, i) => item.Measure(Size2(lengths[i], room[Across]))[Across]).Max();
        return Size2(lengths.Sum() + (Spacing * (items.Count - 1)), across);
    }

    protected override void ArrangeItems(List<Node> items, Rect room)
    {
        var lengths = Lengths(items, room.Size, fill: true);
        // Negative when the children can't shrink enough: Center then overflows both ends equally,
        // and Stretch keeps the plain gap.
        var spare = room.Size[Along] - lengths.Sum() - (Spacing * (items.Count - 1));
        var gap = Spacing + (Justify == Align.Stretch && items.Count > 1 ? Math.Max(0, spare) / (items.Count - 1) : 0);
        var done = spare * Justify switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
        for (var i = 0; i < items.Count; i++)
        {
            var wanted = items[i].Measure(Size2(lengths[i], room.Size[Across]))[Across];
            var (start, breadth) = Fit(items[i], room, Across, items[i].AlignSelf ?? Align, wanted);
            // Y points up, so a column counts down from the top, while a row counts up from the
            // left.
            var along = IsVertical ? room.Top - done - lengths[i] : room.X + done;
            items[i].Place(new Rect(Size2(along, start), Size2(lengths[i], breadth)));
            done += lengths[i] + gap;
        }
    }

    private Vector2 Size2(float along, float across) => IsVertical ? new Vector2(across, along) : new Vector2(along, across);

    private float[] Lengths(List<Node> items, Vector2 room, bool fill)
    {
        var free = Math.Max(0, room[Along] - (Spacing * (items.Count - 1)));
        // A column measures heights without a bound, so each child reports its full height and
        // Shrink decides what to cut.
        var lengths = items.Select(item => item.Measure(Size2(IsVertical ? float.PositiveInfinity : free, room[Across]))[Along]).ToArray();
        var shares = items.Sum(item => item.Flex);
        var left = free - lengths.Where((_, i) => items[i].Flex == 0).Sum();
        if (shares > 0)
        {
            // The unit that gives each flexible child at least its measured length: 100 at Flex 1
            // and 120 at Flex 2 need max(100, 60) = 100. When not filling, it also keeps infinite
            // room out of the result.
            var wanted = items.Select((item, i) => item.Flex > 0 ? lengths[i] / item.Flex : 0).Max();
            var unit = Math.Max(0, fill ? left / shares : Math.Min(wanted, left / shares));
            for (var i = 0; i < items.Count; i++)
            {
                lengths[i] = items[i].Flex > 0 ? items[i].Limit(new Vector2(unit * items[i].Flex))[Along] : lengths[i];
            }
        }

        Shrink(items, lengths, lengths.Sum() - free);
        return lengths;
    }

    /// <summary>Takes the excess from the longest of the children that can give way.</summary>
    private void Shrink(List<Node> items, float[] lengths, float excess)
    {
        if (excess < 0.01f)
        {
            return;
        }

        // Shortest first, so that what a short child leaves of its equal share goes to the longer
        // ones. Lengths 50, 200 and 300 with an excess of 150 have a budget of 400: 50 stays, and
        // the others get 350 / 2 = 175 each.
        var giving = Enumerable.Range(0, items.Count).Where(i => items[i].CanShrink(Along)).OrderBy(i => lengths[i]).ToList();
        var budget = Math.Max(0, giving.Sum(i => lengths[i]) - excess);
        for (var k = 0; k < giving.Count; k++)
        {
            var i = giving[k];
            lengths[i] = items[i].Limit(new Vector2(Math.Min(lengths[i], budget / (giving.Count - k))))[Along];
            budget = Math.Max(0, budget - lengths[i]);
        }
    }
}
