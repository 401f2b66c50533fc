namespace NimbleBridge.Bidding;

/// <summary>Puts what the last caller has shown into the tokens that the app reads.</summary>
internal static class Explanation
{
    /// <summary>The high cards in the pack.</summary>
    private const int Pack = 40;

    public static string Tokens(Position position)
    {
        var seat = position.Before!.Seat;
        var picture = position.Promised(seat);
        var tokens = new List<string>();
        if (ShowsHcp(picture))
        {
            var low = LeastHcp(position, seat, picture);
            var high = Math.Min(37, (int)picture.Bounds.High[Feature.Hcp]);
            tokens.Add($"P{low}:{Math.Max(low, Math.Min(high, Pack - ShownByOthers(position, seat)))}");
        }

        if (picture.Min > 3 || picture.Max < 37)
        {
            tokens.Add($"R{picture.Min}:{picture.Max}");
        }

        tokens.AddRange(SuitsDownward.SelectMany(suit => Lengths(picture, suit)));
        tokens.Add(ForcingToken(position));
        return string.Join(' ', tokens);
    }

    private static bool ShowsHcp(Picture picture) => picture.MinHcp > 0 || picture.MaxHcp < 37;

    private static int LeastHcp(Position position, int seat, Picture picture) =>
        Shapes.Floor(picture.Bounds, position.Table.CardOf(seat).WeighsHonours);

    /// <summary>
    /// The high cards that the other three seats have shown between them, which this seat cannot hold: the least of each one's
    /// range, as its own explanation gives it.
    /// </summary>
    private static int ShownByOthers(Position position, int seat) => Enumerable.Range(1, 3).Sum(next =>
    {
        var other = (seat + next) % 4;
        var picture = position.Promised(other);
        return ShowsHcp(picture) ? LeastHcp(position, other, picture) : 0;
    });

    private static IEnumerable<string> Lengths(Picture picture, Strain suit)
    {
        var (least, most) = (Math.Min(9, picture.Least(suit)), Math.Min(9, picture.Most(suit)));
        if (least >= 3 || most <= (least == 2 ? 6 : 4))
        {
            yield return $"{least}:{most}{suit.Letter()}";
        }

        if (least == 1 && most == 1)
        {
            yield return $"{suit.Letter()}S";
        }
    }

    private static string ForcingToken(Position position) => position.LastRule!.Forcing switch
    {
        _ when position.LastCall.IsBid && position.IsGameForced(position.Bidder) => "FG",
        Forcing.SignOff => "FS",
        Forcing.Invitational => "FI",
        Forcing.OneRound => "FR",
        Forcing.Game => position.LastCall.IsGame ? "FR" : "FG",
        Forcing.Pass => "FP",
        _ => "FN",
    };
}
