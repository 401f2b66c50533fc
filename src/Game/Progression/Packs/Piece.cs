namespace NimbleBridge.Progression;

/// <summary>A quarter of a core design.</summary>
public sealed record Piece(CardDesign Design, Direction Position);
