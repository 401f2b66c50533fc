namespace NimbleBridge.Table;

/// <summary>The cells of one line of a results table, in the proportions that the header and every row share.</summary>
internal sealed class ResultCells : Row
{
    public const float ButtonSize = 88;

    /// <param name="isBoard">
    /// A board's rows are all of one deal, so they show no deal number, which could only repeat itself on every row; a narrow
    /// screen drops a history's count of players.
    /// </param>
    public ResultCells(bool isBoard, Node hand, Node players, Node contract, Node result, Node points, Node score, Node button) : base(0)
    {
        (Node Content, float Share, bool IsSpare)[] columns =
        [
            (players, 18, !isBoard), (contract, 21, false), (result, 15, false), (points, 15, false), (score, 15, false),
        ];
        if (!isBoard)
        {
            Add(new Node { hand.Fill() }.Grow(12));
        }

        foreach (var (content, share, isSpare) in columns)
        {
            Add(new Node { content.Fill() }.Grow(share)).Responsive((cell, screen) => cell.Active = !isSpare || !screen.IsPortrait);
        }

        Add(new Stack { button }.Sized(ButtonSize, null));
        (Padding, Align, MinHeight) = (new Insets(Gap.Tiny, 0), Align.Stretch, Icon.Medium);
    }

    public static ResultCells Header(bool isBoard) =>
        new(isBoard, Title("Hand"), Title("Players"), Title("Contract"), Title("Result"), Title("Points"), Title("Score"), new Node());

    private static Label Title(string text) => new Caption(text).OneLine();
}
