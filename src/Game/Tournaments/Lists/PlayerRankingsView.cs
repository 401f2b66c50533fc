/*
 * Shows the season's rankings in a list beside last season's laureates. Open asks the server for
 * the rankings and builds the page only when they arrive. All entries are handed to the PagedList
 * at once, so it makes rows while scrolling but fetches nothing. A player missing from the answer
 * is added from the local user and rating data.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The season's best players, and last season's top three.</summary>
public sealed class PlayerRankingsView : TournamentPage
{
    private PlayerRankingsView(PlayerRankingsResponse rankings) : base(Header())
    {
        var entries = rankings.Datas.ToList();
        var own = entries.Find(entry => ProfilePicture.IsMe(entry.User));
        // The pattern matches only if both the user and the rating are known; otherwise the list
        // is shown without a row for the player.
        if (own is null && (Basalt.Instance.User, TournamentsController.Instance.RatingData) is ({ } user, { } rating))
        {
            // This entry goes to the end of the list and carries the rank, while the one below is
            // for the pinned row and leaves Position unset.
            entries.Add(new PlayerRankingData { User = user, UserRating = rating, Position = (int)rating.Rank });
            own = new PlayerRankingData { User = user, UserRating = rating };
        }

        Main.Add(new PagedList<PlayerRankingData>(RowOf, entry => entry.User, null)).Append(new(entries, entries.Count, own));
        Summary.Add(new Body("Last season's top players").Bold());
        // Taking three keeps Laureate's medal numbers at 1 to 3, the only ones that
        // PlayerRow.Medal has a picture for.
        Summary.Add<Node>(rankings.LastSeasonTopPlayers.Count > 0
            ? Cluster([.. rankings.LastSeasonTopPlayers.Take(3).Select(Laureate)])
            : new Caption("This is the first season. Its best three will stand here."));
    }

    public static void Open(TournamentsScreen screen) => screen.Ask<PlayerRankingsResponse>(
        TournamentsController.Service.GetPlayerGlobalRankings, rankings => screen.Open(new PlayerRankingsView(rankings), screen.Show));

    private static QTViewsHeaderPanel Header()
    {
        var today = World.Current.Clock.GetLocalNow();
        var season = $"{today:MMMM}, {TournamentText.Heavy($"{today.Year}")}";
        return new QTViewsHeaderPanel("trophies/cup", ButtonStyle.Secondary, "RANKINGS", season);
    }

    private static PlayerRow RowOf(PlayerRankingData entry) =>
        new(entry.Position, entry.User, entry.UserRating) { PlayerRow.Score($"<sprite name=\"star\"> {entry.UserRating.StarsCount}") };

    private static Line Laureate(PlayerRankingData entry, int index)
    {
        var portrait = new Row { PlayerRow.Medal(index + 1).Sized(88, 110), ProfilePicture.Of(entry.User, 150) };
        var name = new Body(TournamentText.Name(entry.User)) { MinFontSize = TextSize.Caption * 0.7f, Truncates = true };
        // On a wide screen the name stands beside the portrait; on a narrow one it goes beneath,
        // with no spacing.
        return new Line(isVertical: false, Gap.Small) { portrait, name.Bold().OneLine() }
            .Responsive((line, screen) => (line.IsVertical, line.Justify, line.Spacing) =
                (!IsWide(screen), Align.Start, IsWide(screen) ? Gap.Small : 0));
    }
}
