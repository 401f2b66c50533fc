namespace NimbleBridge.Foundation;

/// <summary>One card face design. Its paper and courts are the pictures in <c>content/art/decks/NAME</c>.</summary>
/// <param name="Name">The name of the design's id.</param>
/// <param name="Colors">The colours of indices, pips and robes.</param>
/// <param name="Pips">How the pips are drawn.</param>
/// <param name="Trim">The colour of the frame round a court figure.</param>
/// <param name="Weight">The weight of the index.</param>
internal sealed record DeckStyle(string Name, SuitPalette Colors, PipLook Pips, Color Trim, FontWeight Weight = FontWeight.Bold)
{
    public static readonly IReadOnlyList<DeckStyle> All =
    [
        new("NimbleBridge", SuitPalette.OnPaper, PipLook.Plain, Color.Hex("#D9A441")),
        new("Simple", SuitPalette.OnPaper, PipLook.Single, Color.Clear, FontWeight.ExtraBold),
        new("UnderTheBridge", SuitPalette.FromHex("#123A7A", "#C81E55", "#B85000", "#08705A"), PipLook.Plain, Color.Hex("#4FA3B8")),
        new("BotFace", SuitPalette.OnPaper, PipLook.Smiling, Color.Hex("#6B7890"), FontWeight.ExtraBold),
        new("Subway", SuitPalette.FromHex("#1446A8", "#D0222A", "#C45500", "#0A7A3C"), PipLook.Roundel, Color.Hex("#1E2430")),
        new("Broadway", SuitPalette.OnDark, PipLook.Glowing, Color.Hex("#E0A93A")),
        new("FlamesOnFace", SuitPalette.FromHex("#9FD4FF", "#FF7A70", "#FFD04D", "#8CF07A"), PipLook.Glowing, Color.Hex("#F5822B")),
        new("RedClub", SuitPalette.RedAndBlack, PipLook.Plain, Color.Hex("#A82430")),
        new("Painting", SuitPalette.FromHex("#25408F", "#B8233F", "#B35400", "#2F6E2A"), PipLook.Leaning, Color.Hex("#B98A3A")),
    ];

    /// <summary>The design of that name, or the default one.</summary>
    public static DeckStyle Named(string? name) => All.FirstOrDefault(style => style.Name == name) ?? All[0];

    public Sprite Picture(string part) => Sprite.Load($"decks/{ArtName.Of(Name)}/{part}");
}
