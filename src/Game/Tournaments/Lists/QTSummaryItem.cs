namespace NimbleBridge.Tournaments;

/// <summary>One result of a deal, with how many players reached it. A tap replays it.</summary>
public sealed class QTSummaryItem : ListRow
{
    public QTSummaryItem(TournamentHandData data, TournamentInfo info) : base(() => TournamentsController.Instance.OpenReplay(info, data))
    {
        Add(ContractView.Of(data.GameResult));
        Add(new Body(ProfilePicture.IsMe(data.User) ? "You" : "").Bold().Inked(Theme.Amber).Grow());
        Add(new Row(Gap.Tiny) { new Icon("users", Icon.Small), new Body($"{data.PlayersCount}") { Width = 80 }.Left().OneLine() });
        Add(PlayerRow.Score(ResultsRowItem.Percent(data.GameResult.Score)));
        Add(new Icon("play", Icon.Small));
    }
}
