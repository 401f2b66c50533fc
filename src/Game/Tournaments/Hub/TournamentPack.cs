namespace NimbleBridge.Tournaments;

/// <summary>Points, a whole design, an elite piece and a card pack.</summary>
public sealed record TournamentPack(int NimblePoints, CardDesign Design, Piece Piece, CardPackType CardPackType)
{
    /// <summary>What the piece pays instead, when the player held it already as the pack was made.</summary>
    public int DuplicatePoints { get; } =
        Piece.Design.IsCollected || Piece.Design.HeldPieces.Contains(Piece.Position) ? Piece.Design.PointsForDuplicatePiece : 0;

    public int TotalPoints => NimblePoints + DuplicatePoints;

    public void Grant()
    {
        Piece.Design.TryAddPiece(Piece.Position);
        CardPackRegistry.Get(CardPackType).Stock++;
        PlayerRepository.Instance.CurrentPlayer.NimblePoints += TotalPoints;
        Design.Grant();
    }
}
