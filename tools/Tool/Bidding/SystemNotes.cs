/*
 * Turns the stops of the book's tour into pairs of a title, the auction so far, and a Markdown row
 * for the rule that applies there. What a row shows comes from the picture of the caller's hand
 * once the call is made, not from the rule's text. Stops that give the same pair are listed once.
 */
using NimbleBridge.Bidding;
using Picture = NimbleBridge.Bidding.Picture;

namespace NimbleBridge.Tool;

/// <summary>Describes each rule of the book's tour in a table row.</summary>
internal static class SystemNotes
{
    public static List<(string Auction, string Row)> Of(ConventionCard card) =>
        [.. BookTour.Of(card).Select(stop => (Title(stop.Before), Row(stop.Rule, stop.Before.After(stop.Rule.Call)[stop.Before.Seat].Picture)))
            .Distinct()];

    private static string Title(Position position)
    {
        var calls = new List<string>();
        for (var at = position; at.Before is not null; at = at.Before)
        {
            // The last call, at distance 0, is an opponent's, and the one before it partner's, so
            // odd distances are our side's: after 1♠ and a double the title is "1♠ (Double)".
            var ours = (position.Count - at.Count) % 2 == 1;
            calls.Insert(0, ours ? Name(at.LastCall) : $"({Name(at.LastCall)})");
        }

        return calls.Count == 0 ? "Openings" : string.Join(' ', calls);
    }

    private static string Row(Rule rule, Picture picture)
    {
        var call = rule.IsArtificial ? $"**{Name(rule.Call)}**" : Name(rule.Call);
        // A suit is listed only when its length says something: 5 to 7 or 0 to 1 is shown, 2 to 5
        // is not.
        var lengths = Strains.SuitsDownward.Where(suit => picture.Least(suit) >= 3 || picture.Most(suit) <= 1)
            .Select(suit => Range(picture.Least(suit), picture.Most(suit), 7) + Sign(suit));
        var forcing = rule.Forcing switch { Forcing.OneRound => "; forcing", Forcing.Game => "; game force", _ => "" };
        var shows = string.Join(", ", lengths.Prepend(Range(picture.Min, picture.Max, 26) + " points"));
        return $"| {call} | {rule.Meaning.TrimStart('!')} | {shows}{forcing} |";
    }

    /// <summary>
    /// With a limit of 7, 5 to 7 reads "5+" and 4 to 5 reads "4-5"; equal ends come first, so 7 to
    /// 7 reads "7".
    /// </summary>
    private static string Range(int low, int high, int unlimited) =>
        low == high ? $"{low}" : high >= unlimited ? $"{low}+" : $"{low}-{high}";

    private static string Name(Call call) =>
        call.IsBid ? call.Level + Sign(call.Strain) : call == Call.Pass ? "Pass" : call == Call.Double ? "Double" : "Redouble";

    private static string Sign(Strain strain) => strain == Strain.Notrump ? "NT" : "♣♦♥♠"[(int)strain].ToString();
}
