/*
 * Draws the art into contact sheets, one picture for each. Run opens a single stage and walks
 * through Sheets, which pairs a picture name with its sprites; Take paints those sprites into one
 * Sheet, shows it and hands it to the album. The helpers between them only choose and order
 * sprites, while Sheet alone decides the layout.
 */
using NimbleBridge.Bridge;
using NimbleBridge.Progression;
using SkiaSharp;

namespace NimbleBridge.Tool;

/// <summary>Contact sheets of all the art, as the game draws it.</summary>
internal sealed class ArtSheets : IGallerySection
{
    /// <summary>
    /// This order gives the rows of a wide deck sheet and the run of suits in Hand.
    /// </summary>
    private static readonly CardSuit[] Suits = [CardSuit.SPADES, CardSuit.HEARTS, CardSuit.DIAMONDS, CardSuit.CLUBS];
    /// <summary>
    /// Highest first, without the enum's members below TWO. Hand indexes this with numbers from 0
    /// to 12, and a wide deck sheet takes its column count from it.
    /// </summary>
    private static readonly CardValue[] Values = [.. Enum.GetValues<CardValue>().Where(value => value >= CardValue.TWO).Reverse()];
    private static readonly string[] Backs = Enum.GetNames<CardbackId>();

    public string Name => "art";

    public void Run(Album album)
    {
        using var stage = new BareStage(album.Width, album.Height);
        foreach (var (name, sprites) in Sheets())
        {
            Take(album, stage, name, sprites);
        }
    }

    /// <summary>A picture of one sheet.</summary>
    public static void Take(Album album, BareStage stage, string name, IEnumerable<Sprite> sprites)
    {
        stage.Show(new Picture(Sheet(name, [.. sprites], new Vector2(album.Width, album.Height))).Fill(Gap.Medium));
        album.Take(stage, name, settle: 0.1f);
    }

    /// <summary>
    /// Each name ends up in a picture's file name, so it must be unique here. The start "deck" also
    /// matters, because Sheet lays out such names by suit. Chunk splits the cast into pages of six:
    /// 13 robots would give expressions-1 to expressions-3, the last with one robot.
    /// </summary>
    private static IEnumerable<(string Name, IEnumerable<Sprite> Sprites)> Sheets() =>
    [
        .. CardArt.Decks.Select(deck => ($"deck-{ArtName.Of(deck)}", Deck(deck))),
        ("hands", CardArt.Decks.Select(deck => Hand(deck, fromRight: false))),
        ("hands-from-the-right", CardArt.Decks.Select(deck => Hand(deck, fromRight: true))),
        ("backs", Backs.Select(CardArt.Back)),
        ("portraits", [.. Enum.GetValues<Robot>().Select(robot => CastArt.Portrait(robot)), .. Backs.Select(CardArt.BackPortrait)]),
        ("cast", Enum.GetValues<Robot>().Select(robot => CastArt.Figure(robot))),
        .. Enum.GetValues<Robot>().Chunk(6).Select((cast, page) => ($"expressions-{page + 1}", cast.SelectMany(Expressions))),
        ("calls", Calls()),
        ("pieces", Pieces(CardArt.Back("Rookie")).Concat(Pieces(CardArt.Sample("Subway"))).Concat(Folders("cards", "frames"))),
        ("places", [.. Folders("places", "brand"), PlaceArt.Blurred("places/club"), PlaceArt.Blurred("places/red-club")]),
        ("tables", Folders("tables")),
        ("icons", Folders("icons", "suits", "rewards", "effects", "flags")),
        ("prizes", Folders("menu", "packs", "portraits", "borders", "milestones", "tiers", "medals", "trophies")),
    ];

    private static IEnumerable<Sprite> Deck(string deck) =>
        Suits.SelectMany(suit => Values.Select(value => CardArt.Face(deck, suit, value)));

    private static IEnumerable<Sprite> Expressions(Robot robot) =>
        Enum.GetValues<Expression>().Select(look => CastArt.Portrait(robot, look));

    private static IEnumerable<Sprite> Pieces(Sprite card) =>
        [card, CardArt.Grey(card), .. Enum.GetValues<Direction>().Select(side => CardArt.Quarter(card, side))];

    /// <summary>
    /// Seven levels of five strains give 35 bids, with notrump last at each level, followed by the
    /// bare strains for a dark ground, the named calls and the files of the folder.
    /// </summary>
    private static IEnumerable<Sprite> Calls() =>
    [
        .. Enumerable.Range(1, 7).SelectMany(level => Suits.Append(CardSuit.NONE).Select(strain => CallArt.Bid(level, strain))),
        .. Suits.Append(CardSuit.NONE).Select(strain => CallArt.Strain(strain, onDark: true)),
        CallArt.Named("pass"), CallArt.Named("double"), CallArt.Named("redouble"), .. Folders("calls"),
    ];

    // Thirteen cards overlapping as a hand does at the table, each showing a strip 0.8 of 2.7 units wide: from the left, the
    // strip holds the top index; from the right, the bottom one.
    private static Sprite Hand(string deck, bool fromRight)
    {
        // Twelve cards show a strip of 80 and the last one drawn shows whole, so the hand is 960
        // wider than a card.
        var size = CardArt.Size + new Vector2(12 * 80, 0);
        return Sprite.Painted($"hand/{deck}/{fromRight}", size, canvas =>
        {
            for (var i = 0; i < 13; i++)
            {
                // Later cards cover earlier ones. From the left the first card lies at 0 and keeps
                // its left strip; from the right it lies at 960 and keeps its right strip.
                var place = SKRect.Create((fromRight ? 12 - i : i) * 80, 0, CardArt.Size.X, CardArt.Size.Y);
                // The division deals four cards of the first suit and three of each other. The
                // remainder gives 0, 4, 8, 12, then 3, 7, 11, then 2, 6, 10, then 1, 5, 9:
                // thirteen different ranks, falling within each suit.
                CardArt.Face(deck, Suits[i * 4 / 13], Values[i * 4 % 13]).Draw(canvas, place);
            }
        });
    }

    /// <summary>
    /// Sorted, because the file system promises no order and the sheets should not shuffle between
    /// runs. Subfolders are not searched, and a missing folder throws once the sprites are
    /// enumerated.
    /// </summary>
    public static IEnumerable<Sprite> Folders(params string[] folders) => folders.SelectMany(folder =>
        Directory.GetFiles(Resources.PathOf($"art/{folder}")).Order()
            .Select(file => Sprite.Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}")));

    // One picture with the shape of the window, divided into the grid that leaves the sprites largest.
    private static Sprite Sheet(string name, List<Sprite> sprites, Vector2 size) => Sprite.Painted($"sheet/{name}/{size}", size, canvas =>
    {
        // The cast keeps the fraction for the rounding up: 10 sprites in 4 columns need 3 rows,
        // not 2.
        Vector2 Cell(int across) => size / new Vector2(across, MathF.Ceiling((float)sprites.Count / across));
        var aspect = sprites.Average(sprite => sprite.Size.X / sprite.Size.Y);
        // A deck in a wide window gets a column for each rank, hence a row for each suit.
        // Otherwise each column count is tried for the height it leaves a sprite of average shape.
        // Ten square sprites in 1000 by 500 get 167 in 4 columns, 200 in 5 and 167 in 6, so 5
        // wins.
        var columns = name.StartsWith("deck") && size.X > size.Y ? Values.Length
            : Enumerable.Range(1, sprites.Count).MaxBy(across => Math.Min(Cell(across).X / aspect, Cell(across).Y));
        var cell = Cell(columns);
        foreach (var (index, sprite) in sprites.Index())
        {
            var place = SKRect.Create(index % columns * cell.X, index / columns * cell.Y, cell.X, cell.Y);
            // Taking 3 off each side leaves at least 6 between neighbours, and the fit keeps each
            // sprite's own proportions within its cell.
            sprite.Draw(canvas, SKRect.Inflate(place, -3, -3).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)));
        }
    });
}
