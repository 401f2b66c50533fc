namespace NimbleBridge.Progression;

/// <summary>What packs and pieces cost, and what a duplicate piece pays.</summary>
public sealed class Prices
{
    public const int PacksInBundle = 6;
    public const int DealsForAPack = 5;

    /// <summary>What an average deal pays, as last measured.</summary>
    public int DealEarnings { get; init; }

    public Dictionary<CardPackType, int> Packs { get; init; } = [];

    public int DirectorsBundle { get; init; }

    public Dictionary<Rarity, int> CraftingPiece { get; init; } = [];

    public Dictionary<Rarity, int> DuplicatePiece { get; init; } = [];
}
