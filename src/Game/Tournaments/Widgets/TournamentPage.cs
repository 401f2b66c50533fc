namespace NimbleBridge.Tournaments;

/// <summary>A page of the tournaments: a header and a summary beside a list, or above and below it in a narrow window.</summary>
public abstract class TournamentPage : Line
{
    private const float WideFrom = 2300;
    private const float WideRowsFrom = 2900;
    private const float SideWidth = 960;

    protected TournamentPage(Node header) : base(isVertical: false, Gap.Medium)
    {
        (Align, Ink) = (Align.Stretch, Color.White);
        Main.Background = Summary.Background = Surfaces.Night;
        var side = new Column(Gap.Medium) { Summary };
        Add(Main.Grow());
        Add(side);
        this.Responsive((_, screen) =>
        {
            var isWide = IsWide(screen);
            header.SetParent(isWide ? side : this);
            side.SiblingIndex = isWide ? 0 : int.MaxValue;
            header.SiblingIndex = 0;
            (IsVertical, Spacing) = (!isWide, isWide ? Gap.Medium : Gap.Small);
            (side.Width, Summary.Flex) = isWide ? (SideWidth, 1) : ((float?)null, 0);
            (Main.Padding, Summary.Padding) = isWide ? (Gap.Medium, Gap.Large) : (Gap.Small, Gap.Small);
            Summary.Spacing = isWide ? Gap.Large : Gap.Small;
            this.Fill(MarginsOn(screen));
        });
    }

    protected Column Main { get; } = new(Gap.Small) { Justify = Align.Start };

    protected Column Summary { get; } = new(Gap.Small) { Justify = Align.Center };

    public static bool IsWide(Screen screen) => screen.Width >= WideFrom;

    /// <summary>The list has room for a whole result on one line.</summary>
    public static bool HasWideRows(Screen screen) => screen.Width >= WideRowsFrom;

    /// <summary>Keeps a page in the middle, and no wider than is good to read.</summary>
    public static Insets MarginsOn(Screen screen) => IsWide(screen)
        ? new Insets(Math.Max(Gap.Large, (screen.Width - 2800) / 2), Gap.Medium)
        : new Insets(Math.Max(Gap.Small, (screen.Width - 1400) / 2), Gap.Small);

    /// <summary>Things that stand side by side in a narrow window, and above each other in the summary of a wide one.</summary>
    protected static Line Cluster(params Node[] nodes) => new Line(isVertical: false, Gap.Small).With(line => line.AddRange(nodes))
        .Responsive((line, screen) =>
        {
            (line.IsVertical, line.Align) = IsWide(screen) ? (true, Align.Stretch) : (false, Align.Center);
            line.Spacing = line.IsVertical ? Gap.Medium : Gap.Small;
            Array.ForEach(nodes, node => node.Flex = line.IsVertical ? 0 : 1);
        });

    /// <summary>A cup that fills the summary of a wide window.</summary>
    protected static Picture Cup(float height = 400) =>
        new Picture("trophies/cup").Sized(null, height).Responsive((cup, screen) => cup.Active = IsWide(screen));

    /// <summary>A large number under its caption.</summary>
    protected static Column Figure(string caption, string value) => new()
    {
        new Caption(caption).OneLine(),
        new Title(value).OneLine().Inked(Theme.Amber).Responsive((it, screen) =>
            it.FontSize = IsWide(screen) ? TextSize.Display : TextSize.Title),
    };
}
