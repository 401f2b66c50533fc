namespace NimbleBridge.Progression;

/// <summary>How a pack's pieces, and the guaranteed ones among them, are shared between card backs and card faces.</summary>
/// <param name="Backs">The pieces that are card backs; the rest of the pack are faces.</param>
/// <param name="BackRare">The guaranteed rare pieces among the backs.</param>
/// <param name="BackElite">The guaranteed elite pieces among the backs.</param>
public readonly record struct PackSplit(int Backs, int BackRare, int BackElite)
{
    /// <param name="hasFaces">Whether the player's level offers card faces of a rarity.</param>
    public static PackSplit Randomize(CardPack pack, Func<Rarity, bool> hasFaces, Random random)
    {
        var (size, rare, elite) = (pack.NumberOfPieces, pack.NumberOfGuaranteedRarePieces, pack.NumberOfGuaranteedElitePieces);
        var backs = hasFaces(Rarity.Common) ? Enumerable.Range(0, size).Count(_ => random.Next(2) == 0) : size;
        var backRare = Share(Rarity.Rare, rare, backs > rare);
        var backElite = Share(Rarity.Elite, elite, backs > rare + elite);

        // Each kind needs room for its guaranteed pieces.
        var forFaces = rare + elite - backRare - backElite;
        return new PackSplit(Math.Clamp(backs, backRare + backElite, size - forFaces), backRare, backElite);

        int Share(Rarity rarity, int guaranteed, bool isShared) =>
            backs == size || !hasFaces(rarity) ? guaranteed : isShared ? random.Next(guaranteed + 1) : 0;
    }
}
