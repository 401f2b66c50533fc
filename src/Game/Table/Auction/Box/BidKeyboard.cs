/*
 * Builds the 35 contract keys and the bottom row once, in the constructor, and lays them out
 * through Place as shares of its own size. Each key hands itself to the picked callback when
 * clicked, and the lists and the indexer give access to the keys afterwards.
 */
namespace NimbleBridge.Table;

/// <summary>The bidding box's keys: a row for each level above a row for the other calls. A hidden key leaves its place empty.</summary>
internal sealed class BidKeyboard : Node
{
    private const int Levels = 7;
    private const int Strains = 5;
    private const float BottomRow = 1.2f;
    private const float KeyMargin = 6;

    public BidKeyboard(Action<BidItem> picked, Action hint)
    {
        var contractBids = new List<BidItem>();
        for (var level = 1; level <= Levels; level++)
        {
            foreach (var (column, strain) in "CDHSN".Index())
            {
                // The well goes in before the key and is separate from it, so it stays to mark the
                // place when the key is hidden.
                Place(new Node { Background = Surfaces.Well, Alpha = 0.5f }, level, column, 1);
                contractBids.Add(Place(new BidItem(BridgeHelpers.ConvertToBid($"{level}{strain}")), level, column, 1));
            }
        }

        // The bottom row fills the five columns exactly: 1.4 for Hint, 1.6 for the shared place
        // and 2 for Pass.
        Hint = Place(Button.Primary("Hint", hint).WithIcon("hint").Small(), Levels + 1, 0, 1.4f).Hidden();
        (Hint.MinHeight, Hint.Inset) = (0, new Insets(Gap.Tiny, 0));

        // Double and Redouble are never legal together, so they share a place.
        (Double, Redouble, Pass) = (BottomKey("X", 1.4f, 1.6f), BottomKey("R", 1.4f, 1.6f), BottomKey("P", 3, 2));
        (ContractBids, All) = (contractBids, [.. contractBids, Pass, Double, Redouble]);
        foreach (var key in All)
        {
            key.OnClicked = () => picked(key);
        }
    }

    public IReadOnlyList<BidItem> ContractBids { get; }
    public IReadOnlyList<BidItem> All { get; }
    public BidItem Pass { get; }
    public BidItem Double { get; }
    public BidItem Redouble { get; }
    public Button Hint { get; }

    public BidItem? this[Bid bid] => All.FirstOrDefault(key => key.Bid.IsSameCall(bid));

    private BidItem BottomKey(string call, float column, float columns) =>
        Place(new BidItem(BridgeHelpers.ConvertToBid(call)), Levels + 1, column, columns);

    private T Place<T>(T node, int row, float column, float columns) where T : Node
    {
        // The share of the height left under the given number of rows. Of 8.2 row heights, one row
        // leaves 7.2, or about 0.88, and seven leave 1.2, or about 0.15, which the taller bottom
        // row takes down to 0.
        static float Below(int rows) => rows > Levels ? 0 : 1 - rows / (Levels + BottomRow);

        var margin = new Insets(KeyMargin, row > Levels ? Gap.Small : KeyMargin, KeyMargin, KeyMargin);
        return Add(node.Span(new Vector2(column / Strains, Below(row)), new Vector2((column + columns) / Strains, Below(row - 1)), margin));
    }
}
