using System.Text.RegularExpressions;

namespace NimbleBridge.Bidding.Tests;

/// <summary>
/// What each call of the book reads as, in every system: a hand that can exist, and ranges that say what its words say. The calls
/// are those of the system notes, and every call that answers them.
/// </summary>
public sealed class ReadingTests
{
    private static readonly Dictionary<string, int> Numbers = new()
    {
        ["one"] = 1,
        ["two"] = 2,
        ["three"] = 3,
        ["four"] = 4,
        ["five"] = 5,
        ["six"] = 6,
        ["seven"] = 7,
        ["eight"] = 8,
    };

    /// <summary>A count of cards: "four spades", "five or more #", "four or five hearts".</summary>
    private static readonly Regex Count = new(
        @"(?<!usually |may have )\b(?<least>one|two|three|four|five|six|seven|eight)(?: or (?:(?<more>more)|(?<most>four|five|six|seven)))? (?<suit>spades|hearts|diamonds|clubs)\b",
        RegexOptions.IgnoreCase);

    private static readonly Regex Fit = new(@"\bfit in (?<suit>spades|hearts|diamonds|clubs)\b", RegexOptions.IgnoreCase);

    public static TheoryData<int> Systems => [Robots.Sayc, Robots.TwoOverOne, Robots.Simple];

    [Theory]
    [MemberData(nameof(Systems))]
    public void Every_reading_describes_a_hand_that_can_exist(int system)
    {
        var impossible = Calls(system).Concat(RobotsCalls(system)).Select(after => (after, Explanation.Tokens(after)))
            .Where(call => !CanExist(call.after) || !IsPossible(Shown(call.Item2)))
            .Select(call => $"{Auction(call.after)}: {call.Item2}").ToList();
        Assert.True(impossible.Count == 0, string.Join('\n', impossible));
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_calls_words_agree_with_the_ranges_it_shows(int system)
    {
        var contradictions = Calls(system).Select(after => (Auction(after), after.LastRule!.Meaning, Disagreement(after)))
            .Where(call => call.Item3 is not null).Select(call => $"{call.Item1} \"{call.Meaning}\": {call.Item3}").ToList();
        Assert.True(contradictions.Count == 0, string.Join('\n', contradictions));
    }

    /// <summary>Where the words say more than the ranges, or the ranges allow what the words rule out.</summary>
    private static string? Disagreement(Position after)
    {
        var tokens = Explanation.Tokens(after);
        var shown = Shown(tokens);
        var text = after.LastRule!.Meaning;
        foreach (Match count in Count.Matches(text))
        {
            var (least, most) = shown.Lengths.GetValueOrDefault(SuitLetter(count), (Least: 0, Most: 13));
            var said = Numbers[count.Groups["least"].Value.ToLowerInvariant()];
            var saidMost = count.Groups["most"].Success ? Numbers[count.Groups["most"].Value] : said;
            if (least != said || (!count.Groups["more"].Success && most != saidMost))
            {
                return $"\"{count.Value}\" beside {tokens}";
            }
        }

        foreach (Match fit in Fit.Matches(text))
        {
            if (!shown.Lengths.ContainsKey(SuitLetter(fit)))
            {
                return $"\"{fit.Value}\" without its length, beside {tokens}";
            }
        }

        var partner = Partners(after);
        if (text.Contains("no game in view") && shown.Total.Most + partner.Total.Least >= 26)
        {
            return $"no game in view beside {tokens}, opposite at least {partner.Total.Least}";
        }

        // Game needs 25 between the hands, less the two points by which judgement may open or respond below the book's floor.
        if ((text.Contains("game forc") || text.Contains("forcing to game")) && shown.Total.Least + partner.Total.Least < 23)
        {
            return $"forcing to game beside {tokens}, opposite at least {partner.Total.Least}";
        }

        return null;
    }

    private static string SuitLetter(Match match) => match.Groups["suit"].Value.ToUpperInvariant()[..1];

    /// <summary>What the partner of the last caller has shown so far.</summary>
    private static Facts Partners(Position after)
    {
        var seat = after.Before!.Seat ^ 2;
        var last = after.CallsOf(seat).LastOrDefault();
        return last is null ? new Facts(new(), (0, 37), (0, 37)) : Shown(Explanation.Tokens(last));
    }

    private static bool CanExist(Position after)
    {
        var seat = after.Before!.Seat;
        return Shapes.Admit(after.Promised(seat).Bounds.Tightened()) && Shapes.Admit(after[seat].Picture.Bounds.Tightened());
    }

    /// <summary>Room for thirteen cards, no total below the high cards, and none capped above what they can count.</summary>
    private static bool IsPossible(Facts facts) =>
        facts.Lengths.Values.Sum(range => range.Least) <= 13
        && Strains.Suits.Sum(suit => facts.Lengths.GetValueOrDefault(suit.Letter().ToString(), (Least: 0, Most: 13)).Most) >= 13
        && facts.Hcp.Least <= facts.Hcp.Most && facts.Total.Least <= facts.Total.Most && facts.Hcp.Least <= facts.Total.Most
        && (facts.Total.Most >= 37 || facts.Total.Most <= MostCounted(facts));

    /// <summary>
    /// The most that the high cards shown can count in any count, in the patterns that the lengths shown allow, with the best worth
    /// of their honours.
    /// </summary>
    private static int MostCounted(Facts facts)
    {
        var hcp = Math.Min(facts.Hcp.Most, 37);
        var honours = Enumerable.Range(0, hcp + 1).Max(held => held + Math.Max(HonourWorth.Most(held, true), HonourWorth.Most(held, false)));
        var shapes = Patterns.Where(lengths => Strains.Suits.All(suit =>
            facts.Lengths.GetValueOrDefault(suit.Letter().ToString(), (Least: 0, Most: 13)) is var (least, most)
            && lengths[(int)suit] >= least && lengths[(int)suit] <= (most == 9 ? 13 : most)));
        var added = shapes.Select(lengths => Profile.MeasureShape(lengths[0], lengths[1], lengths[2]))
            .Select(shape => Enumerable.Range(Feature.Points, Feature.Support + 4 - Feature.Points).Max(count => (int)shape[count]))
            .DefaultIfEmpty(37).Max();
        return honours + added;
    }

    /// <summary>Every pattern of thirteen cards, clubs first.</summary>
    private static readonly int[][] Patterns = [..
        from clubs in Enumerable.Range(0, 14)
        from diamonds in Enumerable.Range(0, 14 - clubs)
        from hearts in Enumerable.Range(0, 14 - clubs - diamonds)
        select new[] { clubs, diamonds, hearts, 13 - clubs - diamonds - hearts }];

    private static Facts Shown(string tokens)
    {
        var facts = new Facts(new(), (0, 37), (0, 37));
        foreach (var token in tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Regex.Match(token, @"^([PR])(\d+):(\d+)$") is { Success: true } points)
            {
                var range = (int.Parse(points.Groups[2].Value), int.Parse(points.Groups[3].Value));
                facts = points.Groups[1].Value == "P" ? facts with { Hcp = range, Total = facts.Total == (0, 37) ? range : facts.Total }
                    : facts with { Total = range };
            }
            else if (Regex.Match(token, @"^(\d):(\d)([SHDC])$") is { Success: true } length)
            {
                facts.Lengths[length.Groups[3].Value] = (int.Parse(length.Groups[1].Value), int.Parse(length.Groups[2].Value));
            }
        }

        return facts;
    }

    /// <summary>The position after each call of the notes, and after each answer to them.</summary>
    private static IEnumerable<Position> Calls(int system)
    {
        var card = ConventionCard.Of((BiddingStyle)system);
        var seen = new HashSet<string>();
        foreach (var (before, rule) in BookTour.Of(card))
        {
            var after = before.After(rule.Call);
            foreach (var position in Answers(after).Prepend(after).Where(position => seen.Add(Auction(position))))
            {
                yield return position;
            }
        }
    }

    /// <summary>Every call of the robots' auctions on random deals, each side's as the other reads it.</summary>
    private static IEnumerable<Position> RobotsCalls(int system)
    {
        var (engine, random, card) = (Robots.Playing(system), new Random(system), ConventionCard.Of((BiddingStyle)system));
        for (var board = 0; board < 100; board++)
        {
            var (hands, auction) = (Robots.Deal(random), "");
            for (var position = new Position(new Table(0, 0, card, card)); !position.IsOver;)
            {
                auction += " " + engine.Bid(auction, hands[position.Seat].ToString());
                position = new AuctionReader().Read(new Table(0, 0, card, card), Robots.Sequence(auction))!;
                yield return position;
            }
        }
    }

    private static IEnumerable<Position> Answers(Position after)
    {
        if (after.IsOver)
        {
            return [];
        }

        var next = after.After(Call.Pass);
        return next.IsOver ? [] : next.Rules.All.ToArray().DistinctBy(rule => rule.Call).Select(rule => next.After(rule.Call));
    }

    private static string Auction(Position position)
    {
        var calls = new List<string>();
        for (var at = position; at.Before is not null; at = at.Before)
        {
            calls.Insert(0, at.LastCall.ToString());
        }

        return string.Join(' ', calls);
    }

    private sealed record Facts(Dictionary<string, (int Least, int Most)> Lengths, (int Least, int Most) Hcp, (int Least, int Most) Total);
}
