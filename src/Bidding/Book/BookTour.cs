namespace NimbleBridge.Bidding;

/// <summary>
/// The calls that a system's notes describe: every textbook call from the main auctions, and the replies to each artificial
/// call from there, in the order of preference.
/// </summary>
internal static class BookTour
{
    /// <summary>Each ends with the turn of the side described.</summary>
    private static readonly string[] MainAuctions =
    [
        "", "1D P", "1H P", "P P 1H P", "1D P 1S P", "1S P 1N P", "1S P 2C P", "1D P 1H P 1S P", "1D P 1S P 1N P", "1D P 1S P 2H P",
        "1H X", "1H 1S", "1D 2C", "1H 2N", "1D P 1H 1S", "1N P", "1N P 2C P 2H P", "1N P 2D P 2H P", "1N 2S", "2N P", "2D P", "2H P",
        "1H", "1H P P", "1H 1S P", "1H X P", "1N", "2H",
    ];

    private static readonly string[] SlamAuctions = ["1S P 3S P"];

    /// <summary>Each stop of the tour: the position where the call is made, and the rule that makes it.</summary>
    public static List<(Position Before, Rule Rule)> Of(ConventionCard card)
    {
        var stops = new List<(Position, Rule)>();
        foreach (var auction in MainAuctions)
        {
            Walk(Read(card, auction), rule => rule.IsTextbook, stops);
        }

        foreach (var auction in SlamAuctions)
        {
            Walk(Read(card, auction), rule => rule.IsArtificial, stops);
        }

        return stops;
    }

    private static Position Read(ConventionCard card, string auction) =>
        new AuctionReader().Read(new Table(0, 0, card, card), auction.Replace(' ', ':'))!;

    private static void Walk(Position position, Func<Rule, bool> listed, List<(Position, Rule)> stops)
    {
        var rules = position.Rules.All.ToArray().DistinctBy(rule => rule.Call).Where(listed).ToArray();
        stops.AddRange(rules.Select(rule => (position, rule)));
        foreach (var rule in rules.Where(rule => rule is { IsArtificial: true, Reply: not null, Call.Level: < 5 } || rule.Call == "5N"))
        {
            Walk(position.After(rule.Call).After(Call.Pass), reply => reply.IsTextbook, stops);
        }
    }
}
