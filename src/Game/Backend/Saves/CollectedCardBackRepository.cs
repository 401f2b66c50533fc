/*
 * Fits the shared design collection to card backs and gathers their pieces, at most one per
 * position through TryAdd. A design is ready to complete when it has four pieces but is not yet
 * marked as collected. Changes stay in memory until Save is called.
 */
namespace NimbleBridge.Backend;

/// <summary>Keeps the card backs that the player owns, whole or in pieces.</summary>
public sealed class CollectedCardBackRepository() : CollectedDesignRepository<CollectedCardBackRepository, CollectedCardBack>(
    new("bcc.ser", "Your card backs", HoldsProgress: true), "CollectedCardBacks", nameof(CardbackId.NimbleBridge))
{
    /// <summary>Stores the piece; false when it is a duplicate, which changes nothing.</summary>
    public bool TryAdd(CoreCardBackPiece piece)
    {
        // A new id starts an uncollected design; a null or empty id throws.
        var pieces = GetOrStart(piece.CoreCardBackId).Pieces;
        var isNew = !pieces.Exists(held => held.Position == piece.Position);
        if (isNew)
        {
            pieces.Add(new CoreCardBackPiece { Position = piece.Position });
        }

        return isNew;
    }

    public bool HasCardbackReadyToComplete() => Record.Exists(design => design is { IsCollected: false, Pieces.Count: PiecesOfADesign });

    /// <summary>
    /// Repeating this adds nothing, because TryAdd turns down positions already held.
    /// </summary>
    public void AddRookieCardBack()
    {
        foreach (var position in Enum.GetValues<Direction>())
        {
            TryAdd(new CoreCardBackPiece { CoreCardBackId = nameof(CardbackId.Rookie), Position = position });
        }
    }

    protected override List<CollectedCardBack>? Recover(UserGameProgress serverCopy) => BeyondTheDefault(serverCopy.CollectedCardBacks);

    protected override string IdOf(CollectedCardBack design) => design.CardBackId;

    protected override CollectedCardBack NewDesign(string id, bool isCollected) => new() { CardBackId = id, IsCollected = isCollected };
}
