namespace NimbleBridge.Progression;

/// <summary>A piece from a pack, as it stands to what the player had before it.</summary>
/// <param name="Piece">The piece.</param>
/// <param name="Known">The design's pieces that were held already, or came earlier in this opening.</param>
public sealed record RevealedPiece(Piece Piece, IReadOnlyList<Direction> Known)
{
    public bool IsDuplicate => Known.Contains(Piece.Position);

    public int Points => IsDuplicate ? Piece.Design.PointsForDuplicatePiece : 0;
}
