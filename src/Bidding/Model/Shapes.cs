namespace NimbleBridge.Bidding;

/// <summary>
/// The patterns of thirteen cards that a bidder reckons with, with what their length and shortness add to the high cards in each
/// count. A suit of eight or more, or a second void, is left out: no call's range is stretched for a freak.
/// </summary>
internal static class Shapes
{
    /// <summary>Where the counts' additions begin, so that <see cref="Feature.Points"/> follows the four lengths.</summary>
    private const int Added = 4 - Feature.Points;

    /// <summary>Lengths clubs first, then what long cards add to the points, then what shortness adds for each suit.</summary>
    private static readonly byte[][] All = [.. Patterns()];

    /// <summary>
    /// The most that a hand within <paramref name="bounds"/> can count in <paramref name="count"/>: the high cards that every
    /// count's cap leaves to each shape, plus what that shape adds; <see cref="Feature.Limit"/> when the bounds hold only freaks.
    /// </summary>
    public static int Ceiling(in Bounds bounds, int count)
    {
        var best = -1;
        foreach (var shape in All)
        {
            var fits = true;
            for (var suit = 0; suit < 4 && fits; suit++)
            {
                fits = shape[suit] >= bounds.Low[Feature.Length + suit] && shape[suit] <= bounds.High[Feature.Length + suit];
            }

            if (!fits)
            {
                continue;
            }

            var hcp = (int)bounds.High[Feature.Hcp];
            for (var place = Feature.Points; place < Feature.Support + 4; place++)
            {
                hcp = Math.Min(hcp, bounds.High[place] - shape[Added + place]);
            }

            best = hcp < 0 ? best : Math.Max(best, hcp + shape[Added + count]);
        }

        return best < 0 ? Feature.Limit : best;
    }

    private static IEnumerable<byte[]> Patterns()
    {
        for (var clubs = 0; clubs <= 13; clubs++)
        {
            for (var diamonds = 0; clubs + diamonds <= 13; diamonds++)
            {
                for (var hearts = 0; clubs + diamonds + hearts <= 13; hearts++)
                {
                    int[] lengths = [clubs, diamonds, hearts, 13 - clubs - diamonds - hearts];
                    if (lengths.Max() > 7 || lengths.Count(length => length == 0) > 1)
                    {
                        continue;
                    }

                    var shape = new byte[Added + Feature.Support + 4];
                    for (var suit = 0; suit < 4; suit++)
                    {
                        shape[suit] = (byte)lengths[suit];
                        shape[Added + Feature.Support + suit] = (byte)Profile.Shortness(lengths, lengths[suit]);
                    }

                    shape[Added + Feature.Points] = (byte)lengths.Sum(length => Math.Max(0, length - 4));
                    yield return shape;
                }
            }
        }
    }
}
