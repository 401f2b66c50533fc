namespace NimbleBridge.Menus;

/// <summary>Where everything on the map lies for one screen width, from the middle of its bottom edge. The road winds up.</summary>
internal sealed class MapPlan
{
    public const float SkylineHeight = 640;
    public const float RiverHeight = 270;

    private const float FirstRowRise = 520;
    private const float LastRowClearance = 250;
    private const float WidestRoad = 2560;
    private const float RoadMargin = 100;
    private const float Verge = 36;
    private const float PlotWidth = 216;

    private static readonly int[] Sides = [-1, 1];

    private readonly List<(Vector2 Place, float Heading)> _stops = [];
    private readonly Dictionary<MapSection, (float Bottom, float Top)> _bands = [];
    private readonly float _bend;
    private readonly int _plotsAside;

    public MapPlan(float screenWidth)
    {
        var roadWidth = Math.Min(WidestRoad, screenWidth - RoadMargin);
        var (columns, rowHeight) = roadWidth > 1600 ? (4, 390) : (3, 465);
        RowHeight = rowHeight;
        (_bend, Spacing) = (roadWidth / 2, (roadWidth - RoadMargin) / columns);
        _plotsAside = (int)(((screenWidth / 2) - _bend - Verge) / PlotWidth);
        var (bottom, heading) = (RiverHeight, 1f);
        foreach (var section in MapSection.All)
        {
            var y = bottom + FirstRowRise - rowHeight;
            foreach (var row in Enumerable.Range(0, section.Count).Chunk(columns))
            {
                y += rowHeight;
                var middle = (row.Length - 1) / 2f;
                _stops.AddRange(row.Select((_, column) => (new Vector2(heading * Spacing * (column - middle), y), heading)));
                heading = -heading;
            }

            _bands[section] = (bottom, y + LastRowClearance + SkylineHeight);
            bottom = _bands[section].Top;
        }
    }

    /// <summary>The rise from one row of lessons to the next.</summary>
    public float RowHeight { get; }

    /// <summary>The distance between neighbours in a row.</summary>
    public float Spacing { get; }

    public Vector2 Place(int lesson) => _stops[lesson].Place;

    /// <summary>The places for houses on either side of a row, as many as fit between the road's bends and the screen's edges.</summary>
    public IEnumerable<Vector2> Plots(MapSection section) =>
        from y in _stops.GetRange(section.First, section.Count).Select(stop => stop.Place.Y).Distinct()
        from side in Sides
        from plot in Enumerable.Range(0, _plotsAside)
        select new Vector2(side * (_bend + Verge + (PlotWidth * (plot + 0.5f))), y);

    public (float Bottom, float Top) Band(MapSection section) => _bands[section];

    /// <summary>The corners of the road from a lesson to the next: straight along a row, or round the bend at its end.</summary>
    public Vector2[] Road(int lesson)
    {
        var (start, end, bend) = (Place(lesson), Place(lesson + 1), _stops[lesson].Heading * _bend);
        return start.Y == end.Y ? [start, end] : [start, start with { X = bend }, end with { X = bend }, end];
    }
}
