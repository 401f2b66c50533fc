using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>Where the pips of the cards from two to ten lie, between the two index strips.</summary>
internal static class PipLayout
{
    private const float Left = 108, Middle = 135, Right = 162;

    // For each value: the heights of the pairs in the outer columns, and of the single pips between them.
    private static readonly (float[] Pairs, float[] Singles)[] Rows =
    [
        ([], [100, 280]),
        ([], [80, 190, 300]),
        ([96, 284], []),
        ([96, 284], [190]),
        ([80, 190, 300], []),
        ([72, 190, 308], [131]),
        ([72, 190, 308], [131, 249]),
        ([64, 144, 236, 316], [190]),
        ([58, 158, 222, 322], [108, 272]),
    ];

    public static IEnumerable<SKRect> Of(CardValue value)
    {
        var (pairs, singles) = Rows[value - CardValue.TWO];
        var side = pairs.Length == 0 ? 80 : 49;
        return pairs.SelectMany(y => new[] { Painting.Square(Left, y, side), Painting.Square(Right, y, side) })
            .Concat(singles.Select(y => Painting.Square(Middle, y, side)));
    }
}
