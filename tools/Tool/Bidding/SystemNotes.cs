using NimbleBridge.Bidding;
using Picture = NimbleBridge.Bidding.Picture;

namespace NimbleBridge.Tool;

/// <summary>Walks the book from the main auctions, following every artificial call, and describes each rule in a table row.</summary>
internal static class SystemNotes
{
    /// <summary>Each ends with the turn of the side described.</summary>
    private static readonly string[] MainAuctions =
    [
        "", "1D P", "1H P", "P P 1H P", "1D P 1S P", "1S P 1N P", "1S P 2C P", "1D P 1H P 1S P", "1D P 1S P 1N P", "1D P 1S P 2H P",
        "1H X", "1H 1S", "1D 2C", "1H 2N", "1D P 1H 1S", "1N P", "1N P 2C P 2H P", "1N P 2D P 2H P", "1N 2S", "2N P", "2D P", "2H P",
        "1H", "1H P P", "1H 1S P", "1H X P", "1N", "2H",
    ];

    private static readonly string[] SlamAuctions = ["1S P 3S P"];

    public static List<(string Auction, string Row)> Of(ConventionCard card)
    {
        var rows = new List<(string, string)>();
        Position Read(string auction) =>
            new AuctionReader().Read(new NimbleBridge.Bidding.Table(0, 0, card, card), auction.Replace(' ', ':'))!;
        foreach (var auction in MainAuctions)
        {
            Walk(Read(auction), rule => rule.IsTextbook, rows);
        }

        foreach (var auction in SlamAuctions)
        {
            Walk(Read(auction), rule => rule.IsArtificial, rows);
        }

        return [.. rows.Distinct()];
    }

    private static void Walk(Position position, Func<Rule, bool> listed, List<(string, string)> rows)
    {
        var rules = position.Rules.All.ToArray().DistinctBy(rule => rule.Call).Where(listed).ToArray();
        rows.AddRange(rules.Select(rule => (Title(position), Row(rule, position.After(rule.Call)[position.Seat].Picture))));
        foreach (var rule in rules.Where(rule => rule is { IsArtificial: true, Reply: not null, Call.Level: < 5 } || rule.Call == "5N"))
        {
            Walk(position.After(rule.Call).After(Call.Pass), reply => reply.IsTextbook, rows);
        }
    }

    private static string Title(Position position)
    {
        var calls = new List<string>();
        for (var at = position; at.Before is not null; at = at.Before)
        {
            var ours = (position.Count - at.Count) % 2 == 1;
            calls.Insert(0, ours ? Name(at.LastCall) : $"({Name(at.LastCall)})");
        }

        return calls.Count == 0 ? "Openings" : string.Join(' ', calls);
    }

    private static string Row(Rule rule, Picture picture)
    {
        var call = rule.IsArtificial ? $"**{Name(rule.Call)}**" : Name(rule.Call);
        var lengths = Strains.SuitsDownward.Where(suit => picture.Least(suit) >= 3 || picture.Most(suit) <= 1)
            .Select(suit => Range(picture.Least(suit), picture.Most(suit), 7) + Sign(suit));
        var forcing = rule.Forcing switch { Forcing.OneRound => "; forcing", Forcing.Game => "; game force", _ => "" };
        var shows = string.Join(", ", lengths.Prepend(Range(picture.Min, picture.Max, 26) + " points"));
        return $"| {call} | {rule.Meaning.TrimStart('!')} | {shows}{forcing} |";
    }

    private static string Range(int low, int high, int unlimited) =>
        low == high ? $"{low}" : high >= unlimited ? $"{low}+" : $"{low}-{high}";

    private static string Name(Call call) =>
        call.IsBid ? call.Level + Sign(call.Strain) : call == Call.Pass ? "Pass" : call == Call.Double ? "Double" : "Redouble";

    private static string Sign(Strain strain) => strain == Strain.Notrump ? "NT" : "♣♦♥♠"[(int)strain].ToString();
}
