namespace NimbleBridge.Progression;

/// <summary>A scrolling list of labelled grids, with as many columns as the collection's popup has room for.</summary>
public sealed class Shelf(float itemWidth) : ScrollView(new Column(Gap.Small).Padded(new Insets(Gap.Tiny, Gap.Small)))
{
    private const float PopupEdges = 170;

    public void AddSection(string label, IEnumerable<Node> items)
    {
        if (label.Length > 0)
        {
            Content.Add(new Row(Gap.Medium) { new Body(label).Bold().OneLine().Inked(Theme.PaleBlue), new Divider().Grow() });
        }

        Content.Add(new Grid(1, Gap.Tiny) { LastRow = Align.Start }.Responsive(FitColumns)).AddRange(items);
    }

    private void FitColumns(Grid grid, Screen screen) =>
        grid.Columns = Math.Max(1, (int)((Math.Min(screen.Width, PopupFrame.Widest) - PopupEdges) / itemWidth));
}
