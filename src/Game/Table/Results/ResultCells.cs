namespace NimbleBridge.Table;

/// <summary>The cells of one line of a results table, at widths that the header and every row share.</summary>
internal sealed class ResultCells : Row
{
    public const float ButtonSize = 88;

    private const float LandscapeGrowth = 1.6f;

    /// <param name="isBoard">A narrow screen drops a board's deal number, which never varies, and a history's count of players.</param>
    public ResultCells(bool isBoard, Node hand, Node players, Node contract, Node result, Node points, Node score, Node button) : base(0)
    {
        (Node Content, float Width, bool IsSpare)[] columns =
        [
            (hand, 110, isBoard), (players, 160, !isBoard), (contract, 215, false), (result, 130, false), (points, 140, false),
            (score, 145, false),
        ];
        foreach (var (content, width, isSpare) in columns)
        {
            Add(new Stack { content }).Responsive((cell, screen) =>
                (cell.Width, cell.Active) = (screen.Width < PopupFrame.Wide ? width : width * LandscapeGrowth, screen.Width >= PopupFrame.Wide || !isSpare));
        }

        Add(new Stack { button }.Sized(ButtonSize, null));
    }

    public static ResultCells Header(bool isBoard) =>
        new(isBoard, Title("Hand"), Title("Players"), Title("Contract"), Title("Result"), Title("Points"), Title("Score"), new Node());

    private static Label Title(string text) => new Caption(text).OneLine();
}
