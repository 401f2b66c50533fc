namespace NimbleBridge.Server;

/// <summary>The two ways in which duplicate bridge compares results. Both give their rows from the best down.</summary>
internal static class Comparison
{
    /// <summary>The least difference in points that is worth one IMP, two, three and so on.</summary>
    private static readonly int[] ImpScale =
        [20, 50, 90, 130, 170, 220, 270, 320, 370, 430, 500, 600, 750, 900, 1100, 1300, 1500, 1750, 2000, 2250, 2500, 3000, 3500, 4000];

    public static int MostImps => ImpScale.Length;

    public static int Imps(int difference) => Math.Sign(difference) * ImpScale.Count(least => Math.Abs(difference) >= least);

    /// <summary>A matchpoint for each result beaten and a half for each equalled, as a percentage of the most there are.</summary>
    public static List<BoardRow> ByMatchpoints(IReadOnlyList<(int AccountId, int Points)> results)
    {
        var rows = new List<BoardRow>();
        foreach (var equals in results.GroupBy(result => result.Points, result => result.AccountId).OrderByDescending(group => group.Key))
        {
            var (better, tied) = (rows.Count, equals.Count());
            var matchpoints = results.Count - better - tied + (tied - 1) / 2f;
            var percentage = results.Count == 1 ? 50 : (float)Math.Round(100.0 * matchpoints / (results.Count - 1), 1);
            rows.AddRange(equals.Select(id => new BoardRow(id, percentage, better + 1, matchpoints)));
        }

        return rows;
    }

    public static List<BoardRow> ByImps((int AccountId, int Points) one, (int AccountId, int Points) other) =>
        Rank([(one.AccountId, Imps(one.Points - other.Points)), (other.AccountId, Imps(other.Points - one.Points))]);

    public static List<BoardRow> Rank(IEnumerable<(int AccountId, float Score)> scores)
    {
        var rows = new List<BoardRow>();
        foreach (var (id, score) in scores.OrderByDescending(player => player.Score))
        {
            rows.Add(new BoardRow(id, score, rows is [.., var last] && last.Score == score ? last.Position : rows.Count + 1));
        }

        return rows;
    }

    public static BoardRow? Of(this IEnumerable<BoardRow> rows, int accountId) => rows.FirstOrDefault(row => row.AccountId == accountId);
}
