/*
 * Ties a card face of the catalogue to its pictures and to the player's collection. The id's name
 * is the key for art, repository and selection alike, while the base class saves after the changes
 * made here.
 */
namespace NimbleBridge.Progression;

/// <summary>A look for the fronts of all 52 cards.</summary>
public sealed class CardFace : CardDesign
{
    public CardFaceId Id { get; init; }

    public override string Key => Id.ToString();

    public override Sprite Image => CardArt.Sample(Key);

    /// <summary>
    /// The default face needs no entry in the collection. For others an entry alone is not enough,
    /// as it may hold just some pieces.
    /// </summary>
    public override bool IsCollected => Id == CardFaceId.NimbleBridge || Repository.Get(Key) is { IsCollected: true };

    /// <summary>
    /// Empty, not null, when the collection has no entry for this face.
    /// </summary>
    public override IReadOnlyList<Direction> HeldPieces => [.. Repository.Get(Key)?.Pieces.Select(piece => piece.Position) ?? []];

    public override bool IsEquipped => Player.SelectedCardFaceId == Key;

    private static CollectedCardFaceRepository Repository => CollectedCardFaceRepository.Instance;

    public Sprite GetCardFaceForSuitAndValue(CardSuit suit, CardValue value) => CardArt.Face(Key, suit, value);

    public override bool TryAddPiece(Direction position) =>
        Repository.TryAdd(new CoreCardFacePiece { CoreCardFaceId = Key, Position = position });

    /// <summary>
    /// A face won whole may have no entry yet, so one is started if needed. Grant does the saving.
    /// </summary>
    protected override void MarkCollected() => Repository.GetOrStart(Key).IsCollected = true;

    protected override void Select() => Player.SelectedCardFaceId = Key;
}
