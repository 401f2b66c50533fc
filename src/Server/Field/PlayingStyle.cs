namespace NimbleBridge.Server;

/// <summary>One of the ways in which computer players bid and play North-South.</summary>
internal sealed record PlayingStyle(BiddingSystem System, int Boldness, int Layouts)
{
    /// <summary>From the weakest to the strongest. Deals store places in this list, so add to its end only.</summary>
    public static IReadOnlyList<PlayingStyle> All { get; } =
    [
        new(BiddingSystem.SimpleSayc, Boldness: -2, Layouts: 0),
        new(BiddingSystem.SimpleSayc, Boldness: 2, Layouts: 1),
        new(BiddingSystem.TwoOverOneStandard, Boldness: -2, Layouts: 2),
        new(BiddingSystem.SaycStandard, Boldness: 2, Layouts: 3),
        new(BiddingSystem.SimpleSayc, Boldness: 0, Layouts: 4),
        new(BiddingSystem.SaycStandard, Boldness: -1, Layouts: 6),
        new(BiddingSystem.TwoOverOneStandard, Boldness: 1, Layouts: 8),
        new(BiddingSystem.SaycStandard, Boldness: 0, Layouts: 12),
    ];

    /// <summary>The style of each player on one deal: better players get stronger ones, give or take their form on the day.</summary>
    public static int[] Spread(IReadOnlyList<Contender> players, Random random)
    {
        var form = players.Select(player => Math.Clamp(player.Skill + (random.NextDouble() - 0.5) * 0.5, 0, 0.999)).ToArray();
        if (players.Count < All.Count)
            return [.. form.Select(level => (int)(level * All.Count))];

        var styles = new int[players.Count];
        foreach (var (place, player) in Enumerable.Range(0, players.Count).OrderBy(player => form[player]).Index())
            styles[player] = place * All.Count / players.Count;
        return styles;
    }
}
