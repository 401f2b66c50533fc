using System.Runtime.Intrinsics;

namespace NimbleBridge.Bidding;

/// <summary>
/// The patterns of thirteen cards that a bidder reckons with, each as the measures of a hand without high cards. A suit of eight or
/// more, or a second void, is left out: no call's range is stretched for a freak. An explanation of what a hand holds reckons with
/// the freaks too.
/// </summary>
internal static class Shapes
{
    private static readonly Vector256<byte>[] All = [.. Patterns(freaks: false)];

    /// <summary>Every pattern, freaks too: what a call's explanation promises must hold for any hand that makes it.</summary>
    private static readonly Vector256<byte>[] Every = [.. Patterns(freaks: true)];

    /// <summary>
    /// The most that a hand within <paramref name="bounds"/> can count in <paramref name="count"/>: the high cards that every
    /// count's cap leaves to each pattern, plus what that pattern adds; <see cref="Feature.Limit"/> when the bounds hold only freaks.
    /// </summary>
    /// <param name="freaks">Reckons with the freaks as well.</param>
    public static int Ceiling(in Bounds bounds, int count, bool freaks = false)
    {
        var best = -1;
        foreach (var shape in freaks ? Every : All)
        {
            var hcp = Fits(shape, bounds) ? Math.Min(bounds.High[Feature.Hcp], freaks ? HcpRoom(shape) : Feature.Limit) : -1;
            for (var place = Feature.Points; place <= Feature.RuleOfTwenty; place++)
            {
                hcp = Math.Min(hcp, bounds.High[place] - shape[place]);
            }

            best = hcp < 0 ? best : Math.Max(best, hcp + shape[count]);
        }

        return best < 0 ? Feature.Limit : best;
    }

    /// <summary>
    /// The fewest high cards that a hand of any pattern within <paramref name="bounds"/> can hold, given the floors of the counts
    /// that add length or shortness to them, and with <paramref name="weighsHonours"/> what the honours can add as well.
    /// </summary>
    public static int Floor(in Bounds bounds, bool weighsHonours)
    {
        var least = int.MaxValue;
        foreach (var shape in Every)
        {
            var most = Math.Min(bounds.High[Feature.Hcp], HcpRoom(shape));
            for (int hcp = bounds.Low[Feature.Hcp]; hcp < least && hcp <= most && Fits(shape, bounds); hcp++)
            {
                if (Reaches(shape, bounds, hcp, weighsHonours))
                {
                    least = hcp;
                }
            }
        }

        return least == int.MaxValue ? bounds.Low[Feature.Hcp] : least;
    }

    /// <summary>
    /// The most that a hand of at most <paramref name="hcp"/> high cards, of any pattern within <paramref name="bounds"/>, can count
    /// in <paramref name="count"/>; with <paramref name="weighsHonours"/> its honours may add their best worth, and as they may
    /// also take from the other counts, only their caps on this count bind it.
    /// </summary>
    public static int Most(in Bounds bounds, int count, int hcp, bool weighsHonours)
    {
        var best = -1;
        foreach (var shape in Every)
        {
            var most = Fits(shape, bounds) ? Math.Min(hcp, HcpRoom(shape)) : -1;
            for (var place = Feature.Points; place <= Feature.RuleOfTwenty && !weighsHonours; place++)
            {
                most = Math.Min(most, bounds.High[place] - shape[place]);
            }

            for (var held = weighsHonours ? 0 : Math.Max(0, most); held <= most; held++)
            {
                var honours = weighsHonours ? HonourWorth.Most(held, asTrumps: count != Feature.Points) : 0;
                best = Math.Max(best, Math.Max(held, held + shape[count] + honours));
            }
        }

        return best < 0 ? Feature.Limit : Math.Min(best, bounds.High[count]);
    }

    /// <summary>
    /// Whether a hand of some pattern within the bounds can meet both their floors and their caps on every count; with
    /// <paramref name="weighsHonours"/>, what the honours can add helps to meet the floors.
    /// </summary>
    public static bool Admit(in Bounds bounds, bool weighsHonours = true)
    {
        foreach (var shape in Every)
        {
            if (!Fits(shape, bounds))
            {
                continue;
            }

            var most = Math.Min(bounds.High[Feature.Hcp], HcpRoom(shape));
            for (var place = Feature.Points; place <= Feature.RuleOfTwenty; place++)
            {
                most = Math.Min(most, bounds.High[place] - shape[place]);
            }

            // Every floor is easiest to meet with the most high cards that the caps allow.
            if (most >= bounds.Low[Feature.Hcp] && Reaches(shape, bounds, most, weighsHonours))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether every pattern that <paramref name="kind"/> allows is one of those of <paramref name="others"/> that ask of the honours
    /// no more than the kind has shown: so every hand of the kind with their strength is one of theirs.
    /// </summary>
    public static bool Covered(Bounds kind, List<Bounds> others)
    {
        var asking = others.FindAll(other => AsksNoMoreOfHonours(other, kind));
        foreach (var shape in Every)
        {
            if (FitsPattern(shape, kind) && !asking.Exists(other => FitsPattern(shape, other)))
            {
                return false;
            }
        }

        return true;
    }

    private static bool AsksNoMoreOfHonours(in Bounds other, in Bounds kind)
    {
        for (var feature = Feature.Aces; feature < Feature.Count; feature++)
        {
            var isPattern = feature >= Feature.Difference(Diamonds, Clubs) && feature < Feature.Quality;
            if (!isPattern && (kind.Low[feature] < other.Low[feature] || kind.High[feature] > other.High[feature]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a pattern's lengths, balance and differences between suits lie within the bounds.</summary>
    private static bool FitsPattern(in Vector256<byte> shape, in Bounds bounds)
    {
        for (var feature = Feature.Length; feature < Feature.Quality; feature++)
        {
            var isHonours = feature is Feature.Aces or Feature.Kings;
            if (!isHonours && (shape[feature] < bounds.Low[feature] || shape[feature] > bounds.High[feature]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a hand of this pattern with so many high cards can meet every floor of the bounds.</summary>
    private static bool Reaches(in Vector256<byte> shape, in Bounds bounds, int hcp, bool weighsHonours)
    {
        for (var place = Feature.Points; place <= Feature.RuleOfTwenty; place++)
        {
            var honours = !weighsHonours || place == Feature.RuleOfTwenty ? 0 : HonourWorth.Most(hcp, asTrumps: place != Feature.Points);
            if (Math.Max(hcp, hcp + shape[place] + honours) < bounds.Low[place])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The most high cards that a pattern has room for: the ace, king, queen and jack of a suit need four cards.</summary>
    private static int HcpRoom(in Vector256<byte> shape)
    {
        ReadOnlySpan<int> room = [0, 4, 7, 9, 10];
        var most = 0;
        for (var suit = Feature.Length; suit < Feature.Length + 4; suit++)
        {
            most += room[Math.Min((int)shape[suit], 4)];
        }

        return most;
    }

    private static bool Fits(in Vector256<byte> shape, in Bounds bounds)
    {
        var fits = shape[Feature.Shape] >= bounds.Low[Feature.Shape] && shape[Feature.Shape] <= bounds.High[Feature.Shape];
        for (var suit = Feature.Length; suit < Feature.Length + 4 && fits; suit++)
        {
            fits = shape[suit] >= bounds.Low[suit] && shape[suit] <= bounds.High[suit];
        }

        return fits;
    }

    private static IEnumerable<Vector256<byte>> Patterns(bool freaks)
    {
        for (var clubs = 0; clubs <= 13; clubs++)
        {
            for (var diamonds = 0; clubs + diamonds <= 13; diamonds++)
            {
                for (var hearts = 0; clubs + diamonds + hearts <= 13; hearts++)
                {
                    int[] lengths = [clubs, diamonds, hearts, 13 - clubs - diamonds - hearts];
                    if (freaks || (lengths.Max() <= 7 && lengths.Count(length => length == 0) <= 1))
                    {
                        yield return Profile.MeasureShape(clubs, diamonds, hearts);
                    }
                }
            }
        }
    }
}
