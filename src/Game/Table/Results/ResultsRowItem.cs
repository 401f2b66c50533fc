/*
 * Turns one played deal into a table line, either for the player's own history or for the board of
 * a single deal, as isBoard tells. The constructor works out the mark and the button before it
 * builds the cells, because Players reads IsMarked and the last cell holds Button. ResultCells
 * then sets the columns, so it decides which of the cells given here are shown.
 */
namespace NimbleBridge.Table;

/// <summary>One result in a table of results: who, the contract, how it went, and what it scored.</summary>
public sealed class ResultsRowItem : ListRow
{
    /// <param name="rowNumber">The deal's place in the player's history; a board does not show it.</param>
    /// <param name="isBoard">The row is one of a deal's results and leads to its replay, and not one of the player's deals.</param>
    /// <param name="onButtonClick">Null for no button.</param>
    public ResultsRowItem(int rowNumber, bool isBoard, PlayedDealResult result, Action? onButtonClick)
    {
        // The robots' row is known only by its user id; it gets a name in place of a player count
        // and a dash in place of a percentage.
        var (game, isRobots) = (result.GameResult, result.User.UserUid == RobotsPlayService.RobotsUid);
        (PlayedDealResult, IsMarked, Inset) = (result, isBoard && IsMine(result), new Insets(0, Gap.Tiny));
        Button = new IconButton(isBoard ? "play" : "forward", onButtonClick, ButtonStyle.Secondary, ResultCells.ButtonSize);
        (Button.Name, Button.Active) = (isBoard ? "watch" : "board", onButtonClick is not null);
        // Result is written with its sign: 1 gives "+1", -2 gives "-2" and 0 gives "=". It stays
        // blank when no contract was bid. A negative Score marks a deal without a percentage, as
        // GetAverageScore in ResultsPopup also takes it.
        Add(new ResultCells(
            isBoard,
            Cell($"{rowNumber}"),
            isRobots ? Cell("Robots", isBold: true) : Players(result.PlayerCount),
            ContractCell(game.Contract),
            Cell(game.Contract.ContractValue > 0 ? $"{game.Result:+0;-0;=}" : ""),
            Cell($"{game.Points:+0;-0;0}"),
            Cell(isRobots ? "–" : game.Score < 0 ? "N/A" : Percent(game.Score), isBold: true),
            Button).Grow());
    }

    public PlayedDealResult PlayedDealResult { get; }

    public IconButton Button { get; }

    public static bool IsMine(PlayedDealResult result) => result.User.UserUid == (PlayerRepository.Instance.CurrentPlayer.User?.Uid ?? "");

    /// <summary>
    /// Invariant, so the decimal sign is a point in every locale: 62.5 gives "62.5%" and 50 gives
    /// "50%".
    /// </summary>
    public static string Percent(float score) => FormattableString.Invariant($"{score:0.#}%");

    private static Label Cell(string text, bool isBold = false) =>
        new Body(text) { Weight = isBold ? FontWeight.Bold : FontWeight.Regular }.OneLine()
            .Responsive((cell, screen) => cell.FontSize = screen.IsPortrait ? TextSize.Caption : TextSize.Body);

    private static Node ContractCell(Contract contract)
    {
        if (contract is not { ContractValue: > 0, ContractSuit: { } strain })
        {
            return new Node { new Picture(CallArt.Named("pass")) { Height = Icon.Medium } };
        }

        var row = new RigidRow { Spacing = Gap.Tiny / 2 };
        row.AddRange([Cell($"{contract.ContractValue}", isBold: true), new Picture(CallArt.Strain(strain)) { Height = Icon.Small }]);
        if (contract.IsDouble || contract.Redouble)
        {
            // Redouble is tested first, so a contract with both flags set shows XX.
            row.Add(new Caption(contract.Redouble ? "XX" : "X").Bold().OneLine().Inked(Theme.DeepDanger));
        }

        if (contract.Declarer is { } declarer)
        {
            // A contract without a vulnerability counts as not vulnerable.
            var isVulnerable = BridgeHelpers.IsVulnerable(contract.Vulnerability ?? Vulnerability.NONE, BridgeHelpers.GetTeam(declarer));
            row.AddRange([new Node().Sized(Gap.Tiny), new SeatLetter(declarer, 60) { IsVulnerable = isVulnerable }]);
        }

        return new ScaleToFit { row };
    }

    /// <summary>
    /// The count includes the player, so 3 gives "You and 2 more". History rows are never marked
    /// and show the icon with the plain count.
    /// </summary>
    private Node Players(int count) => IsMarked
        ? Cell(count > 1 ? $"You and {count - 1} more" : "You", isBold: true)
        : new Row(Gap.Tiny) { new Icon(count > 1 ? "users" : "user", Icon.Small), Cell($"{count}") };
}
