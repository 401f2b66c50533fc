namespace NimbleBridge.Server;

/// <summary>One player's standing on a board, or over a whole tournament.</summary>
/// <param name="Score">A percentage, or IMPs in knockouts.</param>
/// <param name="Position">From 1; equal scores share it.</param>
internal sealed record BoardRow(int AccountId, float Score, int Position, float MatchPoints = 0);
