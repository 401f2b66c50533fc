/*
 * Measuring and arranging both derive a column count and an equal cell width from the room they
 * are given, then split the children into rows. A row is as tall as its tallest child at that
 * width. Y points up, so arranging starts at the top edge and subtracts.
 */
namespace NimbleBridge.Stage;

/// <summary>Children in rows of equally wide cells. With 0 columns, it has as many as its widest child allows.</summary>
public class Grid(int columns, float gap = 0) : Container
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Spacing { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where a last row that isn't full lies.</summary>
    public Align LastRow { get; set => SetLayout(ref field, value); } = Align.Start;

    protected override Vector2 MeasureItems(List<Node> items, Vector2 room)
    {
        var count = ColumnCount(items, room.X);
        // The widest child caps the cell, so ample or infinite room doesn't inflate the wanted
        // size; arranging uses the full share instead.
        var cell = Math.Min(Widest(items, room.X), CellWidth(count, room.X));
        var rows = items.Chunk(count).Select(row => RowHeight(row, cell)).ToList();
        return new Vector2(((cell + Spacing) * count) - Spacing, rows.Sum() + (Spacing * (rows.Count - 1)));
    }

    protected override void ArrangeItems(List<Node> items, Rect room)
    {
        var count = ColumnCount(items, room.Width);
        var cell = CellWidth(count, room.Width);
        var top = room.Top;
        foreach (var row in items.Chunk(count))
        {
            var height = RowHeight(row, cell);
            // Cells left empty before the row: 2 children in 4 columns skip 1 for Center and 2 for
            // End.
            var skipped = (count - row.Length) * LastRow switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
            for (var i = 0; i < row.Length; i++)
            {
                var place = new Rect(room.X + ((skipped + i) * (cell + Spacing)), top - height, cell, height);
                PlaceIn(row[i], place, Align.Stretch, Align.Stretch);
            }

            top -= height + Spacing;
        }
    }

    private static float Widest(List<Node> items, float room) =>
        items.Max(item => item.Measure(new Vector2(room, float.PositiveInfinity)).X);

    private static float RowHeight(Node[] row, float cell) => row.Max(item => item.Measure(new Vector2(cell, float.PositiveInfinity)).Y);

    /// <summary>
    /// Cells have one gap fewer than their count: 3 in a room of 320 with gap 10 get 330 / 3 - 10 =
    /// 100.
    /// </summary>
    private float CellWidth(int count, float room) => ((room + Spacing) / count) - Spacing;

    /// <summary>
    /// The 0.01 keeps a column that fits exactly from being lost to rounding.
    /// </summary>
    private int ColumnCount(List<Node> items, float room) =>
        Columns > 0 ? Columns
        : float.IsInfinity(room) ? items.Count
        : Math.Max(1, (int)((room + Spacing + 0.01f) / Math.Max(1, Widest(items, room) + Spacing)));
}
