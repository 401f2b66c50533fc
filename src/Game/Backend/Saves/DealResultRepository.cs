/*
 * Holds the results twice: Record has the form of a board, and a working list is copied from it on
 * first use. Add and the lookups use the list, and Save copies it back, so Get does not show an
 * added result before the next Save.
 */
namespace NimbleBridge.Backend;

/// <summary>Keeps the results of this run's deals that the server does not have.</summary>
public sealed class DealResultRepository()
    : RepositoryBase<DealResultRepository, PageableResponse<PlayedDealResult>>(
        new("rdp.ser", "Your results of deals played offline", HoldsProgress: false) { LastsOneRun = true }, "PlayedDealsResult")
{
    /// <summary>The score of a result that has no percentage.</summary>
    public const float NoScore = -1;

    private const float FirstPlayScore = 100;

    private List<PlayedDealResult>? _results;

    private List<PlayedDealResult> Results => _results ??= [.. Record.PageableResult.Items];

    /// <summary>The results as last loaded or saved, in the form of a board from the server.</summary>
    public PageableResponse<PlayedDealResult> Get() => Record;

    public bool HasResult(string gameId) => GetGameResult(gameId) is not null;

    // The earliest row wins when a deal was added more than once.
    public PlayedDealResult? GetGameResult(string gameId) => Results.Find(row => row.GameResult.GameUid == gameId);

    // Replays are recognised by the negative NoScore that Add gives them; first plays carry 100.
    public List<PlayedDealResult> GetReplayedGameResults() => Results.FindAll(row => row.GameResult.Score < 0);

    // Hands are numbered in order of adding: with three rows held, the next is hand 4. ToRow
    // counts tricks against the contract, so a contract value of 4 with 11 made tricks gives a
    // Result of 1.
    public void Add(GameResult gameResult, string gameId, Vulnerability vulnerability, bool isReplayedGame) =>
        Results.Add(ToRow(gameResult, gameId, vulnerability, Results.Count + 1, isReplayedGame ? NoScore : FirstPlayScore));

    /// <summary>The player's result as a row of a board.</summary>
    public static PlayedDealResult ToRow(
        GameResult gameResult, string gameId, Vulnerability vulnerability, int hand = 1, float score = NoScore) => new()
        {
            PlayerCount = 1,
            User = new UserWithLessData { UserUid = PlayerRepository.Instance.CurrentPlayer.User?.Uid ?? "" },
            GameResult = new GameResultWithScores
            {
                Hand = hand,
                Result = gameResult.MadeTricks - gameResult.ContractValue - 6,
                Points = gameResult.Points,
                Score = score,
                GameUid = gameId,
                Contract = new Contract
                {
                    ContractValue = gameResult.ContractValue,
                    ContractSuit = gameResult.ContractSuit,
                    IsDouble = gameResult.Double,
                    Redouble = gameResult.ReDouble,
                    Declarer = gameResult.Declarer,
                    Vulnerability = vulnerability,
                },
            },
        };

    public override bool Save()
    {
        // Must come before the base call, which writes Record and knows nothing of the list.
        Record.PageableResult.Items = [.. Results];
        return base.Save();
    }

    // Removes the file too, so no Save is needed afterwards.
    public void Clear() => Delete();

    protected override void Forget()
    {
        base.Forget();
        // Otherwise the old rows would return to the new record at the next Save.
        _results = null;
    }
}
