namespace NimbleBridge.Server;

/// <summary>One of the ways in which computer players bid and play North-South.</summary>
/// <param name="Layouts">How many layouts of the unseen cards it weighs for a card.</param>
/// <param name="Care">The share of its cards that it thinks about; the others it plays by rule of thumb.</param>
internal sealed record PlayingStyle(BiddingSystem System, int Boldness, int Layouts, double Care = 1)
{
    /// <summary>From the weakest to the strongest. Deals store places in this list, so add to its end only.</summary>
    public static IReadOnlyList<PlayingStyle> All { get; } =
    [
        new(BiddingSystem.SimpleSayc, Boldness: -2, Layouts: 2, Care: 0.4),
        new(BiddingSystem.SimpleSayc, Boldness: 2, Layouts: 2, Care: 0.6),
        new(BiddingSystem.TwoOverOneStandard, Boldness: -2, Layouts: 3, Care: 0.75),
        new(BiddingSystem.SaycStandard, Boldness: 1, Layouts: 3, Care: 0.85),
        new(BiddingSystem.SimpleSayc, Boldness: 0, Layouts: 4, Care: 0.9),
        new(BiddingSystem.SaycStandard, Boldness: -1, Layouts: 6),
        new(BiddingSystem.TwoOverOneStandard, Boldness: 1, Layouts: 8),
        new(BiddingSystem.SaycStandard, Boldness: 0, Layouts: 12),
    ];

    /// <summary>The style of each player on one deal: better players get stronger ones, give or take their form on the day.</summary>
    public static int[] Spread(IReadOnlyList<Contender> players, Random random)
    {
        var form = players.Select(player => Math.Clamp(player.Skill + (random.NextDouble() - 0.5) * 0.5, 0, 0.999)).ToArray();
        if (players.Count < All.Count)
        {
            return [.. form.Select(level => (int)(level * All.Count))];
        }

        var styles = new int[players.Count];
        foreach (var (place, player) in Enumerable.Range(0, players.Count).OrderBy(player => form[player]).Index())
        {
            styles[player] = place * All.Count / players.Count;
        }

        return styles;
    }
}
