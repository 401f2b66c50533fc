/*
 * Chains the pages for past tournaments: the list, one tournament, then a deal's leaderboard or
 * the round result. Each step asks the server first and opens its page with the answer. The way
 * back is a closure over data already fetched, so returning rebuilds the earlier page without
 * another request, and leaving the list returns to the screen's own start through screen.Show.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Leads through past tournaments, which can be looked at and replayed but not changed.</summary>
public sealed class RecentTournaments(TournamentsScreen screen)
{
    private static TournamentService Service => TournamentsController.Service;

    public void Show() => screen.Ask<RecentTournamentsResponse>(Service.GetRecentTournaments, recent => ShowList(recent.Data));

    private void ShowList(List<RecentTournamentData> recent) => screen.Open(
        new RecentTournamentsView(recent, entry => screen.Ask<TournamentResponse>(
            (answer, fail) => Service.GetTournamentsById(entry.Type, entry.Uid, answer, fail),
            tournament => ShowTournament(tournament, () => ShowList(recent)))),
        screen.Show);

    private void ShowTournament(TournamentResponse tournament, Action backToList)
    {
        // Serves as the back action of the deeper pages and keeps backToList, so the path out to
        // the list is not lost.
        void Again() => ShowTournament(tournament, backToList);
        void ShowLeaderboard(int index) => QTLeaderboardView.Open(screen, tournament, index, Again, view => view.ShowBottomButtons(Again));
        if (!tournament.Info.IsKnockouts)
        {
            screen.Open(new QTHandsAndWinnersView(tournament, ShowLeaderboard), backToList).ShowButtons(null, "Back", backToList);
            return;
        }

        // The result button is inactive only if every deal ended automatically; one deal that did
        // not is enough to offer it. An empty list also counts as all.
        var results =
            screen.Open(new KnockoutsDealsView(tournament, new DealActions(null, null, ShowLeaderboard)), backToList).ContinueButton;
        (results.Text, results.Active) = ("Round Result", !tournament.Deals.All(deal => deal.DealResult.IsAutoEnded));
        // The board is fetched on the tap, not with the page, and its button then becomes the way
        // back here.
        results.OnClicked = () => screen.Ask<KnockoutsBoardResponse>(
            (answer, fail) => Service.GetKnockoutsBoard(tournament.Info, answer, fail),
            board => screen.Open(new KnockoutsResultsView(tournament.Info, board), Again).ContinueButton
                .With(button => (button.Text, button.OnClicked) = ("Back", Again)));
    }
}
