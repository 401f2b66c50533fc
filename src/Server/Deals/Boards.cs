namespace NimbleBridge.Server;

/// <summary>How everybody did on a deal. Asking for a board that the field is still playing makes the request wait.</summary>
internal sealed class Boards(ServerDb db)
{
    /// <summary>The matchpointed board of each deal, by the deal's id.</summary>
    public Dictionary<int, List<BoardRow>> Matchpoints(IEnumerable<Deal> deals) =>
        Points([.. deals]).ToDictionary(board => board.Key, board => Comparison.ByMatchpoints(board.Value));

    public List<BoardRow> Matchpoints(Deal deal) => Matchpoints([deal])[deal.Id];

    /// <summary>A person against the deal's one computer player.</summary>
    public List<BoardRow> Duel(Deal deal, int accountId)
    {
        var points = Points([deal])[deal.Id];
        var opponent = points.Single(result => result.AccountId == deal.ComputerIds[0]);
        return points.Where(result => result.AccountId == accountId).ToList() is [var own]
            ? Comparison.ByImps(own, opponent)
            : Comparison.Rank([(opponent.AccountId, Comparison.MostImps), (accountId, -Comparison.MostImps)]);
    }

    /// <summary>The board on which a person's result counts: a deal with a single computer player is a knockouts duel.</summary>
    public List<BoardRow> For(Deal deal, int accountId) => deal.ComputerIds.Length == 1 ? Duel(deal, accountId) : Matchpoints(deal);

    /// <summary>What each player made of the deal, by account.</summary>
    public Dictionary<int, Outcome> Outcomes(Deal deal)
    {
        FieldNotReadyException.ThrowIfAnyIsNotReady([deal]);
        var styles = db.FieldResults.AsNoTracking().Where(result => result.DealId == deal.Id).ToDictionary(result => result.Style);
        var outcomes = db.Plays.Where(play => play.DealId == deal.Id && play.State == PlayStatus.Played)
            .Select(play => new { play.AccountId, play.Outcome })
            .ToDictionary(play => play.AccountId, play => play.Outcome);
        foreach (var (id, style) in deal.ComputerIds.Zip(deal.Styles))
        {
            outcomes[id] = styles[style].Outcome;
        }

        return outcomes;
    }

    /// <summary>One row for each different result, with the number who had it. The viewer stands for their own.</summary>
    public static List<(BoardRow Row, int Players)> Summarise(List<BoardRow> rows, Dictionary<int, Outcome> outcomes, int viewerId) =>
        [.. rows.GroupBy(row => outcomes.GetValueOrDefault(row.AccountId)?.Line)
            .Select(same => (same.Of(viewerId) ?? same.First(), same.Count()))];

    private Dictionary<int, List<(int AccountId, int Points)>> Points(List<Deal> deals)
    {
        FieldNotReadyException.ThrowIfAnyIsNotReady(deals);
        var ids = deals.Select(deal => deal.Id).ToList();
        var people = db.Plays.Where(play => EF.Parameter(ids).Contains(play.DealId) && play.State == PlayStatus.Played)
            .OrderBy(play => play.Id)
            .Select(play => new { play.DealId, play.AccountId, play.Outcome.Points })
            .ToLookup(play => play.DealId, play => (play.AccountId, play.Points));
        var styles = db.FieldResults.Where(result => EF.Parameter(ids).Contains(result.DealId))
            .Select(result => new { result.DealId, result.Style, result.Outcome.Points })
            .ToDictionary(result => (result.DealId, result.Style), result => result.Points);
        return deals.ToDictionary(
            deal => deal.Id,
            deal => people[deal.Id].Concat(deal.ComputerIds.Zip(deal.Styles, (id, style) => (id, styles[(deal.Id, style)]))).ToList());
    }
}
