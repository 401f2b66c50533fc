/*
 * Answers the game's requests about whole tournaments: those the player is in, entering, finding
 * and skipping one, and the list of past ones. Entries looks up the player's entry, Organiser is
 * asked for a new one only if there is no current one, and TournamentViews turns the entry into a
 * response. Recent takes its ranks from Standings instead.
 */
namespace NimbleBridge.Server;

/// <summary>Listing, entering and leaving tournaments.</summary>
internal sealed class TournamentService(
    Caller caller, Entries entries, Organiser organiser, TournamentViews views, Standings standings, TimeProvider clock)
{
    private const int MostRecent = 20;

    /// <summary>
    /// A quick or daily tournament without a current entry stays null, while knockouts fall back on
    /// a description of the next round.
    /// </summary>
    public AllTournamentsResponse Overview() => new()
    {
        QuickTournament = Current(TournamentType.QUICK_TOURNAMENT),
        DailyTournament = Current(TournamentType.DAILY_TOURNAMENT),
        Knockouts = Current(TournamentType.KNOCKOUTS_TOURNAMENT) ?? views.DescribeNextRound(caller.Account.Career.NextKnockoutRound),
        KnockoutsRound = caller.Account.Career.NextKnockoutRound,
        PlayedDealsCount = caller.Account.Rating.SeasonDeals,
        SeasonResetDate = Season.EndOf(Season.At(clock.GetUtcNow())).ToUnixTimeMilliseconds(),
    };

    public TournamentResponse Enter(TournamentType type) => views.Describe(entries.Current(type) ?? organiser.Enter(type));

    public TournamentResponse Find(TournamentKey key) => views.Describe(entries.Get(key));

    public BaseResponse Skip(TournamentKey key)
    {
        var entry = entries.Get(key);
        if (key.Type != TournamentType.QUICK_TOURNAMENT)
        {
            throw Refusal.Impossible("Only a quick tournament can be skipped");
        }

        // Only an open entry changes, so skipping it twice does nothing more.
        if (entry.State == EntryState.Open)
        {
            entry.State = EntryState.Skipped;
        }

        return new BaseResponse();
    }

    /// <summary>The tournaments in which the player has a score, and nothing left to play.</summary>
    public List<RecentTournamentData> Recent()
    {
        var now = clock.Now();
        // A null EndsAt never counts as passed, so such an entry is listed only once its state
        // changes or all its deals are scored.
        var recent = entries.Own()
            .Where(entry => entry.Plays.Any(play => play.Score != null))
            .Where(entry => entry.State != EntryState.Open || entry.EndsAt <= now || entry.Plays.All(play => play.Score != null))
            .OrderByDescending(entry => entry.Id).Take(MostRecent).ToList();
        return recent.ConvertAll(entry =>
        {
            var rows = standings.Of(entries.WithPlays(entry));
            var own = rows.Of(entry.AccountId)!;
            // An incomplete entry shows its mean from the standings: once it no longer runs, 60
            // and 50 in a quick tournament of four deals give (110 + 2 * 40) / 4 = 47.5.
            return new RecentTournamentData
            {
                Uid = entry.Tournament.Uid,
                Type = entry.Tournament.Type,
                CreatedTime = entry.EnteredAt,
                PlayersCount = rows.Count,
                Position = own.Position,
                Score = entry.IsComplete ? entry.Total : own.Score,
            };
        });
    }

    private TournamentResponse? Current(TournamentType type) => entries.Current(type) is { } entry ? views.Describe(entry) : null;
}
