/*
 * Holds the one definition of each pack, for lookup by type or as a whole list. Each pack's three
 * weights add up to 1.
 */
namespace NimbleBridge.Progression;

/// <summary>The three card packs.</summary>
public static class CardPackRegistry
{
    private static readonly IReadOnlyList<CardPack> Packs =
    [
        new(CardPackType.Mystery, 4, 0, 0, [0.0025f, 0.025f, 0.9725f]),
        new(CardPackType.Experts, 8, 2, 0, [0.0167f, 0.04f, 0.9433f]),
        new(CardPackType.Directors, 20, 4, 1, [0.03f, 0.08f, 0.89f]),
    ];

    /// <summary>
    /// Throws unless exactly one entry has the type, so a new CardPackType needs an entry above.
    /// </summary>
    public static CardPack Get(CardPackType type) => Packs.Single(pack => pack.Type == type);

    public static IReadOnlyList<CardPack> GetAll() => Packs;
}
