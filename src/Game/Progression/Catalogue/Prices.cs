namespace NimbleBridge.Progression;

/// <summary>What packs and pieces cost, and what a duplicate piece pays.</summary>
public sealed class Prices
{
    public const int PacksInBundle = 6;

    public Dictionary<CardPackType, int> Packs { get; init; } = [];

    public int DirectorsBundle { get; init; }

    public Dictionary<Rarity, int> CraftingPiece { get; init; } = [];

    public Dictionary<Rarity, int> DuplicatePiece { get; init; } = [];
}
