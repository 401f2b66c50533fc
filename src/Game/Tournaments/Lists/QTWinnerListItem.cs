namespace NimbleBridge.Tournaments;

/// <summary>One player's place in a tournament.</summary>
public sealed class QTWinnerListItem : PlayerRow
{
    public QTWinnerListItem(TournamentWinnerData data) : base(data.Position, data.User, data.UserRating) =>
        Add(Score(ResultsRowItem.Percent(data.GameResult.Score)));
}
