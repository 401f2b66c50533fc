using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace NimbleBridge.Bidding.Tests;

/// <summary>
/// What each call of the book reads as, in every system: a hand that can exist, and ranges that say what its words say. The calls
/// are those of the system notes, every call that answers them, and those of the robots' auctions on random deals.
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
        ["nine"] = 9,
        ["ten"] = 10,
        ["eleven"] = 11,
        ["twelve"] = 12,
    };

    /// <summary>A count of cards: "four spades", "five or more #", "four or five hearts".</summary>
    private static readonly Regex Count = new(
        @"(?<!usually |may have )\b(?<least>one|two|three|four|five|six|seven|eight)(?: or (?:(?<more>more)|(?<most>four|five|six|seven)))?"
        + @" (?:good )?(?<suit>spades|hearts|diamonds|clubs)\b",
        RegexOptions.IgnoreCase);

    private static readonly Regex Fit = new(@"\bfit in (?<suit>spades|hearts|diamonds|clubs)\b", RegexOptions.IgnoreCase);

    public static TheoryData<int> Systems => [Robots.Sayc, Robots.TwoOverOne, Robots.Simple];

    [Theory]
    [MemberData(nameof(Systems))]
    public void Every_reading_describes_a_hand_that_can_exist(int system)
    {
        var impossible = Calls(system).Concat(RobotsCalls(system)).Select(after => (after, Explanation.Tokens(after)))
            .Where(call => !CanExist(call.after) || !IsPossible(Shown(call.Item2)))
            .Select(call => $"{Auction(call.after)}, vulnerability {call.after.Table.Vulnerability}: {call.Item2}").ToList();
        Assert.True(impossible.Count == 0, string.Join('\n', impossible));
    }

    /// <summary>
    /// Every call of every rule that the book reaches, at every vulnerability, reads as a hand that its caller can hold: a call whose
    /// rules no hand holds would read as nothing new.
    /// </summary>
    [Theory]
    [MemberData(nameof(Systems))]
    public void Every_call_that_the_book_reaches_reads_as_a_hand_that_can_exist(int system)
    {
        var unread = Walked(system).SelectMany(position => BookWalk.Calls(position).Where(after => !after.LastCallReads))
            .Select(after => $"{Auction(after)}, vulnerability {after.Table.Vulnerability}: \"{Explanation.Meaning(after)}\"")
            .Distinct().ToList();
        Assert.True(unread.Count == 0, string.Join('\n', unread.Take(40)));
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_calls_words_agree_with_the_ranges_it_shows(int system)
    {
        var contradictions = Sample(system)
            .Select(after => (Auction(after), Meaning: Explanation.Meaning(after), Disagreement(after)))
            .Where(call => call.Item3 is not null).Select(call => $"{call.Item1} \"{call.Meaning}\": {call.Item3}").ToList();
        Assert.True(contradictions.Count == 0, string.Join('\n', contradictions));
    }

    /// <summary>
    /// A hand's points stay what they were, so a passed hand's later call counted in points shows no more of them than its pass
    /// allowed, though some of the call's rules count in support points.
    /// </summary>
    [Theory]
    [MemberData(nameof(Systems))]
    public void A_passed_hands_later_calls_count_no_more_points_than_its_pass_allowed(int system)
    {
        var beyond = RobotsCalls(system).Where(after => after.CallsOf(after.Before!.Seat) is [var pass, _, ..]
                && pass.LastCall == Call.Pass && !pass.Before!.Opening.IsBid && after.Promised(after.Before.Seat).Unit == Feature.Points
                && Shown(Explanation.Tokens(after)).Total.Most > Shown(Explanation.Tokens(pass)).Total.Most)
            .Select(after => $"{Auction(after)}: {Explanation.Tokens(after)}").ToList();
        Assert.True(beyond.Count == 0, string.Join('\n', beyond));
    }

    /// <summary>
    /// Every word of the notes and of the robots' auctions that speaks of strength belongs to a phrase that the ranges are held to,
    /// or to one that says only what partner should do, so a new text cannot promise what no check reads.
    /// </summary>
    [Theory]
    [MemberData(nameof(Systems))]
    public void Every_word_of_strength_in_the_notes_is_held_to_the_ranges(int system)
    {
        var unread = Sample(system)
            .SelectMany(after => new[] { Explanation.Meaning(after), after.LastRule!.Meaning }).Distinct()
            .SelectMany(text => Strength.Matches(text).Where(word => !IsRead(text, word)).Select(word => $"\"{word.Value}\" in \"{text}\""))
            .Distinct().ToList();
        Assert.True(unread.Count == 0, string.Join('\n', unread));
    }

    /// <summary>The words that speak of a count of points or of how far the hands may go.</summary>
    private static readonly Regex Strength = new(
        @"\b(?:game|slam|invit\w*|minimum|maximum|extra|strong|strongest|weak|points|opening hand|values|modest|good hand|big hand)\b",
        RegexOptions.IgnoreCase);

    /// <summary>
    /// Phrases with a word of strength that bind no range of this hand: they speak of partner's hand or of what partner should do,
    /// name a convention or a strain, weigh length or controls rather than points, or choose one call over another.
    /// </summary>
    private static readonly Regex NoRange = new(
        string.Join('|', new[]
        {
            "with a maximum", "asks for 6NT", "or for 7NT", "asks for help", "game try", "accepts the invitation", "a weak choice",
            "enough for game opposite very little", "interest in slam", "too much is missing for a slam", "the tricks for game",
            "strong two", "may be very weak", "short in theirs, or very strong", "the strongest opening", "is missing for a slam",
            "for the slam", "not enough for game opposite a minimum", "a minimum, or", "a weak hand, or",
            "extra length", "slam try", "pick a slam", "game raise", "choose a game", "the game in", "content with game",
            "weak jump overcall", "weak two", "too strong for", "as strong as", "the strong hand", "some values", "too weak for a new suit",
            "too weak to redouble", "declines the slam try", "to a grand slam", "accepts the invitation to slam", "aces for a small slam",
            "controls for a small slam", "competes to game", "or a maximum", "bids game", "settles for a small slam",
        }.OrderByDescending(phrase => phrase.Length)),
        RegexOptions.IgnoreCase);

    private static bool IsRead(string text, Match word) =>
        Phrases.Any(phrase => Covers(phrase.Words.Matches(text), word)) || Covers(NoRange.Matches(text), word);

    private static bool Covers(MatchCollection matches, Match word) =>
        matches.Any(match => match.Index <= word.Index && word.Index + word.Length <= match.Index + match.Length);

    /// <summary>What a call says, beside what the seat and its partner had shown before.</summary>
    private sealed record Said(Facts Shown, Facts Partner, Facts? Before, Rule Rule, Position After)
    {
        /// <summary>
        /// Whether the two hands hold what a contract needs, less the two points by which judgement may open or respond below the
        /// book's floor and the latitude that it has for this call.
        /// </summary>
        public bool Reaches(int needed) => Shown.Total.Least + Expected >= needed - 2 - Rule.Latitude;

        /// <summary>The least that the book counts on from partner: a few points from one who has only passed.</summary>
        private int Expected => After[After.Before!.Seat ^ 2] is var partner && partner.Actions == 0
            ? Math.Max(partner.Picture.Min, Math.Min(partner.Picture.Max, 3))
            : partner.Picture.Min;
    }

    /// <summary>Each phrase of a count or a strength, and whether the ranges shown agree with it.</summary>
    private static readonly (Regex Words, Func<Match, Said, bool> Agrees)[] Phrases =
    [
        (Count, HoldsTheCount),
        (Words(@"\bat most (?<most>one|two|three) cards? in (?<suit>spades|hearts|diamonds|clubs)\b"),
            (said, call) => call.Shown.Lengths.GetValueOrDefault(SuitLetter(said)).Most == Numbers[said.Groups["most"].Value]),
        (Fit, (said, call) => call.Shown.Lengths.ContainsKey(SuitLetter(said))),
        (Words(@"(?<low>\d+)-(?<high>\d+) high-card points"), ShowsThePoints),
        (Words(@"(?<least>one|two|three|four|five|six|seven|eight|nine|ten|eleven|twelve) or more high-card points"),
            (said, call) => call.Shown.Hcp.Least >= Numbers[said.Groups["least"].Value.ToLowerInvariant()] - call.Rule.Latitude),
        // Partner's floor is the book's, and judgement may answer two points below it: no game is in view opposite that.
        (Words(@"no game in view"), (_, call) => call.Shown.Total.Most + call.Partner.Total.Least - 2 < Game + 1),
        (Words(@"forcing to game|game forcing|forces to game|(?<!not )enough for game|game in hand"), (_, call) => call.Reaches(Game)),
        (Words(@"invites game|invites 3NT|invites game in \w+"), (_, call) => call.Shown.Total.Least + call.Partner.Total.Least <= Game),
        (Words(@"enough for a small slam|enough for six"), (_, call) => call.Reaches(SmallSlam)),
        (Words(@"invites 6NT"), (_, call) => call.Shown.Hcp.Least + call.Partner.Hcp.Least < SmallSlam),
        (Words(@"enough for a grand slam|nothing is missing: a grand slam"), (_, call) => call.Reaches(GrandSlam)),

        // A minimum caps what the seat had shown, and a maximum or extra strength raises its floor.
        (Words(@"a (?:balanced )?minimum(?: opening)?(?!, or)|declines the invitation(?: to (?:a grand )?slam)?"
            + @"|too weak(?: to try)? for game|does not invite game"),
            (_, call) => call.Before is not { Total.Most: < 37 } before || call.Shown.Total.Most < before.Total.Most),
        (Words(@"promises no extra strength"), (_, call) => call.Before is not { } before || call.Shown.Total.Least <= before.Total.Least),
        (Words(@"(?<!no )extra strength|extra values|(?<!or )a maximum|a (?:very )?strong (?:balanced )?hand|a strong two-suiter"),
            (_, call) => call.Before is not { } before ? call.Shown.Hcp.Least >= 12 : call.Shown.Total.Least > before.Total.Least),
        (Words(@"(?<!less than )an opening hand"), (_, call) => call.Shown.Hcp.Least >= 10 - call.Rule.Latitude),
        (Words(@"a very big hand"), (_, call) => call.Shown.Total.Least >= 20),
        (Words(@"a good hand"), (_, call) => call.Shown.Hcp.Least >= 10),
        (Words(@"a weak (?:jump raise|hand)(?!, or)|less than an opening hand|too weak to respond|few points"),
            (_, call) => call.Shown.Hcp.Most <= 11 + call.Rule.Latitude),
        (Words(@"a modest (?:balanced )?hand"), (_, call) => call.Shown.Total.Most + 11 < Game + 1),
        (Words(@"our side has most of the points"), (_, call) => call.Shown.Hcp.Least + call.Partner.Hcp.Least >= 20 - call.Rule.Latitude),

        // A count of aces, kings or key cards, the answer's own or the higher one that it names beside it, needs their high cards.
        (Words(@"^!?(?<count>one|two|three) (?<honour>ace|king|key card)s?\b|, or (?<count>three|four|all four)$"),
            (said, call) => call.Shown.Hcp.Most >= HonoursFor(said, call.Rule.Meaning)),
    ];

    /// <summary>The fewest high cards that hold the count named: a key card may be the king of trumps.</summary>
    private static int HonoursFor(Match said, string text)
    {
        var count = Numbers[said.Groups["count"].Value.ToLowerInvariant().Replace("all ", "")];
        var honour = said.Groups["honour"].Success ? said.Groups["honour"].Value.ToLowerInvariant()
            : text.Contains("key card", StringComparison.OrdinalIgnoreCase) ? "key card"
            : text.Contains("king", StringComparison.OrdinalIgnoreCase) ? "king" : "ace";
        return honour switch { "ace" => 4 * count, "king" => 3 * count, _ => 4 * count - 1 };
    }

    private static Regex Words(string pattern) => new(pattern, RegexOptions.IgnoreCase);

    private const int Game = 25, SmallSlam = 33, GrandSlam = 37;

    /// <summary>Where the words say more than the ranges, or the ranges allow what the words rule out.</summary>
    private static string? Disagreement(Position after)
    {
        var tokens = Explanation.Tokens(after);
        var seat = after.Before!.Seat;
        var before = after.CallsOf(seat) is [.., var earlier, _] ? Shown(Explanation.Tokens(earlier)) : null;
        var call = new Said(Shown(tokens), Partners(after), before, after.LastRule!, after);
        var text = Explanation.Meaning(after);
        var wrong = Phrases.Select(phrase => phrase.Words.Matches(text)
                .FirstOrDefault(said => !Covers(NoRange.Matches(text), said) && !phrase.Agrees(said, call)))
            .FirstOrDefault(said => said is not null);
        var contradicts = before is not null && (call.Shown.Hcp.Least > before.Hcp.Most || call.Shown.Hcp.Most < before.Hcp.Least);
        if (wrong is null || contradicts || NoHandMakesIt(after))
        {
            // The words agree, or the call contradicts the seat's earlier ones, or no hand that they leave fits a rule for it: its
            // explanation then gives the call's own word, and there is nothing to compare.
            return null;
        }

        var shownBefore = before is null ? "" : $", after {before.Total.Least}-{before.Total.Most}";
        return $"\"{wrong.Value}\" beside {tokens}, opposite {call.Partner.Total.Least}+{shownBefore}";
    }

    private static bool NoHandMakesIt(Position after)
    {
        var earlier = after.Before!.Promised(after.Before.Seat).Kinds;
        return after.Before.Rules.All.ToArray().Where(rule => rule.Call == after.LastCall)
            .SelectMany(rule => rule.Hands.Kinds.ToArray().Select(kind => rule.Stretched(kind, rule.Latitude)))
            .All(kind => earlier.All(held => !Shapes.Admit((kind & held).Tightened())));
    }

    private static bool HoldsTheCount(Match count, Said call)
    {
        var (least, most) = call.Shown.Lengths.GetValueOrDefault(SuitLetter(count), (Least: 0, Most: 13));
        var said = Numbers[count.Groups["least"].Value.ToLowerInvariant()];
        var saidMost = count.Groups["most"].Success ? Numbers[count.Groups["most"].Value] : said;
        return least == said && (count.Groups["more"].Success || most == saidMost);
    }

    /// <summary>The high-card points named, widened by the judgement that the rule allows.</summary>
    private static bool ShowsThePoints(Match named, Said call)
    {
        var (low, high, latitude) = (int.Parse(named.Groups["low"].Value), int.Parse(named.Groups["high"].Value), call.Rule.Latitude);
        return call.Shown.Hcp.Least >= low - latitude && call.Shown.Hcp.Most <= high + latitude
            && call.Shown.Hcp.Least <= high && call.Shown.Hcp.Most >= low;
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

    /// <summary>The positions of the book's walk, those where the notes' calls are made, and those of the robots' auctions.</summary>
    private static IEnumerable<Position> Walked(int system)
    {
        var card = ConventionCard.Of((BiddingStyle)system);
        return BookWalk.Of(card, 300).Concat(BookTour.Of(card).Select(stop => stop.Before).Distinct())
            .Concat(RobotsCalls(system).Select(after => after.Before!));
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

    /// <summary>Every call of the robots' auctions on random deals at every vulnerability, each side's as the other reads it.</summary>
    private static IEnumerable<Position> RobotsCalls(int system, int boards = 100)
    {
        var (engine, random, card) = (Robots.Playing(system), new Random(system), ConventionCard.Of((BiddingStyle)system));
        for (var board = 0; board < boards; board++)
        {
            var (hands, auction, table) = (Robots.Deal(random), "", new Table(0, Robots.VulnerabilityOf(board), card, card));
            for (var position = new Position(table); !position.IsOver;)
            {
                auction += " " + engine.Bid(auction, hands[position.Seat].ToString(), table.Vulnerability);
                position = new AuctionReader().Read(table, Robots.Sequence(auction))!;
                yield return position;
            }
        }
    }

    private static readonly ConcurrentDictionary<int, Position[]> Sampled = new();

    /// <summary>
    /// The calls of the notes and their answers, and each distinct call of the robots' auctions on many random deals at every
    /// vulnerability: enough that the rarer calls of competition and of the slam auctions come up.
    /// </summary>
    private static Position[] Sample(int system) => Sampled.GetOrAdd(system, _ =>
        [.. Calls(system).Concat(RobotsCalls(system, SampledBoards)).DistinctBy(position => (Auction(position), position.Table.Vulnerability))]);

    private const int SampledBoards = 300;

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
