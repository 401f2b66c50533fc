/*
 * Reduces a hand to its points and four suit lengths, from which the shape tests are worked out on
 * each read.
 */
namespace NimbleBridge.Bridge;

/// <summary>The counts by which the fallback bidder judges a hand.</summary>
internal readonly record struct Holding(int Hcp, int S, int H, int D, int C)
{
    public static Holding Of(IReadOnlyList<Card> cards)
    {
        // The lengths are taken by position below, so Deck.Suits must run spades, hearts,
        // diamonds, clubs.
        var lengths = Deck.Suits.Select(suit => BridgeHelpers.GetSuitLength(cards, suit)).ToArray();
        return new Holding(BridgeHelpers.GetHCP(cards), lengths[0], lengths[1], lengths[2], lengths[3]);
    }

    public int Longest => Lengths.Max();
    public bool HasVoid => Lengths.Contains(0);
    /// <summary>
    /// Only 4-3-3-3, 4-4-3-2 and 5-3-3-2 pass; 5-4-2-2 fails on its second doubleton.
    /// </summary>
    public bool Balanced => Lengths.Min() >= 2 && Lengths.Count(length => length == 2) <= 1;

    private int[] Lengths => [S, H, D, C];
}
