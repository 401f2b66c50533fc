/*
 * Builds the result lists that a player sees for a tournament. Each request loads the caller's own
 * entry first, which also refuses a tournament they aren't in, then gets ranked rows from the
 * boards or standings. Deal and Overall hand those rows to Page, which cuts out one page, loads
 * the accounts on it and adds the caller's own row; Row gives every line its common shape.
 * Knockouts have no ranking overall, so they go to Sides, which sets the two players next to each
 * other.
 */
namespace NimbleBridge.Server;

/// <summary>The lists of a tournament: each deal's results, the overall standings, and the two sides of a knockouts round.</summary>
internal sealed class LeaderboardService(
    Caller caller, Entries entries, Boards boards, Standings standings, Profiles profiles, Ranking ranking, TournamentViews views)
{
    public TournamentDealLeaderboardResponse Deal(TournamentKey key, string gameId, bool isSummarized, int page)
    {
        // Loads just the one deal. The id may be the one that another player has for it, since On
        // compares only the part that all players share.
        var entry = entries.Get(key, gameId);
        var own = entry.On(gameId);
        if (!own.HasPlayed)
        {
            throw Refusal.TooEarly("Finish the deal first");
        }

        // Rows carry position and score, while the outcomes, keyed by account, carry the contract
        // and points.
        var (rows, outcomes) = (boards.For(own.Deal, caller.Id), boards.Outcomes(own.Deal));
        // Each line is paired with its number of players. In the full list that is the row count
        // for all of them; the summary works out its own.
        var lines = isSummarized ? Boards.Summarise(rows, outcomes, caller.Id) : rows.ConvertAll(row => (row, rows.Count));
        return Page<TournamentDealLeaderboardResponse, TournamentHandData>(
            lines, page, row => Result(own, row, outcomes.GetValueOrDefault(row.AccountId)));
    }

    public BaseResponse Overall(TournamentKey key, int page)
    {
        // Knockouts return both sides whole, so the page number has no effect on them.
        var entry = entries.Get(key);
        if (entry.Tournament.IsKnockout)
        {
            return Sides(entry);
        }

        var rows = standings.Of(entry);
        return Page<TournamentWinnersResponse, TournamentWinnerData>(
            rows.ConvertAll(row => (row, rows.Count)), page, row => new TournamentGameResult { Score = row.Score });
    }

    /// <summary>The player's row on each deal that they have played, newest first.</summary>
    public PageableResult<TournamentHandData> OwnScores(TournamentKey key)
    {
        var plays = entries.Get(key).Plays.FindAll(play => play is { State: PlayStatus.Played, Score: not null });
        return Paging.Result(plays.OrderByDescending(play => play.Number).Select(OwnRow), 0, plays.Count);
    }

    /// <summary>The player's row on a scored deal, with the score that counts for them.</summary>
    public TournamentHandData OwnRow(Play play)
    {
        // The caller must have a row on the board and the play a score, or this throws. The copy
        // made by "with" changes the score for this answer only and leaves the board's row as it
        // was.
        var rows = boards.For(play.Deal, caller.Id);
        var row = rows.Of(caller.Id)! with { Score = play.Score!.Value };
        return Row<TournamentHandData>(caller.Account, row, rows.Count, Result(play, row, play.Outcome));
    }

    private KnockoutsBoardResponse Sides(Entry entry)
    {
        var opponent = views.Opponent(entry);
        // Only deals that the player has finished and that have a score reveal the opponent's
        // outcome; for the others null is passed on. The readiness check comes first, because the
        // lookup by the opponent's id throws when that outcome is missing.
        var shown = entry.Plays.FindAll(play => play is { HasPlayed: true, Score: not null });
        FieldNotReadyException.ThrowIfAnyIsNotReady(shown.Select(play => play.Deal));
        return new KnockoutsBoardResponse
        {
            Player = Side(caller.Account, play => TournamentViews.Result(play, entry.Tournament)),
            Opponent = Side(opponent,
                play => TournamentViews.OpponentsResult(play, shown.Contains(play) ? boards.Outcomes(play.Deal)[opponent.Id] : null)),
        };

        // Every deal gets a result, finished or not, so both sides have equal length and the same
        // order.
        KnockoutBoardData Side(Account player, Converter<Play, TournamentDealResult> result) =>
            new() { User = Profiles.Brief(player), UserRating = ranking.Describe(player), Results = entry.Plays.ConvertAll(result) };
    }

    private TResponse Page<TResponse, TRow>(List<(BoardRow Row, int Players)> lines, int page, Func<BoardRow, TournamentGameResult> result)
        where TResponse : LeaderboardResponse<TRow>, new()
        where TRow : TournamentHandData, new()
    {
        var shown = lines.Page(page);
        // The caller is added because their row is returned with every page, even one that doesn't
        // contain it. They must therefore be somewhere in the lines.
        var accounts = profiles.Load(shown.Select(line => line.Row.AccountId).Append(caller.Id));
        return new TResponse
        {
            Datas = shown.ConvertAll(Describe),
            UserData = Describe(lines.Find(line => line.Row.AccountId == caller.Id)),
            Page = page,
            Size = Paging.Size,
            TotalItems = lines.Count,
            TotalPages = Paging.PageCount(lines.Count),
        };

        TRow Describe((BoardRow Row, int Players) line) =>
            Row<TRow>(accounts[line.Row.AccountId], line.Row, line.Players, result(line.Row));
    }

    private TRow Row<TRow>(Account player, BoardRow row, int players, TournamentGameResult result)
        where TRow : TournamentHandData, new() => new()
        {
            User = Profiles.Brief(player),
            UserRating = ranking.Describe(player),
            Position = row.Position,
            PlayersCount = players,
            GameResult = result,
        };

    /// <summary>
    /// The game id is built for the row's player, not for the caller. Without an outcome, an empty
    /// one stands in, and result and points are 0.
    /// </summary>
    private static TournamentGameResult Result(Play own, BoardRow row, Outcome? outcome) => new()
    {
        GameId = own.Deal.GameId(row.AccountId),
        Hand = own.Number,
        ContractData = (outcome ?? new Outcome()).ToTournamentContract(own.Deal),
        Result = outcome?.Overtricks ?? 0,
        Points = outcome?.Points ?? 0,
        Score = row.Score,
    };
}
