/*
 * Lists recent tournaments as rows that hand their entry to the open callback, which does the
 * fetching and navigation. The constructor also covers a player with no history, and ScoreOf picks
 * the score's format by tournament type.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The tournaments that the player took part in lately.</summary>
public sealed class RecentTournamentsView : TournamentPage
{
    public RecentTournamentsView(List<RecentTournamentData> recent, Action<RecentTournamentData> open)
        : base(new QTViewsHeaderPanel("trophies/star", ButtonStyle.Secondary, "RECENT", "Your latest tournaments"))
    {
        // Rows start at the top, but an empty list is centred for the sake of the message below,
        // which is active only then.
        var rows = new Column(Gap.Tiny) { Justify = recent.Count > 0 ? Align.Start : Align.Center };
        rows.AddRange(recent.Select(entry => RowOf(entry, open)));
        rows.Add(new Body("You have not finished a tournament yet.") { Active = recent.Count == 0 });
        Main.Add(new ScrollView(rows).Grow());
        Summary.Add(Cup());
        Summary.Add(new Caption("Tap a tournament to see its results and replay its deals."));
    }

    /// <summary>
    /// Knockouts scores are signed, with at most one decimal: 12.5 gives "+12.5", -3 gives "-3" and
    /// 0 gives "0". Other types are percentages.
    /// </summary>
    public static string ScoreOf(RecentTournamentData entry) =>
        entry.Type == TournamentType.KNOCKOUTS_TOURNAMENT ? $"{entry.Score:+0.#;-0.#;0}" : ResultsRowItem.Percent(entry.Score);

    private ListRow RowOf(RecentTournamentData entry, Action<RecentTournamentData> open)
    {
        var kind = TournamentKind.Of(entry.Type);
        // CreatedTime counts milliseconds from the Unix epoch in UTC. Converting to the clock's
        // time zone first matters near midnight, when the local day can differ.
        var date = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(entry.CreatedTime), World.Clock.LocalTimeZone);
        var title = new Body(kind.Title) { MinFontSize = TextSize.Caption * 0.8f };
        return new ListRow(() => open(entry))
        {
            new Picture(kind.Trophy).Sized(110),
            new Column { title.Bold().Left().OneLine(), new Caption(FormattableString.Invariant($"{date:MMM d}")).Left() }.Grow(),
            new Body($"{entry.Position}/{entry.PlayersCount}").OneLine(),
            PlayerRow.Score(ScoreOf(entry)),
            new Icon("forward", Icon.Small),
        };
    }
}
