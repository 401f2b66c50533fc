/*
 * Sums up an opening with one item for each design, however many of its pieces the pack brought.
 * The constructor groups the pieces and fills a grid whose columns follow the screen's width; Item
 * draws the card and works out how much of it the player now holds. A blocker behind the grid
 * takes the tap that calls onTap.
 */
namespace NimbleBridge.Progression;

/// <summary>The sum of an opening: each design that it touched, with the pieces that it brought outlined.</summary>
public sealed class CollectedCardbackFrames : ScrollView
{
    private const float ItemWidth = 320;
    private const int MostColumns = 7;

    public CollectedCardbackFrames(IReadOnlyList<RevealedPiece> pieces, Action onTap) : base(new Stack())
    {
        // False sorts before true, so card faces come last. The sort is stable, so otherwise the
        // designs keep the order in which they were revealed.
        var designs = pieces.GroupBy(revealed => revealed.Piece.Design).OrderBy(group => group.Key is CardFace).ToList();
        var scale = designs.Count == 1 ? 1.9f : 1;
        // As wide as the longest name on one line, so that no name wraps under its card.
        var width = designs.Select(group => NameOf(group.Key).Measure(new(float.PositiveInfinity, float.PositiveInfinity)).X)
            .Append(ItemWidth * scale).Max();
        var grid = new Grid(1, Gap.Small) { LastRow = Align.Center }.Padded(Gap.Small).Responsive((it, screen) =>
            it.Columns = Math.Max(1, Math.Min(designs.Count, Math.Min(MostColumns, (int)(screen.Width / (width + Gap.Medium))))));
        Content.AddRange([new Blocker(onTap), grid]);
        foreach (var (index, group) in designs.Index())
        {
            var item = grid.Add(Item(group.Key, [.. group], scale, width));
            item.Scale = 0;
            // Items pop up 0.06 seconds apart, but none waits longer than 0.7, so from the
            // thirteenth on they come together.
            item.ScaleTo(1, 0.35f).Delay(Math.Min(index * 0.06f, 0.7f)).Ease(Ease.OutBack);
        }
    }

    private static Column Item(CardDesign design, List<RevealedPiece> pieces, float scale, float width)
    {
        var view = new DesignView(design, 420 * scale).Aligned(Align.Center);
        // One pack can bring the same quarter twice, and it should be drawn and counted once.
        var brought = pieces.Select(revealed => revealed.Piece.Position).Distinct().ToList();
        // The brought quarters are left out here because they are added next with an outline; a
        // duplicate would otherwise be drawn twice.
        view.ShowPieces(pieces[0].Known.Except(brought));
        brought.ForEach(position => view.AddQuarter(position).Outline = Theme.Success);
        if (brought.Count == CardDesign.PieceCount)
        {
            view.ShowWhole();
        }

        // The union counts a duplicate once: two known quarters and two brought, one of them the
        // same, make 3.
        var held = pieces[0].Known.Union(brought).Count();
        // A full design that is already collected shows its count instead of "Ready!".
        var isCompleted = held == CardDesign.PieceCount && !design.IsCollected;
        return new Column(0)
        {
            view,
            NameOf(design),
            isCompleted ? new Caption("Ready!") { Alpha = 1 }.Bold().Inked(Theme.PaleSuccess)
                : new Caption($"{held}/{CardDesign.PieceCount}"),
        }.Sized(width, null);
    }

    private static Label NameOf(CardDesign design) => new Caption(design.Name) { Alpha = 1 }.Bold();
}
