/*
 * Adds the contract and the score of one deal to the shared player row, with a replay on tap, and
 * writes the score as IMPs in knockouts and as a percentage elsewhere.
 */
namespace NimbleBridge.Tournaments;

/// <summary>One player's result on a deal.</summary>
public sealed class QTLeaderboardItem : PlayerRow
{
    public QTLeaderboardItem(TournamentHandData data, TournamentInfo info)
        : base(data.Position, data.User, data.UserRating, () => TournamentsController.Instance.OpenReplay(info, data))
    {
        Add(ContractView.Of(data.GameResult));
        Add(Score(info.IsKnockouts ? TournamentText.Imps(data.GameResult.Score) : ResultsRowItem.Percent(data.GameResult.Score)));
    }
}
