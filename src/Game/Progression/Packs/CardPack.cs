namespace NimbleBridge.Progression;

/// <summary>A kind of card pack: how many pieces it holds, and how good they are.</summary>
/// <param name="Probabilities">The weights of an elite, a rare and a common piece, where none is guaranteed.</param>
public sealed record CardPack(
    CardPackType Type,
    int NumberOfPieces,
    int NumberOfGuaranteedRarePieces,
    int NumberOfGuaranteedElitePieces,
    IReadOnlyList<float> Probabilities)
{
    public Sprite Sprite => Sprite.Load($"packs/{ArtName.Of(Type)}");

    public int Cost => GameManager.Instance.Prices.Packs[Type];

    /// <summary>The player's unopened packs of this kind. Setting it does not save.</summary>
    public int Stock
    {
        get => Type switch
        {
            CardPackType.Mystery => Player.MysteryPacks,
            CardPackType.Experts => Player.ExpertsPacks,
            _ => Player.DirectorsPacks,
        };
        set => _ = Type switch
        {
            CardPackType.Mystery => Player.MysteryPacks = value,
            CardPackType.Experts => Player.ExpertsPacks = value,
            _ => Player.DirectorsPacks = value,
        };
    }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;
}
