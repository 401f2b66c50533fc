/*
 * Lays out a finished tournament as two tabs, winners and deals, beside a summary with the cup and
 * the final score. The winners are fetched page by page from the service, while the deals come
 * from the response already in hand. The owner calls ShowButtons afterwards to add the way on.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A finished quick or daily tournament: its standings, and the player's score on each deal.</summary>
public sealed class QTHandsAndWinnersView : TournamentPage
{
    public QTHandsAndWinnersView(TournamentResponse tournament, Action<int> showLeaderboard) : base(QTViewsHeaderPanel.Of(tournament))
    {
        var info = tournament.Info;
        var winners = new PagedList<TournamentWinnerData>(
            row => new QTWinnerListItem(row),
            row => row.User,
            (page, answer, fail) => TournamentsController.Service.GetWinnersLeaderboard(info, page, it => answer(PageOf(it)), fail));
        // Of the three deal actions only the leaderboard is given, as there is nothing left to
        // play here.
        var hands = new DealList(tournament, new DealActions(null, null, showLeaderboard));
        Main.Add(new TabController(new TabPage("Winners", winners), new TabPage("Hands", hands)).Grow());
        Summary.Add(Cup(300));
        Summary.Add(Figure("Final Score:", TournamentText.Overall(tournament.Overall)));
    }

    /// <summary>
    /// Call it once per view, as each call adds another pair of buttons. A null nextTournament
    /// hides the second one.
    /// </summary>
    public void ShowButtons(Action? nextTournament, string backCaption, Action back) => Summary.Add(Cluster(
        Button.Secondary(backCaption, back).Small(),
        Button.Primary("Next Tournament", nextTournament).Small().With(button => button.Active = nextTournament is not null)));

    /// <summary>The player's row is pinned only once its page has come.</summary>
    private static ListPage<TournamentWinnerData> PageOf(TournamentWinnersResponse winners) =>
        ListPage.Of(winners) with { Own = winners.Datas.Find(row => ProfilePicture.IsMe(row.User)) };
}
