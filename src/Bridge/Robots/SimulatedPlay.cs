namespace NimbleBridge.Bridge;

/// <summary>What a robot decided, and on what grounds.</summary>
/// <param name="Card">None when the solver gave no answer.</param>
/// <param name="LeadDescription">The engine's answer, on the opening lead.</param>
/// <param name="Layouts">The deals that were solved, the real one last.</param>
/// <param name="Unsolved">How many of those the solver gave no answer for.</param>
public sealed record SimulatedPlay(Card? Card, string? LeadDescription, IReadOnlyList<string> Layouts, int Unsolved);
