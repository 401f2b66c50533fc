namespace NimbleBridge.Progression;

/// <summary>A scrolling list of labelled grids, with as many columns as the collection's popup has room for.</summary>
public sealed class Shelf : ScrollView
{
    private const float PopupEdges = 170;
    private const float WideFrom = 2000;

    private readonly float _itemWidth;
    private readonly int _sectionsAbreast;
    private readonly List<Node> _items = [];
    private readonly List<Grid> _grids = [];

    /// <param name="itemWidth">The least room for one item.</param>
    /// <param name="sectionsAbreast">How many sections stand side by side on a wide screen.</param>
    public Shelf(float itemWidth, int sectionsAbreast = 1) : base(new Grid(1, Gap.Medium).Padded(new Insets(Gap.Tiny, 0)))
    {
        (_itemWidth, _sectionsAbreast) = (itemWidth, sectionsAbreast);
        ((Grid)Content).Responsive((sections, screen) => LayOut(sections, screen));
    }

    public void AddSection(string label, IEnumerable<Node> items)
    {
        var heading = new Row(Gap.Medium) { new Body(label).Bold().OneLine().Inked(Theme.PaleBlue), new Divider().Grow() };
        var grid = new Grid(1, Gap.Tiny) { LastRow = Align.Start };
        heading.Active = label.Length > 0;
        var shelved = items.ToList();
        _items.AddRange(shelved);
        _grids.Add(grid);
        grid.AddRange(shelved);
        Content.Add(new Column(Gap.Small) { heading, grid }.With(section => section.Justify = Align.Start));
        LayOut((Grid)Content, World.Screen);
    }

    private void LayOut(Grid sections, Screen screen)
    {
        sections.Columns = SectionsAbreast(screen);
        var abreast = ItemsAbreast(screen);
        _grids.ForEach(grid => grid.Columns = abreast);
    }

    private int SectionsAbreast(Screen screen) => screen.Width < WideFrom ? 1 : _sectionsAbreast;

    private int ItemsAbreast(Screen screen) =>
        Math.Max(1, (int)((Math.Min(screen.Width, PopupFrame.Widest) - PopupEdges) / SectionsAbreast(screen) / ItemWidth()));

    // As wide as the widest item on one line, so that no name wraps, and every section keeps the same columns.
    private float ItemWidth() =>
        _items.Select(item => item.Measure(new(float.PositiveInfinity, float.PositiveInfinity)).X).Append(_itemWidth).Max();
}
