namespace NimbleBridge.Tournaments;

/// <summary>Everybody's result on one deal, and on a second tab the same by contract.</summary>
public sealed class QTLeaderboardView : TournamentPage
{
    /// <param name="handIndex">The deal's place in its tournament, from 0.</param>
    /// <param name="response">The first page.</param>
    /// <param name="tournament">The tournament, whose rank waits while a score waits to be viewed.</param>
    public QTLeaderboardView(int handIndex, TournamentDealLeaderboardResponse response, TournamentResponse tournament)
        : base(QTViewsHeaderPanel.Of(tournament))
    {
        var info = tournament.Info;
        var first = ListPage.Of(response);
        var (service, deal) = (TournamentsController.Service, first.Own?.GameResult.GameId);
        var players = new PagedList<TournamentHandData>(row => new QTLeaderboardItem(row, info), row => row.User,
            (page, answer, fail) => service.GetDealLeaderboard(info, deal, page, it => answer(ListPage.Of(it)), fail));
        players.Append(first);
        if (info.IsKnockouts)
        {
            Main.Add(players);
        }
        else
        {
            var summary = new PagedList<TournamentHandData>(row => new QTSummaryItem(row, info), row => row.User,
                (page, answer, fail) => service.GetDealLeaderboardSummary(info, deal, page, it => answer(ListPage.Of(it)), fail));
            Main.Add(new TabController(new TabPage("All Players", players), new TabPage("Summary", summary)).Grow());
        }

        if (first.Own is { } own)
        {
            Summary.Add(Cluster(
                Figure($"Deal {handIndex + 1}", $"{(int)MathF.Round(own.GameResult.Score)}{(info.IsKnockouts ? " IMPs" : "%")}"),
                new Body($"Deal Rank: {TournamentText.Heavy($"{own.Position}/{own.PlayersCount}")}").OneLine()));
        }
    }

    /// <summary>Fetches a deal's first page, and opens it.</summary>
    public static void Open(
        TournamentsScreen screen, TournamentResponse tournament, int index, Action onBack, Action<QTLeaderboardView> setUp) =>
        screen.Ask<TournamentDealLeaderboardResponse>(
            (answer, fail) =>
                TournamentsController.Service.GetDealLeaderboard(tournament.Info, tournament.Deals[index].Game.Uid, 0, answer, fail),
            page => setUp(screen.Open(new QTLeaderboardView(index, page, tournament), onBack)));

    /// <summary>With no caption for the next deal, the only way is back.</summary>
    public void ShowBottomButtons(Action back, string? nextDealCaption = null, Action? playNextDeal = null)
    {
        var close = nextDealCaption is null ? Button.Primary("Continue", back) : Button.Secondary("Back", back);
        Summary.Add(nextDealCaption is null ? close : (Node)Cluster(close, Button.Primary(nextDealCaption, playNextDeal)));
        if (!TutorialManager.Instance.IsTutorialCompleted(TutorialType.QuickTournamentLeaderboardCloseButton))
        {
            TutorialManager.Instance.FinishTutorial(TutorialType.QuickTournamentLeaderboardCloseButton);
            // Inside the button, toward its caption: beside it there is only the edge of the screen.
            new PointerArrow().Pin(Anchor.Left, Gap.Medium).SetParent(close);
        }
    }
}
