namespace NimbleBridge.Menus;

/// <summary>A run of lessons, drawn as a district of the city with a club at its end.</summary>
/// <param name="First">The index of its first lesson.</param>
public sealed record MapSection(string Name, int First, int Count, Color Color, string Skyline, string Club, Robot West, Robot East)
{
    public static readonly IReadOnlyList<MapSection> All =
    [
        new("Playing the Cards", 0, 12, new Color(0, 1, 1), "old-town", "club", Robot.Davuzaru, Robot.Ziravuv),
        new("Bidding", 12, 8, Color.Hex("#fa4a61"), "red-quarter", "red-club", Robot.Zave, Robot.Zuvidi),
        new("Getting Precise", 20, 17, Color.Hex("#7cae0c"), "tempo-heights", "tempo-club", Robot.Virazov, Robot.Rezavar),
        new("Major Skills", 37, 20, Color.Hex("#966df5"), "observatory-hill", "duvav-odade-club", Robot.DoctorC, Robot.DoctorH),
    ];

    public int Last => First + Count - 1;

    public static MapSection Of(int lessonIndex) => All.Last(section => section.First <= lessonIndex);
}
