/*
 * Splits a pack at random between card faces and card backs, then picks designs that the player's
 * level offers. PackSplit settles the counts first; the generic Draw then rolls a rarity for each
 * free piece and appends the guaranteed ones. Design and quarter are picked evenly and
 * independently, so one pack can hold the same piece twice.
 */
namespace NimbleBridge.Progression;

/// <summary>Turns a pack into pieces of the core designs that the player's level offers.</summary>
public sealed class PackDraw(DesignRegistry<CardBack> backs, DesignRegistry<CardFace> faces)
{
    private static readonly Rarity[] ByWeight = [Rarity.Elite, Rarity.Rare, Rarity.Common];

    public PackDraw() : this(GameManager.Instance.CardBackRegistry, GameManager.Instance.CardFaceRegistry)
    {
    }

    private static Random Random => World.Current.Random;

    /// <summary>Exactly as many pieces as the pack holds: the faces, then the backs.</summary>
    public List<Piece> Draw(CardPack pack)
    {
        var split = PackSplit.Randomize(pack, rarity => Pool(faces, rarity).Count > 0, Random);
        // The faces get the guaranteed pieces that the split did not give to the backs: of 3 rare
        // ones with 1 among the backs, 2 remain.
        var faceRare = pack.NumberOfGuaranteedRarePieces - split.BackRare;
        var faceElite = pack.NumberOfGuaranteedElitePieces - split.BackElite;
        return
        [
            .. Draw(faces, pack, pack.NumberOfPieces - split.Backs, faceRare, faceElite),
            .. Draw(backs, pack, split.Backs, split.BackRare, split.BackElite),
        ];
    }

    private static IEnumerable<Piece> Draw<T>(DesignRegistry<T> designs, CardPack pack, int count, int rare, int elite) where T : CardDesign
    {
        // Weights pair with ByWeight by position, so pack.Probabilities must run elite, rare,
        // common. A rarity with an empty pool weighs 0.
        var weights = ByWeight.Zip(pack.Probabilities, (rarity, weight) => Pool(designs, rarity).Count > 0 ? weight : 0).ToList();
        // Only the free pieces are rolled: a count of 10 with 2 rare and 1 elite guaranteed rolls
        // 7. A guaranteed rarity whose pool is empty falls back to common.
        return Enumerable.Range(0, count - rare - elite).Select(_ => ByWeight[Helpers.RandomByProbability(weights)])
            .Concat(Enumerable.Repeat(Rarity.Rare, rare))
            .Concat(Enumerable.Repeat(Rarity.Elite, elite))
            .Select(rarity => Pool(designs, rarity) is { Count: > 0 } pool ? pool : Pool(designs, Rarity.Common))
            .Select(pool => new Piece(pool[Random.Next(pool.Count)], (Direction)Random.Next(CardDesign.PieceCount)));
    }

    // The first common design is the one that everybody owns.
    private static List<T> Pool<T>(DesignRegistry<T> designs, Rarity rarity) where T : CardDesign =>
        [.. designs.GetAllAvailableAtCurrentLevel(rarity).Skip(rarity == Rarity.Common ? 1 : 0)];
}
