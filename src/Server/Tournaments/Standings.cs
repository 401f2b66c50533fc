namespace NimbleBridge.Server;

/// <summary>The overall order of a tournament, as one of its players may see it.</summary>
internal sealed class Standings(Boards boards, Entries entries)
{
    /// <summary>"Average minus", the customary score for a deal that somebody has not played.</summary>
    private const float Unplayed = 40;

    /// <summary>
    /// Every row counts only the deals that the player has played, so that a running total gives away nothing of a deal that they
    /// skipped, gave up or ran out of time on, and could still play on another account.
    /// </summary>
    public List<BoardRow> Of(Entry entry)
    {
        var first = entry.Plays[0].Deal;
        if (entry.Tournament.IsKnockout)
        {
            var total = entry.Plays.Exists(play => play.State == PlayStatus.Forfeited) ? -1 : entry.Total;
            return Comparison.Rank([(entry.AccountId, total), (first.ComputerIds[0], -total)]);
        }

        // Once it is over, each deal that the player has not played counts as unplayed for everybody, so that his own score is
        // what it would be among others, and theirs tells nothing of that deal.
        var counted = entry.Plays.FindAll(play => play is { HasPlayed: true, Score: not null });
        var deals = counted.Count > 0 && !entries.IsRunning(entry) ? entry.Plays.Count : counted.Count;
        var scores = boards.Matchpoints(counted.Select(play => play.Deal)).Values.SelectMany(rows => rows)
            .ToLookup(row => row.AccountId, row => row.Score);
        var players = scores.Select(player => player.Key).Union(first.ComputerIds).Prepend(entry.AccountId).Distinct();
        return Comparison.Rank(players.Select(id => (id, Mean([.. scores[id]], deals))));
    }

    private static float Mean(float[] scores, int deals) =>
        deals == 0 ? 0 : (float)Math.Round((scores.Sum() + Unplayed * (deals - scores.Length)) / (double)deals, 4);
}
