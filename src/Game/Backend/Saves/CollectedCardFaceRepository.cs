namespace NimbleBridge.Backend;

/// <summary>Keeps the card faces that the player owns, whole or in pieces.</summary>
public sealed class CollectedCardFaceRepository() : CollectedDesignRepository<CollectedCardFaceRepository, CollectedCardFace>(
    new("fcc.ser", "Your card faces", HoldsProgress: true), "CollectedCardFaces", nameof(CardFaceId.NimbleBridge))
{
    /// <summary>Stores the piece; false when it is a duplicate, which changes nothing.</summary>
    public bool TryAdd(CoreCardFacePiece piece)
    {
        var pieces = GetOrStart(piece.CoreCardFaceId).Pieces;
        var isNew = !pieces.Exists(held => held.Position == piece.Position);
        if (isNew)
        {
            pieces.Add(new CoreCardFacePiece { Position = piece.Position });
        }

        return isNew;
    }

    public bool HasCardfaceReadyToComplete() => Record.Exists(design => design is { IsCollected: false, Pieces.Count: PiecesOfADesign });

    protected override List<CollectedCardFace>? Recover(UserGameProgress serverCopy) => BeyondTheDefault(serverCopy.CollectedCardFaces);

    protected override string IdOf(CollectedCardFace design) => design.CardFaceId;

    protected override CollectedCardFace NewDesign(string id, bool isCollected) => new() { CardFaceId = id, IsCollected = isCollected };
}
