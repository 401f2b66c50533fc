using System.Runtime.Intrinsics;

namespace NimbleBridge.Bidding;

/// <summary>
/// The patterns of thirteen cards that a bidder reckons with, each as the measures of a hand without high cards. A suit of eight or
/// more, or a second void, is left out: no call's range is stretched for a freak.
/// </summary>
internal static class Shapes
{
    private static readonly Vector256<byte>[] All = [.. Patterns()];

    /// <summary>
    /// The most that a hand within <paramref name="bounds"/> can count in <paramref name="count"/>: the high cards that every
    /// count's cap leaves to each pattern, plus what that pattern adds; <see cref="Feature.Limit"/> when the bounds hold only freaks.
    /// </summary>
    public static int Ceiling(in Bounds bounds, int count)
    {
        var best = -1;
        foreach (var shape in All)
        {
            var fits = shape[Feature.Shape] >= bounds.Low[Feature.Shape] && shape[Feature.Shape] <= bounds.High[Feature.Shape];
            for (var suit = Feature.Length; suit < Feature.Length + 4 && fits; suit++)
            {
                fits = shape[suit] >= bounds.Low[suit] && shape[suit] <= bounds.High[suit];
            }

            var hcp = fits ? (int)bounds.High[Feature.Hcp] : -1;
            for (var place = Feature.Points; place <= Feature.RuleOfTwenty; place++)
            {
                hcp = Math.Min(hcp, bounds.High[place] - shape[place]);
            }

            best = hcp < 0 ? best : Math.Max(best, hcp + shape[count]);
        }

        return best < 0 ? Feature.Limit : best;
    }

    private static IEnumerable<Vector256<byte>> Patterns()
    {
        for (var clubs = 0; clubs <= 13; clubs++)
        {
            for (var diamonds = 0; clubs + diamonds <= 13; diamonds++)
            {
                for (var hearts = 0; clubs + diamonds + hearts <= 13; hearts++)
                {
                    int[] lengths = [clubs, diamonds, hearts, 13 - clubs - diamonds - hearts];
                    if (lengths.Max() <= 7 && lengths.Count(length => length == 0) <= 1)
                    {
                        yield return Profile.MeasureShape(clubs, diamonds, hearts);
                    }
                }
            }
        }
    }
}
