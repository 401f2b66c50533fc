namespace NimbleBridge.Bidding;

/// <summary>Puts what the last caller has shown into the tokens that the app reads.</summary>
internal static class Explanation
{
    /// <summary>The high cards in the pack.</summary>
    private const int Pack = 40;

    /// <summary>
    /// The words of the last call, read with its ranges: what they say of strength only where the reading shows a range and every
    /// rule for the call shows as much, and the other hands that they name only where the auction leaves the caller room for one.
    /// </summary>
    public static string Meaning(Position position)
    {
        var rule = position.LastRule!;
        var strong = !rule.SaysStrengthApart
            || (Strength(Tokens(position)) is { Length: > 0 } shown && shown == Strength(Tokens(position, same => same.Meaning == rule.Meaning)));
        return rule.Words(strong, rule.Alternative is { } other && MayHold(position, other.Hands));
    }

    /// <param name="by">Reads the last call as if only the rules that it takes had made it.</param>
    public static string Tokens(Position position, Func<Rule, bool>? by = null)
    {
        var seat = position.Before!.Seat;
        var weighs = position.Table.CardOf(seat).WeighsHonours;
        var picture = position.Promised(seat, by);
        var kinds = Refined(position, seat, picture, by);
        var tokens = new List<string>();
        var least = picture.Min;
        var kindsMost = kinds.Max(kind => (int)kind.High[Feature.Points]);
        var most = picture.Unit == Feature.Points
            ? Math.Max(picture.Min, Math.Min(Math.Min(picture.Max, PointsBefore(position, seat)), kindsMost))
            : picture.Max;
        if (ShowsHcp(picture))
        {
            // No count of points falls below the high cards, so the total's top is theirs too.
            var low = LeastHcp(kinds, weighs);
            var high = Math.Min(picture.Unit == Feature.Points ? most : 37, kinds.Max(kind => MostHcp(kind, weighs)));
            var held = Math.Max(low, Math.Min(high, Pack - ShownByOthers(position, seat)));
            tokens.Add($"P{low}:{held}");

            // Nor does the total: where a call's own floor outruns what the seat showed before, the total follows the call. Where
            // the seat's calls cap its high cards, the total's top is what the most that each kind of hand left can hold counts
            // in the patterns that its lengths allow.
            var counted = high < 37
                ? kinds.Max(kind => Shapes.Most(kind, picture.Unit, Math.Min(held, MostHcp(kind, weighs)), weighs))
                : 37;
            least = Math.Max(least, low);
            most = Math.Max(Math.Min(most, counted), least);
        }

        if (least > 3 || most < 37)
        {
            tokens.Add($"R{least}:{most}");
        }

        tokens.AddRange(SuitsDownward.SelectMany(suit => Lengths(picture, suit)));
        if (ForcingToken(position) is { } forcing)
        {
            tokens.Add(forcing);
        }

        return string.Join(' ', tokens);
    }

    /// <summary>
    /// The most points that the seat's earlier calls left it. A hand's points stay what they were, though a call that some of its
    /// rules count in support points reads wider: so a passed hand that competes later counts no more than its pass allowed.
    /// </summary>
    private static int PointsBefore(Position position, int seat) => position.CallsOf(seat).SkipLast(1)
        .Select(earlier => earlier.Promised(seat)).Where(picture => picture.Unit == Feature.Points).Select(picture => picture.Max)
        .DefaultIfEmpty(37).Min();

    private static string Strength(string tokens) =>
        string.Join(' ', tokens.Split(' ').Where(token => token.Length > 1 && token[0] is 'P' or 'R' && char.IsDigit(token[1])));

    /// <summary>Whether some hand of the last call's reading is one of <paramref name="hands"/>, with the high cards its honours need.</summary>
    private static bool MayHold(Position position, Condition hands)
    {
        var seat = position.Before!.Seat;
        var weighs = position.Table.CardOf(seat).WeighsHonours;
        foreach (var kind in Refined(position, seat, position.Promised(seat)))
        {
            foreach (ref readonly var named in hands.Kinds)
            {
                var both = (kind & named).Tightened();
                if (!both.IsEmpty && Shapes.Admit(both, weighs) && HonoursNeed(both) <= both.High[Feature.Hcp])
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The fewest high cards that the aces, kings and top honours of a kind ask for.</summary>
    private static int HonoursNeed(in Bounds kind)
    {
        var (aces, kings, queens) = (0, 0, 0);
        for (var suit = 0; suit < 4; suit++)
        {
            var (low, high) = ((int)kind.Low[Feature.TopHonours + suit], Math.Min(7, (int)kind.High[Feature.TopHonours + suit]));
            bool Always(int honour) => Enumerable.Range(low, Math.Max(0, high - low + 1)).All(held => (held & honour) != 0);
            (aces, kings, queens) = (aces + (Always(4) ? 1 : 0), kings + (Always(2) ? 1 : 0), queens + (Always(1) ? 1 : 0));
        }

        return 4 * Math.Max(aces, kind.Low[Feature.Aces]) + 3 * Math.Max(kings, kind.Low[Feature.Kings]) + 2 * queens;
    }

    private static bool ShowsHcp(Picture picture) => picture.MinHcp > 0 || picture.MaxHcp < 37;

    private static int LeastHcp(List<Bounds> kinds, bool weighsHonours) => kinds.Min(kind => Shapes.Floor(kind, weighsHonours));

    /// <summary>Without weighing honours, every count is the high cards plus what the shape adds, so its cap caps them too.</summary>
    private static int MostHcp(in Bounds kind, bool weighsHonours) => weighsHonours
        ? kind.High[Feature.Hcp]
        : Math.Min(kind.High[Feature.Hcp], Shapes.Ceiling(kind, Feature.Hcp, freaks: true));

    /// <summary>
    /// The kinds of hand that the picture holds, each from the least high cards that its counts need, with the seat's denials taken
    /// again; a kind that no hand can hold in the seat's count is left out.
    /// </summary>
    private static List<Bounds> Refined(Position position, int seat, Picture picture, Func<Rule, bool>? by = null)
    {
        var weighs = position.Table.CardOf(seat).WeighsHonours;
        var floored = picture.Kinds.Select(kind => kind.Within(Feature.Hcp, Shapes.Floor(kind, weighs), Feature.Limit));
        var refined = position.Refined(seat, floored, by).FindAll(kind => Shapes.Admit(kind, weighs));
        return refined.Count == 0 ? [.. picture.Kinds] : refined;
    }

    /// <summary>
    /// The high cards that the other three seats have shown between them, which this seat cannot hold: the least of each one's
    /// range, as its own explanation gives it.
    /// </summary>
    private static int ShownByOthers(Position position, int seat) => Enumerable.Range(1, 3).Sum(next =>
    {
        var other = (seat + next) % 4;
        var picture = position.Promised(other);
        return ShowsHcp(picture) ? LeastHcp(Refined(position, other, picture), position.Table.CardOf(other).WeighsHonours) : 0;
    });

    private static IEnumerable<string> Lengths(Picture picture, Strain suit)
    {
        var (least, most) = (Math.Min(9, picture.Least(suit)), Math.Min(9, picture.Most(suit)));
        if (least >= 2 || most <= 4)
        {
            yield return $"{least}:{most}{suit.Letter()}";
        }

        if (least == 1 && most == 1)
        {
            yield return $"{suit.Letter()}S";
        }
    }

    /// <summary>
    /// Whether partner may pass the call. A pass leaves nothing to pass, unless it forces partner to act, and an artificial answer
    /// that forces nothing only tells partner, who places the contract; neither carries a word on forcing.
    /// </summary>
    private static string? ForcingToken(Position position) => position.LastRule!.Forcing switch
    {
        Forcing.Pass => "FP",
        _ when position.LastCall == Call.Pass => null,
        _ when position.LastCall.IsBid && position.IsGameForced(position.Bidder) => "FG",
        Forcing.SignOff => "FS",
        Forcing.Invitational => "FI",
        Forcing.OneRound => "FR",
        Forcing.Game => position.LastCall.IsGame ? "FR" : "FG",
        _ when position.LastRule.IsArtificial => null,
        _ => "FN",
    };
}
