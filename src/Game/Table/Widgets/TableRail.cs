namespace NimbleBridge.Table;

/// <summary>The table's wooden edge, which frames the felt in a wide window.</summary>
internal sealed class TableRail : Node
{
    private const float CornerRadius = 190;

    /// <summary>Wide enough to fill the screen's corners, and to leave no gap when the table shakes.</summary>
    private const float Depth = 170;

    private static readonly Color Wood = Color.Hex("#5A3620");

    /// <summary>From the felt outwards: how far inside the rail's edge each band starts, its width and its colour.</summary>
    private static readonly (float Inset, float Width, Color Color)[] Bands =
    [
        (36, 36, Color.Black.WithAlpha(0.07f)),
        (22, 22, Color.Black.WithAlpha(0.09f)),
        (10, 10, Color.Black.WithAlpha(0.16f)),
        (0, Depth, Wood),
        (-44, Depth - 44, Wood.Darker(0.45f)),
        (-12, 16, Wood.Lighter(0.1f)),
        (0, 5, Theme.Amber.Darker(0.15f)),
    ];

    public TableRail()
    {
        this.Fill(new Insets(48, TableRegions.ToolbarHeight - Gap.Small, 48, -Gap.Small)).PassesPointer = true;
        foreach (var (inset, width, color) in Bands)
        {
            var band = new Surface(color.WithAlpha(0), CornerRadius - inset + width) { Border = color, BorderWidth = width };
            Add(new Node { Background = band }.Fill(inset - width));
        }

        this.Responsive((it, screen) => it.Alpha = screen.IsPortrait ? 0 : 1);
    }
}
