using System.Numerics;

namespace NimbleBridge.Bidding;

/// <summary>A set of cards, one bit each: thirteen bits a suit from the two up, clubs lowest.</summary>
internal readonly record struct Hand(ulong Cards)
{
    public const string Ranks = "23456789TJQKA";
    public const ulong Pack = (1UL << 52) - 1;

    public int Count => BitOperations.PopCount(Cards);

    public Holding this[Strain suit] => new((int)(Cards >> (13 * (int)suit)) & 0x1FFF);

    public static ulong AllOf(Strain suit) => 0x1FFFUL << (13 * (int)suit);

    /// <summary>Reads thirteen cards written like "AKJ654.AQ4.4.T98"; anything else gives null.</summary>
    public static Hand? Parse(string? text)
    {
        if (text?.Split('.') is not { Length: 4 } suits || text.Length != 16)
        {
            return null;
        }

        var cards = 0UL;
        for (var suit = 0; suit < 4; suit++)
        {
            foreach (var rank in suits[3 - suit].Select(letter => Ranks.IndexOf(letter)).Where(rank => rank >= 0))
            {
                cards |= 1UL << (13 * suit + rank);
            }
        }

        return new Hand(cards) is { Count: 13 } hand ? hand : null;
    }

    public override string ToString() => $"{this[Spades]}.{this[Hearts]}.{this[Diamonds]}.{this[Clubs]}";
}
